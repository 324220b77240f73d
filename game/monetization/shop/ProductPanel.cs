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
        set => Show(value, insideBundle: false);
    }

    /// <summary>One item of a bundle: tickets take their bundle picture there.</summary>
    public void ShowInBundle(PurchasableItemSO shown) => Show(shown, insideBundle: true);

    static Sprite PictureOf(PurchasableItemSO shown, bool insideBundle) =>
        insideBundle && shown.purchasableType == IAPManager.PurchasableType.SkipRv && shown.productSpriteA is { } bundled
            ? bundled
            : shown.ProductSprite;

    void Show(PurchasableItemSO? shown, bool insideBundle)
    {
        item = shown;
        if (shown is not null) itemImage.Sprite = PictureOf(shown, insideBundle);
        if (shown is not null) storeButton?.Name = $"store-{shown.productID}";
        Refresh();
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
