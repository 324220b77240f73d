using System.Runtime.InteropServices;

namespace Brassline.Engine;

/// <summary>What the game knows about the device it runs on, and the notices it gets from it.</summary>
public static class Application
{
    public const string ProductName = "Brassline";
    public const string Identifier = "com.brassline.game";

    /// <summary>Raised once before the first scene is built.</summary>
    public static event Action? BeforeFirstScene;

    /// <summary>Raised once the first scene's objects are created, before their first frame.</summary>
    public static event Action? AfterFirstScene;

    public static event Action<bool>? PauseChanged;
    public static event Action<bool>? FocusChanged;
    public static event Action? Quitting;

    public static LaunchOptions Options { get; private set; } = new();

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The operating system's name in lower case.</summary>
    public static string PlatformName => OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "macos" : "linux";

    public static string OperatingSystemDescription => RuntimeInformation.OSDescription;

    /// <summary>Whether the network counts as reachable. The host sets it.</summary>
    public static bool IsReachable { get; set; }

    public static bool HasFocus { get; private set; }
    public static bool IsPaused { get; private set; }

    /// <summary>The cap on frames a second.</summary>
    public static int TargetFrameRate { get; set; }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;

        HasFocus = focused;
        Log.GuardEach(FocusChanged, focused);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;

        IsPaused = paused;
        Log.GuardEach(PauseChanged, paused);
    }

    internal static void Open(LaunchOptions options)
    {
        Options = options;
        (IsReachable, HasFocus, IsPaused, TargetFrameRate) = (!options.Offline, true, false, 60);
    }

    internal static void RaiseBeforeFirstScene() => Log.GuardEach(BeforeFirstScene);

    internal static void RaiseAfterFirstScene() => Log.GuardEach(AfterFirstScene);

    internal static void RaiseQuitting() => Log.GuardEach(Quitting);

    internal static void Close() =>
        (BeforeFirstScene, AfterFirstScene, PauseChanged, FocusChanged, Quitting) = (null, null, null, null, null);
}
