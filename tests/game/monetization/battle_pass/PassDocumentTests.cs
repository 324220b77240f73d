/*
 * Pins how BattlePassData.Parse reads a remote document: a wrong overall shape gives null, while a
 * readable one that lacks levels or a true "enabled" still gives an object, with IsOn false.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class PassDocumentTests
{
    [Theory]
    [InlineData("""{"enabled":true,"firstLevel":5,"keysAcquiredPerLevel":5}""", false)]
    [InlineData("""{"enabled":true,"levels":[]}""", false)]
    [InlineData("""{"enabled":"yes","levels":[{"keysRequired":10}]}""", false)]
    [InlineData("""{"enabled":true,"levels":[{"keysRequired":10}]}""", true)]
    public void APassWithoutLevelsCountsAsSwitchedOff(string text, bool on) => Assert.Equal(on, BattlePassData.Parse(text)!.IsOn);

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"enabled":true,"levels":{"keysRequired":10}}""")]
    public void AWrongShapeIsRefused(string text) => Assert.Null(BattlePassData.Parse(text));

    [Fact]
    public void AnUnknownRewardGivesNothingAndTheLevelStays()
    {
        // The level has one unknown and one known reward. "crown" must end as a value outside the
        // enum without costing the level its premium half, which is still read as 150 money.
        BattlePassData pass = BattlePassData.Parse("""
            {"enabled":true,"levels":[{"keysRequired":10,"freeTierRewardType":"crown","freeTierRewardAmount":3,
            "premiumTierRewardType":"money","premiumTierRewardAmount":150}]}
            """)!;
        BattlePassLevelData level = Assert.Single(pass.levels);
        Assert.False(Enum.IsDefined(level.freeTierRewardType));
        Assert.Equal((RewardsType.money, 150), (level.premiumTierRewardType, level.premiumTierRewardAmount));
    }
}
