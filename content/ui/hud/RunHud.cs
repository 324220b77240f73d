namespace Brassline.Content;

/// <summary>What lies over a run. The middle of the track stays clear.</summary>
public static class RunHud
{
    const float BarWidth = 296, BarY = -140;

    static readonly Sprite Reticle = Sketch.Of(180, 180, sketch =>
    {
        var ticks = new Figure("M0 -84 V-34 M0 84 V34 M-84 0 H-34 M84 0 H34");
        foreach ((Color color, float width) in ((Color, float)[])[(Hue.Ink, 20), (Color.White, 10)])
        {
            sketch.Stroke(Figure.Circle(60), color, width);
            sketch.Stroke(ticks, color, width);
        }
        sketch.Fill(Figure.Circle(14), Hue.Ink);
        sketch.Fill(Figure.Circle(9), Hue.Coral.Face);
    });

    public static SceneObject Create(out IReadOnlyList<Label> popTexts)
    {
        popTexts = [.. Enumerable.Range(0, 6).Select(_ => Ui.Label("", TextStyle.Title.Sized(76)).Inactive().Get<Label>())];
        return Ui.Page("hud")
            .Child(LevelName().Pin(Anchor.Top, 0, -66))
            .Child(Progress().Pin(Anchor.Top, 0, BarY))

            // They rise from behind the runner, where they hide no target.
            .Child(BannerRoom.SafeArea()
                .Child(Ui.Node("pop-texts").Pin(Anchor.Bottom, 0, 250).With(popTexts.Select(label => label.Object))));
    }

    public static SceneObject Crosshair() => Ui.Image(Reticle).Named("crosshair").Add(new CrosshairController());

    public static SceneObject TapToShoot() => MiniGamePrompt("hud.tapToShoot", "tap-to-shoot");

    public static SceneObject CardHint() => MiniGamePrompt("mini-game.card-hint", "card-hint");

    // Mini-games ask for taps over the guns, which can fill the lower half of the view: their words go on the screen, above.
    static SceneObject MiniGamePrompt(string key, string name) => Prompt(key).Named(name).Pin(Anchor.Bottom, 0, 700);

    // The run starts as the finger goes down, and the same finger steers it.
    public static SceneObject TapToPlay() =>
        Ui.Hotspot("tap-to-play").Stretched().OnPress(() =>
            {
                Interface.PassPressToWorld();
                UIManager.Instance.CloseTapToPlay();
            })
            .Child(Prompt("hud.tapToPlay").At(0, 270))
            .Child(Ui.Node("steering-hint").At(0, 120)
                .Child(Ui.Well(520, 40, 20))
                .Child(Ui.Icon("arrow", 76).At(-310, 0).Scaled(-1, 1, 1))
                .Child(Ui.Icon("arrow", 76).At(310, 0))
                .Child(Ui.Label(new LocalizedString("hud.dragToSteer"), TextStyle.Label, 800).At(0, -160))
                .Child(Ui.Node("right").At(250, -48), out SceneObject right)
                .Child(Ui.Node("left").At(-190, -48), out SceneObject left)
                .Child(Ui.Icon("hand", 150).At(30, -48).Add(new MoveHand { RightPos = right, LeftPos = left })));

    static SceneObject Prompt(string key) =>
        Ui.Label(new LocalizedString(key), TextStyle.Title.Sized(104).Gold, 940).Add(new Breathing { Depth = 0.05f });

    static SceneObject LevelName()
    {
        // Narrow enough to stay clear of the energy counter, which stands to its left when energy is on.
        const float Width = 320;
        TextStyle style = TextStyle.Label.Sized(52);
        // The world's numbers fade as the camera swings them up behind it at a level's start.
        return Ui.Node("level-name")
            .Child(Ui.Label(new LocalizedString("hud.tutorial"), style, Width).Add(new ClearOfWorldTexts()),
                out SceneObject tutorial)
            .Child(Ui.Label("", style, Width).Add(new ClearOfWorldTexts()), out Label level)
            .Child(Ui.Label(new LocalizedString("hud.specialLevel"), style.Gold, Width).Add(new ClearOfWorldTexts()),
                out SceneObject special)
            .Add(new LevelText { tutorialText = tutorial, levelText = level, specialLevelText = special });
    }

    static SceneObject Progress()
    {
        SceneObject bar = Ui.ProgressBar(Hue.Green, BarWidth, 50, out Image filling).Named("level-progress")
            .Child(End(Hue.Blue, out Label current).Pin(Anchor.Left, -18))
            .Child(End(Hue.Coral, out Label next).Pin(Anchor.Right, 18));
        filling.Fill = 0;
        return bar.Add(
            new LevelProgressBarController { FilledImage = filling, currentLevelText = current, nextLevelText = next });

        static SceneObject End(Hue hue, out Label number) =>
            Ui.Nut(hue, 86).Child(Ui.Label("", TextStyle.Caption.Sized(38), 62), out number);
    }
}
