/*
 * Draws a gun's handles, and the stub that stands in before there is one. Each style hands Grip
 * only its own shape, as an action that takes the grip's length. Grip draws the trigger in the
 * body's space, then turns the drawing by Rake and runs the shape and the grade's ornaments inside
 * that turn. In the styles' coordinates, therefore, +x runs down the handle from the socket, +y
 * faces forward to the fingers and -y faces the rear. Nothing is kept between calls, so the same
 * grade draws the same handle.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.Smith;

namespace Brassline.Content;

/// <summary>Handles hang from their socket, raked back, with the trigger before them.</summary>
static class Handles
{
    /// <summary>
    /// Turning +x by -90 would point it straight down; the further -15 carries the foot towards the
    /// rear.
    /// </summary>
    const float Rake = -105;

    /// <summary>What a body has before its first handle.</summary>
    public static void Stub(Smith s)
    {
        // The tilt of -15 on an upright block is the same lean that Rake gives a grip, so stub and
        // handle hang alike.
        s.Block(Steel, -0.14f, -0.5f, 0.56f, 1.4f, 0.5f, -15, 0.2f);
        Trigger(s);
    }

    /// <summary>
    /// Extras only add to the plate: a stripe from grade 1, a butt from 2 and finger bumps from 4.
    /// </summary>
    public static void Pistol(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        s.Plate(s.Main, 0.68f, 0.2f, -0.2f, -0.38f, 0.4f, -0.32f, length, -0.46f, length, 0.44f, -0.2f, 0.38f);
        if (grade >= 1) s.Stripe(s.Main.Darker(0.6f), length * 0.55f, 0, length * 0.52f, 0.34f, 0.68f);
        if (grade >= 2) s.Block(s.Trim, length, 0, 0.26f, 1.08f, 0.82f);
        if (grade >= 4) Row(3, 0.7f, length - 0.3f, x => s.Egg(s.Second, x, 0.4f, 0.15f, 0.16f, 0.28f));
    });

    /// <summary>A bow of metal shields the fingers.</summary>
    public static void Guarded(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        // Centre and width together make the block run from x = -0.2 to exactly length, so its top
        // is sunk in the body and its foot meets the cap below.
        s.Block(s.Main, length / 2 - 0.1f, 0, length + 0.2f, 0.66f, 0.62f, bevel: 0.22f);
        Row(1 + grade / 2, 0.4f, length - 0.3f, x => s.Spot(s.Trim, x, 0, 0.09f, 0.62f));
        if (grade >= 1) s.Block(s.Dark, length, 0.05f, 0.24f, 0.9f, 0.74f);
        // The bow starts at the foot, passes in front of the fingers at y = 0.85 and comes back up
        // to x = 0.5.
        if (grade >= 2) s.Pipe(s.Trim, 0.08f + 0.006f * grade, length, 0.2f, length - 0.05f, 0.85f, 0.5f, 0.78f);
        if (grade >= 4) Row(grade / 2, 0.75f, length - 0.2f, x => s.Ball(s.Second, x, 0.84f, 0.15f));
    });

    /// <summary>A bar bound in cord.</summary>
    public static void Wrapped(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        s.Tube(s.Main, -0.2f, length, 0.32f);
        Row(2 + grade / 2, 0.35f, length - 0.3f, x => s.Collar(s.Second, x, 0.36f, 0.14f));
        if (grade >= 1) s.Turned(s.Trim, 0.08f, length - 0.12f, 0.34f, length + 0.1f, 0.42f + 0.01f * grade, length + 0.2f, 0.3f);
    });

    /// <summary>The curve of a duelling pistol, with a ball at the end.</summary>
    public static void Crook(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        s.Plate(s.Main, 0.64f, 0.4f, -0.3f, -0.5f, 0.5f, -0.25f, length, -0.55f, length + 0.1f, 0.25f, 0.6f, 0.42f, -0.3f, 0.45f);
        if (grade >= 1) s.Egg(s.Trim, length - 0.05f, -0.14f, 0.26f + 0.01f * grade, 0.48f + 0.012f * grade, 0.42f);
        // The star is thicker than the plate, 0.72 against 0.64, so it shows on both flanks.
        if (grade >= 2) s.Inlay(() => s.Star(grade >= 6 ? s.Glow : Paper, length * 0.45f, 0.04f, 0.16f + 0.012f * grade, 0.72f));
        if (grade >= 4) s.Loop(s.Second, length + 0.3f, -0.15f, 0.2f, 0.06f);
    });

    /// <summary>An open frame that grows a brace to the body.</summary>
    public static void Frame(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        // Reach of the brace behind the grip: 0.73 at grade 2, where the pipe appears, and 1.27 at
        // grade 8.
        float brace = 0.55f + 0.09f * grade;
        s.Block(s.Main, length / 2 - 0.1f, 0, length + 0.2f, 0.66f, 0.6f);
        s.Stripe(grade >= 4 ? s.Glow : s.Dark, length * 0.52f, 0, length * 0.55f, 0.18f, 0.6f);
        // The front edge stays at y = 0.45 while the rear edge moves to -brace - 0.05, so the foot
        // always reaches the pipe's lower end.
        if (grade >= 1) s.Block(s.Trim, length, 0.2f - brace / 2, 0.26f, brace + 0.5f, 0.72f);
        if (grade >= 4) s.Cog(s.Second, length * 0.5f, -brace - 0.05f, 0.32f, 0.42f, 6);
        if (grade >= 2) s.Pipe(s.Second, 0.14f, length, 0.1f - brace, length * 0.5f, -brace - 0.1f, -0.4f, -brace - 0.2f);
    });

    /// <summary>Beads threaded on a pin.</summary>
    public static void Beaded(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        // Row passes only a position, so this captured counter tells odd beads from even ones.
        int painted = 0;
        s.Tube(s.Dark, -0.2f, length, 0.2f);
        Row(3 + grade / 4, 0.2f, length - 0.15f, x =>
            s.Egg(painted++ % 2 == 0 ? s.Main : s.Second, x, 0, 0.29f, 0.34f + 0.06f * x, 0.36f));
        if (grade >= 1) s.Collar(s.Trim, length + 0.08f, 0.3f + 0.02f * grade, 0.16f);
        if (grade >= 2) s.Collar(s.Trim, 0, 0.44f, 0.2f);
    });

    /// <summary>A spring around a glowing core.</summary>
    public static void Sprung(Smith s, int grade, Ornament ornament) => Grip(s, grade, ornament, length =>
    {
        s.Tube(grade >= 2 ? s.Glow : s.Dark, 0, length, 0.22f);
        s.Tube(s.Main, -0.2f, 0.35f, 0.38f);
        s.Tube(s.Main, length - 0.25f, length + 0.1f, 0.4f + 0.012f * grade);
        // The coils stay between the two end sleeves. Their number is 2 at grade 0, 3 from 2, 4
        // from 5 and 5 at 8.
        Row(2 + (grade + 1) / 3, 0.52f, length - 0.42f, x => s.Hoop(grade >= 1 ? s.Trim : Steel, x, 0.28f, 0.075f));
        if (grade >= 1) s.Collar(s.Trim, length + 0.14f, 0.28f, 0.16f);
        if (grade >= 4) s.Tube(s.Second, 0.1f, length - 0.1f, 0.1f, -0.46f);
    });

    /// <summary>
    /// Called before the rake is applied, since the trigger belongs to the body and must not tilt
    /// with the grip.
    /// </summary>
    static void Trigger(Smith s)
    {
        s.Loop(s.Dark, 0.52f, -0.18f, 0.34f, 0.075f);
        s.Block(s.Trim, 0.5f, -0.12f, 0.13f, 0.42f, 0.16f, 18);
    }

    /// <summary>Draws the grip along +x, given its length; spurs sprout behind it as it rises.</summary>
    static void Grip(Smith s, int grade, Ornament ornament, Action<float> draw)
    {
        // From grade 0 to 8 the length goes from 1.3 to 1.74 and the spur size from 0.4 to 1.
        float length = 1.3f + 0.055f * grade, size = 0.4f + 0.075f * grade;
        Trigger(s);
        s.At(0, 0, () =>
        {
            draw(length);
            if (grade >= 3) ornament.Draw(s, s.Trim, length - 0.15f, -0.3f, size, 185);
            if (grade >= 5) ornament.Draw(s, s.Trim, length * 0.48f, -0.24f, size * 0.75f, 170);
            if (grade >= 6) s.Ball(s.Glow, length + 0.22f, 0, 0.08f + 0.025f * grade);
            if (grade >= 7) s.Hoop(s.Trim, length + 0.2f, 0.12f + 0.045f * grade, 0.06f);
            // Unlike the spurs, this one sits at positive y, on the front of the foot.
            if (grade == GunDesign.TopGrade) ornament.Draw(s, s.Glow, length - 0.05f, 0.4f, 0.6f, -50);
        }, Rake);
    }
}
