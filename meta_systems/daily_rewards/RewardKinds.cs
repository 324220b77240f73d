namespace RiviDezuz.Internal.MetaSystems;

/// <summary>An amount of a currency that grows with the weeks; doubling multiplies it by the document's factor.</summary>
public sealed class DailyRewardCurrency : DailyRewardDataWithAmount
{
    public CurrencyData? currency { get; init; }
    public required ICurrencyRewardHandler rewardHandler { get; init; }

    public override Sprite? GetIcon(int set, int day) => icon ?? currency?.icon;

    public override int GetAmount(int set, int day) => DailyRewardsManager.Instance?.Config.GetCurrencyAmountForDay(set, day) ?? 0;

    /// <summary>The day's amount and what was banked into it.</summary>
    public int GetTotal(int set, int day, bool isDoubled)
    {
        int total = Saturating.Add(GetAmount(set, day), getRewardBank.GetBankedAmount(set, day));
        float multiplier = isDoubled ? DailyRewardsManager.Instance?.Config.RewardsDataConfig.RvMultiplier ?? 1 : 1;
        return Saturating.Round(total * multiplier);
    }

    public override void OnClaimed(int set, int day, bool isDoubled, object? source, Action? onDone)
    {
        int total = GetTotal(set, day, isDoubled);
        Log.Info($"You get {total} currency");
        rewardHandler.Get(source, currency, total, onDone);
    }
}

/// <summary>The prize at the end of a stretch of the progression bar. Doubling pays twice.</summary>
public sealed class DailyPrizeCurrency : DailyRewardData<UIDailyPrizeWithAmount>
{
    public CurrencyData? currency { get; init; }
    public required ICurrencyRewardHandler rewardHandler { get; init; }

    /// <summary>What it looks like once collected.</summary>
    public Sprite? claimedIcon { get; init; }

    public override Sprite? GetIcon(int set, int day) => icon ?? currency?.icon;

    public Sprite? GetClaimedSprite() => claimedIcon ?? GetIcon(0, 0);

    public int GetAmount(int set, int day) => DailyProgressionManager.Instance?.Config.GetPrizeAmountForDay(set, day) ?? 0;

    public override void OnClaimed(int set, int day, bool isDoubled, object? source, Action? onDone)
    {
        int amount = isDoubled ? Saturating.Twice(GetAmount(set, day)) : GetAmount(set, day);
        Log.Info($"You get {amount} currency");
        rewardHandler.Get(source, currency, amount, onDone);
    }
}

/// <summary>A step of the progression bar with nothing of its own to collect.</summary>
public sealed class NonPrizeProgressionData : DailyRewardData<UiNonPrizeProgressionElement>
{
    public override bool CanBeClaimed(int set, int day) => false;

    public override void OnClaimed(int set, int day, bool isDoubled, object? source, Action? onDone) => onDone?.Invoke();
}
