using Brassline.Game;

namespace Brassline.Tests;

public sealed class InventoryInfoTests
{
    const string Menu = "set Tutorial1Started 1";

    [Fact]
    public void TheChosenWeaponsCardShowsItsNumberAndHowFarItsPartsHaveCome() => FreshGame.Play(static game =>
    {
        // Weapon 2: rate 10 + 5 and range 8 from its parts, its handle at level 1 of its top level.
        game.Do("set Level 12", Menu, "set OfferByLevel12 1", "set MaxWeapon 3", "set WeaponLevelString2 \"3122\"",
            "set 3Parca1Rate 10", "set 3Parca2Rate 5", "set 3Parca1Range 8", "start", "until battle",
            "tap bar-inventory", "until inventory-exit", "tap weapon-card2", "wait 0.3");
        InventoryInfoController info = InventoryInfoController.Instance;
        NewItemController reveal = NewItemController.Instance;
        int top = WeaponManager.Instance.GetWeaponStatusSO(2).maxPieceLevel;

        Assert.Equal(2, info.currentWeapon);
        Assert.Equal("LEVEL 3", info.levelText.Text);
        Assert.Equal(3 / 9f, info.barrelFill.Fill, 0.001f);
        Assert.Equal(Math.Min(15f / reveal.GetMaxRate(2), 1), info.magazineFill.Fill, 0.001f);
        Assert.Equal(Math.Min(8f / reveal.GetMaxRange(2), 1), info.scopeFill.Fill, 0.001f);
        Assert.Equal(2f / (top + 1), info.handleFill.Fill, 0.001f);
        Assert.True(info.magazineFill.Fill > 0);

        // A weapon far down the line, not reached yet: the barrel is full, its parts add nothing.
        game.Do("drag weapon-card7 weapon-card3", "tap weapon-card10", "wait 0.3");
        Assert.Equal("LEVEL 11", info.levelText.Text);
        Assert.Equal([1f, 0, 0, 0], [info.barrelFill.Fill, info.magazineFill.Fill, info.scopeFill.Fill, info.handleFill.Fill]);

        // It belongs to the weapons tab alone.
        game.Do("see inventory-info", "tap inventory-tab-pets", "wait 0.3", "not-see inventory-info",
            "tap inventory-tab-weapons", "wait 0.3", "see inventory-info");
    });
}
