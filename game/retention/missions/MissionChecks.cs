/*
 * Tells whether a kind of mission can still be completed from where the player stands now. Each
 * check answers `CanBeCompleted` afresh from remote values, the `GameManager` progress and the
 * `Store`; it keeps no result and writes nothing. A true answer means that something is left to
 * do, even where the class name sounds like the opposite.
 */
using Newtonsoft.Json;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Enough coin-priced skins are left on the weapons reached.</summary>
public sealed class AllMoneySkinsBought : IMissionCompletionCheck
{
    public required SkinsUiData skinsUiData { get; init; }

    public MissionData? missionData { get; set; }

    public bool CanBeCompleted()
    {
        SkinShopConfig? document;
        try
        {
            document = JsonConvert.DeserializeObject<SkinShopConfig>(VUZValuesManager.Instance.SkinShopConfigJson);
        }
        catch (JsonException)
        {
            // An unreadable document counts as no skins left, so the mission is ruled out instead
            // of the error reaching the caller.
            return false;
        }
        if (document?.items is not { } items) return false;

        int left = 0;
        foreach (SkinShopConfig_Skin? item in items)
        {
            // A gap in the remote list is no skin.
            if (item?.costType != SkipShopConfig_CostType.Money) continue;

            foreach (SkinUiData skin in skinsUiData.skins)
            {
                if (skin.nameID != item.name) continue;

                // Weapon 0 and the best weapon reached both count, and a skin is opened per
                // weapon: with `MaxWeaponReached` at 2, a skin opened on none of them adds 3.
                for (int weapon = 0; weapon <= GameManager.MaxWeaponReached; weapon++)
                    if (Store.GetInt($"{weapon}skin{skin.indexID}opened") == 0) left++;
            }
        }
        // Without mission data a single unopened skin is enough.
        return left >= (missionData?.Objective ?? 1);
    }
}

/// <summary>A weapon is left to unlock.</summary>
public sealed class AllWeaponsUnlocked : IMissionCompletionCheck
{
    public bool CanBeCompleted() => GameManager.MaxWeaponReached < GameManager.TotalWeaponsCount;
}

/// <summary>The factory is open to the player and has a machine still locked.</summary>
public sealed class FactoryMissionCompletionCheck : IMissionCompletionCheck
{
    public int areasCount { get; init; } = 5;
    public int linesPerArea { get; init; } = 3;
    public int machinesPerLine { get; init; } = 5;

    public bool CanBeCompleted()
    {
        if (areasCount <= 0 || GameManager.Level < VUZValuesManager.Instance.meta_factory_introduction) return false;

        for (int area = 0; area < areasCount; area++)
            for (int line = 0; line < linesPerArea; line++)
                for (int machine = 0; machine < machinesPerLine; machine++)
                {
                    string key = $"Machine_{area}_{line}_{machine}_Level";
                    // A machine is locked while its key is missing or its level is negative; level
                    // 0 is already unlocked. The first locked one settles the answer.
                    if (!Store.Has(key) || Store.GetInt(key) < 0) return true;
                }
        return false;
    }
}

/// <summary>The shooting range is open to the player.</summary>
public sealed class ShootingRangeAvailable : IMissionCompletionCheck
{
    public bool CanBeCompleted() =>
        VUZValuesManager.Instance.ShootingRangeEnabled && GameManager.Level >= VUZValuesManager.Instance.ShootingRangeConfig.firstLevel;
}
