/*
 * Runs one step of the series from its building to its claim. ChainOffersManager calls Setup with
 * the step's data and index, and UpdateLock after each shift of the row; a tap reaches GiveRewards
 * directly or through a rewarded video. GiveRewards stores and pays, then Celebrate plays the
 * effects and raises OnClaimedRewards, on which the manager moves the row up and destroys a panel.
 * The lock is worked out from the stored CurrentIndex, and wasLocked only remembers the state last
 * seen.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// One step of the chain offers. It unlocks when the step before is claimed; a claim pays and stores the step at once, so a
/// second tap or a quit pays nothing more.
/// </summary>
public sealed class ChainOfferPanel : Component
{
    const string Placement = "chain_offer", StepKey = "RewardClaimedAnalyticsStep";
    const float MessageSeconds = 1.5f;

    readonly List<ChainOfferRewardItem> items = [];
    bool wasLocked, claimed;

    public required Label costText { get; init; }
    public required SceneObject lockedIcon { get; init; }
    public required SceneObject rewardParent { get; init; }
    public required SceneObject claimButton { get; init; }
    public required SceneObject checkMark { get; init; }
    public required SceneObject frame { get; init; }
    public required SceneObject lockedMessage { get; init; }
    public required SceneObject tutorialHand { get; init; }
    public required Template currencyTemplate { get; init; }
    public required Template skinTemplate { get; init; }

    public ChainOfferData? OfferData { get; private set; }

    public int _offerIndex { get; private set; }

    public ChainOfferCostType _costType => OfferData?.costType ?? ChainOfferCostType.Free;

    /// <summary>
    /// CurrentIndex is the first unclaimed step: at 2, step 2 is open and step 3 locked, while
    /// steps 0 and 1 read as unlocked too.
    /// </summary>
    public bool IsLocked => _offerIndex > ChainOffersManager.CurrentIndex;

    public event Action<int>? OnClaimedRewards;

    ResourceFlowReason Reason => _costType switch
    {
        ChainOfferCostType.Rv => ResourceFlowReason.RewardedVideoAd,
        ChainOfferCostType.IAP => ResourceFlowReason.InAppPurchase,
        _ => ResourceFlowReason.Other,
    };

    public void Setup(ChainOfferData data, int index, SkinsUiData skins)
    {
        (OfferData, _offerIndex) = (data, index);
        Object.Name = $"chain-step{index}";
        items.Clear();
        foreach (ChainOfferRewardData reward in data.rewards)
        {
            if (reward.rewardType == ChainOfferRewardType.Skin)
            {
                if (ChainOfferSkinItem.Pick(skins, reward.skinID) is { } skin)
                    items.Add(skinTemplate().Spawn(rewardParent).Get<ChainOfferSkinItem>().Setup(skin));
            }
            else items.Add(currencyTemplate().Spawn(rewardParent).Get<ChainOfferCurrencyItem>().Setup(reward));
        }
        // A step is left without items when its document rewards were empty or its skin has no
        // candidate left for the current weapon; 250 coins then stand in, so a claim still pays.
        if (items.Count == 0)
        {
            var coins = new ChainOfferRewardData(ChainOfferRewardType.Money, 250, "");
            items.Add(currencyTemplate().Spawn(rewardParent).Get<ChainOfferCurrencyItem>().Setup(coins));
        }
        (wasLocked, claimed) = (IsLocked, false);
        ShowLock();
        checkMark.Active = false;
        tutorialHand.Active = false;
        // A claim within the half second keeps the hand hidden.
        if (index == 0 && !IsLocked) After(0.5f, () => tutorialHand.Active = !claimed);
        if (!IsLocked && _costType == ChainOfferCostType.Rv) AdManager.Instance.LogRvSuggested(Placement);
    }

    /// <summary>Takes the lock state of the stored progress; a step that unlocks now shows it.</summary>
    public void UpdateLock()
    {
        bool locked = IsLocked;
        // Only the change from locked to open plays the unlock; a step that was open already, or
        // is still locked, just redraws.
        if (wasLocked && !locked)
        {
            After(0.2f, () => costText.Object.Parent!.Active = true);
            lockedIcon.ScaleTo(1.4f, 0.3f).OnComplete(OnUnlocked);
        }
        else if (!wasLocked || locked) ShowLock();
        wasLocked = locked;
    }

    public void OnClick()
    {
        if (claimed || ChainOffersManager.Instance.IsShifting) return;
        if (IsLocked)
        {
            lockedMessage.Active = true;
            // Another tap drops the pending hide, so the message stays 1.5 s from the last tap.
            lockedMessage.KillTweens();
            lockedMessage.Delay(MessageSeconds, () => lockedMessage.Active = false);
            return;
        }

        tutorialHand.Active = false;
        if (_costType == ChainOfferCostType.Rv) AdManager.Instance.CallRewarded(Placement, GiveRewards);
        else GiveRewards();
    }

    void GiveRewards()
    {
        // claimed is set here and not at the tap, so a reward callback that comes after the first
        // one ends at this check.
        if (claimed) return;

        claimed = true;
        // CurrentIndex moves on here, though the next panel keeps its locked look until ShiftRow
        // calls UpdateLock.
        ChainOffersManager.Instance.StoreClaim(_offerIndex);
        foreach (ChainOfferRewardItem item in items) item.Grant(Reason);
        int step = Store.Increment(StepKey);
        Analytics.Checkpoint($"ChainReward_{Store.GetInt(ChainOffersManager.OccurrenceKey)}_Step{step + 1}");
        Run(Celebrate());
    }

    IEnumerator<Wait> Celebrate()
    {
        claimButton.ScaleTo(0, 0.2f);
        checkMark.Active = true;
        yield return checkMark.ScaleTo(1, 0.2f, Ease.OutBack).From(Vector3.Zero);

        foreach (ChainOfferRewardItem item in items)
        {
            item.PlayRewardAnimation();
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(0.6f);

        // The row waits for this event, so two rewards hold it for 2.6 s after the check mark has
        // grown.
        OnClaimedRewards?.Invoke(_offerIndex);
        Object.ScaleTo(0, 0.2f);
    }

    void ShowLock()
    {
        bool locked = IsLocked;
        lockedIcon.Active = locked;
        lockedIcon.Scale = Vector3.One;
        costText.Object.Parent!.Active = !locked;
    }

    void OnUnlocked()
    {
        lockedIcon.Active = false;
        claimButton.PunchScale(new Vector3(0.15f), 0.5f, vibrato: 2);
        if (_costType == ChainOfferCostType.Rv) AdManager.Instance.LogRvSuggested(Placement);
    }
}
