/*
 * Records ad revenue in two trackers, one by day and one by ad type, and saves both in one JSON
 * file. Start-up awaits Initialize before it starts the ads, so the saved records are in place
 * before new ones are added. TrackAdRevenue updates the trackers, saves and then raises its event,
 * and the queries read from memory alone.
 */
using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>A small, lasting picture of the ad revenue that this player brings.</summary>
public sealed class PlayerMonetizationProfile(IFileSystem files)
{
    const string FileName = "PlayerMonetizationData.json";

    readonly ILogger logger = LoggerFactory.Create(typeof(PlayerMonetizationProfile));
    /// <summary>
    /// Lets one save run at a time, so that two writes to the file cannot overlap.
    /// </summary>
    readonly SemaphoreSlim saveLock = new(1);
    readonly LtvTracker ltv = new();
    readonly AbpTracker abp = new();

    public event Action? AdRevenueTracked;

    public static PlayerMonetizationProfile Instance => field ??= new(IFileSystem.Default);

    public async Task Initialize()
    {
        try
        {
            if (!files.FileExists(TargetDirectory.Persistent, FileName)) return;

            var saved = PlainJson.Read<Document>(await files.ReadTextFileAsync(TargetDirectory.Persistent, FileName));
            // Restore keeps today and the seven days before it. A list that is missing from the
            // file counts as empty.
            ltv.Restore(saved.RevenueRecords ?? []);
            // Add keeps the latest 50 revenues of each type, so a longer saved list loses its
            // oldest.
            foreach ((string adType, List<double>? revenues) in saved.AbpImpressionRecords ?? [])
                abp.Add(adType, revenues ?? []);
        }
        catch (Exception exception) when (exception is JsonException or FileOperationException)
        {
            logger.LogWarning($"{FileName} is unreadable, and starts afresh. {exception.Message}");
        }
    }

    public async Task TrackAdRevenue(AdRevenueData data)
    {
        ltv.Add(data.Revenue);
        abp.Add(data.AdType, data.Revenue);
        // Both trackers are already up to date here. A failed write is logged inside Save, so the
        // event is still raised.
        await Save();
        AdRevenueTracked?.Invoke();
    }

    /// <summary>The revenue of today and of that many days before it.</summary>
    public double GetRollingLtvForDays(int days) => ltv.GetRollingLtvForDays(days);

    /// <summary>
    /// The average of the latest impressions, or 0 when fewer are on record. After revenues of 1, 2
    /// and 3, a count of 2 gives 2.5 and a count of 4 gives 0. With 50 kept, a count above 50 gives
    /// 0.
    /// </summary>
    public double GetBannerAbpForImpressions(int count) => abp.GetAbpForImpressions(AdTypeNames.Banner, count);

    public double GetInterstitialAbpForImpressions(int count) => abp.GetAbpForImpressions(AdTypeNames.Interstitial, count);

    public double GetRewardedVideoAbpForImpressions(int count) => abp.GetAbpForImpressions(AdTypeNames.RewardedVideo, count);

    async Task Save()
    {
        await saveLock.WaitAsync();
        try
        {
            // Written out after the lock is taken, so a save that had to wait includes revenue
            // added meanwhile.
            string json = PlainJson.Write(new Document(ltv.RevenueRecords, abp.BidPriceRecords));
            await files.WriteTextFileAsync(TargetDirectory.Persistent, FileName, json);
        }
        catch (FileOperationException exception)
        {
            logger.LogError(exception);
        }
        finally
        {
            saveLock.Release();
        }
    }

    sealed record Document(List<DayRevenue>? RevenueRecords, Dictionary<string, List<double>>? AbpImpressionRecords);
}
