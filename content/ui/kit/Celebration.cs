/*
 * Sketches its pictures into static sprites, which the methods added to Ui then size, tint or
 * stretch into backdrops, beams, glows and sparkles. What moves carries its own component.
 * Confetti only makes the scraps; Flutter, on the same node, takes the children it finds when it
 * is switched on, throws them out and moves them every frame on real time.
 */
namespace Brassline.Content;

/// <summary>Light and confetti for the moments that are worth it.</summary>
public static class Celebration
{
    // Soft pictures are sketched small and stretched.
    static readonly Sprite RayWheel = Sketch.Of(1000, 1000, sketch => sketch.Rays(500, Color.White, 16), overhang: 0);

    static readonly Sprite Halo = Sketch.Of(256, 256, sketch => sketch.Glow(
        Figure.Circle(128), Vector2.Zero, 128, Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)), overhang: 0);

    static readonly Sprite Star = Sketch.Of(72, 72, sketch => sketch.Sparkle(0, 0, 36, Color.White), overhang: 0);

    internal static readonly Sprite Stage = StageOf(0x4FD2FF, 0x3B7CF2, 0x3E45BE, Hue.Indigo.Shade, Hue.Night);

    /// <summary>
    /// White, so that the tint given in Confetti shows as it is.
    /// </summary>
    static readonly Sprite[] Scraps =
    [
        Scrap(sketch => sketch.Fill(new Figure("M-20 -8 Q0 -18 20 -10 L18 10 Q0 2 -18 12 Z"), Color.White)),
        Scrap(sketch => sketch.Stroke(new Figure("M-24 0 Q-12 -18 0 0 T24 0"), Color.White, 10)),
        Scrap(sketch => sketch.Stroke(Figure.Nut(13), Color.White, 9)),
    ];

    /// <summary>
    /// Four hues against three shapes: the two counts share no factor, so a pairing comes back only
    /// after 12 pieces.
    /// </summary>
    static readonly Hue[] ScrapHues = [Hue.Amber, Hue.Coral, Hue.Green, Hue.Paper];

    extension(Ui)
    {
        /// <summary>An opaque blue backdrop, brightest 400 above the middle, that swallows presses.</summary>
        public static SceneObject Backdrop() => Ui.Image(Stage).Stretched().Named("backdrop").Add(new Blocker());

        /// <summary>A slowly turning wheel of beams.</summary>
        public static SceneObject Rays(float size, Color color) =>
            Ui.Image(RayWheel, color).Sized(size, size).Named("rays").Add(new Turning());

        public static SceneObject Glow(float size, Color color) => Ui.Image(Halo, color).Sized(size, size).Named("glow");

        // Bigger sparkles breathe more slowly: one of 70 takes 1.9 seconds, one of 140 takes 2.9.
        public static SceneObject Sparkle(float size) =>
            Ui.Image(Star).Sized(size, size).Named("sparkle").Add(new Breathing { Depth = 0.3f, Seconds = 0.9f + size / 70 });

        /// <summary>Bursts from its place when it is switched on, then keeps falling over the whole screen.</summary>
        public static SceneObject Confetti(int pieces = 44) => Ui.Node("confetti")
            .With(Enumerable.Range(0, pieces)
                .Select(i => Ui.Image(Scraps[i % Scraps.Length], ScrapHues[i % ScrapHues.Length].Face)))
            .Add(new Flutter());
    }

    /// <summary>A backdrop's picture, in rings of colour from its brightest spot outwards.</summary>
    internal static Sprite StageOf(params Color[] rings) => Sketch.Of(540, 960, sketch =>
    {
        var sheet = Figure.Rounded(540, 960, 0);
        // Y runs downwards in a sketch, so -200 lies above the middle; at twice the size it is
        // 400.
        sketch.Glow(sheet, new Vector2(0, -200), 750, rings);
        sketch.Grid(sheet, 45, 0.025f);
    }, variant: rings[0], overhang: 0);

    static Sprite Scrap(Action<Sketch> draw) => Sketch.Of(60, 40, draw, overhang: 0);

    /// <summary>Throws its children out and lets them drift down.</summary>
    sealed class Flutter : Component
    {
        const float Drag = 2.6f, Gravity = 620;

        readonly Dice dice = new(1);
        Vector2[] velocities = [];

        protected override void OnEnable()
        {
            // Sized anew at each switch-on to match the children. OnFrame indexes the children by
            // this length, so none may be removed while it runs.
            velocities = new Vector2[Object.Children.Count];
            for (int i = 0; i < velocities.Length; i++)
            {
                Object.Children[i].At(0, 0);
                // Here Y runs upwards: the angles cover the upper half and 20 degrees below it on
                // either side, and 0.7 narrows the burst.
                velocities[i] = Figure.Polar(dice.Range(300f, 2400f), dice.Range(-20f, 200f)) * new Vector2(0.7f, 1);
            }
        }

        protected override void OnFrame()
        {
            // A long frame counts as 0.05 seconds at most, so that drag takes no more than 13% of
            // the speed in one step and the pieces don't leap.
            float seconds = MathF.Min(Time.RealDelta, 0.05f);
            for (int i = 0; i < velocities.Length; i++)
            {
                SceneObject piece = Object.Children[i];
                float phase = Time.RealNow * (2 + i % 5 * 0.6f) + i, size = 0.8f + i % 5 * 0.12f;
                // Fall speed settles where drag equals gravity, at 620 * size / 2.6: about 191 for
                // the smallest pieces (0.8) and 305 for the largest (1.28).
                velocities[i] -= (velocities[i] * Drag + Vector2.UnitY * Gravity * size) * seconds;
                piece.LocalPosition += new Vector3(velocities[i] + Vector2.UnitX * 70 * MathF.Sin(phase), 0) * seconds;
                // The cosine runs through zero to negative, which makes the flat scrap seem to
                // tumble over.
                piece.Turned(z: phase * 40).Scaled(size, size * MathF.Cos(phase * 1.7f), 1);
                // A piece that has left the bottom comes back above the top at a random X, with
                // its velocity kept, so the rain doesn't thin out.
                if (piece.Position.Y < -Ui.Margin)
                    piece.Position = new Vector3(dice.Range(0, Screen.Width), Screen.Height + Ui.Margin, 0);
            }
        }
    }
}
