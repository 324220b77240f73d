/*
 * Checks how charms are ordered and how charm progress is read and advanced. ApplyOrder sorts a
 * list of charm data by a remote document and is tested directly, while the manager is spawned to
 * see the order it ends up with. The remaining tests feed damaged values to the stored keys and
 * work through the gauge arithmetic.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class CharmOrderTests : EngineTest
{
    /// <summary>
    /// Builds new objects on each call, since ApplyOrder may write steps into them. projectIndex
    /// records the built-in place, so it still identifies a charm after sorting.
    /// </summary>
    static CharmData[] Asset() =>
        [.. CharmsRemoteConfig.BuiltInOrder.Select((charm, index) =>
            new CharmData { name = charm.Name, projectIndex = index, stepsToUnlock = charm.Steps })];

    static CharmsRemoteConfig Document(params (string Name, int Steps)[] entries) =>
        new() { charms = [.. entries.Select(entry => new CharmsRemoteConfig.Entry { name = entry.Name, stepsToUnlock = entry.Steps })] };

    [Fact]
    public void ADocumentReordersTheCharmsAndEachKeepsTheStepsOfItsOwnName()
    {
        // An unknown name ahead of the rest would shift every later charm's steps if they went by position.
        (string, int)[] entries =
        [
            ("Sparkle", 1), ("Boxling", 2), ("Flag", 3),
            .. CharmsRemoteConfig.BuiltInOrder.Skip(2).Select(charm => (charm.Name, charm.Steps + 1)),
        ];

        IReadOnlyList<CharmData> sorted = CharmManager.ApplyOrder(Asset(), Document(entries))!;

        Assert.Equal([1, 0, 2], sorted.Take(3).Select(charm => charm.projectIndex));
        // Boxling brings 2 and Flag 3 from their own entries; the third charm has its built-in 4
        // plus 1. Sparkle matches no charm and takes no place.
        Assert.Equal([2, 3, 5], sorted.Take(3).Select(charm => charm.stepsToUnlock));
        Assert.Equal(11, sorted[^1].stepsToUnlock);
    }

    [Fact]
    public void ADocumentThatLeavesACharmOutChangesNothing()
    {
        CharmData[] asset = Asset();

        // Null means the document was refused. The steps are compared as well, because a refusal
        // halfway through could leave some already changed.
        Assert.Null(CharmManager.ApplyOrder(asset, Document(("Flag", 1), ("Boxling", 1))));
        Assert.Equal(CharmsRemoteConfig.BuiltInOrder.Select(charm => charm.Steps), asset.Select(charm => charm.stepsToUnlock));
    }

    [Fact]
    public void TheManagerFollowsTheRemoteOrderAndFallsBackOnAnUnreadableOne()
    {
        CharmManager charms = Charms.Manager().Spawn().Get<CharmManager>();
        Seconds(5.5f);
        Assert.Equal(Enumerable.Range(0, 20), Enumerable.Range(0, 20).Select(charms.GetCharmIndex));
        Assert.Equal(4, charms.GetStepsToUnlock(0));
        Assert.Equal(10, charms.GetStepsToUnlock(19));
    }

    [Theory]
    [InlineData(CharmManager.SelectedCharmKey, 21, 0)]
    [InlineData(CharmManager.SelectedCharmKey, -1, 0)]
    [InlineData(CharmManager.SelectedCharmKey, 20, 20)]
    [InlineData(CharmManager.CurrentProgressKey, 150, 99)]
    [InlineData(CharmManager.CurrentProgressKey, -5, 0)]
    [InlineData(CharmManager.CurrentProgressLevelKey, -3, 0)]
    [InlineData(CharmManager.CurrentProgressLevelKey, 40, 40)]
    public void DamagedKeysReadAsTheNearestSoundValueAndStayAsTheyAre(string key, int stored, int read)
    {
        Store.SetInt(key, stored);

        int value = key switch
        {
            CharmManager.SelectedCharmKey => CharmManager.SelectedCharm,
            CharmManager.CurrentProgressKey => CharmManager.CurrentProgress,
            _ => CharmManager.CurrentProgressLevel,
        };

        // Reading must not write the corrected value back to the store.
        Assert.Equal((read, stored), (value, Store.GetInt(key)));
    }

    [Theory]
    [InlineData(0, 4, 25)]
    [InlineData(75, 4, 100)]
    [InlineData(95, 10, 100)]
    [InlineData(0, 3, 34)]
    [InlineData(34, 3, 68)]
    [InlineData(68, 3, 100)]
    [InlineData(40, 0, 40)]
    [InlineData(40, -2, 40)]
    public void AFinishedLevelFillsAShareOfTheGaugeRoundedUpWithinAHundred(int count, int steps, int target) =>
        Assert.Equal(target, CharmProgress.Target(count, steps));
}
