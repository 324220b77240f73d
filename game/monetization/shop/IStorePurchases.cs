namespace Brassline.Game;

/// <summary>The platform's store, through which an item could be bought for money.</summary>
public interface IStorePurchases
{
    bool IsAvailable { get; }

    /// <summary>Asks the store to sell the item; the store calls back only once the payment is confirmed.</summary>
    void Buy(PurchasableItemSO item, Action onConfirmed);
}

/// <summary>A desktop build sells nothing: there is no store to confirm a payment.</summary>
public sealed class DesktopStorePurchases : IStorePurchases
{
    public bool IsAvailable => false;

    public void Buy(PurchasableItemSO item, Action onConfirmed) => Log.Info($"No store can sell {item.productID} here.");
}
