using System.Globalization;
using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// How many threads the software renderer draws with. Left to itself it starts one for every core that the game may use,
/// and wakes each of them for every picture that it draws into, however small the part that changed: on a machine of many
/// cores a still screen then costs more in wake-ups than in pixels. It picks their number once, as the window opens.
/// </summary>
static partial class RendererThreads
{
    /// <summary>The software renderer's own setting, which a player who has set it keeps.</summary>
    const string Variable = "LP_NUM_THREADS";

    /// <summary>
    /// A machine of up to eight cores keeps all of them. On fifteen quiet cores, the heaviest run drew its frames at 540 × 960
    /// in about 13.5 to 19.5 ms with eight threads and 13 to 18 with fifteen, against 22 to 24 with four, while the idle home
    /// menu took 0.85 cores with eight threads and 0.69 with four, the tap-to-play screen 1.05 and 0.91.
    /// </summary>
    const int Most = 8;

    /// <summary>Holds the software renderer to at most <see cref="Most"/> threads; only before the window opens.</summary>
    public static void Limit()
    {
        // Only Linux's software renderer reads it, and only from the C library's copy of the environment.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null) return;

        string count = Math.Clamp(Environment.ProcessorCount, 1, Most).ToString(CultureInfo.InvariantCulture);
        SetVariable(Variable, count, overwrite: 0);
    }

    /// <summary>
    /// Ranks the software renderer's threads a little below the game's other threads. They fill the pixels that the main
    /// thread hands them, and on a machine of few cores, where there are as many of them as cores, they otherwise take the
    /// main thread's core in the middle of its update or of moving corners, which holds up the frame and, in the end, them.
    /// Only once the window is open, which starts them.
    /// </summary>
    /// <remarks>
    /// The ranks weigh only where threads want the same core: the game alone on a machine loses nothing by them. Against
    /// another program's busy threads the renderer's get a quarter of a core where they got half; a desktop shares the
    /// processor out between its sessions first, whatever the ranks within them.
    /// </remarks>
    public static void RankBelowTheRest()
    {
        if (!OperatingSystem.IsLinux()) return;

        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string name;
            try
            {
                name = File.ReadAllText(Path.Combine(task, "comm"));
            }
            catch (IOException)
            {
                continue; // A thread that ended meanwhile.
            }
            if (!name.StartsWith(ThreadName, StringComparison.Ordinal)
                || !int.TryParse(Path.GetFileName(task), NumberStyles.None, CultureInfo.InvariantCulture, out int id)) continue;

            // The niceness is the thread's own: one started nicer keeps the difference.
            Marshal.SetLastPInvokeError(0);
            int nice = GetPriority(OneThread, id);
            if (nice == -1 && Marshal.GetLastPInvokeError() != 0) continue;

            SetPriority(OneThread, id, Math.Min(nice + Lower, Nicest));
        }
    }

    /// <summary>The software renderer names its threads after itself, with their number.</summary>
    const string ThreadName = "llvmpipe";

    /// <summary>
    /// How much nicer the renderer's threads are: each step weighs a thread about a fifth less, so that five leave the main
    /// thread three times their weight where they share its core.
    /// </summary>
    const int Lower = 5;

    const int Nicest = 19, OneThread = 0;

    [LibraryImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    private static partial int GetPriority(int which, int thread);

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int thread, int nice);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
