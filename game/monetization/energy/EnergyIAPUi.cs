namespace Brassline.Game;

/// <summary>One pack of the energy popup.</summary>
public sealed class EnergyIAPUi : Component
{
    EnergyIapData? data;

    /// <summary>The identifier of the catalogue item that the pack shows.</summary>
    public required string productID { get; init; }

    public required Label energyText { get; init; }
    public required Label coinText { get; init; }
    public required SceneObject coinRow { get; init; }

    public void Init(EnergySystemConfig config)
    {
        data = config.iapData.Find(entry => entry.iapID == productID);
        Object.Active = data is not null;
        if (data is null) return;

        energyText.Show(Math.Clamp(data.energyRewardAmount, 0, Math.Max(config.maxAmount, 0)), "+");
        coinRow.Active = data.moneyRewardAmount > 0;
        coinText.Show(data.moneyRewardAmount, "+");
    }

    /// <summary>Pays at the tap, energy and coins together; the flying icons only show it.</summary>
    public void Claim()
    {
        if (data is null) return;

        if (IAPManager.Current?.Find(productID) is { } item) IAPManager.Instance.ClaimItem(item);
        EnergySystemManager.Instance.GainEnergy(data.energyRewardAmount);
        if (data.moneyRewardAmount > 0)
            GameManager.GiveCoins(data.moneyRewardAmount, "EnergyIap", productID, Orvo.Sdk.ResourceFlowReason.InAppPurchase);
        EnergySystemUi.Current?.ShowGain(energyText.Object, coins: data.moneyRewardAmount > 0 ? coinText.Object : null);
    }
}
