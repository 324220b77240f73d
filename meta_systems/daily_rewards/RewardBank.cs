namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Whether some days pay into a later day of their set, and how much.</summary>
public interface IDailyRewardsBankConfig
{
    bool Enabled { get; }

    int GetCurrencyAmountToBankForDay(int set, int day);
}

/// <summary>Banks what the daily rewards document gives as each day's <c>amountToBank</c>.</summary>
public sealed class DailyRewardsBankRemoteConfigExample : IDailyRewardsBankConfig
{
    public bool enabled { get; init; } = true;

    public bool Enabled => enabled;

    public int GetCurrencyAmountToBankForDay(int set, int day) =>
        DailyRewardsManager.Instance?.Config.RewardsDataConfig.GetReward(set, day) is { } reward
            ? Math.Max(reward.amountToBank, 0)
            : 0;
}

/// <summary>Banks an amount listed for each day of the calendar, counted across sets.</summary>
public sealed class DailyRewardsBankConfigExample : IDailyRewardsBankConfig
{
    public bool enabled { get; init; }
    public int[] currencyAmountToBankForDays { get; init; } = [];

    public bool Enabled => enabled;

    public int GetCurrencyAmountToBankForDay(int set, int day)
    {
        int index = (DailyRewardsManager.Instance?.GetTotalDays(set, day) ?? 0) - 1;
        return index >= 0 && index < currencyAmountToBankForDays.Length ? currencyAmountToBankForDays[index] : 0;
    }
}

/// <summary>How much a day adds to the bank when it is claimed.</summary>
public interface IDailyRewarsAmountToBank
{
    bool ShouldAddToBank { get; }

    int GetAmountToAdd(int set, int day);
}

public sealed class DefaultDailyRewardAmountToBank : IDailyRewarsAmountToBank
{
    static IDailyRewardsBankConfig? Bank => DailyRewardsManager.Instance?.RewardBankConfig;

    public bool ShouldAddToBank => Bank?.Enabled == true;

    public int GetAmountToAdd(int set, int day) => Bank is { Enabled: true } bank ? bank.GetCurrencyAmountToBankForDay(set, day) : 0;
}

public sealed class EmptyDailyRewardAmountToBank : IDailyRewarsAmountToBank
{
    public bool ShouldAddToBank => false;

    public int GetAmountToAdd(int set, int day) => 0;
}

/// <summary>Where banked amounts gather, and how they arrive.</summary>
public interface IDailyRewardBank
{
    Sprite? GetIcon { get; }

    int GetBankedAmount(int set, int day);

    /// <param name="amountToBankProvider">The claimed cell, which pays in.</param>
    /// <param name="rewardBank">The cell that holds the bank.</param>
    void AddAmountToBank(IDailyReward amountToBankProvider, IDailyReward rewardBank, bool isDoubled, Action? onDone, object? source);

    /// <summary>The storing half of <see cref="AddAmountToBank"/>: banks the share at once and tells how much it was.</summary>
    int StoreAmountToBank(IDailyReward amountToBankProvider, IDailyReward rewardBank, bool isDoubled);

    /// <summary>The showing half of <see cref="AddAmountToBank"/>, for a share banked already.</summary>
    void ShowAmountBanked(IDailyReward amountToBankProvider, IDailyReward rewardBank, int banked, Action? onDone);

    void ClaimBank(int set, int day, bool isDoubled, object? source, Action? onDone);
}

/// <summary>
/// Banks into the manager's stored amounts, and shows the amount flying into the bank cell. The banked amount is paid by the
/// bank day's own reward, which adds it to its amount.
/// </summary>
public sealed class DefaultDailyRewardBank : IDailyRewardBank
{
    public Sprite? icon { get; init; }
    public Template? currencyVfxObject { get; init; }
    public IRewardVfxHandler bankFillVfxHandler { get; init; } = new RewardVfxHandler();

    public Sprite? GetIcon => icon;

    static DailyRewardsManager? Manager => DailyRewardsManager.Instance;

    public int GetBankedAmount(int set, int day) =>
        Manager is { RewardBankConfig.Enabled: true } manager ? manager.GetBankedAmount(day, set) : 0;

    public void AddAmountToBank(IDailyReward amountToBankProvider, IDailyReward rewardBank, bool isDoubled, Action? onDone,
        object? source) =>
        ShowAmountBanked(amountToBankProvider, rewardBank, StoreAmountToBank(amountToBankProvider, rewardBank, isDoubled), onDone);

    /// <returns>The share before any doubling, which is what flies; 0 when nothing was banked.</returns>
    public int StoreAmountToBank(IDailyReward amountToBankProvider, IDailyReward rewardBank, bool isDoubled)
    {
        int banked = amountToBankProvider.RewardData.GetAmountToBank.GetAmountToAdd(amountToBankProvider.Set, amountToBankProvider.Day);
        if (banked <= 0 || Manager is not { RewardBankConfig.Enabled: true } manager) return 0;

        int added = isDoubled ? Saturating.Twice(banked) : banked;
        manager.SetBankedAmount(rewardBank.Day, rewardBank.Set,
            Saturating.Add(manager.GetBankedAmount(rewardBank.Day, rewardBank.Set), added));
        return banked;
    }

    public void ShowAmountBanked(IDailyReward amountToBankProvider, IDailyReward rewardBank, int banked, Action? onDone)
    {
        if (banked <= 0)
        {
            onDone?.Invoke();
            return;
        }

        rewardBank.ReInit();
        if (currencyVfxObject is null) onDone?.Invoke();
        else bankFillVfxHandler.SendRewardVfx(banked, amountToBankProvider.GetUiElement().GetRectTransform(),
            rewardBank.GetUiElement().GetBankRectTransform(), currencyVfxObject, onDone, null, null);
    }

    public void ClaimBank(int set, int day, bool isDoubled, object? source, Action? onDone) => onDone?.Invoke();
}

public sealed class EmptyDailyRewardBank : IDailyRewardBank
{
    public Sprite? GetIcon => null;

    public int GetBankedAmount(int set, int day) => 0;

    public void AddAmountToBank(IDailyReward amountToBankProvider, IDailyReward rewardBank, bool isDoubled, Action? onDone,
        object? source) => onDone?.Invoke();

    public int StoreAmountToBank(IDailyReward amountToBankProvider, IDailyReward rewardBank, bool isDoubled) => 0;

    public void ShowAmountBanked(IDailyReward amountToBankProvider, IDailyReward rewardBank, int banked, Action? onDone) =>
        onDone?.Invoke();

    public void ClaimBank(int set, int day, bool isDoubled, object? source, Action? onDone) => onDone?.Invoke();
}
