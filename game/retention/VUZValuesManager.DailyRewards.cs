namespace Brassline.Game;

public sealed partial class VUZValuesManager
{
    /// <summary>"DAILYREWARDS_CONFIG", read anew; what cannot build a calendar gives way to the built-in document.</summary>
    public DailyRewardsDataConfig DailyRewardsDataConfig(Predicate<DailyRewardsDataConfig> canBuild) =>
        new RemoteDocument<DailyRewardsDataConfig>("DAILYREWARDS_CONFIG", BuiltInDocuments.DailyRewards, canBuild)
            .Read(VUZ.DailyrewardsConfig);
}
