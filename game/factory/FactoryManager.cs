using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The root of the factory scene. It holds the factory's own balance, which its machines fill every second and purchases spend,
/// pays what the factory earned while the player was away, and hands the balance back when the player leaves.
/// </summary>
public sealed partial class FactoryManager : Manager<FactoryManager>
{
    public const string CurrentAreaKey = "CurrentArea", LastFactoryTimeKey = "LastFactoryTimeString";
    public const string TimeSpentKey = "TimeSpentInFactory";

    const string MenuName = "Factory";

    int balance, pendingOfflineEarnings, pendingMultiplier = 1, reachableAreas;
    float fractionalBalance, totalIncome;
    bool balanceSet, exitHandled;
    Coroutine? ticking;

    public required IReadOnlyList<AreaView> areas { get; init; }

    /// <summary>Given to the panels that stand in the world.</summary>
    public required Camera uiCamera { get; init; }

    public required FactoryBoosterUiModel speedBoost { get; init; }
    public required FactoryBoosterUiModel incomeBoost { get; init; }
    public required NotificationObject factoryCapReachedNotification { get; init; }

    /// <summary>The income a second as shown, boosts included.</summary>
    public event Action<float>? OnIncomeChanged;

    /// <summary>Raised once a visit, as the player leaves.</summary>
    public event Action? OnFactoryQuit;

    /// <summary>Once a second of real time.</summary>
    public event Action? OnFactoryTick;

    public event Action? OnCurrencyChanged;
    public event Action? OnAreaScroll;

    /// <summary>Kept for the visit.</summary>
    public FactoryMetaConfig MetaConfig { get; private set; } = new();

    public int CurrencyAmount
    {
        get
        {
            if (!balanceSet) TakeBalance();
            return balance;
        }
    }

    public float CurrencyAmountFloat
    {
        get
        {
            if (!balanceSet) TakeBalance();
            return fractionalBalance;
        }
    }

    /// <summary>Offline earnings that wait in the popup.</summary>
    public int PendingOfflineEarnings => pendingOfflineEarnings;

    /// <summary>Seconds in the factory, over all visits; kept at every tick.</summary>
    public int TotalTimeSpentInFactory => Store.GetInt(TimeSpentKey);

    public static int CurrentArea
    {
        get => Math.Max(0, Store.GetInt(CurrentAreaKey));
        set => Store.SetInt(CurrentAreaKey, value);
    }

    public static string LastFactoryTimeString
    {
        get => Store.GetString(LastFactoryTimeKey);
        set => Store.SetString(LastFactoryTimeKey, value);
    }

    /// <summary>The income a second of every unlocked machine, unboosted.</summary>
    public float TotalIncome => totalIncome;

    /// <summary>The halls that the document describes, which the player can move between.</summary>
    public int ReachableAreas => reachableAreas;

    public void AddIncome(float delta)
    {
        totalIncome += delta;
        UpdateTotalIncome();
    }

    public void UpdateTotalIncome() => OnIncomeChanged?.Invoke(totalIncome * BoostFactor());

    /// <summary>Sets the balance to a whole number: whatever fraction had gathered is gone.</summary>
    public void UpdateCurrencies(int delta)
    {
        balance = int.CreateSaturating(Math.Max(0L, (long)CurrencyAmount + delta));
        fractionalBalance = balance;
        OnCurrencyChanged?.Invoke();
        SaveProgress();
    }

    public void OnFactoryPurchaseMade(int amount) => UpdateCurrencies(-amount);

    /// <summary>The popup's video was watched: if the coins never arrive, they are paid at the exit all the same.</summary>
    public void ChooseOfflineMultiplier(int multiplier)
    {
        pendingMultiplier = Math.Max(multiplier, 1);
        SaveProgress();
    }

    public void OnClaimOfflineEarnings(int multiplier)
    {
        int pending = pendingOfflineEarnings;
        (pendingOfflineEarnings, pendingMultiplier) = (0, 1);
        UpdateCurrencies(int.CreateSaturating((long)Math.Max(multiplier, 1) * pending));
    }

    public void OnBoosterStateChanged(FactoryRvBoosterState state) => UpdateTotalIncome();

    public int GetTimeOffline() => FactoryEconomy.SecondsSince(LastFactoryTimeString, Clock.Now);

    public int GetOfflineEarnings(int seconds)
    {
        int incomeSeconds = incomeBoost.ConsumeBoost(seconds);
        int speedSeconds = speedBoost.ConsumeBoost(Math.Max(0, seconds - incomeSeconds));
        return FactoryEconomy.OfflineEarnings(totalIncome, seconds, (incomeSeconds, incomeBoost.LastBoostAmount),
            (speedSeconds, speedBoost.LastBoostAmount), Cap);
    }

    /// <summary>None without income.</summary>
    public int? GetTimeToReachMaxEarnings() => FactoryEconomy.SecondsToCap(totalIncome, Cap);

    static int Cap => FactoryEconomy.Cap(VUZValuesManager.Instance.FactoryMaxIdleIncomes, Store.GetInt("MaxWeapon"));

    protected override void OnCreate()
    {
        FactoryReworkProgressMigrationUtil.MigrateProgress(areas, LastFactoryTimeKey);
        FactoryMachinesConfig machines = VUZValuesManager.Instance.FactoryMachinesConfig;
        MetaConfig = VUZValuesManager.Instance.FactoryMetaConfig;
        Analytics.MenuOpened(MenuName);
        FactoryUi.Instance.Listen(this);

        reachableAreas = Math.Min(areas.Count, machines.factoryAreas.Count);
        int highestUnlocked = 0;
        for (int i = 0; i < areas.Count; i++)
        {
            areas[i].OnMachineUnlocked += OnFactoryPurchaseMade;
            areas[i].Init(i < reachableAreas ? machines.factoryAreas[i] : null, i);
            if (i < reachableAreas && AreaView.IsUnlocked(i)) highestUnlocked = i;
        }
        if (highestUnlocked < CurrentArea) CurrentArea = highestUnlocked;

        SwipeDetector.OnSwipe += OnSwipe;
        Analytics.GameplayStarted();
    }

    protected override void OnEnable()
    {
        TakeBalance();
        int away = GetTimeOffline();
        foreach (AreaView area in areas) area.ReduceUnlockTime(away);

        pendingOfflineEarnings = GetOfflineEarnings(away);
        if (pendingOfflineEarnings < MetaConfig.offlineEarningsThreshold)
        {
            int earned = pendingOfflineEarnings;
            pendingOfflineEarnings = 0;
            UpdateCurrencies(earned);
        }
        else FactoryUi.Instance.ShowOfflineEarnings(pendingOfflineEarnings);
        SaveProgress();

        incomeBoost.Init();
        speedBoost.Init();
        incomeBoost.OnBoosterStateChanged += OnBoosterStateChanged;
        speedBoost.OnBoosterStateChanged += OnBoosterStateChanged;

        ticking?.Stop();
        ticking = Run(Tick());
        exitHandled = false;
    }

    protected override void OnStart()
    {
        ScrollToArea(Math.Min(CurrentArea, Math.Max(reachableAreas - 1, 0)));
        UpdateTotalIncome();
    }

    protected override void OnDisable() => HandleFactoryExit();

    protected override void OnDestroy() => SwipeDetector.OnSwipe -= OnSwipe;

    void TakeBalance()
    {
        balance = GameManager.Coins;
        (fractionalBalance, balanceSet) = (balance, true);
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Store.Increment(TimeSpentKey);
            FactoryTick();
            OnFactoryTick?.Invoke();
        }
    }

    void FactoryTick()
    {
        fractionalBalance = MathF.Min(fractionalBalance + totalIncome * BoostFactor(), int.MaxValue);
        balance = (int)fractionalBalance;
        OnCurrencyChanged?.Invoke();
        SaveProgress();
    }

    // The booster states are read from the store, where each booster keeps its own.
    float BoostFactor() =>
        (incomeBoost.IsBoosterActive ? incomeBoost.CurrentBoostAmount : 1) * (speedBoost.IsBoosterActive ? speedBoost.CurrentBoostAmount : 1);
}
