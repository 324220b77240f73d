namespace Orvo.Sdk;

/// <summary>Starts the SDK around the first scene. From then on the game only waits for it.</summary>
public static class CoreAutomaticInitialize
{
    static bool registered;

    /// <summary>Call it after the engine is open and before it boots. The SDK starts once in a process.</summary>
    public static void Register()
    {
        if (registered) return;

        registered = true;
        Application.BeforeFirstScene += CreateConfig;
        Application.AfterFirstScene += Ads.Mediation.GameClock.Init;
        Application.AfterFirstScene += () => Initialize().Forget();
    }

    static void CreateConfig()
    {
        ForegroundOnlyStopwatchSource.SharedInstance.FollowApplication();
        OrvoQuill.Bridge.BeforeSceneLoad();
        LiveOpsService.Instance = LiveOpsService.CreateDefaultInstance();
        Configuration.Config.Create();
    }

    static async Task Initialize()
    {
        await CoreInitializer.FirstInitializationPhaseAsync();
        if (!OrvoBridge.UseManualInitialization) await CoreInitializer.SecondInitializationPhaseAsync();
    }
}
