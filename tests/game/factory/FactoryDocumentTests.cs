using Brassline.Game;

namespace Brassline.Tests;

public sealed class FactoryDocumentTests : EngineTest
{
    static FactoryMachinesConfig Machines => new RemoteDocument<FactoryMachinesConfig>("KEY", BuiltInDocuments.FactoryMachines)
        .Read(BuiltInDocuments.FactoryMachines);

    static FactoryMetaConfig Meta(string text) =>
        new RemoteDocument<FactoryMetaConfig>("KEY", BuiltInDocuments.FactoryMeta).Read(text);

    [Fact]
    public void TheShippedHallsOpenAtTheirLevelsForTheirPrices()
    {
        List<FactoryArea> areas = Machines.factoryAreas;
        Assert.Equal([0, 20, 50, 80, 120], areas.Select(area => area.unlockLevel));
        Assert.Equal([0, 1000, 2000, 3000, 4000], areas.Select(area => area.unlockPrice));
        Assert.Equal([0, 1000, 2000], areas[1].lines.Select(line => line.costPerLevel[0]));
        Assert.All(areas, area => Assert.All(area.lines, line => Assert.Equal(4, line.machines.Count)));
    }

    [Fact]
    public void TheShippedMachinesRiseByACentAndTheFirstLineStartsCheap()
    {
        LineData head = Machines.factoryAreas[0].lines[0];
        Assert.Equal([0, 200, 400, 600, 800, 1000, 1200, 1400, 1600, 1800, 2000], head.costPerLevel);
        Assert.Equal(0.11f, head.incomePerLevel[^1]);
        Assert.Equal([0, 0, 100, 150, 200, 250], head.machines[0].costPerLevel);
        Assert.Equal([0, 0, 200, 250, 300, 350], Machines.factoryAreas[3].lines[0].machines[0].costPerLevel);
        Assert.Equal([200, 200, 400, 600, 800, 1000], Machines.factoryAreas[0].lines[2].machines[3].costPerLevel);
        Assert.Equal(0.06f, head.machines[3].incomePerLevel[^1]);
    }

    [Fact]
    public void TheShippedMetaDocumentOffersBothBoostersAndADoubleClaim()
    {
        FactoryMetaConfig meta = Meta(BuiltInDocuments.FactoryMeta);
        Assert.Equal((20, 50), (meta.incomeBoosterConfig!.firstOfferDelayInSeconds, meta.productionSpeedBoosterConfig!.firstOfferDelayInSeconds));
        Assert.Equal((2, 100, 2), (meta.idleIncomeRvMultiplier, meta.offlineEarningsThreshold, meta.ClaimMultiplier));
    }

    [Fact]
    public void WhatAMetaDocumentLeavesOutIsNothingButTheThresholdAndAPlainClaimPaysAtLeastOnce()
    {
        FactoryMetaConfig meta = Meta("""{ "rvToMinuteRatio": 2 }""");
        Assert.Equal((100, 0, 1, 2), (meta.offlineEarningsThreshold, meta.idleIncomeRvMultiplier, meta.ClaimMultiplier, meta.rvToMinuteRatio));
        Assert.Null(meta.incomeBoosterConfig);
    }
}
