/*
 * Builds the daily rewards popup as a tree of scene objects and hands its pieces to a
 * UIDailyRewardsPanel, together with the tweeners for its intros and outros. Create leaves the
 * grid and the last-day node empty and wires in the shared data that the manager also holds.
 * AmountCell and SkinCell are the templates DailyRewardsSetup gives to the kinds of reward; both
 * take their body from Card and go through Bind, which ties the cell's events to a CardLook.
 * ClaimsInLine watches the doubled claim and moves the plain one to suit.
 */
using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>
/// The calendar's popup: a prize bar over the week's cards, six in two rows and the skin day wide beneath, and the two claims.
/// </summary>
public static class DailyRewardsScreen
{
    /// <summary>
    /// The leaderboard takes 73 and its climb popup 74, so a new page needs a number that clashes
    /// with none of these.
    /// </summary>
    public const int SortingOrder = 72;

    const float PanelWidth = 980, PanelHeight = 1580, BarWidth = 760, CardWidth = 262, CardHeight = 300, CardGap = 22,
        WideHeight = 230, ScrollHeight = 920, IntroSeconds = 0.35f, OutroSeconds = 0.2f;

    /// <summary>
    /// Three cards and the two gaps between them, 3 * 262 + 2 * 22 = 830, so the last day's card
    /// ends flush with the rows above it.
    /// </summary>
    static float WideWidth => 3 * CardWidth + 2 * CardGap;

    /// <summary>The panel, with the manager's shared data handed in.</summary>
    public static SceneObject Create(DailyRewardsShared shared, out UIDailyRewardsPanel panel)
    {
        // Fade does not attach its tweener to anything, so both are added to the dimmer here; the
        // panel gets the same two as backgroundIntro and backgroundOutro.
        SceneObject dimmer = Ui.Dimmer().Add(new Group()).Add(Fade(0, 1, IntroSeconds), out ColorTweener fadeIn)
            .Add(Fade(1, 0, OutroSeconds), out ColorTweener fadeOut);
        // Two rows of cards are 2 * 300 + 22 = 622 high; with the 12 of check-room, the 230 of the
        // last day and two gaps the column comes to 908, just inside the 920 of ScrollHeight.
        // Taller cards or wider gaps would make the week scroll.
        SceneObject grid = Ui.Grid(3, CardGap);
        SceneObject lastDay = Ui.Node("last-day", WideWidth, WideHeight);
        // The room above the first row and beside the outer cards keeps a claimed card's check, which stands out of its corner, in view.
        SceneObject scroll = Ui.Scroll("calendar", WideWidth + 72, ScrollHeight,
            Ui.Column(CardGap, Ui.Node("check-room", WideWidth, 12), grid, lastDay).Named("days"));
        SceneObject bar = PrizeBar.Create(shared, out UIPrizeProgressionBarWithFill prizeBar, out SceneObject popup);

        SceneObject claim = Ui.Button("claim", new LocalizedString("daily.claim"), Hue.Green, 380, 150);
        UIRewardVideoButton rewarded = VideoModes.Create(76, -142, "DailyRewardsDouble", out SceneObject video, out SceneObject ticket);
        // The label starts empty: the panel holds it as rvMultiplierText and words it through
        // rvMultiplierFormat.
        SceneObject doubled = VideoButtons.Shining(Ui.Button("claim-video", Hue.Amber, 420, 150, video, ticket,
            Ui.Label("", TextStyle.Label.Sized(54), 296).At(42, 2).As(out Label times)));
        doubled.Add(rewarded).Add(new Group(), out Group doubledGroup);

        // The claims fill the row side by side: the plain one, 380 wide, spans -410 to -30 and the
        // doubled one, 420 wide, spans -10 to 410, within the row's half width of 415.
        SceneObject buttons = Ui.Node("claims", WideWidth, 150).Pin(Anchor.Bottom, 0, 120)
            .Child(claim.At(-220, 0)).Child(doubled.At(200, 0))
            .Add(new ClaimsInLine { Claim = claim, Doubled = doubled });
        SceneObject ribbon = Ui.Ribbon(new LocalizedString("daily.title"), Hue.Coral, PanelWidth - 300, 76).Pin(Anchor.Top, 0, 4);
        SceneObject body = Ui.Panel(PanelWidth, PanelHeight)
            .Child(ribbon)
            .Child(bar.Pin(Anchor.Top, 0, -250))
            .Child(scroll.At(0, -70))
            .Child(buttons);

        // CurrentRewards and RewardsChanged must be the instances the manager was given, since
        // they are the link between its state and this popup. The Grow calls also add each tweener
        // to its target while the initialiser runs.
        panel = new UIDailyRewardsPanel
        {
            rewardButtonsRoot = grid,
            lastDayRewardButtonRoot = lastDay,
            scrollRect = scroll.Get<ScrollView>(),
            bodyRect = body,
            claimButton = claim.Get<Button>(),
            doubleClaimButton = rewarded,
            doubleClaimButtonCanvasGroup = doubledGroup,
            rvMultiplierText = times,
            rvMultiplierFormat = multiplier => new LocalizedString("daily.claimTimes", multiplier),
            currentRewards = shared.CurrentRewards,
            onCurrentRewardsStateChanged = shared.RewardsChanged,
            prizeProgressionBar = prizeBar,
            backgroundIntro = fadeIn,
            backgroundOutro = fadeOut,
            headerIntro = Grow(ribbon, 0, 1, IntroSeconds),
            headerOutro = Grow(ribbon, 1, 0, OutroSeconds),
            prizeBarIntro = Grow(bar, 0, 1, IntroSeconds),
            prizeBarOutro = Grow(bar, 1, 0, OutroSeconds),
            bodyIntro = Grow(body, 0.6f, 1, IntroSeconds),
            bodyOutro = Grow(body, 1, 0, OutroSeconds),
            claimButtonsIntro = Grow(buttons, 0, 1, IntroSeconds),
            claimButtonsOutro = Grow(buttons, 1, 0, OutroSeconds),
        };
        // The page starts inactive. Its children are listed from back to front, so the bar's popup
        // and the coins in flight come after the body.
        return Ui.Page("daily-panel").Add(new Canvas { SortingOrder = SortingOrder })
            .With(dimmer, body, popup, Ui.Node("bank-flight").Stretched().Add(new UiSendCurrencyVfx()))
            .Add(panel).Inactive();
    }

    /// <summary>A card of an amount: coins count up to a new total, with what was added rising beside them.</summary>
    public static SceneObject AmountCell(bool banked)
    {
        SceneObject cell = Card(CardWidth, CardHeight, out SceneObject visible, out SceneObject hidden, out Label day,
            out Image icon, out CardLook look);
        visible.Child(Ui.Label("", TextStyle.Heading.Sized(60), CardWidth - 40).Pin(Anchor.Bottom, 0, 48), out Label amount);
        // Without a bank the cell writes the amount straight into the label, so no counter or
        // rising text is built.
        if (!banked)
        {
            return cell.Add(Bind(new UIDailyRewardWithAmount
            {
                dayTexts = [day],
                icons = [icon],
                visibleContent = visible,
                hiddenContent = hidden,
                rewardAmountTexts = [amount],
                dayText = Day,
                objectNameFormat = "day{0}",
            }, look));
        }

        visible.Child(Ui.Label("", TextStyle.Label.Gain.Sized(48), 160).At(60, 40).As(out Label added), out SceneObject rising);
        // The counter is the label's only writer, which is why rewardAmountTexts is left empty
        // below; listing the label there as well would have two sources set one text.
        var counter = new AnimateInt { OnText = text => amount.Show(text), Duration = 0.8f };
        amount.Object.Add(counter);
        return cell.Add(Bind(new UIDailyRewardWithAmountBank
        {
            dayTexts = [day],
            icons = [icon],
            visibleContent = visible,
            hiddenContent = hidden,
            rewardAmountTexts = [],
            amountText = counter,
            amountAddedText = added,
            dayText = Day,
            objectNameFormat = "day{0}",
            amountAddedPositionTween = Rise(rising),
            amountAddedFadeInTween = FadeText(rising),
        }, look));
    }

    /// <summary>The wide card of the skin day: the skin's swatch and name, or coins when every skin is owned.</summary>
    public static SceneObject SkinCell()
    {
        SceneObject cell = Card(WideWidth, WideHeight, out SceneObject visible, out SceneObject hidden, out Label day,
            out Image icon, out CardLook look, wide: true);
        // Both labels start empty and share one spot, so only one of them may hold text at a time.
        // The coin amount behind the fallback is the moneyAmount set in DailyRewardsSetup, 300.
        visible.Child(Ui.Label("", TextStyle.Heading.Sized(64), 460).At(150, -24), out Label name)
            .Child(Ui.Label("", TextStyle.Heading.Sized(72), 460).At(150, -24), out Label amount);
        return cell.Add(Bind(new UiDailyRewardSkin
        {
            dayTexts = [day],
            icons = [icon],
            visibleContent = visible,
            hiddenContent = hidden,
            skinName = name,
            fallbackAmountText = amount,
            dayText = Day,
            objectNameFormat = "day{0}",
        }, look));
    }

    static Words Day(int day) => new LocalizedString("daily.day", day);

    /// <summary>
    /// Subscribes the look to the cell's three state events, then returns the cell under its own
    /// type so that the call can sit inside Add. Without this the card would stay in the amber
    /// dress it is built with.
    /// </summary>
    static T Bind<T>(T cell, CardLook look) where T : UIDailyRewardBase
    {
        cell.onClaimed += () => look.Show(CardState.Claimed);
        cell.onClaimable += () => look.Show(CardState.Claimable);
        cell.onNotClaimable += () => look.Show(CardState.Locked);
        return cell;
    }

    /// <summary>A card in three dresses: amber to claim, green with a check once claimed, indigo until its day.</summary>
    static SceneObject Card(float width, float height, out SceneObject visible, out SceneObject hidden, out Label day,
        out Image icon, out CardLook look, bool wide = false)
    {
        // The side of the glass window: 230 - 40 = 190 on the wide card, where it is square, and
        // 262 - 38 = 224 wide on a plain one, where the height is 300 - 96 = 204.
        float window = wide ? height - 40 : width - 38;
        SceneObject Dress(Hue frame, Hue glass) => Ui.Slab(frame, width, height, lip: 14)
            .Child(Ui.Showcase(glass, wide ? window : width - 38, wide ? window : height - 96)
                .At(wide ? -width / 2 + window / 2 + 20 : 0, wide ? 4 : -22));

        // The three dresses lie on top of each other at the same size, and just the claimable one
        // starts active. The tick starts inactive to match.
        SceneObject claimable = Dress(Hue.Amber, Hue.Blue), claimed = Dress(Hue.Green, Hue.Amber).Inactive(),
            locked = Dress(Hue.Indigo, Hue.Indigo).Inactive();
        // Centres the icon on the window. On the wide card that is -415 + 95 + 20 = -300, which
        // leaves 20 between the card's left edge and the glass; the same sum places the window in
        // Dress, so change both together.
        float iconX = wide ? -width / 2 + window / 2 + 20 : 0, iconY = wide ? 4 : 8;
        SceneObject card = Ui.Node("day", width, height)
            .With(claimable, claimed, locked)
            .Child(Ui.Label("", TextStyle.Label.Sized(44), wide ? 420 : width - 30).At(wide ? 150 : 0, wide ? 50 : height / 2 - 38),
                out day)
            .Child(Ui.Node("face", width, height)
                .Child(Ui.Image(Sprite.Solid).Sized(wide ? window - 40 : 128, wide ? window - 40 : 128).At(iconX, iconY),
                    out icon), out visible)
            .Child(Ui.Label("?", TextStyle.Hero.Sized(150), 150).At(iconX, iconY).Inactive(), out hidden)
            .Child(Ui.Tick(wide ? 84 : 72).Pin(Anchor.TopRight, -6, -6).Turned(z: -8).Inactive(), out SceneObject tick)
            .Add(look = new CardLook { Claimable = claimable, Claimed = claimed, Locked = locked, Tick = tick });
        return card;
    }

    /// <summary>
    /// Only the alpha differs between the two ends. The caller must add the tweener to an object,
    /// unlike Grow, Rise and FadeText, which do it themselves.
    /// </summary>
    static ColorTweener Fade(float from, float to, float seconds) =>
        new() { Animations = [new(Color.White.WithAlpha(from), Color.White.WithAlpha(to), seconds)] };

    /// <summary>
    /// Growing overshoots its end size and settles back, while shrinking runs straight down, so an
    /// outro does not swing past zero into a negative scale.
    /// </summary>
    static ScaleTweener Grow(SceneObject target, float from, float to, float seconds)
    {
        var tweener = new ScaleTweener
        {
            Animations = [new(new Vector3(from), new Vector3(to), seconds, to > from ? Easing.BackOut : Easing.Linear)],
        };
        target.Add(tweener);
        return tweener;
    }

    /// <summary>
    /// The x of 60 repeats the label's own in AmountCell, so the text climbs straight up, from 20
    /// to 90.
    /// </summary>
    static PositionTweener Rise(SceneObject rising)
    {
        var tweener = new PositionTweener
        {
            Animations = [new(new Vector3(60, 20, 0), new Vector3(60, 90, 0), 1.1f, Easing.QuadraticOut)],
        };
        rising.Add(tweener);
        return tweener;
    }

    /// <summary>
    /// Fades in for 0.2 seconds, holds for 0.6 and fades out for 0.4. The 1.2 in all outlasts the
    /// 1.1 of Rise, so the text is still fading as it comes to rest. The group starts at alpha 0 to
    /// keep the label unseen until the tween plays.
    /// </summary>
    static ColorTweener FadeText(SceneObject rising)
    {
        var tweener = new ColorTweener
        {
            Animations =
            [
                new(Color.White.WithAlpha(0), Color.White, 0.2f),
                new(Color.White, Color.White, 0.6f),
                new(Color.White, Color.White.WithAlpha(0), 0.4f),
            ],
        };
        rising.Add(new Group() { Alpha = 0 }).Add(tweener);
        return tweener;
    }
}

enum CardState { Claimable, Claimed, Locked }

/// <summary>Dresses a day card for its state.</summary>
/// <summary>Stands the plain claim in the middle while the day cannot be doubled (the skin day), beside the doubled one otherwise.</summary>
sealed class ClaimsInLine : Component
{
    /// <summary>
    /// The state last laid out. Null matches neither true nor false, so the first late frame always
    /// places the claim.
    /// </summary>
    bool? both;

    public required SceneObject Claim { get; init; }
    public required SceneObject Doubled { get; init; }

    /// <summary>
    /// Polls the doubled button's Active flag, and touches the layout only when it has changed.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (both == Doubled.Active) return;

        both = Doubled.Active;
        // The -220 repeats the place given in Create; moving the button there means changing it
        // here too.
        Claim.At(Doubled.Active ? -220 : 0, 0);
    }
}

sealed class CardLook : Component
{
    public required SceneObject Claimable { get; init; }
    public required SceneObject Claimed { get; init; }
    public required SceneObject Locked { get; init; }
    public required SceneObject Tick { get; init; }

    /// <summary>
    /// Sets each object from the one state, so it can be called from any earlier state, or twice,
    /// and still leaves a single dress on. The tick goes with the claimed dress.
    /// </summary>
    public void Show(CardState state)
    {
        Claimable.Active = state == CardState.Claimable;
        Claimed.Active = Tick.Active = state == CardState.Claimed;
        Locked.Active = state == CardState.Locked;
    }
}
