using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The energy that a run costs from a configured level on: it comes back one point at a time, also while the game is closed,
/// and videos and packs refill it. One for each run of the app.
/// </summary>
public sealed class EnergySystemManager
{
    public const string LastAmountKey = "EnergySystemLastAmount", RestoreTimeKey = "EnergySystemLastCooldownRestoreTimeString";
    public const string RefillsKey = "EnergySystemDailyRvRefillsRemaining", RefillResetKey = "EnergySystemDailyRvRefillsNextResetTimeString";
    public const string RestoredKey = "EnergyRestoredOccurrence";

    static readonly RemoteDocument<EnergySystemConfig> Document = new("ENERGY_SYSTEM_CONFIG", EnergySystemConfig.BuiltIn);

    readonly bool _isEnergySystemEnabled;
    readonly int _lastAmount;
    int _currentAmount;

    EnergySystemManager()
    {
        _isEnergySystemEnabled = VUZ.EnergySystemEnabled;
        Config = Document.Read(VUZ.EnergySystemConfig);
        _lastAmount = Math.Max(Store.GetInt(LastAmountKey, -1), -1);
        _currentAmount = _lastAmount < 0 ? Config.startingAmount : _lastAmount;
        if (GameManager.Level < Config.startingLevel) return;

        CheckCooldownRestoreCount();
        CheckDailyRvRefillsReset();
        LogAnalytics();
    }

    public static event Action? OnEnergyAmountChanged;

    static EnergySystemManager? instance;

    public static EnergySystemManager Instance => instance ??= new EnergySystemManager();

    public static bool HasInstance => instance is not null;

    public EnergySystemConfig Config { get; }

    public int CurrentAmount
    {
        get => _currentAmount;
        set
        {
            if (value == _currentAmount) return;

            _currentAmount = Math.Clamp(value, 0, Math.Max(Config.maxAmount, 0));
            Store.SetInt(LastAmountKey, _currentAmount);
            OnEnergyAmountChanged?.Invoke();
        }
    }

    public bool IsEnergySystemAvailableToUse => _isEnergySystemEnabled && GameManager.Level >= Config.startingLevel;

    public bool HasEnergy => !IsEnergySystemAvailableToUse || _currentAmount > 0;

    public int DailyRvRefillCount => Config.rvRewardDailyLimit;

    public int DailyRvRefillsRemaining
    {
        get => Math.Max(Store.GetInt(RefillsKey, Config.rvRewardDailyLimit), 0);
        set => Store.SetInt(RefillsKey, value);
    }

    /// <summary>The moment the next point is due, in UTC; null when points do not come back by themselves.</summary>
    public DateTime? NextPointTime => Config.restoreCooldownInMinutes <= 0 ? null
        : (StoredTime.Read(RestoreTimeKey, DateTimeKind.Utc) ?? Clock.UtcNow).AddMinutes(Config.restoreCooldownInMinutes);

    public static void CreateInstance() => instance ??= new EnergySystemManager();

    public static void ResetInit() => instance = null;

    public void UseEnergy()
    {
        if (GameManager.Level >= Config.startingLevel) CurrentAmount--;
    }

    public void WeaponReached() => CurrentAmount += Config.gainedEnergyPerWeaponReached;

    public void GainEnergy(int amount) => CurrentAmount += amount;

    /// <summary>A video refill: the count and the points change together, so a quit between them loses nothing.</summary>
    public void OnRvRefillRewarded()
    {
        DailyRvRefillsRemaining--;
        GainEnergy(Config.rvRewardAmount);
    }

    /// <summary>
    /// Adds the points that came back since the stamp, and moves the stamp by as many whole intervals. A stamp ahead of the
    /// clock (which was set back) starts the wait from now, so that the next point is never more than one interval away.
    /// </summary>
    public void CheckCooldownRestoreCount()
    {
        if (Config.restoreCooldownInMinutes <= 0) return;

        DateTime now = Clock.UtcNow;
        DateTime? stamp = StoredTime.Read(RestoreTimeKey, DateTimeKind.Utc);
        if (stamp is null || stamp > now)
        {
            StoredTime.Write(RestoreTimeKey, now);
            return;
        }

        long intervals = (long)Math.Floor((now - stamp.Value).TotalMinutes / Config.restoreCooldownInMinutes);
        if (intervals < 1) return;

        CurrentAmount = (int)Math.Min(_currentAmount + intervals, int.MaxValue);
        StoredTime.Write(RestoreTimeKey, stamp.Value.AddMinutes((double)intervals * Config.restoreCooldownInMinutes));
    }

    void CheckDailyRvRefillsReset()
    {
        DateTime now = Clock.UtcNow;
        DateTime reset = StoredTime.Read(RefillResetKey, DateTimeKind.Utc) ?? now;
        if (reset > now.AddDays(1))
        {
            // The clock was set back: the refills renew a day from now, not later.
            StoredTime.Write(RefillResetKey, now.AddDays(1));
            return;
        }
        if (now < reset) return;

        DailyRvRefillsRemaining = Config.rvRewardDailyLimit;
        StoredTime.Write(RefillResetKey, now.AddDays(1));
    }

    void LogAnalytics()
    {
        if (_lastAmount != 0 || _currentAmount <= 0) return;

        int count = Store.Increment(RestoredKey);
        Analytics.Checkpoint($"EnergyRestoredOccurrence_{count}");
    }
}
