using RectangleF = System.Drawing.RectangleF;

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The SDK that auctions ad units among networks. It must answer every load, and call back on the main thread.</summary>
public interface IMediationSdk
{
    /// <summary>What analytics and attribution partners call it.</summary>
    string PlatformName { get; }

    IFullScreenFormat Interstitials { get; }
    IFullScreenFormat RewardedAds { get; }
    IBannerFormat Banners { get; }

    void SetTailoredAdsConsent(bool consents);

    void SetExtraParameter(string key, string value);

    void SetUserId(string userId);

    /// <param name="onInitialized">May be called on any thread.</param>
    void Start(IReadOnlyList<string> adUnitIds, Action onInitialized);
}

/// <summary>The mediation SDK's side of one kind of ad.</summary>
public interface IAdFormat
{
    event Action<MediatedAd>? Loaded, Clicked;
    event Action<string, MediationError?>? LoadFailed;

    void SetExtraParameter(string adUnitId, string key, string value);

    /// <summary>Leaves an object for a network's adapter to pick up.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object value);
}

public interface IFullScreenFormat : IAdFormat
{
    event Action<MediatedAd>? Displayed, DisplayFailed, Hidden, RevenuePaid;
    event Action<MediatedAd, MediatedReward>? RewardReceived;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placementName, string customData);
}

public interface IBannerFormat : IAdFormat
{
    /// <summary>Pixels to one unit of a banner's layout.</summary>
    float ScreenDensity { get; }

    /// <summary>Makes a hidden view, which loads and then refreshes by itself.</summary>
    void Create(string adUnitId, BannerViewPosition position);

    void SetPlacement(string adUnitId, string? placementName);

    void SetCustomData(string adUnitId, string customData);

    void SetBackgroundColor(string adUnitId, Color color);

    void Move(string adUnitId, BannerViewPosition position);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);

    /// <summary>From the top left of the screen, in density-independent units.</summary>
    RectangleF GetLayout(string adUnitId);
}

public enum BannerViewPosition { TopCenter, BottomCenter }
