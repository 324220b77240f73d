using Brassline.Game;

namespace Brassline.Tests;

public sealed class MultiplierBarTests
{
    [Theory]
    [InlineData("9_8_7_6_5_4_3", "x9 x8 x7 x6 x5 x4 x3")]
    [InlineData("9_8", "x3 x4 x5 x6 x5 x4 x3")]
    [InlineData("9_8_7_six_5_4_3", "x3 x4 x5 x6 x5 x4 x3")]
    [InlineData("9_8_7_-6_5_4_3", "x3 x4 x5 x6 x5 x4 x3")]
    public void OnlySevenWholeNumbersMakeAHotBar(string list, string shown) => FreshGame.Play((list, shown), static (game, row) =>
    {
        game.Do($"remote RV_REWARDMULTIPLIER_HOT_MULTIPLIERS \"{row.list}\"", "start");
        MultiplierBar bar = UIManager.Instance.WinUI.Get<WinUIController>().Bar;

        bar.TurnHot();

        Assert.Equal(row.shown, string.Join(' ', bar.Cells.Select(cell => cell.Label.Text)));
    });

    [Fact]
    public void AClaimBeforeTheMarkerHasMovedPaysTheFirstMultiplier() => FreshGame.Play(static game =>
    {
        game.Do("start");
        UIManager.Instance.OpenWinUi();
        WinUIController screen = UIManager.Instance.WinUI.Get<WinUIController>();
        game.Until(() => screen.FirstPage.IsActiveInTree && !screen.SecondPage.Active);

        screen.ClickNormalFreeButton();

        game.Do("until battle", "expect Coin 50");
    });

    [Fact]
    public void EndingOnX3AtLevelTwelvePaysOnceHoweverOftenClaimIsPressed() => FreshGame.Play(static game =>
    {
        game.Do("set Level 12",
            """remote EOL_BLOCKS_CONFIG {"blocksHpByWeapon":[{"weaponIndex":1,"segments":[{"type":"Regular","health":1},"""
            + """{"type":"Regular","health":1},{"type":"Regular","health":99999}]}]}""",
            "start", "wait 1", "tap battle", "run", "tap decline", "until \"+195\"");
        int before = GameManager.Coins;

        game.Do("wait 1", "tap claim", "tap claim", "tap claim", "until battle");

        Assert.Equal(before + 195, GameManager.Coins);
    });
}
