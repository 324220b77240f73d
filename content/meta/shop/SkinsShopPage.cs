/*
 * Builds the skins shop and wires it to a ShopManager, which the caller gets beside the page.
 * Create makes the tiles of the three lists first, then the tree around them, then the manager
 * from the pieces collected on the way, and last the clicks and page events, which need the
 * manager. Each tile carries a button component with its data, its looks from Badges and the spot
 * for a buy button. There is one coin button and one video button for the whole page, not one to a
 * tile. Tabs, lists and ticket counters all keep the order skins, charms, pets.
 */
namespace Brassline.Content;

/// <summary>The skins shop: tabs for skins, charms and pets over a turning preview, and a list of tiles under it.</summary>
public static class SkinsShopPage
{
    /// <summary>
    /// The preview is centred 640 below the top and 560 high, so it ends at 920 and leaves 40 above
    /// the list at 960. A change to one of these numbers has to be carried into the others.
    /// </summary>
    const float PreviewY = -640, PreviewWidth = 1000, PreviewHeight = 560, ListTop = 960;

    // The buy buttons stand over the chosen tile's price badge, a little larger, and clear of its caption.
    const float BuyWidth = 192, BuyHeight = 66;

    /// <summary>The skins in the order of their stored offsets, and how each is sold.</summary>
    static readonly (string Identifier, bool ByDefault, bool Random)[] Skins =
    [
        .. WeaponSkins.All.Take(12).Select(skin => (skin.Name, false, true)),
        ("halloween", true, false),
        ("christmas", true, false),
        ("easter", true, false),
        (ShopSkinButton.PackSkin, false, false),
    ];

    /// <summary>
    /// The camera is only shown here, in a view 16 smaller than its window each way; the stage it
    /// looks at is built elsewhere. The manager is complete, with its events wired, by the time
    /// this returns.
    /// </summary>
    public static SceneObject Create(Camera previewCamera, out ShopManager shop)
    {
        SceneObject page = ShopKit.Page("skins-page", "skins-exit", out Button exit);
        // A tile's place in Skins is its stored offset and also its index in the catalogue, so a
        // new skin must not be put between the existing ones: the skins behind it would take other
        // offsets. All three sets are arrays because they are read again below for their
        // components, and a lazy query would build the tiles anew.
        SceneObject[] skinTiles = [.. Skins.Select((skin, offset) => SkinTile(skin.Identifier, offset, skin.ByDefault, skin.Random))];
        // Select passes the position along as the offset, so the order of the shop's document
        // decides which charm a tile stands for.
        SceneObject[] charmTiles = [.. CharmIdentifiers.Select(CharmTile)];
        SceneObject[] petTiles = [.. Enumerable.Range(0, Pets.Rows.Count).Select(PetTile)];
        // What is left of the screen under the preview, less the room that ListRoom keeps free at
        // the bottom.
        float listHeight = Screen.Height - ListTop - ShopKit.ListBottom;

        // The tree starts in the state of the first tab: the skins' list and tickets are on, those
        // of charms and pets off. The three ticket counters are pinned to the same spot, so no two
        // of them may be on together. Charms have no ticket kind of their own and show the general
        // ones.
        page.Child(ShopKit.Tabs(ShopKit.ListWidth, out ShopPageButtonContoller[] tabs,
                ("skins-tab-skins", "shop.tab.skins"), ("skins-tab-charms", "shop.tab.charms"), ("skins-tab-pets", "shop.tab.pets"))
                .Pin(Anchor.Top, 0, ShopKit.TabsY))
            .Child(Ui.Showcase(Hue.Blue, PreviewWidth, PreviewHeight).Pin(Anchor.Top, 0, PreviewY)
                .Child(Ui.View(previewCamera, PreviewWidth - 16, PreviewHeight - 16), out SceneObject preview)
                .Child(StatPanel(out Label power, out Label rate, out Label range).Pin(Anchor.Bottom, 0, 90).Inactive(),
                    out SceneObject stats)
                .Child(ShopKit.Tickets(SkipType.Skin, "skins").Pin(Anchor.TopRight, -110, -56), out SkipItUi skinTickets)
                .Child(ShopKit.Tickets(SkipType.None, "ticket").Pin(Anchor.TopRight, -110, -56).Inactive(), out SkipItUi charmTickets)
                .Child(ShopKit.Tickets(SkipType.Pet, "video").Pin(Anchor.TopRight, -110, -56).Inactive(), out SkipItUi petTickets))
            .Child(ShopKit.ListRoom(ListTop,
                ShopKit.List("skins", listHeight, skinTiles, out SceneObject skinsParent, out ScrollView skinsScroll),
                ShopKit.List("charms", listHeight, charmTiles, out SceneObject charmsParent, out ScrollView charmsScroll).Inactive(),
                ShopKit.List("pets", listHeight, petTiles, out SceneObject petsParent, out ScrollView petsScroll).Inactive()))
            .Child(CoinButton(out Label price).Inactive(), out SceneObject coinButton)
            .Child(VideoButton().Inactive(), out SceneObject videoButton);

        // Looks a tile up by identifier, so the togglers below keep working if the table's order
        // changes. An identifier missing from Skins gives -1, and the indexing throws while the
        // page is being built.
        SceneObject Tile(string identifier) => skinTiles[Array.FindIndex(Skins, skin => skin.Identifier == identifier)];
        page.Add(new PageEvents(), out PageEvents events)
            .Add(new HalloweenSkinToggler { elements = [Tile("halloween")] })
            .Add(new ChristmasSkinToggler { elements = [Tile("christmas")] })
            .Add(new EasterSkinToggler { elements = [Tile("easter")] });
        // Made after the tree because it takes the pieces that the tree hands out. The arrays of
        // tabs, scroll views and ticket counters must stay in step, as one tab number stands for a
        // place in each.
        shop = new ShopManager
        {
            Page = page,
            pageButtons = tabs,
            skinButtons = [.. skinTiles.Select(tile => tile.Get<ShopSkinButton>())],
            charmButtons = [.. charmTiles.Select(tile => tile.Get<ShopCharmButton>())],
            petButtons = [.. petTiles.Select(tile => tile.Get<ShopPetButton>())],
            charmInfo = stats,
            powerText = power,
            rateText = rate,
            rangeText = range,
            normalBuyButton = coinButton,
            rewardedBuyButton = videoButton,
            moneyText = price,
            scrollViews = [skinsScroll, charmsScroll, petsScroll],
            skinsParent = skinsParent,
            charmsParent = charmsParent,
            petsParent = petsParent,
            itemPreview = preview,
            skipWidgets = [skinTickets, charmTickets, petTickets],
            CharmPicture = CharmPictures.Picture,
        };
        // A lambda cannot capture an out parameter, so the tab clicks below need this local.
        ShopManager manager = shop;
        events.Shown = manager.OnPageShown;
        events.Hidden = manager.OnPageHidden;
        exit.Clicked += manager.ExitButton;
        coinButton.OnClick(manager.ClickBuyButton);
        videoButton.OnClick(manager.ClickRewardedButton);
        for (int i = 0; i < tabs.Length; i++)
        {
            // A copy for each turn of the loop. The lambdas would otherwise share i, and after the
            // loop every tab would ask for page 3.
            int tab = i;
            tabs[i].Object.OnClick(() => manager.ChangePage(tab));
        }
        // Handed back switched off, with all the handlers already in place for when it is first
        // shown.
        return page.Inactive();
    }

    /// <summary>
    /// The two flags go to the component unchanged: the first twelve skins may be unlocked at
    /// random, the three seasonal ones count as unlocked by default, and the pack skin is neither.
    /// </summary>
    static SceneObject SkinTile(string identifier, int offset, bool byDefault, bool random)
    {
        // The pack skin carries a list of icons, one for each weapon, which starts as the
        // catalogue's icon repeated WeaponCount times. The catalogue therefore needs an entry at
        // the pack's offset too, though its other data is not used here.
        SkinUiData data = identifier == ShopSkinButton.PackSkin
            ? new SkinUiDataPerWeapon(identifier, offset, new("skin.pack"),
                [.. Enumerable.Repeat(WeaponSkins.Catalogue.skins[offset].icon, WeaponManager.WeaponCount)])
            : WeaponSkins.Catalogue.skins[offset];
        // The picture is named so that the component below can find its Image again inside the
        // finished tile.
        SceneObject tile = ShopKit.Tile($"skin-{identifier}", Ui.Image(data.icon).Sized(104, 104).Named("icon"), data.displayName,
            out Image background);
        // Badges comes before the component, which takes both the looks and the spot for the buy
        // button from it.
        ShopTileLooks looks = Badges(tile, background, out SceneObject at);
        return tile.Add(new ShopSkinButton
        {
            identifier = identifier,
            skinOffset = offset,
            unlockedByDefault = byDefault,
            canBeUnlockedRandomly = random,
            icon = tile.GetNamed("icon").Get<Image>(),
            Looks = looks,
            skinUiData = data,
            isFirst = false,
            actionButtonPosition = at,
        });
    }

    /// <summary>The charms of the shop's document, the no-charm button first.</summary>
    static IEnumerable<string> CharmIdentifiers =>
        ShopDocuments.Items<SkinShopConfig_Charm>(ShopDocuments.Charms, ShopDocuments.Charms, "")!.Select(item => item.name);

    /// <summary>
    /// Offset 0 is the no-charm tile, so charm names are read one back: offset 1 takes
    /// Charms.Names[0]. The document's order has to match that of the names, or captions and
    /// identifiers part ways.
    /// </summary>
    static SceneObject CharmTile(string identifier, int offset)
    {
        SceneObject picture = offset == 0 ? Ui.Icon("cross", 84) : Medallion(offset).Named("icon");
        SceneObject tile = ShopKit.Tile($"charm-{identifier}", picture,
            offset == 0 ? new LocalizedString("shop.noCharm") : new LocalizedString($"charm.{Charms.Names[offset - 1]}"),
            out Image background);
        ShopTileLooks looks = Badges(tile, background, out SceneObject at, locked: true);
        // The icon is the Image to be swapped for the charm's picture. For a charm that is the
        // medallion's disc inside the picture node; the no-charm cross is an Image itself.
        return tile.Add(new ShopCharmButton
        {
            identifier = identifier,
            Looks = looks,
            icon = (offset == 0 ? picture : picture.GetNamed("medallion")).Get<Image>(),
            caption = tile.GetNamed("caption").Get<Label>(),
            actionButtonPosition = at,
        });
    }

    /// <summary>A charm's tile before its picture is known: a brass medallion.</summary>
    static SceneObject Medallion(int offset) => Ui.Node("charm", 120, 120)
        .Child(Ui.Disc(Hue.Brass, 104).Named("medallion"))
        .Child(Ui.Icon("power", 60));

    /// <summary>
    /// Row and record are read at the same index, which holds because Pets.All is made from Rows in
    /// order. The price picks the way of buying: the scout costs 0 coins and is rewardable, the
    /// buzz plane costs 2500 and is not.
    /// </summary>
    static SceneObject PetTile(int index)
    {
        Pets.Row row = Pets.Rows[index];
        PetData data = Pets.All[index];
        SceneObject picture = index == 0 ? Ui.Icon("cross", 84) : Ui.Image(PetModels.Icon(index)).Sized(120, 120);
        SceneObject tile = ShopKit.Tile(index == 0 ? "pet-none" : $"pet-{row.Id}", picture, new LocalizedString($"pet.{row.Id}"),
            out Image background);
        ShopTileLooks looks = Badges(tile, background, out SceneObject at, locked: true);
        return tile.Add(new ShopPetButton
        {
            skinOffset = index,
            petData = data,
            Looks = looks,
            rewardable = row.Coins == 0,
            moneyCount = row.Coins,
            actionButtonPosition = at,
        });
    }

    /// <summary>The marks of a tile: worn, owned, its price in coins or videos, and where the buy buttons stand.</summary>
    internal static ShopTileLooks Badges(SceneObject tile, Image background, out SceneObject actionAt, bool locked = false)
    {
        // The price stands right of its icon, from x −25 to 79 of the 176 wide badge.
        const float BadgeY = -ShopKit.TileHeight / 2 + 30, BadgeText = 104, BadgeTextX = 27;
        // Several marks share a place, and the code that uses the looks has to choose among them:
        // tick and owned mark in the corner, coin and video badge at the bottom, and within the
        // video badge the word for free and the count. The empty action node has the badges'
        // centre, -138 + 30 = -108, and so marks where a buy button goes.
        tile.Child(Ui.Tick(64).Pin(Anchor.TopRight, -14, -14), out SceneObject tick)
            .Child(Ui.Disc(Hue.Grey, 50).Child(Ui.Icon("check", 34)).Pin(Anchor.TopRight, -18, -18), out SceneObject owned)
            .Child(Ui.Slab(Hue.Green, 176, 62, radius: 28, lip: 6).At(0, BadgeY)
                .Child(Ui.Icon("coin", 50).At(-56, 3))
                .Child(Ui.Label("", TextStyle.Caption.Sized(34), BadgeText).At(BadgeTextX, 4), out Label money), out SceneObject moneyBadge)
            .Child(Ui.Slab(Hue.Amber, 176, 62, radius: 28, lip: 6).At(0, BadgeY)
                .Child(Ui.Icon("video", 52).At(-56, 3))
                .Child(Ui.Label(new LocalizedString("shop.free"), TextStyle.Caption.Sized(34), BadgeText).At(BadgeTextX, 4), out SceneObject free)
                .Child(Ui.Label("", TextStyle.Caption.Sized(34), BadgeText).At(BadgeTextX, 4), out Label count), out SceneObject videoBadge)
            .Child(new SceneObject("action").At(0, BadgeY), out actionAt)
            .Child(Ui.Node("locked").Stretched().Inactive()
                .Child(Ui.Icon("lock", 60).Pin(Anchor.TopRight, -24, -24))
                .Child(Ui.Label("", TextStyle.Caption.Sized(28).Plain(Hue.Grey.Lip), ShopKit.TileSize - 30).At(0, BadgeY),
                    out Label lockedText), out SceneObject lockedObject);
        // The locked node is built for every tile and stays off. Only callers that pass locked get
        // it in the looks, here charms and pets; for skins both fields are null, so code that
        // reads them must allow for that.
        return new ShopTileLooks
        {
            background = background,
            selectedSprite = ShopKit.ChosenTile,
            unselectedSprite = ShopKit.PaperTile,
            selectedTick = tick,
            equipableMark = owned,
            moneyBadge = moneyBadge,
            rewardedBadge = videoBadge,
            moneyText = money,
            rewardedFreeText = free,
            rewardedCountText = count,
            buyButton = tile.Get<Button>(),
            lockedObject = locked ? lockedObject : null,
            lockedText = locked ? lockedText : null,
        };
    }

    /// <summary>
    /// The price is empty at first and goes out for the manager to fill, since this one button
    /// serves tiles of different prices.
    /// </summary>
    static SceneObject CoinButton(out Label price) => Ui.Button("buy-coins", Hue.Green, BuyWidth, BuyHeight,
        Ui.Icon("coin", 50).At(-56, 0),
        Ui.Label("", TextStyle.Label.Sized(38), 110).At(27, 2).As(out price));

    /// <summary>
    /// Same size as the coin button, so either fits over the badge of the chosen tile.
    /// </summary>
    static SceneObject VideoButton() =>
        Ui.Button("buy-video", Hue.Amber, BuyWidth, BuyHeight,
                VideoButtons.Price(52).At(-58, 0),
                Ui.Label(new LocalizedString("shop.free"), TextStyle.Label.Sized(36), 110).At(27, 2))
            .Add(new ShopVideoGate());

    /// <summary>
    /// Three figures 280 wide stand 290 apart, which leaves 10 between them and 20 at each end of
    /// the 900 wide slab.
    /// </summary>
    static SceneObject StatPanel(out Label power, out Label rate, out Label range) =>
        Ui.Slab(Hue.Paper, 900, 140, radius: 30, lip: 10).Named("charm-info")
            .Child(Stat("hud.power", "power", out power).At(-290, 0))
            .Child(Stat("hud.fireRate", "fire-rate", out rate).At(0, 0))
            .Child(Stat("hud.range", "range", out range).At(290, 0));

    /// <summary>
    /// Only the value is handed out; the name is a localized text that needs no further care from
    /// the manager.
    /// </summary>
    static SceneObject Stat(string key, string icon, out Label value) => Ui.Node("stat", 280, 120)
        .Child(Ui.Icon(icon, 64).At(-100, 20))
        .Child(Ui.Label(new LocalizedString(key), TextStyle.Caption.Sized(30).Plain(Hue.Night), 180).At(28, 24))
        .Child(Ui.Label("", TextStyle.Heading.Sized(54).Gain, 240).At(0, -28), out value);
}
