namespace Brassline.Engine;

/// <summary>A number or a label in the 3D world, centred on its object. Unturned, it reads for whoever looks along z.</summary>
public sealed class WorldText : Lettering
{
    const float CapHeight = 0.75f, DigitWidth = 0.6f, Gap = 8, Briskness = 18, MostLift = 2.5f;

    /// <summary>How much nearer one text must be than another to come first, so that the texts of one sign never do.</summary>
    const float Ahead = 3;

    /// <summary>
    /// A text that gives way is gone once this share of the smaller of the two is covered, counting a margin round the nearer,
    /// so that it has faded before the two touch.
    /// </summary>
    const float FullCover = 0.12f;

    static readonly Edges Clearance = new(Gap / 2, Gap / 2);

    static readonly List<WorldText> Live = [], Sighted = [], Floating = [];
    static readonly List<Rect> Kept = [];
    static readonly List<Area> KeptAreas = [];

    static int arranged = -1;

    // The text whose call came first in the last frame that arranged them: all before it in the order of calls are awake.
    static WorldText? first;

    // Where each live text stood when last asked, beside it in the list: most stand still while the camera passes them.
    static Spot[] spots = new Spot[64];

    int slot, sightFrame = -1, areaFrame = -1;
    Area seenArea;
    float seenDistance;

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

    /// <summary>
    /// How much of its colour shows, from 0 to 1: a text gives way where a nearer one covers it, for the nearer comes first.
    /// </summary>
    public float Boldness { get; private set; } = 1;

    /// <summary>Where it shows.</summary>
    public Vector3 ShownPosition(Camera camera) => Position + camera.Object.Up * Lift;

    /// <summary>
    /// Roughly what its letters cover of the screen, in reference pixels, as the camera sees it at a lift: a capital is
    /// about 0.7 of the size high, and a digit 0.6 of it wide.
    /// </summary>
    public Area AreaOnScreen(Camera camera, float lift)
    {
        // Texts ask for this many times a frame: the camera's axes and view are read once for all four corners.
        (SceneObject eye, CameraView view) = (camera.Object, camera.SteadyView);
        Vector3 eyeUp = eye.Up, at = Position + eyeUp * lift;
        Matrix4x4 pose = Object.WorldMatrix;
        (Vector3 right, Vector3 up) = Billboard
            ? (eye.Right * pose.X.AsVector3().Length(), eyeUp * pose.Y.AsVector3().Length())
            : (pose.X.AsVector3(), pose.Y.AsVector3());
        float width = MathF.Min(DigitWidth * Size * PlainLength, MaxWidth) / 2, height = CapHeight * Size / 2;
        Vector2 corner = view.ToViewport(at - right * width - up * height) * Screen.Size;
        var area = new Area(corner, corner);
        area = area.Including(view.ToViewport(at + right * width - up * height) * Screen.Size);
        area = area.Including(view.ToViewport(at - right * width + up * height) * Screen.Size);
        return area.Including(view.ToViewport(at + right * width + up * height) * Screen.Size);
    }

    /// <summary>
    /// Keeps a part of an overlay clear of the world's texts, or no longer: one that passes behind it gives way, for the
    /// interface's own value there, such as the level's name, is read first.
    /// </summary>
    public static void KeepClear(Rect rect, bool on)
    {
        if (on) Kept.Add(rect);
        else Kept.Remove(rect);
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
        if (spots.Length < Live.Count) Array.Resize(ref spots, Live.Count * 2);
        spots[slot] = new Spot { Moved = true };
        Object.HasWorldTexts = true;
        (Lift, Boldness, sightFrame, areaFrame) = (0, 1, -1, -1);
    }

    // Two numbers never overlap. A floating one rises over what lies nearer, which stands lower on the screen by nature, so the
    // order is the world's and the gap opens by itself as the camera comes closer. What lies farther is left to give way: a
    // farther floating number rises in turn, and a farther fixed one fades where a nearer floating number covers it.
    //
    // The first text called in a frame arranges them all, and those called after it rest while they have nothing to do: out
    // of sight, or in sight with no floating number to give way to. The texts are arranged again in that first one's call,
    // which wakes those in sight before their turn comes.
    protected override void OnLateFrame()
    {
        if (Scenes.WorldHidden) return;
        if (Camera.FindMain() is not { } camera)
        {
            Boldness = 1;
            return;
        }
        if (arranged != Time.FrameCount) first = this;
        if (!Arrange(camera) || sightFrame != Time.FrameCount)
        {
            Boldness = 1;
            if (first != this) Resting = true;
            return;
        }

        if (Billboard) Rise(camera);
        Boldness = GiveWay(camera);
    }

    /// <summary>
    /// Finds, once a frame, where the texts on the screen show; false if no floating one is among them and no part of the
    /// screen is kept clear, when all is well.
    /// </summary>
    static bool Arrange(Camera camera)
    {
        if (arranged == Time.FrameCount) return Floating.Count > 0 || KeptAreas.Count > 0;

        arranged = Time.FrameCount;
        Sighted.Clear();
        Floating.Clear();

        // Most of the level's texts lie beyond the camera's reach or behind it, and are told apart by where they stood.
        CameraView view = camera.SteadyView;
        (float near, float reach, Layers mask) = (camera.NearClip, camera.Reach, camera.Mask);
        for (int i = 0; i < Live.Count; i++)
        {
            ref Spot spot = ref spots[i];
            if (spot.Moved) (spot.Position, spot.Moved) = (Live[i].Position, false);
            float distance = view.DistanceTo(spot.Position);
            if (!(distance >= near && distance <= reach)) continue;

            WorldText text = Live[i];
            bool shows = text.Color.A > 0 && text.CharacterCount > 0 && mask.Overlaps(text.Object.Layer);
            if (shows) (text.Billboard ? Floating : Sighted).Add(text);
        }
        KeptAreas.Clear();
        foreach (Rect rect in Kept) KeptAreas.Add(rect.OnScreen.Outset(Clearance));
        if (Floating.Count == 0 && KeptAreas.Count == 0) return false;

        Sighted.AddRange(Floating);
        foreach (WorldText text in Sighted)
            (text.seenDistance, text.sightFrame, text.Resting) = (camera.DistanceTo(text.Position), Time.FrameCount, false);
        return true;
    }

    /// <summary>Where it shows in this frame, at the lift it had when the frame began; found when first asked.</summary>
    Area SeenArea(Camera camera)
    {
        if (areaFrame != Time.FrameCount) (seenArea, areaFrame) = (AreaOnScreen(camera, Lift), Time.FrameCount);
        return seenArea;
    }

    /// <summary>Whether it comes before the other, by distance and, as far, from the left.</summary>
    bool Before(WorldText other) =>
        seenDistance != other.seenDistance ? seenDistance < other.seenDistance : Position.X < other.Position.X;

    void Rise(Camera camera)
    {
        float goal = 0;
        for (int round = 0; round < 3; round++)
        {
            Area mine = AreaOnScreen(camera, goal);
            float perUnit = MathF.Max(mine.Size.Y / MathF.Max(Size * Object.WorldScale.Y, 0.01f), 0.01f), needed = goal;
            foreach (WorldText other in Sighted)
            {
                if (other == this || other.Boldness <= 0 || !RisesOver(other)) continue;

                Area theirs = other.SeenArea(camera);
                if (!mine.Within(theirs).IsEmpty) needed = MathF.Max(needed, goal + (theirs.Max.Y + Gap - mine.Min.Y) / perUnit);
            }
            if (needed == goal) break;

            goal = MathF.Min(needed, MostLift * Size);
        }
        Lift = float.Lerp(Lift, goal, Numbers.Clamp01(Time.RealDelta * Briskness));
    }

    /// <summary>
    /// Over a text that comes first, and over a fixed one of about its own distance, such as the sign it floats before; of two
    /// floating ones about as far, the farther rises.
    /// </summary>
    bool RisesOver(WorldText other) =>
        other.seenDistance < seenDistance - Ahead
        || (other.seenDistance <= seenDistance + Ahead && (!other.Billboard || other.Before(this)));

    /// <summary>How much of it shows under the floating numbers that come before it and the parts kept clear.</summary>
    float GiveWay(Camera camera)
    {
        float covered = 0;
        Area mine = SeenArea(camera);
        foreach (WorldText other in Floating)
        {
            if (other.seenDistance >= seenDistance - Ahead || other.Boldness <= 0) continue;

            covered = MathF.Max(covered, Covered(mine, other.SeenArea(camera).Outset(Clearance)));
        }
        foreach (Area kept in KeptAreas) covered = MathF.Max(covered, Covered(mine, kept));
        return 1 - Numbers.Clamp01(covered / FullCover);
    }

    /// <summary>The share of the smaller of the two that they have in common.</summary>
    static float Covered(Area mine, Area theirs)
    {
        float shared = Surface(mine.Within(theirs)), smaller = MathF.Min(Surface(mine), Surface(theirs));
        return shared > 0 && smaller > 0 ? shared / smaller : 0;
    }

    static float Surface(Area area) => area.IsEmpty ? 0 : area.Size.X * area.Size.Y;

    int PlainLength => CharacterCount;

    protected override void OnDisable()
    {
        (Live[slot] = Live[^1]).slot = slot;
        spots[slot] = spots[Live.Count - 1];
        Live.RemoveAt(Live.Count - 1);
        if (first != this) return;

        // Whichever now comes first may be resting: all are called again until one has arranged them.
        first = null;
        foreach (WorldText text in Live) text.Resting = false;
    }

    /// <summary>Its object or one above it moved, so that where its texts stand is to be read again.</summary>
    internal static void NoteMoved(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is WorldText text && text.slot < Live.Count && Live[text.slot] == text)
                spots[text.slot].Moved = true;
        }
    }

    struct Spot
    {
        public Vector3 Position;
        public bool Moved;
    }
}
