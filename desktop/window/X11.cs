using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// What the window library leaves out on Linux: a test for a display, clicks shorter than a poll, and whether other windows
/// cover the game's.
/// </summary>
static unsafe class X11
{
    const string Xlib = "libX11.so.6", Glx = "libGL.so.1";
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1, VisibilityNotify = 15, FullyObscured = 2;
    const long VisibilityChangeMask = 1 << 16;
    const int Cardinal = 6, Deepest = 4;

    static readonly List<(Vector2 At, bool Down)> Peeked = [];
    static nint ownDisplay;
    static bool isWatching, triedCopying;
    static delegate* unmanaged<nint, nint, int, int, int, int, void> copyPart;

    /// <summary>Whether other windows hide all of the game's, as far as the display tells; never on other systems.</summary>
    public static bool IsCovered
    {
        get
        {
            VisibilityEvent seen;
            while (isWatching && XPending(ownDisplay) > 0)
            {
                XNextEvent(ownDisplay, &seen);
                if (seen.Type == VisibilityNotify) field = seen.State == FullyObscured;
            }
            return field;
        }
        private set;
    }

    /// <summary>
    /// Shows parts of the back buffer, which then keeps its picture; false where the display's library cannot. A window that
    /// is never swapped needs only draw what changed.
    /// </summary>
    public static bool ShowParts(List<PixelArea> parts)
    {
        if (!CanShowParts) return false;

        (nint current, nint drawable) = (glXGetCurrentDisplay(), glXGetCurrentDrawable());
        foreach (PixelArea part in parts)
        {
            if (part.Width > 0 && part.Height > 0) copyPart(current, drawable, part.X, part.Y, part.Width, part.Height);
        }
        return true;
    }

    /// <summary>Whether <see cref="ShowParts"/> can work, with the window's context current.</summary>
    public static bool CanShowParts
    {
        get
        {
            if (copyPart != null || triedCopying) return copyPart != null;

            triedCopying = true;
            nint display = glXGetCurrentDisplay();
            string? extensions = display == 0 ? null : Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, 0));
            if (extensions?.Contains("GLX_MESA_copy_sub_buffer", StringComparison.Ordinal) == true)
                copyPart = (delegate* unmanaged<nint, nint, int, int, int, int, void>)glXGetProcAddressARB("glXCopySubBufferMESA");
            return copyPart != null;
        }
    }

    /// <summary>Asks the display to tell when the game's window is covered or uncovered.</summary>
    public static void WatchCovering()
    {
        if (ownDisplay == 0) return;

        nint pidAtom = XInternAtom(ownDisplay, "_NET_WM_PID", 0);
        if (Find(XDefaultRootWindow(ownDisplay), pidAtom, Deepest) is not (> 0 and var window)) return;

        XSelectInput(ownDisplay, window, VisibilityChangeMask);
        isWatching = true;
    }

    // The window library names its windows with the process's id.
    static nint Find(nint window, nint pidAtom, int depth)
    {
        nint found = 0;
        if (XGetWindowProperty(ownDisplay, window, pidAtom, 0, 1, 0, Cardinal, out _, out int format, out nint items, out _,
                out nint value) == 0 && value != 0)
        {
            if (format == 32 && items == 1 && *(long*)value == Environment.ProcessId) found = window;
            XFree(value);
        }
        if (found != 0 || depth == 0 || XQueryTree(ownDisplay, window, out _, out _, out nint* children, out int count) == 0)
            return found;

        for (int i = 0; i < count && found == 0; i++) found = Find(children[i], pidAtom, depth - 1);
        if (children != null) XFree((nint)children);
        return found;
    }

    /// <exception cref="LaunchException">There is no display, or no library to draw on it with.</exception>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Glx, out _))
            throw new LaunchException("The system's OpenGL library is missing: install the package libgl1.");

        // The connection stays open: a server that loses its last client resets, and would turn the window away.
        if ((ownDisplay = XOpenDisplay(0)) == 0)
            throw new LaunchException(
                "There is no display to open a window on: start the game from a desktop, or set DISPLAY to a screen it may use.");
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

    [DllImport(Glx)]
    static extern nint glXGetCurrentDrawable();

    [DllImport(Glx)]
    static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport(Glx)]
    static extern nint glXGetProcAddressARB(string name);

    [DllImport(Xlib)]
    static extern int XPending(nint display);

    [DllImport(Xlib)]
    static extern int XNextEvent(nint display, VisibilityEvent* next);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    static extern int XSelectInput(nint display, nint window, long mask);

    [DllImport(Xlib)]
    static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out int count);

    [DllImport(Xlib)]
    static extern int XGetWindowProperty(nint display, nint window, nint property, long offset, long length, int delete,
        nint type, out nint actualType, out int format, out nint items, out nint bytesAfter, out nint value);

    [DllImport(Xlib)]
    static extern int XFree(nint data);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct VisibilityEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(40)] public int State;
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
