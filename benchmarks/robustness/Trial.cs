using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brassline.RobustnessBenchmark;

/// <summary>One attempt to break the game.</summary>
/// <param name="Attempt">Gets an empty folder, and returns what it saw or throws a <see cref="ScriptException"/>.</param>
sealed record Trial(string Name, Func<string, string> Attempt)
{
    /// <summary>Prints a line for each, and tells whether the game withstood them all.</summary>
    public static bool RunAll(Trial[] trials, int jobs, string scratch)
    {
        var watch = Stopwatch.StartNew();
        var waiting = new ConcurrentQueue<Trial>(trials);
        int failed = 0;
        Task.WaitAll(Enumerable.Range(0, jobs).Select(job => Task.Factory.StartNew(
            () =>
            {
                while (waiting.TryDequeue(out Trial? trial))
                {
                    if (!trial.Holds(Path.Combine(scratch, $"job-{job}"))) Interlocked.Increment(ref failed);
                }
            },
            TaskCreationOptions.LongRunning)));

        Console.WriteLine($"{trials.Length - failed} of {trials.Length} held, in {watch.Elapsed.TotalSeconds:0} s.");
        return failed == 0 && trials.Length > 0;
    }

    public static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new ScriptException(otherwise);
    }

    bool Holds(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            Console.WriteLine($"held    {Name}: {Attempt(folder)}");
            return true;
        }
        catch (ScriptException failure)
        {
            Console.WriteLine($"FAILED  {Name}: {failure.Message}");
            return false;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
