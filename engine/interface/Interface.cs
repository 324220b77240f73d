namespace Brassline.Engine;

/// <summary>Hands the pointer to the topmost control under it.</summary>
public static partial class Interface
{
    /// <summary>How far a press may wander before a scroll view around its control takes it over.</summary>
    const float DragThreshold = 24;

    static readonly List<Shown> Stack = [];
    static readonly List<SceneObject> Expected = [], ExpectedLater = [];
    static Control? held;
    static Vector2 pressedAt;

    /// <summary>
    /// Whether the press now going on, or else the last one, began on the interface, even on something since closed.
    /// </summary>
    public static bool TookPress { get; private set; }

    /// <summary>The topmost control at a point of the screen, whether or not it can be used.</summary>
    public static Control? ControlAt(Vector2 point) => Hit(point)?.Component as Control;

    /// <summary>
    /// Gives the press now going on to the world, as if it had begun there: a control that starts something on the press
    /// can let the same press steer it.
    /// </summary>
    public static void PassPressToWorld()
    {
        TookPress = false;
        LetGo(clicked: false);
    }

    /// <summary>The branches given to <see cref="Expect"/> since this frame began, for its drawing to read.</summary>
    public static IReadOnlyList<SceneObject> Coming => Expected;

    /// <summary>
    /// Says that a hidden branch will show soon, such as the popup that ends a run, so that the desktop bakes its pictures
    /// ahead of those of pages that only may show.
    /// </summary>
    public static void Expect(SceneObject branch) => Expected.Add(branch);

    /// <summary>The branches given to <see cref="ExpectLater"/> since this frame began, for its drawing to read.</summary>
    public static IReadOnlyList<SceneObject> ComingLater => ExpectedLater;

    /// <summary>
    /// Says that what a branch does not show now will show once the screen is left, such as the run's bar behind the menu and
    /// the look of the battle button while held: the desktop reads those pictures ahead, but bakes them only as they show,
    /// so that they take no room from the screens that may come.
    /// </summary>
    public static void ExpectLater(SceneObject branch) => ExpectedLater.Add(branch);

    internal static void Reset()
    {
        (held, TookPress) = (null, false);
        Expected.Clear();
        ExpectedLater.Clear();
    }

    /// <summary>Without a window nothing reads what was expected, so it is forgotten with the frame.</summary>
    internal static void BeginFrame()
    {
        Expected.Clear();
        ExpectedLater.Clear();
    }

    internal static void HandleInput()
    {
        try
        {
            if (held is { IsLive: false } or { Interactable: false }) LetGo(clicked: false);
            if (Pointer.Pressed) Press();
            else if (Pointer.Released) Release();
            else if (held is not null) Drag(held);
            if (Pointer.Wheel != 0 && Usable(Hit(Pointer.Position)) is { } control)
                ScrollViewAround(control)?.Turn(Pointer.Wheel);
        }
        catch (Exception exception)
        {
            Log.Error("A control failed to handle the pointer.", exception);
        }
    }

    static void Press()
    {
        Shown? hit = Hit(pressedAt = Pointer.Position);
        TookPress = hit is not null;
        TextField.Focused = null;
        if (Usable(hit) is { } control) Hold(control.Interactable ? control : ScrollViewAround(control));
    }

    static void Drag(Control control)
    {
        if (!control.KeepsDrags && Vector2.Distance(pressedAt, Pointer.Position) > DragThreshold
            && ScrollViewAround(control) is { } view)
        {
            LetGo(clicked: false);
            Hold(view);
        }
        held?.Drag(Pointer.Position);
    }

    static void Release()
    {
        if (held is not null) Drag(held);
        if (held is not null) LetGo(clicked: Usable(Hit(Pointer.Position)) == held);
    }

    static void Hold(Control? control) => (held = control)?.Press(pressedAt);

    static void LetGo(bool clicked)
    {
        Control? control = held;
        held = null;
        control?.Release(clicked);
    }

    static ScrollView? ScrollViewAround(Control control) =>
        control.Object.FindAbove<ScrollView>() is { IsLive: true, Interactable: true } view ? view : null;

    static Control? Usable(Shown? hit) => hit is { Interactable: true, Component: Control control } ? control : null;

    static Shown? Hit(Vector2 point)
    {
        Shown.Collect(Stack);
        for (int i = Stack.Count - 1; i >= 0; i--)
        {
            Shown shown = Stack[i];
            if (shown is { Component: Control, BlocksPresses: true } && shown.Clip.Contains(point)
                && shown.Rect.Local.Contains(shown.Rect.FromScreen(point))) return shown;
        }
        return null;
    }
}
