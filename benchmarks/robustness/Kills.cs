using System.Diagnostics;

namespace Brassline.RobustnessBenchmark;

/// <summary>
/// Kills the game's process in the middle of one visit to the board and one win. What it leaves must add up: every piece
/// paid for and every payment a piece, nothing lost in a merge, and a reward paid whole or not at all.
/// </summary>
static class Kills
{
    const int Level = 6, Purse = 2000, FirstPrice = 50, PriceStep = 5, PurchasesPerPrice = 3;
    const string Board = "111111000", Buy = "tap buy-piece";

    static readonly string[] Arrival =
        [.. Subject.PlayerAt(Level), $"set Coin {Purse}", $"set {BoardString.Key} \"{Board}\"", $"set OfferByLevel{Level} 1", $"set OfferByLevel{Level + 1} 1"];

    /// <summary>Nine purchases: a tenth would earn a mystery box, whose piece is a gift.</summary>
    static readonly (string Doing, string[] Lines)[] Visit =
    [
        ("starting", ["start"]),
        ("buying", [Buy]),
        ("merging", ["drag slot0 slot1", "drag slot2 slot3", "drag slot1 weapon", "wait 2"]),
        ("buying", [Buy, Buy, Buy, Buy, Buy]),
        ("merging", ["tap merge-all", "until buy-piece"]),
        ("buying", [Buy, Buy, Buy]),
        ("running", ["tap battle", "run", "reach claim"]),
        ("claiming", ["tap claim", "reach battle"]),
    ];

    static readonly (string Doing, string Line)[] Steps =
        [.. Visit.SelectMany(part => part.Lines.Select(line => (part.Doing, line)))];

    public static IEnumerable<Trial> Trials(bool isShort, string rehearsalFolder)
    {
        Rehearsal rehearsal = Rehearse(rehearsalFolder);
        string[] doings = ["buying", "merging", "claiming"];
        IEnumerable<string> moments = isShort
            ? doings
            : Enumerable.Range(0, 100).Select(kill => doings[kill % doings.Length]).Concat(Enumerable.Repeat("starting", 20));
        return moments.Select((doing, kill) =>
            new Trial($"{kill + 1} while {doing}", folder => KillAndRecover(folder, doing, rehearsal)));
    }

    /// <summary>Plays the visit undisturbed, to learn how long each step takes and what the win pays.</summary>
    static Rehearsal Rehearse(string folder)
    {
        using var game = new Subject(folder);
        game.Do(Arrival);
        List<TimeSpan> durations = [];
        List<int> coins = [];
        foreach ((_, string line) in Steps)
        {
            long begun = Stopwatch.GetTimestamp();
            Play(game, line);
            durations.Add(Stopwatch.GetElapsedTime(begun));
            coins.Add(game.Keys.Value<int>(GameManager.CoinKey));
        }
        int claim = Array.FindIndex(Steps, step => step.Doing == "claiming");
        return new Rehearsal(durations, Unclaimed: coins[claim - 1], Claimed: coins[^1]);
    }

    /// <summary>A line of script, or "reach BUTTON": gets past offers and ad pages until that can be pressed.</summary>
    static void Play(Subject game, string line)
    {
        const int MostGlances = 200;

        if (line.Split(' ') is not ["reach", var button])
        {
            game.Do(line);
            return;
        }

        for (int glance = 0; !game.CanPress(button); glance++)
        {
            Trial.Require(glance < MostGlances, $"{button} does not come.");
            if (Array.Find(["decline", "close-button", "claim"], game.CanPress) is { } dismissal) game.Do($"tap {dismissal}");
            game.Do("wait 1");
        }
    }

    static string KillAndRecover(string folder, string doing, Rehearsal rehearsal)
    {
        int[] candidates = [.. Enumerable.Range(0, Steps.Length).Where(step => Steps[step].Doing == doing)];
        int fatal = candidates[Random.Shared.Next(candidates.Length)];
        using (var victim = new Subject(folder))
        {
            victim.Do(Arrival);
            foreach ((_, string line) in Steps[..fatal]) Play(victim, line);
            KillDuring(victim, () => Play(victim, Steps[fatal].Line), Random.Shared.NextDouble() * rehearsal.Durations[fatal]);
        }

        using var heir = new Subject(folder);
        string left = Audit(heir.Keys, doing, rehearsal);
        heir.Do("start");
        Trial.Require(Audit(heir.Keys, doing, rehearsal) == left, $"The start changed this: {left}");
        Trial.Require(Directory.GetFiles(Subject.ProfileIn(folder), "*.damaged-*") is [], "The saved progress was damaged.");
        heir.Do("levels 1", "quit");
        return $"in '{Steps[fatal].Line}', leaving {left}";
    }

    /// <summary>Kills the game after the delay, while it is doing what it was given.</summary>
    internal static void KillDuring(Subject victim, Action doing, TimeSpan delay)
    {
        long begun = Stopwatch.GetTimestamp();
        var killer = new Thread(() =>
        {
            // A tap is over sooner than the shortest sleep.
            while (Stopwatch.GetElapsedTime(begun) < delay) Thread.Yield();
            victim.Kill();
        });
        killer.Start();
        try
        {
            doing();
        }
        catch (ScriptException)
        {
            // The kill came before the end, as it should.
        }
        killer.Join();
    }

    static string Audit(JObject keys, string doing, Rehearsal rehearsal)
    {
        int coins = keys.Value<int>(GameManager.CoinKey), level = keys.Value<int>("Level");
        int bought = keys.Value<int>("pieceCount0") * PurchasesPerPrice + keys.Value<int>("UpgradeCount");
        string board = keys.Value<string>(BoardString.Key)!;
        string parts = keys.Value<string>(WeaponSave.LevelKey(0)) ?? WeaponSave.Bare;
        string state = $"{bought} bought, board {board}, parts {parts}, {coins} coins, level {level}";

        int paid = Enumerable.Range(0, bought).Sum(purchase => FirstPrice + purchase / PurchasesPerPrice * PriceStep);
        bool coinsAddUp = doing == "claiming"
            ? coins == rehearsal.Claimed || (coins == rehearsal.Unclaimed && level == Level)
            : coins == Purse - paid;
        Trial.Require(coinsAddUp, $"The coins do not add up: {state}.");
        Trial.Require(Worth(board + parts) == Worth(Board) + bought, $"The pieces do not add up: {state}.");
        Trial.Require(keys.Value<int>("MysteryBoxGoal") == bought, $"The way to the mystery box does not add up: {state}.");
        return state;
    }

    /// <summary>In pieces of the lowest level.</summary>
    static int Worth(string pieces) =>
        pieces.Where(piece => piece != BoardString.Empty).Sum(piece => 1 << BoardString.LevelOf(piece));

    /// <param name="Unclaimed">The coins on the win screen.</param>
    /// <param name="Claimed">The coins with the reward.</param>
    sealed record Rehearsal(List<TimeSpan> Durations, int Unclaimed, int Claimed);
}
