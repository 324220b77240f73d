/*
 * Produces each pet's 3D model and its flat icon from one index into the pet rows, which also
 * selects the paints. The row's name decides between tank and plane, and both the model and the
 * icon branch on that same test. Meshes and icons are built on first request and kept per index,
 * while Model returns a new scene object each time around the shared meshes.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>
/// The pets' toy vehicles: squat tanks on treads and stubby propeller planes, each pet in its own paints, with the
/// muzzles that its bullets leave from.
/// </summary>
public static class PetModels
{
    /// <summary>Body, trim and gun paints per pet; index 0 is the no-pet entry.</summary>
    static readonly (Paint Body, Paint Trim, Paint Gun)[] Paints =
    [
        (Steel, Iron, Iron),
        (Green, Amber, Iron),
        (Amber, Coral, Iron),
        (Coral, Paper, Iron),
        (Violet, Gold, Iron),
        (Steel, Coral, Iron),
        (Sky, Paper, Iron),
        (Iron, Gold, Ink),
        (Pink, Teal, Iron),
    ];

    /// <summary>
    /// Sized by Paints, so that table must stay above these fields and needs an entry for each pet
    /// row. A row beyond it throws as soon as its model or icon is requested.
    /// </summary>
    static readonly Mesh?[] Made = new Mesh?[Paints.Length], Turrets = new Mesh?[Paints.Length];
    static readonly Sprite?[] Icons = new Sprite?[Paints.Length];

    /// <summary>
    /// The match is case-sensitive, and a pet without "Tank" in its name becomes a plane. Renaming
    /// a row can therefore change its whole model.
    /// </summary>
    public static bool IsTank(int index) => Pets.Rows[index].Name.Contains("Tank", StringComparison.Ordinal);

    /// <summary>The pet's model, facing down the track, with its muzzles named "muzzle" and "muzzle 2".</summary>
    public static SceneObject Model(int index)
    {
        bool tank = IsTank(index);
        // This matters for tanks alone: a plane gets two muzzles whatever its row says.
        bool twin = Pets.Rows[index].Muzzles == 2;
        SceneObject model = new SceneObject(Pets.Rows[index].Id).Mesh(Made[index] ??= Build(index));
        if (tank)
        {
            // The turret is a separate object, and the muzzles hang from it so that they follow
            // when it moves. It sits at 1.45, just over the hull's top at 1.4 (1.05 + 0.35). Its
            // cached mesh can depend on twin because twin is fixed by the same index.
            SceneObject turret = new SceneObject("turret").At(0, 1.45f, 0.1f).Mesh(Turrets[index] ??= Turret(index, twin));
            model.Child(turret);
            // The muzzle positions repeat the barrel offsets in Turret: x of 0 or plus and minus
            // 0.32, and z 2.35, where the barrel tips end. Change both together, or bullets will
            // leave from beside the barrels.
            turret.Child(new SceneObject("muzzle").At(twin ? 0.32f : 0, 0.15f, 2.35f));
            if (twin) turret.Child(new SceneObject("muzzle 2").At(-0.32f, 0.15f, 2.35f));
        }
        else
        {
            // These sit just beyond the gun rods in Plane, which end at z 1.5 on the same x and y.
            model.Child(new SceneObject("muzzle").At(1.15f, -0.25f, 1.6f));
            model.Child(new SceneObject("muzzle 2").At(-1.15f, -0.25f, 1.6f));
            // A child of its own, so that it can spin about the plane's length while the body
            // stays still.
            model.Child(new SceneObject("propeller").At(0, 0, 2.05f).Mesh(Propeller).Add(new Spinner(V(0, 0, 900))));
        }
        return model;
    }

    static Mesh Build(int index) => IsTank(index) ? Tank(index) : Plane(index);

    /// <summary>
    /// The treads are 0.9 high around y 0.45, so their underside rests at 0 and the model's origin
    /// lies on the ground.
    /// </summary>
    static Mesh Tank(int index)
    {
        (Paint body, Paint trim, Paint gun) = Paints[index];
        return Mesh.Build(toy =>
        {
            foreach (float side in (float[])[-1, 1])
            {
                toy.Box(Iron, V(side * 1.05f, 0.45f, 0), V(0.7f, 0.9f, 3.2f), 0.4f);
                toy.Details(() =>
                {
                    // Four wheels at z -1.05, -0.35, 0.35 and 1.05, evenly spread about the
                    // middle. At x 1.42 they sit on the tread's outer face, which is at 1.4.
                    for (int wheel = 0; wheel < 4; wheel++)
                        toy.Disc(Steel, V(side * 1.42f, 0.45f, -1.05f + wheel * 0.7f), Right, 0.3f, 0.08f, 0.03f);
                });
            }
            toy.Box(body, V(0, 1.05f, 0), V(1.9f, 0.7f, 2.9f), 0.3f);
            toy.Box(trim, V(0, 1.05f, 1.35f), V(1.95f, 0.3f, 0.3f), 0.12f);
            toy.Details(() =>
            {
                toy.Ball(Gold, V(-0.55f, 1.42f, -1.1f), 0.12f);
                toy.Ball(Gold, V(0.55f, 1.42f, -1.1f), 0.12f);
            });
        }, sides: 12, cornerSteps: 2);
    }

    static Mesh Turret(int index, bool twin)
    {
        (Paint body, Paint trim, Paint gun) = Paints[index];
        return Mesh.Build(toy =>
        {
            // The profile is read in pairs of radius and height: from 0 at the base out to 0.85,
            // in to 0.75 at 0.55, and back to 0 at 0.6. Starting and ending at radius 0 closes the
            // shape.
            toy.Lathe(body, default, Up, 0.2f, 0, 0, 0.85f, 0, 0.75f, 0.55f, 0, 0.6f);
            toy.Ring(trim, V(0, 0.08f, 0), Up, 0.84f, 0.09f);
            foreach (float x in twin ? (float[])[-0.32f, 0.32f] : [0])
            {
                // The trim sleeve overlaps the last 0.2 of the rod and runs on to 2.35, which sets
                // the tip that the muzzles in Model match.
                toy.Rod(gun, V(x, 0.15f, 0.4f), V(x, 0.15f, 2.2f), 0.14f);
                toy.Rod(trim, V(x, 0.15f, 2f), V(x, 0.15f, 2.35f), 0.19f);
            }
            toy.Details(() => toy.Disc(trim, V(0, 0.6f, -0.15f), Up, 0.25f, 0.08f));
        }, sides: 14, cornerSteps: 2);
    }

    static Mesh Plane(int index)
    {
        (Paint body, Paint trim, Paint gun) = Paints[index];
        return Mesh.Build(toy =>
        {
            // The same pairs of radius and distance, now along the plane's length, from the tail
            // at -1.9 to the nose at 1.95, where the gold hub sits.
            toy.Lathe(body, default, Forward, 0.3f, 0, -1.9f, 0.35f, -1.7f, 0.62f, -0.2f, 0.62f, 1.2f, 0.42f, 1.85f, 0, 1.95f);
            // The wing's outline is four x, y corners, 5.2 wide on one edge and 4.6 on the other.
            // It is drawn upright, and the 90 degree pitch lays it flat. The tailplane below is
            // made the same way.
            toy.Group(Pose(V(0, -0.1f, 0.3f), pitch: 90), () =>
                toy.Slab(trim, default, 0.22f, 0.3f, -2.6f, -0.5f, 2.6f, -0.5f, 2.3f, 0.6f, -2.3f, 0.6f));
            toy.Group(Pose(V(0, 0.15f, -1.55f), pitch: 90), () =>
                toy.Slab(trim, default, 0.16f, 0.15f, -1.1f, -0.3f, 1.1f, -0.3f, 0.9f, 0.35f, -0.9f, 0.35f));
            toy.Box(trim, V(0, 0.6f, -1.55f), V(0.16f, 0.85f, 0.6f), 0.08f);
            toy.Ball(Sky.Gloss, V(0, 0.5f, 0.35f), V(0.36f, 0.32f, 0.55f));
            foreach (float side in (float[])[-1.15f, 1.15f])
            {
                toy.Rod(gun, V(side, -0.25f, 0.1f), V(side, -0.25f, 1.5f), 0.12f);
                toy.Disc(trim, V(side, -0.25f, 1.5f), Forward, 0.17f, 0.2f);
            }
            toy.Disc(Gold, V(0, 0, 1.95f), Forward, 0.2f, 0.2f);
        }, sides: 14, cornerSteps: 2);
    }

    /// <summary>
    /// One mesh serves all planes, since it uses no pet paint.
    /// </summary>
    static Mesh Propeller => field ??= Mesh.Build(toy =>
    {
        toy.Box(Ink, default, V(1.5f, 0.18f, 0.06f), 0.05f);
        toy.Box(Ink, default, V(0.18f, 1.5f, 0.06f), 0.05f);
    }, sides: 8);

    /// <summary>The pet's picture for buttons and cards.</summary>
    public static Sprite Icon(int index) => Icons[index] ??= IsTank(index) ? TankIcon(index) : PlaneIcon(index);

    /// <summary>
    /// Turns a paint into the text that SVG expects. A channel of 0.5 gives 127.5, rounds to 128
    /// and prints as 80. Channels must lie between 0 and 1, because a larger one would print more
    /// than two digits and spoil the colour.
    /// </summary>
    static string Hex(Paint paint)
    {
        Vector3 rgb = paint.Rgb * 255;
        return $"#{(int)MathF.Round(rgb.X):X2}{(int)MathF.Round(rgb.Y):X2}{(int)MathF.Round(rgb.Z):X2}";
    }

    static Sprite TankIcon(int index)
    {
        (Paint body, Paint trim, Paint gun) = Paints[index];
        bool twin = Pets.Rows[index].Muzzles == 2;
        // The barrels go first in the picture, so the turret's dome, which reaches x 86, hides
        // their left ends at 70. A twin gets two thinner bars, at y 38 and 54, in place of the
        // single one at 44.
        string barrels = twin
            ? $"""<rect x="70" y="38" width="52" height="10" rx="5" fill="{Hex(gun)}" stroke="#1B1F3B" stroke-width="5"/><rect x="70" y="54" width="52" height="10" rx="5" fill="{Hex(gun)}" stroke="#1B1F3B" stroke-width="5"/>"""
            : $"""<rect x="70" y="44" width="54" height="14" rx="6" fill="{Hex(gun)}" stroke="#1B1F3B" stroke-width="5"/>""";
        return new Sprite(128, 128, $"""
            {barrels}
            <rect x="10" y="78" width="108" height="32" rx="16" fill="#4A5487" stroke="#1B1F3B" stroke-width="6"/>
            <circle cx="30" cy="94" r="7" fill="#BCC8E4"/><circle cx="52" cy="94" r="7" fill="#BCC8E4"/>
            <circle cx="76" cy="94" r="7" fill="#BCC8E4"/><circle cx="98" cy="94" r="7" fill="#BCC8E4"/>
            <rect x="16" y="60" width="96" height="24" rx="10" fill="{Hex(body)}" stroke="#1B1F3B" stroke-width="6"/>
            <rect x="98" y="62" width="12" height="20" rx="4" fill="{Hex(trim)}"/>
            <path d="M34 62 Q34 30 62 30 Q86 30 86 62 Z" fill="{Hex(body)}" stroke="#1B1F3B" stroke-width="6" stroke-linejoin="round"/>
            <path d="M44 42 Q52 36 62 36" fill="none" stroke="#FFFFFF" stroke-opacity="0.6" stroke-width="5" stroke-linecap="round"/>
            """);
    }

    /// <summary>
    /// The wing and tail are painted before the body, which covers their middle, and the canopy and
    /// propeller come after it. Body and trim take the pet's paints, while the glass, hub and
    /// outlines are the same for each plane.
    /// </summary>
    static Sprite PlaneIcon(int index)
    {
        (Paint body, Paint trim, Paint gun) = Paints[index];
        return new Sprite(128, 128, $"""
            <path d="M8 70 L120 62 L120 78 L8 84 Z" fill="{Hex(trim)}" stroke="#1B1F3B" stroke-width="6" stroke-linejoin="round"/>
            <path d="M14 48 L30 44 L34 70 L18 72 Z" fill="{Hex(trim)}" stroke="#1B1F3B" stroke-width="6" stroke-linejoin="round"/>
            <path d="M16 66 Q20 50 64 50 Q104 50 112 64 Q104 80 64 80 Q22 80 16 66 Z" fill="{Hex(body)}" stroke="#1B1F3B" stroke-width="6" stroke-linejoin="round"/>
            <path d="M56 52 Q66 36 84 44 L86 54 Z" fill="#35B7FF" stroke="#1B1F3B" stroke-width="5" stroke-linejoin="round"/>
            <rect x="110" y="44" width="10" height="44" rx="5" fill="#1B1F3B"/>
            <circle cx="113" cy="66" r="7" fill="#FFD22E" stroke="#1B1F3B" stroke-width="4"/>
            <path d="M34 58 Q60 54 90 58" fill="none" stroke="#FFFFFF" stroke-opacity="0.6" stroke-width="5" stroke-linecap="round"/>
            """);
    }
}
