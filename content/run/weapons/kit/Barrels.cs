/*
 * Draws the weapon barrels in fifteen styles, each growing with its grade. A style method takes
 * its length from the grade, works out its other sizes from the two, adds its solids to the Smith
 * it is given and ends by calling Deck for the trimmings that all styles share. No state is kept
 * between calls, so the same grade and ornament give the same shapes. Many counts use integer
 * division, which makes parts appear in steps at certain grades; check the low grades when
 * changing a count or the range it is spread over.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

/// <summary>Barrels grow along +x, and end at <see cref="Length"/>.</summary>
static class Barrels
{
    /// <summary>
    /// Slightly longer than a real barrel of grade 0, which measures 1.4.
    /// </summary>
    public const float StubLength = 1.5f;

    /// <summary>
    /// Grows by the same amount for each grade: 1.4 at grade 0 and 2.45 at grade 5. Deck calls it
    /// again to place its hoops, so a style that used another length would no longer match them.
    /// </summary>
    public static float Length(int grade) => 1.4f + 0.21f * grade;

    /// <summary>What a body has before its first barrel.</summary>
    public static void Stub(Smith s)
    {
        s.Tube(Steel, -0.1f, StubLength, 0.24f);
        s.Collar(s.Dark, 0.05f, 0.36f, 0.24f);
        s.Collar(s.Dark, StubLength - 0.12f, 0.32f, 0.26f);
        s.Bore(StubLength, 0.18f);
    }

    /// <summary>A pierced cooling sleeve.</summary>
    public static void Vented(Smith s, int grade, Ornament ornament)
    {
        // The sleeve stops 0.7 short of the end and the muzzle covers the last 0.42, so 0.28 of
        // the inner tube stays in view.
        float length = Length(grade), girth = 0.38f + 0.03f * grade, sleeve = length - 0.7f;
        s.Tube(s.Dark, 0, length, girth * 0.6f);
        s.Tube(s.Main, 0, sleeve, girth);
        Muzzle(s, s.Trim, length, girth * 0.95f);
        // The multiplication comes first: grade * 2 / 3 adds 0, 0, 1, 2 and 2 holes for grades 0
        // to 4, while 2 / 3 alone would be 0. At grade 0 the sleeve is 0.7 long, so the range
        // shrinks to the single point 0.4, which suits one hole.
        Row(1 + grade * 2 / 3, 0.4f, sleeve - 0.3f, x => s.Spot(grade >= 6 ? s.Glow : Ink, x, 0, 0.11f, 2 * girth - 0.03f));
        if (grade >= 4) s.Tube(s.Second, 0, sleeve * 0.85f, 0.2f, -girth - 0.12f);
        Deck(s, grade, ornament, girth);
    }

    /// <summary>One, two and then three bores, held in a shroud.</summary>
    public static void Stacked(Smith s, int grade, Ornament ornament)
    {
        int bores = grade < 2 ? 1 : grade < 6 ? 2 : 3;
        // Bores sit 0.6 apart, so reach is 0, 0.3 or 0.6 for one, two or three, and the 0.33
        // muzzles overlap slightly into one block. half adds a margin of 0.42 and sets the height
        // of the shroud, the band and the vents.
        float length = Length(grade), reach = 0.3f * (bores - 1), half = reach + 0.42f;
        Row(bores, -reach, reach, y =>
        {
            s.Tube(Steel, 0, length, 0.23f, y);
            Muzzle(s, s.Main, length, 0.33f, y);
        });
        s.Plate(s.Main, 0.9f, 0.18f, 0, -half, length * 0.4f, -half, length * 0.55f, half, 0, half);
        if (grade >= 3) s.Block(s.Trim, length * 0.68f, 0, 0.2f, 2 * half - 0.1f, 0.7f);
        s.Vents(s.Glow, 0.32f, 0, 1 + grade / 3, half, 0.9f);
        // The shroud is a flat slab and half is its height, not a radius, so the round collar is
        // left out.
        Deck(s, grade, ornament, half, collared: false);
    }

    /// <summary>The bell of a horn.</summary>
    public static void Bell(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), mouth = 0.55f + 0.085f * grade;
        s.Turned(s.Main, 0.35f, 0, 0.34f, length * 0.5f, 0.36f, length * 0.82f, mouth * 0.58f, length - 0.04f, mouth, length,
            mouth * 0.9f);
        s.Hoop(s.Trim, length, mouth - 0.05f, 0.14f);
        s.Bore(length, mouth - 0.14f);
        // Below grade 2 the count would be 0, hence the test. Grade 2 gives one valve and grade 4
        // two, and the range lengthens with the grade to make room. Each valve is turned upright
        // and starts at 0.2, inside the horn.
        if (grade >= 2) Row(grade / 2, 0.55f, 0.4f + 0.14f * grade, x => s.At(x, 0.2f, () => Valve(s), 90));
        if (grade >= 5) s.Pipe(s.Trim, 0.12f, 0.5f, -0.2f, 0.4f, -0.85f, length * 0.62f, -0.85f, length * 0.55f, -0.2f);
        // The valves take the place of the sights and single crests, so those are switched off.
        // The mirrored ornaments from grade 5 are still drawn.
        Deck(s, grade, ornament, 0.36f, crested: false);
    }

    /// <summary>Long and slim, with a slotted brake.</summary>
    public static void Needle(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), brake = 0.4f + 0.06f * grade, half = 0.3f + 0.025f * grade;
        s.Tube(Steel, 0, length, 0.17f);
        s.Turned(s.Main, 0.1f, 0, 0.42f, length * 0.3f, 0.4f, length * 0.52f, 0.22f);
        s.Plate(s.Main, 0.6f, 0.1f, length - brake, -half * 0.7f, length, -half, length, half, length - brake, half * 0.7f);
        // At grade 0 the brake is 0.4 long, so both ends of the range fall at length - 0.2, the
        // middle of the brake, for its one slot. Each three grades add a slot, and the brake grows
        // to hold them.
        Row(1 + grade / 3, length - brake + 0.2f, length - 0.2f, x => s.Stripe(Ink, x, 0, 0.1f, half * 1.1f, 0.6f));
        s.Bore(length, 0.16f);
        if (grade >= 4) s.Stripe(s.Glow, length * 0.2f, 0, length * 0.22f, 0.14f, 0.78f);
        Deck(s, grade, ornament, 0.38f);
    }

    /// <summary>A bundle that spins.</summary>
    public static void Rotary(Smith s, int grade, Ornament ornament)
    {
        // girth is reach + 0.3, which clears the outer side of the tubes at reach + 0.18. reach
        // grows with the grade so that the added tubes fit: at grade 6 there are six, 0.5 apart
        // and 0.36 thick.
        float length = Length(grade), reach = 0.26f + 0.04f * grade, girth = reach + 0.3f;
        s.AroundBore(3 + grade / 2, () => s.Tube(Steel, 0, length, 0.18f, reach));
        s.Turned(s.Main, 0.14f, 0, girth * 0.8f, 0.25f, girth, length * 0.36f, girth);
        s.Collar(s.Main, length - 0.42f, girth - 0.03f, 0.25f + 0.03f * grade);
        if (grade >= 2)
            Row(grade / 2 - grade / 8, length * 0.47f, length * 0.68f, x => s.Hoop(Lit(s, grade), x, reach + 0.2f, 0.09f));
        Deck(s, grade, ornament, girth);
    }

    /// <summary>A barbed head on a shaft.</summary>
    public static void Harpoon(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), barb = 0.36f + 0.05f * grade, neck = length - 0.55f - 0.05f * grade;
        // The shaft runs 0.1 past the notch at the back of the head, so the two are joined.
        s.Tube(s.Dark, 0, neck + 0.2f, 0.14f);
        s.Turned(s.Main, 0.1f, 0, 0.42f, length * 0.3f, 0.42f, length * 0.42f, 0.26f);
        s.Plate(s.Main, 0.36f, 0.06f, length + 0.1f, 0, neck - 0.15f, barb, neck + 0.1f, 0, neck - 0.15f, -barb);
        // Runs zero times below grade 3, once from grade 3 and twice from grade 6, each extra barb
        // 0.38 behind the last.
        for (int i = 1; i <= grade / 3; i++)
        {
            float x = neck - 0.38f * i;
            s.Plate(Lit(s, grade), 0.24f, 0.04f, x + 0.5f, 0, x - 0.1f, barb * 0.7f, x + 0.1f, 0, x - 0.1f, -barb * 0.7f);
        }
        Deck(s, grade, ornament, 0.4f);
    }

    /// <summary>Discs that dwindle towards a charged ball.</summary>
    public static void Coil(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), ball = 0.24f + 0.025f * grade, girth = 0.5f + 0.06f * grade;
        s.Turned(Steel, 0.05f, 0, 0.32f, length - ball, 0.12f);
        // The discs shrink with distance, losing 55 percent of girth over the full length. The
        // range ends more than a ball's width short of the tip, which keeps the last disc off the
        // charged ball.
        Row(2 + grade / 2, 0.3f, length - 2.4f * ball - 0.1f, x => s.Collar(s.Main, x, girth * (1 - 0.55f * x / length), 0.2f));
        // Centred one radius back, so its front lies exactly at the barrel's length.
        s.Ball(s.Glow, length - ball, 0, ball);
        Deck(s, grade, ornament, girth * 0.8f, collared: false);
    }

    /// <summary>A watering rose.</summary>
    public static void Rose(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), head = 0.42f + 0.065f * grade, neck = length - 0.4f - 0.07f * grade;
        s.Turned(s.Main, 0.3f, 0, 0.52f, neck * 0.5f, 0.3f, neck, 0.22f);
        s.Turned(s.Trim, 0.1f, neck - 0.1f, 0.24f, length - 0.22f, head, length - 0.1f, head, length, head * 0.6f);
        // The holes form a ring at 0.42 of the head's radius, four at first and one more for every
        // two grades.
        s.AroundBore(4 + grade / 2, () => s.Bore(length, 0.08f, head * 0.42f));
        if (grade >= 2) Row(grade / 3 + 1, neck * 0.5f, neck - 0.15f, x => s.Egg(s.Second, x, 0, 0.14f, 0.42f, 0.42f));
        Deck(s, grade, ornament, 0.42f);
    }

    /// <summary>Cast, banded and wide at the lip.</summary>
    public static void Cannon(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), girth = 0.52f + 0.04f * grade;
        s.Turned(s.Main, 0.1f, 0, girth, length - 0.6f, girth * 0.8f, length - 0.25f, girth * 1.08f, length, girth * 1.08f);
        s.Hoop(s.Trim, length - 0.05f, girth * 0.95f, 0.17f);
        s.Bore(length, girth * 0.8f);
        if (grade >= 2)
            Row(grade / 2, 0.65f, length - 0.9f, x => s.Collar(s.Dark, x, girth * (1.1f - 0.22f * x / length), 0.16f));
        Deck(s, grade, ornament, girth);
    }

    /// <summary>One great crystal, with more sprouting around it.</summary>
    public static void Crystal(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), girth = 0.38f + 0.035f * grade;
        s.Crystal(s.Main, 0, 0, 0, length + 0.1f, girth);
        s.Turned(s.Trim, 0.08f, 0, girth, 0.4f, girth * 1.15f);
        if (grade >= 2)
            s.AroundBore(2 + grade / 4 * 2, () => s.Crystal(s.Glow, 0.3f, girth * 0.5f, 24, length * 0.52f, girth * 0.45f));
        Deck(s, grade, ornament, girth);
    }

    /// <summary>A warhead that waits in its tube.</summary>
    public static void Warhead(Smith s, int grade, Ornament ornament)
    {
        // belly lies between 0.45 and 0.72 of the length, where the warhead is at full girth, so
        // the band and star placed there fit it.
        float length = Length(grade), girth = 0.42f + 0.06f * grade, belly = length * 0.6f;
        s.Tube(s.Dark, 0, belly, 0.3f);
        s.Turned(s.Main, 0.35f, length * 0.25f, 0.28f, length * 0.45f, girth, length * 0.72f, girth, length + 0.1f, 0);
        s.Ball(Lit(s, grade), length - 0.05f, 0, 0.13f + 0.012f * grade);
        if (grade >= 2) s.Collar(Paper.Gloss, belly, girth + 0.02f, 0.2f + 0.03f * grade);
        if (grade >= 4) s.Inlay(() => s.Star(s.Second, belly, 0, 0.22f, 2 * girth + 0.12f));
        Deck(s, grade, ornament, 0.32f);
    }

    /// <summary>Two prongs with a spark between them.</summary>
    public static void Fork(Smith s, int grade, Ornament ornament)
    {
        // gap is the inner face of each prong and back the outer one, both measured from the axis.
        // The prong, the block and the clamps all use them and so widen together.
        float length = Length(grade), gap = 0.14f + 0.022f * grade, back = gap + 0.34f + 0.02f * grade;
        s.AboveAndBelow(() => s.Plate(s.Main, 0.6f, 0.12f, 0, gap, length, gap, length - 0.45f, back, 0, back));
        s.Block(s.Dark, 0.2f, 0, 0.5f, 2 * back - 0.1f, 0.75f);
        s.Inlay(() => s.Tube(s.Glow, 0.3f, length - 0.35f, gap * 0.5f));
        // At grade 0 the count would be 0 and the range would run backwards, from 0.75 to 0.65, so
        // the test skips it. Clamps then come at grades 1, 3, 5 and so on.
        if (grade >= 1) Row((grade + 1) / 2, 0.75f, length - 0.75f, x => s.Block(s.Trim, x, 0, 0.16f, 2 * back + 0.12f, 0.72f));
        Deck(s, grade, ornament, back, collared: false);
    }

    /// <summary>Bubbles in a row.</summary>
    public static void Beaded(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), girth = 0.42f + 0.04f * grade;
        // Gives 1 bead at grades 0 and 1, 2 from grade 2, 3 from grade 5 and 4 from grade 8.
        // painted counts the beads drawn so far; the lambda below changes it.
        int beads = 1 + (grade + 1) / 3, painted = 0;
        s.Tube(s.Dark, 0, length, 0.2f);
        Row(beads, 0.45f, length - 0.8f, x =>
        {
            float radius = girth * (1.08f - 0.35f * x / length);
            // Even beads take the main paint and odd ones the second. The length is capped at 0.5
            // while the other two radii go on growing, so large beads flatten instead of running
            // into each other.
            s.Egg(painted++ % 2 == 0 ? s.Main : s.Second, x, 0, MathF.Min(radius, 0.5f), radius, radius);
        });
        s.Turned(s.Trim, 0.08f, length - 0.45f, 0.22f, length - 0.1f, girth * 0.8f, length, girth * 0.8f);
        s.Bore(length, girth * 0.55f);
        Deck(s, grade, ornament, girth * 0.9f);
    }

    /// <summary>Tapers to a sting, in bands.</summary>
    public static void Sting(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), girth = 0.42f + 0.045f * grade;
        s.Turned(s.Main, 0.2f, 0, girth * 0.8f, 0.35f, girth, length, 0.13f);
        Row(1 + grade / 2, 0.6f, length * 0.7f, x =>
            s.Collar(s.Dark, x, float.Lerp(girth, 0.13f, (x - 0.35f) / (length - 0.35f)) + 0.05f, 0.17f));
        s.Ball(Lit(s, grade), length - 0.05f, 0, 0.2f);
        Deck(s, grade, ornament, girth * 0.9f);
    }

    /// <summary>A nozzle in a ring of claws, with a pilot flame.</summary>
    public static void Torch(Smith s, int grade, Ornament ornament)
    {
        float length = Length(grade), girth = 0.4f + 0.04f * grade, cup = length - 0.55f - 0.04f * grade;
        s.Turned(s.Main, 0.12f, 0, 0.36f, cup - 0.55f, 0.3f + 0.01f * grade, cup - 0.2f, girth, cup, girth);
        // The flame starts inside the cup and closes to a point 0.1 beyond the barrel's length.
        s.Turned(s.Glow, 0.2f, cup - 0.1f, girth * 0.5f, cup + 0.2f, girth * 0.72f, length + 0.1f, 0);
        // One claw is drawn at the rim of the cup and repeated around the bore. Its scale grows
        // with the grade, from 0.8 at grade 0 to 1.04 at grade 4.
        s.AroundBore(2 + grade / 2, () => s.At(cup, girth, () =>
            s.Plate(s.Trim, 0.22f, 0.08f, -0.35f, -0.15f, 0.1f, -0.12f, 0.6f, -0.2f, 0.15f, 0.2f, -0.25f, 0.12f),
                scale: 0.8f + 0.06f * grade));
        Deck(s, grade, ornament, 0.36f);
    }

    /// <summary>
    /// Accents change from plain trim to the glowing paint at grade 6. Vented makes the same switch
    /// itself, but from ink.
    /// </summary>
    static Paint Lit(Smith s, int grade) => grade >= 6 ? s.Glow : s.Trim;

    /// <summary>
    /// Drawn along x from 0, so the caller has to turn it upright.
    /// </summary>
    static void Valve(Smith s) => s.Turned(s.Trim, 0.03f, 0, 0.08f, 0.45f, 0.08f, 0.47f, 0.16f, 0.6f, 0.16f);

    /// <summary>
    /// The collar's centre is set back by half its 0.42 width, which puts its front face exactly at
    /// end. y moves collar and bore together for barrels off the axis.
    /// </summary>
    static void Muzzle(Smith s, Paint paint, float end, float radius, float y = 0)
    {
        s.Collar(paint, end - 0.21f, radius, 0.42f, y);
        s.Bore(end, radius * 0.6f, y);
    }

    /// <summary>
    /// What every style gains as it rises: a collar, sights, then more and larger ornaments, and at the top a halo.
    /// </summary>
    static void Deck(Smith s, int grade, Ornament ornament, float girth, bool collared = true, bool crested = true)
    {
        // root lies 0.1 inside the barrel so that ornaments grow out of it with no gap. girth is
        // the caller's figure for the barrel's thickness near its foot.
        float length = Length(grade), size = 0.36f + 0.07f * grade, root = girth - 0.1f;
        if (grade >= 1 && collared) s.Collar(s.Trim, 0.1f, girth + 0.1f, 0.22f);
        // The grade is also the count: one sight at grade 1, two at grade 2. From grade 3 the
        // ornaments replace them.
        if (grade is 1 or 2 && crested) Row(grade, 0.45f, 0.85f, x => s.Block(s.Trim, x, root + 0.15f, 0.2f, 0.5f, 0.24f, 15));
        // Grade 4 adds a second, smaller crest in front of the one that grades 3 and 4 share.
        if (grade == 4 && crested) ornament.Draw(s, s.Trim, 1.25f, root - 0.1f, size);
        if (grade is 3 or 4 && crested) ornament.Draw(s, s.Trim, 0.55f, root, size + 0.1f);
        // From grade 5 the single crests give way to mirrored pairs. This pair ignores crested, so
        // every style that calls Deck gets it.
        if (grade >= 5) s.AboveAndBelow(() => ornament.Draw(s, s.Trim, 0.55f, root, size, -10));
        // Only grade 6 has this hoop; a second pair of ornaments follows from grade 7.
        if (grade == 6) s.Hoop(s.Trim, length * 0.62f, girth + 0.16f, 0.12f);
        if (grade >= 7 && crested) s.AboveAndBelow(() => ornament.Draw(s, s.Trim, 1.35f, root * 0.8f, size * 0.85f, -25));
        // The halo stands 0.42 outside the girth, well clear of the barrel, and is drawn whatever
        // collared and crested say.
        if (grade == GunDesign.TopGrade) s.Hoop(s.Glow, length * 0.74f, girth + 0.42f, 0.07f);
    }
}
