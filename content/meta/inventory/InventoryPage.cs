/*
 * Assembles the inventory page once, hidden, and wires its controls to the components that run it.
 * Create makes the weapon and pet cards, lays out two sets of labels and lists over the same area,
 * and gives each set to its own tab component. The cards carry their item components, which the
 * tabs and the two progress counters then collect by position, so the order of the cards must
 * match the order of the data. The InventoryScreen that ties the tabs and tab buttons together
 * goes back to the caller, and InventoryStage.Create needs it afterwards.
 */
namespace Brassline.Content;

/// <summary>The inventory: every weapon and pet, the chosen one's figures over its model, and equipping.</summary>
public static class InventoryPage
{
    /// <summary>
    /// SheetTop and ListTop are distances down from the top, written as positive numbers, while the
    /// names ending in Y are offsets from a top anchor, where down is negative. They depend on one
    /// another: the stats slab is 170 high, so around -972 it spans 887 to 1057, just inside the
    /// sheet that begins at 880 and above the list at 1130.
    /// </summary>
    const float SheetTop = 880, StatsY = -972, SkillY = -1080, ListTop = 1130, CounterY = -372, InfoY = -800;

    public static SceneObject Create(out InventoryScreen screen)
    {
        // Weapon indices start at 0 and each one has a card, so card i belongs to weapon i.
        SceneObject[] weaponCards = [.. Enumerable.Range(0, WeaponManager.WeaponCount).Select(WeaponCard)];
        // Pets start at 1 because row 0 is the entry for having no pet. Card i therefore shows pet
        // row i + 1.
        SceneObject[] petCards = [.. Enumerable.Range(1, Pets.Rows.Count - 1).Select(PetCard)];
        // The sheet fills what is left below SheetTop. It is pinned by its middle, so half its
        // height above the bottom edge brings it flush with that edge.
        float sheetHeight = Screen.Height - SheetTop;
        // The weapons side is laid out visible, while the pets' stats and list start inactive, in
        // line with weapons being the first tab. Both counters stand on the same spot, and the
        // shownWith lists below assign each to its tab.
        SceneObject page = Ui.Page("inventory-page").Add(new Blocker())
            .Child(Ui.Image(Celebration.Stage).Sized(Screen.Width, sheetHeight).Pin(Anchor.Bottom, 0, sheetHeight / 2))
            .Child(Ui.CloseButton("inventory-exit").Pin(Anchor.TopLeft, Ui.Margin + 56, ShopKit.TopY), out Button exit)
            .Child(Tabs(out InventoryTabButton[] tabButtons).Pin(Anchor.Top, 0, ShopKit.TabsY))
            .Child(Ui.Label("", TextStyle.Label.Sized(48), 300, Align.End).Pin(Anchor.TopRight, -Ui.Margin, CounterY),
                out Label weaponCount)
            .Child(Ui.Label("", TextStyle.Label.Sized(48), 300, Align.End).Pin(Anchor.TopRight, -Ui.Margin, CounterY),
                out Label petCount)
            .Child(WeaponInfo(out InventoryInfoController info).Pin(Anchor.Top, 0, InfoY), out SceneObject weaponInfo)
            .Child(Stats(out Label power, out Label rate, out Label range, out Label extraPower, out Label extraRate,
                out Label extraRange).Pin(Anchor.Top, 0, StatsY), out SceneObject weaponStats)
            .Child(Stats(out Label petPower, out Label petRate, out Label petRange, out _, out _, out _)
                .Pin(Anchor.Top, 0, StatsY).Inactive(), out SceneObject petStats)
            .Child(Ui.Label("", TextStyle.Caption.Sized(36), 960).Pin(Anchor.Top, 0, SkillY), out Label skill)
            .Child(ShopKit.ListRoom(ListTop,
                ShopKit.List("inventory-weapons", 600, weaponCards, out _, out ScrollView weaponsScroll),
                ShopKit.List("inventory-pets", 600, petCards, out _, out ScrollView petsScroll).Inactive()));

        // The data and the items are parallel lists: both hold WeaponCount entries in weapon
        // order, which is why the skills are cut to that number. The skill line and the level
        // gauges are listed in shownWith here and not for pets.
        var weapons = new WeaponsTab
        {
            scrollView = weaponsScroll,
            tabType = InventoryTabType.Weapons,
            weaponsData = [.. WeaponSkills.All.Take(WeaponManager.WeaponCount).Select(stats => new InventoryWeaponData(stats, null))],
            weaponItems = [.. weaponCards.Select(card => card.Get<WeaponItem>())],
            powerText = power,
            rangeText = range,
            rateText = rate,
            extraPowerText = extraPower,
            extraRangeText = extraRange,
            extraRateText = extraRate,
            skillText = skill,
            skillObject = skill.Object,
            shownWith = [weaponStats, skill.Object, weaponCount.Object, weaponInfo],
        };
        // The tab component lives on its own list's object, so it shares that object's active
        // state. The pets tab therefore sits on an object that starts inactive.
        weaponsScroll.Object.Add(weapons);
        // Skipping the first pet keeps petsData in step with the cards, which also begin at row 1.
        // Without the skip each card would be paired with the pet before its own. The slab's three
        // extra labels are discarded above, since this tab sets no extra figures.
        var pets = new PetsTab
        {
            scrollView = petsScroll,
            tabType = InventoryTabType.Pets,
            petsData = [.. Pets.All.Skip(1)],
            petItems = [.. petCards.Select(card => card.Get<PetItem>())],
            powerText = petPower,
            rangeText = petRange,
            rateText = petRate,
            shownWith = [petStats, petCount.Object],
        };
        petsScroll.Object.Add(pets);
        // The counter works on the same item array as the tab, so both see the same card
        // components.
        page.Add(new InventoryCategory
        {
            items = pets.petItems,
            progressionText = petCount,
            format = new LocalizedString("inventory.count"),
        });
        page.Add(new InventoryCategory
        {
            items = weapons.weaponItems,
            progressionText = weaponCount,
            format = new LocalizedString("inventory.count"),
        });
        page.Add(info);
        // Buttons and tabs are both listed with weapons first and pets second. Keep the two orders
        // alike when adding a tab.
        screen = new InventoryScreen { tabButtons = tabButtons, tabs = [weapons, pets] };
        page.Add(screen);
        InventoryScreen built = screen;
        exit.Clicked += built.InventoryExitButton;
        return page.Inactive();
    }

    /// <summary>
    /// Lets ShopKit draw the row, then adds an InventoryTabButton to each drawn button, handing it
    /// the active and inactive looks to switch between.
    /// </summary>
    static SceneObject Tabs(out InventoryTabButton[] buttons)
    {
        SceneObject row = ShopKit.Tabs(ShopKit.ListWidth, out ShopPageButtonContoller[] looks,
            ("inventory-tab-weapons", "inventory.tab.weapons"), ("inventory-tab-pets", "inventory.tab.pets"));
        // Matched by position with the two name pairs above: the first button gets Weapons, the
        // second Pets. Changing one order alone would make a button open the other tab.
        InventoryTabType[] types = [InventoryTabType.Weapons, InventoryTabType.Pets];
        buttons = [.. looks.Select((look, i) => new InventoryTabButton
        {
            tabType = types[i],
            activeTabObject = look.activeObject,
            inactiveTabObject = look.inactiveObject,
            look = look,
        })];
        // Building the components does not attach them, so each one still has to be added to the
        // object of the button it controls.
        for (int i = 0; i < looks.Length; i++) looks[i].Object.Add(buttons[i]);
        return row;
    }

    // The chosen weapon's level on a pill, and a gauge for each of its parts.
    static SceneObject WeaponInfo(out InventoryInfoController info)
    {
        // Gauge centres fall at -140, 46, 232 and 418. At 168 wide and 186 apart they leave 18
        // between neighbours, and the first begins at -224, which clears the level pill's right
        // edge at -250.
        const float GaugeWidth = 168, GaugeGap = 186, FirstGauge = -140;
        // The order here decides which fill belongs to which part, because fills are stored by
        // loop position and read back below through the WeaponParts constants. The two orders must
        // agree, or a gauge would show another part's progress under its label.
        string[] parts = ["part.barrel", "part.magazine", "part.scope", "part.handle"];
        Hue[] hues = [Hue.Coral, Hue.Amber, Hue.Green, Hue.Blue];
        var fills = new Image[parts.Length];
        SceneObject row = Ui.Node("inventory-info", 1000, 120)
            .Child(Ui.Slab(Hue.Indigo, 250, 96, radius: 48, lip: 10).At(-375, 0)
                .Child(Ui.Label("", TextStyle.Heading.Sized(46), 220).At(0, 4), out Label level));
        // Names, hues and fills all share this index, so parts and hues need the same length.
        for (int part = 0; part < parts.Length; part++)
        {
            float x = FirstGauge + part * GaugeGap;
            row.Child(Ui.Label(new LocalizedString(parts[part]), TextStyle.Caption.Sized(30), GaugeWidth).At(x, 26))
                .Child(Ui.ProgressBar(hues[part], GaugeWidth, 36, out fills[part]).Named($"gauge-{part}").At(x, -24));
        }

        info = new InventoryInfoController
        {
            levelText = level,
            levelFormat = new LocalizedString("inventory.level"),
            barrelFill = fills[WeaponParts.Barrel],
            magazineFill = fills[WeaponParts.Magazine],
            scopeFill = fills[WeaponParts.Scope],
            handleFill = fills[WeaponParts.Handle],
        };
        return row;
    }

    /// <summary>
    /// Three columns of 300 stand 320 apart, which leaves 20 between them and 30 at each end of the
    /// 1000 wide slab. Each call builds a fresh slab, so weapons and pets have separate labels.
    /// </summary>
    static SceneObject Stats(out Label power, out Label rate, out Label range, out Label extraPower, out Label extraRate,
        out Label extraRange) =>
        Ui.Slab(Hue.Paper, 1000, 170, radius: 30, lip: 12).Named("inventory-stats")
            .Child(Stat("hud.power", "power", out power, out extraPower).At(-320, 4))
            .Child(Stat("hud.fireRate", "fire-rate", out rate, out extraRate).At(0, 4))
            .Child(Stat("hud.range", "range", out range, out extraRange).At(320, 4));

    /// <summary>
    /// Value and extra start out empty and are returned so that a tab can fill them. The icon name
    /// and the text key are separate arguments because they differ, as with "fire-rate" and
    /// "hud.fireRate".
    /// </summary>
    static SceneObject Stat(string key, string icon, out Label value, out Label extra) => Ui.Node("stat", 300, 150)
        .Child(Ui.Icon(icon, 76).At(-104, 0))
        .Child(Ui.Label(new LocalizedString(key), TextStyle.Caption.Sized(30).Plain(Hue.Night), 190, Align.Start).At(-56, 36))
        .Child(Ui.Label("", TextStyle.Heading.Sized(58).Plain(Hue.Ink), 120, Align.Start).At(-56, -20), out value)
        .Child(Ui.Label("", TextStyle.Label.Sized(40).Gain, 100, Align.Start).At(50, -20), out extra);

    /// <summary>Where a card's button stands, under its name.</summary>
    const float FootY = -ShopKit.TileHeight / 2 + 26;

    /// <summary>
    /// The equip button and the equipped label occupy the same place at the foot of the card, and
    /// WeaponItem receives both so that it can switch between them. The returned card carries that
    /// item, which Create later reads back with Get.
    /// </summary>
    static SceneObject WeaponCard(int index)
    {
        SceneObject picture = ShopKit.WeaponIcon(index);
        SceneObject card = ShopKit.Tile($"weapon-card{index}", picture, ShopKit.WeaponName(index), out Image background);
        card.Child(Selection(), out SceneObject selected)
            .Child(Ui.Icon("lock", 64).Pin(Anchor.TopRight, -22, -22), out SceneObject lockIcon)
            .Child(Ui.Button($"equip-weapon{index}", new LocalizedString("inventory.equip"), Hue.Green, 196, 62)
                .At(0, FootY), out SceneObject equip)
            .Child(Ui.Label(new LocalizedString("inventory.equipped"), TextStyle.Label.Sized(38).Gain, 200).At(0, FootY),
                out SceneObject equipped);
        // The icon and the caption are found by the names that ShopKit gives them, so renaming
        // either there breaks this lookup.
        var item = new WeaponItem
        {
            icon = picture.GetNamed("blaster-icon").Get<Image>(),
            nameText = card.GetNamed("caption").Get<Label>(),
            lockIcon = lockIcon,
            equipButton = equip,
            equippedObject = equipped,
            selectedStateObjects = [selected],
        };
        card.Add(item);
        // The card itself selects and the button on it equips, so the two presses go to different
        // handlers of the same item.
        card.OnClick(item.OnClickSelect);
        equip.OnClick(item.OnClickEquip);
        return card;
    }

    /// <summary>
    /// Takes a row index of 1 or more. The row's id forms the object names and the translation key,
    /// so a new pet also needs a "pet." text for its id.
    /// </summary>
    static SceneObject PetCard(int index)
    {
        string id = Pets.Rows[index].Id;
        SceneObject picture = Ui.Image(PetModels.Icon(index)).Sized(124, 124);
        SceneObject card = ShopKit.Tile($"pet-card-{id}", picture, new LocalizedString($"pet.{id}"), out _);
        // Equip, unlock, equipped and the level notice all stand at FootY, so they are legible
        // just one at a time. PetItem holds each as a separate object for that reason.
        card.Child(Selection(), out SceneObject selected)
            .Child(Ui.Icon("lock", 64).Pin(Anchor.TopRight, -22, -22), out SceneObject lockIcon)
            .Child(Ui.Button($"equip-pet-{id}", new LocalizedString("inventory.equip"), Hue.Green, 196, 62).At(0, FootY),
                out SceneObject equip)
            .Child(Ui.Button($"unlock-pet-{id}", Hue.Amber, 196, 62,
                    VideoButtons.Price(50).At(-58, 0),
                    Ui.Label(new LocalizedString("inventory.unlock"), TextStyle.Label.Sized(34), 110).At(26, 2))
                .At(0, FootY).Add(new RvButtonGate()), out SceneObject unlock)
            .Child(Ui.Label(new LocalizedString("inventory.equipped"), TextStyle.Label.Sized(38).Gain, 200).At(0, FootY),
                out SceneObject equipped)
            .Child(Ui.Label("", TextStyle.Caption.Sized(30).Plain(Hue.Grey.Lip), 210).At(0, FootY), out Label reach);
        // The level notice is passed twice, as an object to show or hide and as a label to write
        // into.
        var item = new PetItem
        {
            icon = picture.Get<Image>(),
            nameText = card.GetNamed("caption").Get<Label>(),
            lockIcon = lockIcon,
            unlockButton = unlock,
            equipButton = equip,
            equippedObject = equipped,
            selectedStateObjects = [selected],
            levelToReachObject = reach.Object,
            levelToReachText = reach,
        };
        card.Add(item);
        card.OnClick(item.OnClickSelect);
        equip.OnClick(item.OnClickEquip);
        unlock.OnClick(item.OnClickUnlock);
        return card;
    }

    /// <summary>
    /// The brass ring is 4 narrower and 14 shorter than the tile, which keeps its stroke near the
    /// card's edge. Each call returns a new object, so cards can be marked independently.
    /// </summary>
    static SceneObject Selection() => Ui.Image(Sketch.Of(ShopKit.TileSize, ShopKit.TileHeight, sketch =>
        sketch.Stroke(Figure.Rounded(ShopKit.TileSize - 4, ShopKit.TileHeight - 14, 30, 0, -5), Hue.Brass.Face, 10)))
        .Named("selected");
}
