namespace Brassline.Game;

/// <summary>More time on the range, once a game.</summary>
public sealed class ShootingRangeReviveRvModel() : NeverHotRvButtonModel("Shooting_Range_Revive");

/// <summary>The range's rewards, doubled.</summary>
public sealed class ShootingRangeMultiplierRvModel() : NeverHotRvButtonModel("Shooting_Range_Multiplier");

public sealed class ShootingRangeReviveRvView : ThreeStateRvButtonView;

public sealed class ShootingRangeMultiplierRvView : ThreeStateRvButtonView;
