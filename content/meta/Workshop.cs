namespace Brassline.Content;

/// <summary>The menu: a workbench behind the start line, with the current weapon on its stand.</summary>
public static class Workshop
{
    /// <summary>The middle of the bench's top, in the world. The bench is free from z = −15 to 0 before it.</summary>
    public static readonly Vector3 Origin = V(0, -6, -34);

    const float GunScale = 1.63f;

    static readonly Vector3 GunPosition = V(0, 6.25f, 3.1f);

    public static SceneObject Create()
    {
        SceneObject[] weapons =
            [.. Enumerable.Range(0, WeaponManager.WeaponCount).Select(index => Arsenal.Weapon(index).Scaled(GunScale))];
        SceneObject[] markers =
            [.. Enumerable.Range(0, WeaponParts.Count).Select(_ => new SceneObject("part marker").Add(new WeaponPart()))];
        SceneObject set = WorkshopSet.Create(out SceneObject posts);
        return new SceneObject("workshop").At(Origin)
            .Child(new SceneObject("idle camera").At(0, 36, -49.1f).Turned(x: 35), out SceneObject camera)
            .Child(new SceneObject("display").Add(new GunGivingWay { Posts = posts, Footing = WorkshopSet.Footing })
                .Child(new SceneObject("gun rest").At(GunPosition).Turned(x: 18, z: 1.5f)
                    .Child(new SceneObject("weapons").Turned(y: 8).With(weapons).Add(new Centring()), out SceneObject stand)))
            .Child(WeaponEffects.LevelUp("level up", Palette.Gold, Color.White).At(GunPosition), out ParticleEffect levelUp)
            .Child(WeaponEffects.LevelUp("weapon up", Palette.Energy, Palette.Pink, Palette.Gold).At(GunPosition),
                out ParticleEffect weaponUp)
            .Child(Ghost("hologram", new() { Shading = Shading.Hologram, Outlined = false }, pulses: true),
                out HologramDisplay hologram)
            .Child(Ghost("next level", new() { Overlay = new(0.45f, 1, 0.4f, 0.62f) }, pulses: false),
                out HologramDisplay nextLevel)
            .With(markers)
            .Child(set)
            .Child(Reveal())
            .Add(new WeaponManager
            {
                WeaponArray = [.. weapons.Select(weapon => weapon.Get<WeaponController>())],
                weaponDatas = [.. weapons.Select(_ => WeaponSkins.Data)],
                weaponsParent = stand,
                IdleCameraPos = camera,
                LevelUpParticle = levelUp,
                WeaponUpParticle = weaponUp,
                PartMarkers = [.. markers.Select(marker => marker.Get<WeaponPart>())],
                Hologram = hologram,
                NextLevelVisual = nextLevel,
            });
    }

    // Parts add the same to every weapon, about 26 rate and 25 range a level, which keeps full parts under the range limit.
    static SceneObject Reveal() => new SceneObject("reveal").Add(new NewItemController
    {
        multiplierCurve =
            new([.. Enumerable.Range(1, WeaponManager.WeaponCount).Select(number => ((float)number, 4.0001f / number))]),
        multiplierFakeCurve = Curve.Constant(1),
    });

    static SceneObject Ghost(string name, MeshView view, bool pulses) => new SceneObject(name)
        .Child(new SceneObject("ghost").Add(view))
        .Add(new HologramDisplay { View = view, canScale = pulses })
        .Inactive();

    /// <summary>Slides the weapon along its stand as its barrel grows, so that it rests on its middle.</summary>
    sealed class Centring : Component
    {
        const float Briskness = 6;

        static float Goal =>
            GunScale * (GunMeshes.CentringBarrel - WeaponManager.Instance.GetCurrentWeapon().Model.BarrelLength) / 2;

        protected override void OnStart() => Object.At(Goal, 0);

        protected override void OnFrame() =>
            Object.At(float.Lerp(Goal, Object.LocalPosition.X, MathF.Exp(-Briskness * Time.Delta)), 0);
    }
}
