/*
 * Models four gallery figures, each as a function of a damage stage that StagedMesh passes in.
 * Stage 0 is the intact figure, and higher stages add cracks or plasters, drop parts or change the
 * face. Galleries puts the resulting meshes under one figure with the first showing, so what does
 * not change must keep its place from stage to stage. Eye is shared by the duck and the boxer.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.StagedMesh;

namespace Brassline.Content;

/// <summary>What the galleries put up to be shot. Each is flat as a fairground cut-out, with its face at z = -1.</summary>
public static class GalleryFigures
{
    static readonly int[] Sides = [-1, 1];

    public static readonly StagedMesh Target = new((toy, stage) =>
    {
        foreach (int side in Sides) toy.Box(Wood, V(side * 2.1f, -3.6f, 0.3f), V(0.7f, 4.2f, 0.6f), roll: side * 18);
        toy.Disc(Wood, Forward * -0.2f, Forward, 3.9f, 1.2f, 0.2f);
        toy.Details(() =>
        {
            (Paint Paint, float Radius)[] rings = [(Paper, 3.55f), (Panel, 3), (Paper, 2.5f), (Gold.Matte, 2.05f)];
            // Each smaller ring lies 0.03 nearer the viewer than the last, from 0.84 to 0.93, so
            // that it covers the middle of the one below. The cracks, at 0.98, clear them all.
            for (int i = 0; i < rings.Length; i++)
                toy.Lathe(rings[i].Paint, default, -Forward, 0, rings[i].Radius, 0.84f + i * 0.03f, 0, 0.84f + i * 0.03f);
        });
        // Gives 0, 3 or 6 cracks for stages 0 to 2. Counting from 0 keeps the earlier ones in
        // place, and steps of 137 degrees scatter them.
        for (int crack = 0; crack < stage * 3; crack++)
            Crack(toy, Polar(50 + crack * 137, 3.7f), Polar(65 + crack * 137, 1.2f), -0.98f, 0.3f);
    });

    public static readonly StagedMesh Duck = new((toy, stage) =>
    {
        toy.Rod(Steel, V(0, -5.4f, 0.3f), V(0, -2, 0.3f), 0.3f, 0);
        toy.Ball(Gold, V(0, -0.3f, 0), V(3.7f, 2.6f, 1));
        toy.Slab(Gold, V(3.3f, 0.6f, 0.1f), 1, 0.3f, -1.6f, -0.2f, 0.1f, -1.6f, 1.1f, 0.2f, 1.3f, 2, 0, 1);
        toy.Ball(Gold, V(-2.4f, 2.4f, -0.2f), V(1.65f, 1.6f, 0.9f));
        toy.Ball(Orange, V(-4.2f, 2.15f, -0.3f), V(1.05f, 0.42f, 0.6f));
        toy.Ball(Orange.Darker(0.2f), V(-3.95f, 1.7f - 0.12f * stage, -0.3f), V(0.8f, 0.3f, 0.5f));
        // Odd waves stand 0.2 further forward. The bit test gives 1 for -1 as well, where a
        // remainder would give -1 and push that wave back.
        for (int wave = -2; wave <= 2; wave++)
            toy.Ball(wave % 2 == 0 ? Sky : Sky.Lighter(0.5f), V(wave * 1.9f, -3.2f, -0.5f - 0.2f * (wave & 1)),
                V(1.3f, 0.9f, 0.4f));
        Eye(toy, V(-2.8f, 2.75f, -1.05f), stage);
        if (stage > 0) Plaster(toy, V(2.6f, -0.4f, -0.85f));
        if (stage > 1) Plaster(toy, V(-1.7f, 3.2f, -0.95f));
    });

    public static readonly StagedMesh Boxer = new((toy, stage) =>
    {
        toy.Rod(Wood, V(0, -5.2f, 0), V(0, -2, 0), 0.5f, 0);
        toy.Disc(LightPanel, V(0, -5.1f, 0), Up, 1.7f, 0.6f);
        toy.Ball(Violet, V(0, -0.5f, 0), V(2.7f, 2.9f, 1));
        toy.Ball(PaleWood, V(0, 3, -0.3f), V(1.5f, 1.35f, 0.9f));
        foreach (int side in Sides)
        {
            // His guard drops as he tires.
            Vector3 fist = V(side * 4.1f, 2.1f - 2.1f * stage, -0.4f);
            // The arm ends at the same point as the glove, so it follows the fist down: 2.1, 0,
            // then -2.1.
            toy.Rod(Wood, V(side * 2, 0.8f, 0), fist, 0.4f, 0);
            toy.Ball(Coral, fist, 1.1f);
            Eye(toy, V(side * 0.58f, 3.15f, -1.15f), stage);
            toy.Details(() =>
                toy.Box(Ink, V(side * 0.6f, 3.7f, -1.1f), V(0.85f, 0.2f, 0.2f), 0, roll: side * (stage == 0 ? 24 : -18)));
        }
        toy.Details(() => toy.Ball(Ink, V(0, 2.35f, -1.1f), V(0.45f, 0.08f + 0.11f * stage, 0.1f)));
        if (stage > 0) Plaster(toy, V(-1.5f, -2, -0.8f));
        if (stage > 1) Plaster(toy, V(1.7f, 1.2f, -0.8f));
    });

    public static readonly StagedMesh Wheel = new((toy, stage) =>
    {
        const int Treads = 16, Spokes = 6;

        toy.Box(Coral, V(0, -4.6f, 0.2f), V(3.6f, 1.6f, 1.4f), 0.3f);
        toy.Ring(Iron, Forward * -0.1f, Forward, 3, 0.85f);
        // Each stage leaves out three more treads. Steps of 7 places out of 16 reach every place
        // once, as the two share no factor, and spread the gaps: the first three lost are at 0,
        // 157.5 and 315 degrees.
        for (int tread = stage * 3; tread < Treads; tread++)
        {
            float angle = tread * 7 * 360f / Treads;
            toy.Box(Iron.Darker(0.3f), new Vector3(Polar(angle, 3.75f), -0.1f), V(0.6f, 0.8f, 1.3f), 0.12f, roll: angle);
        }
        toy.Ring(Steel, Forward * -0.7f, Forward, 2.3f, 0.26f);
        toy.Details(() => toy.Disc(Panel, default, Forward, 2.3f, 0.6f, 0));
        // The first three spokes are at 0, 120 and 240 degrees, and the whole-number division
        // turns the next three to 60, 180 and 300. Stage 2 keeps only the last two.
        for (int spoke = stage * 2; spoke < Spokes; spoke++)
            toy.Box(Amber, new Vector3(Polar(spoke * 120 + spoke / 3 * 60, 1.2f), -0.6f), V(2.2f, 0.7f, 0.5f),
                roll: spoke * 120 + spoke / 3 * 60);
        if (stage > 0) Plaster(toy, V(2.2f, 2.1f, -1));
        if (stage > 1) Plaster(toy, V(-2.7f, -1.3f, -1));
    });

    /// <summary>Bright, then wide with alarm, then crossed out.</summary>
    static void Eye(Toy toy, Vector3 at, int stage) => toy.Details(() =>
    {
        if (stage == 2)
        {
            foreach (int side in Sides) toy.Box(Ink, at, V(0.8f, 0.18f, 0.2f), 0, roll: side * 45);
            return;
        }
        toy.Ball(White, at, V(0.4f, 0.46f, 0.12f));
        // At stage 1 the pupil shrinks by 1.6, from 0.24 to 0.15 across, which makes the eye look
        // wide.
        toy.Ball(Ink, at - Forward * 0.1f, V(0.24f, 0.3f, 0.2f) / (1 + 0.6f * stage));
    });
}
