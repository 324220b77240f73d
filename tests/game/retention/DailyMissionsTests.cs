/*
 * Checks how three daily missions are rolled, saved, counted and replaced. Save writes a stored
 * roll with a chosen time, and the manager decides at start whether to keep it or roll anew; the
 * tests then read the result from Manager. With no remote document a roll lasts six hours, which
 * is why saves from 11:00 survive a start at noon and one from 5:00 does not. Progress arrives
 * through named events and ends in stored counters and the badge's number.
 */
using Brassline.Game;
using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Tests;

public sealed class DailyMissionsTests
{
    const string Noon = "clock 2030-01-15T12:00:00";

    static DailyMissionManager Manager => DailyMissionManager.Instance!;

    static string[] Ids => [.. Manager.Missions!.Select(mission => mission.Id)];

    /// <summary>
    /// Builds a set command whose value is JSON inside quotes, so the inner quotes must reach the
    /// command still escaped. The blank before the closing delimiter keeps the value's own last
    /// quote apart from the three that end the raw string.
    /// </summary>
    static string Save(long ticks, params string[] ids) =>
        $$"""set DailyMissionsSave "{\"previousMissions\":[],\"currentMissions\":[{{string.Join(",", ids.Select(id => $"\\\"DailyMissions_{id}\\\""))}}],\"todayMissionsDateTicks\":{{ticks}}}" """;

    static long At(int hour) => new DateTime(2030, 1, 15, hour, 0, 0).Ticks;

    /// <summary>
    /// In turn: text that is no JSON, a mission that does not exist, a time before the calendar
    /// begins, and lists that are null.
    /// </summary>
    [Theory]
    [InlineData("\"not a save\"")]
    [InlineData("\"{\\\"currentMissions\\\":[\\\"DailyMissions_gone\\\"],\\\"todayMissionsDateTicks\\\":0}\"")]
    [InlineData("\"{\\\"currentMissions\\\":[\\\"DailyMissions_easy_levels\\\"],\\\"todayMissionsDateTicks\\\":-5}\"")]
    [InlineData("\"{\\\"previousMissions\\\":null,\\\"currentMissions\\\":null,\\\"todayMissionsDateTicks\\\":0}\"")]
    public void ASaveOfNoUseGivesANewRoll(string stored) => FreshGame.Play(stored, static (game, stored) =>
    {
        game.Do(Noon, "set Level 6", $"set DailyMissionsSave {stored}", "allow-error \"DailyMissionsSave\"", "start");

        Assert.Equal([DailyMissionTiers.Easy, DailyMissionTiers.Medium, DailyMissionTiers.Hard],
            Manager.Missions!.Select(mission => mission.Tier));
        // Six hours after the noon start. The minute of tolerance is for the game clock, which
        // runs on while the game starts.
        Assert.Equal(new DateTime(2030, 1, 15, 18, 0, 0), Manager.NextDay, TimeSpan.FromMinutes(1));
    });

    // The mission that counts the coin skins left reads the skins document for itself.
    [Fact]
    public void AGapInTheSkinsDocumentStillRollsMissions() => FreshGame.Play(static game =>
    {
        game.Do(Noon, "set Level 6", """remote SKINS_SHOP_CONFIG {"items":[null,{"name":"gold","costType":"money","cost":5}]}""",
            "start", "until missions");

        Assert.Equal(3, Manager.Missions!.Length);
    });

    /// <summary>
    /// An interval of 0 taken literally would be over at once and roll again without end, and
    /// int.MaxValue hours from now lie beyond the last date DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(0, 24)]
    [InlineData(int.MaxValue, 365 * 24)]
    public void AnIntervalUnderAnHourRollsOnceADayAndOneBeyondAYearOnceAYear(int asked, int hours) =>
        FreshGame.Play((asked, hours), static (game, interval) =>
        {
            game.Do(Noon, "set Level 6", $$"""remote DAILYMISSIONS_CONFIG {"missionsRefreshIntervalInHours":{{interval.asked}}}""",
                "start");
            string[] first = Ids;

            // Gives a roll that is wrongly due at once the time to happen before the missions are
            // compared.
            game.Do("wait 3");
            Assert.Equal(first, Ids);
            Assert.Equal(new DateTime(2030, 1, 15, 12, 0, 0).AddHours(interval.hours), Manager.NextDay, TimeSpan.FromMinutes(1));
        });

    [Fact]
    public void ARollAfterItsTimeMovesItsMissionsToThePreviousAndAvoidsThem() => FreshGame.Play(static game =>
    {
        // Saved at 5:00 and good for six hours, this roll ran out at 11:00, an hour before the
        // start.
        game.Do(Noon, "set Level 6", Save(At(5), "easy_levels", "medium_blocks", "hard_piece_level"), "start");

        DailyMissionsSave save = Manager.MissionsSave!;
        Assert.Equal(["DailyMissions_easy_levels", "DailyMissions_medium_blocks", "DailyMissions_hard_piece_level"],
            save.previousMissions);
        Assert.Empty(save.currentMissions.Intersect(save.previousMissions));
        Assert.Equal(3, save.currentMissions.Count);
    });

    [Fact]
    public void ABackwardClockKeepsTheRollAndCountsDownWithoutDays() => FreshGame.Play(static game =>
    {
        // The clock stands two days before the save, which is kept even so. The negative objective
        // index must still find a requirement and a reward.
        game.Do("clock 2030-01-13T12:00:00", "set Level 6", Save(At(11), "easy_levels", "medium_blocks", "hard_levels"),
            "set CurrentObjectiveIndex -4", "start", "wait 1.5");

        Assert.Equal(["DailyMissions_easy_levels", "DailyMissions_medium_blocks", "DailyMissions_hard_levels"], Ids);
        // The roll ends at 17:00 two days on. Without the days a little under five hours remain,
        // and they are cut to 4.
        Assert.Equal(4, Manager.RemainingHours);
        Assert.Equal(("0/10", 50), (Manager.Missions![1].ProgressionInfo, Manager.Missions[1].Reward));
    });

    [Fact]
    public void GameEventsCountForTheirMissions() => FreshGame.Play(static game =>
    {
        game.Do(Noon, "set Level 6", "set CurrentObjectiveIndex 1",
            Save(At(11), "easy_targets", "medium_piece_level", "hard_blocks"), "start");

        // These are new event objects, yet the missions hear them, so listeners are tied to the
        // event's name and not to the instance.
        new ScriptableEvent("TargetHit").Invoke();
        new ScriptableEvent("BlockDestroyed").Invoke();
        new ScriptableEvent("EnemyKilled").Invoke();
        var pieces = new IntScriptableEvent("PieceLevelReached");
        pieces.Invoke(2);
        // No mission here counts enemies, so EnemyKilled moves nothing, and a piece of level 2 is
        // still too low. Level 3 below is enough and adds one to the counter.
        Assert.Equal(["1/20", "0/1", "1/20"], Manager.Missions!.Select(mission => mission.ProgressionInfo));

        pieces.Invoke(3);
        Assert.True(Manager.Missions![1].IsCompleted);
        Assert.Equal(1, DailyMissionsContentCount());
        Assert.Equal(1, Store.GetInt("DailyMissions_medium_piece_level_EventCounter"));
    });

    [Fact]
    public void AReplacementComesFromAGroupNotShownAndIsCountedByTheBadge() => FreshGame.Play(static game =>
    {
        game.Do(Noon, "set Level 6", Save(At(11), "easy_levels", "medium_blocks", "hard_levels"), "start");

        Manager.ReplaceMission(Manager.Missions![1], null);
        IMission incoming = Manager.Missions![1];
        Assert.Equal(DailyMissionTiers.Medium, incoming.Tier);
        // Levels is ruled out because the other two missions show it, and blocks because it is the
        // group being replaced.
        Assert.DoesNotContain(incoming.Group, (string[])["levels", "blocks"]);
        Assert.Equal(incoming.Id, Manager.MissionsSave!.currentMissions[1]);

        // Which group comes in is not fixed, so the counter is cleared and three kinds of event
        // are sent, often enough to complete whichever was drawn. The two missions about levels do
        // not gain from them, so the badge must show 1.
        Store.SetInt($"{incoming.Id}_EventCounter", 0);
        for (int i = 0; i < 40; i++)
        {
            new ScriptableEvent("TargetHit").Invoke();
            new ScriptableEvent("EnemyKilled").Invoke();
            new IntScriptableEvent("PieceLevelReached").Invoke(8);
        }
        Assert.True(incoming.IsCompleted);
        Assert.Equal(1, DailyMissionsContentCount());
    });

    [Fact]
    public void ADocumentKeepsTheDefaultsOfWhatItLeavesOutOrEmpty() => FreshGame.Play(static game =>
    {
        // An empty list counts as left out and gets the defaults, while a list with even one entry
        // replaces them whole. A document that leaves out the interval gets 24 hours.
        game.Do("""remote DAILYMISSIONS_CONFIG {"startAtLevel":9,"missionRequirements":{"levels":[],"blocks":[7]},"easyMissionsRewards":[]}""",
            "start");

        DailyMissionsConfig config = VUZValuesManager.Instance.DailyMissionsConfig;
        Assert.Equal((9, 24), (config.startAtLevel, config.missionsRefreshIntervalInHours));
        Assert.Equal([1, 2, 3], config.Requirement("levels")![..3]);
        Assert.Equal([7], config.Requirement("blocks")!);
        Assert.Equal(500, config.EasyRewards[^1]);
    });

    static int DailyMissionsContentCount() => new IntScriptableData("CompletedDailyMissions") { UseNameAsKey = true }.Value;
}
