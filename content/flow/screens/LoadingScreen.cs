/*
 * Builds the loading screen and connects it to loading progress. Create assembles the canvas and
 * keeps hold of the parts that move, which the local functions Show and Enter capture. Both are
 * handed to the UILoadingScreenVariant: Show takes a progress value and updates the bar, Enter
 * starts the animations. Show also runs once during building, so bar and marker are in place
 * before any progress is reported.
 */
namespace Brassline.Content;

/// <summary>The title, and a bar along which a blaster shoots its way.</summary>
public static class LoadingScreen
{
    const int SortingOrder = 900;
    const float BarWidth = 820, BarY = -560, BadgeY = 250, SecondsPerTurn = 9;

    /// <summary>
    /// The tail is drawn once and reused through a matrix that maps x to 1060 - x. That number must
    /// equal the sprite's width, or the two sides won't match.
    /// </summary>
    static readonly Sprite Ribbon = new(1060, 340, """
        <linearGradient id="silk" x2="0" y2="1"><stop stop-color="#FF7A73"/><stop offset="1" stop-color="#EC3B52"/></linearGradient>
        <g stroke="#1B1F3B" stroke-width="10" stroke-linejoin="round">
          <path id="tail" d="M130 120L10 150L58 226L36 322L200 286Z" fill="#C92C4B"/>
          <use href="#tail" transform="matrix(-1 0 0 1 1060 0)"/>
          <path d="M56 74Q530 -46 1004 74L962 286Q530 178 98 286Z" fill="url(#silk)"/>
        </g>
        <path d="M68 93Q530 -24 992 93M101 262Q530 155 959 262" fill="none" stroke="#FFD98A" stroke-width="6"/>
        """);

    public static SceneObject Create(out UILoadingScreenVariant screen)
    {
        SceneObject title = Ui.Image(Ribbon).At(0, -90).Child(
            Ui.Label(Application.ProductName.ToUpperInvariant(), TextStyle.Hero.Sized(140).Gold, 840).At(0, 56), out Label name);
        // The ribbon's upper edge has a radius of about 1900 and its lower edge about 1755, so
        // 1800 bends the lettering along with it.
        name.ArchRadius = 1800;

        SceneObject canvas = Ui.Canvas("loading", SortingOrder).Add(new Group())
            .Child(Emblem.Blueprint().Add(new Blocker()))
            .Child(Ui.Image(EffectSprites.Rays, Color.White.WithAlpha(0.3f)).Sized(1900, 1900).At(0, BadgeY), out SceneObject rays)
            .Child(Ui.Image(Emblem.Cog).At(-335, BadgeY - 110).Scaled(0.42f), out SceneObject leftCog)
            .Child(Ui.Image(Emblem.Cog).At(345, BadgeY + 190).Scaled(0.36f), out SceneObject rightCog)
            .Child(Emblem.Badge(out SceneObject cog).At(0, BadgeY), out SceneObject badge)
            .Child(title)
            .Child(Ui.ProgressBar(Hue.Green, BarWidth, 76, out Image filling).At(0, BarY))
            .Child(Ui.Icon("piece", 130), out SceneObject marker)
            .Child(Ui.Label(new LocalizedString("loading"), TextStyle.Label.Plain(Hue.Mist), BarWidth).At(0, BarY - 125));

        Show(0);
        return canvas.Add(new UILoadingScreenVariant { sequencer = Enter, onLoadingProgressChanged = Show }, out screen);

        void Show(float progress)
        {
            filling.Fill = progress;
            // Expects progress from 0 to 1. Subtracting 0.5 centres the travel: 0 puts the marker
            // at the left inner end of the tube, 0.5 in the middle, 1 at the right. The two walls
            // are taken off the width.
            marker.At((progress - 0.5f) * (BarWidth - 2 * Skins.TubeWall), BarY);
        }

        // The small cogs turn against the badge's cog and twice as fast, as meshing gears would.
        // The spins loop without end; the returned tween is the badge's punch, which lasts 0.35
        // seconds like the title's.
        Tween Enter()
        {
            Turn(rays, 0.25f);
            Turn(cog, -1);
            Turn(leftCog, 2);
            Turn(rightCog, 2);
            title.ScaleTo(1, 0.35f, Ease.OutBack).From(new Vector3(0.8f));
            return badge.PunchScale(new Vector3(0.08f), 0.35f, vibrato: 6);
        }
    }

    /// <summary>
    /// The sign sets the direction and the size sets the pace, so speed must not be 0. A speed of
    /// 0.25 takes 36 seconds a turn, 2 takes 4.5.
    /// </summary>
    static void Turn(SceneObject wheel, float speed) =>
        wheel.SpinBy(V(0, 0, 360 * MathF.Sign(speed)), SecondsPerTurn / MathF.Abs(speed), Ease.Linear).Looped();
}
