/*
 * Checks the multiplier bar of the win screen: which remote lists it accepts, what a claim pays,
 * and whether the lit cell and the offered amount follow the marker. Each test runs the start
 * command before it reaches for the bar or its screen. Two tests open the screen directly with
 * OpenWinUi, another gets there by playing a level to its end.
 */
using System.Globalization;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class MultiplierBarTests
{
    /// <summary>
    /// A list that is too short, or that holds a word or a signed number, is refused as a whole,
    /// and the bar shows 3 4 5 6 5 4 3.
    /// </summary>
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
        // The first two blocks have 1 health and the third 99999, so the run stops at the third.
        game.Do("set Level 12",
            """remote EOL_BLOCKS_CONFIG {"blocksHpByWeapon":[{"weaponIndex":1,"segments":[{"type":"Regular","health":1},"""
            + """{"type":"Regular","health":1},{"type":"Regular","health":99999}]}]}""",
            "start", "wait 1", "tap battle", "run", "tap decline", "until \"+195\"");
        int before = GameManager.Coins;

        // Three presses must add 195 once, not 585.
        game.Do("wait 1", "tap claim", "tap claim", "tap claim", "until battle");

        Assert.Equal(before + 195, GameManager.Coins);
    });

    [Fact]
    public void TheVideoValueIsThatOfTheCellUnderTheMarkerInEveryFrameBothWays() => FreshGame.Play(static game =>
    {
        game.Do("start");
        UIManager.Instance.OpenWinUi();
        WinUIController screen = UIManager.Instance.WinUI.Get<WinUIController>();
        MultiplierBar bar = screen.Bar;
        float rest = bar.Triangle.LocalPosition.X;
        game.Until(() => bar.Triangle.LocalPosition.X != rest);
        int normal = int.Parse(screen.NormalCoinText.Text.TrimStart('+'), CultureInfo.InvariantCulture);

        List<string> wrong = [];
        bool reachedFirst = false;
        // Four GoTimes at 60 frames a second let the marker travel both ways.
        for (int frame = 0; frame < 4 * bar.GoTime * 60; frame++)
        {
            game.Frames();
            float x = bar.Triangle.LocalPosition.X;
            // Counts the edges the marker has passed: three passed means cell 2, none passed gives
            // -1.
            int under = bar.Offsets.Count(edge => x > edge) - 1;
            reachedFirst |= under >= 0;
            int lit = bar.Cells.ToList().FindIndex(cell => cell.IsLit);
            // Once the first cell has been reached, the amount stays that of the nearest end cell
            // while the marker is outside.
            int counted = Math.Clamp(under, reachedFirst ? 0 : -1, bar.Cells.Count - 1);
            string expected = counted < 0 ? "" : $"+{normal * int.Parse(bar.Cells[counted].Label.Text[1..])}";
            string shown = screen.RewardedCoinTexts[0].Text;
            // The light differs from the amount at the far end: left of the first cell that cell
            // stays lit, but beyond the last none is.
            int shouldLight = under < 0 ? (reachedFirst ? 0 : -1) : under < bar.Cells.Count ? under : -1;
            if (lit != shouldLight || (counted >= 0 && shown != expected))
                wrong.Add($"x {x:0.0}: cell {under} lit {lit}, shows {shown} for {expected}");
        }
        Assert.Empty(wrong);
    });
}
