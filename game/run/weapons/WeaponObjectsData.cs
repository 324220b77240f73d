namespace Brassline.Game;

/// <summary>The meshes of one weapon, built when first asked for or ahead of that. The bore lies along the weapon's −z.</summary>
public abstract class WeaponObjectsData
{
    readonly Dictionary<WeaponMeshKey, Lazy<Mesh>> meshes = [];
    readonly HashSet<WeaponMeshKey> wanted = [];
    readonly List<CarriedGun> carried = [];

    public abstract int LevelCount { get; }

    public abstract Template FeverVfxHolder { get; }

    /// <summary>Where a part's own origin sits on the body.</summary>
    public abstract Vector3 Socket(int part);

    /// <summary>Where bullets leave a barrel of that level, or the bare body.</summary>
    public abstract Vector3 Muzzle(int barrelLevel);

    public Mesh Get(WeaponMeshKey key)
    {
        wanted.Add(key);
        return (meshes.GetValueOrDefault(key) ?? Order(key)).Value;
    }

    /// <summary>Has a mesh that will be needed built in the background.</summary>
    public void Expect(WeaponMeshKey key)
    {
        wanted.Add(key);
        if (meshes.ContainsKey(key)) return;

        Lazy<Mesh> mesh = Order(key);
        Background.Run(() => _ = mesh.Value);
    }

    /// <summary>How a run narrows the meshes of a carried gun, if it does.</summary>
    protected virtual Narrowing? CarriedNarrowing => null;

    /// <summary>
    /// The meshes of a whole gun as a run carries it, the body's and then the parts' in the order of the keys: twins of those
    /// that <see cref="Get"/> gives, each narrowed in the company of the others once drawing sees it from a run's side. Each
    /// must stand at its socket at its own size, and all of them must show.
    /// </summary>
    public Mesh[] Carried(ReadOnlySpan<WeaponMeshKey> keys)
    {
        foreach (CarriedGun gun in carried)
        {
            if (!gun.Fits(keys)) continue;

            gun.Asked = true;
            return gun.Meshes;
        }

        // Plain arrays and loops: code generic over the keys, which are values, would be compiled at the start of a run.
        var twins = new Mesh[keys.Length];
        var offsets = new Vector3[keys.Length];
        var kept = new WeaponMeshKey[keys.Length];
        for (int i = 0; i < keys.Length; i++)
            (twins[i], offsets[i], kept[i]) = (Get(keys[i]).Twin(), keys[i].Part == WeaponMeshKey.Body ? default : Socket(keys[i].Part), keys[i]);
        if (CarriedNarrowing is { } how) Mesh.NarrowTogether(how, twins, offsets);
        carried.Add(new CarriedGun(kept, twins) { Asked = true });
        return twins;
    }

    /// <summary>Lets go of the meshes not asked for since the last time: outgrown parts, and skins not chosen.</summary>
    public void ForgetUnwanted()
    {
        Forget(meshes, wanted);
        carried.RemoveAll(static gun => !gun.Asked);
        foreach (CarriedGun gun in carried) gun.Asked = false;
    }

    /// <summary>
    /// Forgets in a made-up set while the game loads, so that the walk over keys, which are values and cannot all be
    /// compiled ahead, is not compiled in the first level change.
    /// </summary>
    public static void WarmUp()
    {
        WeaponMeshKey kept = default, dropped = kept with { Level = 1 };
        Forget(new() { [kept] = new(() => null!), [dropped] = new(() => null!) }, [kept]);
    }

    static void Forget(Dictionary<WeaponMeshKey, Lazy<Mesh>> meshes, HashSet<WeaponMeshKey> wanted)
    {
        foreach (WeaponMeshKey key in meshes.Keys)
        {
            if (!wanted.Contains(key)) meshes.Remove(key);
        }
        wanted.Clear();
    }

    /// <summary>May be called on any thread.</summary>
    protected abstract Mesh Build(WeaponMeshKey key);

    Lazy<Mesh> Order(WeaponMeshKey key) => meshes[key] = new(() => Build(key));

    sealed class CarriedGun(WeaponMeshKey[] keys, Mesh[] meshes)
    {
        public Mesh[] Meshes => meshes;
        public bool Asked { get; set; }

        public bool Fits(ReadOnlySpan<WeaponMeshKey> asked)
        {
            if (asked.Length != keys.Length) return false;

            for (int i = 0; i < keys.Length; i++)
            {
                if (asked[i] != keys[i]) return false;
            }
            return true;
        }
    }
}

/// <summary>Names one mesh of a weapon.</summary>
/// <param name="Part">One of <see cref="WeaponParts"/>, or <see cref="Body"/>.</param>
/// <param name="Level">An absent part is the plain stand-in that comes with the body.</param>
/// <param name="Skin">One of the variant's own skins, or <see cref="WeaponSkin"/>.</param>
/// <param name="CloseUp">Rounder, for the menu; a run can afford fewer triangles.</param>
/// <param name="Aside">Plainer still, for the guns that ride beside the one in hand.</param>
public readonly record struct WeaponMeshKey(int Part, int Level, int Skin, int Material, bool CloseUp, bool Aside = false)
{
    public const int Body = WeaponParts.Count;

    /// <summary>Painted in the whole weapon's <see cref="Material"/>.</summary>
    public const int WeaponSkin = -1;
}
