/*
 * Pins how ChainOffersConfig.Parse reads a remote document: unknown entries are left out one by
 * one, but a wrong overall shape gives null.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class ChainDocumentTests
{
    [Fact]
    public void StepsAndRewardsOfUnknownKindsArePassedOver()
    {
        // "Gems" and "7" each cost their whole step; a plain enum parse would have taken the
        // digit. "Crown" costs only itself, so its step stays with the skin.
        ChainOffersConfig chain = ChainOffersConfig.Parse("""
            {"startLevel":6,"offersData":[
              {"costType":"Gems","rewards":[{"rewardType":"Money","amount":10}]},
              {"costType":"Rv","rewards":[{"rewardType":"Crown","amount":1},{"rewardType":"Skin","skinID":"lava"}]},
              {"costType":"7","rewards":[]}]}
            """)!;
        ChainOfferData step = Assert.Single(chain.offersData);
        Assert.Equal(ChainOfferCostType.Rv, step.costType);
        Assert.Equal("lava", Assert.Single(step.rewards).skinID);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"offersData":{"costType":"Free"}}""")]
    public void AWrongShapeIsRefused(string text) => Assert.Null(ChainOffersConfig.Parse(text));
}
