namespace Brassline.Tests;

public sealed class DriverTests
{
    // Two dummies in one place, whose numbers cover each other: neither is nearer, so neither gives way. Near ones are in
    // sight as the run starts, when no overlap is allowed at all; far ones come into sight later.
    const string NearTwinDummies = """level 0 {"environmentIndex":0,"finalPosition":{"x":0,"y":-9,"z":200},"obstacleConfigs":["""
        + """{"levelItemType":5,"position":{"x":0,"y":-9,"z":60},"dummyMaxHealth":300},"""
        + """{"levelItemType":5,"position":{"x":0,"y":-9,"z":60},"dummyMaxHealth":300}]}""";

    const string FarTwinDummies = """level 0 {"environmentIndex":0,"finalPosition":{"x":0,"y":-9,"z":400},"obstacleConfigs":["""
        + """{"levelItemType":5,"position":{"x":0,"y":-9,"z":250},"dummyMaxHealth":300},"""
        + """{"levelItemType":5,"position":{"x":0,"y":-9,"z":250},"dummyMaxHealth":300}]}""";

    [Theory]
    [InlineData("# A comment\n\njump", "line 3", "no command jump")]
    [InlineData("set Coin five", "line 1", "not a JSON value")]
    [InlineData("set Coin 5\nexpect Coin 5.0", "line 2", "Coin holds 5")]
    [InlineData("screen", "line 1", "needs the game running")]
    [InlineData("start\ntap nothing-of-that-name", "line 2", "\"targets\"")]
    [InlineData("start\ntap settings\ntap tap-to-play", "line 3", "covered")]
    [InlineData(NearTwinDummies + "\nstart\nwatch-overlaps\ntap tap-to-play\nrun", "line 4",
        "\"300\" and \"300\" overlapped in the first 2 s")]
    [InlineData(FarTwinDummies + "\nstart\nwatch-overlaps\ntap tap-to-play\nrun", "line 5",
        "\"300\" and \"300\" overlapped for 0.2 s")]
    public async Task ALineThatFailsIsNamedWithItsReason(string script, string line, string reason)
    {
        (int exitCode, string output) = await Driver.Play(script);

        Assert.Equal(1, exitCode);
        Assert.Contains(line, output);
        Assert.Contains(reason, output);
    }
}
