namespace Brassline.Engine;

/// <summary>The keys that the game listens to. The host feeds presses; each is seen in the frame after it.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> Fed = [], InFrame = [];

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed(Key key) => InFrame.Contains(key);

    /// <summary>Reports a press. Call it on the main thread, between frames.</summary>
    public static void Feed(Key key) => Fed.Add(key);

    internal static void BeginFrame()
    {
        InFrame.Clear();
        InFrame.UnionWith(Fed);
        Fed.Clear();
    }

    /// <summary>
    /// Compiles the look-up of a key, generic code over the keys that is first met when a run listens for one. Any thread may
    /// do it.
    /// </summary>
    internal static void CompileLookUp() => _ = new HashSet<Key> { Key.F1 }.Contains(Key.F2);

    internal static void Reset()
    {
        Fed.Clear();
        InFrame.Clear();
    }
}

/// <summary>The function keys, which desktop builds keep for developers' switches.</summary>
public enum Key
{
    F1 = 1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
