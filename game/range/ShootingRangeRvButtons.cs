namespace Brassline.Game;

/// <summary>More time on the range, once a game.</summary>
public sealed class ShootingRangeReviveRvModel : HotRvButtonModel
{
    public override string RvName => "Shooting_Range_Revive";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

/// <summary>The range's rewards, doubled.</summary>
public sealed class ShootingRangeMultiplierRvModel : HotRvButtonModel
{
    public override string RvName => "Shooting_Range_Multiplier";
    protected override int HotRvFirstThreshold => Never;
    protected override int HotRvFrequency => Never;
}

public sealed class ShootingRangeReviveRvView : ThreeStateRvButtonView;

public sealed class ShootingRangeMultiplierRvView : ThreeStateRvButtonView;
