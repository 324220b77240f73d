using System.Diagnostics;
using Newtonsoft.Json;

namespace Brassline.RobustnessBenchmark;

/// <summary>
/// Kills the game while it pays or takes something outside the board: a skin, a charm, a pet, the factory, the range,
/// the chest room, the daily calendar and gift, missions, offers, chain offers, the battle pass and energy. Each place is
/// played once undisturbed, and its keys noted after every line: that is its ledger. A kill must leave the keys as one
/// of those lines left them (the balance before, plus the grants, less the prices of the steps that were stored), and the
/// next start must keep them so.
/// </summary>
static class Ledgers
{
    /// <summary>How a player ready for every place arrives; each place adds its own.</summary>
    const string Arrival = Subject.Settled + "\nclock 2030-01-15T12:00:00";

    /// <summary>
    /// Lines marked "!" are the moments of the kills. A watched key marked "~" counts only as changed or not, for a time
    /// that depends on the moment.
    /// </summary>
    static readonly Place[] Places =
    [
        new("skin for coins", "Coin 0skin1opened 0SelectedSkin", """
            set Level 7
            set OfferByLevel7 1
            set Coin 2500
            start
            until battle
            tap bar-skins
            until skin-gold
            tap skin-gold
            until buy-coins
            !tap buy-coins
            !tap skins-exit
            until battle
            """),
        new("skin for videos", "0skin4opened skin4rewardedCount 0SelectedSkin SkipSkin", """
            set Level 7
            set OfferByLevel7 1
            set SkipSkin 1
            remote SKINS_SHOP_CONFIG {"items":[{"name":"lava","costType":"rewarded","cost":3,"skinLevel":36}]}
            start
            until battle
            tap bar-skins
            until skin-lava
            tap skin-lava
            until buy-video
            !tap buy-video
            !wait 5
            !tap buy-video
            until grant-reward-button
            !tap grant-reward-button
            !wait 5
            !tap buy-video
            until grant-reward-button
            !tap grant-reward-button
            !wait 1
            """),
        new("charm for a video", "charm1openned charm1rewardedCount SelectedCharm", """
            set Level 7
            set OfferByLevel7 1
            set 0CharmUnlocked 1
            start
            until battle
            tap bar-skins
            until skins-tab-charms
            tap skins-tab-charms
            until charm-usa
            tap charm-usa
            !tap buy-video
            until grant-reward-button
            !tap grant-reward-button
            !wait 1
            """),
        new("pets for a ticket and coins", "Coin SkipPet scoutisUnlocked buzzisUnlocked SelectedPet", """
            set Level 16
            set OfferByLevel16 1
            set Coin 3000
            set SkipPet 1
            start
            until battle
            tap bar-skins
            until skins-tab-pets
            tap skins-tab-pets
            until pet-scout
            tap pet-scout
            !tap buy-video
            tap pet-buzz
            until buy-coins
            !tap buy-coins
            !wait 1
            """),
        new("pet in the inventory", "scoutisUnlocked SelectedPet", """
            set Level 7
            set OfferByLevel7 1
            start
            until battle
            tap bar-inventory
            until inventory-tab-pets
            tap inventory-tab-pets
            until unlock-pet-scout
            !tap unlock-pet-scout
            until grant-reward-button
            !tap grant-reward-button
            !wait 1
            """),
        new("factory machines", "Coin Area_0_Unlocked Machine_0_0_0_Level Machine_0_1_0_Level Machine_0_0_1_Level", """
            set Level 10
            set OfferByLevel10 1
            set Coin 1000
            start
            until battle
            tap bar-factory
            until unlock-0-0-0
            !tap unlock-0-0-0
            tap machine-0-0-0
            !tap upgrade-0-0-0
            !tap unlock-0-1-0
            !tap unlock-0-0-1
            tap machine-0-0-1
            !tap upgrade-0-0-1
            !tap factory-exit
            until battle
            """),
        new("factory while away", "Coin ~LastFactoryTimeString", """
            set Level 10
            set OfferByLevel10 1
            set Area_0_Unlocked 1
            set Machine_0_0_0_Level 10
            set LastFactoryTimeString "01/14/2030 12:00:00"
            network off
            start
            until battle
            tap bar-factory
            until claim
            !tap claim
            !wait 3
            !tap factory-exit
            until battle
            """),
        // A visit left unfinished counts as made: the next start begins the cooldown, with no reward.
        new("range", "Coin HasEnteredShootingRange ~ShootingRangeCooldownEndTime", """
            set Level 8
            set OfferByLevel8 1
            set HasDisplayedTutorial 1
            start
            until battle
            tap range
            until range-start
            !tap range-start
            until "GO!"
            swipe 200
            wait 20
            swipe -300
            wait 21
            until revive
            !tap decline
            until claim
            wait 4
            !tap claim
            !until battle
            """)
        {
            Abandoned = ("HasEnteredShootingRange=1, ShootingRangeCooldownEndTime=absent",
                "HasEnteredShootingRange=0, ShootingRangeCooldownEndTime=changed"),
        },
        new("chest room", "Coin PlayerKeys SkipRv ChestRoom_NumberOfCustomTaken ChestRoom_NumberOfMoreKeysTaken Level", """
            set Level 5
            set OfferByLevel5 1
            set OfferByLevel6 1
            set PlayerKeys 3
            set SkipRv 4
            remote CHESTROOM_ENABLED true
            remote CHESTROOM_CONFIG {"regularMoneyVariance":0,"bestRewardProbabilities":[0],"bestRewardSequence":["money"]}
            start
            wait 1
            tap battle
            run
            until chest-room
            wait 1
            !tap chest0
            !tap chest1
            !tap chest2
            until more-keys
            !tap more-keys
            !tap chest3
            !tap chest4
            !tap chest5
            until more-keys
            !tap decline
            !wait 2
            """),
        new("daily calendar", "Coin DailyReward_1_1_Claimed DailyReward_1_2_Claimed LastDayDailyRewardClaimed DailyRewards_ConsecutiveDaysClaimed", """
            remote DAILYREWARDS_ENABLED true
            set Level 4
            set sname 4
            set OfferByLevel4 1
            set DayManager_FirstLaunch_Time "639079200000000000"
            clock 2026-03-10T12:00:00
            start
            until daily-panel
            !tap claim
            !wait 3
            """),
        new("daily prize", "Coin DailyPrize_1_3_Claimed DailyPrizeSet_0_Claimed DailyReward_1_3_Claimed", """
            remote DAILYREWARDS_ENABLED true
            set Level 4
            set sname 4
            set OfferByLevel4 1
            set DayManager_FirstLaunch_Time "639079200000000000"
            clock 2026-03-10T12:00:00
            set CurrentDailyRewardDayToClaim 3
            set DailyReward_1_1_Claimed 1
            set DailyReward_1_2_Claimed 1
            start
            until daily-panel
            !tap claim
            until prize-popup
            !tap collect
            !wait 3
            """),
        new("daily gift", "Coin ChestLevelString DailyGiftTakeCount DailyRewardCanShowRv ~LastGiftTime", """
            set Level 7
            set sname 7
            set OfferByLevel7 1
            set ChestLevelString "300000000"
            clock 2026-03-10T10:00:00
            start
            until daily-gift
            tap daily-gift
            until take-gift
            !tap take-gift
            !wait 1
            !tap take-gift-video
            until grant-reward-button
            !tap grant-reward-button
            !wait 1
            """),
        new("missions", "Coin DailyMissions_easy_levels_Claimed", """
            set Level 6
            set OfferByLevel6 1
            set OfferByLevel7 1
            set CurrentObjectiveIndex 3
            set DailyMissions_easy_levels_EventCounter 99
            set DailyMissionsSave "{\"previousMissions\":[],\"currentMissions\":[\"DailyMissions_easy_levels\",\"DailyMissions_medium_targets\",\"DailyMissions_hard_blocks\"],\"todayMissionsDateTicks\":640303020000000000}"
            start
            wait 1
            tap missions
            until mission0-claim
            !tap mission0-claim
            !tap close
            !wait 0.5
            """),
        new("offer after a level", "AddMoneyCount SkipRv OfferByLevel11", """
            set Level 11
            set sname 11
            set SkipRv 1
            start
            until offer-panel
            tap close
            until offer-money
            wait 2.5
            !tap claim-video
            !wait 1.5
            """),
        new("chain offers", "Coin SkipRv CurrentChainOfferIndex", """
            set Level 6
            set sname 6
            set OfferByLevel6 1
            set Coin 0
            set SkipRv 1
            start
            until chain-offers
            tap chain-offers
            until chain-step0
            !tap chain-step0
            !wait 0.2
            !tap chain-step1
            !wait 5
            !tap chain-step2
            !wait 5
            """),
        new("battle pass", "Coin BattlePassCurrentLevel BattlePassCurrentKeysProgress OpennedPass1 OpennedPass1Golden", $$"""
            remote BATTLE_PASS_CONFIG {{Features.BattlePass.ReplaceLineEndings("")}}
            set Level 8
            set sname 8
            set Coin 0
            set BattlePassCurrentLevel 1
            set BattlePassCurrentKeysProgress 8
            start
            until offer-panel
            tap close
            until offer-full-weapon
            wait 1.5
            tap decline
            until battle-pass
            wait 6
            tap battle-pass
            until battle-pass-page
            wait 1.5
            !tap pass-golden1
            !wait 0.5
            !tap close
            !wait 0.3
            """),
        new("energy", "EnergySystemLastAmount EnergySystemDailyRvRefillsRemaining SkipRv Level", """
            remote ENERGY_SYSTEM_ENABLED true
            set Level 7
            set sname 7
            set OfferByLevel7 1
            set OfferByLevel8 1
            set EnergySystemLastAmount 1
            set SkipRv 1
            start
            until battle
            !tap battle
            !wait 2
            run
            until claim
            wait 1
            tap claim
            until battle
            !tap battle
            until energy-refill
            !tap energy-video
            !wait 0.5
            """),
    ];

    /// <summary>The short form: one kill in each place. The full one: enough for 180 kills in all.</summary>
    public static IEnumerable<Trial> Trials(bool isShort)
    {
        int rounds = isShort ? 1 : (180 + Places.Length - 1) / Places.Length;
        return from round in Enumerable.Range(0, rounds)
               from place in Places
               select new Trial($"{place.Name} {round + 1}", folder => KillAndRecover(folder, place));
    }

    static string KillAndRecover(string folder, Place place)
    {
        (string[] lines, int[] moments) = place.Script();
        (List<string> ledger, List<TimeSpan> durations) = Rehearse(Path.Combine(folder, "rehearsal"), place, lines);

        int fatal = moments[Random.Shared.Next(moments.Length)];
        string victimFolder = Path.Combine(folder, "victim");
        Directory.CreateDirectory(victimFolder);
        using (var victim = new Subject(victimFolder))
        {
            victim.Do([.. Arrival.Split('\n'), .. place.Arrival]);
            foreach (string line in lines[..fatal]) victim.Do(line);
            Kills.KillDuring(victim, () => victim.Do(lines[fatal]), Random.Shared.NextDouble() * durations[fatal]);
        }

        using var heir = new Subject(victimFolder);
        string left = place.Watch(heir.Keys, ledger[0]);
        int step = ledger.IndexOf(left);
        Trial.Require(step >= 0, $"after '{lines[fatal]}' the keys are {left}, which no step of the place leaves: {string.Join(" | ", ledger.Distinct())}");
        Trial.Require(Directory.GetFiles(Subject.ProfileIn(victimFolder), "*.damaged-*") is [], "The saved progress was damaged.");
        // The store keeps what was set; the clock and the network are the process's own.
        heir.Do([.. Arrival.Split('\n').Concat(place.Arrival).Where(line => line.StartsWith("clock") || line.StartsWith("network")),
            "start", "wait 2"]);
        string restarted = place.Watch(heir.Keys, ledger[0]);
        bool abandoned = place.Abandoned is var (from, to) && left.Contains(from) && restarted == left.Replace(from, to);
        Trial.Require(restarted == left || abandoned, $"The start changed {left} into {restarted}.");
        heir.Do("quit");
        return $"killed in '{lines[fatal]}', left as after step {step} of {ledger.Count - 1}: {left}";
    }

    /// <summary>The short form: the network lost in three places. The full one: three times in each place.</summary>
    public static IEnumerable<Trial> NetworkTrials(bool isShort)
    {
        string[] few = ["skin for videos", "factory while away", "battle pass"];
        Place[] places = isShort ? [.. Places.Where(place => few.Contains(place.Name))] : Places;
        return from round in Enumerable.Range(0, isShort ? 1 : 3)
               from place in places
               select new Trial($"{place.Name}, network lost {round + 1}", folder => LoseTheNetwork(folder, place));
    }

    /// <summary>
    /// The network goes during a random marked step and is back after it: when the place is done, everything must be
    /// paid once, as undisturbed, with no error logged, and a start must keep it so.
    /// </summary>
    static string LoseTheNetwork(string folder, Place place)
    {
        (string[] lines, int[] moments) = place.Script();
        (List<string> ledger, _) = Rehearse(Path.Combine(folder, "rehearsal"), place, lines);

        int lost = moments[Random.Shared.Next(moments.Length)];
        string playerFolder = Path.Combine(folder, "player");
        Directory.CreateDirectory(playerFolder);
        string end;
        using (var game = new Subject(playerFolder))
        {
            game.Do([.. Arrival.Split('\n'), .. place.Arrival]);
            game.Do([.. lines[..lost], "network off", lines[lost], "network on", .. lines[(lost + 1)..]]);
            end = place.Watch(game.Keys, ledger[0]);
            Trial.Require(end == ledger[^1], $"with the network lost in '{lines[lost]}' the keys end as {end}, not {ledger[^1]}");
            game.Do("quit");
        }

        using var heir = new Subject(playerFolder);
        heir.Do([.. Arrival.Split('\n').Concat(place.Arrival).Where(line => line.StartsWith("clock")), "start", "wait 2"]);
        string restarted = place.Watch(heir.Keys, ledger[0]);
        Trial.Require(restarted == end, $"The start changed {end} into {restarted}.");
        heir.Do("quit");
        return $"lost in '{lines[lost]}', ended as undisturbed: {end}";
    }

    /// <summary>The place undisturbed: the keys before its first line and after each.</summary>
    static (List<string> Ledger, List<TimeSpan> Durations) Rehearse(string folder, Place place, string[] lines)
    {
        Directory.CreateDirectory(folder);
        using var game = new Subject(folder);
        game.Do([.. Arrival.Split('\n'), .. place.Arrival]);
        string first = place.Watch(game.Keys, null);
        List<string> ledger = [first];
        List<TimeSpan> durations = [];
        foreach (string line in lines)
        {
            long begun = Stopwatch.GetTimestamp();
            game.Do(line);
            durations.Add(Stopwatch.GetElapsedTime(begun));
            ledger.Add(place.Watch(game.Keys, first));
        }
        game.Do("quit");
        return (ledger, durations);
    }

    /// <param name="Watched">The keys of its ledger, spaced.</param>
    /// <param name="Text">Lines to set the player up, then from "start" the lines of the place.</param>
    sealed record Place(string Name, string Watched, string Text)
    {
        /// <summary>What a start may make of a place left in the middle, as a part of the watched line and its successor.</summary>
        public (string From, string To)? Abandoned { get; init; }

        string[] All => Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        public string[] Arrival => [.. All.TakeWhile(line => line != "start")];

        /// <summary>The lines from "start" on, unmarked, and the indices of those marked for a kill.</summary>
        public (string[] Lines, int[] Moments) Script()
        {
            string[] marked = [.. All.SkipWhile(line => line != "start")];
            return ([.. marked.Select(line => line.TrimStart('!'))],
                [.. Enumerable.Range(0, marked.Length).Where(i => marked[i].StartsWith('!'))]);
        }

        /// <summary>The watched keys as one line; a key marked "~" reads as whether it differs from the first line's.</summary>
        public string Watch(JObject keys, string? first) => string.Join(", ", Watched.Split(' ').Select(key =>
        {
            string name = key.TrimStart('~');
            string value = keys[name]?.ToString(Formatting.None) ?? "absent";
            if (key.StartsWith('~')) value = first is null || first.Contains($"{name}={value}") ? value : "changed";
            return $"{name}={value}";
        }));
    }
}
