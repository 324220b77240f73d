/*
 * Draws the magazines, and the stub used before the first. Each style works out from the grade how
 * far it drops and how wide it is, draws its body down from the socket at the origin, and adds
 * pieces at set grades. Round styles ask Hub for their neck, middle and radius; most styles end by
 * giving Deck the place of their foot, where the ornaments go. Extra width tends to go to +x,
 * because the trigger lies behind. Round gives ammunition its paint, so a change there shows in
 * many styles.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

/// <summary>Magazines hang from their socket, and keep clear of the trigger behind them.</summary>
static class Magazines
{
    /// <summary>What a body has before its first magazine.</summary>
    public static void Stub(Smith s) => s.Block(Steel, 0, -0.1f, 0.7f, 0.55f, 0.55f);

    /// <summary>A straight box, later with a second taped to it.</summary>
    public static void Clip(Smith s, int grade, Ornament ornament)
    {
        // Drop is how far the foot hangs below the socket: 0.75 at grade 0 and 1.71 at grade 8.
        float drop = 0.75f + 0.12f * grade, width = 0.66f + 0.02f * grade;
        // The box runs from 0.2 above the socket, inside the body, down to exactly -drop, where
        // the base plate is centred.
        s.Block(s.Main, 0, 0.1f - drop / 2, width, drop + 0.2f, 0.58f);
        s.Block(grade >= 2 ? s.Trim : s.Dark, 0, -drop, width + 0.16f, 0.24f, 0.72f);
        Row(2 + grade / 2, -0.24f, 0.3f - drop, y => s.Stripe(Round(s, grade), 0, y, 0.42f, 0.13f, 0.58f));
        if (grade >= 1) s.Block(s.Second, 0, -0.02f, width + 0.2f, 0.24f, 0.72f);
        if (grade >= 4)
        {
            s.Block(s.Second, width * 0.85f, -drop * 0.66f, 0.5f, drop * 0.7f, 0.5f);
            // The tape is wider than the second box and must overlap the first. At grade 8 it
            // starts at x = 0.397 while the first box ends at 0.41, so a slightly wider clip would
            // part them.
            s.Block(s.Dark, width * 0.85f, -drop * 0.62f, 0.6f, 0.2f, 0.6f);
        }
        Deck(s, grade, ornament, 0, -drop);
    }

    /// <summary>Curves forward.</summary>
    public static void Banana(Smith s, int grade, Ornament ornament)
    {
        // Sweep is how far forward the foot lands; plate, stripes and deck share it and must
        // change together.
        float drop = 0.85f + 0.13f * grade, sweep = 0.2f + 0.07f * grade;
        s.Plate(s.Main, 0.62f, 0.2f, -0.42f, 0.15f, -0.38f, -drop * 0.55f, sweep - 0.38f, -drop - 0.15f, sweep + 0.38f,
            -drop + 0.2f, 0.46f, -drop * 0.45f, 0.42f, 0.15f);
        s.Block(grade >= 1 ? s.Trim : s.Dark, sweep, -drop, 1, 0.26f, 0.76f, 25);
        // Here t is a share of the drop, not a place. Squaring it bends the stripes along the
        // curve: at grade 4, t = 0.72 gives x = 0.22, y = -0.99 and a tilt of about 19 degrees.
        Row(2 + grade / 2, 0.28f, 0.72f, t =>
            s.Stripe(Round(s, grade), sweep * t * t * 0.9f, -drop * t, 0.46f, 0.13f, 0.62f, 26 * t));
        if (grade >= 1) s.Block(s.Second, 0, -0.04f, 1, 0.26f, 0.76f);
        Deck(s, grade, ornament, sweep, -drop, 25);
    }

    /// <summary>Shows one round for every step it has risen.</summary>
    public static void Drum(Smith s, int grade, Ornament ornament)
    {
        (float x, float y, float radius) = Hub(s, grade);
        s.Wheel(s.Main, x, y, radius, 0.95f);
        // The cog's notches lie inside the drum's radius, so only the tips of its teeth stand out
        // around the rim.
        if (grade >= 4) s.Cog(s.Trim, x, y, radius + 0.2f, 0.4f, 6 + grade);
        // Panel, rounds and hub are each thicker than the one before (0.95, 1.04, 1.18), which
        // keeps each visible on top of the last.
        s.Spot(Panel, x, y, radius * 0.74f, 0.95f);
        s.Wheel(grade >= 6 ? s.Glow : s.Main, x, y, radius * 0.26f, 1.18f);
        // Three rounds at grade 0 and one more with each grade, up to 11.
        Around(3 + grade, radius * 0.52f, at => s.Spot(Gold, x + at.X, y + at.Y, radius * 0.13f, 1.04f));
        Deck(s, grade, ornament, x, y - radius * 0.8f);
    }

    /// <summary>A rack of fat cartridges.</summary>
    public static void Cartridges(Smith s, int grade, Ornament ornament)
    {
        // Integer division adds a cartridge at each odd grade: 1, 2, 2, 3, 3, 4, 4, 5, 5 for
        // grades 0 to 8.
        int count = 1 + (grade + 1) / 2;
        // The rack grows by 0.37 per cartridge, a little under the 0.38 that one measures across,
        // so they sit packed together.
        float drop = 0.16f + 0.37f * count, half = 0.42f + 0.03f * grade;
        Row(count, -0.36f, 0.2f - drop, y => s.At(0.1f, y, () =>
        {
            s.Turned(s.Main, 0.1f, -half, 0.19f, half - 0.1f, 0.19f, half + 0.15f, 0.04f);
            s.Collar(Round(s, grade), -half + 0.08f, 0.215f, 0.22f);
        }));
        s.Block(s.Dark, 0.1f, -drop / 2, 0.28f, drop + 0.25f, 0.52f);
        if (grade >= 2) s.Block(s.Trim, 0.1f, -drop - 0.1f, 0.7f, 0.18f, 0.6f);
        Deck(s, grade, ornament, 0.1f, -drop - 0.1f);
    }

    /// <summary>A pressure bottle with a dial.</summary>
    public static void Tank(Smith s, int grade, Ornament ornament)
    {
        float drop = 1.05f + 0.11f * grade, girth = 0.36f + 0.03f * grade;
        // Turned by -90, +x runs straight down, so x inside is a depth below y = 0.1.
        s.At(0.1f, 0.1f, () =>
        {
            s.Turned(s.Main, 0.3f, 0.3f, 0.18f, 0.45f, girth, drop, girth, drop + 0.12f, 0);
            s.Tube(s.Trim, 0, 0.38f, 0.22f);
            if (grade >= 1) Row((grade + 3) / 4, 0.68f, drop - 0.3f, x => s.Collar(s.Dark, x, girth + 0.04f, 0.14f));
        }, -90);
        // The thickness is the bottle's full width and a bit more, so that the dial stands out on
        // both flanks.
        if (grade >= 2) s.Gauge(0.1f, -drop * 0.53f, girth * 0.55f, 2 * girth + 0.16f);
        if (grade >= 4) s.Pipe(Round(s, grade), 0.1f, 0.2f, 0.3f - drop, girth + 0.55f, 0.35f - drop, girth + 0.45f, 0.2f);
        Deck(s, grade, ornament, 0.1f, 0.1f - drop);
    }

    /// <summary>Glowing cells between two caps.</summary>
    public static void Cells(Smith s, int grade, Ornament ornament)
    {
        int count = 1 + grade / 3;
        // The middle moves forward by 0.15 for each added cell, so most of the new width goes to
        // the front; the rear edge moves back by only 0.06.
        float drop = 0.9f + 0.11f * grade, width = 0.42f * count + 0.25f, x = 0.15f * count - 0.15f;
        Row(count, x - 0.21f * (count - 1), x + 0.21f * (count - 1), at =>
            s.At(at, 0, () => s.Tube(s.Glow, 0, drop, 0.18f), -90));
        s.Block(s.Main, x, -0.1f, width, 0.5f, 0.66f);
        s.Block(s.Main, x, -drop, width, 0.36f, 0.66f);
        // The bars count the steps since the last new cell. Grade 5 has two cells and two bars;
        // grade 6 has three cells and none.
        if (grade % 3 > 0) Row(grade % 3, -drop * 0.42f, -drop * 0.68f, y => s.Block(s.Trim, x, y, width - 0.05f, 0.12f, 0.54f));
        Deck(s, grade, ornament, x, -drop - 0.1f);
    }

    /// <summary>Fletched bolts that fan out of a holster.</summary>
    public static void Quiver(Smith s, int grade, Ornament ornament)
    {
        float drop = 0.55f + 0.07f * grade, fan = 5 * grade;
        // All bolts turn about the socket. Grades 0 and 1 draw one at -72, the holster's own
        // angle; grade 8 draws five from -112 to -32, 20 degrees apart.
        Row(1 + grade / 2, -72 - fan, -72 + fan, angle => s.At(0, 0, () =>
        {
            s.Tube(Wood, 0, drop + 0.7f, 0.07f);
            s.At(drop + 0.3f + 0.04f * grade, 0, () =>
                s.Plate(grade >= 6 ? s.Glow : s.Second, 0.16f, 0.04f, 0, 0, 0.22f, 0.2f, 0.62f, 0.2f, 0.48f, 0, 0.62f, -0.2f,
                    0.22f, -0.2f));
        }, angle));
        s.At(0, 0.1f, () =>
        {
            s.Turned(s.Main, 0.1f, 0, 0.32f, drop, 0.34f + 0.035f * grade);
            if (grade >= 1) s.Collar(s.Trim, drop, 0.4f + 0.035f * grade, 0.16f);
        }, -72);
        if (grade >= 3) ornament.Draw(s, s.Trim, 0.35f, -0.25f, 0.4f + 0.05f * grade, -110);
        if (grade >= 5) s.Flanks(0.5f, () => ornament.Draw(s, s.Trim, 0.15f, -drop * 0.8f, 0.08f * grade));
    }

    /// <summary>A chain of rounds that swings out below.</summary>
    public static void Belt(Smith s, int grade, Ornament ornament)
    {
        Vector2 at = new(0.1f, -0.45f);
        for (int link = 0; link < 2 + grade; link++)
        {
            // The turn grows with the square of the link, so the chain hangs straight at first and
            // then curls forward: 0, 3.9, 9.6, 17.1 degrees, and 99.9 for the tenth link at grade
            // 8.
            float angle = link * link * 0.9f + link * 3;
            s.At(at.X, at.Y, () =>
            {
                s.Turned(Round(s, grade), 0.08f, -0.4f, 0.125f, 0.25f, 0.125f, 0.5f, 0);
                s.Block(s.Main, -0.08f, 0, 0.34f, 0.28f, 0.34f, bevel: 0.05f);
            }, angle);
            // The step goes across the round just drawn, and only after drawing it, so the first
            // link stays at the start and each next one hangs from the last.
            at += Polar(angle - 90, 0.235f);
        }
        s.Block(s.Main, 0.1f, -0.08f, 1 + 0.02f * grade, 0.5f, 0.7f);
        if (grade >= 5) ornament.Draw(s, s.Trim, 0.55f, -0.15f, 0.09f * grade, -100);
    }

    /// <summary>A bunch of shot, like grapes.</summary>
    public static void Cluster(Smith s, int grade, Ornament ornament)
    {
        // Pairs of x and y, one for each ball. The nine pairs are just enough for grades 0 to 8; a
        // higher TopGrade needs more, or the loop below reads past the end and throws.
        ReadOnlySpan<float> spots = [0, 0, 0.5f, -0.1f, 0.18f, -0.5f, -0.3f, -0.42f, 0.68f, -0.58f, -0.05f, -0.92f, 0.45f, -1,
            0.95f, -0.15f, 0.2f, -1.38f];
        s.Block(s.Dark, 0.1f, -0.08f, 0.8f, 0.4f, 0.6f);
        for (int i = 0; i <= grade; i++)
        {
            Paint paint = i % 3 == 0 ? s.Main : i % 3 == 1 ? s.Second : Round(s, grade);
            // Goes to Toy directly because the balls need a depth: even ones sit at -0.1 and odd
            // ones at 0.1, which keeps the bunch from looking flat.
            s.Toy.Ball(paint, V(spots[2 * i] + 0.05f, spots[2 * i + 1] - 0.55f, i % 2 * 0.2f - 0.1f), 0.38f - 0.008f * i);
        }
        if (grade >= 5) ornament.Draw(s, s.Trim, 0.6f, -0.2f, 0.09f * grade, -75);
    }

    /// <summary>Tiers of a hive.</summary>
    public static void Hive(Smith s, int grade, Ornament ornament)
    {
        float drop = 0.55f + 0.14f * grade, girth = 0.46f + 0.045f * grade;
        s.Block(s.Dark, 0.15f, -0.05f, 0.5f, 0.4f, 0.5f);
        Row(2 + grade / 2, 0.22f, 0.82f, t =>
        {
            // The sine makes the tiers widest at half way, t = 0.5, and narrower towards both
            // ends.
            float radius = girth * MathF.Sin(t * MathF.PI);
            s.Egg(s.Main, 0.15f, -0.05f - drop * t * 1.25f, radius, 0.26f, radius);
        });
        // This height matches t = 0.52 in the tiers above, where the hive is nearly at its widest,
        // so a thickness of twice the girth reaches both flanks.
        s.Spot(grade >= 6 ? s.Glow : Ink, 0.15f, -0.05f - drop * 0.65f, 0.12f + 0.012f * grade, 2 * girth);
        Deck(s, grade, ornament, 0.15f, -0.1f - drop);
    }

    /// <summary>A ball in a cage.</summary>
    public static void Orb(Smith s, int grade, Ornament ornament)
    {
        (float x, float y, float radius) = Hub(s, grade);
        s.Ball(s.Main, x, y, radius * 0.85f);
        if (grade >= 1) s.Loop(s.Trim, x, y, radius * 0.95f, 0.1f);
        // A hoop circles the x axis; turned by 90 it lies level and crosses the loop that faces
        // the viewer.
        if (grade >= 2) s.At(x, y, () => s.Hoop(s.Trim, 0, radius * 0.88f, 0.08f), 90);
        if (grade >= 4) Around(grade, radius + 0.08f, at => s.Ball(Round(s, grade), x + at.X, y + at.Y, 0.15f));
        s.Wheel(s.Glow, x, y, radius * 0.26f, radius * 1.95f);
        Deck(s, grade, ornament, x, y - radius * 0.9f);
    }

    /// <summary>Crystals that hang like icicles.</summary>
    public static void Icicles(Smith s, int grade, Ornament ornament)
    {
        float drop = 1.1f + 0.14f * grade;
        s.Crystal(s.Main, 0.05f, 0, -86, drop, 0.32f + 0.015f * grade);
        // The second crystal leans back at -110; the others fan forward at -63, -37 and -24, each
        // shorter than the one before.
        for (int i = 1; i <= (grade + 1) / 2; i++)
            s.Crystal(i % 2 == 0 ? s.Second : s.Glow, 0.1f, -0.1f, i == 2 ? -110 : -76 + 13 * i, drop * (0.85f - 0.07f * i),
                0.22f);
        s.Block(grade >= 2 ? s.Trim : s.Dark, 0.1f, -0.1f, 0.85f + 0.03f * grade, 0.42f, 0.76f);
        if (grade >= 2) Row(grade / 2, -0.25f, 0.45f, x => s.Wheel(s.Glow, x, -0.1f, 0.1f, 0.9f));
        if (grade >= 6) s.Flanks(0.42f, () => ornament.Draw(s, s.Trim, 0.1f, -0.15f, 0.1f * grade, 180));
    }

    /// <summary>Meshing cogs.</summary>
    public static void Clockwork(Smith s, int grade, Ornament ornament)
    {
        (float x, float y, float radius) = Hub(s, grade);
        s.Cog(s.Main, x, y, radius, 0.6f, 6 + grade / 2);
        s.Spot(s.Dark, x, y, radius * 0.52f, 0.6f);
        s.Cog(Round(s, grade), x, y, radius * 0.36f, 0.85f, 5);
        // The small cogs go in front of the main one, away from the trigger.
        if (grade >= 2) s.Cog(s.Trim, x + radius + 0.15f, y + radius * 0.35f, 0.22f + 0.03f * grade, 0.4f, 6);
        if (grade >= 4) s.Cog(s.Second, x + radius * 0.95f, y - radius * 0.7f, 0.16f + 0.03f * grade, 0.4f, 6);
        Deck(s, grade, ornament, x - 0.1f, y - radius * 0.8f);
    }

    /// <summary>
    /// The paint of ammunition: gold, until grade 6 makes it glow.
    /// </summary>
    static Paint Round(Smith s, int grade) => grade >= 6 ? s.Glow : Gold;

    /// <summary>Draws the neck of a round magazine, and tells where its middle is.</summary>
    static (float X, float Y, float Radius) Hub(Smith s, int grade)
    {
        float radius = 0.48f + 0.05f * grade;
        s.Block(s.Dark, 0.1f, -0.1f, 0.7f, 0.6f, 0.5f);
        // The middle sinks as the radius grows, so the top edge stays at y = -0.12, inside the
        // neck, at any grade.
        return (0.1f + 0.02f * grade, -radius - 0.12f, radius);
    }

    /// <summary>
    /// Passes offsets from the middle, which callers must add to their own centre. The first is
    /// straight up, and a count of 4 goes on to 180, 270 and 360 degrees.
    /// </summary>
    static void Around(int count, float radius, Action<Vector2> draw)
    {
        for (int i = 0; i < count; i++) draw(Polar(90 + 360f * i / count, radius));
    }

    /// <summary>Ornaments that sprout from the foot.</summary>
    static void Deck(Smith s, int grade, Ornament ornament, float x, float y, float angle = 0) => s.At(x, y, () =>
    {
        // An ornament stands up along +y, so -125 points it down and forward, and the 125 below
        // points it down and back.
        if (grade >= 3) ornament.Draw(s, s.Trim, 0.3f, 0.1f, 0.3f + 0.06f * grade, -125);
        if (grade >= 5) ornament.Draw(s, s.Trim, -0.2f, 0.1f, 0.2f + 0.055f * grade, 125);
        if (grade >= 6) s.Ball(s.Glow, 0, -0.2f, 0.04f * grade - 0.04f);
        if (grade >= 7) s.Loop(s.Trim, 0, -0.2f, 0.04f * grade + 0.08f, 0.05f);
    }, angle);
}
