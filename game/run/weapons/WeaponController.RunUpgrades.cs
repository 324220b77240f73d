/*
 * Turns a prize count into either a lent weapon or a number of part upgrades. Doors and mini-games
 * both try the evolution first and upgrade parts only if it is refused. Each upgrade picks a part,
 * shows it at a raised level and reports the gain, without writing to levels. IsTimelineMode
 * decides how parts are picked, how far they rise and whether evolving is possible. ExpectRun uses
 * the same rules ahead of time to request the meshes, so the two must change together.
 */
namespace Brassline.Game;

// What pipe doors and mini-games grant. It lasts for the run: the saved levels stay as they are.
public sealed partial class WeaponController
{
    const int EvolvingPrize = 3;
    const float MorphSeconds = 0.5f, MorphFromScale = 0.4f;

    public static readonly Color EvolutionColor = new(0.6f, 0.2f, 1);
    static readonly Color MiniGameEvolutionColor = new(1, 0, 1);

    readonly int[] lastUpgrade = [WeaponParts.Absent, WeaponParts.Absent, WeaponParts.Absent];
    readonly List<int> upgradeablePartsPool = [];
    int upgradeCount;

    public static event Action? OnWeaponInGameUpgrade;
    public static event Action? OnWeaponEvolve;

    static bool IsTimelineMode => VUZValuesManager.Instance.EvolutionTimelineEnabled
        && GameManager.Level >= VUZValuesManager.Instance.EvolutionTimelineFirstLevel;

    public void OnPassedPipeDoor(int doorNumber, int upgradesCount)
    {
        if (TryEvolve(doorNumber, EvolutionColor)) return;

        Run(Scale());
        UpgradeWeaponParts(upgradesCount);
        // ScalePart reads this flag only after waiting a frame, so clearing it here still stops a
        // swell begun during the upgrades, which would compete with the morph for the part's
        // scale.
        scaleable = false;
    }

    public void OnMiniGamePassed(int winCount)
    {
        if (!TryEvolve(winCount, MiniGameEvolutionColor)) UpgradeWeaponParts(winCount);
    }

    /// <summary>Lends the runner the next weapon, once a level at most.</summary>
    public bool EvolveWeapon()
    {
        WeaponManager weapons = WeaponManager.Instance;
        int stored = GameManager.CurrentWeaponIndex;
        // At the last index there is no stored + 1 to lend.
        if (!IsTimelineMode || weapons.WeaponEvolvedThisRun || stored == GameManager.TotalWeaponsCount) return false;

        // Set before the event and the change, so a handler that calls back in here is refused.
        weapons.WeaponEvolvedThisRun = true;
        OnWeaponEvolve?.Invoke();
        weapons.RunnerChangeWeapon(stored + 1);
        return true;
    }

    public void UpgradeRandomBlend()
    {
        bool timeline = IsTimelineMode;
        int part = timeline ? PickUpgradePartTimeline() : PickUpgradePartDefault();
        if (timeline) OnWeaponInGameUpgrade?.Invoke();

        int shown = Raised(levels[part]);
        ShowPart(part, shown);
        SceneObject variant = Model.Parts[part].Object;
        // An earlier tween still running on this part would fight the morph over its scale.
        variant.KillTweens();
        variant.ScaleTo(1, MorphSeconds, Ease.OutBack).From(new Vector3(MorphFromScale))
            .OnComplete(PlayerController.Instance.BlendParticleStart);
        // At MaxLevel the clamp leaves the level unchanged, so the morph plays but no gain is
        // reported.
        if (shown > levels[part]) NewItemController.Instance.SetExtraPartValues(part, shown);
    }

    /// <summary>Draws from a bag that holds each part once.</summary>
    public int PickUpgradePartTimeline()
    {
        if (upgradeablePartsPool.Count == 0) upgradeablePartsPool.AddRange(Enumerable.Range(0, WeaponParts.Count));

        int part = Chance.Pick(upgradeablePartsPool);
        upgradeablePartsPool.Remove(part);
        return part;
    }

    /// <summary>Avoids parts at the top level; while there are none, it avoids the last three picks instead.</summary>
    public int PickUpgradePartDefault()
    {
        int part;
        // Redraws until a part is allowed. The MaxLevelCheck term accepts a top-level part when no
        // other is left; the lastUpgrade branch can end only if there are more parts than its
        // three slots.
        do part = Chance.Range(0, WeaponParts.Count);
        while (AnyMaxLevelCheck() ? levels[part] >= MaxLevel && !MaxLevelCheck() : lastUpgrade.Contains(part));

        lastUpgrade[upgradeCount] = part;
        // The index runs 0, 1, 2, 0, so the fourth pick overwrites the oldest.
        upgradeCount = (upgradeCount + 1) % lastUpgrade.Length;
        return part;
    }

    int Raised(int level) => Math.Clamp(level + (IsTimelineMode ? 1 : 2), 0, MaxLevel);

    // A mesh takes milliseconds to build, so whatever the next run can show is made while the player is in the menu.
    void ExpectRun()
    {
        ExpectLooks(levels);
        if (!IsTimelineMode || currentWeapon != GameManager.CurrentWeaponIndex || currentWeapon == GameManager.TotalWeaponsCount)
            return;

        // Same conditions as EvolveWeapon, apart from its once-a-run flag. The call goes to the
        // next weapon's own ExpectLooks because Raised clamps to that weapon's MaxLevel.
        WeaponController evolved = WeaponManager.Instance.GetWeaponByIndex(currentWeapon + 1);
        evolved.ExpectLooks(WeaponSave.ReadLevels(evolved.currentWeapon, evolved.MaxLevel));
    }

    void ExpectLooks(int[] partLevels)
    {
        Model.ExpectInRun(WeaponMeshKey.Body, 0, WeaponMeshKey.WeaponSkin);
        for (int part = 0; part < partLevels.Length; part++)
        {
            // A part can appear as it is or one raise up: level 1 asks for 1 and 2 in timeline
            // mode, otherwise 1 and 3, within MaxLevel.
            foreach (int level in (ReadOnlySpan<int>)[partLevels[part], Raised(partLevels[part])])
                Model.ExpectInRun(part, level, SkinOf(part, level));
        }
    }

    bool TryEvolve(int prize, Color color)
    {
        // The prize is tested first, so a prize of 2 does not use up the run's one evolution.
        if (prize < EvolvingPrize || !EvolveWeapon()) return false;

        UIManager.Instance.ShowEvolveText("Evolution!", color);
        return true;
    }

    void UpgradeWeaponParts(int count)
    {
        UIManager.Instance.ShowEvolveText($"+{count} {UIManager.Instance.evolveString}", true);
        for (int i = 0; i < count; i++) UpgradeRandomBlend();
    }
}
