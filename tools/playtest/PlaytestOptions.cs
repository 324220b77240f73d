/*
 * Turns the command line into an immutable record. Parse takes the arguments one at a time from a
 * queue, and a switch with a value takes the next one too. Any mistake leaves as a
 * ScriptException. The parent and its child process read the same arguments, the child with the
 * life switch and a scratch folder added at the end.
 */
namespace Brassline.Playtest;

public sealed record PlaytestOptions
{
    public const string LifeSwitch = "--life";

    const string Usage =
        "Usage: playtest [--window [--shots-only] [--size WIDTHxHEIGHT]] [--seed N] [--profile DIR] "
        + "[--live-ops-host URL] [--developer] SCRIPT|-";

    public string Script { get; init; } = "";
    public bool Window { get; init; }

    /// <summary>Draws no frame but those that are shot, which is far quicker without a GPU.</summary>
    public bool ShotsOnly { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);
    public int Seed { get; init; } = 1;
    public string? Profile { get; init; }
    public string? LiveOpsHost { get; init; }
    public bool Developer { get; init; }

    /// <summary>A temporary folder that lasts for the whole script.</summary>
    public string Scratch { get; init; } = "";

    /// <summary>This process is one <see cref="Life"/> of a script that its parent reads.</summary>
    public bool IsLife => Scratch != "";

    /// <summary>
    /// Kept word for word, because Life passes them on to the child process, which parses them
    /// again.
    /// </summary>
    internal IReadOnlyList<string> Arguments { get; init; } = [];

    public static PlaytestOptions Parse(string[] arguments)
    {
        var options = new PlaytestOptions { Arguments = arguments };
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // Each arm copies the record with one property changed, so the last of a repeated
            // switch holds. A lone "-" does not start with "--" and becomes the script like any
            // bare word; a second bare word is refused.
            options = argument switch
            {
                "--window" => options with { Window = true },
                "--shots-only" => options with { ShotsOnly = true },
                "--size" => options with { Size = Pair(Next()) },
                "--seed" => options with { Seed = Whole(Next()) },
                "--profile" => options with { Profile = Path.GetFullPath(Next()) },
                "--live-ops-host" => options with { LiveOpsHost = Next() },
                "--developer" => options with { Developer = true },
                LifeSwitch => options with { Scratch = Next() },
                _ when argument.StartsWith("--") || options.Script != "" =>
                    throw new ScriptException($"Unexpected {argument}. {Usage}"),
                _ => options with { Script = argument },
            };
        }
        // Switches alone are not enough, since there is nothing to play without a script.
        return options.Script != "" ? options : throw new ScriptException(Usage);

        string Next() => rest.TryDequeue(out string? value) ? value : throw new ScriptException(Usage);

        // Exactly two parts are taken: 540x960 gives (540, 960), while 540 or 1x2x3 ends in the
        // usage.
        static (int, int) Pair(string text) =>
            text.Split('x') is [var width, var height] ? (Whole(width), Whole(height)) : throw new ScriptException(Usage);

        static int Whole(string text) => int.TryParse(text, out int number) ? number : throw new ScriptException(Usage);
    }
}

/// <summary>A line did not hold, or could not be understood.</summary>
public sealed class ScriptException(string reason) : Exception(reason);
