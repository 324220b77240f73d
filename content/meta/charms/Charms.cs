namespace Brassline.Content;

/// <summary>The twenty charms: their order, the figures shown for each, and the manager that keeps them.</summary>
public static class Charms
{
    /// <summary>In project order, which is the built-in unlock order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. CharmsRemoteConfig.BuiltInOrder.Select(charm => charm.Name)];

    public static SceneObject Manager() => new SceneObject("charms").Add(new CharmManager
    {
        charms = [.. Names.Select((name, index) => new CharmSO
        {
            itemName = name,
            // The shop shows the figures that the claim panel showed for it, with the built-in order: its offset is its project
            // index + 1.
            charmPower = CharmClaimPanel.Figures(index + 1).Power,
            charmRate = CharmClaimPanel.Figures(index + 1).RateAndRange,
            charmRange = CharmClaimPanel.Figures(index + 1).RateAndRange,
        })],
        charmsMapData = new CharmsMapData
        {
            charms = [.. CharmsRemoteConfig.BuiltInOrder.Select((charm, index) =>
                new CharmData { name = charm.Name, projectIndex = index, stepsToUnlock = charm.Steps })],
        },
    });
}
