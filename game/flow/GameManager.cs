using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;
using RiviDezuz.Varnel;

namespace Brassline.Game;

/// <summary>
/// The root of the level-and-menu scene: builds the level, switches between menu and run, and moves on to the next level.
/// </summary>
public sealed partial class GameManager : Manager<GameManager>
{
    public const string SceneName = "BaseLevel";
    public const int SceneBuildIndex = 2;

    const int LastDocument = 140;

    /// <summary>Raised with the level-data index once a level stands.</summary>
    public static event Action<int>? LevelLoaded;

    public event Action? OnGoRun, OnGoInventory, OnGoIdle;

    /// <summary>The win flow raises it.</summary>
    public ScriptableEvent levelCompletedEvent { get; } = new("LevelCompleted");

    public IStoreReview StoreReview { get; init; } = new DesktopStoreReview();

    /// <summary>The loading screen stays up while this is true.</summary>
    public bool LevelLoading { get; init; }

    /// <summary>Seconds that the scale pulses of weapons and merge pieces take to shrink.</summary>
    public required float kuculmesure { get; init; }

    /// <summary>Seconds that they take to grow back.</summary>
    public required float buyumesure { get; init; }

    public required Ease kuculmeEase { get; init; }
    public required Ease buyumeEase { get; init; }

    /// <summary>Two pieces do not merge when their level + 1 equals it.</summary>
    public required int maxPieceLevel { get; init; }

    public required PoolObject bulletExplodePool { get; init; }
    public required IReadOnlyList<LevelSceneData> LevelSceneDatas { get; init; }

    /// <summary>The level-data indexes that have an A/B variant.</summary>
    public required IReadOnlyList<int> abIntLevels { get; init; }

    public bool isMovingMergePiece { get; set; }

    /// <summary>True from <see cref="GoRunner"/> on.</summary>
    public bool Running { get; private set; }

    public bool IsLevelLoaded { get; private set; }

    /// <summary>The level-data index of the loaded level.</summary>
    public int levelIndex { get; private set; }

    public bool IsOnMainMenuAndNoPopups =>
        !Running && !HasActiveChild(UIManager.Instance.popups) && !HasOpenOffer(OfferManager.Current?.Object)
        && ShootingRangeGameManager.Current is not { IsVisiting: true };

    public void GoRunner()
    {
        Analytics.GameplayStarted();
        Running = true;
        DontDestroyPooller.Instance.LayApproach();
        OnGoRun?.Invoke();
        AdManager.Instance.OnRunStarted();
    }

    public void GoIdle() => OnGoIdle?.Invoke();

    public void GoInventory() => OnGoInventory?.Invoke();

    public void NextLevel()
    {
        Tween.KillAll();
        if (!IsPlayingSpecialLevel)
        {
            Level++;
            WrapLevelDataIndexAbove(LastDocument);
        }
        ObjectPooler.Instance.ReturnPooledObjects();
        PlayerController.Instance.powerController.RemovePowers();
        IsLevelLoaded = false;
        UITransition.Instance.LoadScene(Scenes.Active.Name);
    }

    /// <summary>Jumps straight to a level, for the tuning tools.</summary>
    public void SetLevel(int level)
    {
        LevelDataIndex = Level = level;
        Tween.KillAll();
        ObjectPooler.Instance.ReturnPooledObjects();
        IsLevelLoaded = false;
        Scenes.Load(Scenes.Active.BuildIndex);
    }

    /// <summary>Asks the store for its review dialogue, once the popup that led here has gone.</summary>
    public void OpenRateUs() => After(0.5f, StoreReview.Launch);

    protected override void OnCreate() => Kontrol.FinishedLoading += OnLoadingScreenFinished;

    protected override void OnEnable()
    {
        After(0.05f, LoadLevel);
        bulletExplodePool.SpawnPool();
        bulletExplodePool.ResetAll(); // What a run left in the air, if it was cut short.
        SetUpCameras();
    }

    protected override void OnStart() => After(Wait.Until(() => Config.Initialized || !Application.IsReachable), ArmIdleTimer);

    protected override void OnDestroy() => Kontrol.FinishedLoading -= OnLoadingScreenFinished;

    void OnLoadingScreenFinished()
    {
        if (Level == 0) EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.Loaded);
    }

    void ArmIdleTimer() => PlayerAFKManager.Instance.Initialize(
        VUZValuesManager.Instance.AfkIsParameters,
        canShowInterstitial: () => AdManager.Instance.CanShowInterstitial,
        canCountAfkTimer: () => IsOnMainMenuAndNoPopups && Kontrol.Current is not { IsLoading: true },
        showInterstitial: placement => AdManager.Instance.CallInterstitial(placement, null));

    /// <summary>A popup of the offer series or of the offer panel is open.</summary>
    static bool HasOpenOffer(SceneObject? series) =>
        (series is not null && HasActiveChild(series)) || IAPUiManager.Current is { IsShown: true };

    static bool HasActiveChild(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].IsActiveInTree) return true;
        }
        return false;
    }
}
