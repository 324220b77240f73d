namespace Brassline.Game;

/// <summary>Something that happens when the hit target that lists it falls.</summary>
public abstract class HitableActionAbstract : Component
{
    public abstract void Action();
}
