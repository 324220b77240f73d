namespace Brassline.Game;

/// <summary>How a kind of reward looks on the pass: its picture, its name, and how its amount reads.</summary>
/// <param name="ItemDesc">A key whose text takes the amount.</param>
/// <param name="descriptionMinutes">For amounts in minutes: the key for fewer than sixty.</param>
/// <param name="descriptionHours">For amounts in minutes: the key for whole hours.</param>
public sealed record BattlePassTemplateRewardData(
    RewardsType type, Sprite Sprite, string ItemDesc, string StringItem, string? descriptionMinutes = null,
    string? descriptionHours = null)
{
    const int MinutesInHour = 60;

    public LocalizedString GetDescriptionString(int amount) => descriptionHours is not null && amount >= MinutesInHour
        ? new LocalizedString(descriptionHours, amount / MinutesInHour)
        : new LocalizedString(descriptionMinutes ?? ItemDesc, amount);
}

/// <summary>What a claimed reward of the pass gives.</summary>
public static class BattlePassRewards
{
    const int SecondsInMinute = 60;

    public static void Grant(RewardsType type, int amount)
    {
        switch (type)
        {
            case RewardsType.money:
                UIManager.Instance.AddCoin(amount, "BattlePass", "GetMoney", Orvo.Sdk.ResourceFlowReason.Other);
                break;
            case RewardsType.pieceTicket:
                Ticket("SkipPiece", amount);
                break;
            case RewardsType.petTicket:
                Ticket("SkipPet", amount);
                break;
            case RewardsType.skinTicket:
                Ticket("SkipSkin", amount);
                break;
            case RewardsType.skipitTicket:
                Ticket("SkipRv", amount);
                break;
            case RewardsType.powerBoost:
                Store.Increment(Boost.PowerKey, amount * SecondsInMinute);
                break;
            case RewardsType.rateBoost:
                Store.Increment(Boost.RateKey, amount * SecondsInMinute);
                break;
            case RewardsType.rangeBoost:
                Store.Increment(Boost.RangeKey, amount * SecondsInMinute);
                break;
            case RewardsType.doubleWeapon:
                int held = Math.Max(Store.GetInt(PlayerController.DoubleGunSecondKey), 0);
                Store.SetInt(PlayerController.DoubleGunSecondKey, held + amount * SecondsInMinute);
                break;
        }
    }

    static void Ticket(string key, int amount)
    {
        Store.Increment(key, amount);
        EventManager.AdSkipped?.Invoke();
    }
}
