namespace Brassline.RobustnessBenchmark;

/// <summary>Random presses cause no error and no debt, and leave the game where a level can be finished.</summary>
static class Monkeys
{
    static readonly int[] Levels = [0, 0, 1, 1, 2, 3, 4, 5, 7, 9, 12, 17, 23, 30, 41, 50, 61, 75, 89, 100];

    /// <summary>Where the monkeys of the screens around the runs begin: the presses that lead there, where they show.</summary>
    static readonly (string Screen, string[] Presses)[] Screens =
    [
        ("home", []),
        ("skins", ["bar-skins"]),
        ("charms", ["bar-skins", "skins-tab-charms"]),
        ("shop", ["bar-shop"]),
        ("inventory", ["bar-inventory", "inventory-tab-pets"]),
        ("factory", ["bar-factory"]),
        ("range", ["range", "close", "range-start"]),
        ("missions", ["missions"]),
        ("chain offers", ["chain-offers"]),
        ("battle pass", ["battle-pass"]),
        ("an ad page", ["bar-skins", "skin-mavi", "buy-video"]),
    ];

    const int ScreenLevel = 14, ScreenMonkeys = 3, ScreenSeconds = 1200;

    public static IEnumerable<Trial> Trials(bool isShort) => isShort
        ?
        [
            Trial(seed: 1, level: 0, seconds: 120), Trial(seed: 2, level: 17, seconds: 120),
            ScreenTrial(seed: 3, Screens[5], seconds: 120),
        ]
        :
        [
            .. Levels.Select((level, index) => Trial(seed: index + 1, level, seconds: 600)),
            .. from monkey in Enumerable.Range(0, ScreenMonkeys)
               from screen in Screens
               select ScreenTrial(seed: 100 + monkey, screen, ScreenSeconds),
        ];

    /// <summary>With every feature on, from one screen; the monkey soon wanders off it, to whatever it leads to.</summary>
    static Trial ScreenTrial(int seed, (string Screen, string[] Presses) start, int seconds) =>
        new($"seed {seed} from the {start.Screen}", folder =>
        {
            using var game = new Subject(folder, seed);
            game.Do([.. Subject.PlayerAt(ScreenLevel), "set tutEnded 1", "set battleTutEnded 1", "set MetaIdleTutorial 1",
                .. Features.Script(ScreenLevel + 2), "start", "wait 2"]);
            foreach (string press in start.Presses)
            {
                if (game.CanPress(press)) game.Do($"tap {press}", "wait 1.5");
            }
            game.Monkey(seconds);
            game.Do("levels 1", "quit");
            return $"reached level {game.Keys["Level"]} with {game.Keys[GameManager.CoinKey]} coins";
        });

    // Every other monkey also meets the features that live ops can switch on.
    static Trial Trial(int seed, int level, int seconds) => new($"seed {seed} from level {level}", folder =>
    {
        using var game = new Subject(folder, seed);
        game.Do([.. Subject.PlayerAt(level), .. seed % 2 == 0 ? Features.Script(level + 2) : [], "start"]);
        game.Monkey(seconds);
        game.Do("levels 1", "quit");
        return $"reached level {game.Keys["Level"]} with {game.Keys[GameManager.CoinKey]} coins";
    });
}
