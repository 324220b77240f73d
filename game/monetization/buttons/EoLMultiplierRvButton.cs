namespace Brassline.Game;

/// <summary>The offer to multiply a level's coins.</summary>
public sealed class EoLMultiplierRvButtonModel : HotRvButtonModel
{
    public override string RvName => "End_Level_Winning";

    protected override int HotRvFirstThreshold => VUZ.RvRewardmultiplierHotFirstthreshold;

    protected override int HotRvFrequency => VUZ.RvRewardmultiplierHotFrequency;

    protected override int HotRvWatcherThreshold => VUZ.RvRewardmultiplierHotWatcherthreshold;
}

/// <summary>It can be taken once: after that it stays, out of use, in the look it was taken in.</summary>
public sealed class EoLMultiplierRvButtonView : ThreeStateRvButtonView
{
    protected override void OnRvRewarded(bool isHotRv)
    {
        model.OnRvButtonStateChanged -= OnRvButtonStateChanged;
        OnRvButtonStateChanged(isHotRv, isAvailable: true);
        Looks.regularRvButton.Get<Button>().Interactable = Looks.hotRvButton.Get<Button>().Interactable = false;
    }
}
