namespace Brassline.RobustnessBenchmark;

/// <summary>Random presses cause no error and no debt, and leave the game where a level can be finished.</summary>
static class Monkeys
{
    static readonly int[] Levels = [0, 0, 1, 1, 2, 3, 4, 5, 7, 9, 12, 17, 23, 30, 41, 50, 61, 75, 89, 100];

    public static IEnumerable<Trial> Trials(bool isShort) => isShort
        ? [Trial(seed: 1, level: 0, seconds: 120), Trial(seed: 2, level: 17, seconds: 120)]
        : Levels.Select((level, index) => Trial(seed: index + 1, level, seconds: 600));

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
