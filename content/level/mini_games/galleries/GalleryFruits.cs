/*
 * Models the three fruits by damage stage, and the stall below them. Each fruit builds its own
 * skin and then calls Finish, which adds the stalk and leaf and, from stage 1 on, lays a wound
 * over the front. The radius passed to Finish places the stalk and sizes the wound, so it should
 * match the fruit's half height.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The fruit gallery's targets, which split open as they are shot, and the crates that they are served from.</summary>
public static class GalleryFruits
{
    static readonly Paint Rind = Green.Darker(0.35f), Pith = 0xFFF3C4;

    public static readonly StagedMesh Melon = new((toy, stage) =>
    {
        toy.Ball(Rind, default, V(3.9f, 3.5f, 0.9f));
        toy.Details(() =>
        {
            foreach (float x in (float[])[-2.4f, -0.8f, 0.8f, 2.4f])
            {
                // The melon's outline at x, as 3.9 squared is about 15.2: at 2.4 it gives 0.79, so
                // the outer stripes are shorter and shallower and follow the curve.
                float bulge = MathF.Sqrt(1 - x * x / 15.2f);
                toy.Ball(Green.Lighter(0.3f), V(x, 0, 0), V(0.5f, 3.45f * bulge, 0.97f * bulge));
            }
        });
        Finish(toy, 3.5f, Coral, stage);
    });

    public static readonly StagedMesh Apple = new((toy, stage) =>
    {
        foreach (int side in (int[])[-1, 1]) toy.Ball(((Paint)0x9BE23A).Gloss, V(side * 0.85f, 0, 0), V(2.4f, 3, 0.9f));
        Finish(toy, 2.8f, Pith, stage);
    });

    public static readonly StagedMesh Lemon = new((toy, stage) =>
    {
        toy.Ball(Gold, default, V(2.9f, 2.4f, 0.9f));
        foreach (int side in (int[])[-1, 1]) toy.Ball(Gold, V(side * 2.9f, 0, 0), V(0.6f, 0.5f, 0.4f));
        Finish(toy, 2.4f, Pith, stage);
    });

    /// <summary>About the floor under the stage.</summary>
    public static readonly PassingMesh Stall = new(() => Mesh.Build(toy =>
    {
        Paint[] produce = [Coral, Orange, Green, Violet];
        for (int crate = 0; crate < produce.Length; crate++)
        {
            // Subtracting 1.5 centres four crates, at -5.4, -1.8, 1.8 and 5.4; another crate would
            // need a different middle.
            float x = (crate - 1.5f) * 3.6f;
            toy.Box(crate % 2 == 0 ? Wood : Wood.Lighter(0.2f), V(x, 0.65f, -0.6f), V(3.3f, 1.3f, 2), 0.15f);
            for (int fruit = -1; fruit <= 1; fruit++) toy.Ball(produce[crate], V(x + fruit, 1.55f, -0.8f), 0.6f);
        }
    }, sides: 8));

    /// <summary>Adds the stalk, and opens the skin further with every stage.</summary>
    static void Finish(Toy toy, float radius, Paint flesh, int stage)
    {
        toy.Rod(Wood, V(0, radius - 0.4f, 0), V(-0.3f, radius + 0.7f, 0), 0.24f, 0);
        toy.Group(Pose(V(0.9f, radius + 0.4f, -0.2f), roll: 18), () => toy.Ball(Green, default, V(1.1f, 0.42f, 0.2f)));
        if (stage == 0) return;

        // 0.77 of the radius at stage 1 and 0.94 at stage 2.
        float wound = radius * (0.6f + 0.17f * stage);
        toy.Details(() =>
        {
            // The pale star is 0.3 larger and lies 0.05 behind the flesh, so it shows as a rim
            // around it.
            toy.Star(Paper, Forward * -0.85f, 7 + stage, wound + 0.3f, wound * 0.8f + 0.3f, 0.2f);
            toy.Star(flesh.Matte, Forward * -0.9f, 7 + stage, wound, wound * 0.8f, 0.2f);
            for (int pip = 0; pip < 9; pip++)
                toy.Ball(Ink, new Vector3(Polar(pip * 40, wound * 0.74f), -1), V(0.11f, 0.18f, 0.05f));
        });
    }
}
