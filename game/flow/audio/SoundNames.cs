/*
 * Holds keys for AudioManager's lookup, which is case-sensitive; a key must equal a registered
 * Sound's name, or the request is only logged.
 */
namespace Brassline.Game;

/// <summary>The sounds that <see cref="AudioManager"/> knows.</summary>
public static class SoundNames
{
    public const string RockHit = "RockHit_SFX";
    public const string TargetImpact = "TargetImpact_SFX";
    public const string PositiveDoor = "PositiveDoor_SFX";
    public const string NegativeDoor = "NegativeDoor_SFX";
    public const string NewItem = "NewItem_SFX";
    public const string WinUi = "WinUi_SFX";
    public const string Merge = "Merge_SFX";
}
