/*
 * Builds the banner, the stack that holds load prompts and a single prompt, each as a new object
 * tree for the caller to spawn. Controls are caught in out variables while a tree is put together
 * and are then handed to the component that drives it. That component is therefore added last,
 * after the children that it refers to.
 */
namespace Orvo.Sdk.Ads.Dummy;

// The pieces that leave the game playable: the banner and the load prompts.
static partial class DummyPages
{
    const float BannerWidth = 720, BannerHeight = 90;
    /// <summary>
    /// Text and buttons share the prompt's width. The progress bar is centred at 32 + 440 / 2 = 252
    /// and so runs from 32 to 472; three buttons of 146 with two gaps of 16 take 470, from 498 to
    /// 968. Only 26 is left between them.
    /// </summary>
    const float PromptWidth = 1000, PromptHeight = 170, PromptTextWidth = 440, PromptInset = 32;

    public static SceneObject Banner()
    {
        // The area that takes presses is larger than the slab drawn in it: 720 by 90 against 704
        // by 72.
        SceneObject banner = Ui.Hotspot("banner", BannerWidth, BannerHeight)
            .Child(Ui.Slab(Hue.Indigo, BannerWidth - 16, BannerHeight - 18, radius: 22, lip: 6))
            .Child(Ui.Icon("video", 52).Pin(Anchor.Left, 62, 3))
            .Child(Ui.Label(new LocalizedString("dummy_ad.banner"), Quiet, BannerWidth - 220).At(0, 3));
        // The button is a child of the background because DummyBannerAd sizes the background as
        // the bar and pins the button inside it.
        return Ui.Canvas("banner-container", BannerOrder)
            .Child(Ui.Image(Sprite.Solid).Named("banner-background").Child(banner), out Image background)
            .Add(new DummyBannerAd { Background = background, Banner = banner.Get<Button>() });
    }

    public static SceneObject PromptContainer()
    {
        SceneObject stack = Ui.Column(Gap).Pin(Anchor.Top, 0, -Ui.Margin).Pivoted(Anchor.Top);
        return Ui.Canvas("ad-load-prompts", PromptOrder)
            .Child(Ui.Node("safe-area").Add(new BannerSafeAreaHelper()).Child(stack))
            .Add(new LoadAdPromptContainer { Stack = stack });
    }

    /// <summary>
    /// The Group sits on the prompt's root, so AdLoadPrompt can hide the whole prompt and stop its
    /// presses in one step.
    /// </summary>
    public static SceneObject Prompt() => Ui.Slab(Hue.Indigo, PromptWidth, PromptHeight).Named("ad-load-prompt")
        .Child(PromptLine("ad-load-header", TextStyle.Label.Sized(40), 50), out Label header)
        .Child(PromptLine("ad-unit-id-label", Quiet.Sized(28), 8), out Label unit)
        .Child(Ui.ProgressBar(Hue.Amber, PromptTextWidth, 40, out Image bar).Named("progress-bar-container")
            .Pin(Anchor.Left, PromptInset + PromptTextWidth / 2, -38))
        .Child(Ui.Row(
                16,
                PromptButton("cancel-button", new LocalizedString("dummy_ad.cancel"), Hue.Coral).As(out Button cancel),
                PromptButton("add-time-button", new LocalizedString("dummy_ad.add_time"), Hue.Blue).As(out Button addTime),
                PromptButton("skip-button", new LocalizedString("dummy_ad.skip"), Hue.Green).As(out Button skip))
            .Pin(Anchor.Right, -PromptInset, 6).Pivoted(Anchor.Right))
        .Add(new Group(), out Group group)
        .Add(new AdLoadPrompt
        {
            Group = group,
            AdLoadHeader = header,
            AdUnitIdLabel = unit,
            ProgressBar = bar.Object.Named("progress-bar").Get<Image>(),
            CancelButton = cancel,
            AddTimeButton = addTime,
            SkipButton = skip,
        });

    static SceneObject PromptLine(string name, TextStyle style, float y) =>
        Ui.Label("", style, PromptTextWidth, Align.Start).Named(name).Pin(Anchor.Left, PromptInset, y);

    static SceneObject PromptButton(string name, Words words, Hue hue) => Ui.Button(name, words, hue, 146, 96);
}
