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
    /// <summary>An unreadable document counts as an empty one.</summary>
    public static FinalSegmentsRemoteConfig Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<FinalSegmentsRemoteConfig>(json) ?? new FinalSegmentsRemoteConfig([]);
        }
        catch (JsonException exception)
        {
            Log.Warning($"EOL_BLOCKS_CONFIG is unreadable, so the block run uses its own tables: {exception.Message}");
            return new FinalSegmentsRemoteConfig([]);
        }
    }

    /// <summary>Null when the document has no rows for the weapon.</summary>
    public FinalSegmentsConfig? For(int weaponIndex) =>
        blocksHpByWeapon?.FirstOrDefault(entry => entry?.weaponIndex == weaponIndex) is { segments.Length: > 0 } found
            ? found : null;
}
