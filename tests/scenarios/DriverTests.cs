namespace Brassline.Tests;

public sealed class DriverTests
{
    [Theory]
    [InlineData("# A comment\n\njump", "line 3", "no command jump")]
    [InlineData("set Coin five", "line 1", "not a JSON value")]
    [InlineData("set Coin 5\nexpect Coin 5.0", "line 2", "Coin holds 5")]
    [InlineData("screen", "line 1", "needs the game running")]
    [InlineData("start\ntap nothing-of-that-name", "line 2", "\"targets\"")]
    [InlineData("start\ntap settings\ntap tap-to-play", "line 3", "covered")]
    public async Task ALineThatFailsIsNamedWithItsReason(string script, string line, string reason)
    {
        (int exitCode, string output) = await Driver.Play(script);

        Assert.Equal(1, exitCode);
        Assert.Contains(line, output);
        Assert.Contains(reason, output);
    }
}
