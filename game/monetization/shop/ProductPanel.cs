namespace Brassline.Game;

/// <summary>The card of one catalogue item: its picture, its name and its amount, in the player's language.</summary>
public sealed class ProductPanel : Component
{
    PurchasableItemSO? item;

    public required Image itemImage { get; init; }
    public Label? nameText { get; init; }
    public Label? amountText { get; init; }

    /// <summary>Named after the item it sells.</summary>
    public SceneObject? storeButton { get; init; }

    public PurchasableItemSO? Item
    {
        get => item;
        set
        {
            item = value;
            if (value is not null) itemImage.Sprite = value.ProductSprite;
            if (value is not null) storeButton?.Name = $"store-{value.productID}";
            Refresh();
        }
    }

    public void Refresh()
    {
        if (item is null) return;

        nameText?.Show(item.ProductName);
        amountText?.Show(item.GetAmountText());
    }

    protected override void OnEnable() => Localization.SelectedLocaleChanged += Refresh;

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= Refresh;
}
