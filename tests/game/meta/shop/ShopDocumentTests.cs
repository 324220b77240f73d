/*
 * Checks how shop documents in JSON become item lists. ShopDocuments.Items takes the text and a
 * built-in list, and has three outcomes: the items it read, the built-in items when the text
 * cannot be read, or null when there is nothing to apply.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class ShopDocumentTests
{
    [Theory]
    [InlineData("\"rewarded\"", SkipShopConfig_CostType.Rewarded)]
    [InlineData("\"Rewarded\"", SkipShopConfig_CostType.Money)]
    [InlineData("\"coins\"", SkipShopConfig_CostType.Money)]
    [InlineData("1", SkipShopConfig_CostType.Money)]
    [InlineData("{\"a\":1}", SkipShopConfig_CostType.Money)]
    public void OnlyTheLowerCaseWordMeansVideos(string costType, SkipShopConfig_CostType read)
    {
        // The cost type is inserted as raw JSON, quotes included, so a case can also be a number
        // or an object.
        string document = $$"""{"items":[{"name":"gold","costType":{{costType}},"cost":3},{"name":"lava","cost":1}]}""";

        List<SkinShopConfig_Skin> items = ShopDocuments.Items<SkinShopConfig_Skin>(document, ShopDocuments.Skins, "TEST")!;

        // An odd or absent cost type falls back to money for that item alone; the name, the cost
        // and the next item are still read.
        Assert.Equal([("gold", read, 3), ("lava", SkipShopConfig_CostType.Money, 1)],
            items.Select(item => (item.name, item.costType, item.cost)));
    }

    [Fact]
    public void ANegativeCostIsFreeRatherThanAPayment()
    {
        List<SkinShopConfig_Charm> items = ShopDocuments.Items<SkinShopConfig_Charm>(
            """{"items":[{"name":"usa","costType":"money","cost":-500}]}""", ShopDocuments.Charms, "TEST")!;

        Assert.Equal(0, Assert.Single(items).cost);
    }

    // A missing name names no button, as an unknown one does.
    [Fact]
    public void AnItemWithoutANameIsPassedOver()
    {
        List<SkinShopConfig_Charm> items = ShopDocuments.Items<SkinShopConfig_Charm>(
            """{"items":[null,{"name":null,"cost":5},{"name":"usa","cost":3}]}""", ShopDocuments.Charms, "TEST")!;

        Assert.Equal("usa", Assert.Single(items).name);
    }

    [Theory]
    [InlineData("{\"items\":[{\"name\":")]
    [InlineData("{\"items\":[{\"name\":\"gold\",\"cost\":null}]}")]
    public void ADocumentThatCannotBeReadGivesWayToTheBuiltInOne(string document)
    {
        List<SkinShopConfig_Skin> items = ShopDocuments.Items<SkinShopConfig_Skin>(document, ShopDocuments.Skins, "TEST")!;

        Assert.Equal(12, items.Count);
        Assert.Equal(("gold", 2000), (items[1].name, items[1].cost));
    }

    /// <summary>
    /// Unlike a damaged text, these give null and not the built-in list, so a caller can tell that
    /// there is nothing to change.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    public void AnEmptyDocumentChangesNothing(string document) =>
        Assert.Null(ShopDocuments.Items<SkinShopConfig_Skin>(document, ShopDocuments.Skins, "TEST"));
}
