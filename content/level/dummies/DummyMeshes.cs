/*
 * Models the dummies' bodies, stand, rifle and loose board from simple solids. Each mesh is built
 * on first use and then shared, so a change to one shows on every dummy that wears it. Boxer and
 * Soldier are the same figure in another tunic, with a helmet for the latter, and the figure wears
 * the bullseye on its chest. Parts sink into one another on purpose, which hides the seams.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The bodies of the dummies. They stand on their origin and face -z.</summary>
public static class DummyMeshes
{
    /// <summary>
    /// Dummies reads these too, so that the shards match the body.
    /// </summary>
    public static readonly Paint Sack = 0xFFD9A0, Tunic = Violet.Matte, Pig = ((Paint)0xFF9EC4).Gloss;

    /// <summary>
    /// Multiplying x by each entry, and roll where needed, gives mirrored parts on the left and
    /// right.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    public static Mesh Stand => field ??= Mesh.Build(
        toy => toy.Lathe(LightPanel.Gloss, default, Up, 0.18f, 0, 0, 1.3f, 0, 1.3f, 0.4f, 0.5f, 0.65f, 0, 0.65f));

    public static Mesh Boxer => field ??= Mesh.Build(toy => Figure(toy, Tunic));

    public static Mesh Soldier => field ??= Mesh.Build(toy =>
    {
        Figure(toy, Orange.Matte);
        // The dome rises from 5.55 to 6.55 and so hides the tied top of the sack, which ends at
        // 6.3.
        toy.Lathe(Iron, V(0, 5.55f, 0.1f), Up, 0.2f, 0, 0, 1.3f, 0, 1.05f, 0.25f, 0.75f, 0.85f, 0, 1);
    });

    public static Mesh Rifle => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Iron, Forward * 1.6f, default, 0.34f);
        // The profile flares to 0.7, turns in at 0.5 and runs back to the axis at 0.3, which
        // leaves the muzzle hollow.
        toy.Lathe(Brass, default, -Forward, 0, 0.36f, 0, 0.7f, 0.8f, 0.5f, 0.8f, 0, 0.3f);
    }, sides: 10);

    public static Mesh Piggy => field ??= Mesh.Build(toy =>
    {
        toy.Ball(Pig, V(0, 2.7f, 0), V(2.1f, 1.9f, 2.2f));
        // The direction tilts the snout slightly upwards. Its front lies near z -2.5, where the
        // nostrils are set.
        toy.Disc(Pig.Darker(0.2f), V(0, 2.6f, -2.15f), V(0, 0.3f, -1), 0.78f, 0.7f, 0.15f);
        foreach (int side in Sides)
        {
            toy.Group(Pose(V(side * 1.25f, 4.15f, -0.8f), roll: side * -28), () =>
                toy.Slab(Pig.Darker(0.2f), default, 0.4f, 0.15f, -0.6f, 0, 0.6f, 0, 0, 1.2f));
            // With the outer loop this makes four legs. Their tops reach y 1.6, about 0.3 inside
            // the belly at that spot.
            foreach (int end in Sides)
                toy.Rod(Pig.Darker(0.12f), V(side * 1.1f, 0, end * 1.1f), V(side * 1.05f, 1.6f, end), 0.48f, 0.12f);
            toy.Details(() =>
            {
                toy.Ball(Ink, V(side * 0.8f, 3.65f, -1.68f), V(0.2f, 0.26f, 0.16f));
                toy.Ball(Pig.Darker(0.8f), V(side * 0.28f, 2.72f, -2.5f), V(0.13f, 0.22f, 0.08f));
            });
        }
        // The coin becomes part of the mesh, nearly upright above the back, whose top is at 4.6.
        toy.Add(Coins.Coin, Pose(V(0, 4.85f, 0.2f), pitch: -80, scale: 1.15f));
    });

    public static Mesh CashMachine => field ??= Mesh.Build(toy =>
    {
        toy.Box(Teal, V(0, 2.6f, 0), V(3.5f, 5.2f, 2.4f), 0.4f);
        toy.Box(Panel.Gloss, V(0, 5.3f, -0.1f), V(3.9f, 0.9f, 2.8f), 0.3f);
        toy.Box(Steel, V(0, 2.35f, -1.4f), V(3.1f, 0.5f, 1.1f), 0.15f);
        toy.Add(Coins.Coin, Pose(V(0, 5.9f, -0.3f), pitch: -60, scale: 1.3f));
        toy.Details(() =>
        {
            toy.Box(Ink, V(0, 3.8f, -1.17f), V(2.7f, 1.7f, 0.2f), 0.1f);
            // A mouth here and two eyes below turn the screen into a face. They lie slightly in
            // front of it, or it would cover them.
            toy.Box(Energy, V(0, 3.4f, -1.28f), V(0.9f, 0.14f, 0.05f), 0);
            foreach (int side in Sides) toy.Box(Energy, V(side * 0.6f, 4.05f, -1.28f), V(0.36f, 0.55f, 0.05f), 0);
            // Coral, Gold and Green from left to right, at x -0.85, 0 and 0.85, half sunk into the
            // shelf whose top is at 2.6.
            for (int key = -1; key <= 1; key++)
                toy.Box(key < 0 ? Coral : key == 0 ? Gold : Green, V(key * 0.85f, 2.62f, -1.55f), V(0.6f, 0.16f, 0.45f), 0);
            toy.Box(Ink, V(0, 1.3f, -1.2f), V(2.3f, 0.4f, 0.14f), 0);
            // The note's upper edge at 1.4 lies within the slot, which spans 1.1 to 1.5, so it
            // seems to hang out of it.
            toy.Box(Green.Lighter(0.3f), V(0, 0.95f, -1.35f), V(1.7f, 0.9f, 0.08f), 0);
        });
    }, sides: 10, cornerSteps: 2);

    public static Mesh Chest => field ??= Mesh.Build(toy =>
    {
        toy.Box(Wood, V(0, 2.3f, 0), V(3.8f, 2, 2.6f), 0.15f);
        // The radius equals half the depth of the box and the axis lies on its top edge, so the
        // upper half forms a flush round lid and the lower half is hidden.
        toy.Rod(PaleWood, V(-1.9f, 3.3f, 0), V(1.9f, 3.3f, 0), 1.3f, 0.1f);
        toy.Box(Gold, V(0, 3.1f, -1.35f), V(0.8f, 1, 0.3f));
        foreach (int side in Sides)
        {
            // Bands are 0.1 larger than lid and box, so they stand proud of the wood.
            toy.Disc(Gold, V(side * 1.35f, 3.3f, 0), Right, 1.4f, 0.45f);
            toy.Box(Gold, V(side * 1.35f, 2.25f, 0), V(0.45f, 2.1f, 2.8f));
            toy.Rod(Iron, V(side * 0.9f, 0.3f, 0), V(side * 0.9f, 1.4f, 0), 0.22f);
            toy.Box(Coral, V(side * 0.9f, 0.28f, 0.15f), V(0.8f, 0.56f, 1.3f), 0.22f);
        }
    }, sides: 12);

    public static Mesh Board => field ??= Mesh.Build(toy => toy.Box(PaleWood, default, V(2.2f, 0.8f, 0.3f)));

    static void Figure(Toy toy, Paint tunic)
    {
        // The pole starts at 0.5, inside the stand that ends at 0.65, and runs into the tunic from
        // 1.5 up.
        toy.Rod(Wood, V(0, 0.5f, 0), V(0, 2, 0), 0.28f, 0);
        toy.Lathe(tunic, default, Up, 0.4f, 0, 1.5f, 0.95f, 1.55f, 1.3f, 3.2f, 1, 4.2f, 0, 4.25f);
        foreach (int side in Sides)
        {
            toy.Rod(Wood, V(side, 3.6f, 0), V(side * 1.9f, 3.9f, 0), 0.22f, 0);
            toy.Ball(Coral, V(side * 2.05f, 4, -0.05f), 0.5f);
        }
        toy.Ball(Sack, V(0, 5.05f, 0), V(1.08f, 0.98f, 1));
        toy.Lathe(Wood, V(0, 5.85f, 0.15f), Up, 0, 0, 0, 0.2f, 0, 0.45f, 0.45f, 0, 0.4f);
        toy.Group(Pose(V(0, 3, -1.15f), pitch: 6), () => Bullseye(toy, 0.95f));
        // The face is laid out around the middle of the head, so one pitch swings eyes, brows and
        // mouth together over its curve.
        toy.Details(() => toy.Group(Pose(V(0, 5.05f, 0), pitch: 16), () =>
        {
            foreach (int side in Sides)
            {
                toy.Ball(Ink, V(side * 0.38f, 0, -0.9f), V(0.15f, 0.19f, 0.1f));
                toy.Box(Ink, V(side * 0.38f, 0.29f, -0.88f), V(0.5f, 0.14f, 0.16f), 0, roll: side * 24);
            }
            toy.Box(Ink, V(0, -0.4f, -0.89f), V(0.55f, 0.1f, 0.14f), 0);
        }));
    }

    /// <summary>A target disc that faces -z.</summary>
    public static void Bullseye(Toy toy, float radius)
    {
        toy.Disc(Paper, default, Forward, radius, 0.36f);
        toy.Details(() =>
        {
            // Each ring is a full disc laid over the larger one before it, 0.02 higher so that
            // both stay visible. With radius 0.95 the discs measure 0.76, 0.513 and 0.266, in
            // Coral, Paper and Coral.
            for (int ring = 1; ring <= 3; ring++)
            {
                float height = 0.18f + 0.02f * ring;
                toy.Lathe(ring == 2 ? Paper : Coral, default, -Forward, 0, radius * (1.06f - 0.26f * ring), height, 0, height);
            }
        });
    }
}
