namespace Brassline.Content;

/// <summary>Small things that state an amount or a status.</summary>
public static class Badges
{
    const float CounterHeight = 78;

    extension(Ui)
    {
        /// <summary>A pill with an icon on its left end.</summary>
        public static SceneObject Counter(string name, string icon, out Label amount, float width = 234) =>
            Ui.Image(Sketch.Of(width, CounterHeight, sketch =>
                {
                    sketch.Slab(Figure.Pill(width, CounterHeight), Hue.Indigo, 6);
                    sketch.Well(Figure.Pill(width - 16, CounterHeight - 16), Hue.Night, Hue.Ink, outlined: false);
                }))
                .Named(name)
                .Child(Ui.Icon(icon, 110).Pin(Anchor.Left, 18, -2))
                .Child(Ui.Label("0", TextStyle.Label.Sized(44), width - 92).At(26, 0), out amount);

        /// <summary>The red dot that says there is something to do.</summary>
        public static SceneObject Dot(string text = "!") =>
            Ui.Image(Sketch.Of(64, 64, sketch =>
                {
                    sketch.Fill(Figure.Circle(32, 0, 1), Hue.Ink);
                    sketch.Fill(Figure.Circle(26), Color.White);
                    sketch.Gradient(Figure.Circle(22), Hue.Coral.Face, Hue.Coral.Shade);
                }))
                .Named("dot")
                .Child(Ui.Label(text, TextStyle.Caption.Plain(Color.White), 40));

        public static SceneObject Disc(Hue hue, float size) =>
            Ui.Image(Sketch.Of(size, size, sketch => sketch.Candy(Figure.Circle(size / 2), hue, MathF.Round(size / 10)), hue));

        /// <summary>The nut that stands for a level.</summary>
        public static SceneObject Nut(Hue hue, float size = 104) =>
            Ui.Image(Sketch.Of(size, size, sketch => sketch.Candy(Figure.Nut(size / 2), hue, 8), hue)).Named("nut");

        /// <summary>The large brass nut of the level being played.</summary>
        public static SceneObject CurrentNut() => Ui.Image(Sketch.Of(160, 160, sketch =>
        {
            sketch.Slab(Figure.Nut(80), Hue.Brass, 10);
            sketch.Well(Figure.Nut(58), Hue.Blue.Face, Hue.Blue.Lip);
        })).Named("nut");

        public static SceneObject Tick(float size = 68) =>
            Ui.Disc(Hue.Green, size).Named("tick").Child(Ui.Icon("check", size * 0.7f));
    }
}
