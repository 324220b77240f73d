/*
 * Defines the products that can be bought or offered and puts them in an IAPManager on one scene
 * object. Manager makes them through small factories for single items, bundles, skins and the
 * weapon pack, then places the same objects in a full list and a shorter list of offers. The
 * product id drives the rest: it serves as the plain names and, after "product.", as the key of
 * the localized text. Skin pictures come from the weapon skin catalogue by index, so that array's
 * order matters here.
 */
using static Brassline.Game.IAPManager;

namespace Brassline.Content;

/// <summary>Every item that offers hand out, with what each gives.</summary>
public static class Catalogue
{
    /// <summary>How many items offers choose from, and so how many cards the shop has.</summary>
    public const int OfferCount = 11;

    /// <summary>
    /// These are the 18 productID values of purchasableItemSos in Manager, in the same order, and
    /// the two lists have to be kept in step by hand. Parts that exist only inside a bundle, such
    /// as energy_40_points, are not listed.
    /// </summary>
    public static IReadOnlyList<string> ProductIds { get; } =
    [
        "coins_small", "coins_big", "tickets_5", "tickets_unlimited", "dual_gun", "weapon_5", "weapon_10", "weapon_15",
        "starter_bundle", "mega_bundle", "halloween_skin", "christmas_skin", "easter_skin", "weapon_pack", "energy_10",
        "energy_20", "energy_30", "energy_40",
    ];

    /// <summary>
    /// The offers leave out the three skins and the four energy packs, so 18 products give 11
    /// offers. OfferCount repeats that 11 as a constant and must change with the list.
    /// </summary>
    public static SceneObject Manager()
    {
        PurchasableItemSO coinsSmall = Item("coins_small", PurchasableType.Money, "coin", 2500);
        PurchasableItemSO coinsBig = Item("coins_big", PurchasableType.Money, "coin", 10000);
        PurchasableItemSO tickets5 = Item("tickets_5", PurchasableType.SkipRv, "ticket", 5);
        PurchasableItemSO ticketsUnlimited = Item("tickets_unlimited", PurchasableType.SkipRv, "ticket", 999);
        // Its card is named the dual gun already, so its amount says how long it lasts.
        PurchasableItemSO dualGun = Item("dual_gun", PurchasableType.DualGun, "blaster", amountKey: "product.forGood");
        PurchasableItemSO weapon5 = Item("weapon_5", PurchasableType.Weapon, "blaster", 5);
        PurchasableItemSO weapon10 = Item("weapon_10", PurchasableType.Weapon, "blaster", 10);
        PurchasableItemSO weapon15 = Item("weapon_15", PurchasableType.Weapon, "blaster", 15);
        // A bundle refers to the same objects that are sold singly. The starter bundle therefore
        // holds 2500 coins and 5 tickets, and changing either amount above changes the bundle too.
        PurchasableItemSO starter = Bundle("starter_bundle", coinsSmall, tickets5);
        PurchasableItemSO mega = Bundle("mega_bundle", coinsBig, ticketsUnlimited, dualGun);
        // The numbers 12 to 14 are positions in WeaponSkins.Catalogue.skins, and WeaponPack takes
        // 15. Reordering that array would put the wrong pictures on these products.
        PurchasableItemSO halloween = Skin("halloween_skin", PurchasableType.HalloweenSkin, 12);
        PurchasableItemSO christmas = Skin("christmas_skin", PurchasableType.ChristmasSkin, 13);
        PurchasableItemSO easter = Skin("easter_skin", PurchasableType.EasterSkin, 14);
        // One object fills three places below: the full list, the offers and iapPackPerWeapon.
        // Calling WeaponPack again for one of them would make a second product with the same id.
        PurchasableItemSO pack = WeaponPack();
        PurchasableItemSO energy10 = Item("energy_10", PurchasableType.Energy, "energy", 10);
        PurchasableItemSO energy20 = Item("energy_20", PurchasableType.Energy, "energy", 20);
        PurchasableItemSO energy30 = Item("energy_30", PurchasableType.Energy, "energy", 30);

        // The energy screen pays this pack's coins itself, so the bundle holds no coins.
        PurchasableItemSO energy40 = Bundle("energy_40", Item("energy_40_points", PurchasableType.Energy, "energy", 40));

        return new SceneObject("catalogue").Add(new IAPManager
        {
            purchasableItemSos =
            [
                coinsSmall, coinsBig, tickets5, ticketsUnlimited, dualGun, weapon5, weapon10, weapon15, starter, mega,
                halloween, christmas, easter, pack, energy10, energy20, energy30, energy40,
            ],
            offers = [coinsSmall, coinsBig, tickets5, ticketsUnlimited, dualGun, weapon5, weapon10, weapon15, starter, mega, pack],
            iapPackPerWeapon = pack,
        });
    }

    /// <summary>
    /// Each item gets a dualGunString, from "product.dualGun" unless the caller passes another key,
    /// as dual_gun does. The amount stays 0 where none is given, and only SkipRv items get a second
    /// picture.
    /// </summary>
    static PurchasableItemSO Item(
        string id, PurchasableType type, string icon, int amount = 0, string amountKey = "product.dualGun") => new()
        {
            productID = id,
            offerHeader = id,
            productName = id,
            productNameString = new LocalizedString($"product.{id}"),
            offerHeaderString = new LocalizedString($"product.{id}"),
            productSprite = Sprite.Icon(icon),
            productSpriteA = type == PurchasableType.SkipRv ? Sprite.Icon("tickets") : null,
            productAmountOrIndex = amount,
            purchasableType = type,
            dualGunString = new LocalizedString(amountKey),
        };

    /// <summary>
    /// Sets no amount of its own, since the quantities are in the parts, and shows the gift icon
    /// whatever those parts are.
    /// </summary>
    static PurchasableItemSO Bundle(string id, params PurchasableItemSO[] items) => new()
    {
        productID = id,
        offerHeader = id,
        productName = id,
        productNameString = new LocalizedString($"product.{id}"),
        offerHeaderString = new LocalizedString($"product.{id}"),
        productSprite = Sprite.Icon("gift"),
        purchasableType = PurchasableType.Bundle,
        bundleItems = items,
    };

    /// <summary>
    /// The index only picks the icon and is not stored, so the id and the purchasable type are what
    /// tell one skin product from another.
    /// </summary>
    static PurchasableItemSO Skin(string id, PurchasableType type, int skin) => new()
    {
        productID = id,
        offerHeader = id,
        productName = id,
        productNameString = new LocalizedString($"product.{id}"),
        offerHeaderString = new LocalizedString($"product.{id}"),
        productSprite = WeaponSkins.Catalogue.skins[skin].icon,
        purchasableType = type,
    };

    static PurchasableItemSO WeaponPack()
    {
        // The same entry supplies the picture and the skinUiData of the first part, so the two
        // cannot disagree.
        SkinUiData packSkin = WeaponSkins.Catalogue.skins[15];
        return new()
        {
            productID = "weapon_pack",
            offerHeader = "weapon_pack",
            productName = "weapon_pack",
            productNameString = new LocalizedString("product.weapon_pack"),
            offerHeaderString = new LocalizedString("product.weapon_pack"),
            productSprite = Sprite.Icon("gift"),
            purchasableType = PurchasableType.WeaponPack,
            isTimed = true,
            bundleItems =
            [
                new SkinPerWeapon
                {
                    // This part has the same purchasable type as the pack around it, so code that
                    // must tell them apart has to go by class or id.
                    productID = "weapon_pack_skin",
                    productSprite = packSkin.icon,
                    purchasableType = PurchasableType.WeaponPack,
                    skinUiData = packSkin,
                },
                new DualOrTripleGunPerWeapon
                {
                    productID = "weapon_pack_gun",
                    productSprite = Sprite.Icon("blaster"),
                    tripleGunSprite = Sprite.Icon("blaster"),
                    purchasableType = PurchasableType.DualGun,
                },
            ],
        };
    }
}
