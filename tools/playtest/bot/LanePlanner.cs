using Brassline.Game;

namespace Brassline.Playtest;

/// <summary>Chooses where to stand by imagining, for every lane, the next few seconds of holding it.</summary>
sealed class LanePlanner
{
    const float Horizon = 75, LaneStep = 0.4f, Clearance = 0.35f, CostOfMoving = 0.0003f;

    /// <summary>A thing this far ahead counts about a third: there is still time to decide otherwise.</summary>
    const float Foresight = 22;

    readonly List<Collider> colliders = [];
    readonly List<Prospect> prospects = [];

    /// <summary>For each prospect, how far ahead it begins and how much that distance lets it count; the same in every lane.</summary>
    readonly List<(float Distance, float Weight)> ahead = [];

    public float BestLane(PlayerController runner)
    {
        Bounds body = runner.Object.Get<Sensor>().Bounds;
        Look(runner, body);

        float here = runner.Position.X, best = here, bestWorth = Worth(runner, body, here);
        for (int lane = 0; lane * LaneStep <= 2 * PlayerController.SideLimit; lane++)
        {
            float x = lane * LaneStep - PlayerController.SideLimit;
            float worth = Worth(runner, body, x) - CostOfMoving * MathF.Abs(x - here);
            if (worth > bestWorth) (best, bestWorth) = (x, worth);
        }
        return best;
    }

    void Look(PlayerController runner, Bounds body)
    {
        var middle = new Vector3(0, body.Centre.Y, body.Min.Z + Horizon / 2);
        Physics.OverlapBox(middle, new Vector3(8, 30, Horizon / 2), Layers.All.Without(GameLayers.Bullet), colliders);
        prospects.Clear();
        foreach (Collider collider in colliders)
        {
            if (Prospect.Of(collider, runner) is { } prospect) prospects.Add(prospect);
        }
        prospects.Sort(static (a, b) => a.Bounds.Min.Z.CompareTo(b.Bounds.Min.Z));
        ahead.Clear();
        foreach (Prospect prospect in prospects)
        {
            float distance = MathF.Max(0, prospect.Bounds.Min.Z - body.Max.Z);
            ahead.Add((distance, MathF.Exp(-distance / Foresight)));
        }
    }

    float Worth(PlayerController runner, Bounds body, float x)
    {
        float here = runner.Position.X, girth = body.Size.X / 2, period = Prospect.ShotPeriod(runner.fireRate);
        float reach = runner.fireRange * BulletController.bulletSpeed;
        float arrival = MathF.Abs(x - here) / Bot.SidewaysSpeed, gunFree = arrival, worth = 0;
        for (int i = 0; i < prospects.Count; i++)
        {
            (Prospect prospect, (float distance, float weight)) = (prospects[i], ahead[i]);
            (float left, float right) = (prospect.Bounds.Min.X, prospect.Bounds.Max.X);
            float meeting = distance / runner.Speed;

            // What comes up before the lane is reached may be brushed anywhere on the rest of the way there.
            float from = Numbers.MoveTowards(here, x, Bot.SidewaysSpeed * MathF.Max(0, meeting - 0.1f));
            bool touched = MathF.Max(from, x) + girth + Clearance > left && MathF.Min(from, x) - girth - Clearance < right;
            if (!touched) continue;

            float inset = MathF.Min(girth + Clearance, (right - left) / 2 - LaneStep / 2);
            bool square = x >= left + inset && x <= right - inset;
            float opening = MathF.Max(gunFree, (distance - reach) / runner.Speed);
            float shots = square && runner.fireOn ? MathF.Max(0, meeting - opening) / period : 0;
            (float outcome, float spent) = prospect.Meet(shots);
            if (spent > 0) gunFree = opening + spent * period;
            worth += (square ? outcome : MathF.Min(outcome, 0)) * weight;
        }
        return worth;
    }
}
