using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brassline.Game;

[JsonConverter(typeof(StringEnumConverter))]
public enum FinalPieceType { Regular, Gift }

/// <summary>One row of the block run; the health is that of each block in it.</summary>
public readonly record struct SegmentConfig(FinalPieceType type, int health);

/// <summary>The block run that leads to one weapon.</summary>
public sealed record FinalSegmentsConfig(int weaponIndex, int giftBoxCashMultiplier, SegmentConfig[] segments)
{
    public static FinalSegmentsConfig Regular(int weaponIndex, IEnumerable<int> healths) =>
        new(weaponIndex, giftBoxCashMultiplier: 1,
            [.. healths.Select(health => new SegmentConfig(FinalPieceType.Regular, health))]);
}

/// <summary>The document EOL_BLOCKS_CONFIG.</summary>
public sealed record FinalSegmentsRemoteConfig(FinalSegmentsConfig?[]? blocksHpByWeapon)
{
    /// <summary>Null when the document has no rows for the weapon.</summary>
    public FinalSegmentsConfig? For(int weaponIndex) =>
        blocksHpByWeapon?.FirstOrDefault(entry => entry?.weaponIndex == weaponIndex) is { segments.Length: > 0 } found
            ? found : null;
}
