using System.Globalization;
using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>The game's only door to ads: it paces interstitials, counts videos, spends tickets and places the banner.</summary>
public sealed partial class AdManager : LastingManager<AdManager>
{
    const string RunnerTimeKey = "Last_IsTime";

    /// <summary>True from the start of a run until its win sequence.</summary>
    public bool InRunner { get; set; }

    /// <summary>Seconds spent in runs since the last interstitial or video, over any number of runs and launches.</summary>
    public float RunnerTime { get; set; }

    static OrvoBridge Ads => OrvoQuill.Bridge;

    static VUZValuesManager Remote => VUZValuesManager.Instance;

    static int DaysSinceFirstLaunch => DayManager.Instance?.ElapsedDaysSinceFirstLaunch ?? 0;

    protected override void OnCreate()
    {
        Events.onRewardedVideoAvailabilityChangedEvent += RewardedVideoAvailabilityChangedEvent;
        Events.onRewardedVideoAdStartedEvent += OnAdOpened;
        Events.onRewardedVideoAdClosedEvent += OnRvClosed;
        Events.onRewardedVideoAdShowFailedEvent += OnRvShowFailed;
        Events.onInterstitialAdShowSucceededEvent += OnAdOpened;
        Events.onInterstitialAdClosedEvent += OnInterstitialClosed;
        Events.onInterstitialAdShowFailedEvent += OnAdShowFailed;
        Events.onBannerAdLoadedEvent += _ => TryShowBanner();
        Events.onBannerAdLoadFailedEvent += _ => LoadBanner();
        GameManager.LevelLoaded += GameManagerOnLevelLoaded;
        Application.Quitting += OnQuit;

        // The SDK loads full-screen ads of its own accord.
        if (Ads.IsInitialized) LoadBanner();
        else Events.onInitialized += LoadBanner;
        Ads.SetBannerBackgroundColor(Color.Black.WithAlpha(0));

        CheckRvLimit();
        Store.SetInt("SessionLevel", GameManager.Level);
        RunnerTime = Store.GetFloat(RunnerTimeKey);
        Log.Info($"Day = {DaysSinceFirstLaunch}");
        After(Wait.Until(() => Ads.IsInitialized), () => GameManagerOnLevelLoaded(GameManager.Level));
    }

    protected override void OnEnable() => Events.onRewardedVideoAdRewardedEvent += OnRewardedVideoAdRewardedEvent;

    protected override void OnDisable() => Events.onRewardedVideoAdRewardedEvent -= OnRewardedVideoAdRewardedEvent;

    protected override void OnFrame()
    {
        if (InRunner) RunnerTime += Time.Delta;
        timeSinceLastInter += Time.Delta;
    }

    static void OnAdOpened(AdInfo ad) => SetSound(on: false);

    static void SetSound(bool on) => CameraController.Current?.SetAudioListenerState(on);

    void OnQuit()
    {
        Store.SetFloat(RunnerTimeKey, RunnerTime);
        Store.SetString("LAST_LOGIN", Clock.Now.ToString(CultureInfo.CurrentCulture));
    }
}
