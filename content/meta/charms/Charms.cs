namespace Brassline.Content;

/// <summary>The twenty charms: their order, what each adds to a run, and the manager that keeps them.</summary>
public static class Charms
{
    /// <summary>What every charm adds to the rate and the range, as the run adds it on average.</summary>
    const int Rate = 25, Range = 17;

    /// <summary>In project order, which is the built-in unlock order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. CharmsRemoteConfig.BuiltInOrder.Select(charm => charm.Name)];

    public static SceneObject Manager() => new SceneObject("charms").Add(new CharmManager
    {
        charms = [.. Names.Select((name, index) => new CharmSO
        {
            itemName = name,
            charmPower = index,
            charmRate = Rate,
            charmRange = Range,
        })],
        charmsMapData = new CharmsMapData
        {
            charms = [.. CharmsRemoteConfig.BuiltInOrder.Select((charm, index) =>
                new CharmData { name = charm.Name, projectIndex = index, stepsToUnlock = charm.Steps })],
        },
    });
}
