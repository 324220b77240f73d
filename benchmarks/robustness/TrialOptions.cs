/*
 * Reads the command line from left to right through one queue: the kind comes first, and each
 * option then takes its own value from the same queue.
 */
using System.Text.RegularExpressions;

namespace Brassline.RobustnessBenchmark;

/// <param name="Only">Picks trials by name.</param>
/// <param name="Jobs">How many games run side by side.</param>
sealed record TrialOptions(string Kind, bool IsShort, Regex Only, int Jobs)
{
    public const string Usage =
        "Usage: robustness long-play|monkeys|kills|remote|stored|replays|clock|network [--short] [--only PATTERN] [--jobs N]";

    public static TrialOptions Parse(string[] arguments)
    {
        var rest = new Queue<string>(arguments);
        // The empty pattern matches every name, so without --only no trial is dropped.
        var options = new TrialOptions(Next(), IsShort: false, new Regex(""), Math.Max(Environment.ProcessorCount / 2, 1));
        while (rest.TryDequeue(out string? argument))
        {
            // A count that is no number or below 1 falls through to the last case, so "--jobs 0"
            // ends with the usage text.
            options = argument switch
            {
                "--short" => options with { IsShort = true },
                "--only" => options with { Only = new Regex(Next()) },
                "--jobs" when int.TryParse(Next(), out int jobs) && jobs > 0 => options with { Jobs = jobs },
                _ => throw new ScriptException(Usage),
            };
        }
        return options;

        string Next() => rest.TryDequeue(out string? value) ? value : throw new ScriptException(Usage);
    }
}
