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
        Time.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        Localization.Reset();
        Interface.Reset();
    }

    /// <summary>Loads the first of the game's scenes, between the two start-up hooks.</summary>
    public static void Boot(params Scene[] scenes)
    {
        Bodies.WarmUp();
        Tweens.WarmUp();
        Numbers.WarmUp();
        // What only needs compiling is compiled beside the loading, off the main thread.
        Background.Run(static () =>
        {
            Bodies.CompileTables();
            Tweens.CompileHandles();
            Localization.CompileFormatting();
            Keyboard.CompileLookUp();
        });
        Application.RaiseBeforeFirstScene();
        Scenes.Begin(scenes);
        Application.RaiseAfterFirstScene();
    }

    /// <summary>Everything of a frame but its drawing.</summary>
    /// <param name="seconds">Real time since the frame before.</param>
    public static void Frame(float seconds)
    {
        Time.BeginFrame(seconds);
        Interface.BeginFrame();
        Phase("posted work", MainThread.RunPosted);
        Phase("scene loads", Scenes.LoadRequested);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Phase("input", Interface.HandleInput);
        Phase("starts", Callbacks.RunStarts);
        while (Time.TakeStep()) Step();
        Callbacks.Run(Callback.Frame);
        RoutineState.ResumeInFrame();
        Tween.AdvanceAll();
        Callbacks.Run(Callback.LateFrame);
        Phase("destruction", Scenes.DestroyDoomed);
        Phase("layout", Canvas.ArrangeAll);
        Phase("store", Store.Commit);
    }

    /// <summary>Sends pause and quit, takes the world down, and commits the store.</summary>
    public static void Close()
    {
        Application.SetPaused(true);
        Application.RaiseQuitting();
        Scenes.Clear();
        Tween.KillAll();
        Application.Close();
        Store.Close();
        logFile?.Dispose();
    }

    static void Step()
    {
        Time.InStep = true;
        Callbacks.Run(Callback.Step);
        Phase("physics", Physics.Step);
        RoutineState.ResumeAfterStep();
        Pointer.EndStep();
        Time.InStep = false;
    }

    static void Phase(string name, Action phase)
    {
        if (!AllocationCensus.Counting)
        {
            phase();
            return;
        }
        long mark = AllocationCensus.Mark();
        phase();
        AllocationCensus.Charge("phase", name, mark);
    }
}
