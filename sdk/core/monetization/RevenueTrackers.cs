namespace Orvo.Sdk;

public sealed record DayRevenue(DateTime Date, double AdRevenue);

/// <summary>Ad revenue by UTC day, for a rolling lifetime value.</summary>
sealed class LtvTracker
{
    const int MaxDaysToKeep = 8;

    public List<DayRevenue> RevenueRecords { get; } = [];

    static DateTime Today => SystemTime.UtcNow.Date;

    public void Restore(IEnumerable<DayRevenue?> records) =>
        RevenueRecords.AddRange(records.OfType<DayRevenue>().Where(day => (Today - day.Date).TotalDays < MaxDaysToKeep));

    public void Add(double revenue)
    {
        int today = RevenueRecords.FindIndex(day => day.Date == Today);
        if (today < 0) RevenueRecords.Add(new DayRevenue(Today, revenue));
        else RevenueRecords[today] = new DayRevenue(Today, RevenueRecords[today].AdRevenue + revenue);
    }

    public double GetRollingLtvForDays(int days) =>
        RevenueRecords.Where(day => (Today - day.Date).TotalDays <= days).Sum(day => day.AdRevenue);
}

/// <summary>The revenue of the latest impressions of each ad type, for an average bid price.</summary>
sealed class AbpTracker
{
    const int MaxImpressionsToKeep = 50;

    public Dictionary<string, List<double>> BidPriceRecords { get; } =
        new() { [AdTypeNames.Banner] = [], [AdTypeNames.Interstitial] = [], [AdTypeNames.RewardedVideo] = [] };

    public void Add(string adType, params IEnumerable<double> revenues) =>
        BidPriceRecords[adType] =
            [.. BidPriceRecords.GetValueOrDefault(adType, []).Concat(revenues).TakeLast(MaxImpressionsToKeep)];

    /// <summary>0 unless that many impressions are on record.</summary>
    public double GetAbpForImpressions(string adType, int count) =>
        count >= 1 && BidPriceRecords[adType].Count >= count ? BidPriceRecords[adType].TakeLast(count).Average() : 0;
}
