using Newtonsoft.Json;

namespace Brassline.Game;

/// <summary>One pack of the energy popup: the catalogue item that shows it, and what it gives.</summary>
public sealed record EnergyIapData
{
    public string iapID { get; init; } = "";
    public int energyRewardAmount { get; init; }
    public int moneyRewardAmount { get; init; }
}

/// <summary>The numbers of the energy that runs cost.</summary>
public sealed record EnergySystemConfig
{
    public int startingLevel { get; init; } = 7;
    public int startingAmount { get; init; } = 20;
    public int maxAmount { get; init; } = 99;
    public int gainedEnergyPerWeaponReached { get; init; } = 5;
    public int restoreCooldownInMinutes { get; init; } = 60;
    public int rvRewardAmount { get; init; } = 2;
    public int rvRewardDailyLimit { get; init; } = 2;
    public List<EnergyIapData> iapData { get; init; } = [];

    public static string BuiltIn { get; } = JsonConvert.SerializeObject(new EnergySystemConfig
    {
        iapData =
        [
            new() { iapID = "energy_10", energyRewardAmount = 10 },
            new() { iapID = "energy_20", energyRewardAmount = 20 },
            new() { iapID = "energy_30", energyRewardAmount = 30 },
            new() { iapID = "energy_40", energyRewardAmount = 40, moneyRewardAmount = 2000 },
        ],
    });
}
