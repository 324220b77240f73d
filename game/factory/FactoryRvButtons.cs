namespace Brassline.Game;

// The factory's video offers. None of them ever turns hot; each can still be of extra value.

public sealed class FactoryIncomeBoostRvModel : HotRvButtonModel
{
    public override string RvName => "FactoryIncomeBoost";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

public sealed class FactorySpeedBoostRvModel : HotRvButtonModel
{
    public override string RvName => "FactorySpeedBoost";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

public sealed class FactoryOfflineCollectRvModel : HotRvButtonModel
{
    public override string RvName => "FactoryOfflineCollect";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

public sealed class FactoryReduceCostRvModel : HotRvButtonModel
{
    public override string RvName => "FactoryReduceUpgradeCost";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

public sealed class FactoryUnlockTimerRvModel : HotRvButtonModel
{
    public override string RvName => "FactoryUnlockTimer";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

/// <summary>A booster's offer, labelled with what it multiplies by.</summary>
public sealed class FactoryBoostRvView : ThreeStateRvButtonView
{
    public required FactoryBoosterUiModel booster { get; init; }
    public required Label regularAmountText { get; init; }
    public required Label hotAmountText { get; init; }

    protected override void OnRvButtonStateChanged(bool isHotRv, bool isAvailable)
    {
        base.OnRvButtonStateChanged(isHotRv, isAvailable);
        bool special = isHotRv || model.IsExtraValueRv;
        (special ? hotAmountText : regularAmountText).Show(booster.GetBoostAmount(special), "x");
    }
}

/// <summary>The popup's claim with a video, the machines' shortcuts: regular, or unavailable without a video to show.</summary>
public sealed class FactoryRvView : ThreeStateRvButtonView;
