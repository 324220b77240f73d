using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>A reward of a chain step: what it shows, what it gives, and how it celebrates.</summary>
public abstract class ChainOfferRewardItem : Component
{
    public required Image icon { get; init; }
    public required Label text { get; init; }

    public abstract void Grant(ResourceFlowReason reason);

    public abstract void PlayRewardAnimation();
}

/// <summary>Coins or skip-it tickets.</summary>
public sealed class ChainOfferCurrencyItem : ChainOfferRewardItem
{
    ChainOfferRewardData reward = new(ChainOfferRewardType.Money, 0, "");

    public required Sprite moneySprite { get; init; }
    public required Sprite skipItSprite { get; init; }

    public ChainOfferCurrencyItem Setup(ChainOfferRewardData data)
    {
        reward = data;
        icon.Sprite = data.rewardType == ChainOfferRewardType.Money ? moneySprite : skipItSprite;
        text.Show(data.amount);
        return this;
    }

    public override void Grant(ResourceFlowReason reason)
    {
        if (reward.rewardType == ChainOfferRewardType.Money) GameManager.GiveCoins(reward.amount, "ChainOffer", "Claim", reason);
        else
        {
            AdManager.Instance.SkipRvTickets += reward.amount;
            EventManager.AdSkipped?.Invoke();
        }
    }

    public override void PlayRewardAnimation()
    {
        CurrencyRewardVfx? flight = reward.rewardType == ChainOfferRewardType.Money ? UIManager.Instance.moneyRewardVfx : UIManager.Instance.skipItsRewardVfx;
        flight?.ShowCurrencyVfx(icon.Object, null);
    }
}

/// <summary>A weapon skin for the current weapon; one it owns already gives way to another it lacks.</summary>
public sealed class ChainOfferSkinItem : ChainOfferRewardItem
{
    SkinUiData? skin;

    /// <summary>Skins that only their own offers give.</summary>
    static readonly HashSet<string> NeverDrawn = ["halloween", "christmas", "easter", "pack"];

    public static bool IsOwned(int weapon, SkinUiData skin) =>
        skin.indexID == 0 || Store.GetInt($"{weapon}skin{skin.indexID}opened") == 1;

    /// <summary>The named skin when the current weapon lacks it, else a random one that it lacks; null when it has them all.</summary>
    public static SkinUiData? Pick(SkinsUiData skins, string nameID)
    {
        int weapon = GameManager.CurrentWeaponIndex;
        if (skins.GetSkinDataByNameID(nameID) is { } named && !IsOwned(weapon, named)) return named;

        SkinUiData[] lacking = [.. skins.skins.Where(other => !IsOwned(weapon, other) && !NeverDrawn.Contains(other.nameID))];
        return lacking.Length == 0 ? null : lacking[Chance.Range(0, lacking.Length)];
    }

    public ChainOfferSkinItem Setup(SkinUiData data)
    {
        skin = data;
        icon.Sprite = data.Icon;
        text.Show(new LocalizedString("chain.skin", data.displayName));
        return this;
    }

    public override void Grant(ResourceFlowReason reason)
    {
        if (skin is not null) ShopSkinRewards.Shared.Give(GameManager.CurrentWeaponIndex, skin.indexID);
    }

    public override void PlayRewardAnimation() => Object.PunchScale(Object.Scale * 0.5f, 0.4f, vibrato: 1);
}
