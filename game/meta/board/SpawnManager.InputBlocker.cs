namespace Brassline.Game;

public sealed partial class SpawnManager
{
    /// <summary>Active while a page over the menu, such as the inventory or a shop, keeps the board from taking presses.</summary>
    public required SceneObject mergeInputBlocker { get; init; }
}
