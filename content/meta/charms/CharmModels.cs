/*
 * Models the small charms that hang under a weapon. Designs lists one drawing method for each
 * charm, and a charm's index in it also picks its name from Charms.Names and its cached mesh in
 * Made. Model wraps the mesh in a named scene object; Mesh draws the hanging loop and then the
 * design, the first time that index is asked for. The designs share one frame: the loop is at the
 * top, y falls from 0, and the front is towards -z.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>
/// The twenty trinkets, in project order. Each hangs from a loop at its origin and reaches about 1.4 down, facing −z, the
/// side a carried gun turns to the camera.
/// </summary>
public static class CharmModels
{
    static readonly Paint Choco = Shiny(0x7A4326), Cream = 0xFFF6E5, Leaf = Shiny(0x2FB06A), Water = Shiny(0x35B7FF);

    /// <summary>
    /// The order is the charm's index, so a new design must go where its name stands in
    /// Charms.Names. The list must also stay above Made, whose initialiser reads its length.
    /// </summary>
    static readonly Action<Toy>[] Designs =
    [
        Flag, Boxling, Ghost, Pizza, Knuckle, Duck, Dino, Dice, Cat, Basketball,
        Alien, ChocoBomb, Coffee, Helmet, Knife, Penguin, Gun, Twisty, Snowman, WaterGun,
    ];

    /// <summary>
    /// One entry for each design, null until first asked for. Objects showing the same charm share
    /// the mesh, and an index outside the list throws.
    /// </summary>
    static readonly Mesh?[] Made = new Mesh?[Designs.Length];

    public static int Count => Designs.Length;

    /// <summary>The trinket of that project index, with its loop.</summary>
    public static Mesh Mesh(int charm) => Made[charm] ??= Brassline.Engine.Mesh.Build(toy =>
    {
        // The ring is centred one radius below the origin, so its top passes through the point the
        // charm hangs from.
        toy.Ring(Gold, V(0, -0.12f, 0), Right, 0.12f, 0.04f);
        Designs[charm](toy);
    }, sides: 14, cornerSteps: 2);

    public static SceneObject Model(int charm) => new SceneObject(Charms.Names[charm]).Mesh(Mesh(charm));

    static Paint Shiny(int hex) => ((Paint)hex).Gloss;

    /// <summary>
    /// Places two ink balls at equal distances from the middle. The caller passes a negative z
    /// close to the face's surface, so that they stand out at the front.
    /// </summary>
    static void Eyes(Toy toy, float y, float z, float apart = 0.13f, float size = 0.07f) => toy.Details(() =>
    {
        toy.Ball(Ink, V(-apart, y, z), size);
        toy.Ball(Ink, V(apart, y, z), size);
    });

    static void Flag(Toy toy)
    {
        toy.Rod(Steel, V(0, -0.22f, 0), V(0, -1.45f, 0), 0.05f);
        toy.Ball(Gold, V(0, -0.24f, 0), 0.09f);
        // The cloth starts at x = 0.04, inside the pole's radius of 0.05, so no gap shows between
        // them.
        toy.Slab(Coral, V(0, 0, 0), 0.08f, 0.06f, 0.04f, -0.3f, 0.7f, -0.42f, 0.62f, -0.78f, 0.04f, -0.86f);
        toy.Details(() => toy.Star(Paper, V(0.33f, -0.58f, -0.05f), 5, 0.13f, 0.06f, 0.03f));
    }

    static void Boxling(Toy toy)
    {
        // The cube is 0.8 wide, so its front lies at z = -0.4; the eyes and mouth sit at -0.41 to
        // stand just proud of it.
        toy.Box(Amber, V(0, -0.72f, 0), V(0.8f, 0.8f, 0.8f), 0.16f);
        toy.Box(Orange, V(0, -0.36f, 0), V(0.86f, 0.12f, 0.86f), 0.05f);
        Eyes(toy, -0.7f, -0.41f, 0.17f, 0.09f);
        toy.Details(() => toy.Box(Coral, V(0, -0.92f, -0.41f), V(0.3f, 0.08f, 0.04f), 0.03f));
        toy.Box(Choco, V(-0.22f, -1.2f, 0), V(0.22f, 0.18f, 0.3f), 0.06f);
        toy.Box(Choco, V(0.22f, -1.2f, 0), V(0.22f, 0.18f, 0.3f), 0.06f);
    }

    static void Ghost(Toy toy)
    {
        // The profile gives pairs of radius and height, from the hem up to the tip at -0.24. Three
        // balls along the hem make it wavy.
        toy.Lathe(White.Gloss, default, Up, 0.2f, 0, -1.35f, 0.52f, -1.3f, 0.5f, -0.62f, 0.32f, -0.3f, 0, -0.24f);
        foreach (float x in (float[])[-0.34f, 0, 0.34f]) toy.Ball(White.Gloss, V(x, -1.33f, 0), 0.17f);
        Eyes(toy, -0.66f, -0.42f, 0.15f, 0.08f);
        toy.Details(() => toy.Ball(Pink, V(0, -0.86f, -0.46f), V(0.08f, 0.1f, 0.04f)));
    }

    static void Pizza(Toy toy)
    {
        toy.Slab(Amber, V(0, 0, 0.05f), 0.12f, 0.06f, -0.55f, -0.3f, 0.55f, -0.3f, 0, -1.45f);
        toy.Box(Orange, V(0, -0.3f, 0), V(1.2f, 0.22f, 0.24f), 0.1f);
        toy.Details(() =>
        {
            toy.Disc(Coral, V(-0.14f, -0.58f, -0.04f), Forward, 0.11f, 0.04f, 0.01f);
            toy.Disc(Coral, V(0.16f, -0.72f, -0.04f), Forward, 0.1f, 0.04f, 0.01f);
            toy.Disc(Coral, V(-0.02f, -1.02f, -0.04f), Forward, 0.08f, 0.04f, 0.01f);
            toy.Ball(Leaf, V(0.1f, -0.47f, -0.04f), V(0.06f, 0.04f, 0.02f));
        });
    }

    static void Knuckle(Toy toy)
    {
        toy.Box(Gold, V(0, -0.55f, 0), V(1.05f, 0.3f, 0.24f), 0.1f);
        // The centres are 0.26 apart while each ring is 0.32 across with its tube, so neighbours
        // fuse into one piece.
        for (int i = 0; i < 4; i++) toy.Ring(Gold, V(-0.39f + 0.26f * i, -0.78f, 0), Forward, 0.11f, 0.05f);
        toy.Lathe(Brass, V(0, -1.02f, 0), Right, 0.08f, 0, -0.38f, 0.14f, -0.36f, 0.14f, 0.36f, 0, 0.38f);
    }

    static void Duck(Toy toy)
    {
        toy.Ball(Gold, V(0, -1, 0.05f), V(0.48f, 0.38f, 0.42f));
        toy.Ball(Gold, V(0, -0.52f, -0.08f), 0.28f);
        toy.Ball(Orange, V(0, -0.58f, -0.38f), V(0.16f, 0.07f, 0.14f));
        Eyes(toy, -0.46f, -0.31f, 0.12f, 0.055f);
        toy.Ball(Amber, V(0.42f, -0.96f, 0.05f), V(0.08f, 0.2f, 0.26f));
        toy.Ball(Amber, V(-0.42f, -0.96f, 0.05f), V(0.08f, 0.2f, 0.26f));
    }

    static void Dino(Toy toy)
    {
        toy.Ball(Green, V(0, -1.02f, 0.05f), V(0.42f, 0.4f, 0.44f));
        toy.Ball(Green, V(0, -0.52f, -0.12f), V(0.3f, 0.26f, 0.34f));
        Eyes(toy, -0.46f, -0.4f, 0.13f, 0.06f);
        // The three plates differ in height and depth but stay at x = 0, following the curve of
        // the back from the head down.
        foreach ((float y, float z) in ((float, float)[])[(-0.3f, 0.02f), (-0.62f, 0.4f), (-0.95f, 0.5f)])
            toy.Ball(Amber, V(0, y, z), V(0.05f, 0.13f, 0.1f));
        toy.Ball(Leaf, V(-0.22f, -1.38f, -0.05f), 0.12f);
        toy.Ball(Leaf, V(0.22f, -1.38f, -0.05f), 0.12f);
        toy.Details(() => toy.Box(Paper, V(0, -0.6f, -0.44f), V(0.22f, 0.05f, 0.04f), 0.02f));
    }

    static void Dice(Toy toy)
    {
        toy.Box(Paper.Gloss, V(0, -0.7f, 0), V(0.8f, 0.8f, 0.8f), 0.16f);
        toy.Details(() =>
        {
            // The front pips run corner to corner through the face's centre at y = -0.7. The
            // second loop marks the top, which lies at -0.7 + 0.4 = -0.3, so its pips sit at -0.29
            // and face up.
            foreach ((float x, float y) in ((float, float)[])[(-0.2f, -0.5f), (0, -0.7f), (0.2f, -0.9f)])
                toy.Disc(Coral, V(x, y, -0.41f), Forward, 0.07f, 0.03f, 0.01f);
            foreach ((float x, float z) in ((float, float)[])[(-0.18f, -0.18f), (0.18f, 0.18f)])
                toy.Disc(Ink, V(x, -0.29f, z), Up, 0.07f, 0.03f, 0.01f);
        });
    }

    static void Cat(Toy toy)
    {
        toy.Ball(Orange, V(0, -0.78f, 0), V(0.52f, 0.46f, 0.42f));
        toy.Slab(Orange, V(0, 0, 0), 0.16f, 0.05f, -0.5f, -0.5f, -0.38f, -0.18f, -0.18f, -0.42f);
        // The first ear with x negated. That reverses the direction of the outline, and slabs are
        // drawn here in both directions.
        toy.Slab(Orange, V(0, 0, 0), 0.16f, 0.05f, 0.5f, -0.5f, 0.38f, -0.18f, 0.18f, -0.42f);
        Eyes(toy, -0.74f, -0.4f, 0.17f, 0.07f);
        toy.Details(() =>
        {
            toy.Ball(Pink, V(0, -0.86f, -0.43f), V(0.06f, 0.045f, 0.03f));
            toy.Box(Paper, V(-0.4f, -0.9f, -0.33f), V(0.22f, 0.025f, 0.02f), 0.01f);
            toy.Box(Paper, V(0.4f, -0.9f, -0.33f), V(0.22f, 0.025f, 0.02f), 0.01f);
        });
    }

    static void Basketball(Toy toy)
    {
        toy.Ball(Orange, V(0, -0.78f, 0), 0.52f);
        toy.Details(() =>
        {
            // The rings have the ball's own radius, so half of each tube is sunk and the seam
            // stands out by 0.025. The three axes give three crossing seams.
            toy.Ring(Ink, V(0, -0.78f, 0), Forward, 0.52f, 0.025f);
            toy.Ring(Ink, V(0, -0.78f, 0), Right, 0.52f, 0.025f);
            toy.Ring(Ink, V(0, -0.78f, 0), Up, 0.52f, 0.025f);
        });
    }

    static void Alien(Toy toy)
    {
        toy.Ball(Teal, V(0, -0.8f, 0), V(0.46f, 0.56f, 0.4f));
        toy.Details(() =>
        {
            toy.Ball(Ink.Gloss, V(-0.18f, -0.78f, -0.3f), V(0.15f, 0.2f, 0.1f));
            toy.Ball(Ink.Gloss, V(0.18f, -0.78f, -0.3f), V(0.15f, 0.2f, 0.1f));
        });
        toy.Rod(Steel, V(-0.14f, -0.3f, 0), V(-0.32f, -0.12f, 0), 0.03f);
        toy.Rod(Steel, V(0.14f, -0.3f, 0), V(0.32f, -0.12f, 0), 0.03f);
        toy.Ball(Pink, V(-0.34f, -0.1f, 0), 0.07f);
        toy.Ball(Pink, V(0.34f, -0.1f, 0), 0.07f);
    }

    static void ChocoBomb(Toy toy)
    {
        toy.Ball(Choco, V(0, -0.9f, 0), 0.5f);
        // The parts are stacked by height: the ball ends at -0.9 + 0.5 = -0.4, the cap is centred
        // there and reaches -0.34, and the fuse starts at that height.
        toy.Disc(Steel, V(0, -0.4f, 0), Up, 0.16f, 0.12f);
        toy.Rod(Paper, V(0, -0.34f, 0), V(0.22f, -0.2f, 0), 0.03f);
        toy.Details(() =>
        {
            toy.Star(Gold.Glow, V(0.26f, -0.16f, 0), 6, 0.13f, 0.06f, 0.03f);
            toy.Ball(Cream, V(-0.18f, -0.72f, -0.4f), V(0.12f, 0.08f, 0.05f));
        });
    }

    static void Coffee(Toy toy)
    {
        // Heights count from y = -1.3, so the rim is at -0.52. The profile returns to the axis
        // there, which makes the cup solid; the brown disc near the rim stands for the drink.
        toy.Lathe(Paper.Gloss, V(0, -1.3f, 0), Up, 0.06f, 0, 0, 0.3f, 0, 0.38f, 0.78f, 0, 0.78f);
        toy.Ring(Paper.Gloss, V(0.42f, -0.95f, 0), Forward, 0.14f, 0.05f);
        toy.Details(() =>
        {
            toy.Disc(Choco, V(0, -0.54f, 0), Up, 0.33f, 0.04f, 0.01f);
            // At this height the cup's sloping wall has a radius of about 0.35, so the band has to
            // change if the profile does.
            toy.Ring(Coral, V(0, -0.8f, 0), Up, 0.35f, 0.04f);
        });
    }

    static void Helmet(Toy toy)
    {
        // This profile runs from the crown down to the brim, the other way round from the ghost's.
        toy.Lathe(Green, V(0, -1.05f, 0), Up, 0.2f, 0, 0.62f, 0.36f, 0.5f, 0.5f, 0.2f, 0.52f, 0, 0, 0);
        toy.Ring(Leaf, V(0, -1.03f, 0), Up, 0.54f, 0.07f);
        toy.Details(() => toy.Star(Gold, V(0, -0.76f, -0.46f), 5, 0.14f, 0.06f, 0.04f));
        toy.Box(Iron, V(0, -1.2f, -0.3f), V(0.5f, 0.1f, 0.1f), 0.04f);
    }

    static void Knife(Toy toy)
    {
        // Handle, guard and blade meet end to end: the handle stops at -0.67, the guard fills
        // -0.67 to -0.75, and the blade starts there. Moving one opens a gap.
        toy.Box(Choco, V(0, -0.45f, 0), V(0.18f, 0.44f, 0.14f), 0.06f);
        toy.Box(Steel, V(0, -0.71f, 0), V(0.38f, 0.08f, 0.16f), 0.03f);
        toy.Slab(Steel.Gloss, V(0, 0, 0), 0.06f, 0.03f, -0.12f, -0.75f, 0.14f, -0.75f, 0.06f, -1.5f, -0.12f, -1.36f);
        toy.Details(() => toy.Ball(Gold, V(0, -0.4f, -0.08f), 0.04f));
    }

    static void Penguin(Toy toy)
    {
        toy.Ball(Iron, V(0, -0.88f, 0), V(0.44f, 0.56f, 0.4f));
        // The belly is smaller than the body but pushed forward, reaching z = -0.44 against -0.4,
        // so it shows at the front.
        toy.Ball(Paper, V(0, -0.95f, -0.18f), V(0.32f, 0.42f, 0.26f));
        Eyes(toy, -0.58f, -0.34f, 0.12f, 0.06f);
        toy.Ball(Orange, V(0, -0.7f, -0.42f), V(0.1f, 0.05f, 0.1f));
        toy.Ball(Orange, V(-0.18f, -1.42f, -0.12f), V(0.14f, 0.05f, 0.16f));
        toy.Ball(Orange, V(0.18f, -1.42f, -0.12f), V(0.14f, 0.05f, 0.16f));
    }

    static void Gun(Toy toy)
    {
        toy.Box(Sky, V(0, -0.5f, 0), V(0.9f, 0.3f, 0.24f), 0.1f);
        // The barrel points to -x and starts at the body's left face, 0.45 from the middle.
        toy.Rod(Iron, V(-0.45f, -0.5f, 0), V(-0.8f, -0.5f, 0), 0.08f);
        toy.Box(Amber, V(0.24f, -0.85f, 0), V(0.24f, 0.5f, 0.22f), 0.08f, roll: -12);
        toy.Details(() => toy.Disc(Gold, V(-0.1f, -0.5f, -0.13f), Forward, 0.08f, 0.03f, 0.01f));
    }

    static void Twisty(Toy toy)
    {
        toy.Rod(Paper, V(0, -0.9f, 0), V(0, -1.5f, 0), 0.04f);
        toy.Disc(Pink, V(0, -0.64f, 0), Forward, 0.42f, 0.16f);
        toy.Details(() =>
        {
            // The radii are 0.08, 0.165, 0.25 and 0.335, in alternating colours, so the last ring
            // stays inside the sweet's 0.42. They lie at -0.09, just before its front at -0.08.
            for (int i = 0; i < 4; i++)
                toy.Ring(i % 2 == 0 ? Paper : Violet, V(0, -0.64f, -0.09f), Forward, 0.08f + 0.085f * i, 0.035f);
        });
    }

    static void Snowman(Toy toy)
    {
        toy.Ball(White.Gloss, V(0, -1.1f, 0), 0.4f);
        toy.Ball(White.Gloss, V(0, -0.58f, 0), 0.28f);
        // The hat is one profile: a brim of radius 0.3 up to 0.05, then a step in to 0.18 for the
        // crown.
        toy.Lathe(Ink, V(0, -0.36f, 0), Up, 0.02f, 0, 0, 0.3f, 0, 0.3f, 0.05f, 0.18f, 0.05f, 0.18f, 0.24f, 0, 0.24f);
        Eyes(toy, -0.52f, -0.24f, 0.1f, 0.045f);
        // The axis is turned to face the viewer, so the radius shrinks to 0 at z = -0.24 - 0.22 =
        // -0.46 and forms a pointed nose.
        toy.Lathe(Orange, V(0, -0.62f, -0.24f), -Forward, 0.01f, 0, 0, 0.05f, 0, 0, 0.22f);
        toy.Ring(Coral, V(0, -0.8f, 0), Up, 0.24f, 0.06f);
        toy.Details(() => toy.Ball(Ink, V(0, -1.05f, -0.39f), 0.05f));
    }

    static void WaterGun(Toy toy)
    {
        toy.Box(Orange, V(0, -0.55f, 0), V(0.95f, 0.3f, 0.26f), 0.12f);
        toy.Rod(Sky, V(-0.45f, -0.55f, 0), V(-0.72f, -0.55f, 0), 0.07f);
        // The tank's lower part sinks 0.1 into the body, whose top is at -0.4, so it looks set in.
        toy.Ball(Water, V(0.05f, -0.3f, 0), V(0.26f, 0.2f, 0.2f));
        toy.Box(Teal, V(0.28f, -0.9f, 0), V(0.22f, 0.48f, 0.22f), 0.08f, roll: -10);
        toy.Details(() => toy.Box(Paper, V(-0.1f, -0.55f, -0.14f), V(0.3f, 0.06f, 0.02f), 0.02f));
    }
}
