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
        session.Do($"levels {Level - GameManager.Level}", "focus off");
        string[] read = [.. Features.Known().Keys];
        Features.AskForEveryKey();
        session.Do("quit", $"set {GameManager.CoinKey} 2500");
        return new Veteran(session.Profile, read, Features.Known(), Store.Snapshot());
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
