using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Something a meta system can hand out, known by a lasting id.</summary>
public class MetaItem : DataAssetWithID
{
    public Words displayName { get; init; }
    public Sprite? icon { get; init; }
    public Color iconColor { get; init; } = Color.White;
    public string? iconMaterial { get; init; }
    public Words description { get; init; }
    public int rarity { get; init; }
    public bool hasCustomData { get; init; }
    public string? customData { get; init; }

    public string ID => InternalId;

    /// <summary>Runs once, when the meta services start.</summary>
    public virtual void Initialize() { }
}

/// <summary>
/// An item that is locked until something unlocks it, with a progress towards that from 0 to 100. Both are kept in the
/// data bank and survive restarts.
/// </summary>
public class UnlockableAsset : MetaItem
{
    const int Whole = 100;

    IntDataAccessor? progressionEntry;
    BoolDataAccessor? unlockedEntry;

    public static event Action<UnlockableAsset, float>? ProgressionChanged;
    public static event Action<UnlockableAsset, bool>? UnlockedStatusChanged;

    public event Action<float>? SelfProgressionChanged;
    public event Action<bool>? SelfUnlockedStatusChanged;

    public bool isAlwaysUnlocked { get; init; }

    /// <summary>Lets an always-unlocked item be locked for a while, as a test of the locked look would.</summary>
    public bool IgnoreAlwaysUnlocked { get; set; }

    IntDataAccessor ProgressionEntry => progressionEntry ??= Register(new IntDataAccessor($"{ID}_progression"));
    BoolDataAccessor UnlockedEntry => unlockedEntry ??= Register(new BoolDataAccessor($"{ID}_isUnlocked"));

    /// <summary>From 0 to 100.</summary>
    public int Progression
    {
        get => ProgressionEntry.TryGetValue(out int stored) ? stored : 0;
        set
        {
            int clamped = Math.Clamp(value, 0, Whole);
            if (clamped == Progression && ProgressionEntry.TryGetValue(out _)) return;

            ProgressionEntry.Value = clamped;
            ProgressionChanged?.Invoke(this, clamped / (float)Whole);
            SelfProgressionChanged?.Invoke(clamped / (float)Whole);
        }
    }

    public bool IsUnlocked
    {
        get
        {
            if (isAlwaysUnlocked && !IgnoreAlwaysUnlocked) return true;

            bool unlocked = UnlockedEntry.TryGetValue(out bool stored) && stored;
            if (unlocked && Progression < Whole) Progression = Whole;
            return unlocked;
        }
    }

    public override void Initialize()
    {
        _ = ProgressionEntry;
        _ = UnlockedEntry;
    }

    public bool Unlock()
    {
        if (IsUnlocked) return false;

        Log.Info($"Unlock {displayName}");
        Progression = Whole;
        SetUnlocked(true);
        return true;
    }

    public bool Lock()
    {
        if (!IsUnlocked) return false;

        Log.Info($"Lock {displayName}");
        Progression = 0;
        SetUnlocked(false);
        return true;
    }

    void SetUnlocked(bool unlocked)
    {
        UnlockedEntry.Value = unlocked;
        UnlockedStatusChanged?.Invoke(this, unlocked);
        SelfUnlockedStatusChanged?.Invoke(unlocked);
    }

    static T Register<T>(T entry) where T : class
    {
        switch (entry)
        {
            case IntDataAccessor number: SaveData.RegisterSavedDataBank(number); break;
            case BoolDataAccessor flag: SaveData.RegisterSavedDataBank(flag); break;
        }
        return entry;
    }
}

/// <summary>
/// The meta items of a game, which the packages can unlock by themselves. This game pays its skins through rewards of its own,
/// so its list is empty.
/// </summary>
public sealed class MetaAssets
{
    public IReadOnlyList<MetaItem> items { get; init; } = [];

    public IEnumerable<UnlockableAsset> UnlockableAssets => items.OfType<UnlockableAsset>();
}
