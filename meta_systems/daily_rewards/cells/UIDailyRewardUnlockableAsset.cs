/*
 * Presents a day whose reward is an unlockable item, or a currency amount when the reward reports
 * that its fallback applies. Init prepares the reward for its set and day, then the base set-up
 * calls OnRewardSet, which records the choice in isUsingFallbackCurrency for the state methods. A
 * static event reports unlocks, and each listening cell then sets itself up again, since its own
 * item may have changed.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The cell of a meta item day: the item's name and look, or the currency it pays once nothing is left to unlock.</summary>
public sealed class UIDailyRewardUnlockableAsset : UIDailyRewardBase<DailyRewardUnlockableAsset>
{
    /// <summary>
    /// Keeps repeated Init calls, including those from OnAssetUnlocked, from subscribing twice.
    /// </summary>
    bool listening;

    public IReadOnlyList<Lettering> skinNameTexts { get; init; } = [];
    public SceneObject? fallbackCurrencyRewardAmountText { get; init; }
    public SceneObject? fallbackCurrencyRewardAmountTextLocked { get; init; }

    public bool isUsingFallbackCurrency { get; private set; }

    public override void Init(DailyRewardData rewardData, int set, int day)
    {
        if (rewardData is DailyRewardUnlockableAsset unlockable)
        {
            if (!listening) DailyRewardUnlockableAsset.AssetUnlocked += OnAssetUnlocked;
            listening = true;
            // Must come before the base Init, whose path into OnRewardSet already asks this reward
            // for its item or fallback.
            unlockable.Initialize(set, day);
        }
        base.Init(rewardData, set, day);
    }

    /// <summary>
    /// The static event holds a reference to the cell until this runs. Releasing a cell that never
    /// subscribed does no harm.
    /// </summary>
    public override void Release()
    {
        DailyRewardUnlockableAsset.AssetUnlocked -= OnAssetUnlocked;
        listening = false;
        base.Release();
    }

    protected override void OnRewardSet(DailyRewardUnlockableAsset rewardData)
    {
        if (rewardData.ShouldUseFallbackCurrency(Set, Day))
        {
            string amount = FormatAmount(rewardData.GetFallbackCurrencyAmount(Set, Day));
            foreach (Lettering label in skinNameTexts) label.Show(amount);
            isUsingFallbackCurrency = true;
            return;
        }

        // Reached when the fallback does not apply, and relies on an item being present for this
        // set and day.
        UnlockableAsset asset = rewardData.GetUnlockableAsset(Set, Day)!;
        foreach (Lettering label in skinNameTexts) label.Show(asset.displayName);
        foreach (Image image in icons) image.Color = asset.iconColor;
        isUsingFallbackCurrency = false;
    }

    protected override void ClaimableState()
    {
        base.ClaimableState();
        fallbackCurrencyRewardAmountText?.Active = isUsingFallbackCurrency;
        fallbackCurrencyRewardAmountTextLocked?.Active = false;
    }

    protected override void NotClaimableState()
    {
        base.NotClaimableState();
        fallbackCurrencyRewardAmountText?.Active = false;
        fallbackCurrencyRewardAmountTextLocked?.Active = isUsingFallbackCurrency;
    }

    /// <summary>
    /// Reacts to an unlock on whatever day it happened, not just its own.
    /// </summary>
    void OnAssetUnlocked((int Set, int Day) day, UnlockableAsset asset)
    {
        if (IsDestroyed || Object.IsDestroyed) Release();
        else Init(RewardData, Set, Day);
    }
}
