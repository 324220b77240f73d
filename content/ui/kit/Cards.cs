namespace Brassline.Content;

/// <summary>Frames that show off an item.</summary>
public static class Cards
{
    extension(Ui)
    {
        /// <summary>A lit window to stand an item in.</summary>
        public static SceneObject Showcase(Hue hue, float width, float height) => Ui.Image(Sketch.Of(width, height, sketch =>
        {
            var window = Figure.Rounded(width, height, 22);
            sketch.Stroke(window, Hue.Ink, 8);
            sketch.Glow(window, Vector2.Zero, MathF.Max(width, height) * 0.75f, hue.Rim, hue.Face, hue.Shade);
            using (sketch.Inside(window)) sketch.Rays(MathF.Max(width, height), hue.Rim.WithAlpha(0.5f), 10);
        }, hue, overhang: 6)).Named("showcase");

        /// <summary>A picture in a showcase, with its name under it and a footer such as a price.</summary>
        public static SceneObject Card(SceneObject picture, Words title, Words footer, Hue frame, Hue window, float width = 280,
            float height = 368)
        {
            TextStyle footerStyle = frame == Hue.Paper ? TextStyle.Label.Sized(46).Plain(Hue.Ink) : TextStyle.Label.Sized(40);
            return Ui.Slab(frame, width, height, lip: 14).Named("card")
                .Child(Ui.Showcase(window, width - 36, height - 118).At(0, 41)
                    .Child(picture.At(0, 16))
                    .Child(Ui.Label(title, TextStyle.Caption, width - 56).Pin(Anchor.Bottom, 0, 32)))
                .Child(Ui.Label(footer, footerStyle, width - 40).Pin(Anchor.Bottom, 0, 58).Named("footer"));
        }
    }
}
