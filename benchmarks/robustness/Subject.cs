namespace Brassline.RobustnessBenchmark;

/// <summary>The game under trial, in a process of its own. Subjects that are given one folder share a profile.</summary>
sealed class Subject : IDisposable
{
    /// <summary>Real time for one line of a script, beyond which the game counts as hung.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Life life;
    string printed = "";

    public Subject(string folder, int seed = 1) =>
        life = new Life(PlaytestOptions.Parse(["--seed", $"{seed}", "-"]), folder, line => printed = line);

    public JObject Keys => (JObject)Ask("keys")["keys"]!;

    public JObject Stats => (JObject)Ask("stats")["stats"]!;

    /// <summary>The texts and the names that can be pressed.</summary>
    public JObject Screen => Ask("screen");

    public static string ProfileIn(string folder) => Path.Combine(folder, "profile");

    /// <summary>A player past every tutorial and first hint, whom neither the pause screen nor a shop's interstitial stops.</summary>
    public const string Settled = """
        remote AFK_IS_CONFIG {"enabled":false}
        remote ENABLE_INTERSTITIAL_ON_SHOP_ENTER false
        remote ENABLE_INTERSTITIAL_ON_SHOP_EXIT false
        set FirstStarted 1
        set Tutorial1Started 1
        set ThirdLevelTutState 2
        set tutEnded 1
        set battleTutEnded 1
        set MetaIdleTutorial 1
        set FactoryNotificationShown 1
        set FirstChestBuy 1
        """;

    /// <summary>The script for a player who has come this far, with the weapon and the purse to match.</summary>
    public static string[] PlayerAt(int level)
    {
        const int LevelsPerWeapon = 12, CoinsPerLevel = 150;

        int weapon = level / LevelsPerWeapon;
        return level == 0 ? [] :
        [
            "set FirstStarted 1", "set Tutorial1Started 1", $"set Level {level}", $"set sname {level}",
            $"set CurrentWeapon {weapon}", $"set MaxWeapon {weapon}", $"set Coin {level * CoinsPerLevel}",
        ];
    }

    public bool CanPress(string name) => Screen["targets"]!.Values<string>().Contains(name);

    public void Do(params IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            using var watchdog = new CancellationTokenSource(Patience);
            using CancellationTokenRegistration _ = watchdog.Token.Register(Kill);
            try
            {
                life.Tell(line);
            }
            catch (Exception failure) when (failure is ScriptException or IOException)
            {
                throw new ScriptException($"{line}: {(watchdog.IsCancellationRequested ? "The game hangs." : failure.Message)}");
            }
        }
    }

    /// <summary>
    /// Presses and drags at random, and looks at the coins every second. A screen with nothing to press but the banner for
    /// two minutes has no way out: the games that are played by dragging alone end sooner.
    /// </summary>
    /// <param name="everySecond">Lines to play before each second of presses, by the second's number.</param>
    public void Monkey(int seconds, Func<int, IEnumerable<string>>? everySecond = null)
    {
        const int MostSecondsStuck = 120;

        for (int second = 0, stuck = 0; second < seconds; second++)
        {
            if (everySecond is not null) Do(everySecond(second));
            Do("monkey 1");
            RequireNoDebt();
            stuck = Screen["targets"]!.Values<string>().Any(name => name != "banner") ? 0 : stuck + 1;
            Trial.Require(stuck < MostSecondsStuck, $"Nothing to press for {stuck} s: {Screen["texts"]}");
        }
    }

    public void RequireNoDebt()
    {
        int coins = Keys.Value<int>(GameManager.CoinKey);
        Trial.Require(coins >= 0, $"The player has {coins} coins.");
    }

    public void Kill() => life.Kill();

    public void Dispose() => life.Dispose();

    JObject Ask(string question)
    {
        Do(question);
        return Orvo.Sdk.PlainJson.Read<JObject>(printed);
    }
}
