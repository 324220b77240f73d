namespace Brassline.Game;

// The daily missions' document, read anew at each call.
public sealed partial class VUZValuesManager
{
    readonly RemoteDocument<DailyMissionsConfig> dailyMissions = new("DAILYMISSIONS_CONFIG", BuiltInDocuments.DailyMissions);

    public DailyMissionsConfig DailyMissionsConfig => dailyMissions.Read(VUZ.DailymissionsConfig);
}
