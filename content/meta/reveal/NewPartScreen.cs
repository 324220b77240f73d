/*
 * Builds the new-part page as one tree of nodes and hands its live pieces to a NewPartPage
 * component. Two bodies share the page: a plain one with a single view and three figures, and one
 * with three skin tiles; neither is hidden here, and NewPartPage holds both. Each view looks at a
 * stage of its own, so Create asks PartStages for four showcases before it puts the tree together.
 * The figures' labels are made empty, and Row and TileFigure pass them out as FigureTexts pairs
 * for the components to keep.
 */
namespace Brassline.Content;

/// <summary>The page of a new part: the part with its figures, or three skins to choose from.</summary>
public static class NewPartScreen
{
    /// <summary>Where the button that takes the part for nothing is, on either body.</summary>
    public const float ClaimY = -570;

    /// <summary>
    /// TileY is derived so that a tile's button lands on ClaimY: the tile's centre is at -570 + 450
    /// - 100 = -220, and Tile puts its button 100 above the lower edge, at 100 - 450 = -350, which
    /// makes -570 on the page. The 100 here and the 100 in Tile must change together. TileGap runs
    /// from centre to centre, so 344 - 328 leaves 16 between two tiles.
    /// </summary>
    const float TileWidth = 328, TileHeight = 900, TileGap = 344, TileY = ClaimY + TileHeight / 2 - 100, RowHeight = 104;

    /// <summary>The free tile comes first and stands in the middle.</summary>
    static readonly (float X, bool ForVideo, Hue Window)[] Tiles =
        [(0, false, Hue.Blue), (-TileGap, true, Hue.Coral), (TileGap, true, Hue.Green)];

    /// <param name="stages">Takes the showcases, which stand in the world.</param>
    public static SceneObject Create(SceneObject stages)
    {
        // An array and not a lazy query, because the tiles are read twice, as children of the page
        // and for their UIWeaponPartSkin components; a query would build a second set, with
        // further stages. The free tile is at index 0 in both.
        SceneObject[] tiles =
            [.. Tiles.Select(tile => Tile(tile.ForVideo, tile.Window, PartStages.Add(stages)).At(tile.X, TileY))];
        // The plain body's own stage. PartStages.Add places a stage by the count already there, 40
        // apart, so if none stood before, the tiles get x 0, 40 and 80 and this one 120.
        PartShowcase showcase = PartStages.Add(stages);
        return Ui.Page("new-part").Add(new Blocker())
            .Child(Ui.Backdrop())
            .Child(Ui.Rays(2100, Hue.Blue.Rim.WithAlpha(0.6f)).At(0, 300))
            .With(Ui.Sparkle(80).At(-450, 440), Ui.Sparkle(56).At(440, 390), Ui.Sparkle(44).At(-360, 330))
            .Child(Ui.Ribbon(new LocalizedString("reveal.title"), Hue.Coral, 700, 88).At(0, 700))
            .Child(Ui.Label("", TextStyle.Title.Gold, 940).At(0, 490), out Label name)
            .Child(Ui.Page("plain")
                .With(Ui.Glow(900, Color.White.WithAlpha(0.75f)).At(0, 170), PartStages.View(showcase, 520).At(0, 170))
                .Child(Ui.Slab(Hue.Paper, 860, RowHeight * 3 + 50).At(0, -270)
                    .Child(Row("piece", "reveal.level", out FigureTexts level).At(0, RowHeight + 6))
                    .Child(Row("fire-rate", "hud.fireRate", out FigureTexts rate).At(0, 6))
                    .Child(Row("range", "hud.range", out FigureTexts range).At(0, -RowHeight + 6)))
                .Child(Ui.Button("claim", new LocalizedString("reveal.equip"), Hue.Green, 560, 160).At(0, ClaimY)
                    .OnClick(() => UIManager.Instance.CloseNewItemUI())), out SceneObject plain)
            .Child(Ui.Page("skins")
                .Child(Ui.Label(new LocalizedString("reveal.choose"), TextStyle.Label, 900).At(0, 370))
                .Child(Ui.Node("tiles").With(tiles)), out SceneObject skins)
            .Add(new NewPartPage
            {
                newItemNameText = name,
                PartNames = [new("part.barrel"), new("part.magazine"), new("part.scope"), new("part.handle")],
                noWeaponPartSkins = plain,
                Showcase = showcase,
                LevelTexts = level,
                RateTexts = rate,
                RangeTexts = range,
                weaponPartSkins = skins,
                weaponPartSkinsUi = [.. tiles.Select(tile => tile.Get<UIWeaponPartSkin>())],
            });
    }

    /// <summary>
    /// The current value is aligned at its end and the next one at its start, so both stay close to
    /// the arrow between them however long the numbers are.
    /// </summary>
    static SceneObject Row(string icon, string key, out FigureTexts texts)
    {
        SceneObject row = Ui.Node("figure")
            .Child(Ui.Icon(icon, 84).At(-356, 0))
            .Child(Ui.Label(new LocalizedString(key), TextStyle.Label.Sized(44).Plain(Hue.Night), 250, Align.Start).At(-298, 0))
            .Child(Ui.Label("", TextStyle.Label.Plain(Hue.Grey.Lip), 160, Align.End).At(124, 0), out Label current)
            .Child(Ui.Icon("arrow", 52).At(168, 0))
            .Child(Ui.Label("", TextStyle.Heading.Gain, 200, Align.Start).At(206, 2), out Label next);
        texts = new FigureTexts(current, next);
        return row;
    }

    /// <summary>
    /// The same showcase goes to the view and to the component, so the part that the component sets
    /// is the one this tile's window shows.
    /// </summary>
    static SceneObject Tile(bool forVideo, Hue window, PartShowcase showcase)
    {
        // Heights are counted down from the upper edge at 450: the window's centre is at 260, the
        // figures at -2 and -170, the button at -350. The wells are 150 high, which leaves 18
        // between them, and inner leaves 18 at either side of the slab.
        const float top = TileHeight / 2, inner = TileWidth - 36;
        SceneObject button = forVideo
            ? VideoButton(inner)
            : Ui.Button("claim", new LocalizedString("reveal.equip"), Hue.Green, inner, 124);
        SceneObject tile = Ui.Hotspot("tile", TileWidth, TileHeight)
            .Child(Ui.Slab(forVideo ? Hue.Brass : Hue.Paper, TileWidth, TileHeight, lip: 14))
            .Child(Ui.Showcase(window, inner, 340).At(0, top - 190)
                .Child(PartStages.View(showcase, inner))
                .Child(Ui.ProgressBar(Hue.Amber, inner - 40, 48, out Image gauge).At(0, -136)
                    .Child(Ui.Label("", TextStyle.Caption, 120), out Label share), out SceneObject socialProof))
            .Child(TileFigure("fire-rate", "hud.fireRate", out FigureTexts rate).At(0, top - 452))
            .Child(TileFigure("range", "hud.range", out FigureTexts range).At(0, top - 620))
            .Child(button.At(0, 100 - top))
            .With(forVideo ? [Ui.Label(new LocalizedString("reveal.boosted"), TextStyle.Label.Gold, inner)
                .At(0, top).Add(new Wiggling())] : [])
            .Add(new UIWeaponPartSkin
            {
                IsRvGated = forVideo,
                Showcase = showcase,
                RateTexts = rate,
                RangeTexts = range,
                socialProofPanel = socialProof,
                socialProofGauge = gauge,
                SocialProofText = share,
            }, out UIWeaponPartSkin skin);
        // The handler belongs to the component, which exists only once the tile is built, so the
        // clicks are wired last. Button and tile share it, so a press beside the button chooses
        // the skin as well.
        button.OnClick(skin.OnClicked);
        return tile.OnClick(skin.OnClicked);
    }

    /// <summary>
    /// The label gets what the price mark leaves: 292 - 150 = 142 in a tile. The analytics name is
    /// the placement constant of UIWeaponPartSkin, so the two cannot drift apart.
    /// </summary>
    static SceneObject VideoButton(float width) =>
        VideoButtons.Shining(Ui.Button("claim-video", Hue.Amber, width, 124,
                VideoButtons.Price(86).Pin(Anchor.Left, 70),
                Ui.Label(new LocalizedString("reveal.get"), TextStyle.Label, width - 150).At(48, 0)))
            .Add(new RvButtonGate()).Add(new SuggestedRVAnalyticsHandler { rvName = UIWeaponPartSkin.Placement });

    /// <summary>
    /// The narrow form of Row: the name stands above and the two values below, since a tile's 292
    /// has no room for them in one line.
    /// </summary>
    static SceneObject TileFigure(string icon, string key, out FigureTexts texts)
    {
        SceneObject figure = Ui.Well(TileWidth - 36, 150, 24)
            .Child(Ui.Icon(icon, 54).At(-106, 36))
            .Child(Ui.Label(new LocalizedString(key), TextStyle.Caption.Plain(Color.White), 196, Align.Start).At(-68, 36))
            .Child(Ui.Label("", TextStyle.Caption.Sized(30).Plain(Hue.Mist), 92).At(-88, -32), out Label current)
            .Child(Ui.Icon("arrow", 32).At(-22, -32))
            .Child(Ui.Label("", TextStyle.Label.Sized(46).Gain, 136).At(68, -30), out Label next);
        texts = new FigureTexts(current, next);
        return figure;
    }
}
