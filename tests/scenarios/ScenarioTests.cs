/*
 * Finds the .play scripts beside this source, plays them side by side through Driver and reports
 * each as a test case.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brassline.Tests;

/// <summary>Plays every script in this folder.</summary>
public sealed class ScenarioTests
{
    /// <summary>
    /// Half the processors but at least one, so 8 allow four games at a time.
    /// </summary>
    static readonly SemaphoreSlim Cores = new(Math.Max(Environment.ProcessorCount / 2, 1));
    /// <summary>
    /// Holds one task per script, so a case awaits a play already under way instead of repeating
    /// it.
    /// </summary>
    static readonly ConcurrentDictionary<string, Task<(int, string)>> Plays = new();

    public static TheoryData<string> Scripts => [.. Names];

    static IEnumerable<string> Names => Directory.GetFiles(Folder(), "*.play").Select(file => Path.GetFileName(file)).Order();

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task EveryLineHolds(string script)
    {
        // The cases of a theory take turns, so the first one sets them all going.
        foreach (string name in Names.Prepend(script)) _ = Plays.GetOrAdd(name, Play);

        (int exitCode, string output) = await Plays[script];
        Assert.True(exitCode == 0, output);
    }

    /// <summary>
    /// The compiler fills in this source's path, so the source folder must exist where the tests
    /// run.
    /// </summary>
    static string Folder([CallerFilePath] string thisFile = "") => Path.GetDirectoryName(thisFile)!;

    static async Task<(int, string)> Play(string name)
    {
        await Cores.WaitAsync();
        try
        {
            return await Driver.Play(await File.ReadAllTextAsync(Path.Combine(Folder(), name)));
        }
        finally
        {
            Cores.Release();
        }
    }
}
