/*
 * Grants tickets by three routes and checks that each raises AdSkipped once and that the counter
 * on screen then shows the new total.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class TicketCounterTests
{
    public static TheoryData<string, int> Grants => new() { { "pass", 3 }, { "shop", 5 }, { "calendar", 2 } };

    [Theory]
    [MemberData(nameof(Grants))]
    public void EveryTicketGrantIsToldAndReachesTheCounter(string grant, int tickets) =>
        FreshGame.Play((grant, tickets), static (game, given) =>
        {
            game.Do("set Level 7", "set Tutorial1Started 1", "set FirstStarted 1", "start");
            TicketCounter counter = Scenes.All<TicketCounter>().Single();
            int told = 0;
            EventManager.AdSkipped += () => told++;
            // The pill is hidden without tickets, so finding it active later proves that the grant
            // itself refreshed the counter.
            Assert.False(counter.Pill.Active);

            switch (given.grant)
            {
                case "pass":
                    BattlePassRewards.Grant(RewardsType.skipitTicket, given.tickets);
                    break;
                case "shop":
                    // The amount comes from the product here, not from the row, so the row's 5
                    // must agree with what tickets_5 gives.
                    IAPManager.Instance.PurchaseDone(IAPManager.Instance.Find("tickets_5")!);
                    break;
                default:
                    new SkipItsRewardHandler().Get(null, null, given.tickets, null);
                    break;
            }

            // No frame runs between grant and check, so the counter must update within the event.
            Assert.Equal((1, true, given.tickets.ToString()), (told, counter.Pill.Active, counter.Count.Text));
        });
}
