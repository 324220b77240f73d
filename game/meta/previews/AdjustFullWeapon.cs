namespace Brassline.Game;

/// <summary>
/// Shows the current weapon with its weakest part raised to the top level, as the full-weapon offer promises it.
/// </summary>
public sealed class AdjustFullWeapon : Manager<AdjustFullWeapon>
{
    int[] levels = [];

    /// <summary>Builds a model of the weapon with that index.</summary>
    public required Func<int, SceneObject> ModelOf { get; init; }

    /// <summary>In the order of <see cref="WeaponParts"/>.</summary>
    public required IReadOnlyList<LocalizedString> PartNames { get; init; }

    public WeaponModel? Model { get; private set; }

    /// <summary>The name of the raised part.</summary>
    public string partName { get; private set; } = "";

    /// <summary>Only shows: nothing is stored before the grant.</summary>
    public void AdjustWeaponWithPref()
    {
        int weapon = GameManager.CurrentWeaponIndex;
        if (Model?.WeaponIndex != weapon)
        {
            Model?.Object.Destroy();
            Model = ModelOf(weapon).OnLayer(Object.Layer).Spawn(Object).Get<WeaponModel>();
        }

        int top = Model.Data.LevelCount - 1;
        levels = WeaponSave.ReadLevels(weapon, top);
        int weakest = WeaponParts.Lowest(levels);
        Log.Info($"Smallest Part = {weakest}");
        levels[weakest] = top;
        partName = PartNames[weakest].ToString();
        for (int part = 0; part < levels.Length; part++) Model.Show(part, levels[part], partSkin: 0);
    }

    /// <summary>The grant: stores the levels that are shown.</summary>
    public void SetMaxPartString()
    {
        if (Model is null) return;

        Log.Info($"Current Weapon = {Model.WeaponIndex}");
        WeaponSave.WriteLevels(Model.WeaponIndex, levels);
    }

    protected override void OnEnable() => AdjustWeaponWithPref();
}
