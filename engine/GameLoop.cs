namespace Brassline.Engine;

/// <summary>Starts the engine, runs its frames and shuts it down. A host owns the thread and the pace.</summary>
public static class GameLoop
{
    static LogFile? logFile;

    /// <summary>Makes the calling thread the main thread and opens the profile.</summary>
    /// <exception cref="LaunchException">The profile is unusable or taken.</exception>
    public static void Open(LaunchOptions options)
    {
        Clock.Provider = options.Clock;
        Store.Open(options.Profile);
        (Folders.Persistent, Folders.Shipped) = (options.Profile, options.ShippedFolder);
        logFile = new LogFile(options.Profile);
        Settings.Load();
        Application.Open(options);
        Chance.Seed(options.Seed);
        MainThread.Claim();
    }

    /// <summary>Runs the start-up hooks around the first scene.</summary>
    public static void Boot()
    {
        Application.RaiseBeforeFirstScene();
        Application.RaiseAfterFirstScene();
    }

    public static void Frame(float seconds)
    {
        MainThread.RunPosted();
        Store.Commit();
    }

    public static void Close()
    {
        Application.SetPaused(true);
        Application.RaiseQuitting();
        Application.Close();
        Store.Close();
        logFile?.Dispose();
    }
}
