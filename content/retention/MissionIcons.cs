/*
 * Holds each mission picture in a static readonly field, so it is built once and shared by whoever
 * shows it. A field passes its drawing steps to Icon, which gives them all the same canvas size;
 * TargetRings and Star hold the shapes that two pictures have in common. Coordinates start from
 * the middle of the picture and y grows downwards. Later steps paint over earlier ones, so their
 * order is the stacking order.
 */
namespace Brassline.Content;

/// <summary>The pictures of the daily missions, one for each kind, and the clipboard of their button.</summary>
public static class MissionIcons
{
    /// <summary>
    /// With the origin in the middle, there are 64 units to each side; shapes beyond that fall
    /// outside the picture.
    /// </summary>
    const float Size = 128;

    public static readonly Sprite Flag = Icon(sketch =>
    {
        sketch.Candy(Figure.Rounded(10, 96, 4, -30, 4), Hue.Grey, 3);
        // The four numbers after the path are its left, top, right and bottom edges, so they must
        // follow any edit of the path.
        var cloth = new Figure("M-25 -44 L40 -44 L30 -22 L40 0 L-25 0 Z", -25, -44, 40, 0);
        sketch.Slab(cloth, Hue.Paper, 5);
        // The clip trims the checks to the notched cloth: the last one in the top row reaches x
        // 39.5, past the notch's slanting edge.
        using (sketch.Inside(cloth))
        {
            // Starting at row % 2 staggers the checks: row 0 fills columns 0, 2 and 4 at x -19, 7
            // and 33, row 1 fills columns 1 and 3 at x -6 and 20.
            for (int row = 0; row < 3; row++)
                for (int column = row % 2; column < 5; column += 2)
                    sketch.Fill(Figure.Rounded(13, 15, 1, -19 + column * 13, -37 + row * 15), Hue.Ink);
        }
        // Drawn after the clip ends, because this ball lies mostly outside the cloth and would be
        // cut away.
        sketch.Candy(Figure.Circle(9, -30, -50), Hue.Brass, 3, shadow: false);
    });

    public static readonly Sprite Target = Icon(sketch => TargetRings(sketch));

    public static readonly Sprite Stone = Icon(sketch =>
    {
        var block = Figure.Polygon(0.25f, new(-48, -26), new(-10, -46), new(46, -30), new(50, 26), new(8, 46), new(-46, 30));
        sketch.Slab(block, Hue.Grey, 8);
        sketch.Stroke(new Figure("M-6 -40 L4 -14 L-10 4 L6 30"), Hue.Grey.Lip, 5);
    });

    public static readonly Sprite Skins = Icon(sketch =>
    {
        var shirt = new Figure("M-20 -44 Q0 -30 20 -44 L52 -26 L40 2 L28 -4 L28 46 L-28 46 L-28 -4 L-40 2 L-52 -26 Z",
            -52, -44, 52, 46);
        sketch.Slab(shirt, new Hue(0xE3C4FF, 0xA862FF, 0x7F3FD6, 0x5A2A9E), 6);
        sketch.Star(0, 8, 16, Hue.Amber.Face);
    });

    public static readonly Sprite Piece = Icon(sketch =>
    {
        sketch.Candy(Figure.Nut(50), Hue.Blue, 7);
        sketch.Well(Figure.Circle(20), Hue.Night, Hue.Ink);
    });

    public static readonly Sprite Factory = Icon(sketch =>
    {
        sketch.Candy(Figure.Rounded(20, 70, 4, 30, -20), Hue.Grey, 4);
        var hall = new Figure("M-50 46 L-50 -14 L-22 -34 L-22 -14 L6 -34 L6 -14 L50 -14 L50 46 Z", -50, -34, 50, 46);
        sketch.Slab(hall, Hue.Coral, 6);
        foreach (float x in (float[])[-30, -4, 22]) sketch.Fill(Figure.Rounded(16, 20, 4, x, 12), Hue.Amber.Rim);
    });

    public static readonly Sprite Dummy = Icon(sketch =>
    {
        sketch.Candy(Figure.Rounded(12, 40, 4, 0, 38), Hue.Brass, 3);
        sketch.Slab(Figure.Rounded(64, 56, 22, 0, 8), new Hue(0xF0B871, 0xC9793C, 0xA05A2A, 0x6E3A1A), 6);
        sketch.Slab(Figure.Circle(24, 0, -36), new Hue(0xF0B871, 0xC9793C, 0xA05A2A, 0x6E3A1A), 5);
        sketch.Stroke(Figure.Circle(14, 0, 8), Hue.Coral.Face, 6);
        sketch.Fill(Figure.Circle(5, 0, 8), Hue.Coral.Face);
    });

    public static readonly Sprite Blaster = Icon(sketch =>
    {
        sketch.Slab(Figure.Rounded(30, 50, 8, -22, 22), Hue.Coral, 5);
        sketch.Slab(Figure.Rounded(92, 40, 14, 0, -10), Hue.Blue, 6);
        sketch.Candy(Figure.Rounded(22, 28, 6, 48, -10), Hue.Brass, 4, shadow: false);
        sketch.Fill(Figure.Rounded(40, 8, 4, -4, -18), Hue.Blue.Rim);
    });

    public static readonly Sprite Range = Icon(sketch =>
    {
        TargetRings(sketch);
        sketch.Star(30, -30, 24, Hue.Amber.Face);
    });

    public static readonly Sprite Clipboard = Icon(sketch =>
    {
        sketch.Slab(Figure.Rounded(84, 104, 12, 0, 6), new Hue(0xF0B871, 0xC9793C, 0xA05A2A, 0x6E3A1A), 6);
        sketch.Fill(Figure.Rounded(66, 80, 6, 0, 12), Hue.Paper.Face);
        sketch.Candy(Figure.Rounded(42, 20, 6, 0, -44), Hue.Grey, 4, shadow: false);
        foreach (float y in (float[])[-8, 14, 36])
        {
            sketch.Stroke(new Figure($"M-22 {y} L-16 {y + 6} L-6 {y - 6}"), Hue.Green.Face, 5);
            sketch.Fill(Figure.Rounded(24, 6, 3, 14, y), Hue.Paper.Lip);
        }
    });

    /// <summary>
    /// The discs must go from largest to smallest: each one covers the middle of the last and
    /// leaves a ring 12 wide.
    /// </summary>
    static void TargetRings(Sketch sketch)
    {
        sketch.Candy(Figure.Circle(48), Hue.Paper, 6);
        sketch.Fill(Figure.Circle(36), Hue.Coral.Face);
        sketch.Fill(Figure.Circle(24), Hue.Paper.Face);
        sketch.Fill(Figure.Circle(12), Hue.Coral.Face);
    }

    static Sprite Icon(Action<Sketch> draw) => Sketch.Of(Size, Size, draw);

    extension(Sketch sketch)
    {
        void Star(float x, float y, float radius, Color color)
        {
            // Ten points, 36 degrees apart, alternate between the full radius and 0.45 of it; the
            // -90 turns the first tip straight up. A radius of 24 puts the tips at 24 and the
            // notches at 10.8.
            var star = Figure.Polygon(0.1f,
                [.. Enumerable.Range(0, 10).Select(i => Figure.Polar(i % 2 == 0 ? radius : radius * 0.45f, i * 36 - 90) + new Vector2(x, y))]);
            sketch.Fill(star, color);
            sketch.Stroke(star, Hue.Ink, 4);
        }
    }
}
