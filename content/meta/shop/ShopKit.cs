namespace Brassline.Content;

/// <summary>What the pages of the shop and the inventory share: their frame, tabs, tiles and ticket counters.</summary>
public static class ShopKit
{
    public const float TopY = -102, TabsY = -258, TileSize = 232, TileHeight = 276, TileGap = 20, Columns = 4;

    /// <summary>The bottom of a list, above the bar.</summary>
    public const float ListBottom = BottomBar.Height + 24;

    public static float ListWidth => Columns * TileSize + (Columns - 1) * TileGap;

    /// <summary>A page over the menu: a backdrop that swallows presses, an exit button where the gear is.</summary>
    public static SceneObject Page(string name, string exitName, out Button exit) =>
        Ui.Page(name).Add(new Blocker())
            .Child(Ui.Backdrop())
            .Child(Ui.CloseButton(exitName).Pin(Anchor.TopLeft, Ui.Margin + 56, TopY).As(out exit));

    /// <summary>A row of tabs, one selected at a time.</summary>
    public static SceneObject Tabs(float width, out ShopPageButtonContoller[] controllers, params (string Name, string Key)[] tabs)
    {
        float tabWidth = (width - (tabs.Length - 1) * 16) / tabs.Length;
        var built = new List<SceneObject>();
        var found = new List<ShopPageButtonContoller>();
        for (int i = 0; i < tabs.Length; i++)
        {
            SceneObject tab = Ui.Hotspot(tabs[i].Name, tabWidth, 112)
                .Child(Ui.Image(Tab(Hue.Indigo, tabWidth)), out Image background)
                .Child(Ui.Label(new LocalizedString(tabs[i].Key), TextStyle.Label.Sized(46), tabWidth - 30), out SceneObject lit)
                .Child(Ui.Label(new LocalizedString(tabs[i].Key), TextStyle.Label.Sized(46).Plain(Hue.Mist), tabWidth - 30),
                    out SceneObject dim)
                .At(-width / 2 + tabWidth / 2 + i * (tabWidth + 16), 0);
            tab.Add(new ShopPageButtonContoller
            {
                background = background,
                openSprite = Tab(Hue.Blue, tabWidth),
                closeSprite = Tab(Hue.Indigo, tabWidth),
                activeObject = lit,
                inactiveObject = dim,
            }, out ShopPageButtonContoller controller);
            built.Add(tab);
            found.Add(controller);
        }
        controllers = [.. found];
        return Ui.Node("tabs", width, 112).With(built);
    }

    /// <summary>The room for a page's lists: from that far below the top down to the bar, which stands above the banner.</summary>
    public static SceneObject ListRoom(float top, params SceneObject[] lists) => BannerRoom.SafeArea().Named("list-room")
        .Child(Ui.Node("lists").Stretched(new Edges((Screen.Width - ListWidth - 20) / 2, top, (Screen.Width - ListWidth - 20) / 2,
            ListBottom)).With(lists));

    /// <summary>A list of tiles, four to a row, that scrolls.</summary>
    public static SceneObject List(string name, float height, IEnumerable<SceneObject> tiles, out SceneObject parent, out ScrollView scroll)
    {
        parent = Ui.Grid((int)Columns, TileGap, tiles).Named($"{name}-items");
        parent.Get<Layout>().Padding = new Edges(0, 12, 0, 24);
        SceneObject list = Ui.Scroll($"{name}-list", ListWidth + 20, height, parent).Stretched();
        scroll = list.Get<ScrollView>();
        return list;
    }

    /// <summary>A slab that stands an item in a lit window, with a caption under it.</summary>
    public static SceneObject Tile(string name, SceneObject picture, Words caption, out Image background,
        Sprite? idle = null)
    {
        SceneObject tile = Ui.Hotspot(name, TileSize, TileHeight)
            .Child(Ui.Image(idle ?? PaperTile).Sized(TileSize, TileHeight), out background)
            .Child(Ui.Showcase(Hue.Blue, TileSize - 36, 150).At(0, 46).Child(picture.At(0, 0)))
            .Child(Ui.Label(caption, TextStyle.Caption.Sized(30).Plain(Hue.Ink), TileSize - 24).At(0, -56));
        return tile;
    }

    public static Sprite PaperTile { get; } = Skins.Slab(Hue.Paper, TileSize, TileHeight, 30, 10);

    public static Sprite ChosenTile { get; } = Skins.Slab(Hue.Green, TileSize, TileHeight, 30, 10);

    public static Sprite LockedTile { get; } = Skins.Slab(Hue.Grey, TileSize, TileHeight, 30, 10);

    /// <summary>Tickets of one kind, and the general ones, that a page's videos may be skipped with.</summary>
    public static SceneObject Tickets(SkipType kind, string ownIcon)
    {
        Dictionary<SkipType, SceneObject> pictures = new() { [SkipType.None] = Ui.Icon("ticket", 60) };
        if (kind != SkipType.None) pictures[kind] = Ui.Icon(ownIcon, 60);
        return Ui.Node($"tickets-{kind.ToString().ToLowerInvariant()}", 170, 66)
            .Child(Ui.Slab(Hue.Indigo, 170, 66, radius: 28, lip: 6)
                .With(pictures.Values.Select(picture => picture.At(-48, 3)))
                .Child(Ui.Label("", TextStyle.Caption.Sized(36), 90).At(26, 4), out Label count), out SceneObject panel)
            .Add(new SkipItUi { panel = panel, countText = count, skipTypeObjects = pictures, skipType = kind });
    }

    /// <summary>A weapon's mark on a card: a blaster in the weapon's number.</summary>
    public static SceneObject WeaponIcon(int index) => Ui.Node("weapon-icon", 120, 120)
        .Child(Ui.Icon("blaster", 112).Turned(z: 10))
        .Child(Ui.Nut(Hue.Indigo, 60).At(44, -36).Child(Ui.Label($"{index + 1}", TextStyle.Caption.Sized(30), 50)));

    public static Words WeaponName(int index) => WeaponSkills.All[index].weaponName is { } name ? name : $"{index + 1}";

    static Sprite Tab(Hue hue, float width) =>
        Sketch.Of(width, 112, sketch => sketch.Candy(Figure.Rounded(width, 100, 32, 0, -6), hue, 12), hue);
}
