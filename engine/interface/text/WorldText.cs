namespace Brassline.Engine;

/// <summary>A number or a label in the 3D world, centred on its object. Unturned, it reads for whoever looks along z.</summary>
public sealed class WorldText : Lettering
{
    const float CapHeight = 0.75f, DigitWidth = 0.6f, Gap = 8, Briskness = 18, MostLift = 2.5f;

    static readonly List<WorldText> Live = [];

    int slot;

    /// <summary>Every world text that is switched on.</summary>
    public static IReadOnlyList<WorldText> All => Live;

    /// <summary>The font size in world units; a capital is 0.7 of it high. The style's own size is not used.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A longer text shrinks to this many world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Always faces the camera, and rises above any other text it would cover or hide behind.</summary>
    public bool Billboard { get; set; }

    /// <summary>How far it stands above its object, along the camera's up, to keep clear of other texts.</summary>
    public float Lift { get; private set; }

    /// <summary>Where it shows.</summary>
    public Vector3 ShownPosition(Camera camera) => Position + camera.Object.Up * Lift;

    /// <summary>
    /// Roughly what its letters cover of the screen, in reference pixels, as the camera sees it at a lift: a capital is
    /// about 0.7 of the size high, and a digit 0.6 of it wide.
    /// </summary>
    public Area AreaOnScreen(Camera camera, float lift)
    {
        Vector3 at = Position + camera.Object.Up * lift;
        Matrix4x4 pose = Object.WorldMatrix;
        (Vector3 right, Vector3 up) = Billboard
            ? (camera.Object.Right * pose.X.AsVector3().Length(), camera.Object.Up * pose.Y.AsVector3().Length())
            : (pose.X.AsVector3(), pose.Y.AsVector3());
        float width = MathF.Min(DigitWidth * Size * PlainLength, MaxWidth) / 2, height = CapHeight * Size / 2;
        Vector2 corner = camera.WorldToScreen(at - right * width - up * height);
        var area = new Area(corner, corner);
        area = area.Including(camera.WorldToScreen(at + right * width - up * height));
        area = area.Including(camera.WorldToScreen(at - right * width + up * height));
        return area.Including(camera.WorldToScreen(at + right * width + up * height));
    }

    /// <summary>A dormant object that holds a world text.</summary>
    public static SceneObject Create(
        Words words, float size, TextStyle? style = null, bool billboard = false, float maxWidth = float.PositiveInfinity)
    {
        var text = new WorldText { Size = size, Style = style ?? TextStyle.Label, Billboard = billboard, MaxWidth = maxWidth };
        text.Show(words);
        return new SceneObject("text").Add(text);
    }

    protected override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
        Lift = 0;
    }

    // Two numbers never overlap: a floating one climbs over a fixed one and over a farther floating one.
    protected override void OnLateFrame()
    {
        if (!Billboard || Camera.FindMain() is not { } camera || !camera.Reaches(Position) || PlainLength == 0) return;

        float distance = camera.DistanceTo(Position), goal = 0;
        for (int round = 0; round < 3; round++)
        {
            Area mine = AreaOnScreen(camera, goal);
            float perUnit = MathF.Max(mine.Size.Y / MathF.Max(Size * Object.WorldScale.Y, 0.01f), 0.01f), needed = goal;
            foreach (WorldText other in Live)
            {
                if (other == this || other.Color.A <= 0 || other.PlainLength == 0 || !camera.Reaches(other.Position)) continue;
                if (other.Billboard && camera.DistanceTo(other.Position) <= distance) continue;

                Area theirs = other.AreaOnScreen(camera, other.Lift);
                if (mine.Within(theirs).IsEmpty) continue;

                needed = MathF.Max(needed, goal + (theirs.Max.Y + Gap - mine.Min.Y) / perUnit);
            }
            if (needed == goal) break;

            goal = MathF.Min(needed, MostLift * Size);
        }
        Lift = float.Lerp(Lift, goal, Numbers.Clamp01(Time.RealDelta * Briskness));
    }

    int PlainLength => Characters.Length;

    protected override void OnDisable()
    {
        (Live[slot] = Live[^1]).slot = slot;
        Live.RemoveAt(Live.Count - 1);
    }
}
