/*
 * Carries one impression's revenue and labels to PlayerMonetizationProfile.TrackAdRevenue, which
 * uses only Revenue and AdType.
 */
namespace Orvo.Sdk;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenueData
{
    public string AdPlatform { get; init; } = "";
    public string Currency { get; init; } = "";
    public double Revenue { get; init; }
    public string NetworkName { get; init; } = "";
    /// <summary>
    /// The key under which the revenue is recorded. The profile's averages look under the
    /// AdTypeNames values, so revenue under another text enters none of them.
    /// </summary>
    public string AdType { get; init; } = "";
    public string AdGroupType { get; init; } = "";
    public string ImpressionId { get; init; } = "";
    public string AdPlacamentName { get; init; } = "";
    public string AdUnitId { get; init; } = "";
    public string AdUnitName { get; init; } = "";
    public string AdGroupId { get; init; } = "";
    public string AdGroupName { get; init; } = "";
    public string AdGroupPriority { get; init; } = "";
    public string Precision { get; init; } = "";
    public string PlacementId { get; init; } = "";
}
