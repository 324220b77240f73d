/*
 * Builds the home page: a desk along the bottom with two battle buttons, and a row of five level
 * steps near the top. Create hands the button row and both battle buttons back to LevelInterface,
 * which adds the remaining controls. Each Step fills a UILevelTimelineItem with its parts, and the
 * UILevelTimeline gets those items from left to right.
 */
namespace Brassline.Content;

/// <summary>The menu's overlay: the level timeline above the workshop, and the buttons below it.</summary>
public static class HomePage
{
    public const float ButtonHeight = 180;

    const float DeskHeight = 296, ButtonsY = 176, BattleWidth = 600, StepGap = 140, Bleed = 16;
    const int Steps = 5;

    /// <summary>
    /// Drawn at a quarter of its size on screen, then stretched by the image that shows it.
    /// </summary>
    static readonly Sprite Desk = Sketch.Of(Screen.Width / 4, DeskHeight / 4, sketch =>
        sketch.Gradient(Figure.Rounded(Screen.Width / 4, DeskHeight / 4, 0), Hue.Indigo.Shade, Hue.Night), overhang: 0);

    public static SceneObject Create(out SceneObject buttons, out SceneObject battle, out SceneObject specialBattle)
    {
        battle = Battle("battle", "home.battle", Hue.Coral, "blaster").OnClick(() => UIManager.Instance.ClickGoBattle())
            .Add(new BattleButton());
        // Shares its spot with the ordinary battle button, so it starts hidden. LevelInterface
        // adds its click handler once the UIMainMenu exists.
        specialBattle = Battle("battle", "home.specialBattle", Hue.Amber, "gift").Inactive();
        // The bottom bar lifts the desk, once it shows.
        SceneObject aboveBanner = BannerRoom.SafeArea().Child(Ui.Node("lift").Stretched()
            .Child(Ui.Image(Desk).Sized(Screen.Width + 2 * Bleed, DeskHeight + Bleed).Pin(Anchor.Bottom, 0, -Bleed)
                .Pivoted(Anchor.Bottom)
                .Child(Ui.Image(Sprite.Solid, Hue.Ink).Sized(Screen.Width, 8).Pin(Anchor.Top)))
            .Child(Ui.Node("buttons", Screen.Width, ButtonHeight).Pin(Anchor.Bottom, 0, ButtonsY).With(battle, specialBattle),
                out buttons));
        return Ui.Page("home")
            .Child(LevelBadges.Panel())
            .With(BannerRoom.Filler(aboveBanner, Hue.Night), aboveBanner, Timeline().Pin(Anchor.Top, 0, -244));
    }

    static SceneObject Battle(string name, string key, Hue hue, string icon) =>
        Ui.Button(name, hue, BattleWidth, ButtonHeight,
                Ui.Node("face")
                    .Child(Ui.Icon(icon, 150).At(-198, 0).Turned(z: 14))
                    .Child(Ui.Label(new LocalizedString(key), TextStyle.Title.Sized(96), 380).At(78, 2))
                    .Add(new Breathing()))
            .Pin(Anchor.Right, -Ui.Margin - BattleWidth / 2);

    static SceneObject Timeline()
    {
        SceneObject[] steps = [.. Enumerable.Range(0, Steps).Select(Step)];

        // Each step's link reaches under the next one.
        return Ui.Node("timeline")
            .Child(Ui.Well(StepGap * (Steps - 1), 22, 11))
            .With(steps)
            .Add(new UILevelTimeline { items = [.. steps.Select(step => step.Get<UILevelTimelineItem>())] });
    }

    static SceneObject Step(int index) =>
        Ui.Node("step").At((index - Steps / 2) * StepGap, 0)
            .Child(Ui.Nut(Hue.Indigo))
            .Child(Ui.Node("completed")
                .With(index < Steps - 1 ? [Ui.Image(Sprite.Solid, Hue.Green.Face).Sized(StepGap, 22).At(StepGap / 2, 0)] : [])
                .With(Ui.Nut(Hue.Green), Ui.Icon("check", 66)), out SceneObject completed)
            .Child(Ui.CurrentNut().Scaled(0.9f), out SceneObject current)
            .Child(Ui.Icon("gift", 104), out SceneObject special)
            .Child(Ui.Label("", TextStyle.Label, 76).At(0, 2), out Label number)
            .Add(new UILevelTimelineItem { text = number, current = current, completed = completed, special = special });
}
