using Brassline.Game;

namespace Brassline.Playtest;

/// <summary>
/// Watches the values on the screen during a run, numbers in the world and on canvases, and finds two that cover each
/// other for longer than a value may pass behind another, and at a level's start, while the camera swings down onto the
/// track, two that touch at all. Where a solid thing stands in front of a world text, that part of it is hidden and covers
/// nothing. The screens at the end of a run lie over the world, and do not count.
/// </summary>
sealed class Overlaps
{
    /// <summary>How long one value may stay behind another.</summary>
    public const float MostSeconds = 0.2f;

    /// <summary>How long a run's start lasts, in which no value may pass behind another at all.</summary>
    public const float StartSeconds = 2;

    /// <summary>The share of the smaller of two that must be covered before they count as overlapping.</summary>
    const float Covered = 0.15f;

    /// <summary>How far in front of a text a mesh must be to hide it, so that the block a number is printed on does not.</summary>
    const float Margin = 0.3f;

    /// <summary>Points across each way of the shared part, where what is hidden is asked.</summary>
    const int Samples = 4;

    readonly Dictionary<(SceneObject, SceneObject), float> since = [];
    readonly HashSet<(SceneObject, SceneObject)> now = [];
    readonly List<Sighting> values = [];
    readonly List<Area> panels = [];
    float runSeconds;

    /// <summary>What overlapped for too long, once; null while all is well.</summary>
    public string? Fault { get; private set; }

    /// <summary>From the first step of the run until its end, while no popup or end screen covers it.</summary>
    static bool InRun =>
        GameManager.Current is { Running: true } && PlayerController.Current is { gameOn: true }
        && UIManager.Current is { } ui && !ui.WinUI.IsActiveInTree && !ui.endLevelBackground.IsActiveInTree
        && !ui.popups.Children.Any(popup => popup.IsActiveInTree);

    public void OnFrame()
    {
        values.Clear();
        if (PlayerController.Current is not { gameOn: true }) runSeconds = 0;
        if (!InRun)
        {
            since.Clear();
            return;
        }

        runSeconds += Session.FrameSeconds;
        bool atStart = runSeconds <= StartSeconds;

        foreach (Sighting seen in Interface.VisibleTexts())
        {
            if (seen.Text is { } text && text.Any(char.IsAsciiDigit)) values.Add(seen);
        }

        now.Clear();
        panels.Clear();
        panels.AddRange(Interface.VisibleObjects().Where(IsPanel).Select(seen => seen.Area));
        for (int i = 0; i < values.Count; i++)
        {
            for (int j = i + 1; j < values.Count; j++)
            {
                if (!Overlap(values[i], values[j])) continue;

                var pair = (values[i].Object, values[j].Object);
                now.Add(pair);
                float seconds = since[pair] = since.GetValueOrDefault(pair) + Session.FrameSeconds;
                if ((atStart || seconds >= MostSeconds) && Fault is null)
                {
                    string during = atStart ? $"in the first {StartSeconds} s of the run" : $"for {MostSeconds} s";
                    Fault = $"\"{values[i].Text}\" and \"{values[j].Text}\" overlapped {during} at level {GameManager.Level}, "
                        + $"near {values[i].Area.Centre} and {values[j].Area.Centre}.";
                }
            }
        }
        foreach ((SceneObject, SceneObject) pair in since.Keys)
        {
            if (!now.Contains(pair)) since.Remove(pair);
        }
    }

    /// <summary>Opaque pictures on the overlay, such as the top bar, which hide whatever lies behind them in the world.</summary>
    static bool IsPanel(Sighting seen) => seen.Object.TryGet(out Image? image) && image.Color.A >= 0.9f
        && seen.Object.FindAbove<Canvas>() is { Space: CanvasSpace.Overlay };

    bool Overlap(Sighting a, Sighting b)
    {
        Area shared = a.Area.Within(b.Area);
        if (shared.IsEmpty) return false;

        float smaller = MathF.Min(Surface(a.Area), Surface(b.Area)), enough = Covered * smaller;
        if (Surface(shared) < enough) return false;
        if (Camera.FindMain() is not { IsLive: true } camera) return true;

        WorldText? first = a.Object.TryGet(out WorldText? one) ? one : null,
            second = b.Object.TryGet(out WorldText? other) ? other : null;
        if (first is null && second is null) return true;

        int seen = 0;
        for (int i = 0; i < Samples * Samples; i++)
        {
            Vector2 point = shared.At(new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples);
            float nearest = Sightlines.Nearest(camera, point);
            if (Shows(first, camera, point, nearest) && Shows(second, camera, point, nearest)) seen++;
        }
        return Surface(shared) * seen / (Samples * Samples) >= enough;
    }

    static float Surface(Area area) => area.Size.X * area.Size.Y;

    /// <summary>Whether nothing solid stands in front of the text at this point; a canvas's text lies over the world.</summary>
    bool Shows(WorldText? text, Camera camera, Vector2 point, float nearest)
    {
        if (text is null) return true;
        if (panels.Exists(panel => panel.Contains(point))) return false;

        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(point);
        Vector3 facing = text.Billboard ? camera.Object.Forward : text.Object.WorldMatrix.Z.AsVector3();
        float across = Vector3.Dot(direction, facing);
        if (MathF.Abs(across) < 1e-4f) return true;

        float distance = Vector3.Dot(text.ShownPosition(camera) - origin, facing) / across;
        return nearest > distance - Margin;
    }
}
