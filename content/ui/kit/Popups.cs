namespace Brassline.Content;

/// <summary>Popups and the ribbons that head them.</summary>
public static class Popups
{
    const float ArchRadius = 2200;

    extension(Ui)
    {
        /// <summary>
        /// A dimmer and a panel under a ribbon, which springs up whenever it is switched on. The content is placed from the
        /// middle of the panel; keep it 130 below the top and 60 from the other edges.
        /// </summary>
        public static SceneObject Popup(
            string name, Words title, Hue ribbon, float width, float height, params IEnumerable<SceneObject> content) =>
            Ui.Page(name)
                .Child(Ui.Dimmer())
                .Child(Ui.Panel(width, height).Add(new PopIn())
                    .Child(Ui.Ribbon(title, ribbon, width - 340, 80).Pin(Anchor.Top, 0, 2))
                    .With(content));

        /// <summary>The same, with a button named "close" on its corner.</summary>
        public static SceneObject Popup(
            string name, Words title, Hue ribbon, float width, float height, out Button close,
            params IEnumerable<SceneObject> content) =>
            Ui.Popup(name, title, ribbon, width, height,
                [.. content, Ui.CloseButton().Pin(Anchor.TopRight, -20, -14).As(out close)]);

        /// <summary>An arched band with brass piping and folded tails, which reach 70 beyond the width on each side.</summary>
        public static SceneObject Ribbon(Words words, Hue hue, float width, float textSize = 80)
        {
            float half = textSize * 0.94f;
            var overhang = new Edges(100, 12, 100, 80 + width * width / (8 * ArchRadius));
            SceneObject ribbon =
                Ui.Image(Sketch.Of(width, half * 2, sketch => DrawRibbon(sketch, hue, width, half), hue, overhang))
                .Child(Ui.Label(words, TextStyle.Title.Sized(textSize), width - 60).At(0, 2), out Label label);
            label.ArchRadius = ArchRadius;
            return ribbon.Named("ribbon");
        }
    }

    static void DrawRibbon(Sketch sketch, Hue hue, float width, float half)
    {
        float degrees = float.RadiansToDegrees(width / 2 / ArchRadius);
        Vector2 end = End(1, 0);
        var tailHue = new Hue(hue.Face, hue.Shade, hue.Shade.Mix(hue.Lip, 0.55f), hue.Lip);
        foreach (bool mirrored in (bool[])[false, true])
        {
            using Sketch.Scope side = sketch.At(0, 0, mirrored: mirrored), tail = sketch.At(end.X, end.Y, degrees);
            (float top, float bottom) = (40 - half, half + 26);
            sketch.Slab(Figure.Polygon(0.06f, new(-70, top), new(66, top), new(38, 33), new(66, bottom), new(-70, bottom)),
                tailHue, 6);
            var fold = Figure.Polygon(0, new(-70, half), new(0, half + 4), new(-70, bottom + 4));
            sketch.Fill(fold, hue.Lip.Mix(Hue.Ink, 0.45f));
            sketch.Stroke(fold, Hue.Ink, Sketch.InkLine);
        }

        var band = new Figure($"M{Edge(-1, half)} L{Edge(1, -half)} Z", -width / 2, -half, width / 2, half + end.Y);
        sketch.Slab(band, hue, 10);
        using Sketch.Scope inside = sketch.Inside(band);
        sketch.Fill(new Figure($"M{Edge(-1, half)} L{Edge(1, 0)} Z"), hue.Rim.WithAlpha(0.18f));
        foreach (float rise in (float[])[half - 17, 13 - half])
        {
            sketch.Stroke(new Figure($"M{Edge(-1, rise - 3)}"), hue.Lip.WithAlpha(0.6f), 5);
            sketch.Stroke(new Figure($"M{Edge(-1, rise)}"), Hue.Brass.Face.Mix(Hue.Brass.Rim, 0.5f), 5);
        }

        Vector2 End(float side, float rise) => new Vector2(0, ArchRadius) + Figure.Polar(ArchRadius + rise, side * degrees - 90);

        string Edge(float from, float rise)
        {
            (Vector2 start, Vector2 stop, float radius) = (End(from, rise), End(-from, rise), ArchRadius + rise);
            return $"{start.X} {start.Y} A{radius} {radius} 0 0 {(from < 0 ? 1 : 0)} {stop.X} {stop.Y}";
        }
    }
}
