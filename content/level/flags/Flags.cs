/*
 * Builds a gantry with two banners that a runner goes through and bullets can hit. Pair places
 * both flags under the gantry and gives their controllers to one FlagManager. Each flag joins its
 * colliders, health text, wind and a TearableCloth, which holds two views without a mesh at first.
 * The cloth meshes come from ClothMaterial, where each half is a grid of cells made by Sheet, with
 * matching ragged edges along the line where they part.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>A gantry across the track with a banner over each half.</summary>
public static class Flags
{
    /// <summary>
    /// A banner spans 0.4 to 7 on its side, within the posts at 7.4. Its runner trigger is 6.45
    /// wide, but its shot trigger is 7.4 wide, so the two shot triggers meet at x 0 without a gap.
    /// </summary>
    const float FlagX = 3.7f, HalfWidth = 3.3f, RailY = 7, PostX = 7.4f;
    const int Columns = 6;

    /// <summary>The depths at which a banner's rows of cells end; the last row is cut into points.</summary>
    static readonly float[] Rows = [0, 0.55f, 0.95f, 1.9f, 2.85f, 3.8f, 4.7f, 5.1f, 6.4f];

    /// <summary>
    /// Built once and shared, so flags of one colour use the same two meshes.
    /// </summary>
    public static ClothMaterial RedCloth => field ??= Cloth(Coral);

    public static ClothMaterial GreenCloth => field ??= Cloth(Green);

    static Mesh Gantry => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Wood, V(-PostX, RailY, 0), V(PostX, RailY, 0), 0.28f, 0);
        toy.Ball(Gold, V(0, RailY, 0), 0.5f);
        foreach (float x in (float[])[-PostX, PostX])
        {
            toy.Rod(Paper.Gloss, V(x, 0, 0), V(x, RailY + 0.6f, 0), 0.3f, 0);
            // The tips reach 9.2, so the depth of 9.5 that Pair gives to Overtaken.Sinking takes
            // the whole gantry down; raise both together.
            toy.Lathe(Gold, V(x, RailY + 0.5f, 0), Up, 0, 0, 0, 0.6f, 0.5f, 0, 1.7f);
            toy.Disc(LightPanel, V(x, 0.25f, 0), Up, 0.7f, 0.5f, 0);
        }
    }, sides: 8);

    // Its trigger lies so far on that the gantry is out of the picture when it is put away.
    public static SceneObject Pair() => new SceneObject("flags").Shadow(16, 2.6f, 0.25f, square: true)
        .Trigger(Volume.Box(16, 6, 1).At(0, 3, 16))
        .Child(new SceneObject("gantry").Mesh(Gantry).Add(Overtaken.Sinking(RailY + 2.5f))
            .Child(Flag().At(-FlagX, 0), out FlagController left)
            .Child(Flag().At(FlagX, 0), out FlagController right))
        .Add(new FlagManager { Flags = [left, right] });

    // Bullets find a wider flag than the runner does, so that whichever one blocks the way is also in the line of fire.
    static SceneObject Flag()
    {
        // Flag and shot trigger need each other: the controller lists the trigger's collider, and
        // the trigger's component refers to the controller. So the trigger object is made first
        // and gets its component after the chain.
        SceneObject banner = new SceneObject("flag") { Layer = GameLayers.Target }
            .Trigger(Volume.Box(2 * FlagX - 0.95f, 6, 0.6f).Standing, out Collider body)
            .Child(new SceneObject("shot trigger") { Layer = GameLayers.Target }
                .Trigger(Volume.Box(2 * FlagX, 6, 0.6f).Standing, out Collider shots), out SceneObject trigger)
            .Child(new SceneObject("cloth").At(0, RailY).Add(new Sway(2.4f, degrees: V(4, 0, 0)))
                .Mesh(null, out MeshView leftHalf, outlined: false)
                .Mesh(null, out MeshView rightHalf, outlined: false)
                .Child(ParticleEffect.Create("puff", Scraps(3)), out ParticleEffect puff)
                .Child(ParticleEffect.Create("shreds", Scraps(26) with { Box = V(5, 5, 0), Size = (0.8f, 1.6f) })
                    .At(0, -3), out ParticleEffect shreds)
                .Add(new TearableCloth { LeftHalf = leftHalf, RightHalf = rightHalf, Puff = puff, Shreds = shreds },
                    out TearableCloth cloth))
            .Child(WorldText.Create("", size: 3.1f, maxWidth: 5.4f).At(0, 4.1f, -1), out WorldText health)
            .Child(Wind().At(0, 3, -1).Inactive(), out SceneObject wind)
            .Add(new FlagController { HealtText = health, WindObject = wind, Cloth = cloth, Colliders = [body, shots] },
                out FlagController flag);
        trigger.Add(new FlagShotTrigger { FlagHitBullet = () => WorldQuad.Billboard(Puff, 0.9f, Paper), Flag = flag });
        return banner;
    }

    /// <summary>
    /// The common base for the puff of 3 scraps and the 26 shreds; the latter override box and size
    /// and inherit the rest.
    /// </summary>
    static Emitter Scraps(int count) => new(Confetti)
    {
        Burst = count,
        Life = (0.4f, 0.8f),
        Direction = V(0, 1, -0.3f),
        Spread = 100,
        Speed = (7, 16),
        Drag = 3,
        Gravity = 16,
        Size = (0.5f, 0.8f),
        Spin = (200, 600),
    };

    /// <summary>
    /// Streaks and smoke both blow towards -z. Flag starts the object inactive, so the effect waits
    /// until it is switched on.
    /// </summary>
    static SceneObject Wind() => ParticleEffect.Playing("wind",
        new Emitter(Streak)
        {
            Burst = 16,
            Box = V(6, 5, 4),
            Direction = -Forward,
            Spread = 8,
            Speed = (45, 70),
            Size = 0.5f,
            Stretch = 0.08f
        },
        HitEffects.Smoke(6, White) with { Box = V(5, 4, 0), Direction = -Forward, Spread = 30, Speed = (30, 45) });

    static ClothMaterial Cloth(Paint dye) => new(Half(dye.Matte, -1), Half(dye.Matte, 1), dye);

    static Mesh Half(Paint dye, int side) => Mesh.Build(toy => toy.Details(() =>
    {
        // Bands are row numbers into Rows: the first Paper stripe runs from depth 0.55 to 0.95.
        // Each starts on the row where the last one ended and has its own vertices there, so
        // colours change sharply. The final 8 must stay the last index of Rows.
        Band[] bands = [new(0, 1, dye), new(1, 2, Paper), new(2, 6, dye), new(6, 7, Paper), new(7, 8, dye)];
        foreach ((int first, int last, Paint paint) in bands)
            toy.Add(paint, Sheet(first, last, side), Pose(default));
    }));

    static Shape Sheet(int firstRow, int lastRow, int side)
    {
        var sheet = new Shape();
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int step = 0; step <= Columns; step++)
            {
                // The left half counts from -6 to 0 and the right from 0 to 6, both left to right,
                // so the triangles wind the same way. The count before adding is the index of the
                // new vertex.
                int column = side < 0 ? step - Columns : step, corner = sheet.Vertices.Count;
                // Shifts the middle edge by -0.25 on even rows and 0.25 on odd ones. Both halves
                // get the same shift, so they fit together until torn.
                float rag = column == 0 && row < Rows.Length - 1 ? row % 2 * 0.5f - 0.25f : 0;
                // Even columns of the last row end at 5.65 and odd ones at 6.4, which cuts three
                // points into each half.
                float notch = row == Rows.Length - 1 && column % 2 == 0 ? 0.75f : 0;
                sheet.Vertices.Add((V(column * HalfWidth / Columns + rag, notch - Rows[row], 0), -Forward));
                // The first row and the first column have no cell up and to the left to close.
                if (row == firstRow || step == 0) continue;

                // A row has 7 vertices, so this is the one straight above. For corner 8 it is 1,
                // and the cell becomes (0, 1, 8) and (0, 8, 7).
                int above = corner - Columns - 1;
                sheet.Triangles.AddRange((above - 1, above, corner), (above - 1, corner, corner - 1));
            }
        }
        return sheet;
    }

    /// <summary>
    /// Both rows are inclusive, so a band covers LastRow - FirstRow rows of cells.
    /// </summary>
    sealed record Band(int FirstRow, int LastRow, Paint Paint);
}
