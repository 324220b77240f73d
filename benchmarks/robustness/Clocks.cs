using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Brassline.RobustnessBenchmark;

/// <summary>
/// Moves the clock while a panel of a system that reads it is open: a day back, a day on, a year on, and over midnight.
/// No countdown may read negative or absurd, the panel must still let the player out, a claim made before a day back
/// must not pay again, and a level must still be won after a start at the new time.
/// </summary>
static partial class Clocks
{
    static readonly DateTime Noon = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    const string Arrival = Subject.Settled + "\n" + """
        remote NOTIFICATION_DAILYREWARDAVAILABLE_ENABLED true
        remote NOTIFICATION_FACTORYCAPREACHED_ENABLED true
        remote NOTIFICATION_SHOOTINGRANGEAVAILABLE_ENABLED true
        """;

    /// <summary>What the player may press to leave a panel, tried in this order.</summary>
    static readonly string[] WaysOut =
        ["close", "collect", "claim", "decline", "close-button", "shop-exit", "skins-exit", "factory-exit", "inventory-exit", "next"];

    /// <param name="Watched">The keys that a claim changes, spaced.</param>
    /// <param name="Claims">What pays in the panel, pressed where it shows.</param>
    /// <param name="Text">Lines to set the player up, then from "start" the lines that open the panel.</param>
    sealed record Panel(string Name, string Watched, string[] Claims, string Text)
    {
        string[] All => Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        public string[] Setup => [.. All.TakeWhile(line => line != "start")];

        public string[] Opening => [.. All.SkipWhile(line => line != "start")];

        /// <summary>Presses, where they show, that let the bot play a level.</summary>
        public string[] ToPlay { get; init; } = [];
    }

    static readonly Panel[] Panels =
    [
        new("days", "Coin CurrentDailyRewardDayToClaim LastDayDailyRewardClaimed", ["claim"], """
            remote DAILYREWARDS_ENABLED true
            set Level 4
            set sname 4
            set OfferByLevel4 1
            set DayManager_FirstLaunch_Time "{ticks}"
            start
            until daily-panel
            """),
        new("gift", "Coin DailyGiftTakeCount ChestLevelString", ["take-gift"], """
            set Level 7
            set sname 7
            set OfferByLevel7 1
            set ChestLevelString "300000000"
            start
            until daily-gift
            tap daily-gift
            until take-gift
            """),
        new("factory", "Coin", ["claim"], """
            set Level 10
            set OfferByLevel10 1
            set Area_0_Unlocked 1
            set Machine_0_0_0_Level 10
            set LastFactoryTimeString "{-120}"
            start
            until battle
            tap bar-factory
            until factory-exit
            """),
        new("range", "Coin HasEnteredShootingRange", ["range"], """
            set Level 8
            set OfferByLevel8 1
            set HasDisplayedTutorial 1
            set ShootingRangeCooldownEndTime "{+5}"
            start
            until battle
            """),
        new("events", "Coin EasterEggsCollected EasterEggHuntsCompleted", ["claim-video"], """
            remote ACTIVE_EVENT "easter"
            set Level 15
            set sname 15
            set SkipRv 3
            set EasterEggsCollected 10
            set EasterEggHuntsCompleted 2
            start
            until egg-hunt
            """),
        // Its videos are so many a day, not one a period: that a day back does not renew them is what is watched.
        new("energy", "EnergySystemLastAmount EnergySystemDailyRvRefillsRemaining", [], """
            remote ENERGY_SYSTEM_ENABLED true
            set Level 7
            set sname 7
            set OfferByLevel7 1
            set SkipRv 3
            set EnergySystemLastAmount 0
            set EnergySystemLastCooldownRestoreTimeString "{-10}"
            start
            until battle
            tap battle
            until energy-refill
            """)
        {
            ToPlay = ["battle", "energy-video", "grant-reward-button", "close"],
        },
        new("chain offers", "Coin CurrentChainOfferIndex", ["chain-step0"], """
            set Level 6
            set sname 6
            set OfferByLevel6 1
            start
            until chain-offers
            tap chain-offers
            until chain-step0
            """),
        new("limited offers", "Coin SkipRv PermanentDualGun", ["offer-claim"], """
            set Level 11
            set sname 11
            set SkipRv 3
            set ShouldShowIapPackPerWeapon 1
            start
            until offer-panel
            """),
        new("missions", "Coin DailyMissions_easy_levels_Claimed", ["mission0-claim"], """
            set Level 6
            set OfferByLevel6 1
            set OfferByLevel7 1
            set CurrentObjectiveIndex 3
            set DailyMissions_easy_levels_EventCounter 99
            set DailyMissionsSave "{\"previousMissions\":[],\"currentMissions\":[\"DailyMissions_easy_levels\",\"DailyMissions_medium_targets\",\"DailyMissions_hard_blocks\"],\"todayMissionsDateTicks\":640303020000000000}"
            start
            wait 1
            tap missions
            until mission0
            """),
        new("reminders", "Coin", [], """
            remote DAILYREWARDS_ENABLED true
            set Level 10
            set OfferByLevel10 1
            set Area_0_Unlocked 1
            set Machine_0_0_0_Level 10
            start
            wait 5
            focus off
            wait 5
            focus on
            """),
    ];

    static readonly (string Name, TimeSpan Shift)[] Shifts =
        [("a day back", TimeSpan.FromDays(-1)), ("a day on", TimeSpan.FromDays(1)), ("a year on", TimeSpan.FromDays(365)), ("over midnight", TimeSpan.Zero)];

    public static IEnumerable<Trial> Trials(bool isShort) =>
        from panel in Panels
        from shift in isShort ? Shifts[..1] : Shifts
        select new Trial($"{panel.Name}, {shift.Name}", folder => Move(folder, panel, shift.Name, shift.Shift));

    static string Move(string folder, Panel panel, string shiftName, TimeSpan shift)
    {
        bool midnight = shift == TimeSpan.Zero;
        DateTime opened = midnight ? Noon.Date.AddDays(1).AddSeconds(-20) : Noon, moved = opened + shift;
        var game = new Subject(folder);
        game.Do([.. Arrival.Split('\n'), .. panel.Setup.Select(line => Timed(line, opened)), $"clock {Stamp(opened)}", .. panel.Opening]);
        Claim(game, panel);
        string before = Watch(game, panel);
        RequireSaneCountdowns(game, "with the panel open");

        game.Do(midnight ? "wait 40" : $"clock {Stamp(moved)}", "wait 2");
        RequireSaneCountdowns(game, $"{shiftName}, the panel open");
        if (shift < TimeSpan.Zero)
        {
            Claim(game, panel);
            Trial.Require(Watch(game, panel) == before, $"A claim paid again a day back: {before} became {Watch(game, panel)}.");
        }
        string after = Watch(game, panel);
        LeaveToTheMenu(game);

        game.Do("quit");
        game.Dispose();
        using var heir = new Subject(folder);
        game = heir;
        game.Do($"clock {Stamp(midnight ? moved.AddSeconds(60) : moved)}", "start", "wait 3");
        RequireSaneCountdowns(game, $"{shiftName}, after a start");
        LeaveToTheMenu(game);
        foreach (string press in panel.ToPlay)
        {
            if (game.CanPress(press)) game.Do($"tap {press}", "wait 1");
        }
        game.Do("levels 1", "quit");
        game.RequireNoDebt();
        return $"{before} → {after}";
    }

    static void Claim(Subject game, Panel panel)
    {
        foreach (string claim in panel.Claims)
        {
            if (!game.CanPress(claim)) continue;

            game.Do($"tap {claim}", "wait 1");
            if (game.CanPress("grant-reward-button")) game.Do("tap grant-reward-button", "wait 2");
        }
    }

    /// <summary>Presses ways out until the battle button shows: a panel that keeps the player is stuck.</summary>
    static void LeaveToTheMenu(Subject game)
    {
        for (int press = 0; !game.CanPress("battle"); press++)
        {
            Trial.Require(press < 12, $"No way out of this screen: {string.Join(" · ", Texts(game))}");
            if (Array.Find(WaysOut, game.CanPress) is { } way) game.Do($"tap {way}");
            game.Do("wait 1");
        }
    }

    static string Watch(Subject game, Panel panel)
    {
        JObject keys = game.Keys;
        return string.Join(", ", panel.Watched.Split(' ').Select(key => $"{key}={keys[key]?.ToString(Formatting.None) ?? "absent"}"));
    }

    /// <summary>
    /// A countdown reads as h:mm:ss, mm:ss or "1d 02h"; more than a month, minutes past 99, or less than nothing is absurd.
    /// </summary>
    static void RequireSaneCountdowns(Subject game, string when)
    {
        foreach (string text in Texts(game))
        {
            if (Countdown(text) is not { } left) continue;

            Trial.Require(left >= TimeSpan.Zero && left <= TimeSpan.FromDays(31), $"A countdown reads \"{text}\" {when}.");
        }
    }

    static TimeSpan? Countdown(string text)
    {
        if (Clockface.Match(text) is { Success: true } face)
        {
            int[] parts = [.. face.Groups["parts"].Value.Split(':').Select(int.Parse)];
            double seconds = parts.Aggregate(0.0, (total, part) => total * 60 + part);
            // "1113:12" is no way to write 18 hours.
            if (parts.Length == 2 && parts[0] > 99) return TimeSpan.MaxValue;
            return TimeSpan.FromSeconds(face.Groups["minus"].Success ? -seconds : seconds);
        }
        if (Days.Match(text) is { Success: true } days)
        {
            double total = int.Parse(days.Groups["days"].Value) * 86400.0 + int.Parse(days.Groups["hours"].Value) * 3600;
            return TimeSpan.FromSeconds(days.Groups["minus"].Success ? -total : total);
        }
        return null;
    }

    [GeneratedRegex(@"^(?<minus>-)?(?<parts>\d+:\d\d(:\d\d)?)$")]
    private static partial Regex Clockface { get; }

    [GeneratedRegex(@"^(?<minus>-)?(?<days>\d+)d (?<hours>\d+)h$")]
    private static partial Regex Days { get; }

    static string[] Texts(Subject game) => game.Screen["texts"]!.Values<string>().OfType<string>().ToArray();

    /// <summary>"{ticks}" stands for the midnight three days before the opening; "{-90}" in a line of setup stands for the stored form of the moment so many minutes from the opening.</summary>
    static string Timed(string line, DateTime opened) => TimeToken.Replace(line.Replace("{ticks}", $"{opened.Date.AddDays(-3).Ticks}"), token =>
        opened.AddMinutes(int.Parse(token.Groups[1].Value)).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture));

    [GeneratedRegex(@"\{([-+]\d+)\}")]
    private static partial Regex TimeToken { get; }

    static string Stamp(DateTime time) => time.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
}
