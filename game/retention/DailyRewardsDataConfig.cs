using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>The remote document of the daily rewards calendar, "DAILYREWARDS_CONFIG".</summary>
public sealed class DailyRewardsDataConfig : DailyRewardsDocument;
