/*
 * Lets the ad code run on the desktop without a real mediation SDK. Start reports back at once,
 * while a load or a show ends in a failure event posted through MainThread. Creating a banner
 * takes the same path as loading. The remaining events are never raised, and the setters ignore
 * what they are given.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>No ad network serves the desktop: it starts at once, and answers every load with "no ad".</summary>
sealed class DesktopMediationSdk : IMediationSdk
{
    public string PlatformName => "desktop";

    public IFullScreenFormat Interstitials { get; } = new EmptyFormat();
    public IFullScreenFormat RewardedAds { get; } = new EmptyFormat();
    public IBannerFormat Banners { get; } = new EmptyFormat();

    public void SetTailoredAdsConsent(bool consents) { }

    public void SetExtraParameter(string key, string value) { }

    public void SetUserId(string userId) { }

    /// <summary>
    /// The callback runs before Start returns, so whatever it relies on must be set up before the
    /// call.
    /// </summary>
    public void Start(IReadOnlyList<string> adUnitIds, Action onInitialized) => onInitialized();

    sealed class EmptyFormat : IFullScreenFormat, IBannerFormat
    {
        static readonly MediationError NoAd = new(1, "No ad network serves the desktop.");

        public event Action<string, MediationError?>? LoadFailed;
        public event Action<MediatedAd>? DisplayFailed;
        /// <summary>
        /// The empty accessors meet the interface without storing handlers, since nothing here
        /// raises these events.
        /// </summary>
        public event Action<MediatedAd>? Loaded { add { } remove { } }
        public event Action<MediatedAd>? Clicked { add { } remove { } }
        public event Action<MediatedAd>? Displayed { add { } remove { } }
        public event Action<MediatedAd>? Hidden { add { } remove { } }
        public event Action<MediatedAd>? RevenuePaid { add { } remove { } }
        public event Action<MediatedAd, MediatedReward>? RewardReceived { add { } remove { } }

        public float ScreenDensity => 1;

        /// <summary>
        /// The interface demands an answer to every load, on the main thread; hence a posted
        /// failure and not a silent return.
        /// </summary>
        public void Load(string adUnitId) => MainThread.Post(() => LoadFailed?.Invoke(adUnitId, NoAd));

        /// <summary>
        /// A banner view loads by itself once created, so creating one must also bring a load
        /// result.
        /// </summary>
        public void Create(string adUnitId, BannerViewPosition position) => Load(adUnitId);

        public bool IsReady(string adUnitId) => false;

        /// <summary>
        /// Although IsReady is false for every unit, a show that is tried anyway still gets an
        /// answer, with its unit and placement.
        /// </summary>
        public void Show(string adUnitId, string placementName, string customData) =>
            MainThread.Post(() => DisplayFailed?.Invoke(new MediatedAd(adUnitId, placementName)));

        /// <summary>
        /// The zero size makes MediatedBannerAdProvider.GetAdRect return an empty rectangle.
        /// </summary>
        public RectangleF GetLayout(string adUnitId) => RectangleF.Empty;

        public void SetExtraParameter(string adUnitId, string key, string value) { }

        public void SetLocalExtraParameter(string adUnitId, string key, object value) { }

        public void SetPlacement(string adUnitId, string? placementName) { }

        public void SetCustomData(string adUnitId, string customData) { }

        public void SetBackgroundColor(string adUnitId, Color color) { }

        public void Move(string adUnitId, BannerViewPosition position) { }

        public void Show(string adUnitId) { }

        public void Hide(string adUnitId) { }

        public void Destroy(string adUnitId) { }
    }
}
