/*
 * Dresses the workshop for each season. Create builds all three sets at once, each with a wash of
 * colour, a garland and a mesh of toys, and leaves them inactive until a theme turns one on
 * through its key. The toys of a season are merged into one mesh by Scattered, which calls a
 * builder at each entry of Spots. Pumpkins, Presents and Eggs build their mesh on first use and
 * keep it.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The workshop in season: a wash of colour and a garland on the wall, and toys along the edges of the bench.</summary>
static class WorkshopSeasons
{
    /// <summary>
    /// The position in this list is the index passed to the builders. Eggs has exactly four
    /// colours, so a fifth spot would run past its end.
    /// </summary>
    static readonly (Vector3 At, float Size)[] Spots =
        [(V(-7.7f, 0, 1.9f), 1.25f), (V(-7.5f, 0, -1.6f), 0.8f), (V(7.5f, 0, -2.2f), 0.85f), (V(7.1f, 0, -6.6f), 0.65f)];

    static Mesh Pumpkins => field ??= Scattered((toy, _) => Pumpkin(toy));

    /// <summary>
    /// The largest spot, index 0, gets the tree; 1 and 3 get Coral presents, and 2 a Green one.
    /// </summary>
    static Mesh Presents => field ??= Scattered((toy, index) =>
    {
        if (index == 0) Fir(toy);
        else Present(toy, index % 2 == 0 ? Green : Coral);
    });

    static Mesh Eggs => field ??= Scattered((toy, index) => Egg(toy, ((Paint[])[Pink, Teal, Violet, Amber])[index]));

    public static SceneObject Create(float wallZ) => new SceneObject("seasons")
        .Child(Season(Themes.HalloweenKey, Wash(0xFFA53A, 0xB040B0, 0x4A1F8A), Garlands.Bunting, Pumpkins, wallZ))
        .Child(Season(Themes.ChristmasKey, Wash(0xB8FFD0, 0x23B574, 0x0D6650), Garlands.Baubles, Presents, wallZ))
        .Child(Season(Themes.EasterKey, Wash(0xFFF6B8, 0xFFA3CC, 0x9A6BDA), Garlands.Blossom, Eggs, wallZ))
        .Add(new GameThemeUser());

    /// <summary>
    /// The toggle sits on the outer object and switches the inner one, so it stays active itself
    /// while the dressing is off. The garland hangs 1.7 nearer than the wash.
    /// </summary>
    static SceneObject Season(string key, Sprite wash, Sprite garland, Mesh toys, float wallZ) => new SceneObject("season")
        .Child(new SceneObject(key).Inactive()
            .Child(WorldQuad.Sign(wash, 30, 16, Color.White.WithAlpha(0.94f)).At(0, 8, wallZ - 0.3f))
            .Child(WorldQuad.Sign(garland, 19, 3.8f).At(0, 7.8f, wallZ - 2))
            .Child(new SceneObject("toys").Mesh(toys)), out SceneObject dressing)
        .Add(new GameThemeToggleable { key = key, items = [dressing] });

    static Sprite Wash(params Color[] rings) => Sketch.Of(600, 320, sketch =>
    {
        using Sketch.Scope light = sketch.At(0, 110);
        // The origin has been moved by 110 to place the light, so the rectangle is moved back by
        // 110 to cover the whole sketch. At least one ring is required, as rings[0] is read.
        sketch.Glow(Figure.Rounded(600, 320, 0, 0, -110), Vector2.Zero, 260, rings);
        sketch.Rays(220, Color.White.WithAlpha(0.35f));
    }, variant: rings[0], overhang: 0);

    static Mesh Scattered(Action<Toy, int> build) => Mesh.Build(toy =>
    {
        foreach ((int index, (Vector3 at, float size)) in Spots.Index())
            toy.Group(Pose(at, scale: size), () => build(toy, index));
    }, sides: 12);

    static void Pumpkin(Toy toy)
    {
        for (int lobe = 0; lobe < 6; lobe++)
        {
            // Starting at 30 degrees puts one lobe at 270, facing -z, which is where the face is
            // set. Offset.Y becomes z, as the ring lies flat.
            Vector2 offset = Figure.Polar(0.42f, 30 + lobe * 60);
            toy.Ball(Orange, V(offset.X, 0.85f, offset.Y), V(0.68f, 0.85f, 0.68f));
        }
        toy.Rod(Green, V(0, 1.4f, 0), V(0.15f, 2.1f, 0), 0.17f);
        toy.Details(() => toy.Group(Pose(V(0, 1.05f, -0.98f), pitch: 16), () =>
        {
            foreach (float x in (float[])[-0.36f, 0.36f]) toy.Slab(Ink, V(x, 0.14f, 0), 0.3f, 0, -0.2f, 0, 0.2f, 0, 0, 0.34f);
            toy.Slab(Ink, V(0, -0.08f, 0), 0.3f, 0, -0.52f, 0, -0.26f, -0.32f, 0.26f, -0.32f, 0.52f, 0);
        }));
    }

    static void Fir(Toy toy)
    {
        toy.Rod(Wood, default, Up * 0.6f, 0.3f);
        for (int tier = 0; tier < 3; tier++)
        {
            // Cones start at 0.5, 1.25 and 2 and are 1.35 high, so each overlaps the next by 0.6.
            // The last ends at 3.35, just under the star's centre at 3.5.
            float radius = 1.15f - tier * 0.25f, foot = 0.5f + tier * 0.75f;
            toy.Lathe(Green.Darker(0.15f), Up * foot, Up, 0.1f, 0, 0, radius, 0, 0, 1.35f);
            toy.Ball(tier == 1 ? Gold : Coral, V(tier % 2 == 0 ? 0.35f : -0.3f, foot + 0.2f, 0.15f - radius), 0.19f);
        }
        toy.Star(Gold, Up * 3.5f, 5, 0.5f, 0.24f, 0.2f);
    }

    static void Present(Toy toy, Paint paper)
    {
        toy.Box(paper, Up * 0.7f, V(1.6f, 1.4f, 1.6f));
        toy.Details(() =>
        {
            // Each ribbon is 0.06 larger than the box along one side and 0.04 higher, so it stands
            // proud instead of sharing its faces.
            toy.Box(Gold, Up * 0.72f, V(0.36f, 1.44f, 1.66f));
            toy.Box(Gold, Up * 0.72f, V(1.66f, 1.44f, 0.36f));
        });
        foreach (float x in (float[])[-0.32f, 0.32f]) toy.Ball(Gold, V(x, 1.62f, 0), V(0.36f, 0.26f, 0.22f));
    }

    static void Egg(Toy toy, Paint shell)
    {
        toy.Ball(shell, Up * 1.15f, V(0.88f, 1.2f, 0.88f));
        toy.Details(() =>
        {
            // Ring plus tube reaches 0.94 where the shell is about 0.88, and 0.82 against 0.78 for
            // the upper one, so both show as raised stripes.
            toy.Ring(Paper, Up * 1.1f, Up, 0.8f, 0.14f);
            toy.Ring(Gold, Up * 1.7f, Up, 0.71f, 0.11f);
        });
    }
}
