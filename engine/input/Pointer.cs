namespace Brassline.Engine;

/// <summary>The one pointer, in reference pixels from the bottom left. The host feeds it; the game reads it.</summary>
public static class Pointer
{
    static readonly Queue<(bool Down, Vector2 At)> Changes = new();
    static Vector2 fedPosition;
    static float fedWheel;
    static bool fedDown;
    static (bool Pressed, bool Released) inFrame, sinceLastStep;

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Went down in this frame or, when asked in a fixed step, since the step before.</summary>
    public static bool Pressed => (Time.InStep ? sinceLastStep : inFrame).Pressed;

    /// <summary><see cref="Pressed"/>, and no control, popup or ad page took the press.</summary>
    public static bool PressedOnWorld => Pressed && !Interface.TookPress;

    /// <summary>Came up in this frame or, when asked in a fixed step, since the step before.</summary>
    public static bool Released => (Time.InStep ? sinceLastStep : inFrame).Released;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Reports the device's state. Call it as often as it is polled: no press is lost between two frames.</summary>
    public static void Feed(Vector2 position, bool down, float wheel = 0)
    {
        if (down != fedDown) Changes.Enqueue((down, position));
        (fedPosition, fedDown) = (position, down);
        fedWheel += wheel;
    }

    // One change a frame, so that even the quickest click is seen going down and then coming up.
    internal static void BeginFrame()
    {
        bool changed = Changes.TryDequeue(out (bool Down, Vector2 At) change);
        if (changed) IsDown = change.Down;
        Position = changed ? change.At : fedPosition;
        inFrame = (changed && IsDown, changed && !IsDown);
        sinceLastStep = (sinceLastStep.Pressed || inFrame.Pressed, sinceLastStep.Released || inFrame.Released);
        (Wheel, fedWheel) = (fedWheel, 0);
    }

    internal static void EndStep() => sinceLastStep = default;

    internal static void Reset()
    {
        Changes.Clear();
        (IsDown, fedDown, fedWheel, inFrame, sinceLastStep) = (false, false, 0, default, default);
    }
}
