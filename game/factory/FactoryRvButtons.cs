namespace Brassline.Game;

// The factory's video offers.

public sealed class FactoryIncomeBoostRvModel() : NeverHotRvButtonModel("FactoryIncomeBoost");

public sealed class FactorySpeedBoostRvModel() : NeverHotRvButtonModel("FactorySpeedBoost");

public sealed class FactoryOfflineCollectRvModel() : NeverHotRvButtonModel("FactoryOfflineCollect");

public sealed class FactoryReduceCostRvModel() : NeverHotRvButtonModel("FactoryReduceUpgradeCost");

public sealed class FactoryUnlockTimerRvModel() : NeverHotRvButtonModel("FactoryUnlockTimer");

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
