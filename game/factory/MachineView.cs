using System.Globalization;
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// One machine of a line, its head included: its level, bought with the factory's coins, earns coins every second. Machines
/// unlock in a chain, and an unlock may take a countdown.
/// </summary>
public sealed class MachineView : Component
{
    int timeToUnlock;
    float currentIncome;
    bool unlockable, countingDown, initialised;
    AreaView? area;

    /// <summary>Shown only while unlocked.</summary>
    public required SceneObject machineObject { get; init; }

    public required MachineUi machineUi { get; init; }
    public ParticleEffect? unlockVFX { get; init; }

    /// <summary>Its working motions, played as an item passes.</summary>
    public IReadOnlyList<MachineMotion> tweeners { get; init; } = [];

    /// <summary>Grows the model with the level.</summary>
    public MachineGrowth? growth { get; init; }

    /// <summary>Raised when any machine becomes unlocked.</summary>
    public static ScriptableEvent onMachinePurchasedEvent { get; } = new("MachinePurchased");

    public int AreaIndex { get; private set; }
    public int LineIndex { get; private set; }
    public int MachineIndex { get; private set; }
    public int UnlockTimeRemaining { get; private set; }
    public int[] UpgradeCosts { get; private set; } = [];
    public float[] IncomePerLevel { get; private set; } = [];
    public int RvToMinuteRatio { get; private set; }
    public int RvToMoneyRatio { get; private set; }

    // The stored keys, put together once the machine has its place: the buttons read its level many times a second.
    string? ownLevelKey, unlockTimeKey;
    string?[] spentKeys = [];

    string OwnLevelKey => ownLevelKey ??= LevelKey(AreaIndex, LineIndex, MachineIndex);

    string UnlockTimeKey => unlockTimeKey ??= Key("UnlockTimeRemaining");

    public int CurrentLevel
    {
        get => Store.GetInt(OwnLevelKey, -1);
        private set => Store.SetInt(OwnLevelKey, value);
    }

    public bool IsUnlocked { get; private set; }

    public bool CanUnlock => unlockable;

    public bool IsMaxed => CurrentLevel >= UpgradeCosts.Length - 1;

    public int StoredUnlockTimeRemaining
    {
        get => Math.Max(0, Store.GetInt(UnlockTimeKey));
        set => Store.SetInt(UnlockTimeKey, value);
    }

    public static string LevelKey(int a, int l, int m) =>
        string.Format(CultureInfo.InvariantCulture, "Machine_{0}_{1}_{2}_Level", a, l, m);

    public void Init(int a, int l, int m, int[] costs, float[] incomes, int minutes, AreaView purchases)
    {
        (AreaIndex, LineIndex, MachineIndex, timeToUnlock, area) = (a, l, m, Math.Max(0, minutes), purchases);
        (ownLevelKey, unlockTimeKey, spentKeys) = (null, null, []);
        FactoryManager factory = FactoryManager.Instance;
        (RvToMinuteRatio, RvToMoneyRatio) = (factory.MetaConfig.rvToMinuteRatio, factory.MetaConfig.rvToMoneyRatio);
        machineUi.OnRvReduceTime = OnReduceUnlockTimeRv;
        machineUi.OnRvReduceUpgradeCost = OnRvReduceUpgradeCost;

        UnlockTimeRemaining = StoredUnlockTimeRemaining;
        if (UnlockTimeRemaining > 0) ListenToTicks();
        factory.OnFactoryQuit += OnFactoryQuit;

        machineUi.OnClickBuy = OnClickUpgrade;
        machineUi.Init(factory.uiCamera, this, purchases);

        (UpgradeCosts, IncomePerLevel) = (costs, incomes);
        if (CurrentLevel >= UpgradeCosts.Length) CurrentLevel = Math.Max(UpgradeCosts.Length - 1, -1);
        IsUnlocked = CurrentLevel >= 0;
        unlockable = IsUnlockable();
        machineObject.Active = IsUnlocked;
        machineUi.Object.Active = IsUnlocked || unlockable;
        purchases.OnMachineUnlocked += CheckUnlockable;

        if (IsUnlocked)
        {
            currentIncome = IncomeAt(CurrentLevel);
            factory.AddIncome(currentIncome);
        }
        initialised = true;
        UpdateMachine();
    }

    /// <summary>A machine that the document leaves out: nothing shows and nothing can be bought.</summary>
    public void Absent()
    {
        machineObject.Active = false;
        machineUi.Object.Active = false;
    }

    /// <summary>The unlock chain: the one before it on its line, or the head of the line before.</summary>
    public bool IsUnlockable()
    {
        if (!AreaView.IsUnlocked(AreaIndex)) return false;
        if (MachineIndex >= 1) return Store.GetInt(LevelKey(AreaIndex, LineIndex, MachineIndex - 1), -1) >= 0;
        return LineIndex == 0 || Store.GetInt(LevelKey(AreaIndex, LineIndex - 1, 0), -1) >= 0;
    }

    public bool ShouldWaitToUnlock() => CurrentLevel < 0 && timeToUnlock > 0;

    /// <summary>What the next level costs now, after what videos paid towards it.</summary>
    public int NextPrice => IsMaxed ? 0 : UpgradeCosts[CurrentLevel + 1] - GetUpgradeAmountSpent(CurrentLevel + 1);

    public float IncomeAt(int level) =>
        level < 0 || IncomePerLevel.Length == 0 ? 0 : IncomePerLevel[Math.Min(level, IncomePerLevel.Length - 1)];

    public void OnClickUpgrade()
    {
        if (!initialised || IsMaxed || countingDown || (!IsUnlocked && !unlockable)) return;

        int price = NextPrice;
        if (FactoryManager.Instance.CurrencyAmount < price) return;

        if (CurrentLevel < 0 && timeToUnlock > 0) StartUnlockCountdown();
        else UpgradeMachine();
        area!.RaisePurchase(Math.Max(price, 0));
    }

    public void StartUnlockCountdown()
    {
        UnlockTimeRemaining = timeToUnlock * 60;
        StoredUnlockTimeRemaining = UnlockTimeRemaining;
        ListenToTicks();
        machineUi.UpdateUi();
    }

    public void OnFactoryTick()
    {
        if (UnlockTimeRemaining <= 0)
        {
            StopListeningToTicks();
            StoredUnlockTimeRemaining = UnlockTimeRemaining = 0;
            UpgradeMachine();
            area!.RaisePurchase(0);
            return;
        }
        StoredUnlockTimeRemaining = --UnlockTimeRemaining;
        if (UnlockTimeRemaining == 0) StoredUnlockTimeRemaining = 1; // Paid for: the unlock must still come.
    }

    public void ReduceUnlockTime(int seconds)
    {
        if (!initialised || !IsUnlockable() || UnlockTimeRemaining <= 0) return;

        UnlockTimeRemaining = Math.Max(UnlockTimeRemaining - seconds, 0);
        StoredUnlockTimeRemaining = Math.Max(UnlockTimeRemaining, 1);
    }

    /// <summary>A video took some minutes off; the last one ends the countdown, and the next tick unlocks.</summary>
    public void OnReduceUnlockTimeRv()
    {
        if (UnlockTimeRemaining <= 0 || !IsUnlockable()) return;

        int step = RvToMinuteRatio * 60;
        int videos = step == 0 ? 0 : UnlockTimeRemaining / step;
        UnlockTimeRemaining = videos >= 2 ? UnlockTimeRemaining - step : 0;
        StoredUnlockTimeRemaining = Math.Max(UnlockTimeRemaining, 1);
        machineUi.UpdateCountdownText();
    }

    /// <summary>A video paid part of the next level; the last one pays the whole rest and buys it.</summary>
    public void OnRvReduceUpgradeCost()
    {
        if (IsMaxed || !IsUnlocked) return;

        int next = CurrentLevel + 1, spent = GetUpgradeAmountSpent(next), rest = UpgradeCosts[next] - spent;
        int pay = RvToMoneyRatio == 0 || rest / RvToMoneyRatio < 2 ? rest : RvToMoneyRatio;
        SetUpgradeAmountSpent(next, spent + pay);
        if (rest - pay <= 0) OnClickUpgrade();
    }

    public void UpgradeMachine()
    {
        int level = CurrentLevel + 1;
        CurrentLevel = level;
        DeleteUpgradeAmountSpent(level);
        float income = IncomeAt(level);
        FactoryManager.Instance.AddIncome(income - currentIncome);
        currentIncome = income;
        UpdateMachine();
        if (level >= UpgradeCosts.Length - 1)
            Analytics.Checkpoint(string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}_{4}_Maxed", "Factory", "Area",
                AreaIndex, "Machine", MachineIndex));
    }

    public void UpdateMachine()
    {
        if ((CurrentLevel >= 0) != IsUnlocked)
        {
            unlockVFX?.Play();
            machineObject.Active = IsUnlocked = true;
            onMachinePurchasedEvent.Invoke();
            Analytics.Checkpoint(string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}_{4}_{5}", "Factory", "Area",
                AreaIndex, "Machine", MachineIndex, "Unlocked"));
        }
        growth?.Show(CurrentLevel, UpgradeCosts.Length - 1);
        machineUi.UpdateUi();
    }

    public void CheckUnlockable(int amount)
    {
        if (IsUnlocked || unlockable || !IsUnlockable()) return;

        unlockable = true;
        machineUi.Object.Active = true;
        machineUi.UpdateUi();
    }

    /// <summary>Plays its motions; the item changes this many seconds later, half-way through the first.</summary>
    public float DoAction()
    {
        for (int i = 0; i < tweeners.Count; i++) tweeners[i].Play();
        return tweeners.Count > 0 ? tweeners[0].Seconds / 2 : 0;
    }

    public void OnFactoryQuit()
    {
        // A countdown that has run out still owes its unlock, which the next visit's first tick gives.
        StoredUnlockTimeRemaining = countingDown ? Math.Max(UnlockTimeRemaining, 1) : UnlockTimeRemaining;
        StopListeningToTicks();
    }

    public int GetUpgradeAmountSpent(int level) => Math.Max(0, Store.GetInt(SpentKey(level)));

    public void SetUpgradeAmountSpent(int level, int amount) => Store.SetInt(SpentKey(level), amount);

    public void DeleteUpgradeAmountSpent(int level) => Store.Delete(SpentKey(level));

    protected override void OnDestroy()
    {
        StopListeningToTicks();
        area?.OnMachineUnlocked -= CheckUnlockable;
        FactoryManager.Current?.OnFactoryQuit -= OnFactoryQuit;
    }

    void ListenToTicks()
    {
        if (countingDown) return;

        countingDown = true;
        FactoryManager.Instance.OnFactoryTick += OnFactoryTick;
    }

    void StopListeningToTicks()
    {
        if (!countingDown) return;

        countingDown = false;
        FactoryManager.Current?.OnFactoryTick -= OnFactoryTick;
    }

    string Key(string what) =>
        string.Format(CultureInfo.InvariantCulture, "Machine_{0}_{1}_{2}_{3}", AreaIndex, LineIndex, MachineIndex, what);

    string SpentKey(int level)
    {
        if (level < 0) return Key("UpgradeAmountSpent_" + level.ToString(CultureInfo.InvariantCulture));
        if (spentKeys.Length <= level) Array.Resize(ref spentKeys, level + 1);
        return spentKeys[level] ??= Key("UpgradeAmountSpent_" + level.ToString(CultureInfo.InvariantCulture));
    }
}
