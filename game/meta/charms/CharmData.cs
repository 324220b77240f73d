namespace Brassline.Game;

/// <summary>One charm's place in the unlock order: its name, its index in the charm lists, and the levels its gauge takes.</summary>
public sealed class CharmData
{
    public required string name { get; init; }

    /// <summary>Its index in <see cref="CharmManager.charms"/>, the charm models and the unlocked flags.</summary>
    public required int projectIndex { get; init; }

    /// <summary>Finished levels that fill the gauge for this charm; the remote order may change it.</summary>
    public int stepsToUnlock { get; set; }
}

/// <summary>The charms in their default unlock order.</summary>
public sealed class CharmsMapData
{
    public required IReadOnlyList<CharmData> charms { get; init; }
}

/// <summary>What a charm adds to the run, as the shop's stat panel shows it.</summary>
public sealed record CharmSO
{
    public required string itemName { get; init; }
    public int charmPower { get; init; }
    public int charmRate { get; init; }
    public int charmRange { get; init; }
}
