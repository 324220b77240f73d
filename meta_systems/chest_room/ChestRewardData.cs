using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A reward kind that a game adds to the chest room.</summary>
public interface IRoomChestCustomReward
{
    bool CanBeOffered { get; }

    /// <summary>Won as the best prize, it is shown over the whole screen.</summary>
    bool ShowFullScreenRewardUnlock { get; }

    /// <summary>Whether the room's multiplier applies to it.</summary>
    bool CanBeMultiplied { get; }

    bool ShowAmount { get; }
    int Amount { get; }

    /// <summary>How the best-prize panel writes <see cref="Amount"/>, with one place for it.</summary>
    string AmountFormat { get; }

    void OnSetAsBestPrize(ChestRoomBase room);

    /// <summary>Grants the reward, in the frame its chest is pressed; the opening that follows only shows it.</summary>
    void OnOpened(RoomChestBase chest);
}

/// <summary>An item that a chest can hold and give once.</summary>
public interface IChestUnlockable
{
    string name { get; }
    Sprite? icon { get; }
    Color iconColor { get; }
    bool IsUnlocked { get; }

    void Unlock();
}

/// <summary>Pays the currency of a chest.</summary>
public interface IRoomChestGetCurrencyHandler
{
    IEnumerator<Wait> Get(RoomChestBase chest, int amount);
}

/// <summary>Adds the amount to the currency's value.</summary>
public sealed class DefaultGetCurrencyHandler : IRoomChestGetCurrencyHandler
{
    public IEnumerator<Wait> Get(RoomChestBase chest, int amount)
    {
        Log.Info($"Get {amount} currency");
        if (chest.Data.currency is { } currency) currency.Value += amount;
        yield break;
    }
}

/// <summary>What one chest of the room holds: currency, an item or a reward of the game's own.</summary>
public record struct ChestRewardData
{
    /// <summary>Draw weight among the regular rewards; the room sets it.</summary>
    public float regularRewardWeight;

    public bool isBestPrize, isCurrency, isAsset, isCustom;
    public Sprite? icon;
    public Color color;
    public CurrencyData? currency;
    public int amount;
    public IChestUnlockable? unlockable;
    public IRoomChestCustomReward? customReward;

    /// <summary>Builds the chest that holds it.</summary>
    public Template? chestTemplate;

    public readonly Sprite? Icon =>
        isCurrency ? currency?.icon : isAsset ? unlockable?.icon : icon;

    public readonly Color IconColor =>
        isCurrency ? Color.White : isAsset ? unlockable?.iconColor ?? Color.White : color;

    public readonly bool CanBeOffered =>
        isCurrency || (isAsset ? unlockable is { IsUnlocked: false } : isCustom && customReward is { CanBeOffered: true });

    public readonly bool CanBeMultiplied => isCurrency || (!isAsset && isCustom && customReward is { CanBeMultiplied: true });

    public static ChestRewardData CreateCurrencyReward(Template chestTemplate, CurrencyData currency, int amount,
        bool isBestPrize) =>
        new() { chestTemplate = chestTemplate, isBestPrize = isBestPrize, isCurrency = true, currency = currency, amount = amount };

    public static ChestRewardData CreateAssetReward(Template chestTemplate, IChestUnlockable unlockable, bool isBestPrize) =>
        new() { chestTemplate = chestTemplate, isBestPrize = isBestPrize, isAsset = true, unlockable = unlockable };

    public static ChestRewardData CreateCustomReward(Template chestTemplate, IRoomChestCustomReward reward, Sprite? icon,
        Color iconColor, bool isBestPrize) =>
        new()
        {
            chestTemplate = chestTemplate,
            isBestPrize = isBestPrize,
            isCustom = true,
            customReward = reward,
            icon = icon,
            color = iconColor,
        };

    public override readonly string ToString() =>
        isCurrency ? $"Currency_{currency?.Name}_{amount}"
        : isAsset ? $"Asset_{unlockable?.name}"
        : isCustom ? $"Custom_{customReward?.GetType().Name}"
        : "";
}

/// <summary>Carries a reward between the room and whoever wants to know about its best prize.</summary>
public sealed class ChestRewardDataScriptableEvent(string name) : ScriptableEvent<ChestRewardData>(name);
