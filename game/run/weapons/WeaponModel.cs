namespace Brassline.Game;

/// <summary>The look of a weapon, wherever one is shown: a body in some skin, and each part at some level.</summary>
public sealed class WeaponModel : Component
{
    readonly (int Level, int Skin)[] shown =
        [.. Enumerable.Repeat((WeaponParts.Absent, WeaponMeshKey.WeaponSkin), WeaponParts.Count)];
    readonly WeaponMeshKey[] carriedKeys = new WeaponMeshKey[WeaponParts.Count + 1];
    WeaponData.SkinData skin = WeaponData.SkinData.Default;
    bool closeUp = true, stale, assembled;

    public required int WeaponIndex { get; init; }
    public required Func<int, WeaponObjectsData> Source { get; init; }
    public required MeshView Main { get; init; }

    /// <summary>In the order of <see cref="WeaponParts"/>.</summary>
    public required IReadOnlyList<MeshView> Parts { get; init; }

    /// <summary>Follows the end of the barrel that is shown, and fires along its own −forward.</summary>
    public required SceneObject Muzzle { get; init; }

    public required SceneObject SpecialEffectParent { get; init; }

    public WeaponObjectsData Data => WeaponObjectsLoader.GetWeaponData(WeaponIndex, Source);

    public float BarrelLength => Vector3.Distance(Muzzle.LocalPosition, Parts[WeaponParts.Barrel].Object.LocalPosition);

    public bool CloseUp
    {
        get => closeUp;
        set
        {
            closeUp = value;
            Redraw();
        }
    }

    /// <summary>Rides beside the gun in hand, where plainer meshes do.</summary>
    public bool Aside
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public WeaponData.SkinData Skin
    {
        get => skin;
        set
        {
            skin = value;
            SpecialEffectParent.DestroyChildren();
            value.specialEffect?.Invoke().OnLayer(Object.Layer).Spawn(SpecialEffectParent);
            Redraw();
        }
    }

    public int ShownLevel(int part) => shown[part].Level;

    public void Show(int part, int level, int partSkin = WeaponMeshKey.WeaponSkin)
    {
        shown[part] = (level, partSkin);
        Redraw();
    }

    public void CopyFrom(WeaponModel other)
    {
        other.shown.CopyTo(shown, 0);
        closeUp = other.closeUp;
        Skin = other.skin;
    }

    /// <summary>One variant of a part, with its socket at the origin.</summary>
    public Mesh Variant(int part, int level, int partSkin) => Data.Get(KeyOf(part, level, partSkin));

    /// <summary>Has a variant made ready as a run shows it.</summary>
    public void ExpectInRun(int part, int level, int partSkin)
    {
        WeaponMeshKey key = KeyOf(part, level, partSkin) with { CloseUp = false };
        Data.Expect(key with { Aside = false });
        Data.Expect(key with { Aside = true });
    }

    protected override void OnEnable() => Redraw();

    // Meshes are only asked for once per frame and only while the weapon is seen, so the states in between cost nothing.
    // A run's gun, whole and at rest, is drawn from meshes that leave out what its parts hide of each other.
    protected override void OnLateFrame()
    {
        bool whole = !closeUp && Assembled();
        if (!stale && whole == assembled) return;

        (stale, assembled) = (false, whole);
        carriedKeys[0] = KeyOf(WeaponMeshKey.Body, 0, WeaponMeshKey.WeaponSkin);
        for (int part = 0; part < Parts.Count; part++) carriedKeys[part + 1] = KeyOf(part, shown[part].Level, shown[part].Skin);
        if (whole)
        {
            Mesh[] meshes = Data.Carried(carriedKeys);
            Main.Mesh = meshes[0];
            for (int part = 0; part < Parts.Count; part++) Parts[part].Mesh = meshes[part + 1];
            return;
        }
        Main.Mesh = Data.Get(carriedKeys[0]);
        for (int part = 0; part < Parts.Count; part++) Parts[part].Mesh = Data.Get(carriedKeys[part + 1]);
    }

    /// <summary>Whether every part shows at its socket, at its own size: as <see cref="WeaponObjectsData.Carried"/> asks.</summary>
    bool Assembled()
    {
        if (!Main.IsLive || Main.Object.LocalPosition != Vector3.Zero || Main.Object.Scale != Vector3.One
            || Main.Object.LocalRotation != Quaternion.Identity)
            return false;

        for (int part = 0; part < Parts.Count; part++)
        {
            SceneObject holder = Parts[part].Object;
            if (!Parts[part].IsLive || holder.Scale != Vector3.One || holder.LocalRotation != Quaternion.Identity
                || holder.LocalPosition != Data.Socket(part))
                return false;
        }
        return true;
    }

    WeaponMeshKey KeyOf(int part, int level, int partSkin) => level == WeaponParts.Absent || partSkin == WeaponMeshKey.WeaponSkin
        ? new(part, level, WeaponMeshKey.WeaponSkin, skin.skinMaterial, closeUp, Aside && !closeUp)
        : new(part, level, partSkin, 0, closeUp, Aside && !closeUp);

    void Redraw()
    {
        stale = true;
        if (IsLive) Muzzle.LocalPosition = Data.Muzzle(ShownLevel(WeaponParts.Barrel));
    }
}
