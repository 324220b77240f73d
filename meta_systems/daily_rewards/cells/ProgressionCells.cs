namespace RiviDezuz.Internal.MetaSystems;

/// <summary>The prize cell of the progression bar. It is claimable from its day on, and collected through the prize popup.</summary>
public sealed class UIDailyPrizeWithAmount : UIDailyRewardBase<DailyPrizeCurrency>
{
    bool initialized;

    /// <summary>What the prize looks like once collected.</summary>
    public required Image iconClaimed { get; init; }

    public int RewardAmount { get; private set; }

    public Sprite IconClaimed => iconClaimed.Sprite;

    public override bool IsClaimed => DailyProgressionManager.Instance?.IsPrizeClaimed(Set, Day) == true;

    /// <summary>Unlike a calendar cell, it does not follow the day to claim: the bar builds it anew when it is shown.</summary>
    public override void Init(DailyRewardData rewardData, int set, int day)
    {
        Set = set;
        SetDay(day);
        SetReward(rewardData);
        initialized = true;
        Refresh();
    }

    /// <summary>A prize pays once, however often it is asked to.</summary>
    public override void Claim(bool isDoubled, Action? onDone)
    {
        if (IsClaimed)
        {
            onDone?.Invoke();
            return;
        }

        DailyProgressionManager.Instance?.ClaimReward(RewardData, Set, Day);
        RewardData.OnClaimed(Set, Day, isDoubled, this, onDone);
        Refresh();
        NotifyClaimed();
    }

    public override void Refresh()
    {
        if (!initialized) return;

        if (RewardData is not null)
        {
            bool future = (Manager?.CurrentDailyRewardDayToClaim ?? 0) < Day;
            SetInteractable(!IsClaimed && !future);
            if (IsClaimed) ClaimedState();
            else if (future) NotClaimableState();
            else ClaimableState();
        }
        else if (IsClaimed)
        {
            ClaimedState();
        }
    }

    protected override void OnRewardSet(DailyPrizeCurrency rewardData)
    {
        iconClaimed.Sprite = rewardData.GetClaimedSprite() ?? Sprite.Solid;
        RewardAmount = rewardData.GetAmount(Set, Day);
    }

    protected override void OnEnable() => Refresh();

    protected override void ClaimedState()
    {
        iconClaimed.Object.Active = true;
        ShowIcons(false);
        base.ClaimedState();
    }

    protected override void ClaimableState()
    {
        iconClaimed.Object.Active = false;
        ShowIcons(true);
        base.ClaimableState();
    }

    protected override void NotClaimableState()
    {
        iconClaimed.Object.Active = false;
        ShowIcons(true);
        visibleContent.Active = true;
        hiddenContent?.Active = false;
        base.NotClaimableState();
        visibleContent.Active = true;
        hiddenContent?.Active = false;
    }

    void ShowIcons(bool shown)
    {
        foreach (Image image in icons) image.Object.Active = shown;
    }
}

/// <summary>A plain step of the progression bar: never claimable, and filled in once that day's reward is claimed.</summary>
public sealed class UiNonPrizeProgressionElement : UIDailyRewardBase<NonPrizeProgressionData>
{
    public override bool IsClaimable => false;

    public override bool IsClaimed => Manager?.IsRewardClaimed(Set, Day) == true;

    public override void Claim(bool isDoubled, Action? onDone) => onDone?.Invoke();

    protected override void OnRewardSet(NonPrizeProgressionData rewardData) { }

    protected override void NotClaimableState()
    {
        base.NotClaimableState();
        visibleContent.Active = true;
        hiddenContent?.Active = false;
    }
}
