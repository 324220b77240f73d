namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The idle timer's settings, in real seconds.</summary>
/// <param name="afkTimer">Idleness before the countdown shows.</param>
/// <param name="isTimer">The length of the countdown.</param>
/// <param name="cooldownOnNewSession">After a launch, idleness does not count for this long.</param>
/// <param name="cooldownBetweenIS">Nor for this long after an interstitial.</param>
public sealed record PlayerAFKParameters(
    bool enabled = false, float afkTimer = 0, float isTimer = 0, float cooldownOnNewSession = 0, float cooldownBetweenIS = 0);
