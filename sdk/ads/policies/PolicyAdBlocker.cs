/*
 * Answers whether an ad type may load or show by testing its policies at the moment of asking. The
 * three questions share Allows and differ only in the list of policies they pick. SetPolicies
 * swaps the whole set, which the next question then uses.
 */
namespace Orvo.Sdk.Ads;

/// <summary>Holds the policies against the state of the game. Until it has policies it refuses everything.</summary>
public sealed class PolicyAdBlocker(IGameState gameState) : IAdBlocker
{
    AdPolicies? adPolicies;

    public void SetPolicies(AdPolicies policies) => adPolicies = policies;

    /// <summary>
    /// The empty list leaves the decision to the feature toggle, whatever the delays and cooldowns
    /// say.
    /// </summary>
    public bool IsAdTypeAllowed(AdType adType) => Allows(adType, static _ => []);

    public bool CanPreloadAd(AdType adType) => Allows(adType, static group => group.CanPreloadPolicies);

    public bool CanShowAd(AdType adType) => Allows(adType, static group => group.CanShowPolicies);

    public string CreateCannotShowAdMessage(AdType adType)
    {
        if (adPolicies is null) return "PolicyAdBlocker is not initialized.";
        if (!adPolicies.AdPolicyGroups.TryGetValue(adType, out AdPolicyGroup? group))
            return "No policies are defined for this ad type. Something went wrong.";

        // Tests both lists to the end, where Allows stops at the first refusal, so one message can
        // name several rules.
        return string.Join('\n', group.CanShowPolicies.Concat(group.CanPreloadPolicies)
            .Where(policy => !policy.IsAdAllowed(gameState))
            .Select(policy => policy.Description));
    }

    bool Allows(AdType adType, Func<AdPolicyGroup, IAdPolicy[]> policiesOf)
    {
        if (adPolicies is null) return false;
        // Policies that are switched off, or that have no group for the type, allow the ad. Only a
        // missing set refuses.
        if (!adPolicies.UseAdPolicies || !adPolicies.AdPolicyGroups.TryGetValue(adType, out AdPolicyGroup? group)) return true;

        foreach (IAdPolicy policy in policiesOf(group))
        {
            if (!policy.IsAdAllowed(gameState)) return false;
        }

        return group.FeatureTogglePolicy.IsAdAllowed(gameState);
    }
}
