namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Something that a player can be given.</summary>
public abstract class ProductBase
{
    public required string displayName { get; init; }
    public Sprite? icon { get; init; }

    /// <param name="container">The control that it was earned through.</param>
    public abstract void Apply(Component container);
}

/// <summary>A product that costs a video.</summary>
public abstract class RewardVideoProductData : ProductBase
{
    public required string placementId { get; init; }
}

/// <summary>A control that shows or sells a product.</summary>
public abstract class ProductContainerBase<T> : Component where T : ProductBase
{
    public T? product
    {
        get;
        set
        {
            field = value;
            OnProductChanged();
        }
    }

    protected abstract void OnProductChanged();
}

/// <summary>Hands one product to every container below it.</summary>
public abstract class UIProductBase<T> : Component where T : ProductBase
{
    public required T productData { get; init; }

    protected override void OnStart() => HandDown(Object);

    void HandDown(SceneObject branch)
    {
        if (branch.TryGet(out ProductContainerBase<T>? container)) container.product = productData;
        foreach (SceneObject child in branch.Children) HandDown(child);
    }
}

public sealed class UIRewardVideoProduct : UIProductBase<RewardVideoProductData>;
