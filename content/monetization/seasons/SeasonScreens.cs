/*
 * Builds the scene objects of the seasonal events in code: a home button, an offer popup they
 * share, and the egg hunt's prize popup and bar. Each builder lays out its nodes, collects the
 * labels and images that change later through out variables, and hands them to a component added
 * to the same tree. The popups come back inactive with their buttons already wired, and the caller
 * drives them through the returned component. The offer popup starts with an empty title and
 * product, so Title must name it for the event that opens it. The prize popup and the bar both
 * take their egg pictures from EggSprites.
 */
namespace Brassline.Content;

/// <summary>The seasonal events: their home buttons, the offer popup they share, and the egg hunt's prize and bar.</summary>
public static class SeasonScreens
{
    /// <summary>
    /// Higher than the 70 of the shop's notice, so with both open this popup is on top.
    /// </summary>
    const int PopupOrder = 74;

    public static SceneObject Popup(out IAPPopup popup)
    {
        SceneObject timer = Ui.Label("", TextStyle.Label.Sized(46), 260).At(70, 2).Named("season-timer");
        var countdown = new TimerComponent { TimerText = timer.Get<Label>(), TimerFormat = new TimerFormatCooldown() };
        timer.Add(countdown);
        SceneObject card = Ui.Slab(Hue.Paper, 420, 440, radius: 36, lip: 14).At(0, 110)
            .Child(Ui.Showcase(Hue.Brass, 360, 300).At(0, 50).Child(Ui.Image(Sprite.Icon("skins")).Sized(220, 220), out Image picture))
            .Child(Ui.Label("", TextStyle.Label.Sized(44).Plain(Hue.Ink), 380).At(0, -150), out Label name);
        // The panel keeps the two nodes made above, so another product can be shown by changing
        // this card in place.
        card.Add(new ProductPanel { itemImage = picture, nameText = name }, out ProductPanel panel);
        SceneObject row = Ui.Well(420, 80).At(0, -210)
            .Child(Ui.Label(new LocalizedString("season.endsIn"), TextStyle.Caption.Sized(32), 160).At(-110, 2))
            .Child(timer);
        SceneObject page = Ui.Popup("season-offer", "", Hue.Coral, 900, 1160, out Button close,
                Ui.Label(new LocalizedString("season.limited"), TextStyle.Label.Sized(48).Plain(Color.White), 760).At(0, 400),
                card, row,
                Ui.Button("season-claim", new LocalizedString("season.claim"), Hue.Green, 520, 150).Pin(Anchor.Bottom, 0, 120)
                    .As(out Button claim))
            .Add(new Canvas { SortingOrder = PopupOrder });
        popup = new IAPPopup { productPanels = [panel], timer = countdown, timerRow = row };
        claim.Clicked += popup.CloseOfferPanel;
        // A lambda cannot capture an out parameter, so the close handler holds this local instead.
        IAPPopup shown = popup;
        // Closed is read at the click, not now, so a handler set after building still runs. With
        // none set, the click does nothing.
        close.Clicked += () => shown.Closed?.Invoke();
        return page.Add(popup).Inactive();
    }

    /// <summary>The button of one event, which says when its window ends.</summary>
    public static SceneObject Button(string name, string icon, Hue hue, out SceneObject dot, out TimerComponent countdown)
    {
        // The dot is a child of the 124 wide button, not of the 150 by 160 node around it, so its
        // offset counts from the button's corner.
        dot = Ui.Dot().Named($"{name}-dot").Pin(Anchor.TopRight, 2, -8); // clear of the chain offers' countdown above
        SceneObject timer = Ui.Label("", TextStyle.Caption.Sized(28), 140).Named("timer");
        timer.Add(countdown = new TimerComponent { TimerText = timer.Get<Label>(), TimerFormat = new TimerFormatCooldown() });
        return Ui.Node($"{name} button", 150, 160)
            .Child(Ui.Button(name, hue, 124, 124, Ui.Icon(icon, 96).At(0, 4).Add(new Wiggling())).Child(dot).Pin(Anchor.Top, 0, -62))
            .Child(Ui.Slab(Hue.Indigo, 150, 40, radius: 18, lip: 6).Pin(Anchor.Bottom, 0, 20).Child(timer.At(0, 2)));
    }

    /// <summary>Titles the popup after the event that opens it.</summary>
    public static void Title(SceneObject popup, string key) =>
        popup.GetNamed("ribbon").GetBelow<Label>().Show(new LocalizedString(key));

    public static SceneObject EggHunt(out EggHuntPopup popup)
    {
        SceneObject amount = Ui.Node("prize", 400, 140).At(0, -40)
            .Child(Ui.Icon("coin", 110).At(-120, 0))
            .Child(Ui.Label("", TextStyle.Hero.Sized(110).Gold, 260).At(60, 0), out Label prize);
        SceneObject page = Ui.Popup("egg-hunt", new LocalizedString("egg.title"), Hue.Green, 900, 1100,
            Ui.Node("eggs").At(0, 260).With(Eggs()),
            Ui.Label(new LocalizedString("egg.found"), TextStyle.Heading.Sized(60), 760).At(0, 90),
            amount,
            Ui.Button("claim-video", Hue.Amber, 520, 150, VideoButtons.Price(100).At(-150, 0),
                Ui.Label(new LocalizedString("egg.double"), TextStyle.Title.Sized(76), 240).At(50, 2)).Pin(Anchor.Bottom, 0, 250)
                .As(out Button video),
            Ui.QuietButton("claim-free", new LocalizedString("egg.claim")).Pin(Anchor.Bottom, 0, 100).As(out Button free));
        // The body is found by name, so this depends on Ui.Popup calling its inner node "panel".
        popup = new EggHuntPopup
        {
            claimBtn = free.Object,
            claimRvBtn = video.Object,
            rewardAmountText = prize,
            popupBody = page.GetNamed("panel"),
        };
        // The two buttons lead to different methods, which is how the component tells a claim with
        // a video from a free one.
        video.Clicked += popup.OnClaimRvClick;
        free.Clicked += popup.OnClaimClick;
        return page.Add(popup).Inactive();
    }

    /// <summary>The count of the hunt, over the block run.</summary>
    public static SceneObject Bar() =>
        Ui.Node("egg-bar", 520, 110).Add(new Group(), out Group group).Pin(Anchor.Top, 0, -330)
            .Child(Ui.ProgressBar(Hue.Green, 440, 60, out Image fill).At(30, 0)
                .Child(Ui.Label("", TextStyle.Label.Sized(40), 300).At(0, 2), out Label count))
            .Child(Ui.Image(EggSprites[1]).Sized(110, 110).Pin(Anchor.Left, 40), out SceneObject icon)
            .Add(new EggHuntProgressBar { canvasGroup = group, barSlider = fill, progressText = count, iconHolder = icon });

    /// <summary>
    /// Offsets count from the middle egg, index 1. Index 0 gets x -170, y 0 and a turn of 12, index
    /// 1 gets 0, 20 and 0, and index 2 gets 170, 0 and -12. A fourth picture would land at 340 and
    /// leave the row off centre.
    /// </summary>
    static IEnumerable<SceneObject> Eggs() => EggSprites.Select((egg, i) => Ui.Image(egg).Sized(150, 190).At((i - 1) * 170, i == 1 ? 20 : 0)
        .Turned(z: (i - 1) * -12));

    /// <summary>Three painted eggs: dotted, striped and zigzagged.</summary>
    public static readonly Sprite[] EggSprites =
    [
        EggSprite(new Hue(0xFFD3EC, 0xFF8FCB, 0xE860A8, 0xA8347F), "dots"),
        EggSprite(new Hue(0xC8F3FF, 0x6FD3FF, 0x35A8E8, 0x1E6FB0), "stripes"),
        EggSprite(new Hue(0xE7FFB0, 0xB5EE5A, 0x7FCB2E, 0x4E8A1C), "zigzag"),
    ];

    /// <summary>
    /// A pattern other than "dots" or "stripes" is drawn as the zigzag, so a misspelt name gives no
    /// error.
    /// </summary>
    static Sprite EggSprite(Hue hue, string pattern) => Sketch.Of(150, 190, sketch =>
    {
        // The outline spans 134 by 176 around the origin, which leaves 8 units at each side and 7
        // above and below in the 150 by 190 sketch.
        var egg = new Figure("M0 -88C43 -88 67 -16 67 22C67 64 37 88 0 88C-37 88 -67 64 -67 22C-67 -16 -43 -88 0 -88Z", -67, -88, 67, 88);
        sketch.Candy(egg, hue, 10);
        using Sketch.Scope inside = sketch.Inside(egg);
        // The scope opened above lasts to the end of the lambda, and the marks rely on it to stay
        // within the egg: a stripe is 160 wide and the zigzag runs from -75 to 75, while the egg
        // reaches only 67 to each side.
        Color paint = Color.White.WithAlpha(0.85f);
        if (pattern == "dots")
            foreach ((float x, float y) in (ValueTuple<float, float>[])[(-30, -36), (25, -16), (-15, 24), (35, 44), (-35, 64)])
                sketch.Fill(Figure.Circle(11, x, y), paint);
        else if (pattern == "stripes")
            foreach (float y in (float[])[-26, 14, 54]) sketch.Fill(Figure.Rounded(160, 16, 8, 0, y), paint);
        else sketch.Stroke(new Figure("M-75 14L-50 -6L-25 14L0 -6L25 14L50 -6L75 14"), paint, 10);
    }, pattern, overhang: 6);
}
