namespace Brassline.RobustnessBenchmark;

/// <summary>
/// A whole session without a network, a monkey while the network comes and goes, and the network lost in the middle of
/// each place that pays or takes (<see cref="Ledgers.NetworkTrials"/>): nothing lost or paid twice, no error logged, and
/// the game plays on.
/// </summary>
static class Network
{
    const int Level = 14;

    /// <summary>What the player owns: none of it may change between the end of a session and the next start.</summary>
    static readonly string[] Purse =
    [
        GameManager.CoinKey, "SkipRv", "Level", "MaxWeapon", "PlayerKeys", "EnergySystemLastAmount", "BattlePassCurrentLevel",
        "BattlePassCurrentKeysProgress",
    ];

    /// <summary>The pages and panels around the runs, each a few presses that are made where they show.</summary>
    static readonly string[][] Visits =
    [
        ["bar-skins", "skin-lava", "buy-video", "skins-tab-charms", "charm-usa", "buy-video", "skins-tab-pets", "pet-scout", "buy-video", "skins-exit"],
        ["bar-inventory", "inventory-tab-pets", "unlock-pet-scout", "inventory-exit"],
        ["bar-shop", "shop-tab-weapons", "take-gift", "take-gift-video", "shop-exit"],
        ["bar-factory", "unlock-0-0-0", "claim", "factory-exit"],
        ["daily-gift", "take-gift", "shop-exit"],
        ["missions", "mission0-claim", "close"],
        ["chain-offers", "chain-step0", "close"],
        ["battle-pass", "pass-golden1", "close"],
        ["range", "close", "range-start"],
    ];

    static readonly string[] WaysOut =
        ["close", "decline", "close-button", "collect", "claim", "shop-exit", "skins-exit", "factory-exit", "inventory-exit"];

    public static IEnumerable<Trial> Trials(bool isShort) =>
    [
        .. Enumerable.Range(1, isShort ? 1 : 5).Select(seed => new Trial($"a session offline {seed}", folder => Offline(folder, seed, isShort))),
        .. Enumerable.Range(1, isShort ? 1 : 10).Select(seed =>
            new Trial($"a monkey as the network comes and goes {seed}", folder => Flicker(folder, seed, seconds: isShort ? 60 : 1800))),
        .. Ledgers.NetworkTrials(isShort),
    ];

    /// <summary>
    /// Random presses over every screen while the network goes and comes back at random, a few seconds to a minute at a
    /// time, so that it is lost on ad pages, in claims and on the way to them: no error, no debt, always a way out, and once
    /// it is back for good the bot wins a level.
    /// </summary>
    static string Flicker(string folder, int seed, int seconds)
    {
        using var game = new Subject(folder, seed);
        game.Do([.. Subject.PlayerAt(Level), .. Subject.Settled.Split('\n'), .. Features.Script(Level + 2), "start"]);
        var random = new Random(seed);
        int changes = 0, next = random.Next(3, 60), onAdPages = 0;
        game.Monkey(seconds, second =>
        {
            if (changes % 2 == 1 && game.CanPress("grant-reward-button")) onAdPages++;
            if (second != next) return [];

            next += random.Next(3, 60);
            return [$"network {(++changes % 2 == 1 ? "off" : "on")}"];
        });
        game.Do("network on", "wait 10", "levels 1", "quit");
        game.RequireNoDebt();
        return $"the network lost {(changes + 1) / 2} times, {onAdPages} s of it on an ad page; "
            + $"reached level {game.Keys["Level"]} with {game.Keys[GameManager.CoinKey]} coins";
    }

    /// <summary>
    /// With every feature on, the bot plays, every page and panel around the runs is visited and a monkey is let loose, all
    /// without a network. When it is back, the next start must keep the purse and the level that the session stored.
    /// </summary>
    static string Offline(string folder, int seed, bool isShort)
    {
        string stored;
        using (var game = new Subject(folder, seed))
        {
            // The popup that holds an offline player until the network is back shows once ever; this player has seen it.
            game.Do([.. Subject.PlayerAt(Level), "set tutEnded 1", "set battleTutEnded 1", "set MetaIdleTutorial 1",
                "set ForceInternet_HasShownAtLeastOnce 1", .. Features.Script(Level + 2), "remote ENERGY_SYSTEM_ENABLED true",
                "remote FORCED_INTERNET_OPEN 1", "network off", "start"]);
            game.Do($"levels {(isShort ? 2 : 10)}");
            Tour(game);
            game.Monkey(isShort ? 30 : 600);
            game.Do("levels 2", "quit");
            game.RequireNoDebt();
            stored = Owned(game.Keys);
        }

        // The next start is online.
        using (var game = new Subject(folder, seed))
        {
            game.Do("start", "wait 5", "quit");
            string restarted = Owned(game.Keys);
            Trial.Require(restarted == stored, $"Back online, the start changed {stored} into {restarted}.");
        }
        using var online = new Subject(folder, seed);
        online.Do("start", "levels 1", "quit");
        return $"offline as far as {stored}; online to level {online.Keys["Level"]}";
    }

    static string Owned(JObject keys) => string.Join(", ", Purse.Select(key => $"{key}={keys[key]?.ToString() ?? "absent"}"));

    /// <summary>Presses each visit's buttons where they show, and goes back to the menu after each.</summary>
    static void Tour(Subject game)
    {
        foreach (string[] visit in Visits)
        {
            foreach (string press in visit)
            {
                if (game.CanPress(press)) game.Do($"tap {press}", "wait 1.5");
            }
            // The range's gallery runs its 40 s before its end offers a way out.
            for (int press = 0; press < 60 && !game.CanPress("battle"); press++)
            {
                if (Array.Find(WaysOut, game.CanPress) is { } way) game.Do($"tap {way}");
                game.Do("wait 1");
            }
            Trial.Require(game.CanPress("battle"), $"No way back to the menu: {game.Screen}");
        }
    }
}
