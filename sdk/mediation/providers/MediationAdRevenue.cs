/*
 * Turns a mediated ad's revenue into USD revenue data, reporting an unknown amount as 0 with the
 * precision "error".
 */
namespace Orvo.Sdk.Ads.Mediation;

static class MediationAdRevenue
{
    const double NotAvailable = -1, Tolerance = 0.0001;

    public static AdRevenueData CreateAdRevenueData(MediatedAd ad)
    {
        // A revenue of -1 differs by 0 and is unknown; a revenue of 0 differs by 1 and stays
        // known.
        bool isKnown = Math.Abs(ad.Revenue - NotAvailable) >= Tolerance;
        return new AdRevenueData
        {
            AdPlatform = AdPlatforms.Mediation.PlatformName,
            Currency = "USD",
            AdUnitId = ad.AdUnitId,
            NetworkName = ad.NetworkName,
            AdPlacamentName = ad.Placement ?? "",
            Precision = isKnown ? ad.RevenuePrecision : "error",
            Revenue = isKnown ? ad.Revenue : 0,
        };
    }
}
