/*
 * Plays one script twice with one seed, in two subfolders and so two profiles, and fails if the
 * keys left after quitting differ. The full set pairs seeds 1 to 10 with levels 0, 1, 4 and so on
 * to 81.
 */
namespace Brassline.RobustnessBenchmark;

/// <summary>The same script and seed store the same values, identifiers aside.</summary>
static class Replays
{
    public static IEnumerable<Trial> Trials(bool isShort) => isShort
        ? [Trial(seed: 1, level: 4, rounds: 1)]
        : Enumerable.Range(0, 10).Select(index => Trial(seed: index + 1, level: index * index, rounds: 8));

    static Trial Trial(int seed, int level, int rounds) => new($"seed {seed} from level {level}", folder =>
    {
        JObject first = Play(Path.Combine(folder, "first")), second = Play(Path.Combine(folder, "second"));
        // The names come from both runs, so a key that only one of them stored counts as a
        // difference. The identifier test reads the first run's value alone.
        string[] differences =
        [
            .. from key in first.Properties().Concat(second.Properties()).Select(entry => entry.Name).Distinct()
               where !JToken.DeepEquals(first[key], second[key]) && !Guid.TryParse((string?)first[key], out _)
               select $"{key} is {first[key]}, then {second[key]}",
        ];
        return differences is [] ? $"{first.Count} keys alike" : throw new ScriptException(string.Join("; ", differences));

        JObject Play(string place)
        {
            using var game = new Subject(place, seed);
            game.Do([.. Subject.PlayerAt(level), .. seed % 2 == 0 ? Features.Script(level + 2) : [], "start"]);
            for (int round = 0; round < rounds; round++) game.Do("levels 1", "monkey 40");
            game.Do("quit");
            return game.Keys;
        }
    });
}
