/*
 * Checks how an offers document is read and how a level is matched to its offers. The table tests
 * share one config parsed from the built-in text, while the parsing tests hand Parse small
 * documents of their own. Parse passes over a bad entry and keeps the rest, but answers null when
 * the outer shape is wrong.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class OffersConfigTests
{
    static readonly OffersConfig BuiltIn = OffersConfig.Parse(OfferDocuments.MainMenuOffers)!;

    /// <summary>
    /// An offer prints at least its colon, so the empty string expected for level 4 means that
    /// ForLevel found no offers there.
    /// </summary>
    [Theory]
    [InlineData(3, "IAP:coins_small")]
    [InlineData(4, "")]
    [InlineData(11, "IAP:tickets_5 RV:MoreMoneyEarnedOffer")]
    [InlineData(16, "IAP:tickets_5 RV:NewPetOffer RV:FullWeaponOffer")]
    [InlineData(100, "IAP:coins_small")]
    [InlineData(107, "IAP:tickets_5 RV:MoreMoneyEarnedOffer")]
    [InlineData(167, "IAP:tickets_5")]
    [InlineData(168, "IAP:coins_small")]
    public void LevelsPastTheLastKeyGoRoundTheWholeTable(int level, string expected) =>
        Assert.Equal(expected, string.Join(' ', BuiltIn.ForLevel(level).Select(offer => $"{offer.offerType}:{offer.offerId}")));

    [Fact]
    public void TheBuiltInDocumentListsEveryLevelWithOneCatalogueOfferFirst()
    {
        Assert.Equal(68, BuiltIn.offersByLevels.Count);
        Assert.Equal(36, BuiltIn.offersByLevels.Sum(entry => entry.Offers.Count(offer => offer.offerType == OfferType.RV)));
        // Indexing Offers[0] also demands that no listed level has an empty offer list.
        Assert.All(BuiltIn.offersByLevels, entry => Assert.Equal(OfferType.IAP, entry.Offers[0].offerType));
    }

    [Fact]
    public void UnknownKindsAndKeysThatAreNoNumbersArePassedOver()
    {
        // Level 4 keeps only C, because Gold is no known kind and 7 is no object. C gives no time,
        // which reads as 0.
        OffersConfig read = OffersConfig.Parse("""
            {"offersByLevels": {"x": [{"offerType":"RV","offerId":"A"}],
             "4": [{"offerType":"Gold","offerId":"B"}, {"offerType":"RV","offerId":"C"}, 7],
             "9": [{"offerType":"IAP","offerId":"D","timeAvailableInMinutes":30}]}}
            """)!;
        Assert.Equal([4, 9], read.offersByLevels.Select(entry => entry.Level));
        Assert.Equal([new OfferData(OfferType.RV, "C", 0)], read.ForLevel(4));
        Assert.Equal(30, read.ForLevel(9)[0].timeAvailableInMinutes);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"offersByLevels": [1, 2]}""")]
    public void AWrongShapeIsRefused(string text) => Assert.Null(OffersConfig.Parse(text));
}
