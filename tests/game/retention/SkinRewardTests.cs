/*
 * Hands out the same skin in three ways and expects the same traces in the store from each. The
 * switch runs one giver per case, and the shared checks at the end cover wearing, purchase count,
 * menu dot and shop.
 */
using Brassline.Game;
using Brassline.Game.ChestRoom;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Tests;

public sealed class SkinRewardTests
{
    const int Weapon = 3, Wood = 7;

    public static TheoryData<string> Givers => ["calendar", "chest room", "offer chain"];

    [Theory]
    [MemberData(nameof(Givers))]
    public void ASkinGivenAwayIsWornCountsAsBoughtAndLightsTheSkinsDot(string giver) => FreshGame.Play(giver, static (game, giver) =>
    {
        // The calendar gives whichever skin is stored under SelectedSkinKey, so it is set to Wood
        // to match the other two givers.
        game.Do("set Level 7", "set Tutorial1Started 1", "set FirstStarted 1", $"set CurrentWeapon {Weapon}",
            "remote DAILYREWARDS_ENABLED true", $"set {DailyRewardSkin.SelectedSkinKey} {Wood}", "start");
        int bought = 0;
        ShopSkinButton.onSkinPurchased.OnInvoked += () => bought++;

        switch (giver)
        {
            case "calendar":
                DailyRewardsManager.Instance!.GetReward(1, 7).OnClaimed(1, 7, false, null, null);
                break;
            case "chest room":
                // This giver finds the skin by its id, the offer chain by index 7. Both must name
                // the same skin for the shared checks to hold.
                new WeaponSkinReward(new ShopSkinGiver(), "wood", "{0}").OnOpened(null!);
                break;
            default:
                var item = new ChainOfferSkinItem { icon = new Image(), text = new Label() };
                new SceneObject("reward").Add(item.icon).Add(item.text).Add(item);
                item.Setup(Brassline.Content.Arsenal.Skins.GetSkinDataByIndexID(Wood)!).Grant(Orvo.Sdk.ResourceFlowReason.Other);
                break;
        }

        // The opened and selected keys start with the weapon's number, so the skin belongs to
        // weapon 3 alone. The purchase event must come exactly once.
        Assert.Equal((1, Wood, 1, 1), (Store.GetInt($"{Weapon}skin{Wood}opened"), Store.GetInt($"{Weapon}SelectedSkin"), bought,
            Store.GetInt("BottomBarButton_SkinsNotification")));
        Assert.True(ShopManager.Instance.IsSkinUnlocked("wood"));
    });
}
