using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>The few OpenGL calls that the window library does not wrap, taken from the system's own library.</summary>
static unsafe class Gl
{
    public const int UnsignedByte = 0x1401, Float = 0x1406;
    public const int FirstClipDistance = 0x3000;

    const int DepthBuffer = 0x100, RendererName = 0x1F01, ArrayBuffer = 0x8892, StreamDraw = 0x88E0;

    public static nint Library { get; } = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    static readonly delegate* unmanaged<int, void> EnableCall = Export("glEnable"), DisableCall = Export("glDisable");
    static readonly delegate* unmanaged<int, void> ClearCall = Export("glClear");
    static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)NativeLibrary.GetExport(Library, "glFlush");
    static readonly delegate* unmanaged<void> FinishCall = (delegate* unmanaged<void>)NativeLibrary.GetExport(Library, "glFinish");

    // Windows exports only OpenGL 1.1, and its drivers queue an overwrite without waiting.
    static readonly delegate* unmanaged<int, nint, void*, int, void> BufferDataCall = OperatingSystem.IsWindows()
        ? null
        : (delegate* unmanaged<int, nint, void*, int, void>)NativeLibrary.GetExport(Library, "glBufferData");

    // Only on Linux, where the renderer copies between its pictures.
    static readonly delegate* unmanaged<int, uint, void> BindFramebufferCall = OperatingSystem.IsLinux()
        ? (delegate* unmanaged<int, uint, void>)NativeLibrary.GetExport(Library, "glBindFramebuffer")
        : null;

    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitCall =
        OperatingSystem.IsLinux()
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)NativeLibrary.GetExport(Library,
                "glBlitFramebuffer")
            : null;

    /// <summary>Whether <see cref="Copy"/> works here.</summary>
    public static bool CanCopy => BlitCall != null;

    /// <summary>Counted by whoever draws, and reset with each frame.</summary>
    public static int DrawCalls { get; set; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<int, nint>)NativeLibrary.GetExport(Library, "glGetString");
            string name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
            string[] signs = ["llvmpipe", "soft", "swiftshader", "basic render"];
            return signs.Any(sign => name.Contains(sign, StringComparison.OrdinalIgnoreCase));
        }
    }

    public static void Switch(int capability, bool on) => (on ? EnableCall : DisableCall)(capability);

    public static void ClearDepth() => ClearCall(DepthBuffer);

    public static void Flush() => FlushCall();

    /// <summary>
    /// Copies a part of one framebuffer's colour and depth onto the same part of another of the same size, and leaves it
    /// bound, with the scissor test off.
    /// </summary>
    /// <remarks>
    /// Unclipped, a software renderer copies the part as memory; held to it by the scissor, it draws the copy, and wakes all
    /// its threads for it.
    /// </remarks>
    public static void Copy(uint from, uint to, PixelArea part)
    {
        const int Reading = 0x8CA8, Drawing = 0x8CA9, ColourBuffer = 0x4000, Nearest = 0x2600;
        Rlgl.DisableScissorTest();
        BindFramebufferCall(Reading, from);
        BindFramebufferCall(Drawing, to);
        (int right, int top) = (part.X + part.Width, part.Y + part.Height);
        BlitCall(part.X, part.Y, right, top, part.X, part.Y, right, top, ColourBuffer | DepthBuffer, Nearest);
        Rlgl.EnableFramebuffer(to);
    }

    /// <summary>Waits until all that was asked is drawn.</summary>
    public static void Finish() => FinishCall();

    /// <summary>Gives a vertex buffer new storage: overwriting the old makes some drivers wait for the last draw.</summary>
    public static void Refill<T>(uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        Rlgl.EnableVertexBuffer(buffer);
        fixed (T* data = items)
        {
            if (BufferDataCall is null) Rlgl.UpdateVertexBuffer(buffer, data, items.Length * sizeof(T), 0);
            else BufferDataCall(ArrayBuffer, items.Length * sizeof(T), data, StreamDraw);
        }
    }

    static delegate* unmanaged<int, void> Export(string name) =>
        (delegate* unmanaged<int, void>)NativeLibrary.GetExport(Library, name);
}
