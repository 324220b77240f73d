namespace Brassline.Content;

/// <summary>Props strung out along both sides of the track, dealt like cards so that neighbours differ.</summary>
/// <param name="Gap">The least room between the rail and a prop.</param>
/// <param name="Spacing">The usual distance from one prop to the next.</param>
public sealed record SceneryRow(float Gap, float Spacing, Prop[] Kinds)
{
    const float RailsEdge = 10.9f, TurnToTrack = 22, Elbowroom = 0.8f;

    /// <summary>How much further out than the gap a prop may stand.</summary>
    public float Spread { get; init; } = 1.5f;

    public float Size { get; init; } = 1;

    /// <summary>What each prop stands on: an island, a cloud, a patch of shade.</summary>
    public Prop? Footing { get; init; }

    /// <summary>How high above the ground the props stand.</summary>
    public float Lift { get; init; }

    /// <summary>Markings and things in the air take no room from others.</summary>
    public bool Loose { get; init; }

    /// <summary>Flat markings on the ground, lying square to the track.</summary>
    public static SceneryRow Markings(float spacing, params Prop[] kinds) =>
        new(0, spacing, kinds) { Spread = 16, Loose = true, Turn = 0 };

    public static SceneryRow Aloft(float height, float spacing, params Prop[] kinds) =>
        new(0.5f, spacing, kinds) { Spread = 7, Loose = true, Lift = height };

    /// <summary>Degrees by which the props' fronts turn towards the track.</summary>
    public float Turn { get; init; } = TurnToTrack;

    public static PlacedProp[] LayOut(SceneryRow[] rows, float length)
    {
        List<PlacedProp> placed = [];
        List<(Vector3 Foot, float Radius)> taken = [];
        var dice = new Dice(rows.Sum(row => row.Kinds.Length));
        foreach (SceneryRow row in rows)
        {
            foreach (int side in (int[])[-1, 1]) row.LayOut(side, length, dice, placed, taken);
        }
        return [.. placed];
    }

    void LayOut(int side, float length, Dice dice, List<PlacedProp> placed, List<(Vector3 Foot, float Radius)> taken)
    {
        Prop[] deck = [.. Kinds];
        int count = (int)MathF.Round(length / Spacing);
        for (int i = 0; i < count; i++)
        {
            if (i % deck.Length == 0) Reshuffle(deck, dice);
            Prop kind = deck[i % deck.Length];
            float scale = Size * dice.Range(0.88f, 1.12f), radius = kind.Radius * scale;
            float z = (i + 0.5f + side * 0.25f + dice.Range(-0.14f, 0.14f)) * length / count;
            Vector3 foot = V(side * (RailsEdge + Gap + radius + Spread * dice.Value), 0, z);
            if (!Loose)
            {
                if (taken.Exists(other => Vector3.Distance(other.Foot, foot) < Elbowroom * (other.Radius + radius))) continue;
                taken.Add((foot, radius));
            }

            float yaw = side * Turn * dice.Range(0.4f, 1.5f), phase = dice.Range(0f, 100f);
            placed.Add(new(kind, Pose(foot + Up * Lift * scale, yaw, scale: scale), phase));
            if (Footing is not null) placed.Add(new(Footing, Pose(foot, yaw, scale: scale), phase));
        }
    }

    // The last card dealt is never the next.
    static void Reshuffle(Prop[] deck, Dice dice)
    {
        Prop last = deck[^1];
        dice.Shuffle(deck);
        if (deck[0] == last) Array.Reverse(deck);
    }
}

/// <param name="Phase">Seconds by which its movement is out of step with its neighbours'.</param>
public readonly record struct PlacedProp(Prop Kind, Matrix4x4 Pose, float Phase);
