/*
 * Builds the battle pass and hands its live parts to one BattlePassManager. Create assembles the
 * home button, the page and the info and claim pages over it, fills the manager's fields, and only
 * then connects the clicks, since the handlers are the manager's own methods. Rows are not built
 * here: the manager receives Row as a template, the column to put rows in and the Rewards table.
 * Row in turn builds two cells through Cell, one for the free track and one for the golden one.
 * The caller gets the button, page and key burst through out parameters.
 */
namespace Brassline.Content;

/// <summary>The battle pass: its button on the home page, its page of levels, and the pages over it.</summary>
public static class BattlePassScreens
{
    const int PageOrder = 72;
    /// <summary>
    /// A row of 900 holds the badge and two cells of 330; the cell height of 200 leaves 15 above
    /// and below within a row of 230.
    /// </summary>
    const float RowWidth = 900, RowHeight = 230, CellWidth = 330, CellHeight = 200, ScrollHeight = 1240;

    static readonly TextStyle Caption = TextStyle.Caption.Sized(34);

    public static BattlePassManager Create(out SceneObject button, out SceneObject page, out SceneObject keyBurst)
    {
        SceneObject clock = Ui.Label("", TextStyle.Label.Sized(44), 280).At(0, 2).Named("pass-clock");
        clock.Add(new ClockController { text = clock.Get<Label>() });
        SceneObject dot = Ui.Dot().Named("battle-pass-dot").Pin(Anchor.TopRight, 2, 2);
        // The manager's button field gets this inner face, while the manager itself is added to
        // the outer node. Switching the face off therefore leaves the manager's own object active.
        SceneObject face = Ui.Node("pass-face", 150, 160)
            .Child(Ui.Button("battle-pass", Hue.Brass, 124, 124, Ui.Icon("key", 88).At(0, 6).As(out SceneObject key))
                .Child(dot).Pin(Anchor.Top, 0, -62))
            .Child(Ui.ProgressBar(Hue.Green, 150, 36, out Image fill).Pin(Anchor.Bottom, 0, 18)
                .Child(Ui.Label("", Caption.Sized(30), 140).At(0, 2), out Label count));
        button = Ui.Node("battle pass", 150, 160).Child(face);

        // The column starts with no height and no rows. The coming-soon slab is given no parent
        // here; the manager gets both, along with the row template.
        SceneObject column = Ui.Column(16).Named("rows").Sized(RowWidth, 0);
        SceneObject comingSoon = Ui.Slab(Hue.Indigo, RowWidth, 140)
            .Child(Ui.Label(new LocalizedString("pass.comingSoon"), TextStyle.Label.Sized(52), 700));
        SceneObject scroll = Ui.Scroll("pass-rows", RowWidth, ScrollHeight, column).At(0, -150);

        // These two must exist before the page, which takes them as its last children, after the
        // body. Both start inactive inside an inactive page, so one of them shows only when the
        // page is active as well.
        SceneObject info = InfoPage(out SceneObject infoTap, out Button infoClose);
        SceneObject claim = ClaimPage(out Image claimImage, out Label claimName, out Label claimDescription, out Button claimClose);
        SceneObject body = Ui.Node("pass-body", Screen.Width, Screen.Height)
            .Child(Ui.Ribbon(new LocalizedString("pass.title"), Hue.Brass, 640, 84).Pin(Anchor.Top, 0, -130))
            .Child(Ui.Well(300, 70).Pin(Anchor.Top, 0, -250)
                .Child(clock))
            .Child(Ui.Node("pass-bar", 760, 90).Pin(Anchor.Top, 30, -350)
                .Child(Ui.ProgressBar(Hue.Green, 640, 60, out Image pageFill).At(30, 0)
                    .Child(Ui.Label("", TextStyle.Label.Sized(42), 400).At(0, 2), out Label pageCount))
                .Child(Ui.Icon("key", 120).Pin(Anchor.Left, 10)))
            .Child(Ui.Node("tracks", RowWidth, 60).Pin(Anchor.Top, 0, -440)
                .Child(Ui.Label(new LocalizedString("pass.free"), TextStyle.Label.Sized(46), CellWidth).At(-40, 0))
                .Child(Ui.Label(new LocalizedString("pass.golden"), TextStyle.Label.Gold.Sized(46), CellWidth).At(300, 0)))
            .Child(scroll)
            .Child(Ui.Button("pass-info", Hue.Blue, 104, 108, Ui.Label("i", TextStyle.Title.Sized(80), 80).At(0, 4))
                .Pin(Anchor.TopLeft, 90, -150).As(out Button infoButton))
            .Child(Ui.CloseButton().Pin(Anchor.TopRight, -70, -140).As(out Button close));

        page = Ui.Page("battle-pass-page").Add(new Canvas { SortingOrder = PageOrder })
            .Child(Ui.Fill(Hue.Night).Add(new Blocker()))
            .Child(Ui.Image(Sketch.Of(Screen.Width, Screen.Height, sketch =>
                sketch.Grid(Figure.Rounded(Screen.Width, Screen.Height, 0), 60, 0.08f), overhang: 0)).Stretched())
            .Child(body)
            .With(info, claim)
            .Inactive();

        // The initializer also assigns the keyBurst out parameter: the caller gets the burst
        // object and the manager its CurrencyRewardVfx. Row is passed as a method, not called, so
        // every call the manager makes builds a separate row.
        var manager = new BattlePassManager
        {
            button = face,
            buttonFill = fill,
            buttonText = count,
            buttonKey = key,
            dot = dot,
            keysVfx = (keyBurst = FlyingCoins.Burst(key, "key")).Get<CurrencyRewardVfx>(),
            page = page,
            pageBody = body,
            pageFill = pageFill,
            pageText = pageCount,
            scroll = scroll.Get<ScrollView>(),
            rowsParent = column,
            rowTemplate = Row,
            commingSoonTransform = comingSoon,
            infoPage = info,
            InfoPageTaptoContinue = infoTap,
            claimPage = claim,
            claimImage = claimImage,
            claimName = claimName,
            claimDescription = claimDescription,
            rewardDataTemplates = Rewards,
            alternativeReward = new(RewardsType.skipitTicket, Sprite.Icon("ticket"), "pass.count", "pass.skipitTicket"),
        };
        // The lookup goes by the name given to Ui.Button above, with a hyphen; the outer node is
        // called "battle pass", with a space. Renaming the button means changing this line too.
        button.GetNamed("battle-pass").OnClick(manager.OpenBattlePassPage);
        infoButton.Clicked += manager.OpenInfoPage;
        close.Clicked += manager.ClosePage;
        infoClose.Clicked += manager.CloseInfoPage;
        claimClose.Clicked += manager.CloseClaimItemPage;
        button.Add(manager);
        return manager;
    }

    /// <summary>
    /// An entry holds the reward type, its icon, the text key for the amount and the text key for
    /// the name. Boosts and the double weapon last for a time, so they carry two more keys, for
    /// minutes and for hours. The skipitTicket entry has the same values as the manager's
    /// alternativeReward, so change both together.
    /// </summary>
    static readonly BattlePassTemplateRewardData[] Rewards =
    [
        new(RewardsType.money, Sprite.Icon("coin"), "pass.coins", "pass.money"),
        new(RewardsType.pieceTicket, Sprite.Icon("piece"), "pass.count", "pass.pieceTicket"),
        new(RewardsType.petTicket, Sprite.Icon("heart"), "pass.count", "pass.petTicket"),
        new(RewardsType.skinTicket, Sprite.Icon("skins"), "pass.count", "pass.skinTicket"),
        new(RewardsType.skipitTicket, Sprite.Icon("ticket"), "pass.count", "pass.skipitTicket"),
        new(RewardsType.powerBoost, Sprite.Icon("power"), "pass.minutes", "pass.powerBoost", "pass.minutes", "pass.hours"),
        new(RewardsType.rateBoost, Sprite.Icon("fire-rate"), "pass.minutes", "pass.rateBoost", "pass.minutes", "pass.hours"),
        new(RewardsType.rangeBoost, Sprite.Icon("range"), "pass.minutes", "pass.rangeBoost", "pass.minutes", "pass.hours"),
        new(RewardsType.doubleWeapon, Sprite.Icon("blaster"), "pass.minutes", "pass.doubleWeapon", "pass.minutes", "pass.hours"),
    ];

    /// <summary>
    /// Builds one level of the pass. The done, current and next badges are stacked in one place,
    /// and RewardController gets all three to choose between; the level number is added after them
    /// so that it lies on top.
    /// </summary>
    static SceneObject Row()
    {
        SceneObject badge = Ui.Node("badge", 180, 180).Pin(Anchor.Left, 100)
            .Child(Ui.Node("done").Child(Ui.Nut(Hue.Green, 130)).Child(Ui.Icon("check", 72)), out SceneObject done)
            .Child(Ui.CurrentNut().Scaled(0.95f), out SceneObject current)
            .Child(Ui.Nut(Hue.Indigo, 130), out SceneObject next)
            .Child(Ui.Label("", TextStyle.Label.Sized(60), 120).At(0, 2), out Label number);
        RewardButton free = Cell("pass-free", Hue.Paper, golden: false, out SceneObject freeCell);
        RewardButton golden = Cell("pass-golden", Hue.Brass, golden: true, out SceneObject goldenCell);
        // Cells are placed by their centres, hence the half widths. The free cell's centre is 200
        // + 165 = 365 from the left, so it spans 200 to 530; the golden one's is 185 from the
        // right, so it spans 550 to 880. That leaves 20 between them and 20 at the right edge.
        return Ui.Slab(Hue.Indigo, RowWidth, RowHeight).Named("pass-row")
            .Child(badge)
            .Child(freeCell.Pin(Anchor.Left, 200 + CellWidth / 2))
            .Child(goldenCell.Pin(Anchor.Right, -20 - CellWidth / 2))
            .Add(new RewardController
            {
                levelText = number,
                doneBadge = done,
                currentBadge = current,
                nextBadge = next,
                freeButton = free,
                goldenButton = golden,
            });
    }

    static RewardButton Cell(string name, Hue hue, bool golden, out SceneObject cell)
    {
        // The choice goes by hue, not by the golden flag: the pale paper cell needs plain ink
        // text, while any other hue keeps the label style's own look.
        TextStyle amount = hue == Hue.Paper ? TextStyle.Label.Sized(44).Plain(Hue.Ink) : TextStyle.Label.Sized(44);
        cell = Ui.BareButton(name, CellWidth, CellHeight,
                Ui.Slab(hue, CellWidth, CellHeight, radius: 28, lip: 10),
                Ui.Image(Sprite.Icon("coin")).Sized(110, 110).At(0, 26).As(out Image image),
                Ui.Label("", amount, CellWidth - 40).At(0, -56).As(out Label description))
            .Child(Ui.Node("claimable", CellWidth, CellHeight).Add(new Breathing { Depth = 0.05f, Seconds = 0.8f })
                .Child(Ui.Image(Sketch.Of(CellWidth, CellHeight, sketch =>
                    sketch.Stroke(Figure.Rounded(CellWidth - 8, CellHeight - 8, 26), Hue.Green.Face, 10), overhang: 0))), out SceneObject claim)
            .Child(Ui.Tick(76).Pin(Anchor.TopRight, -8, -8), out SceneObject tick);
        // Made after the cell because it holds references to the cell's children, then added to
        // that cell so that a click reaches ClickButton. The coin and the empty label are only
        // what the cell starts with; the golden flag tells the button which track it belongs to.
        var button = new RewardButton
        {
            image = image,
            description = description,
            ClaimGO = claim,
            TickGO = tick,
            _isPremiumReward = golden,
        };
        cell.Add(button).OnClick(button.ClickButton);
        return button;
    }

    /// <summary>
    /// The hotspot is stretched over the whole page, so a tap anywhere serves as the close button
    /// that Create connects to CloseInfoPage. The prompt is handed out as an object of its own, so
    /// the manager can show or hide it apart from the page.
    /// </summary>
    static SceneObject InfoPage(out SceneObject tapToContinue, out Button close) =>
        Ui.Page("pass-info-page")
            .Child(Ui.Dimmer(0.9f))
            .Child(Ui.Hotspot("close").Stretched().As(out close))
            .Child(Ui.Icon("key", 260).At(0, 300))
            .Child(Ui.Paragraph(new LocalizedString("pass.info"), TextStyle.Label.Sized(56), 840, 400).At(0, -40))
            .Child(Ui.Label(new LocalizedString("pass.tapToContinue"), TextStyle.Label.Sized(44).Plain(Hue.Mist), 700)
                .At(0, -500), out tapToContinue)
            .Inactive();

    /// <summary>
    /// Closes by a stretched hotspot as the info page does. Its prompt stays fixed, and what is
    /// handed out instead is the picture, name and description: the name and description start
    /// empty, and the manager holds all three to fill in for the reward claimed.
    /// </summary>
    static SceneObject ClaimPage(out Image image, out Label name, out Label description, out Button close) =>
        Ui.Page("pass-claim-page")
            .Child(Ui.Dimmer(0.9f))
            .Child(Ui.Hotspot("close").Stretched().As(out close))
            .Child(Ui.Ribbon(new LocalizedString("pass.youGot"), Hue.Green, 560, 84).At(0, 420))
            .Child(Ui.Rays(900, Hue.Brass.Rim.WithAlpha(0.35f)).At(0, 80))
            .Child(Ui.Image(Sprite.Icon("coin")).Sized(320, 320).At(0, 80).As(out image))
            .Child(Ui.Label("", TextStyle.Heading, 800).At(0, -170).As(out name))
            .Child(Ui.Label("", TextStyle.Hero.Sized(120).Gold, 800).At(0, -300).As(out description))
            .Child(Ui.Label(new LocalizedString("pass.tapToContinue"), TextStyle.Label.Sized(44).Plain(Hue.Mist), 700)
                .At(0, -520))
            .Inactive();
}
