/*
 * Draws the scopes, and the stub used before the first. A style derives its sizes from the grade,
 * sets the height of its axis so that the widest part clears the mount, and usually calls Post for
 * the support. The optic itself is then mostly drawn in a group moved to that axis, where y = 0 is
 * its middle, while Deck is called outside the group with places measured from the socket. Lens
 * and Pointer work in whichever space they are called from.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

/// <summary>Scopes stand on their socket.</summary>
static class Scopes
{
    /// <summary>What a body has before its first scope.</summary>
    public static void Stub(Smith s) => s.Block(s.Dark, 0, 0.04f, 0.7f, 0.24f, 0.42f);

    /// <summary>
    /// A turned tube that flares into a bell at the front, with collars, a turret and at last a
    /// pointer on top.
    /// </summary>
    public static void Telescope(Smith s, int grade, Ornament ornament)
    {
        // The axis lies 0.24 plus the bell's radius above the socket, so the bell's underside
        // stays 0.24 up at any grade.
        float half = 0.5f + 0.1f * grade, radius = 0.19f + 0.022f * grade, bell = radius * 1.55f, axis = 0.24f + bell;
        Post(s, grade, axis);
        s.At(0, axis, () =>
        {
            s.Turned(s.Main, 0.2f, -half, radius * 1.2f, -half * 0.65f, radius * 1.2f, -half * 0.55f, radius, half * 0.3f, radius,
                half * 0.6f, bell, half, bell);
            Lens(s, half, bell);
            if (grade >= 1) s.Collar(s.Dark, -half, radius * 1.05f, 0.24f);
            if (grade >= 2) s.Collar(s.Dark, 0, radius + 0.06f, 0.3f);
            if (grade >= 4) s.Block(s.Trim, 0, radius + 0.15f, 0.36f, 0.26f, 0.36f);
            // Inside the group, y = 0 is the tube's middle, so bell + 0.14 rests the pointer,
            // itself 0.14 in radius, on top of the bell.
            if (grade >= 6) Pointer(s, half * 0.3f, bell + 0.14f, half * 0.6f);
        });
        Deck(s, grade, ornament, -half * 0.6f, axis + radius * 0.7f);
    }

    /// <summary>Draws out, one brass-ringed length after another.</summary>
    public static void Spyglass(Smith s, int grade, Ornament ornament)
    {
        // Two lengths up to grade 2, three up to 5, four from 6. There must be at least two, since
        // the radius below divides by lengths - 1.
        int lengths = 2 + grade / 3;
        float half = 0.55f + 0.1f * grade, widest = 0.3f + 0.028f * grade, axis = 0.22f + widest, step = 2 * half / lengths;
        Post(s, grade, axis);
        s.At(0, axis, () =>
        {
            for (int i = 0; i < lengths; i++)
            {
                // The rear length has half the widest radius and the front one all of it; with
                // three lengths the shares are 0.5, 0.75 and 1.
                float radius = widest * (0.5f + 0.5f * i / (lengths - 1)), from = i * step - half;
                // Counting from the front makes the foremost length Main at any grade, with the
                // paints alternating behind it.
                s.Tube((lengths - i) % 2 == 1 ? s.Main : s.Second, from, from + step, radius);
                if (grade >= 1) s.Collar(s.Trim, from, radius + 0.04f, 0.14f);
            }
            Lens(s, half, widest);
            if (grade >= 2) s.Block(s.Dark, half + 0.12f, widest + 0.22f, 0.12f, 1.6f * widest, 1.6f * widest, -35);
            if (grade >= 4) s.Cog(s.Trim, 0, -0.1f, 0.3f, 2 * widest + 0.1f, 6);
        }, 4);
        Deck(s, grade, ornament, half * 0.3f, axis + widest * 0.8f);
    }

    /// <summary>Panes of light in a hooded frame.</summary>
    public static void Reflex(Smith s, int grade, Ornament ornament)
    {
        float half = 0.42f + 0.075f * grade, height = 0.6f + 0.075f * grade;
        s.Plate(s.Main, 0.56f, 0.12f, -half, -0.05f, half, -0.05f, half, height, half * 0.45f, height, half * 0.1f, 0.36f, -half,
            0.36f);
        s.Egg(s.Glow, half, height * 0.6f, 0.14f, height * 0.34f, 0.24f);
        s.Stripe(s.Glow, half * 0.68f, height * 0.6f, half * 0.22f, height * 0.45f, 0.56f);
        if (grade >= 1) s.Block(s.Trim, half * 0.75f, height, half * 0.95f, 0.16f, 0.68f);
        if (grade >= 2) s.Wheel(s.Dark, -half * 0.5f, 0.24f, 0.2f, 0.76f);
        // One ring at grade 4, two at 6 and three at 8, spread ahead of the pane. The single one
        // lands half way between the ends, at half + 0.35.
        if (grade >= 4)
            Row(grade / 2 - 1, half + 0.3f, half + 0.1f * grade, x => s.Hoop(s.Glow, x, height * 0.3f, 0.045f, height * 0.62f));
        Deck(s, grade, ornament, -half * 0.45f, 0.3f);
    }

    /// <summary>A gunner's ring, turned to show its crosshair.</summary>
    public static void Crosshair(Smith s, int grade, Ornament ornament)
    {
        // Adding the radius to the height keeps the bottom of the ring near the top of its post as
        // it grows.
        float radius = 0.3f + 0.042f * grade, y = 0.3f + radius;
        Post(s, grade, 0.35f);
        // Uses Toy.Group because Smith.At can only turn in the side view, and this needs a yaw.
        s.Toy.Group(Pose(Up * y, yaw: -28), () =>
        {
            s.Loop(s.Main, 0, 0, radius, 0.11f + 0.005f * grade);
            s.Ball(s.Glow, 0, 0, 0.1f + 0.008f * grade);
            // The bars grow faster than the ring and reach past its radius by 0.03 per grade at
            // either end, which is 0.24 at grade 8.
            if (grade >= 1) s.Block(s.Trim, 0, 0, 2 * radius + 0.06f * grade, 0.08f, 0.08f);
            if (grade >= 2) s.Block(s.Trim, 0, 0, 0.08f, 2 * radius + 0.06f * grade, 0.08f);
            if (grade >= 4) s.Loop(grade >= 6 ? s.Glow : s.Second, 0, 0, radius * 0.52f, 0.05f);
            // Here Row spaces angles, not places: balls at 45, 90 and 135 degrees, over the top of
            // the ring.
            if (grade >= 6) Row(3, 45, 135, angle => s.At(0, 0, () => s.Ball(s.Trim, radius + 0.18f, 0, 0.12f), angle));
        });
        Deck(s, grade, ornament, -radius - 0.1f, 0.15f);
    }

    /// <summary>
    /// An upright pipe that bends forward into a flared head, with an eyepiece pipe behind from
    /// grade 4.
    /// </summary>
    public static void Periscope(Smith s, int grade, Ornament ornament)
    {
        float height = 0.55f + 0.075f * grade, radius = 0.17f + 0.014f * grade, reach = 0.35f + 0.06f * grade;
        Post(s, grade, 0.2f);
        s.Pipe(s.Main, radius, -0.15f, 0, -0.15f, height, reach, height);
        // The group starts where the pipe ends, so the head must use the same reach and height as
        // the path above.
        s.At(reach, height, () =>
        {
            s.Turned(s.Main, 0.08f, -0.1f, radius, 0.15f, radius * 1.7f, 0.32f, radius * 1.7f);
            Lens(s, 0.32f, radius * 1.7f);
        });
        if (grade >= 1) s.Block(s.Trim, -0.15f, 0.28f, 2 * radius + 0.14f, 0.16f, 2 * radius + 0.14f);
        if (grade >= 2) s.Cog(s.Second, -0.15f, height * 0.55f, 0.2f + 0.01f * grade, 2 * radius + 0.16f, 6);
        if (grade >= 4) s.Pipe(s.Trim, 0.08f, -0.15f, height * 0.5f, -0.65f, height * 0.5f, -0.65f, 0);
        if (grade >= 6) Pointer(s, 0.15f, 0.35f, reach);
        Deck(s, grade, ornament, -0.15f, height - 0.05f);
    }

    /// <summary>A listening dish.</summary>
    public static void Dish(Smith s, int grade, Ornament ornament)
    {
        // Only 0.85 of the radius is added, for the dish is tilted and its rim doesn't hang
        // straight down.
        float radius = 0.36f + 0.05f * grade, y = 0.25f + radius * 0.85f;
        Post(s, grade, y);
        s.Toy.Group(Pose(Up * y, yaw: 20, roll: 22), () =>
        {
            s.Turned(s.Main, 0.2f, -0.22f, 0.12f, 0.05f, radius * 0.7f, 0.36f, radius);
            if (grade >= 1) s.Hoop(s.Trim, 0.34f, radius * 0.92f, 0.07f);
            // The mast and the ball at its tip lengthen with the dish, so the ball stays in front
            // of the rim.
            s.Tube(s.Dark, 0, 0.45f + radius * 0.6f, 0.06f);
            s.Ball(s.Glow, 0.5f + radius * 0.6f, 0, 0.12f + 0.008f * grade);
            if (grade >= 2) s.Tube(s.Second, -0.35f - 0.05f * grade, -0.1f, 0.22f);
            // Both place and radius follow x, so the rings widen as they go out, like a wave.
            // Grade 8 puts them at 0.95, 1.225 and 1.5, each moved on by 0.2.
            if (grade >= 4) Row(grade / 2 - 1, 0.95f, 0.7f + 0.1f * grade, x => s.Hoop(s.Glow, x + 0.2f, x * 0.3f, 0.04f));
        });
        Deck(s, grade, ornament, -0.55f, 0.1f);
    }

    /// <summary>A searchlight.</summary>
    public static void Lamp(Smith s, int grade, Ornament ornament)
    {
        float radius = 0.3f + 0.036f * grade, half = 0.3f + 0.05f * grade, y = 0.24f + radius;
        Post(s, grade, y);
        s.At(0, y, () =>
        {
            // The profile starts at radius 0, so the back closes to a point and Turned adds no
            // flat cap there.
            s.Turned(s.Main, 0.3f, -half * 1.3f, 0, -half, radius * 0.85f, half, radius);
            Lens(s, half, radius);
            if (grade >= 1) s.Wheel(s.Trim, -0.05f, 0, 0.16f, 2 * radius + 0.1f);
            if (grade >= 2) s.Block(s.Dark, half + 0.05f, radius + 0.05f, 0.55f, 0.12f, radius * 1.4f, 10);
            if (grade >= 4) s.Loop(s.Trim, -0.05f, radius + 0.08f, 0.2f, 0.06f);
            if (grade >= 6) s.Collar(s.Second, half * 0.55f, radius + 0.04f, 0.16f);
        });
        Deck(s, grade, ornament, -half * 0.9f, y + radius * 0.3f);
    }

    /// <summary>Eyes on stalks.</summary>
    public static void Stalks(Smith s, int grade, Ornament ornament)
    {
        Post(s, grade, 0.15f);
        // One eye up to grade 2, two up to 5 and three from 6, set from front to back.
        for (int i = 0; i <= grade / 3; i++)
        {
            // Each further eye is smaller and lower: the radius shrinks to 0.8 and then 0.6 of the
            // first, the height to 0.87 and then 0.74.
            float radius = (0.27f + 0.024f * grade) * (1 - 0.2f * i);
            float x = 0.3f - 0.68f * i, y = (0.6f + 0.07f * grade) * (1 - 0.13f * i);
            s.Pipe(s.Second, 0.09f, -0.15f * i, 0, x - 0.35f, y * 0.6f, x, y);
            s.Ball(s.Main, x, y, radius);
            s.Toy.Group(Pose(V(x, y, 0)), () => s.Eye(radius * 0.22f, 0, radius * 0.66f, radius * 1.85f));
            // Lids follow the remainder, so they vanish at grades 3 and 6, when a new eye appears,
            // and return a grade later. The ornament below does the same at remainder 2.
            if (grade % 3 > 0) s.Block(s.Trim, x + radius * 0.2f, y + radius * 0.72f, radius * 1.5f, 0.13f, radius * 1.9f, -16);
        }
        if (grade % 3 == 2) ornament.Draw(s, s.Trim, 0.25f, 0.8f + 0.09f * grade, 0.55f);
        if (grade >= 4) ornament.Draw(s, s.Trim, -0.55f, 0.05f, 0.3f + 0.06f * grade, 50);
    }

    /// <summary>A jewel in a setting.</summary>
    public static void Jewel(Smith s, int grade, Ornament ornament)
    {
        float radius = 0.24f + 0.03f * grade, half = 0.5f + 0.085f * grade, y = 0.3f + radius;
        Post(s, grade, y);
        s.Crystal(grade >= 6 ? s.Glow : s.Main, -0.1f, y, 0, half + 0.2f, radius);
        // The two crystals grow in opposite directions and overlap from -0.1 to 0.1; the collar,
        // 0.26 wide, covers the joint.
        s.Crystal(s.Main, 0.1f, y, 180, half * 0.9f, radius * 0.8f);
        s.Collar(grade >= 1 ? s.Trim : s.Dark, 0, radius * 0.95f, 0.26f, y);
        if (grade >= 2) s.Wheel(s.Glow, 0, y, 0.13f, 2 * radius + 0.1f);
        if (grade >= 4) s.Hoop(s.Main, half * 0.55f, radius + 0.16f, 0.07f, y);
        if (grade >= 6) s.Hoop(s.Trim, half + 0.05f, radius * 0.75f, 0.06f, y);
        Deck(s, grade, ornament, 0, y + radius * 0.7f);
    }

    /// <summary>
    /// A foot that widens with the grade, and a column from the socket up to the given height,
    /// which should be the optic's axis or a point inside it.
    /// </summary>
    static void Post(Smith s, int grade, float height)
    {
        s.Block(s.Dark, 0, 0.06f, 0.72f + 0.06f * grade, 0.26f, 0.48f);
        s.Block(s.Dark, 0, height / 2, 0.3f, height, 0.26f);
    }

    /// <summary>
    /// Assumes the tube's axis is at y = 0, so call it inside the optic's group. The glass is 0.03
    /// smaller than the ring's own radius, and bulges 0.26 to the front and back.
    /// </summary>
    static void Lens(Smith s, float x, float radius)
    {
        s.Hoop(s.Trim, x, radius - 0.03f, 0.08f);
        s.Egg(s.Glow, x, 0, 0.26f, radius - 0.06f, radius - 0.06f);
    }

    /// <summary>
    /// A rod with a ball at its front end. The ball is Coral on every gun, whatever its livery.
    /// </summary>
    static void Pointer(Smith s, float x, float y, float length)
    {
        s.Tube(s.Dark, x, x + length, 0.14f, y);
        s.Ball(Coral.Glow, x + length, y, 0.14f);
    }

    /// <summary>A crest, then a second, then an aerial.</summary>
    static void Deck(Smith s, int grade, Ornament ornament, float x, float y)
    {
        float size = 0.34f + 0.06f * grade;
        if (grade >= 3) ornament.Draw(s, s.Trim, x, y, size, 10);
        if (grade >= 5) ornament.Draw(s, grade == GunDesign.TopGrade ? s.Glow : s.Trim, x - 0.3f, y - 0.2f, size * 0.9f, 70);
        // The aerial is for grades 7 and 8 only; the ring around its ball is for the top grade
        // alone.
        if (grade < 7) return;

        // The aerial starts at y = 0.1, low on the mount, and not at the crest's height, so a
        // taller scope gets a longer one.
        s.Pipe(s.Dark, 0.05f, x + 0.3f, 0.1f, x + 0.45f, y + 0.55f);
        s.Ball(s.Glow, x + 0.45f, y + 0.6f, 0.16f);
        if (grade == GunDesign.TopGrade) s.Loop(s.Trim, x + 0.45f, y + 0.6f, 0.3f, 0.05f);
    }
}
