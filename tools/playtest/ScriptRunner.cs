/*
 * Plays a script line by line in a child process, which is started when a line first needs one and
 * let go after a quit, so that the next line gets a fresh one. What must outlast a process is kept
 * here as standing orders and in the scratch folder. Run returns 0 if every line held and 1 at the
 * first that did not.
 */
namespace Brassline.Playtest;

/// <summary>Reads a script and hands its lines to one <see cref="Life"/> after another.</summary>
sealed class ScriptRunner(PlaytestOptions options, string scratch) : IDisposable
{
    /// <summary>What a new life must be told again, because it holds for the whole script.</summary>
    readonly List<string> standingOrders = [];

    Life? life;

    public static int Run(PlaytestOptions options)
    {
        if (options.Script != "-" && !File.Exists(options.Script))
            throw new ScriptException($"There is no script {options.Script}.");

        using TextReader script = options.Script == "-" ? Console.In : File.OpenText(options.Script);
        using var runner = new ScriptRunner(options, Directory.CreateTempSubdirectory("brassline-playtest-").FullName);
        (int number, string text) = (0, "");
        try
        {
            while (script.ReadLine() is { } next)
            {
                (number, text) = (number + 1, next);
                runner.Play(text);
            }
            // Replaces the last line, so that a failure while the game closes is not blamed on it.
            text = "(the end of the script)";
            runner.life?.Tell(Life.Finish);
            return 0;
        }
        catch (ScriptException failure)
        {
            Console.Error.WriteLine($"{options.Script}: line {number} failed: {text.Trim()}\n{failure.Message}");
            return 1;
        }
    }

    public void Dispose()
    {
        // Waits for the child to exit before its scratch folder is deleted.
        life?.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    void Play(string text)
    {
        var line = new ScriptLine(text);
        if (line.Command == "") return;
        // Played as two ordinary lines, so that the closing passes through the code below, which
        // keeps the clock and lets the life go. Without a life it is only a start.
        if (line.Command == "restart")
        {
            line.End();
            if (life is not null) Play(Life.Finish);
            Play("start");
            return;
        }

        if (life is null)
        {
            life = new Life(options, scratch, Console.WriteLine);
            foreach (string order in standingOrders) life.Tell(order);
        }

        // Comes before the line is remembered: one that fails throws here and is never repeated.
        DateTimeOffset now = life.Tell(text);
        if (line.Command is "allow-error" or "network" or "language") standingOrders.Add(text);
        if (line.Command is not ("quit" or Life.Finish)) return;

        // Carries the game's time over to the next process. Orders are replayed in sequence, so of
        // several clocks the latest holds.
        standingOrders.Add($"clock {now:O}");
        life.Dispose();
        life = null;
    }
}
