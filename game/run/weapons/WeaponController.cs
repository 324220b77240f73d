using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>One of the player's weapons: its saved part levels, and the merge upgrade that raises them.</summary>
public sealed partial class WeaponController : Component
{
    readonly int[] levels = [.. Enumerable.Repeat(WeaponParts.Absent, WeaponParts.Count)];

    // An extra gun only looks like the weapon it was copied from: it neither loads nor stores anything.
    bool isCopy;

    public required WeaponSkillsSO weaponSkillsSo { get; init; }
    public required WeaponModel Model { get; init; }

    /// <summary>Builds this weapon again.</summary>
    public required Template Blank { get; init; }

    /// <summary>This weapon's index.</summary>
    public int currentWeapon => Model.WeaponIndex;

    /// <summary>The top level of a part.</summary>
    public int MaxLevel => weaponSkillsSo.maxPieceLevel - 1;

    /// <summary>The next part to be shown arrives with the upgrade animation.</summary>
    public bool scaleable { get; set; }

    public SceneObject BulletExitPos => Model.Muzzle;

    public int CurrentBarrelLevel => levels[WeaponParts.Barrel];
    public int CurrentMagazineLevel => levels[WeaponParts.Magazine];
    public int CurrentScopeLevel => levels[WeaponParts.Scope];
    public int CurrentHandleLevel => levels[WeaponParts.Handle];

    // Counted by hand: a query over whole numbers would be compiled at the first pipe door of the process.
    int LevelsAtTop
    {
        get
        {
            int count = 0;
            foreach (int level in levels)
            {
                if (level >= MaxLevel) count++;
            }
            return count;
        }
    }

    public int GetPartLevel(int partIndex) => partIndex is >= 0 and < WeaponParts.Count ? levels[partIndex] : WeaponParts.Absent;

    public int GetHighestEquippedPartLevel() => levels.Max();

    public int GetLowestPart() => WeaponParts.Lowest(levels);

    public bool HasUpgradableParts() => !MaxLevelCheck();

    public bool AnyMaxLevelCheck() => LevelsAtTop > 0;

    public bool MaxLevelCheck() => LevelsAtTop == levels.Length;

    /// <summary>The part's place on the weapon; or, unless only that is asked for, nothing while the part is not shown.</summary>
    public SceneObject? GetPartPosition(int partIndex, bool returnPositionOnly) =>
        returnPositionOnly || Model.ShownLevel(partIndex) != WeaponParts.Absent ? Model.Parts[partIndex].Object : null;

    public void InitWeaponObject() => FeverObject ??= Model.Data.FeverVfxHolder().Inactive().Spawn(Object);

    /// <summary>A dormant look-alike, for the extra guns.</summary>
    public WeaponController Copy()
    {
        WeaponController copy = Blank().Get<WeaponController>();
        copy.isCopy = true;
        copy.blendParticle = blendParticle;
        levels.CopyTo(copy.levels, 0);
        copy.Model.CopyFrom(Model);
        copy.Model.Aside = true;
        copy.Object.Get<Rotator>().Enabled = false;
        copy.Object.At(Object.LocalPosition).OnLayer(Object.Layer).Active = true;
        (copy.Object.LocalRotation, copy.Object.Scale) = (Object.LocalRotation, Object.Scale);
        return copy;
    }

    /// <summary>Loads the stored levels and shows them. Loading never takes a part away.</summary>
    public void AdjustWeaponWithPref()
    {
        scaleable = false;
        int[] stored = WeaponSave.ReadLevels(currentWeapon, MaxLevel);
        for (int part = 0; part < levels.Length; part++)
        {
            if (stored[part] == WeaponParts.Absent) continue;

            levels[part] = stored[part];
            OpenPart(part);
        }
        AdjustWeaponPartsSkin();
    }

    public void AdjustLevel() => WeaponSave.WriteLevels(currentWeapon, levels);

    public void ReloadWeapon()
    {
        AdjustWeaponWithPref();
        AdjustLevel();
    }

    /// <summary>
    /// Raises the lowest part to a dropped piece's level, if that is a gain. The part shows when its reveal closes.
    /// </summary>
    public bool UpgradeWeapon(int itemLevel)
    {
        int part = GetLowestPart(), oldLevel = levels[part], level = Math.Min(itemLevel, MaxLevel);
        if (oldLevel >= level) return false;

        scaleable = true;
        levels[part] = level;
        NewItemController.Instance.OpenWeaponPart(part, oldLevel, level, () => OpenPart(part));
        OrvoQuill.Bridge.TrackDesignEvent($" Weapon_{WeaponParts.Name(part)}_Upgraded:{level}", 0);
        AdjustLevel();
        ExpectRun();
        UIManager.Instance.CloseTutorial();
        return true;
    }

    /// <summary>Grants what the full-weapon preview shows.</summary>
    public void SetMaxWeapon()
    {
        AdjustFullWeapon.Instance.SetMaxPartString();
        ReloadWeapon();
        After(0.8f, WeaponManager.Instance.OpenLevelUpParticle);
        Run(Scale());
    }

    protected override void OnCreate() => idlePose = (Object.LocalPosition, Object.LocalRotation, Object.Scale);

    protected override void OnStart()
    {
        if (!isCopy) ReloadWeapon();
    }

    protected override void OnEnable()
    {
        if (isCopy) return;

        GameManager.Instance.OnGoRun += GoRun;
        if (NewItemController.Current is { isNewWeaponSelectedEffectPlay: true } reveal)
        {
            reveal.isNewWeaponSelectedEffectPlay = false;
            Celebrate();
        }
    }

    protected override void OnDisable() => GameManager.Current?.OnGoRun -= GoRun;

    void OpenPart(int part)
    {
        if (scaleable)
        {
            WeaponManager.Instance.StartParticle();
            Run(Scale());
            Run(ScalePart(Model.Parts[part].Object));
        }
        ShowPart(part, levels[part]);
        WeaponUpgradePanel.Instance.Adjust(part, levels[part]);
    }
}
