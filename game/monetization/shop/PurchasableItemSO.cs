namespace Brassline.Game;

/// <summary>One item of the catalogue that offers hand out: what it is called, how it looks, and what its grant gives.</summary>
public class PurchasableItemSO
{
    public required string productID { get; init; }
    public string offerHeader { get; init; } = "";
    public string offerBundleName { get; init; } = "";
    public string productName { get; init; } = "";
    public required Sprite productSprite { get; init; }

    /// <summary>A ticket's picture inside a bundle.</summary>
    public Sprite? productSpriteA { get; init; }

    public Sprite? offerButtonSprite { get; init; }

    /// <summary>Coins or tickets given, or the weapon's index.</summary>
    public int productAmountOrIndex { get; init; }

    public required IAPManager.PurchasableType purchasableType { get; init; }
    public int offerUiType { get; init; }
    public IReadOnlyList<PurchasableItemSO> bundleItems { get; init; } = [];

    /// <summary>Offered again even when owned.</summary>
    public bool isTimed { get; init; }

    public LocalizedString? offerHeaderString { get; init; }
    public LocalizedString? offerBundleNameString { get; init; }
    public LocalizedString? productNameString { get; init; }
    public LocalizedString dualGunString { get; init; } = new("product.dualGun");
    public LocalizedString limitlessString { get; init; } = new("product.unlimited");

    public string OfferHeader => offerHeaderString?.ToString() ?? offerHeader;
    public string OfferBundleName => offerBundleNameString?.ToString() ?? offerBundleName;
    public string ProductName => productNameString?.ToString() ?? productName;
    public string OfferAnalytics => offerHeader;
    public virtual string ProductID => productID;
    public virtual Sprite ProductSprite => productSprite;
    public int OfferUiType => offerUiType;

    string OwnedKey => $"{productID}isPurchased";

    public void Purchase() => Store.SetInt(OwnedKey, 1);

    public bool IsPurchased() => Store.GetInt(OwnedKey) == 1;

    /// <summary>
    /// As offers judge it. A bundle is owned once all its items are, unless it holds coins or tickets, which can always be
    /// had again.
    /// </summary>
    public bool IsOwned()
    {
        if (purchasableType != IAPManager.PurchasableType.Bundle) return IsPurchased();

        return bundleItems.Count > 0 && bundleItems.All(item =>
            item.purchasableType is not (IAPManager.PurchasableType.Money or IAPManager.PurchasableType.SkipRv)
            && item.IsPurchased());
    }

    public virtual string GetAmountText() => purchasableType switch
    {
        IAPManager.PurchasableType.Money => $"{productAmountOrIndex}$",
        IAPManager.PurchasableType.SkipRv => productAmountOrIndex < 999 ? $"x{productAmountOrIndex}" : limitlessString.ToString(),
        IAPManager.PurchasableType.DualGun => dualGunString.ToString(),
        _ => "",
    };
}

/// <summary>The pack's skin, as it looks on the pack's weapon.</summary>
public sealed class SkinPerWeapon : PurchasableItemSO
{
    public required SkinUiData skinUiData { get; init; }

    public override Sprite ProductSprite => skinUiData.IconPerWeapon(IAPManager.PackWeaponIndex);

    public override string GetAmountText() => skinUiData.displayName.ToString();
}

/// <summary>The pack's extra gun: the dual gun, or the triple gun for a weapon that already has the dual one for good.</summary>
public sealed class DualOrTripleGunPerWeapon : PurchasableItemSO
{
    public required Sprite tripleGunSprite { get; init; }
    public LocalizedString tripleWeaponString { get; init; } = new("product.tripleGun");

    static bool HasDualGun => Store.GetBool("PermanentDualGun")
        || MultishootController.IsPermanentDualGunPerWeapon(IAPManager.PackWeaponIndex);

    public override Sprite ProductSprite => HasDualGun ? tripleGunSprite : productSprite;

    public override string GetAmountText() => HasDualGun ? tripleWeaponString.ToString() : dualGunString.ToString();
}
