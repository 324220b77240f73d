/*
 * Builds the evolution bar's node tree and gives EvolutionTimeline its parts. The outer node holds
 * the pinned place, the slide node inside it moves, and the bar with its two level tags and the
 * burst ride on that.
 */
using Orvo.Sdk;

namespace Brassline.Content;

/// <summary>The evolution timeline, under the run's progress bar.</summary>
public static class EvolutionBar
{
    const float Width = 300, ShownY = -240, HiddenY = 120;

    static readonly Hue Violet = new(0xE2C8FF, 0xA862FF, 0x8440E6, 0x5A24A8);

    public static SceneObject Create()
    {
        var bounce = new ScaleTweener { Animations = [new(new Vector3(1.3f), Vector3.One, 0.35f, Easing.BackOut)] };
        // The slide node starts 120 - (-240) = 360 above its place and eases to zero, so the outer
        // node's pin is never touched.
        var appear = new PositionTweener { Animations = [new(V(0, HiddenY - ShownY, 0), Vector3.Zero, 0.35f, Easing.BackOut)] };
        return Ui.Node("evolution").Pin(Anchor.Top, -20, ShownY)
            .Child(Ui.Node("slide").Add(appear)
                .Child(Ui.Node("burst").Inactive()
                    .With(Ui.Glow(560, Violet.Rim), Ui.Sparkle(80).At(-120, 30), Ui.Sparkle(60).At(130, -26))
                    .Add(new Group()).Add(new Flaring()), out SceneObject burst)
                .Child(Ui.ProgressBar(Violet, Width, 46, out Image filling).Add(bounce)
                    .Child(Tag(Violet, out Label start).Pin(Anchor.Left, -44))
                    .Child(Tag(Hue.Amber, out Label end).Pin(Anchor.Right, 44))), out SceneObject canvas)
            .Add(new EvolutionTimeline
            {
                maxProgress = 4,
                singleProgressSliderDuration = 0.35f,
                canvas = canvas,
                slider = filling,
                levelTextStart = start,
                levelTextEnd = end,
                levelUpVfx = burst,
                levelUpTweener = bounce,
                appearTweener = appear,
            });
    }

    /// <summary>
    /// The label starts empty and is handed out, so that the timeline can write the level.
    /// </summary>
    static SceneObject Tag(Hue hue, out Label text) =>
        Ui.Slab(hue, 112, 66, radius: 24, lip: 6).Child(Ui.Label("", TextStyle.Caption, 96).At(0, 3), out text);

    sealed class Flaring : Component
    {
        const float Seconds = 0.7f;

        protected override void OnEnable()
        {
            // The burst flares each time it is enabled. From resets scale and opacity first;
            // without it a second flare would start at 1.4 and already faded out.
            Object.ScaleTo(1.4f, Seconds).From(new Vector3(0.5f));
            Object.Get<Group>().FadeTo(0, Seconds, Ease.InQuad).From(1);
        }
    }
}
