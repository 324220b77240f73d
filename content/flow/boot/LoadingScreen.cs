/*
 * Builds the loading canvas and the two callbacks that bring it to life. UILoadingScreenVariant
 * receives Show, which moves the bar's filling and its marker, and Enter, which plays the
 * entrance. Both work on parts captured while the canvas was built.
 */
namespace Brassline.Content;

/// <summary>The title under turning cogs, and the bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Above the 800 of Curtain's canvas.
    /// </summary>
    const int SortingOrder = 900;
    /// <summary>
    /// CogSpeed is in degrees per second, so the badge's cog takes ten seconds for a turn.
    /// </summary>
    const float BarWidth = 820, BarY = -560, BadgeY = 350, CogSpeed = 36;

    public static SceneObject Create(out UILoadingScreenVariant screen)
    {
        // The small cogs turn against the big one, faster by about the inverse of their scale (1 /
        // 0.42 is near 2.4, 1 / 0.36 near 2.8), so that all rims move at one speed, as if meshed.
        SceneObject canvas = Ui.Canvas("loading", SortingOrder).Add(new Group()).Add(new GameThemeUser())
            .Child(Themes.Backdrop())
            .Child(Ui.Rays(2000, Color.White.WithAlpha(0.25f)).At(0, BadgeY))
            .Child(Ui.Image(Emblem.Cog).At(-345, BadgeY - 60).Scaled(0.42f)
                .Add(new Turning { DegreesPerSecond = -2.4f * CogSpeed }))
            .Child(Ui.Image(Emblem.Cog).At(315, BadgeY + 190).Scaled(0.36f)
                .Add(new Turning { DegreesPerSecond = -2.8f * CogSpeed }))
            .Child(Emblem.Badge(out SceneObject cog).At(0, BadgeY), out SceneObject badge)
            .Child(Ui.Ribbon(Application.ProductName.ToUpperInvariant(), Hue.Coral, 880, textSize: 132).At(0, -10),
                out SceneObject title)
            .With(Themes.Garland(), Themes.Mascots(size: 270, apart: 560).At(0, -345))
            .With(Ui.Sparkle(90).At(-330, 620), Ui.Sparkle(56).At(420, 270))
            .With(Ui.Sparkle(48).At(130, 730), Ui.Sparkle(60).At(-455, -230))
            .Child(Ui.ProgressBar(Hue.Green, BarWidth, 76, out Image filling).At(0, BarY))
            .Child(Ui.Icon("piece", 130), out SceneObject marker)
            .Child(Ui.Label(new LocalizedString("loading"), TextStyle.Label.Plain(Hue.Mist), BarWidth).At(0, BarY - 125))
            .Child(Hints.Create().At(0, BarY - 280));
        cog.Add(new Turning { DegreesPerSecond = CogSpeed });

        // The marker has no place until Show gives it one.
        Show(0);
        return canvas.Add(new UILoadingScreenVariant { sequencer = Enter, onLoadingProgressChanged = Show }, out screen);

        void Show(float progress)
        {
            filling.Fill = progress;
            // Runs between the inner ends of the tube: progress 0 is the left end, 0.5 the middle,
            // 1 the right.
            marker.At((progress - 0.5f) * (BarWidth - 2 * Skins.TubeWall), BarY);
        }

        Tween Enter()
        {
            // Only the title's tween is returned; the punch runs beside it and lasts the same 0.35
            // s.
            badge.PunchScale(new Vector3(0.08f), 0.35f, vibrato: 6);
            return title.ScaleTo(1, 0.35f, Ease.OutBack).From(new Vector3(0.8f));
        }
    }
}
