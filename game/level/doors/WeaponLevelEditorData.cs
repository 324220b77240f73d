namespace Brassline.Game;

/// <summary>What the doors of a level are worth while a given weapon is the player's best.</summary>
public sealed record WeaponLevelEditorData
{
    // Once the planned number of plays is reached.
    public required int NextPower { get; init; }
    public required int NextRate { get; init; }
    public required int NextRange { get; init; }

    // The power climbs through the normal range in the first half of the plan, and through the second range after it.
    public required int NormalMinPower { get; init; }
    public required int NormalMaxPower { get; init; }
    public required int SecondMinPower { get; init; }
    public required int SecondMaxPower { get; init; }

    public required int NormalMinRate { get; init; }
    public required int NormalMaxRate { get; init; }
    public required int NormalMinRange { get; init; }
    public required int NormalMaxRange { get; init; }

    /// <summary>The power that doors cannot pass in the first half of the plan.</summary>
    public required int WeaponMaxPower { get; init; }

    /// <summary>What each play adds to that limit.</summary>
    public required float ClampIncreaseValue { get; init; }
}
