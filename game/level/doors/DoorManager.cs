namespace Brassline.Game;

/// <summary>
/// Once the player has come far enough, replaces the level's door values with ones that follow the planned progress.
/// </summary>
public sealed class DoorManager : Manager<DoorManager>
{
    /// <summary>By weapon index.</summary>
    public required WeaponLevelEditorData[] WeaponLevelDatas { get; init; }

    /// <summary>The power that no door takes the runner beyond.</summary>
    public int CurrentMaxPower { get; set; } = DoorPlan.UnlimitedPower;

    public IEnumerator<Wait> DelayDoor()
    {
        if (!VUZValuesManager.IsInitialized) yield return Wait.Until(static () => VUZValuesManager.IsInitialized);
        SetDoors();
    }

    public void SetDoors()
    {
        int plays = Store.GetInt(UIManager.PlaysWithThisWeaponKey);
        DoorPlan? plan = ChoosePlan(GameManager.Level, GameManager.MaxWeaponReached, plays);
        CurrentMaxPower = plan?.MaxPower ?? DoorPlan.UnlimitedPower;
        if (plan is null) return;

        List<DoorController> doorList =
            [.. LevelsDataInGameManager.Instance.PlacedItems.SelectMany(item => item.AllBelow<DoorController>())];
        var values = new DoorValues(doorList, seed: GameManager.Level);
        values.AdjustDoorPower(plan.Power, plan.PowerRange);
        values.AdjustDoorRate(plan.Rate, DoorPlan.StatRange);
        values.AdjustDoorRange(plan.Range, DoorPlan.StatRange);
        foreach (DoorController door in doorList) door.AdjustDoor();
    }

    /// <summary>The level from which the doors of one of the first weapons are generated; never when it is below 1.</summary>
    static int OpenLevel(int weapon) => weapon switch
    {
        0 => VUZ.Weapononeopenlevel,
        1 => VUZ.Weapontwoopenlevel,
        2 => VUZ.Weaponthreeopenlevel,
        _ => VUZ.Weaponfouropenlevel,
    };

    /// <returns>Null while the documents' values hold.</returns>
    DoorPlan? ChoosePlan(int level, int weapon, int plays)
    {
        const int LastFirstWeapon = 3, FirstGeneratedLevel = 34;

        WeaponLevelEditorData data = WeaponLevelDatas[weapon];
        if (weapon <= LastFirstWeapon)
            return OpenLevel(weapon) is var from and >= 1 && level >= from ? DoorPlan.ForFirstWeapons(data, plays) : null;

        return level < FirstGeneratedLevel
            ? null
            : DoorPlan.ForLaterWeapons(data, weapon, plays, VUZValuesManager.Instance.GetWeaponData(weapon), seed: level);
    }
}
