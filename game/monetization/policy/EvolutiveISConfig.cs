namespace Brassline.Game;

/// <summary>Interstitial cooldowns that change as the player's days or visits add up.</summary>
/// <param name="thresholdData">In ascending order of threshold.</param>
public sealed record EvolutiveISConfig(List<ThresholdData?>? thresholdData)
{
    /// <summary>The last step reached; before any is, the first.</summary>
    public ThresholdData? At(int age)
    {
        if (thresholdData is not { Count: > 0 } steps) return null;

        int index = steps.Count - 1;
        while (index > 0 && !(steps[index]?.threshold <= age)) index--;
        return steps[index];
    }
}

/// <summary>The cooldowns, in seconds of run time, from a threshold on.</summary>
public sealed record ThresholdData(int threshold, int interFrequency, int rvCooldownTimer);
