namespace Brassline.Game;

// The rotation of galleries is stored by number, so the order is fixed.
public enum MiniGameType { Target, Animal, Dummy, Fruits, Wheel, BonusCards }

public enum MiniGameDifficulty { Easy, Medium, Hard }

/// <summary>A way into the mini-game. It stops bullets.</summary>
public sealed class MiniGameDoor : Component
{
    public required MiniGameDifficulty miniGameDifficulty { get; init; }
}
