namespace RiviDezuz.Varnel;

/// <summary>Which segments and configuration the user has, for analytics and ad reports.</summary>
public sealed class SegmentationIdentifiers
{
    public event Action? IdentifiersChanged;

    /// <summary>The user's segments as a bit array.</summary>
    public string? PlayerSegmentsId { get; internal set; }

    public string? ConfigHash { get; internal set; }
    public IReadOnlyList<string> SegmentationNames { get; internal set; } = [];

    internal void RaiseChanged() => IdentifiersChanged?.Invoke();
}
