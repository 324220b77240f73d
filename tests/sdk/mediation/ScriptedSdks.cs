/*
 * Stands in for the mediation, pre-bid and ad quality SDKs behind the interfaces that the wrapper
 * uses. Install puts the one shared instance into AdPlatforms, and calls then pass through Note,
 * which logs them and throws if a test asked for that. Answers come from the test: it raises a
 * format's events with methods such as Fill and Close, or sets Quality. The state is static, so
 * the log and the formats are reached without holding an instance.
 */
using Orvo.Sdk;
using Orvo.Sdk.Ads.Mediation;
using RectangleF = System.Drawing.RectangleF;

namespace Brassline.Tests;

/// <summary>The three outside SDKs in one: it writes down every call, and answers as the test directs.</summary>
sealed class ScriptedSdks : IMediationSdk, IPreBidSdk, IAdQualitySdk
{
    public event Action<string>? AdAnalyzed, AdBlocked;

    public static ScriptedSdks Outside { get; } = new();

    public static List<string> Calls { get; } = [];

    /// <summary>Calls that begin with one of these throw.</summary>
    public static List<string> Throwing { get; } = [];

    public static Format Interstitial { get; } = new("interstitial");
    public static Format Rewarded { get; } = new("rewarded");
    public static Format Banner { get; } = new("banner");

    public string PlatformName => "scripted";
    public IFullScreenFormat Interstitials => Interstitial;
    public IFullScreenFormat RewardedAds => Rewarded;
    public IBannerFormat Banners => Banner;
    public AdQualityState Quality { get; set; }

    public static void Install()
    {
        (AdPlatforms.Mediation, AdPlatforms.PreBid, AdPlatforms.AdQuality) = (Outside, Outside, Outside);
        // Makes the desktop report Android as its platform.
        ApplicationInfo.Platform = new DesktopApplicationInfo { TargetRuntimePlatform = TargetRuntimePlatform.Android };
    }

    public void Judge(string adUnitId, bool blocked) => (blocked ? AdBlocked : AdAnalyzed)?.Invoke(adUnitId);

    public void SetTailoredAdsConsent(bool consents) => Note($"sdk consent {consents}");

    public void SetExtraParameter(string key, string value) => Note($"sdk {key}={value}");

    /// <summary>
    /// Compares the id with the SDK's own and logs only the outcome, so that tests can expect a
    /// fixed text.
    /// </summary>
    public void SetUserId(string userId) => Note($"sdk user {(userId == Identifiers.SdkUserId ? "known" : "unknown")}");

    public void Start(IReadOnlyList<string> adUnitIds, Action onInitialized)
    {
        Note($"sdk start {string.Join(' ', adUnitIds)}");
        // The callback goes through Background.Run instead of being called inside Start, so
        // callers can't rely on being initialised when Start returns.
        Background.Run(onInitialized);
    }

    public void Start(string applicationId) => Note($"bid start {applicationId}");

    public void EnableLogging() => Note("bid logging");

    public void EnableTestMode() => Note("bid test mode");

    public void Request(BidRequest request, Action<object> onBid, Action<BidError> onError)
    {
        Note($"bid {request.SlotId} {request.Width}x{request.Height}");
        // Banner requests get no bid and other requests get one, in both cases before Request
        // returns.
        if (request is BannerBidRequest) onError(new BidError("No fill", "regrets"));
        else onBid("offer");
    }

    public void Start(int mediatorId, AdQualityStartOptions options, Action<string?> onStarted) => onStarted(null);

    public void WatchFullScreen(AdType adType, string adUnitId) => Note($"quality watch {adUnitId}");

    public void WatchBanner(string adUnitId, string? positionName) => Note($"quality watch {adUnitId} {positionName}");

    public void StopWatchingBanner(string adUnitId) => Note($"quality stop {adUnitId}");

    public AdQualityState StateOf(AdType adType, string adUnitId)
    {
        Note($"quality state {adUnitId}");
        return Quality;
    }

    static void Note(string call)
    {
        // Noted before the throw, so a failed call can still be found in the log. An entry in
        // Throwing matches by beginning: "rewarded load R1" fails that load but not the one of R2,
        // while "rewarded show" fails the show of either.
        Calls.Add(call);
        if (Throwing.Exists(call.StartsWith)) throw new IOException($"Scripted failure of {call}");
    }

    /// <summary>
    /// One ad format that holds a single current ad. Starting another unit replaces it, and the
    /// events raised afterwards speak for the new one; with no subscriber they do nothing.
    /// </summary>
    public sealed class Format(string name) : IFullScreenFormat, IBannerFormat
    {
        /// <summary>
        /// Has an empty unit id until the first Load or Create.
        /// </summary>
        MediatedAd ad = new("");

        public event Action<MediatedAd>? Loaded, Clicked, Displayed, DisplayFailed, Hidden, RevenuePaid;
        public event Action<string, MediationError?>? LoadFailed;
        public event Action<MediatedAd, MediatedReward>? RewardReceived;

        public float ScreenDensity => 2.5f;

        public void Fill() => Loaded?.Invoke(ad);

        public void Decline() => LoadFailed?.Invoke(ad.AdUnitId, new MediationError(7, "No fill"));

        public void Display() => Displayed?.Invoke(ad);

        public void FailToDisplay() => DisplayFailed?.Invoke(ad);

        public void Click() => Clicked?.Invoke(ad);

        /// <summary>
        /// Raises a changed copy, so the current ad keeps its own revenue. The precision is "exact"
        /// even for a negative amount; any other value seen in a test comes from the code under
        /// test.
        /// </summary>
        public void Pay(double revenue) => RevenuePaid?.Invoke(ad with { Revenue = revenue, RevenuePrecision = "exact" });

        public void Reward() => RewardReceived?.Invoke(ad, new MediatedReward("coins", 50));

        public void Close() => Hidden?.Invoke(ad);

        public void Load(string adUnitId) => Begin(adUnitId, $"load {adUnitId}");

        /// <summary>
        /// Creating a banner also counts as starting its load, so Fill or Decline can answer it
        /// directly.
        /// </summary>
        public void Create(string adUnitId, BannerViewPosition position) => Begin(adUnitId, $"create {position}");

        /// <summary>
        /// Depends only on which unit was started last: it is true before Fill and stays true after
        /// Decline or Close.
        /// </summary>
        public bool IsReady(string adUnitId) => ad.AdUnitId == adUnitId;

        public void Show(string adUnitId, string placementName, string customData)
        {
            // Later events carry this placement. Showing doesn't raise Displayed; a test that
            // needs it calls Display.
            ad = ad with { Placement = placementName };
            Note($"{name} show {adUnitId} {customData}");
        }

        public RectangleF GetLayout(string adUnitId) => new(10, 20, 320, 50);

        public void SetExtraParameter(string adUnitId, string key, string value) => Note($"{name} {key}={value}");

        public void SetLocalExtraParameter(string adUnitId, string key, object value) => Note($"{name} local {key}={value}");

        public void SetPlacement(string adUnitId, string? placementName) => Note($"{name} placement {placementName}");

        public void SetCustomData(string adUnitId, string customData) => Note($"{name} data {customData}");

        public void SetBackgroundColor(string adUnitId, Color color) => Note($"{name} alpha {color.A}");

        public void Move(string adUnitId, BannerViewPosition position) => Note($"{name} move {position}");

        public void Show(string adUnitId) => Note($"{name} show");

        public void Hide(string adUnitId) => Note($"{name} hide");

        public void Destroy(string adUnitId) => Note($"{name} destroy");

        void Begin(string adUnitId, string call)
        {
            // Set before Note, so a load that throws has still become the current ad until the
            // next unit is started.
            ad = new MediatedAd(adUnitId, NetworkName: "net");
            Note($"{name} {call}");
        }
    }
}
