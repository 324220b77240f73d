/*
 * Checks that granting the Christmas skin switches on the objects listed in its toggler and stores
 * the grant, and that the other seasons' flags leave them alone.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class SeasonSkinTogglerTests : EngineTest
{
    [Fact]
    public void ASkinsObjectsFollowTheGrantAtOnceAlsoWhileTheirScreenIsClosed()
    {
        SceneObject tile = new("tile"), other = new("other");
        SceneObject page = new SceneObject("page").Child(tile).Child(other)
            .Add(new ChristmasSkinToggler { elements = [tile] }).Spawn();
        Assert.False(tile.Active);

        // Active is the tile's own flag, so it can turn true under a closed page. The toggler must
        // therefore hear of the grant while inactive.
        page.Active = false;
        ChristmasManager.IsOfferPurchased = true;
        Assert.True(tile.Active);
        Assert.Equal((1, true), (Store.GetInt("ChristmasSkinAvailable"), ChristmasSkinToggler.SkinAvailable));

        EasterSkinToggler.SkinAvailable = false;
        HalloweenManager.IsHalloweenOfferPurchased = false;
        page.Active = true;
        Assert.True(tile.Active);
        Assert.True(other.Active);
    }
}
