/*
 * Builds one factory hall at a time out of code-made meshes, production lines and a barrier with
 * its purchase panel. Hall puts the parts together in the hall's own coordinates, shifts the whole
 * by its index along x, and hands back an AreaView through which the lines, the purchase panel and
 * the camera point can be reached. Room and barrier meshes are built on first use and then shared
 * by the halls, while the stripes are built for each accent. The first hall also carries the
 * tutorial's pointer.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The halls of the factory, side by side along x, each with its three lines.</summary>
static class FactoryHalls
{
    /// <summary>
    /// Hall indexes Accents by area and LineX by line, so these counts must not outgrow those
    /// arrays.
    /// </summary>
    public const int Areas = 5, Lines = 3, MachinesPerLine = 4;
    /// <summary>
    /// Spacing is HallWidth + 2, the width of the back wall in Room, so the back walls of
    /// neighbouring halls meet without a gap.
    /// </summary>
    public const float Spacing = 34, HallWidth = 32, BackZ = 16, FrontZ = -19;

    public static readonly float[] LineX = [-7.6f, 0, 7.6f];

    /// <summary>The start in the smelter's chute, the four machines, and the pallet.</summary>
    public static readonly float[] PointZ = [10.6f, 7, 2.4f, -2.2f, -6.8f, -11.6f];

    /// <summary>Where the camera stands for a hall, and how it looks down on it.</summary>
    public static readonly Vector3 CameraOffset = V(0, 39, -38.5f);

    public const float CameraPitch = 46, CameraFieldOfView = 44;

    static readonly Paint Wall = 0x3350C8, WallPanel = 0x4656C4, Floor = 0xF0B871;

    /// <summary>The accent of each hall: blue, green, amber, coral, brass.</summary>
    public static readonly Paint[] Accents = [Sky, Green, Amber, Coral, Brass];

    static Mesh Room => field ??= Mesh.Build(toy =>
    {
        const int planks = 17;
        float plank = HallWidth / planks;
        for (int i = 0; i < planks; i++)
            toy.Box(Floor.Mix(Wood, 0.06f + i % 2 * 0.1f), V(-HallWidth / 2 + plank * (i + 0.5f), -0.3f, (BackZ + FrontZ) / 2),
                V(plank - 0.06f, 0.6f, BackZ - FrontZ), 0.06f);
        var dice = new Dice(7);
        for (int i = 0; i < 40; i++)
            toy.Patch(Floor.Mix(Wood, 0.3f), V(dice.Range(-16f, 16f), 0.02f, dice.Range(FrontZ + 1, BackZ - 1)), dice.Range(1f, 3.5f), 0.06f);

        toy.Box(Wall, V(0, 9, BackZ + 0.5f), V(HallWidth + 2, 18, 1));
        // Five panels, at -14, -7, 0, 7 and 14; the limit of 14.1 keeps rounding from dropping the
        // last.
        for (float x = -14; x <= 14.1f; x += 7)
            toy.Box(WallPanel, V(x, 8, BackZ - 0.05f), V(5.6f, 9, 0.2f), 0.4f);
        toy.Box(WallPanel.Darker(0.15f), V(0, 0.6f, BackZ - 0.1f), V(HallWidth + 2, 1.2f, 0.3f), 0.1f);
        // The side walls cover only the rear of the hall: centred on z 6.5 and 19 deep, they run
        // from -3 to the back at 16 and leave the front open.
        foreach (float x in (float[])[-HallWidth / 2 - 0.5f, HallWidth / 2 + 0.5f])
            toy.Box(WallPanel, V(x, 9, (BackZ + FrontZ) / 2 + 8), V(1.2f, 18, BackZ - FrontZ - 16), 0.3f);
    }, sides: 8);

    /// <summary>
    /// Not cached like the other meshes, because the colour differs from hall to hall.
    /// </summary>
    static Mesh Stripes(Paint accent) => Mesh.Build(toy =>
    {
        for (int i = 0; i < 12; i++)
            toy.Details(() => toy.Patch(i % 2 == 0 ? accent : Ink, V(-15.4f + i * 2.8f, 0.03f, FrontZ + 2.4f), 2.8f, 0.5f));
    });

    static Mesh Barrier => field ??= Mesh.Build(toy =>
    {
        foreach (float x in (float[])[-14, -4.7f, 4.7f, 14])
        {
            toy.Rod(Iron, V(x, 0, 0), V(x, 2.6f, 0), 0.28f);
            toy.Disc(Iron, V(x, 0.1f, 0), Up, 0.6f, 0.2f);
        }
        for (int i = 0; i < 14; i++)
            toy.Box(i % 2 == 0 ? Amber : Ink, V(-14.3f + 2.2f * (i + 0.5f), 2.1f, 0), V(2.2f, 0.7f, 0.4f), 0.06f);
        toy.Group(Pose(V(0, 4.4f, -0.4f)), () =>
        {
            toy.Box(Brass, V(0, 0, 0), V(2.2f, 1.9f, 0.7f), 0.3f);
            toy.Ring(Steel, V(0, 1.05f, 0), Forward, 0.68f, 0.2f);
            toy.Details(() => toy.Disc(Ink, V(0, 0, -0.36f), Forward, 0.25f, 0.05f));
        });
    }, sides: 14, cornerSteps: 2);

    /// <summary>
    /// The area counts from 0 while the sign on the wall counts from 1: area 2 stands at x 68 and
    /// reads 3.
    /// </summary>
    public static SceneObject Hall(int area, Template product, out AreaView view)
    {
        Paint accent = Accents[area];
        var lines = new LineView[Lines];
        SceneObject hall = new SceneObject($"hall {area}").At(area * Spacing, 0, 0)
            .Child(new SceneObject("room").Mesh(Room, outlined: false))
            .Child(new SceneObject("stripes").Mesh(Stripes(accent), outlined: false))
            .Child(WorldText.Create((area + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 6.2f,
                TextStyle.Hero.Filled(((Color)accent).Mix(Color.White, 0.5f), accent)).At(0, 7.6f, BackZ - 0.3f))
            .Child(new SceneObject("camera point").At(CameraOffset).Turned(x: CameraPitch), out SceneObject cameraPoint);
        for (int l = 0; l < Lines; l++)
            hall.Child(FactoryLines.Line(area, l, product, out lines[l]).At(LineX[l], 0, 0));

        // Made before the purchase panel, which is given this object as well as being hung beside
        // it.
        SceneObject barrier = new SceneObject("barrier").At(0, 0, FrontZ + 3.6f).Mesh(Barrier, outlined: false);
        hall.Child(barrier)
            .Child(MachinePanels.AreaBuy(area, out AreaUi areaUi, barrier).At(0, 9f, FrontZ + 3).Turned(x: CameraPitch), out _);
        // The view can only be filled here, once the lines, the panel and the camera point have
        // come back from their out parameters.
        view = new AreaView { lines = lines, areaUi = areaUi, cameraPosition = cameraPoint };
        hall.Add(view);
        // Needs the finished view and the first line, and stands just behind that line's starting
        // point, at z 11.
        if (area == 0) hall.Child(Tutorial(view, lines[0]).At(LineX[0], 0, PointZ[0] + 0.4f));
        return hall;
    }

    // With the forced tutorial, the hand points at the first smelter's unlock button.
    static SceneObject Tutorial(AreaView area, LineView line)
    {
        SceneObject pointer = MachinePanels.Pointer().At(1.2f, 4.6f, -2).Turned(x: CameraPitch);
        return new SceneObject("tutorial").Child(pointer)
            .Add(new TutorialFactoryStep { areaView = area, machineView = line.line, tutorialObject = pointer });
    }
}
