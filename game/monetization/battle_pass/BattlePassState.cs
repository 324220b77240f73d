namespace Brassline.Game;

/// <summary>
/// The stored progress of the battle pass. A completed player level earns its keys once, and keys, levels and claim marks
/// are stored together, so a quit during the effects loses none of them.
/// </summary>
public static class BattlePassState
{
    public const int Claimable = 1, Claimed = 2;
    const string LastProgressLevelKey = "LastProgressLevel";

    /// <summary>The pass level whose keys are being collected; level 0 counts as completed from the start.</summary>
    public static int CurrentLevel
    {
        get => Math.Max(Store.GetInt(PrefKeys.BattlePassCurrentLevel), 0);
        set => Store.SetInt(PrefKeys.BattlePassCurrentLevel, value);
    }

    public static int Progress
    {
        get => Math.Max(Store.GetInt(PrefKeys.BattlePassCurrentKeysProgress), 0);
        set => Store.SetInt(PrefKeys.BattlePassCurrentKeysProgress, value);
    }

    public static int Mark(int level, bool golden) => Store.GetInt(MarkKey(level, golden));

    public static string MarkKey(int level, bool golden) => golden ? $"OpennedPass{level}Golden" : $"OpennedPass{level}";

    public static bool IsMaxed(BattlePassData config) => CurrentLevel >= config.levels.Count;

    public static int Target(BattlePassData config, int level) =>
        Math.Max(config.levels[Math.Clamp(level, 0, config.levels.Count - 1)].keysRequired, 0);

    /// <summary>The first showing of the pass: row 0 is done, and its two rewards wait to be claimed.</summary>
    public static void Begin()
    {
        if (CurrentLevel != 0) return;

        CurrentLevel = 1;
        OpenRewards(0);
    }

    /// <summary>Earns the keys of the player level just completed, once; false when there were none to earn.</summary>
    public static bool Earn(BattlePassData config)
    {
        int playerLevel = GameManager.Level;
        if (!config.IsOn || playerLevel < config.firstLevel || IsMaxed(config)
            || Store.GetInt(LastProgressLevelKey) >= playerLevel) return false;

        Store.SetInt(LastProgressLevelKey, playerLevel);
        int keys = Math.Max(config.keysAcquiredPerLevel, 0), progress = Progress, level = CurrentLevel;
        while (keys > 0 && level < config.levels.Count)
        {
            int needed = Target(config, level) - progress;
            if (keys < needed)
            {
                progress += keys;
                break;
            }

            keys -= needed;
            progress = 0;
            OpenRewards(level++);
        }
        (Progress, CurrentLevel) = (progress, level);
        return true;
    }

    /// <summary>Takes a reward; false when it was not waiting to be claimed.</summary>
    public static bool Claim(int level, bool golden)
    {
        if (Mark(level, golden) != Claimable) return false;

        Store.SetInt(MarkKey(level, golden), Claimed);
        return true;
    }

    public static bool HasClaimable(BattlePassData config)
    {
        for (int level = 0; level < config.levels.Count; level++)
        {
            if (Mark(level, golden: false) == Claimable || Mark(level, golden: true) == Claimable) return true;
        }
        return Mark(0, golden: false) < Claimed;
    }

    // A reward already claimed stays claimed.
    static void OpenRewards(int level)
    {
        foreach (bool golden in (bool[])[false, true])
        {
            if (Mark(level, golden) != Claimed) Store.SetInt(MarkKey(level, golden), Claimable);
        }
    }
}
