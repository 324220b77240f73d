namespace Orvo.Sdk.Ads;

/// <summary>One ad of one ad unit, as every ad event carries it.</summary>
public interface IAdInfo
{
    /// <summary>Absent only when a show was refused with nothing loaded.</summary>
    string? AdUnitId { get; }

    /// <summary>Absent where the operation had none, as in a full-screen load.</summary>
    string? PlacementName { get; }
}

public interface IAdReward
{
    string Name { get; }
    int Amount { get; }
    string? AdPlacementName { get; }
}

sealed record AdInfo(string? AdUnitId, string? PlacementName = null) : IAdInfo;

sealed record AdReward(string Name, int Amount, string? AdPlacementName) : IAdReward;
