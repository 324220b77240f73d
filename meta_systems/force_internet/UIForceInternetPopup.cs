/*
 * Checks for a connection and, when there is none, shows a panel with a retry button and, if
 * allowed, a close button. OnEnteredLevel and the timer in OnFrame decide when to check, through
 * the CanShow properties; CheckInternet then opens or hides the content. The player leaves through
 * TryAgain or Close. What has been shown, and at which level, is kept in Store and so feeds later
 * decisions. Config should be set before OnCreate, which turns the object off without one.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// Modes combine as bits: Timer with Level is 6, and testing that for Level gives 4, which is not
/// zero.
/// </summary>
[Flags]
public enum ForceInternetPopupCheckMode { None = 0, Once = 1, Timer = 2, Level = 4 }

public interface IForceInternetPopupConfig
{
    bool Enabled { get; }
    int StartAtLevel { get; }
    ForceInternetPopupCheckMode CheckMode { get; }
    /// <summary>
    /// When false, the timer holds off while IsInGameplay is true.
    /// </summary>
    bool StopGameplay { get; }
    /// <summary>
    /// When true, the close button is hidden and a retry that finds no connection leaves the popup
    /// open.
    /// </summary>
    bool ForceStableConnection { get; }
    bool ShowAtLaunch { get; }

    /// <summary>Seconds between checks in timer mode.</summary>
    int CheckTimer { get; }

    /// <summary>
    /// Counted from the level where the popup last opened.
    /// </summary>
    int LevelsInterval { get; }
}

public sealed class DefaultForceInternetPopupConfig : IForceInternetPopupConfig
{
    public bool Enabled { get; set; }
    public int StartAtLevel { get; set; } = 2;
    public bool ForceStableConnection { get; set; } = true;
    public bool ShowAtLaunch { get; set; } = true;
    public ForceInternetPopupCheckMode CheckMode { get; set; } = ForceInternetPopupCheckMode.Once;
    public bool StopGameplay { get; set; }
    public int CheckTimer { get; set; } = 30;
    public int LevelsInterval { get; set; } = 1;
}

public interface IForceInternetPopupStopGameplayBehaviour
{
    bool IsInGameplay { get; set; }

    void Stop();

    void Resume();

    void UpdatePause();
}

public sealed class DefaultStopGameplayBehaviour : IForceInternetPopupStopGameplayBehaviour
{
    public bool IsInGameplay { get; set; }

    public void Stop()
    {
        Log.Info("Stop gameplay");
        Time.Scale = 0;
    }

    /// <summary>
    /// Sets the scale to 1 whatever it was before Stop.
    /// </summary>
    public void Resume()
    {
        Log.Info("Resume gameplay");
        Time.Scale = 1;
    }

    /// <summary>
    /// Called each frame while the popup holds the game, so the pause survives other code changing
    /// the scale.
    /// </summary>
    public void UpdatePause() => Time.Scale = 0;
}

/// <summary>What the popup needs to know of the game that hosts it.</summary>
public interface IForceInternetHost
{
    /// <summary>The remote switch of the whole feature.</summary>
    bool FeatureOn { get; }

    bool IsLoading { get; }

    event Action? LoadingFinished;
}

/// <summary>
/// Holds a player who has no connection behind a popup until it is back: at level entry (once ever, at launch, or every so
/// many levels) and, in timer mode, every so many seconds.
/// </summary>
public sealed class UIForceInternetPopup : Component
{
    const string ShownKey = "ForceInternet_HasShownAtLeastOnce", TryAgainKey = "ForceInternet_TryAgainCount",
        PreviousLevelKey = "ForceInternet_PreviousShownLevel";

    /// <summary>
    /// Static, so a popup created later in the same run does not get a second launch check.
    /// </summary>
    static bool _openedAtLaunch;

    int _currentLevel;
    float _timeOpened, _elapsedTimeSinceLastOpening;
    /// <summary>
    /// _stopGameplayWhenOpened is set by the timer path alone, so a popup opened at level entry
    /// does not stop the game. checking is true while a retry is running.
    /// </summary>
    bool _stopGameplayWhenOpened, checking;

    public static UIForceInternetPopup? Instance { get; private set; }

    public required IReadOnlyList<SceneObject> content { get; init; }
    public required SceneObject noConnectionPanel { get; init; }
    public required SceneObject checkingConnectionPanel { get; init; }
    public required Button closeButton { get; init; }
    public required Button tryAgainButton { get; init; }
    public bool dontDestroyOnLoad { get; init; } = true;
    public required IForceInternetHost host { get; init; }
    public IForceInternetPopupConfig? Config { get; set; }
    public IForceInternetPopupStopGameplayBehaviour? StopGameplayBehaviour { get; set; }
    public bool loadingBarOpen { get; set; }

    /// <summary>
    /// The first part stands for them all; with empty content the popup never counts as open.
    /// </summary>
    public bool IsOpened => content.Count > 0 && content[0].IsActiveInTree;

    public static bool IsConnected => Application.IsReachable;

    static string Package => MetaPackages.PackageInfo_ForceInternetPopup.Id;

    bool HasShown => Store.GetBool(ShownKey);

    bool Has(ForceInternetPopupCheckMode mode) => Config is not null && (Config.CheckMode & mode) != 0;

    /// <summary>
    /// Once limits the other modes too: after the first opening, Once combined with Timer or Level
    /// allows no more.
    /// </summary>
    bool CanShowGlobal => Config is { Enabled: true } config && _currentLevel >= config.StartAtLevel &&
        (!Has(ForceInternetPopupCheckMode.Once) || !HasShown);

    bool CanShowOnce => CanShowGlobal && Has(ForceInternetPopupCheckMode.Once) && !HasShown;

    bool CanShowLevel
    {
        get
        {
            int previous = Store.GetInt(PreviousLevelKey);
            // With an interval of 3 and a last opening at level 5, level 7 is skipped and level 8
            // is checked. The starting level passes regardless, as does a player with no recorded
            // opening.
            return CanShowGlobal && Has(ForceInternetPopupCheckMode.Level) &&
                (previous <= 0 || _currentLevel == Config!.StartAtLevel || _currentLevel - previous >= Config.LevelsInterval);
        }
    }

    bool CanShowTimer => CanShowGlobal && Has(ForceInternetPopupCheckMode.Timer) &&
        !(!Config!.StopGameplay && StopGameplayBehaviour?.IsInGameplay == true) &&
        _elapsedTimeSinceLastOpening >= Config.CheckTimer;

    /// <summary>The level flow's call at each level's start.</summary>
    public void OnEnteredLevel(int currentLevel)
    {
        // Stored first, because the conditions below read it.
        _currentLevel = currentLevel;
        if (Config is { } config && ((CanShowGlobal && config.ShowAtLaunch && !_openedAtLaunch) || CanShowOnce || CanShowLevel))
            CheckInternet();
        // Set on the first level entry whether or not the popup opened, so the launch check gets
        // one chance.
        _openedAtLaunch = true;
    }

    public void OnTryAgainClicked()
    {
        if (!checking) Run(TryAgain());
    }

    public void OnCloseClicked() => Close();

    protected override void OnCreate()
    {
        // A second instance, or any instance with the feature off, leaves here before it
        // subscribes to anything or takes over Instance.
        if (Instance.Exists() && Instance != this || !host.FeatureOn)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        if (Config is not null)
        {
            MetaServices.PackageAnalyticsInstalled(Package);
            MetaServices.PackageAnalyticsEnabled(Package, Config.Enabled);
            StopGameplayBehaviour?.IsInGameplay = true;
        }
        foreach (SceneObject part in content) part.Active = false;
        Object.Active = Config is { Enabled: true };
        if (host.IsLoading)
        {
            loadingBarOpen = true;
            host.LoadingFinished += OnLoadingFinished;
        }
        if (dontDestroyOnLoad) Object.KeepAcrossLoads();
        tryAgainButton.Clicked += OnTryAgainClicked;
        closeButton.Clicked += OnCloseClicked;
    }

    protected override void OnDestroy()
    {
        host.LoadingFinished -= OnLoadingFinished;
        // A duplicate being destroyed must not clear the reference to the popup still in use.
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable()
    {
        noConnectionPanel.Active = true;
        checkingConnectionPanel.Active = false;
        closeButton.Object.Active = Config is { ForceStableConnection: false };
    }

    protected override void OnFrame()
    {
        // Neither timer advances while loading.
        if (loadingBarOpen) return;

        if (IsOpened)
        {
            // Held at zero while open, so the wait for the next timer check starts when the popup
            // goes away. Real time is used because a stopped game has a time scale of 0.
            _elapsedTimeSinceLastOpening = 0;
            _timeOpened += Time.RealDelta;
            if (_stopGameplayWhenOpened && StopGameplayBehaviour?.IsInGameplay == true) StopGameplayBehaviour.UpdatePause();
            return;
        }

        _elapsedTimeSinceLastOpening += Time.RealDelta;
        if (!CanShowTimer) return;

        // Set before the check because opening reads it. If a connection is found, CheckInternet
        // clears it again.
        if (StopGameplayBehaviour?.IsInGameplay == true) _stopGameplayWhenOpened = true;
        CheckInternet();
    }

    void OnLoadingFinished() => loadingBarOpen = false;

    /// <summary>Opens the popup without a connection; with one it hides it, and resumes a game it stopped.</summary>
    bool CheckInternet()
    {
        if (IsConnected)
        {
            // Must run before the content is hidden, since IsOpened reads that content.
            if (IsOpened && _stopGameplayWhenOpened) StopGameplayBehaviour?.Resume();
            _stopGameplayWhenOpened = false;
            foreach (SceneObject part in content) part.Active = false;
            return true;
        }
        // Already open, so the stored level, the open time and the tracking are not started over.
        if (IsOpened) return false;

        foreach (SceneObject part in content) part.Active = true;
        Store.SetInt(PreviousLevelKey, _currentLevel);
        Store.SetBool(ShownKey, true);
        _elapsedTimeSinceLastOpening = 0;
        Log.Info("Kapandi");
        if (_stopGameplayWhenOpened) StopGameplayBehaviour?.Stop();
        _timeOpened = 0;
        Track("ForceInternet:Opened");
        MetaServices.PackageAnalyticsSuggested(Package, true);
        return false;
    }

    IEnumerator<Wait> TryAgain()
    {
        checking = true;
        int tries = Store.Increment(TryAgainKey);
        Track($"ForceInternet:TryAgainCount:Level_{_currentLevel}", tries);
        MetaServices.PackageAnalyticsTriggered(Package);

        noConnectionPanel.Active = false;
        checkingConnectionPanel.Active = true;
        // A wait in scaled time would not end while the game is stopped.
        yield return Wait.RealSeconds(1);
        noConnectionPanel.Active = true;
        checkingConnectionPanel.Active = false;
        checking = false;
        // Without ForceStableConnection the popup closes after a retry even if there is still no
        // connection.
        if (Config is { ForceStableConnection: true } && !IsConnected) yield break;

        Close();
    }

    void Close()
    {
        foreach (SceneObject part in content) part.Active = false;
        // Resumes just a game this popup was set to stop, then clears the flag so that a later
        // opening starts fresh.
        if (_stopGameplayWhenOpened) StopGameplayBehaviour?.Resume();
        _stopGameplayWhenOpened = false;
        Track("ForceInternet:Closed");
        Track("ForceInternet:TimeSpent", _timeOpened);
        MetaServices.PackageAnalyticsSuggested(Package, false);
    }

    static void Track(string name, float value = 0) => OrvoQuillProxy.Instance?.TrackDesignEvent(name, value);
}
