/*
 * Sends the revenue of ad impressions to attribution as the settings for the ad type direct.
 * OnAdRevenue refreshes the config, then takes the impression's revenue as it is or passes it to
 * Accumulate. That method keeps a count, a sum and a currency in Store for each ad type, and gives
 * back a sum only when enough impressions are in.
 */
using System.Globalization;

namespace Orvo.Sdk;

/// <summary>Reports ad revenue to attribution, one impression at a time or summed over several.</summary>
public sealed class AttributionAdViewEventManager(IConfigHandle<AttributionConfig> configHandle)
{
    const string DefaultCurrency = "USD";

    readonly ILogger logger = LoggerFactory.Create(typeof(AttributionAdViewEventManager));

    public void OnAdRevenue(AdRevenueData data)
    {
        configHandle.UpdateConfig();
        if (configHandle.Config.SettingsFor(data.AdType) is not { Enabled: true } settings) return;

        double? revenue = settings.Cadence <= 1 ? data.Revenue : Accumulate(data, settings.Cadence);
        // Null means that the sum is not due yet. Accumulate has already started afresh by now, so
        // a due sum below the threshold is not carried into the next one.
        if (revenue is not { } due || due < settings.RevenueThreshold) return;

        OrvoQuill.Bridge.TrackAttributionEventWithPartnerParameters("af_ad_view", new Dictionary<string, string>
        {
            ["ad_type"] = data.AdType,
            ["revenue"] = due.ToString(CultureInfo.InvariantCulture),
            ["currency"] = data.Currency is "" ? DefaultCurrency : data.Currency,
        });
    }

    /// <returns>The sum, once it covers enough impressions.</returns>
    double? Accumulate(AdRevenueData data, int cadence)
    {
        string prefix = $"orvo_{data.AdType}_accumulated_";
        (string displayKey, string revenueKey, string currencyKey) =
            (prefix + "display", prefix + "revenue", prefix + "currency");
        // Sums in different currencies cannot be added, so a mismatch leaves the stored count and
        // sum as they were. The first impression finds no currency and passes.
        if (Store.GetString(currencyKey) is { Length: > 0 } expected && expected != data.Currency)
        {
            logger.LogError($"Currency mismatch for ad type {data.AdType}. Expected {expected} but received {data.Currency}.");
            return null;
        }

        int displays = Store.GetInt(displayKey) + 1;
        double sum = data.Revenue
            + (double.TryParse(Store.GetString(revenueKey), CultureInfo.InvariantCulture, out double held) ? held : 0);
        bool isDue = displays >= cadence;
        Store.SetString(currencyKey, data.Currency);
        // With a cadence of 3, the counts stored are 1, 2 and 0, and the third impression returns
        // the sum of all three.
        Store.SetInt(displayKey, isDue ? 0 : displays);
        Store.SetString(revenueKey, (isDue ? 0 : sum).ToString(CultureInfo.InvariantCulture));
        return isDue ? sum : null;
    }
}
