/*
 * Models the trees and buildings that Lagoon sets on its islands. Each method adds its shapes to
 * the toy it is given, in coordinates where the ground is y = 0 and the front looks towards
 * negative z. Lagoon's Plant moves, turns and scales the result, so the sizes here hold for scale
 * 1.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>What stands on the lagoon's islands, each with its foot at the origin.</summary>
public static class LagoonToys
{
    public static void Tree(Toy toy)
    {
        toy.Lathe(Wood, default, Up, 0, 0.5f, 0, 0.3f, 2.6f);
        toy.Ball(0xFF9EC4, V(0, 3.9f, 0), 1.9f);
        toy.Ball(0xFF86B4, V(1.2f, 2.9f, -0.6f), 1.2f);
    }

    public static void Pine(Toy toy)
    {
        toy.Lathe(Wood, default, Up, 0, 0.45f, 0, 0.35f, 1.5f);
        // Tiers are 2.5 high but only 1.3 apart, so each hides the tip of the one below.
        for (int tier = 0; tier < 3; tier++)
        {
            Paint needles = ((Paint)0x1FAE62).Mix(0x5FD95A, tier * 0.4f);
            toy.Lathe(needles, Up * (1.1f + 1.3f * tier), Up, 0.3f, 1, 0, 2.2f - 0.5f * tier, 0.1f, 0, 2.5f);
        }
    }

    public static void House(Toy toy)
    {
        // The gable rises 1.8 over a run of 2, which is 42 degrees, the tilt of the roof boards
        // below.
        toy.Slab(Paper, default, 4, 0.15f, -2, 0, 2, 0, 2, 3, 0, 4.8f, -2, 3);
        foreach (int side in (int[])[-1, 1])
            toy.Box(Coral, V(side * 1.25f, 3.95f, 0), V(3.8f, 0.55f, 4.8f), 0.22f, -42 * side);
        toy.Box(Amber, V(1.2f, 4.9f, 0.8f), V(0.8f, 1.7f, 0.8f));
        toy.Box(LightPanel, V(0, 0.9f, -2), V(1.2f, 1.9f, 0.3f));
        toy.Disc(Sky, V(0, 3.1f, -2), Forward, 0.55f, 0.3f);
        // Slightly wider than the walls' 4, so one box shows as a window on both sides.
        toy.Box(Sky, V(0, 1.7f, 0), V(4.15f, 1.1f, 1.6f));
    }

    public static void Windmill(Toy toy)
    {
        toy.Lathe(Paper, default, Up, 0, 2.1f, 0, 1.4f, 6);
        toy.Lathe(LightPanel, Up * 5.8f, Up, 0.3f, 1, 0, 2, 0.1f, 1.2f, 1.6f, 0, 2.3f);
        toy.Box(Wood, V(0, 0.9f, -1.9f), V(1.1f, 1.9f, 0.5f));
        Paint[] sails = [Coral, Amber, Sky, Green];
        // The lambda reads the loop's own i, so it relies on Group running it at once.
        for (int i = 0; i < 4; i++)
            toy.Group(Pose(V(0, 5.9f, -2.2f), roll: 25 + 90 * i), () =>
                toy.Slab(sails[i], default, 0.25f, 0.2f, 0, 0, 0, 3.8f, 1.7f, 2.5f));
        toy.Ball(Paper, V(0, 5.9f, -2.3f), 0.5f);
    }

    public static void Lighthouse(Toy toy)
    {
        // Each band's top radius is the next one's foot (1.82 after the first), so the wall tapers
        // without steps up to 7.2.
        for (int band = 0; band < 4; band++)
            toy.Lathe(band % 2 == 0 ? Coral : Paper, Up * band * 1.8f, Up, 0, 2 - 0.18f * band, 0, 1.82f - 0.18f * band, 1.8f);
        toy.Disc(LightPanel, Up * 7.3f, Up, 1.9f, 0.4f);
        toy.Disc(Gold.Glow, Up * 8.2f, Up, 1, 1.5f);
        toy.Lathe(Coral, Up * 8.9f, Up, 0, 1.6f, 0, 0, 1.4f);
    }
}
