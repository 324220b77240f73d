namespace Brassline.Game;

/// <summary>
/// Boots the game: shows the loading screen, waits briefly for remote values, and loads the level scene behind the bar.
/// </summary>
public sealed partial class Kontrol : LastingManager<Kontrol>
{
    internal const float FirstStretch = 0.15f, FirstStep = 0.005f;

    const int LastDocumentAtBoot = 120;
    const float CreepGoal = 0.85f, CreepSeconds = 2.5f, LastStep = 0.01f, FadeSeconds = 0.5f;

    public static event Action? BeginLoading;

    /// <summary>The very last step of the boot: the loading screen is gone.</summary>
    public static event Action? FinishedLoading;

    /// <summary>The bar is full, and the screen is about to fade.</summary>
    public event Action? OnLoadingFinished;

    /// <summary>When false the boot stops before it loads the level scene.</summary>
    public required bool nextLevel { get; init; }

    public required SceneObject barParentCanvas { get; init; }
    public required UILoadingScreenVariant LoadingScreen { get; init; }

    public bool IsLoading { get; private set; }

    protected override void OnCreate()
    {
        defaultTheme.SetAsCurrent();
        if (!Store.GetBool("FirstStarted"))
        {
            Store.SetBool("FirstStarted", true);
            GameManager.CurrentWeaponIndex = 0;
        }
        GameManager.FactoryNotificationShown = false;
        SetLocale();
    }

    protected override void OnStart()
    {
        Run(ApplySeasonalTheme());
        Run(Boot());
    }

    protected override void OnDestroy() => Localization.SelectedLocaleChanged -= OnSelectedLocaleChanged;

    IEnumerator<Wait> Boot()
    {
        barParentCanvas.KeepAcrossLoads();
        yield return Wait.Frame;

        LoadingScreen.LoadingProgress = 0;
        yield return Wait.For(LoadingScreen.Play());

        DontDestroyPooller.Instance.CreateEnvoirment();
        LevelObstaclesConfig.WarmUp();
        WeaponObjectsData.WarmUp();
        if (!nextLevel) yield break;

        BeginLoading?.Invoke();
        GameManager.WrapLevelDataIndexAbove(LastDocumentAtBoot);
        IsLoading = true;
        yield return Wait.For(VUZValuesManager.WaitForRemoteValues());

        VUZValuesManager.Instance.Initialize();
        Scenes.Load(GameManager.SceneName);
        yield return Wait.For(CountUpTo(FirstStretch, FirstStep));

        LoadingScreen.Animate(FirstStretch, CreepGoal, CreepSeconds, Advance, Ease.InQuint);
        yield return Wait.SceneLoad;

        while (GameManager.Instance.LevelLoading) yield return Wait.Seconds(0.5f);
        yield return Wait.For(CountUpTo(1, LastStep));

        // What loading left behind would otherwise be collected during the first run.
        GC.Collect();
        IsLoading = false;
        OnLoadingFinished?.Invoke();
        yield return barParentCanvas.Get<Group>().FadeTo(0, FadeSeconds).InRealTime();

        barParentCanvas.Inactive().Destroy();
        FinishedLoading?.Invoke();
    }

    IEnumerator<Wait> CountUpTo(float goal, float stepPerFrame)
    {
        for (float counter = LoadingScreen.LoadingProgress; LoadingScreen.LoadingProgress < goal;)
        {
            Advance(counter += stepPerFrame);
            yield return Wait.Frame;
        }
    }

    // The creep and the count both move the bar; whichever is behind must not pull it back.
    void Advance(float progress) => LoadingScreen.LoadingProgress = MathF.Max(LoadingScreen.LoadingProgress, progress);
}
