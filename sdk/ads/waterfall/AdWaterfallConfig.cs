using System.Diagnostics.CodeAnalysis;

namespace Orvo.Sdk.Ads;

/// <summary>One ad unit of a waterfall.</summary>
public sealed record AdPlacementConfig
{
    public string AdUnitId { get; set; } = "";
    public bool IsHighValue { get; set; }
}

public record struct GrowthCurve(float InitialValue, float GrowthRate)
{
    public readonly float GetExponentialGrowth(int iterations) => InitialValue * MathF.Pow(1 + GrowthRate, iterations);
}

/// <summary>The ad units of one kind in the order they are tried, and how stubbornly.</summary>
public abstract class AdWaterfallConfig
{
    /// <summary>The passes of one load, and the failed passes in a row after which the kind stops loading.</summary>
    public int MaxWaterfallAttempts { get; set; } = 3;

    /// <summary>Further tries of the last unit once every unit has failed.</summary>
    public int ExtraLoadAttempts { get; set; } = 2;

    /// <summary>The milliseconds before each further try.</summary>
    public GrowthCurve ExtraLoadDelay { get; set; } = new(500, 0.5f);

    [AllowNull]
    public AdPlacementConfig[] Ads { get; set => field = [.. value?.OfType<AdPlacementConfig>() ?? []]; } = [];
}

[Config("sdk-ads-interstitial-waterfall")]
public sealed class InterstitialWaterfallConfig : AdWaterfallConfig;

[Config("sdk-ads-rewarded-waterfall")]
public sealed class RewardedWaterfallConfig : AdWaterfallConfig;

[Config("sdk-ads-banner-waterfall")]
public sealed class BannerWaterfallConfig : AdWaterfallConfig
{
    [AllowNull]
    public BannerStyle DefaultBannerStyle { get; set => field = value ?? NullEquivalentBannerStyle; } = NullEquivalentBannerStyle;

    // A new one each time, because reading a document fills the style that it finds in place.
    static BannerStyle NullEquivalentBannerStyle => new(BannerPosition.Bottom, default);
}
