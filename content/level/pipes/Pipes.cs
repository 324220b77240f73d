/*
 * Builds the upgrade pipe as one scene object and wires it to its PipeController. Pipe and
 * Tutorial both go through Build, which sets three doors, glass, liquid, mouth trigger and tank
 * around the body, and catches in out variables the parts that the controller needs. Way traces
 * the route from the mouth up the left pipe, along the tube and down to the tank. Meshes, triggers
 * and route share the same constants, which keeps them in line.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The upgrade pipe: a funnel on the left band, a glass tube over three doors, and a tank on the right.</summary>
public static class Pipes
{
    const float SideX = 8.7f, TubeY = 8.3f, TubeRadius = 1.2f, GlassX = 7.2f, MouthZ = -4.5f, MouthY = 1.3f;
    /// <summary>
    /// Doors 4.4 wide at a spacing of 4.9 leave 0.5 between them; the posts, 0.55 wide, fill that
    /// and overlap each door by 0.025. The beam reaches down to 5.15 and so covers the doors' top
    /// edge at 5.2.
    /// </summary>
    const float DoorSpacing = 4.9f, DoorWidth = 4.4f, DoorHeight = 5.2f, BeamY = 6;

    static readonly Color GlassTint = new(0.75f, 0.95f, 1, 0.35f);

    /// <summary>White, to be painted by pipe level.</summary>
    static Mesh Body => field ??= Mesh.Build(toy =>
    {
        Paint paint = White.Gloss;
        // Pairs of radius and distance from the bend: 1.2 wide as far as 2.8, then flaring to 1.7
        // at 4.5, which is where MouthZ lies.
        toy.Lathe(paint, V(-SideX, MouthY, 0), -Forward, 0, TubeRadius, 0, TubeRadius, 2.8f, 1.7f, -MouthZ, 0, -MouthZ);
        toy.Rod(paint, V(-SideX, MouthY, 0), V(-SideX, TubeY, 0), TubeRadius, 0);
        toy.Ball(paint, V(-SideX, MouthY, 0), TubeRadius * 1.15f);
        // Each ball has a radius of 1.56 and so reaches in to 7.14 from the middle, just past the
        // glass tube's end at 7.2, which closes the joint.
        foreach (int side in (int[])[-1, 1]) toy.Ball(paint, V(side * SideX, TubeY, 0), TubeRadius * 1.3f);
        toy.Box(paint.Darker(0.15f), V(0, BeamY, 0), V(15.2f, 1.7f, 1.2f), 0.3f);
    }, sides: 12);

    static Mesh Fittings => field ??= Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-GlassX, -DoorSpacing / 2, DoorSpacing / 2, GlassX])
        {
            toy.Disc(Brass, V(x, TubeY, 0), Right, TubeRadius + 0.18f, 0.5f, 0);
            toy.Box(Paper.Gloss, V(x, DoorHeight / 2, 0), V(0.55f, DoorHeight, 0.8f), 0.18f);
            toy.Box(Iron, V(x, 0.35f, 0), V(0.85f, 0.7f, 1.3f), 0.2f);
        }
        toy.Disc(Brass, V(-SideX, MouthY, MouthZ), Forward, 1.85f, 0.45f, 0);
        toy.Disc(Brass, V(-SideX, 4.6f, 0), Up, TubeRadius + 0.18f, 0.5f, 0);
        toy.Disc(Iron, V(SideX, 0.35f, 0), Up, 1.65f, 0.7f, 0);
        toy.Disc(Brass, V(SideX, 6.8f, 0), Up, 1.55f, 0.5f, 0);
        toy.Details(() => toy.Disc(LightPanel.Glow, V(-SideX, MouthY, MouthZ), Forward, 1.45f, 0.52f, 0));
    }, sides: 12);

    static Mesh Glass => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        toy.Lathe(White.Gloss, V(0, TubeY, 0), Right, 0, TubeRadius, -GlassX, TubeRadius, GlassX);
        toy.Lathe(White.Gloss, V(SideX, 0, 0), Up, 0, 1.4f, 0.7f, 1.4f, 6.6f);
    }), sides: 12);

    /// <summary>
    /// The rod starts at the mesh's origin, which Build puts at the tube's left end, so scaling
    /// along x keeps that end in place. Its radius of 0.85 fits inside the glass at 1.2.
    /// </summary>
    static Mesh Liquid => field ??= Mesh.Build(toy => toy.Rod(Green, default, Right * 2 * GlassX, 0.85f, 0), sides: 10);

    static Mesh Shutter => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        const int Slats = 6;
        const float Slat = DoorHeight / Slats;

        // The slats hang down from the origin, which Door puts at the door's top, so scaling along
        // y keeps the top in place. The last, amber slat is centred at -4.77 and ends at -5.2, on
        // the floor.
        for (int i = 0; i < Slats; i++)
            toy.Box(i == Slats - 1 ? Amber : Steel.Darker(0.25f), V(0, -(i + 0.5f) * Slat, 0), V(DoorWidth, Slat, 0.3f), 0.12f);
    }));

    public static SceneObject Pipe() => Build(isTutorial: false);

    // The hint hangs high and wide, so it is put away well before the runner is under it, where it would fill the view.
    public static SceneObject Tutorial() => Build(isTutorial: true)
        .Child(Overtaken.Shrinking(WorldText.Create(
                new LocalizedString("pipe.tutorial"), size: 1.5f, TextStyle.Label.Gold, billboard: true, maxWidth: 12), from: -16)
            .At(0, 12).Add(new Sway(1.2f, travel: Up * 0.25f)));

    static SceneObject Build(bool isTutorial)
    {
        // Lanes -1, 0 and 1 become doors 1, 2 and 3, at x = -4.9, 0 and 4.9.
        SceneObject[] doors = [.. Enumerable.Range(-1, 3).Select(lane => Door(lane + 2).At(lane * DoorSpacing, 0))];
        // The gauge takes Children[0] of each closed look, so the shutter must stay the first
        // child that Door adds there. The body alone goes to the controller with the level
        // colours, which is why the fittings, with paints of their own, are a separate mesh.
        return new SceneObject("pipe").Mesh(Body, out MeshView body).Mesh(Fittings)
            .Child(new SceneObject("glass").Mesh(Glass, GlassTint))
            .Child(new SceneObject("shadow").Shadow(19, 3.5f, 0.3f, square: true))
            .Child(WorldText.Create(new LocalizedString("pipe.title"), size: 1.35f, maxWidth: 13).At(0, BeamY, -0.75f))
            .Child(new SceneObject("liquid").At(-GlassX, TubeY).Mesh(Liquid).Inactive(), out SceneObject liquid)
            .Child(new SceneObject("mouth", Tags.PipeCollider).At(-SideX, MouthY, MouthZ + 1.5f)
                .Trigger(Volume.Box(2, 3, 1)).Add(new PipeCollider()))
            .Child(new SceneObject("stack").At(SideX, 0.95f), out SceneObject stack)
            .With(doors)
            .Add(Way(), out SplinePath way)
            .Add(new PipeController
            {
                TutoPipe = isTutorial,
                Gauge = new PipeGauge(liquid, [.. doors.Select(door => door.Get<PipeDoor>().ClosedLook.Children[0])]),
                pipeDoorArray = [.. doors.Select(door => door.Get<PipeDoor>())],
                levelSpriteRenderers = [body],
                levelColors = [Sky, Violet, Orange],
                targetEndPosition = stack,
                YIncreaseValue = 0.27f,
                splinePath = way,
            });
    }

    /// <summary>
    /// The points are in order of travel. The first lies at z = -3.5, on the near face of the
    /// mouth's trigger; six at TubeY hold the run to the tube's middle; the last, at y = 7, is just
    /// over the tank's glass, which ends at 6.6.
    /// </summary>
    static SplinePath Way() => new(
        V(-SideX, MouthY, MouthZ + 1), V(-SideX, TubeY / 2, 0), V(-SideX + 0.5f, TubeY, 0), V(-5, TubeY, 0), V(-1.7f, TubeY, 0),
        V(1.7f, TubeY, 0), V(5, TubeY, 0), V(SideX - 0.4f, TubeY, 0), V(SideX, 7, 0));

    // The gaps between the triggers are a little narrower than the runner, which so meets exactly one.
    static SceneObject Door(int number) => new SceneObject("pipe door") { Layer = GameLayers.Target }
        .Trigger(Volume.Box(DoorSpacing - 0.95f, DoorHeight, 1).Standing, out Collider collider)
        .Child(new SceneObject("closed")
            .Child(new SceneObject("shutter").At(0, DoorHeight).Mesh(Shutter))
            .Child(WorldQuad.Sign(Pane, DoorWidth, DoorHeight, Steel).At(0, DoorHeight / 2, 0.25f))
            .Child(WorldQuad.Sign(Sprite.Icon("lock"), 1.6f, 1.6f).At(0, 1.5f, -1)), out SceneObject closed)
        .Child(new SceneObject($"pipe-door{number}-open").Inactive()
            .Child(WorldQuad.Sign(Pane, DoorWidth, DoorHeight, Green).At(0, DoorHeight / 2, 0.25f))
            .Child(WorldQuad.Decal(SoftBox, 6, 5.5f, Green.WithAlpha(0.5f)))
            .Child(WorldQuad.Sign(Sprite.Icon("blaster"), 2.2f, 2.2f).At(0, 1.5f, -1))
            .Child(Opening().At(0, 3, -1)), out SceneObject open)
        .Child(WorldText.Create("", size: 2.7f, maxWidth: 3.7f).At(0, 3.4f, -0.5f), out WorldText label)
        .Add(new PipeDoor { Label = label, doorCollider = collider, ClosedLook = closed, OpenLook = open });

    static SceneObject Opening() => ParticleEffect.Playing("opening", LevelEffects.Twinkles(10, White) with { Radius = 1.5f });
}
