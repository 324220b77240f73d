/*
 * Assembles the interstitial and the rewarded page from shared pieces. Page stacks a title, a
 * picture and the caller's controls on a panel, and the public methods then add the component that
 * drives the result. The controls reach that component through out variables, which are assigned
 * because the arguments of Page are evaluated before Add is called. The canvas orders, Gap and
 * Quiet also serve the banner and the load prompts.
 */
namespace Orvo.Sdk.Ads.Dummy;

/// <summary>The templates of the placeholder ads. This part is the two full-screen pages.</summary>
static partial class DummyPages
{
    // Like ads that a phone draws, they lie over whatever the game draws.
    const int PageOrder = int.MaxValue, PromptOrder = PageOrder - 1, BannerOrder = PageOrder - 2;

    /// <summary>
    /// The panel leaves (940 - 780) / 2 = 80 on either side of the content, the same as the
    /// PanelPadding that Page adds above and below it.
    /// </summary>
    const float PanelWidth = 940, ContentWidth = 780, PanelPadding = 80, Gap = 30;
    /// <summary>
    /// A caption and its field fill one row of the content: 240 + 540 = 780.
    /// </summary>
    const float CaptionWidth = 240, FieldHeight = 80, PictureHeight = 400;
    const string DefaultRewardName = "Reward", DefaultRewardAmount = "1";

    static TextStyle Quiet => TextStyle.Caption.Plain(Hue.Mist);

    static Sprite Picture => Sketch.Of(ContentWidth, PictureHeight, sketch =>
    {
        Figure screen = Figure.Rounded(ContentWidth, PictureHeight, 36);
        sketch.Well(screen, Hue.Night, Hue.Ink);
        using (sketch.Inside(screen)) sketch.Rays(ContentWidth * 0.6f, Hue.Blue.Face.WithAlpha(0.35f));
    });

    public static SceneObject Interstitial() => Page("interstitial-ad", new LocalizedString("dummy_ad.interstitial"),
            AdFields(out TextField placement, out TextField unit),
            MainButton("close-button", new LocalizedString("dummy_ad.close"), Hue.Blue).As(out Button close),
            FailButton(ContentWidth).As(out Button fail))
        .Add(new DummyInterstitialAd
        {
            PlacementNameField = placement,
            AdUnitIdField = unit,
            CloseButton = close,
            FailToShowButton = fail,
        });

    /// <summary>
    /// Granting records a reward before the page closes, while the close button leaves it null.
    /// With the fields untouched, the grant is 1 of "Reward". The close and fail buttons share a
    /// row, each (780 - 30) / 2 = 375 wide.
    /// </summary>
    public static SceneObject Rewarded() => Page("rewarded-ad", new LocalizedString("dummy_ad.rewarded"),
            AdFields(out TextField placement, out TextField unit).With(
                Field("reward-name-field", new LocalizedString("dummy_ad.reward_name"), DefaultRewardName, out TextField name),
                Field("amount-field", new LocalizedString("dummy_ad.amount"), DefaultRewardAmount, out TextField amount)),
            MainButton("grant-reward-button", new LocalizedString("dummy_ad.grant"), Hue.Green).As(out Button grant),
            Ui.Row(
                Gap,
                Ui.Button("close-button", new LocalizedString("dummy_ad.close"), Hue.Blue, (ContentWidth - Gap) / 2, 110)
                    .As(out Button close),
                FailButton((ContentWidth - Gap) / 2).As(out Button fail)))
        .Add(new DummyRewardedAd
        {
            PlacementNameField = placement,
            AdUnitIdField = unit,
            RewardNameField = name,
            AmountField = amount,
            GrantRewardButton = grant,
            CloseButton = close,
            FailToShowButton = fail,
        });

    static SceneObject Page(string name, Words title, params SceneObject[] controls)
    {
        SceneObject content = Ui.Column(Gap,
        [
            Ui.Label(title, TextStyle.Title.Gold, ContentWidth).Named("title"),
            Ui.Image(Picture)
                .Child(Ui.Icon("video", 190).At(0, 60))
                .Child(Ui.Label(new LocalizedString("dummy_ad.placeholder"), TextStyle.Label, ContentWidth - 80).At(0, -85))
                .Child(Ui.Label(new LocalizedString("dummy_ad.explanation"), Quiet, ContentWidth - 80).At(0, -145)),
            .. controls,
        ]);
        // Arranged now because the panel below takes its height from the finished column: content
        // 1000 high gives a panel of 1000 + 2 * 80 = 1160.
        Rect.Arrange(content);

        // The background fills the screen, but the page node has the safe area's size and is
        // shifted by the distance between the two centres. If a screen 2400 high loses 100 at the
        // top, the centres are 1150 and 1200, and the page moves down by 50.
        Area safe = Screen.SafeArea;
        return Ui.Canvas(name, PageOrder)
            .Child(Ui.Fill(Hue.Ink).Named("background").Add(new Blocker()))
            .Child(Ui.Node("page", safe.Size.X, safe.Size.Y).At(new Vector3(safe.Centre - Screen.Centre, 0))
                .Child(Ui.Panel(PanelWidth, content.Rect.Height + 2 * PanelPadding).Child(content.At(0, 14))));
    }

    static SceneObject AdFields(out TextField placement, out TextField unit)
    {
        SceneObject fields = Ui.Column(
            Gap / 2,
            Field("placement-name-field", new LocalizedString("dummy_ad.placement"), "", out placement),
            Field("ad-unit-id-field", new LocalizedString("dummy_ad.ad_unit"), "", out unit));
        // These two only display what SetAdInfo writes into them after the page is spawned, so
        // they start empty and take no input. The reward's fields are made by Field alone and are
        // not locked here.
        placement.Interactable = unit.Interactable = false;
        placement.Label.Color = unit.Label.Color = Hue.Mist;
        return fields;
    }

    static SceneObject Field(string name, Words caption, string text, out TextField field) => Ui.Row(
        0,
        Ui.Label(caption, Quiet.Sized(38), CaptionWidth, Align.Start),
        Ui.TextField(name, ContentWidth - CaptionWidth, text, FieldHeight).As(out field));

    static SceneObject MainButton(string name, Words words, Hue hue) => Ui.Button(name, words, hue, ContentWidth, 190);

    /// <summary>
    /// The width varies because the interstitial gives this button a full row and the rewarded page
    /// half of one. The label stays narrower than the button by Gap: 750 in 780, or 345 in 375.
    /// </summary>
    static SceneObject FailButton(float width) => Ui.BareButton(
        "fail-to-show-button", width, 110, Ui.Label(new LocalizedString("dummy_ad.fail"), Quiet.Sized(42), width - Gap));
}
