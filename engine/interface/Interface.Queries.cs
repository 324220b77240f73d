namespace Brassline.Engine;

/// <summary>Something that a player can see, and the part of the screen it shows in.</summary>
/// <param name="Text">What it reads, without markup; null for anything but a text.</param>
public readonly record struct Sighting(SceneObject Object, Area Area, string? Text = null);

// What is on the screen, back to front, for whoever plays without eyes.
public static partial class Interface
{
    const float FaintestSeen = 0.05f;

    /// <summary>The texts in the world and on canvases.</summary>
    public static List<Sighting> VisibleTexts() =>
    [
        .. VisibleWorldTexts(),
        .. Visible(shown => shown.Component is Label { Color.A: > FaintestSeen }).Where(seen => seen.Text is not ""),
    ];

    /// <summary>The controls that would answer a press, unless something covers them: ask <see cref="ControlAt"/>.</summary>
    public static List<Sighting> Pressables() =>
        Visible(shown => shown is
        {
            Interactable: true, BlocksPresses: true,
            Component: Control { Interactable: true } and not Blocker
        });

    /// <summary>Every object on a canvas that shows or takes presses, or holds something that does.</summary>
    public static List<Sighting> VisibleObjects() =>
    [
        .. Visible(shown => shown.Component
                is Image { Color.A: > FaintestSeen } or Label { Color.A: > FaintestSeen } or Control { Interactable: true })
            .SelectMany(seen => Lineage(seen.Object).Select(holder => new Sighting(holder, seen.Area)))
            .DistinctBy(seen => seen.Object),
    ];

    static IEnumerable<Sighting> VisibleWorldTexts()
    {
        List<Camera> cameras = [];
        Camera.Stack(cameras);
        foreach (WorldText text in WorldText.All)
        {
            Camera? camera = cameras.Find(camera => camera.Mask.Overlaps(text.Object.Layer) && camera.Reaches(text.Position));
            if (camera is null || text.Color.A * text.Boldness <= FaintestSeen || text.PlainText is not { Length: > 0 } words) continue;

            Area area = text.AreaOnScreen(camera, text.Lift).Within(Area.WholeScreen);
            if (!area.IsEmpty) yield return new Sighting(text.Object, area, words);
        }
    }

    static IEnumerable<SceneObject> Lineage(SceneObject? holder)
    {
        for (; holder is not null && Canvas.Around(holder) is not null; holder = holder.Parent) yield return holder;
    }

    static List<Sighting> Visible(Func<Shown, bool> wanted)
    {
        Shown.Collect(Stack);
        return
        [
            .. Stack.Where(shown => shown.Alpha > FaintestSeen && wanted(shown))
                .Select(shown => new Sighting(shown.Rect.Object, shown.Rect.OnScreen.Within(shown.Clip),
                    (shown.Component as Label)?.PlainText))
                .Where(seen => !seen.Area.IsEmpty),
        ];
    }
}
