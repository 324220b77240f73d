/*
 * Draws the chest room's pictures from code, with coordinates measured from the middle of each
 * picture and y growing downwards. The two chests come from one routine with a flag, the coin
 * pictures from one that takes coin positions, and the merge pieces from one that picks an outline
 * by level. Later shapes cover earlier ones, so the order of calls in each routine is part of the
 * picture.
 */
namespace Brassline.Content;

/// <summary>The chest room's pictures: the chest shut and open, coins, and a merge piece of each level.</summary>
public static class ChestIcons
{
    const float Size = 220;

    /// <summary>
    /// Static fields are set in the order they are written, so this stands above the sprites whose
    /// drawing reads it.
    /// </summary>
    static readonly Hue Wood = new(0xF0B871, 0xC9793C, 0xA05A2A, 0x6E3A1A);

    public static readonly Sprite Closed = Sketch.Of(Size, Size, sketch => Chest(sketch, open: false));

    public static readonly Sprite Open = Sketch.Of(Size, Size, sketch => Chest(sketch, open: true));

    /// <summary>A few coins, for the regular chests.</summary>
    public static readonly Sprite Coins = Sketch.Of(160, 160, sketch => CoinPile(sketch, [(-26, 30), (26, 30), (0, 6)]));

    /// <summary>A heap of coins, for the best prize.</summary>
    public static readonly Sprite CoinHeap = Sketch.Of(200, 200, sketch =>
        CoinPile(sketch, [(-52, 50), (0, 54), (52, 50), (-26, 24), (26, 24), (0, -4), (-52, 20), (52, 20)]));

    /// <summary>By level less one; each level has a shape of its own and the paint the board gives it.</summary>
    public static readonly IReadOnlyList<Sprite> Pieces = [.. Enumerable.Range(1, 9).Select(Piece)];

    static void Chest(Sketch sketch, bool open)
    {
        var body = Figure.Rounded(176, 104, 16, 0, 44);
        if (open)
        {
            // Lid, dark inside and light go down before the body. The inside spans y -26 to 14 and
            // the body starts at -8, so just the strip above the rim stays visible.
            sketch.Slab(Figure.Rounded(176, 70, 22, 0, -72), Wood, 8);
            sketch.Fill(Figure.Rounded(150, 40, 12, 0, -6), Hue.Ink);
            sketch.Glow(Figure.Rounded(150, 60, 12, 0, -20), new Vector2(0, -10), 90, Hue.Amber.Rim, Hue.Amber.Face.WithAlpha(0));
        }
        sketch.Slab(body, Wood, 10);
        foreach (float x in (float[])[-56, 56]) sketch.Candy(Figure.Rounded(22, 100, 6, x, 44), Hue.Brass, 4, shadow: false);
        if (!open)
        {
            // The body's top edge is 44 - 104 / 2 = -8 and the lid ends at -4, so they overlap by
            // 4 and no gap shows.
            sketch.Slab(new Figure("M-88 -4 L-88 -40 Q-88 -86 0 -86 Q88 -86 88 -40 L88 -4 Z", -88, -86, 88, -4), Wood, 10);
            foreach (float x in (float[])[-56, 56])
                sketch.Candy(new Figure($"M{x - 11} -4 L{x - 11} -74 L{x + 11} -74 L{x + 11} -4 Z", x - 11, -74, x + 11, -4),
                    Hue.Brass, 4, shadow: false);
        }

        // The lock's three parts all sit 26 lower on the open chest, which keeps them together and
        // on the body once the lid is up.
        sketch.Candy(Figure.Rounded(44, 52, 10, 0, open ? 30 : 4), Hue.Brass, 5);
        sketch.Fill(Figure.Circle(7, 0, open ? 24 : -2), Hue.Ink);
        sketch.Fill(Figure.Rounded(6, 16, 3, 0, open ? 34 : 8), Hue.Ink);
    }

    static void CoinPile(Sketch sketch, (float X, float Y)[] coins)
    {
        // Coins later in the list lie over earlier ones, so callers list the bottom row first.
        foreach ((float x, float y) in coins)
        {
            sketch.Candy(Figure.Pill(70, 34, x, y + 8), Hue.Brass, 6);
            sketch.Candy(Figure.Pill(70, 34, x, y), Hue.Amber, 4, shadow: false);
            sketch.Stroke(Figure.Pill(40, 16, x, y), Hue.Brass.Shade, 4);
        }
    }

    static Sprite Piece(int level)
    {
        Paint paint = Palette.LevelPaint(level);
        var hue = new Hue(paint.Lighter(0.55f), paint, paint.Darker(0.3f), paint.Darker(0.7f));
        return Sketch.Of(160, 160, sketch =>
        {
            // Level 9 falls to the last arm: ten points 36 degrees apart, at radius 66 and 34 in
            // turn, starting straight up, make a five-pointed star.
            Figure body = level switch
            {
                1 => Figure.Rounded(96, 70, 18),
                2 => Figure.Circle(50),
                3 => Figure.Nut(56),
                4 => Figure.Cog(58, 6),
                5 => Figure.Polygon(0.15f, new(0, -60), new(58, 0), new(0, 60), new(-58, 0)),
                6 => Figure.Cog(60, 8),
                7 => Figure.Polygon(0.12f, new(0, -62), new(54, -30), new(54, 30), new(0, 62), new(-54, 30), new(-54, -30)),
                8 => Figure.Cog(62, 10),
                _ => Figure.Polygon(0.1f, [.. Enumerable.Range(0, 10).Select(i => Figure.Polar(i % 2 == 0 ? 66 : 34, i * 36 - 90))]),
            };
            sketch.Candy(body, hue, 7);
            sketch.Candy(Figure.Circle(18), Hue.Brass, 4, shadow: false);
            sketch.Glint(body, 20);
        }, variant: level);
    }
}
