using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>
/// Keeps the window library's chatter off the terminal. The library crashes right after it has warned that it cannot open
/// a window, so that warning is the last chance to tell the player why.
/// </summary>
static unsafe class LibraryWarnings
{
    const int ApiUnavailable = 0x10006, VersionUnavailable = 0x10007, FormatUnavailable = 0x10009;

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = new(format);
        bool isFatal = text.StartsWith("GLFW: Error: %i")
            ? FirstNumber(arguments) is ApiUnavailable or VersionUnavailable or FormatUnavailable
            : text.StartsWith("GLFW: Failed to initialize");
        if (isFatal) Environment.Exit(Program.Refuse("No window could be opened: the display must support OpenGL 3.3."));
    }

    // On x64 Unix a C argument list is an offset into saved registers; elsewhere it points straight at the arguments.
    static int FirstNumber(sbyte* arguments) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 && !OperatingSystem.IsWindows()
            ? *(int*)(((byte**)arguments)[2] + *(uint*)arguments)
            : *(int*)arguments;
}
