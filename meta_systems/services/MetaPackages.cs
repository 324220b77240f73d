/*
 * Lists the game's packages with the names under which they are stored and reported.
 * MetaServices.Install registers them from All.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// Id goes into stored keys, AnalyticsName and Version into event names, so changing one starts a
/// new key or event.
/// </summary>
public sealed record PackageInfo(string Id, string DisplayName, string AnalyticsName, string Version);

/// <summary>The packages that the game has. Stored keys are built from their ids, so the misspelling stays.</summary>
public static class MetaPackages
{
    public static readonly PackageInfo
        PackageInfo_DailyRewards = new("RiviDezuz.MetaSytems.DailyRewards", "Daily Rewards", "DailyRewards", "4"),
        PackageInfo_DailyMissions = new("RiviDezuz.MetaSytems.DailyMissions", "Daily Missions", "DailyMissions", "5"),
        PackageInfo_AFKTimer = new("RiviDezuz.MetaSytems.AFKTimer", "AFK Timer", "AFKTimer", "1"),
        PackageInfo_ChestRoom = new("RiviDezuz.MetaSytems.ChestRoom", "Chest Room", "ChestRoom", "2"),
        PackageInfo_ForceInternetPopup =
            new("RiviDezuz.MetaSytems.ForceInternetPopup", "Force Internet Popup", "ForceInternet", "5");

    /// <summary>
    /// A package missing here is not registered by Install, and its reports would then end in a
    /// logged error.
    /// </summary>
    public static IReadOnlyList<PackageInfo> All =>
        [PackageInfo_DailyRewards, PackageInfo_DailyMissions, PackageInfo_AFKTimer, PackageInfo_ChestRoom,
            PackageInfo_ForceInternetPopup];
}
