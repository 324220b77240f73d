/*
 * Describes a user's segmentation as a value that can be compared, so two instances with the same
 * content in the same order are equal.
 */
namespace Orvo.Sdk;

/// <summary>The user's variants and segments, and the analytics events that may move the user into others.</summary>
public sealed record SegmentationInfo(
    IReadOnlyList<string> VariantIds,
    IReadOnlyList<string> SegmentNames,
    string SegmentBitArray,
    IReadOnlyList<string> TestSegmentNames,
    string TestSegmentBitArray,
    IReadOnlyList<AnalyticsEventPredicate> SegmentationEventPredicates)
{
    public SegmentationInfo()
        : this([], [], "", [], "", []) { }

    /// <summary>
    /// Written by hand because a record would compare the lists by reference. The cheap string
    /// comparisons come first.
    /// </summary>
    public bool Equals(SegmentationInfo? other) =>
        other is not null
        && SegmentBitArray == other.SegmentBitArray
        && TestSegmentBitArray == other.TestSegmentBitArray
        && VariantIds.SequenceEqual(other.VariantIds)
        && SegmentNames.SequenceEqual(other.SegmentNames)
        && TestSegmentNames.SequenceEqual(other.TestSegmentNames)
        && SegmentationEventPredicates.SequenceEqual(other.SegmentationEventPredicates);

    /// <summary>
    /// Leaves the lists out, which is allowed: equal values still hash alike, and Equals separates
    /// those that collide.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(SegmentBitArray, TestSegmentBitArray);
}
