/*
 * Asks the system whether a left button press is waiting, without taking it out of the queue.
 * Exists picks the platform's Peek and answers false on other systems. It has to run before the
 * window library polls, since polling empties the queue; WindowInput.Poll keeps that order and
 * feeds the press itself.
 */
using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// A touchpad's tap goes down and up between two polls, which the window library loses. On Windows and macOS this looks
/// for the press in the system's queue beforehand and leaves it there; <see cref="X11"/> does the like on Linux.
/// </summary>
static unsafe class QueuedPress
{
    const string ObjectiveC = "/usr/lib/libobjc.dylib";

    public static bool Exists() => OperatingSystem.IsWindows() ? Windows.Peek() : OperatingSystem.IsMacOS() && Mac.Peek();

    static class Windows
    {
        const uint LeftButtonDown = 0x201, LeaveQueued = 0;
        const int MessageBytes = 64;

        public static bool Peek()
        {
            byte* message = stackalloc byte[MessageBytes];
            // Window 0 matches any window of the calling thread, so this must run on the thread
            // that owns the window; the equal bounds let only this one message through.
            return PeekMessageW(message, 0, LeftButtonDown, LeftButtonDown, LeaveQueued) != 0;
        }

        [DllImport("user32.dll")]
        static extern int PeekMessageW(byte* message, nint window, uint first, uint last, uint removal);
    }

    static class Mac
    {
        const ulong LeftMouseDown = 1 << 1;

        static readonly nint App = Send(objc_getClass("NSApplication"), sel_registerName("sharedApplication"));
        static readonly nint NextEvent = sel_registerName("nextEventMatchingMask:untilDate:inMode:dequeue:");

        /// <summary>
        /// The export is the address of a variable that holds the mode, hence the read through it.
        /// </summary>
        static readonly nint DefaultMode =
            *(nint*)NativeLibrary.GetExport(NativeLibrary.Load(UserLanguage.CoreFoundation), "kCFRunLoopDefaultMode");

        public static bool Peek()
        {
            // The event found is autoreleased, so each call drains its own pool, or repeated polls
            // could pile events up. The nil date makes the search return at once.
            nint pool = objc_autoreleasePoolPush();
            bool found = Send(App, NextEvent, LeftMouseDown, until: 0, DefaultMode, dequeue: 0) != 0;
            objc_autoreleasePoolPop(pool);
            return found;
        }

        [DllImport(ObjectiveC)]
        static extern nint objc_getClass(string name);

        [DllImport(ObjectiveC)]
        static extern nint sel_registerName(string name);

        [DllImport(ObjectiveC)]
        static extern nint objc_autoreleasePoolPush();

        [DllImport(ObjectiveC)]
        static extern void objc_autoreleasePoolPop(nint pool);

        [DllImport(ObjectiveC, EntryPoint = "objc_msgSend")]
        static extern nint Send(nint receiver, nint selector);

        [DllImport(ObjectiveC, EntryPoint = "objc_msgSend")]
        static extern nint Send(nint receiver, nint selector, ulong mask, nint until, nint mode, byte dequeue);
    }
}
