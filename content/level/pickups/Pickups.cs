/*
 * Builds the pickups as trees of scene objects. Bonus, Weapon and Pet pass a prize to OnPad, which
 * supplies pad, trigger, rays and sway, then add the component that holds the pickup's data;
 * Splitter builds its own pedestal and head instead. Meshes are made on first use and kept in
 * static properties, and the two bullet skill objects are static too, so a change to one reaches
 * all the pickups that hold it.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The power shot, the loaned weapon, the bullet splitter and the pet on the track.</summary>
public static class Pickups
{
    /// <summary>
    /// ArmLength sets both the end of the nozzle's rod and the muzzle's place, and HubRadius both
    /// the hub's ball and its trigger, so look and behaviour change together.
    /// </summary>
    const float FiringHeight = 3, HubRadius = 1.5f, ArmLength = 3.3f;

    static readonly WeaponSkillsSO PowerShot =
        new() { bulletScale = 2.6f, canBulletExplode = true, explodeRadius = 8, useExtraEffect = true };
    static readonly WeaponSkillsSO SplitShot = new();

    static Mesh Pad => field ??= Mesh.Build(toy =>
    {
        toy.Disc(LightPanel, Up * 0.15f, Up, 1.8f, 0.3f, 0);
        toy.Details(() => toy.Disc(Energy, Up * 0.2f, Up, 1.35f, 0.3f, 0));
    });

    static Mesh Shell => field ??= Mesh.Build(toy =>
    {
        // The numbers after the first 0 are pairs of radius and distance along the axis: out to
        // 0.95 at -1.5, in to 0.8 at -1.2, and closed at 0.3, where the violet tip begins.
        toy.Lathe(Gold, default, Up, 0, 0, -1.5f, 0.95f, -1.5f, 0.95f, -1.2f, 0.8f, -1.2f, 0.8f, 0.3f, 0, 0.3f);
        toy.Lathe(Violet, default, Up, 0, 0.78f, 0.3f, 0.7f, 1, 0.4f, 1.6f, 0, 1.9f);
        toy.Details(() => toy.Disc(Energy, Up * 0.2f, Up, 0.86f, 0.25f, 0));
    }, sides: 12);

    static Mesh Pedestal => field ??= Mesh.Build(toy =>
        toy.Lathe(LightPanel.Gloss, default, Up, 0, 1.5f, 0, 1.5f, 0.35f, 0.5f, 0.7f, 0.45f, 2.2f), sides: 10);

    static Mesh Hub => field ??= Mesh.Build(toy =>
    {
        toy.Ball(Teal, default, V(HubRadius, 1.15f, HubRadius));
        toy.Lathe(Amber, default, -Forward, 0, 0.6f, 1, 0.7f, 1.6f, 1.3f, 2.3f, 0, 2.3f);
        toy.Details(() =>
        {
            toy.Disc(Ink, Forward * -2.3f, Forward, 1, 0.08f, 0);
            toy.Ball(Energy, Up, 0.5f);
        });
    }, sides: 12);

    static Mesh Nozzle => field ??= Mesh.Build(toy =>
    {
        // The rod starts 1 out from the centre, inside the hub's radius of 1.5, so that no gap
        // shows at the joint.
        toy.Rod(Steel, Forward, Forward * ArmLength, 0.42f, 0);
        toy.Disc(Coral, Forward * (ArmLength - 0.3f), Forward, 0.6f, 0.7f, 0);
    }, sides: 8);

    public static SceneObject Bonus() => OnPad("power shot", Violet, new SceneObject("shell").Turned(z: -20).Mesh(Shell))
        .Child(WorldText.Create(new LocalizedString("pickup.power-shot"), size: 1.2f, TextStyle.Label.Gold, billboard: true,
            maxWidth: 7).At(0, 6))
        .Add(new BonusPickup { bulletSkiLlSo = PowerShot });

    public static SceneObject Weapon(int index) =>
        OnPad("weapon pickup", Gold, Arsenal.Display(index, size: 5.5f)).Add(new PickupWeapon { weaponIndex = index });

    public static SceneObject Splitter()
    {
        // Each muzzle is used twice: as the child of an arm, so that it turns with it, and as a
        // spawn point of the multiplier.
        SceneObject[] muzzles = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("muzzle").At(0, 0, ArmLength))];
        return new SceneObject("bullet splitter") { Layer = GameLayers.Target }.Mesh(Pedestal).Shadow(4.6f, 4.6f)
            .Trigger(Volume.Sphere(HubRadius).At(0, FiringHeight))
            .Child(new SceneObject("head").At(0, FiringHeight).Mesh(Hub)
                .Add(new HitPulse(growth: 0.1f, holdSeconds: 0), out HitPulse pulse)
                .Child(new SceneObject("arms").With(muzzles.Select(muzzle => new SceneObject("arm").Mesh(Nozzle).Child(muzzle))),
                    out SceneObject arms))
            .Add(new BulletMultiplier
            {
                spawnPoints = muzzles,
                rangePercent = 80,
                bulletSo = SplitShot,
                Pulse = pulse,
                objectToRotate = arms,
                rotateSpeed = 2.5f,
                rotateAngle = 3,
            });
    }

    /// <summary>A pet on a pad, shown once the loader has said which.</summary>
    public static SceneObject Pet()
    {
        // Index 0 gets an empty object, so that a model's place in the array stays equal to its
        // pet's index.
        SceneObject[] models = [.. Pets.Rows.Select((_, index) =>
            (index == 0 ? new SceneObject("none") : PetModels.Model(index).Scaled(1.1f).Turned(y: 200)).Inactive())];
        SceneObject pickup = OnPad("pet pickup", Teal, new SceneObject("pets").At(0, -1.2f).With(models), Tags.Tank)
            .Child(WorldText.Create(new LocalizedString("pickup.pet"), size: 1.2f, TextStyle.Label.Gold, billboard: true,
                maxWidth: 7).At(0, 6.5f));
        return pickup.Add(new TankCollectable { models = models });
    }

    static SceneObject OnPad(string name, Paint aura, SceneObject prize, string? tag = null)
    {
        // The rays hang from the root and not from the floating node, so they spin without swaying
        // with the prize.
        SceneObject rays = WorldQuad.Billboard(Rays, 7.5f, aura.WithAlpha(0.8f)).At(0, FiringHeight - 0.4f, 1.2f);
        rays.Get<WorldQuad>().Spin = 50;
        return (tag is null ? new SceneObject(name) : new SceneObject(name, tag)).Trigger(Volume.Box(3.4f, 5, 2).Standing).Mesh(Pad).Child(rays)
            .Child(new SceneObject("float").At(0, FiringHeight).Add(new Sway(1.6f, V(0, 25, 0), Up * 0.3f)).Child(prize));
    }
}
