using Brassline.Game;

namespace Brassline.Playtest;

/// <summary>
/// Watches the values on the screen during a run, numbers in the world and on canvases, and finds two that cover each
/// other for longer than a value may pass behind another. The screens at the end of a run lie over the world, and do not
/// count.
/// </summary>
sealed class Overlaps
{
    /// <summary>How long one value may stay behind another.</summary>
    public const float MostSeconds = 0.2f;

    /// <summary>The share of the smaller of two that must be covered before they count as overlapping.</summary>
    const float Covered = 0.15f;

    readonly Dictionary<(SceneObject, SceneObject), float> since = [];
    readonly HashSet<(SceneObject, SceneObject)> now = [];
    readonly List<Sighting> values = [];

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
        if (!InRun)
        {
            since.Clear();
            return;
        }

        foreach (Sighting seen in Interface.VisibleTexts())
        {
            if (seen.Text is { } text && text.Any(char.IsAsciiDigit)) values.Add(seen);
        }

        now.Clear();
        for (int i = 0; i < values.Count; i++)
        {
            for (int j = i + 1; j < values.Count; j++)
            {
                if (!Overlap(values[i].Area, values[j].Area)) continue;

                var pair = (values[i].Object, values[j].Object);
                now.Add(pair);
                float seconds = since[pair] = since.GetValueOrDefault(pair) + Session.FrameSeconds;
                if (seconds >= MostSeconds && Fault is null)
                {
                    Fault = $"\"{values[i].Text}\" and \"{values[j].Text}\" overlapped for {MostSeconds} s at level "
                        + $"{GameManager.Level}, near {values[i].Area.Centre} and {values[j].Area.Centre}.";
                }
            }
        }
        foreach ((SceneObject, SceneObject) pair in since.Keys)
        {
            if (!now.Contains(pair)) since.Remove(pair);
        }
    }

    static bool Overlap(Area a, Area b)
    {
        Area shared = a.Within(b);
        if (shared.IsEmpty) return false;

        float smaller = MathF.Min(a.Size.X * a.Size.Y, b.Size.X * b.Size.Y);
        return shared.Size.X * shared.Size.Y >= Covered * smaller;
    }
}
