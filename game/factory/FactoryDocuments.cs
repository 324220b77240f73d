namespace Brassline.Game;

/// <summary>The halls of the factory, their lines and machines, with prices and incomes by level.</summary>
public sealed record FactoryMachinesConfig
{
    public List<FactoryArea> factoryAreas { get; init; } = [];
}

public sealed record FactoryArea
{
    /// <summary>The player level from which the hall can be bought.</summary>
    public int unlockLevel { get; init; }

    public int unlockPrice { get; init; }

    public List<LineData> lines { get; init; } = [];
}

/// <summary>A line, with the prices and incomes of its head.</summary>
public sealed record LineData
{
    /// <summary>The first entry unlocks; entry k buys level k.</summary>
    public int[] costPerLevel { get; init; } = [];

    /// <summary>Coins a second at each level.</summary>
    public float[] incomePerLevel { get; init; } = [];

    public int timeToUnlockInMinutes { get; init; }

    /// <summary>The machines after the head, in order.</summary>
    public List<MachineData> machines { get; init; } = [];
}

public sealed record MachineData
{
    public int[] costPerLevel { get; init; } = [];
    public float[] incomePerLevel { get; init; } = [];
    public int timeToUnlockInMinutes { get; init; }
}

/// <summary>The factory's tuning beyond its machines: boosters, videos and offline earnings.</summary>
public sealed record FactoryMetaConfig
{
    public bool forcedTutorial { get; init; }

    /// <summary>None when the document leaves it out: that booster never offers.</summary>
    public FactoryRvBoosterConfig? productionSpeedBoosterConfig { get; init; }

    public FactoryRvBoosterConfig? incomeBoosterConfig { get; init; }

    public int idleIncomeRvMultiplier { get; init; }

    /// <summary>Minutes of a countdown that a video takes off; 0 offers no such video.</summary>
    public int rvToMinuteRatio { get; init; }

    public bool rvForUpgradesEnabled { get; init; }

    /// <summary>Coins of a price that a video pays; 0 offers no such video.</summary>
    public int rvToMoneyRatio { get; init; }

    /// <summary>Offline earnings below this are added without the popup.</summary>
    public int offlineEarningsThreshold { get; init; } = 100;

    /// <summary>A video never pays less than the plain claim.</summary>
    public int ClaimMultiplier => Math.Max(idleIncomeRvMultiplier, 1);
}

/// <summary>One rewarded booster. Its seconds are counted inside the factory only.</summary>
public sealed record FactoryRvBoosterConfig
{
    public int firstOfferDelayInSeconds { get; init; }
    public int delayBetweenOffersInSeconds { get; init; }
    public int offerAvailableTimeInSeconds { get; init; }
    public int boostAmount { get; init; }
    public int boostDurationInMinutes { get; init; }
}
