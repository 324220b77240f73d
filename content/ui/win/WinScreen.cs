/*
 * Builds the page shown after a level: a banner with the level's medal, and a reward part with the
 * coins, the multiplier bar and the ways to claim. Create assembles both, hides them, and hands
 * them with their labels and buttons to WinUIController as its first and second page. The prize
 * labels of the free and the video offer gather in one shared list, so the controller can reach
 * them together. Bar, Cell and Frame make the multiplier bar, whose geometry follows from the
 * constants at the top.
 */
namespace Brassline.Content;

/// <summary>The reward after a level.</summary>
public static class WinScreen
{
    /// <summary>
    /// Seven cells of 122 take 854 of the bar's 960, which leaves 53 at each end for the screws.
    /// </summary>
    const float BarWidth = 960, BarHeight = 160, CellWidth = 122, CellHeight = 116, ButtonWidth = 680, ButtonHeight = 190;
    const float BarY = -270, ButtonY = -560, ClaimY = -740;
    const int Cells = 7;

    /// <summary>Seconds until the banner has risen out of the coins' way.</summary>
    const float BannerLeaves = 0.35f;

    /// <summary>
    /// Ordered from the outermost cell to the middle one. Bar mirrors them, so seven cells need
    /// four hues; more cells would need more entries here.
    /// </summary>
    static readonly Hue[] CellHues = [Hue.Blue, Hue.Green, Hue.Amber, Hue.Coral];
    static readonly Color RestingText = 0xE6EAFF;

    /// <summary>
    /// Painted from the largest figure to the smallest, so each layer lies on the one before and
    /// leaves its rim showing.
    /// </summary>
    static readonly Sprite Cog = Sketch.Of(360, 360, sketch =>
    {
        sketch.Slab(Figure.Cog(178, 10),
            Hue.Amber with { Face = Hue.Amber.Face.Mix(Hue.Amber.Rim, 0.5f), Rim = Color.White }, 14);
        sketch.Stroke(Figure.Circle(124, 0, 2), Hue.Amber.Shade, 12);
        sketch.Well(Figure.Circle(108), Hue.Blue.Shade, Hue.Blue.Lip);
        sketch.Glow(Figure.Circle(103, 0, 4), Vector2.Zero, 120, Hue.Blue.Rim, Hue.Blue.Face, Hue.Blue.Shade);
    });

    static readonly Sprite Marker = Sketch.Of(104, 92, sketch =>
        sketch.Slab(Figure.Polygon(0.2f, new(0, -44), new(50, 36), new(-50, 36)), Hue.Paper, 10));

    public static SceneObject Background() => Ui.Backdrop().Child(Ui.Rays(2100, Hue.Blue.Rim.WithAlpha(0.6f)).At(0, 400));

    public static SceneObject Create()
    {
        // Prize adds a label to this list each time an offer calls it, and the controller below
        // receives the same list. It has to exist before the layout starts.
        List<Label> multiplied = [];
        // The free and the video offer share the place at ButtonY, and the controller is given
        // both. The amount pops in after half of BannerLeaves and the coin pile after all of it.
        // The empty pile-top node only marks a position, from which the plain coins start.
        SceneObject page = Ui.Page("win")
            .Child(Banner(out SceneObject glow, out CharmProgress gauge).At(0, 480), out SceneObject banner)
            .Child(Ui.Page("reward")
                .Child(CoinPile().At(0, 40).Add(new PopIn { From = 0, Delay = BannerLeaves }))
                .Child(Ui.Node("pile-top").At(0, 230), out SceneObject pile)
                .Child(Ui.Label("", TextStyle.Hero).At(0, -40).Add(new PopIn { From = 0, Delay = BannerLeaves / 2 }),
                    out Label amount)
                .Child(Ui.Label("", TextStyle.Label.Gold, 280).At(350, 170).Turned(z: -10), out Label bestScore)
                .Child(Bar().At(0, BarY), out MultiplierBar bar)
                .Child(FreeOffer(multiplied).At(0, ButtonY), out SceneObject freeButton)
                .Child(VideoOffer(multiplied).At(0, ButtonY), out EoLMultiplierRvButtonModel video)
                .Child(Ui.QuietButton("claim", new LocalizedString("win.claim")).At(0, ClaimY)
                    .Add(new NoThanksButtonController()), out NoThanksButtonController claim), out SceneObject reward);

        // The rewarded coins start from the free button; the video offer lies at the same place,
        // so the position suits either.
        var win = new WinUIController
        {
            FirstPage = banner,
            SecondPage = reward,
            EffectGo = glow,
            Bar = bar,
            noThanksButton = claim,
            HotRvButtonModel = video,
            FreeRewardedGO = freeButton,
            NormalCoinText = amount,
            BestSCoreText = bestScore,
            RewardedCoinTexts = multiplied,
            NormalCoinStartPos = pile,
            RewardCoinStartPos = freeButton,
            charmProgress = gauge,
        };
        // These handlers are methods of the controller, so they can be attached only once it
        // exists. The video button is not subscribed here; the controller gets its model instead.
        claim.Object.OnClick(win.ClickNormalClaim);
        freeButton.OnClick(win.ClickNormalFreeButton);
        // Only the two parts are hidden. The page itself stays active.
        banner.Active = reward.Active = false;
        return page.Add(win);
    }

    /// <summary>
    /// The level is read once, while the banner is built: 12 gives a medal with "12", and zero or
    /// less gives a check mark. The left blaster is the right one mirrored, by a negative x scale
    /// and the opposite turn.
    /// </summary>
    static SceneObject Banner(out SceneObject glow, out CharmProgress gauge) =>
        Ui.Node("banner")
            .Child(Ui.Glow(1100, Color.White.WithAlpha(0.8f)).At(0, 120), out glow)
            .Child(Ui.Confetti())
            .Child(Ui.Node("medal").At(0, 205).Add(new PopIn { From = 0, Delay = 0.15f })
                .Child(Ui.Icon("blaster", 250).At(-250, -30).Scaled(-1, 1, 1).Turned(z: -26))
                .Child(Ui.Icon("blaster", 250).At(250, -30).Turned(z: 26))
                .Child(Ui.Image(Cog))
                .Child(GameManager.Level > 0
                    ? Ui.Label($"{GameManager.Level}", TextStyle.Hero, 180).At(0, 4)
                    : Ui.Icon("check", 170))
                .Child(Ui.Sparkle(72).At(-196, 132))
                .Child(Ui.Sparkle(44).At(186, 160)))
            .Child(Ui.Ribbon(new LocalizedString("win.levelComplete"), Hue.Coral, 720, 78).Add(new PopIn { From = 0 }))
            .Child(CharmGauge.Create().At(0, -200).Add(new PopIn { From = 0, Delay = 0.3f }), out gauge);

    static SceneObject CoinPile()
    {
        (float X, float Y, int Coins)[] stacks = [(-72, 30, 6), (78, 30, 5), (-176, -14, 3), (178, -14, 4)];
        // Each coin lies 25 above the last, and the sine shifts it sideways by at most 6, so the
        // stacks look uneven yet come out the same each time. In the first stack, coin 0 is at
        // (-72, 30), coin 1 near (-68, 55) and coin 2 near (-78, 80).
        return Ui.Node("coin-pile")
            .With(from stack in stacks
                  from i in Enumerable.Range(0, stack.Coins)
                  select Ui.Icon("coin-flat", 160).At(stack.X + MathF.Sin(i * 2.4f) * 6, stack.Y + i * 25))
            .With(Ui.Icon("coin", 200).At(0, 56).Turned(z: 8), Ui.Sparkle(52).At(250, 170), Ui.Sparkle(44).At(-206, 128));
    }

    static SceneObject FreeOffer(List<Label> amounts) => Ui.Button("claim-free", Hue.Green, ButtonWidth, ButtonHeight,
        Ui.Label(new LocalizedString("win.free"), TextStyle.Label, 160).At(-228, 0), Prize(amounts).At(72, 0));

    /// <summary>
    /// However often Offer calls the lambda, each call makes a separate prize whose label joins the
    /// list.
    /// </summary>
    static SceneObject VideoOffer(List<Label> amounts) =>
        VideoButtons.Offer("claim-video", ButtonWidth, ButtonHeight, _ => [Prize(amounts)], out RvButtonLooks looks)
            .Add(new EoLMultiplierRvButtonModel { canUseExtraRv = true })
            .Add(new EoLMultiplierRvButtonView { Looks = looks });

    static SceneObject Prize(List<Label> amounts)
    {
        SceneObject amount = Ui.Label("", TextStyle.Title.Sized(104), 300).At(-62, 2);
        amounts.Add(amount.Get<Label>());
        return Ui.Node("coins-won").With(amount, Ui.Icon("coin", 124).At(164, 0));
    }

    // The marker sets out just before the first cell, so that the cell lights as it is reached, and turns just past the last.
    const float MarkerLead = 14;

    static SceneObject Bar()
    {
        // Eight edges bound seven cells: -427, -305, -183, -61, 61, 183, 305 and 427. The divisor
        // must be a float, since whole-number division would give 3 and shift the bar by half a
        // cell.
        float[] edges = [.. Enumerable.Range(0, Cells + 1).Select(i => (i - Cells / 2f) * CellWidth)];
        // Cell i is centred between edges i and i + 1, so the first is at -366 and the fourth at
        // 0. The smaller of i and 6 - i picks the hue, so cells 1 and 5 are both green.
        SceneObject[] cells =
        [
            .. Enumerable.Range(0, Cells)
                .Select(i => Cell(CellHues[Math.Min(i, Cells - 1 - i)]).At(edges[i] + CellWidth / 2, 0)),
        ];
        // The plain and the hot frame lie on the same spot and only the plain one starts active.
        // The cells are taken in the same order as the edges, so an index means the same cell in
        // both arrays.
        return Ui.Node("multiplier-bar")
            .Child(Frame(Hue.Paper), out SceneObject plain)
            .Child(Frame(Hue.Brass).Inactive(), out SceneObject hot)
            .Child(Ui.Node("cells").With(cells))
            .Child(Ui.Image(Marker).Named("marker").At(edges[0] - MarkerLead, -112), out SceneObject marker)
            .Add(new MultiplierBar
            {
                Offsets = edges,
                Cells = [.. cells.Select(cell => cell.Get<MultiplierCell>())],
                Triangle = marker,
                GoTime = 0.9f,
                defaultMultiplierBar = plain,
                hotMultiplierBar = hot,
            });
    }

    /// <summary>
    /// The screws sit at -455 and 455, 25 in from each end and clear of the cells, which stop at
    /// 427.
    /// </summary>
    static SceneObject Frame(Hue hue) => Ui.Image(Sketch.Of(BarWidth, BarHeight, sketch =>
    {
        sketch.Slab(Figure.Rounded(BarWidth, BarHeight, 44), hue, 14);
        sketch.Screw(25 - BarWidth / 2, 0, 10);
        sketch.Screw(BarWidth / 2 - 25, 0, 10);
    }, hue));

    /// <summary>
    /// The candy is drawn 6 narrower than the cell, so neighbours have a gap of 6 between them.
    /// </summary>
    static SceneObject Cell(Hue hue)
    {
        SceneObject cell = Ui.Image(Sketch.Of(CellWidth, CellHeight,
                sketch => sketch.Candy(Figure.Rounded(CellWidth - 6, CellHeight, 14), hue, 0, shadow: false), hue))
            .Child(Ui.Label("", TextStyle.Label.Sized(54), CellWidth - 12).At(0, 2), out Label label);
        // The label starts in the same colour that MultiplierCell holds as its resting colour, so
        // a new cell already looks at rest.
        label.Color = RestingText;
        return cell.Add(new MultiplierCell { Label = label, RestingColor = RestingText });
    }
}
