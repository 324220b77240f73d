using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>What the window library leaves out on Linux: a test for a display, and clicks shorter than a poll.</summary>
static unsafe class X11
{
    const string Xlib = "libX11.so.6", Glx = "libGL.so.1";
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    static readonly List<(Vector2 At, bool Down)> Peeked = [];

    /// <exception cref="LaunchException">There is no display, or no library to draw on it with.</exception>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Glx, out _))
            throw new LaunchException("The system's OpenGL library is missing: install the package libgl1.");

        // The connection stays open: a server that loses its last client resets, and would turn the window away.
        if (XOpenDisplay(0) == 0) throw new LaunchException("There is no display to open a window on.");
    }

    /// <summary>The left button's changes that the next poll will swallow, in window pixels from the top left.</summary>
    public static List<(Vector2 At, bool Down)> PeekButtons()
    {
        Peeked.Clear();
        nint display = glXGetCurrentDisplay();
        ButtonEvent unused;
        if (display != 0) XCheckIfEvent(display, &unused, &Note, 0);
        return Peeked;
    }

    // Accepting none of the events leaves them all in the queue.
    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (*queued is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
            Peeked.Add((new Vector2(queued->X, queued->Y), queued->Type == ButtonPress));
        return 0;
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern int XCheckIfEvent(
        nint display, ButtonEvent* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> accept, nint argument);

    [DllImport(Glx)]
    static extern nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
