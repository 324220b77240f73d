namespace Brassline.Content;

/// <summary>
/// The templates of the twenty weapons: the playable one, its previews, and a plain model for stands and pickups.
/// </summary>
public static class Arsenal
{
    /// <summary>A display model's parts: enough to be worth wanting, and plain enough to leave room to grow.</summary>
    const int DisplayLevel = 2;

    const float DisplayLength = 7;

    static readonly string[] PartObjectNames = ["barrels", "magazines", "scopes", "handles"];
    static readonly PassingMesh[] DisplayMeshes =
    [
        .. Enumerable.Range(0, WeaponManager.WeaponCount)
            .Select(index => new PassingMesh(() => Meshes(index).Whole(DisplayLevel, closeUp: false))),
    ];

    public static SkinsUiData Skins => WeaponSkins.Catalogue;

    /// <summary>A playable weapon, side on and inactive.</summary>
    public static SceneObject Weapon(int index) => Model(index).As(out WeaponModel model)
        .Child(CharmHolder.Create(facing: 90).At(CharmHook(index)))
        .Add(new Rotator { limitControl = true, RotateToDefault = true })
        .Add(new WeaponController { weaponSkillsSo = WeaponSkills.All[index], Model = model, Blank = () => Weapon(index) })
        .Inactive();

    public static SceneObject SkinPreview(int index) =>
        Model(index).As(out WeaponModel model).Add(new AdjustSkiner { Model = model })
            .Add(new Rotator { RotateToDefault = true });

    public static SceneObject FullWeaponPreview() => new SceneObject("full weapon").Add(new AdjustFullWeapon
    {
        ModelOf = Model,
        PartNames = [new("part.barrel"), new("part.magazine"), new("part.scope"), new("part.handle")],
    });

    /// <summary>
    /// A centred model of about that length with its muzzle to +x. Its mesh is built when it first becomes active.
    /// </summary>
    public static SceneObject Display(int index, float size = DisplayLength) => new SceneObject($"weapon {index + 1} model")
        .Child(new SceneObject("mesh").Turned(y: 270).Scaled(size / DisplayLength).Mesh(null, out MeshView view)
            .Add(new LazyMesh(view, DisplayMeshes[index].Get)));

    public static SceneObject Model(int index)
    {
        GunMeshes meshes = Meshes(index);
        SceneObject weapon = new SceneObject($"weapon {index + 1}").Child(new SceneObject("main").Mesh(null), out MeshView main);
        weapon.LocalRotation = Rotator.DefaultRotation;

        var parts = new MeshView[WeaponParts.Count];
        foreach (int part in (int[])[WeaponParts.Scope, WeaponParts.Magazine, WeaponParts.Barrel, WeaponParts.Handle])
        {
            weapon.Child(new SceneObject(PartObjectNames[part]).At(meshes.Socket(part))
                .Mesh(null, out parts[part]).Add(new CenterCalculator { View = parts[part] }));
        }
        return weapon
            .Child(new SceneObject("muzzle").At(meshes.Muzzle(WeaponParts.Absent)), out SceneObject muzzle)
            .Child(new SceneObject("SpecialEffect"), out SceneObject effects)
            .Add(new WeaponModel
            {
                WeaponIndex = index,
                Source = Meshes,
                Main = main,
                Parts = parts,
                Muzzle = muzzle,
                SpecialEffectParent = effects,
            });
    }

    /// <summary>Where the charm's chain hangs from: behind the grip, under the body.</summary>
    static Vector3 CharmHook(int index) => Meshes(index).Socket(WeaponParts.Handle) + V(0, 0.1f, 1.1f);

    internal static GunMeshes Meshes(int index) => new(GunDesigns.All[index], WeaponSkills.All[index].maxPieceLevel);

    sealed class LazyMesh(MeshView view, Func<Mesh> build) : Component
    {
        protected override void OnCreate() => view.Mesh = build();
    }
}
