/*
 * Shows the coins earned while away and lets the player claim them once, plainly or multiplied.
 * Show must run first, as it loads the multiplier and makes the claim available again. Both ways
 * of claiming end in Claim, which fixes the multiplier at the press, starts the coin effect and,
 * in that effect's callback, completes the claim and closes the popup.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Welcomes the player back with what the factory earned meanwhile: claimed plainly, or multiplied for a video.</summary>
public sealed class OfflineEarningPopup : Component
{
    int amount, multiplier = 2;
    bool claiming;

    public required Label earnedAmountText { get; init; }
    public required Label multiplierText { get; init; }
    public required HotRvButtonModel claimRvButton { get; init; }
    public required CurrencyRewardVfx moneyRewardVfx { get; init; }
    public required ScaleTweener scaleTweener { get; init; }
    public required ColorTweener colorTweener { get; init; }

    public void Show(int earned)
    {
        amount = earned;
        earnedAmountText.Show(amount);
        multiplier = FactoryManager.Instance.MetaConfig.ClaimMultiplier;
        multiplierText.Show(multiplier, "x");
        // Without this reset a popup shown again could not be claimed.
        claiming = false;
        Object.Active = true;
        scaleTweener.Play();
        colorTweener.Play();
    }

    public void OnClaimClicked() => Claim(1);

    public void OnClaimWithAdClicked(bool isHot) => Claim(multiplier);

    public void Close()
    {
        colorTweener.PlayReversed();
        // Deactivated only in the callback, so that the closing motion can be seen.
        scaleTweener.PlayReversed(() => Object.Active = false);
    }

    /// <summary>
    /// Tied to creation and destruction, so hiding the popup keeps the subscription.
    /// </summary>
    protected override void OnCreate() => claimRvButton.OnRvRewarded += OnClaimWithAdClicked;

    protected override void OnDestroy() => claimRvButton.OnRvRewarded -= OnClaimWithAdClicked;

    // The second press pays nothing more: the first already took the pending coins.
    void Claim(int times)
    {
        if (claiming) return;

        claiming = true;
        FactoryManager.Instance.ChooseOfflineMultiplier(times);
        moneyRewardVfx.ShowCurrencyVfx(() =>
        {
            FactoryManager.Instance.OnClaimOfflineEarnings(times);
            Close();
        });
    }
}
