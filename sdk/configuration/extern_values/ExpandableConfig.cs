/*
 * Holds the two retention limits and offers the one in days as a ready TimeSpan.
 */
namespace Orvo.Sdk;

/// <summary>How long fetched external values are kept.</summary>
[Config("sdk-config-expandable")]
public sealed class ExpandableConfig
{
    public int ExternCacheRetentionDays { get; set; } = 7;

    public int ExternCacheRetentionSessions { get; set; } = 30;

    /// <summary>
    /// Negative days count as zero, and the upper bound keeps TimeSpan.FromDays from overflowing.
    /// </summary>
    public TimeSpan ExternCacheRetentionDuration =>
        TimeSpan.FromDays(Math.Clamp(ExternCacheRetentionDays, 0, TimeSpan.MaxValue.Days));
}
