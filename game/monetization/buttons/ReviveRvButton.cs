namespace Brassline.Game;

/// <summary>The offer of a second try at the block run.</summary>
public sealed class ReviveRvButtonModel : HotRvButtonModel
{
    public override string RvName => "Revive";

    protected override int HotRvFirstThreshold => Never;

    protected override int HotRvFrequency => Never;
}

public sealed class ReviveRvButtonView : ThreeStateRvButtonView;
