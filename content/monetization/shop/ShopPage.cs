/*
 * Builds the shop page with its bundle cards and weapon tiles, and the notice popup. Create makes
 * the cards first, lays them out in two scrolling lists under the tabs, then gives the same
 * objects to a MainShopManager, which the tabs and the exit button call. A bundle card starts
 * without a product; at each click its store button asks the card's ProductPanel for the current
 * item and passes it to IAPManager. The page and the notice come back inactive.
 */
namespace Brassline.Content;

/// <summary>The shop: the daily gift's slot, then tabs of bundles and of weapons.</summary>
public static class ShopPage
{
    /// <summary>
    /// The vertical values depend on each other: the tabs are pinned 690 below the top, so ListTop,
    /// at 760, has to stay beyond them.
    /// </summary>
    const float GiftY = -470, TabsY = -690, ListTop = 760, CardWidth = 480, CardHeight = 300, WeaponCard = 232;

    public static SceneObject Create(int cards, out MainShopManager shop)
    {
        SceneObject page = ShopKit.Page("shop-page", "shop-exit", out Button exit);
        // The lists get the height left between ListTop and the bottom margin, measured once, when
        // the page is built.
        float listHeight = Screen.Height - ListTop - ShopKit.ListBottom;
        // Both sets are stored as arrays because they are read more than once, by the lists and by
        // the manager. A lazy sequence would build new cards at each reading, and the manager
        // would hold ones that are not on the page.
        SceneObject[] bundleCards = [.. Enumerable.Range(0, cards).Select(_ => BundleCard())];
        SceneObject[] weapons = [.. Enumerable.Range(0, WeaponManager.WeaponCount).Select(WeaponTile)];

        page.Child(Ui.Ribbon(new LocalizedString("shop.title"), Hue.Coral, 560, 84).Pin(Anchor.Top, 0, -250))
            .Child(Ui.Node("gift-slot", ShopKit.ListWidth, 200).Pin(Anchor.Top, 0, GiftY), out SceneObject gift)
            .Child(ShopKit.Tabs(ShopKit.ListWidth, out ShopPageButtonContoller[] tabs,
                ("shop-tab-bundles", "shop.tab.bundles"), ("shop-tab-weapons", "shop.tab.weapons")).Pin(Anchor.Top, 0, TabsY))
            .Child(ShopKit.ListRoom(ListTop,
                List("bundles", listHeight, 2, bundleCards, out ScrollView bundles),
                List("weapons", listHeight, 4, weapons, out ScrollView weaponList).Inactive()));

        // The lists stand in the order of the tabs, bundles before weapons. An index into
        // weaponCards and weaponCardLooks means the same weapon.
        shop = new MainShopManager
        {
            tabButtons = tabs,
            lists = [bundles, weaponList],
            bundleCards = [.. bundleCards.Select(card => card.Get<ProductPanel>())],
            weaponCards = weapons,
            weaponCardLooks = [.. weapons.Select(card => (card.GetNamed("owned"), card.GetNamed("locked")))],
            giftSlot = gift,
        };
        page.Add(shop);
        // The tab handlers capture this local, since a lambda cannot capture an out parameter.
        MainShopManager manager = shop;
        exit.Clicked += manager.ExitButton;
        tabs[0].Object.OnClick(() => manager.SelectTab(MainShopManager.BundlesTab));
        tabs[1].Object.OnClick(() => manager.SelectTab(MainShopManager.WeaponsTab));
        return page.Inactive();
    }

    /// <summary>The notice that a card's button opens.</summary>
    public static SceneObject Notice()
    {
        SceneObject notice = Ui.Popup("purchases-notice", new LocalizedString("shop.title"), Hue.Blue, 860, 620, out Button close,
            Ui.Paragraph(new LocalizedString("shop.unavailableNotice"), TextStyle.Label.Sized(52), 700, 300).At(0, -20));
        // Closing only hides the popup, so the same object can be shown again.
        close.Clicked += () => notice.Active = false;
        return notice.Add(new Canvas { SortingOrder = 70 }).Inactive();
    }

    static SceneObject List(string name, float height, int columns, IEnumerable<SceneObject> items, out ScrollView scroll)
    {
        SceneObject grid = Ui.Grid(columns, ShopKit.TileGap, items).Named($"{name}-items");
        grid.Get<Layout>().Padding = new Edges(0, 12, 0, 24);
        SceneObject list = Ui.Scroll($"{name}-list", ShopKit.ListWidth + 20, height, grid).Stretched();
        scroll = list.Get<ScrollView>();
        return list;
    }

    static SceneObject BundleCard()
    {
        SceneObject card = Ui.Slab(Hue.Paper, CardWidth, CardHeight, radius: 36, lip: 14).Named("product")
            .Child(Ui.Showcase(Hue.Amber, 150, 150).At(-140, 54).Child(Ui.Image(Sprite.Icon("gift")).Sized(110, 110), out Image picture))
            .Child(Ui.Paragraph("", TextStyle.Label.Sized(40).Plain(Hue.Ink), 240, 110, Align.Start).At(-24, 74), out Label name)
            .Child(Ui.Label("", TextStyle.Heading.Sized(48).Gold, 240, Align.Start).At(-24, 2), out Label amount)
            .Child(Ui.Button("store", new LocalizedString("shop.notAvailable"), Hue.Grey, CardWidth - 60, 96).At(0, -88),
                out Button store);
        card.Add(new ProductPanel { itemImage = picture, nameText = name, amountText = amount, storeButton = store.Object },
            out ProductPanel panel);
        // The item is read at the click, so a card that was given another product passes on the
        // one it holds now. A card without an item does nothing.
        store.Clicked += () =>
        {
            if (panel.Item is { } item) IAPManager.Instance.BuyFromStore(item);
        };
        return card;
    }

    /// <summary>
    /// Both looks lie in the same tile, and Create finds them by the names "owned" and "locked".
    /// The locked look numbers weapons from 1, so index 0 reads "1". Captions sit 36 above the
    /// lower edge, at -232 / 2 + 36 = -80.
    /// </summary>
    static SceneObject WeaponTile(int index) => Ui.Slab(Hue.Paper, WeaponCard, WeaponCard, radius: 30, lip: 10)
        .Named($"shop-weapon{index}")
        .Child(Ui.Node("owned").Stretched()
            .Child(Ui.Showcase(Hue.Blue, WeaponCard - 36, WeaponCard - 88).At(0, 24).Child(ShopKit.WeaponIcon(index)))
            .Child(Ui.Label(ShopKit.WeaponName(index), TextStyle.Caption.Sized(30).Plain(Hue.Ink), WeaponCard - 24)
                .At(0, -WeaponCard / 2 + 36)))
        .Child(Ui.Node("locked").Stretched()
            .Child(Ui.Showcase(Hue.Grey, WeaponCard - 36, WeaponCard - 88).At(0, 24).Child(Ui.Icon("lock", 96)))
            .Child(Ui.Label($"{index + 1}", TextStyle.Caption.Sized(34).Plain(Hue.Grey.Lip), WeaponCard - 24)
                .At(0, -WeaponCard / 2 + 36)));
}
