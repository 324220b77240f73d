namespace Brassline.RobustnessBenchmark;

/// <summary>
/// A player some way into the game, with every feature on, whose profile the garbage is poured into. It is played in this
/// process, to learn which remote keys the game reads and what it stores.
/// </summary>
sealed record Veteran(string Profile, string[] ReadKeys, Dictionary<string, JValue> AllKeys, IDictionary<string, object> Stored)
{
    const int Level = 13, MonkeySeconds = 40;

    /// <summary>Errors by which the game reports garbage that it has turned down.</summary>
    static readonly string[] Refusals = ["Failed to apply patch operation", "Selected locale not found"];

    public static Veteran Play(string folder)
    {
        using var session = new Session(new PlaytestOptions { Scratch = folder });
        session.Do([.. Subject.PlayerAt(Level - 4), .. Features.Script(Level), "start", "levels 1", "monkey 60"]);
        session.Do($"levels {Level - GameManager.Level}");
        Tour(session);
        session.Do("focus off");
        string[] read = [.. Features.Known().Keys];
        Features.AskForEveryKey();
        session.Do("quit", $"set {GameManager.CoinKey} 2500");
        return new Veteran(session.Profile, read, Features.Known(), Store.Snapshot());
    }

    /// <summary>The pages and panels around the runs, so that what they store is there to be spoilt.</summary>
    static readonly string[][] Visits =
    [
        ["bar-skins", "skins-tab-charms", "charm-default", "skins-tab-pets", "pet-none", "skins-exit"],
        ["bar-inventory", "inventory-tab-pets", "inventory-exit"],
        ["bar-shop", "shop-tab-weapons", "take-gift", "shop-exit"],
        ["bar-factory", "unlock-0-0-0", "claim", "factory-exit"],
        ["daily-gift", "take-gift", "shop-exit"],
        ["missions", "close"],
        ["chain-offers", "chain-step0", "close"],
        ["battle-pass", "close"],
        ["range", "close"],
    ];

    /// <summary>Presses each visit's buttons where they show, and goes back to the menu after each.</summary>
    static void Tour(Session session)
    {
        foreach (string[] visit in Visits)
        {
            foreach (string press in visit)
            {
                if (!Sight.CanPress(new Target(press, IsText: false))) continue;

                session.Do($"tap {press}", "wait 1.5");
                if (Sight.CanPress(new Target("grant-reward-button", IsText: false))) session.Do("tap grant-reward-button", "wait 1");
            }
            string[] waysOut = ["close", "decline", "close-button", "shop-exit", "skins-exit", "factory-exit", "inventory-exit", "claim"];
            for (int press = 0; press < 8 && !Sight.CanPress(new Target("battle", IsText: false)); press++)
            {
                if (Array.Find(waysOut, way => Sight.CanPress(new Target(way, IsText: false))) is { } way) session.Do($"tap {way}");
                session.Do("wait 1");
            }
        }
    }

    /// <summary>After these lines the game must boot and play, and go on from the level that was reached.</summary>
    public Trial Spoilt(string name, IEnumerable<string> damage) => new(name, folder =>
    {
        foreach (string file in Directory.GetFiles(Profile, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Subject.ProfileIn(folder), Path.GetRelativePath(Profile, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        return Survive(folder, name, damage);
    });

    /// <summary>The same for a player who has yet to learn the game.</summary>
    public static Trial SpoiltFromTheStart(string name, IEnumerable<string> damage) =>
        new($"{name}, new player", folder => Survive(folder, name, [.. Features.Script(level: 2), .. damage]));

    static string Survive(string folder, string name, IEnumerable<string> damage)
    {
        using var game = new Subject(folder, seed: name.Sum(letter => letter));
        game.Do([.. damage, .. Refusals.Select(text => $"allow-error \"{text}\"")]);
        int level = Math.Max(game.Keys.Value<int>("Level"), 0);
        game.Do("start");
        if (game.CanPress("battle")) game.Do("tap battle", "wait 0.5");
        if (game.CanPress("play-special")) game.Do("tap play-special");
        game.Do("levels 1");
        game.Monkey(MonkeySeconds);
        game.Do("levels 1", "quit");
        game.RequireNoDebt();

        int reached = game.Keys.Value<int>("Level");
        Trial.Require(reached > level, $"The player fell from level {level} to {reached}.");
        return $"reached level {reached}";
    }
}
