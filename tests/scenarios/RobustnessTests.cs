/*
 * Runs each robustness trial as a separate process through Driver.Run and expects it to exit with
 * 0.
 */
namespace Brassline.Tests;

/// <summary>The short forms of the trials in benchmarks/robustness.</summary>
public sealed class RobustnessTests
{
    [Theory]
    [InlineData("long-play")]
    [InlineData("monkeys")]
    [InlineData("kills")]
    [InlineData("remote")]
    [InlineData("stored")]
    [InlineData("replays")]
    [InlineData("clock")]
    [InlineData("network")]
    public async Task TheGameWithstands(string trials)
    {
        (int exitCode, string output) = await Driver.Run("Brassline.RobustnessBenchmark", [trials, "--short"]);

        // On failure the trial's own output becomes the message.
        Assert.True(exitCode == 0, output);
    }
}
