using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>Turns a design, drawn in side view, into the meshes of a weapon.</summary>
sealed class GunMeshes(GunDesign design, int levelCount) : WeaponObjectsData
{
    /// <summary>The middle is taken with a half-grown barrel, so that a gun is never far off centre.</summary>
    public const float CentringBarrel = 2.45f;

    /// <summary>Finer than a pixel of a carried gun in the largest window.</summary>
    const float SightSpacing = 0.012f;

    /// <summary>From side view to the weapon's own axes, where the muzzle points to −z.</summary>
    static readonly Matrix4x4 ToWeapon = Pose(default, yaw: 90);

    public override int LevelCount => levelCount;

    public override Template FeverVfxHolder => WeaponEffects.Fever;

    // A run sees the gun in hand and those beside it from behind and above, where two fifths of what faces the camera lies
    // under other parts, and still costs the renderer its blocks, as does most of the outline's hull, hidden behind the surfaces.
    protected override Narrowing? CarriedNarrowing => new(WeaponPoses.RunSight, SightSpacing, WeaponPoses.RunOutline);

    float Middle => (design.Tail + design.Barrel.X + CentringBarrel) / 2;

    public override Vector3 Socket(int part) => Vector3.Transform(V(design[part].X - Middle, design[part].Y, 0), ToWeapon);

    /// <summary>
    /// Under the body between the grip and the tail, on the flank that faces the player, so that a charm hangs in front of
    /// whatever part is there.
    /// </summary>
    public Vector3 CharmHook()
    {
        const float Flank = -0.75f;

        Mount grip = design[WeaponParts.Handle];
        return Vector3.Transform(V(float.Lerp(grip.X, design.Tail, 0.3f) - Middle, grip.Y * 0.85f, 0), ToWeapon) + V(Flank, 0, 0);
    }

    public override Vector3 Muzzle(int barrelLevel) => Socket(WeaponParts.Barrel)
        - Forward * (barrelLevel == WeaponParts.Absent ? Barrels.StubLength : Barrels.Length(Grade(barrelLevel)));

    /// <summary>The body with every part at one level, in a single mesh.</summary>
    public Mesh Whole(int level, bool closeUp) => Mesh.Build(toy =>
    {
        toy.Add(Build(new(WeaponMeshKey.Body, 0, WeaponMeshKey.WeaponSkin, 0, closeUp)), Matrix4x4.Identity);
        int skin = level == WeaponParts.Absent ? WeaponMeshKey.WeaponSkin : 0;
        for (int part = 0; part < WeaponParts.Count; part++)
            toy.Add(Build(new(part, level, skin, 0, closeUp)), Pose(Socket(part)));
    });

    protected override Mesh Build(WeaponMeshKey key)
    {
        WeaponSkin skin = WeaponSkins.All[key.Material];
        Livery livery = skin.Livery ?? design.Livery;
        // A gun is never seen from inside, where many of its parts are sunk into others. Finding them takes a rounder mesh three
        // times as long to build, which the menu's close view would wait for; a run draws three guns.
        Toy toy = key.CloseUp
            ? new(sides: 22, cornerSteps: 2)
            : new(sides: key.Aside ? 8 : 12, cornerSteps: 1) { LeavesOutBuried = true };
        var smith = new Smith(toy, key.Skin == WeaponMeshKey.WeaponSkin ? livery : PartLivery(key.Part, key.Level, key.Skin),
            key.CloseUp, plain: key.Aside && !key.CloseUp);
        toy.Group(ToWeapon, () =>
        {
            if (key.Part == WeaponMeshKey.Body) smith.At(-Middle, 0, () => skin.Draw(smith, design));
            else if (key.Level == WeaponParts.Absent) Stub(key.Part)(smith);
            else design[key.Part].Style(smith, Grade(key.Level), design.Ornament);
        });
        return toy.ToMesh();
    }

    static Action<Smith> Stub(int part) => part switch
    {
        WeaponParts.Barrel => Barrels.Stub,
        WeaponParts.Magazine => Magazines.Stub,
        WeaponParts.Scope => Scopes.Stub,
        _ => Handles.Stub,
    };

    /// <summary>However few levels a weapon has, its last is the grandest.</summary>
    int Grade(int level) => level * GunDesign.TopGrade / (levelCount - 1);

    /// <summary>A part wears the colour of the piece that made it, and at the top level the weapon's own, in gold.</summary>
    Livery PartLivery(int part, int level, int skin)
    {
        Livery own = design.Livery;
        Paint piece = LevelPaint(level + 1);
        bool top = level == levelCount - 1;
        return skin switch
        {
            0 when top && part is WeaponParts.Barrel or WeaponParts.Handle => own with { Trim = Gold },
            0 when top => own with { Main = own.Second, Second = own.Main, Trim = Gold },
            0 => own with { Main = piece, Second = piece.Lighter(0.6f), Trim = Brass },
            1 => own with { Main = top ? Gold : Paper.Gloss, Second = piece, Trim = top ? Paper.Gloss : piece },
            _ => new Livery(Panel.Gloss, Iron, piece.Lighter(0.15f).Glow, Ink.Lighter(0.1f), piece.Lighter(0.6f).Glow),
        };
    }
}
