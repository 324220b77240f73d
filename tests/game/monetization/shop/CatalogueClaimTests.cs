using Brassline.Game;

namespace Brassline.Tests;

public sealed class CatalogueClaimTests
{
    // The tickets are handed out second: at that moment the coins must be in and the dual gun not yet, which only
    // the order coins, tickets, dual gun satisfies.
    [Fact]
    public void TheMegaBundleGivesCoinsThenTicketsThenTheDualGun() => FreshGame.PlayAsDeveloper(static game =>
    {
        game.Do("set Level 7", "set Tutorial1Started 1", "set tutEnded 1", "set battleTutEnded 1", "set OfferByLevel7 1",
            "set Coin 100", "set SkipRv 2", "start", "until battle", "tap developer", "until dev-claims", "tap dev-claims",
            "until claim-mega_bundle");
        (int Coin, int SkipRv, int DualGun)? atTickets = null;
        EventManager.AdSkipped += () => atTickets ??=
            (Store.GetInt("Coin"), Store.GetInt("SkipRv"), Store.GetInt("PermanentDualGun"));

        game.Do("tap claim-mega_bundle");

        Assert.Equal((10100, 1001, 0), atTickets);
        Assert.Equal((10100, 1001, 1), (Store.GetInt("Coin"), Store.GetInt("SkipRv"), Store.GetInt("PermanentDualGun")));
    });
}
