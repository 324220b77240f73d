namespace Brassline.Game;

/// <summary>A video offer that never turns hot, named after its placement; it can still be of extra value.</summary>
public abstract class NeverHotRvButtonModel(string placement) : HotRvButtonModel
{
    public override string RvName => placement;

    protected sealed override int HotRvFirstThreshold => Never;

    protected sealed override int HotRvFrequency => Never;
}
