/*
 * Defines the gate that ad code asks before it loads or shows anything. TypedAdBlocker ties one ad
 * type to a shared IAdBlocker and forwards each question to it. ManualAdBlocker ignores the type
 * and follows a single switch.
 */
namespace Orvo.Sdk.Ads;

/// <summary>Says whether ads may load and show now.</summary>
public interface IAdBlocker
{
    bool IsAdTypeAllowed(AdType adType);

    bool CanPreloadAd(AdType adType);

    bool CanShowAd(AdType adType);

    string CreateCannotShowAdMessage(AdType adType);
}

/// <summary>The same questions about one kind of ad.</summary>
public interface ITypedAdBlocker
{
    bool IsAdAllowed();

    bool CanPreloadAd();

    bool CanShowAd();

    string CreateCannotShowAdMessage();
}

public sealed class TypedAdBlocker(IAdBlocker adBlocker, AdType adType) : ITypedAdBlocker
{
    public bool IsAdAllowed() => adBlocker.IsAdTypeAllowed(adType);

    public bool CanPreloadAd() => adBlocker.CanPreloadAd(adType);

    public bool CanShowAd() => adBlocker.CanShowAd(adType);

    public string CreateCannotShowAdMessage() => adBlocker.CreateCannotShowAdMessage(adType);
}

/// <summary>Gives one answer to every question.</summary>
public sealed class ManualAdBlocker(bool areAdsAllowed) : IAdBlocker
{
    /// <summary>
    /// Read afresh by each question, so a change takes effect at the next one, for all ad types
    /// together.
    /// </summary>
    public bool AreAdsAllowed { get; set; } = areAdsAllowed;

    public bool IsAdTypeAllowed(AdType adType) => AreAdsAllowed;

    public bool CanPreloadAd(AdType adType) => AreAdsAllowed;

    public bool CanShowAd(AdType adType) => AreAdsAllowed;

    /// <summary>
    /// The text is the same while ads are allowed, so it means something only after a refusal.
    /// </summary>
    public string CreateCannotShowAdMessage(AdType adType) => "Ads are blocked.";
}
