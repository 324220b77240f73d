using Newtonsoft.Json;

namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The stored form of a show record.</summary>
/// <param name="PlacementId">The ad unit's id.</param>
sealed record AnalyticsData(AdType AdType, string PlacementId, bool WasClicked, DateTime Timestamp);

/// <summary>Keeps the record of the full-screen ad being shown. One that is there at start-up outlived the application.</summary>
static class AnalyticsDataStore
{
    const string Key = "com.rividezuz.analytics.app_killed_key";

    public static void StoreAppKilledDuringAdData(AdType adType, string adUnitId)
    {
        Store.SetString(Key, PlainJson.Write(new AnalyticsData(adType, adUnitId, false, SystemTime.UtcNow)));

        // The ad may take over the screen before this frame ends.
        Store.Commit();
    }

    /// <summary>Another unit's record stays.</summary>
    public static void ClearAppKilledDuringAdData(string adUnitId)
    {
        if (Read()?.PlacementId == adUnitId) Store.Delete(Key);
    }

    public static AnalyticsData? GetAndClearAppKilledDuringAdData()
    {
        AnalyticsData? record = Read();
        if (record is not null) Store.Delete(Key);
        return record;
    }

    static AnalyticsData? Read()
    {
        try
        {
            return Store.Has(Key) ? PlainJson.Read<AnalyticsData>(Store.GetString(Key)) : null;
        }
        catch (JsonException exception)
        {
            Log.Error(exception);
            return null;
        }
    }
}
