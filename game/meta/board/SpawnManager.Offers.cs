namespace Brassline.Game;

// What the menu's offers tell the board.
public sealed partial class SpawnManager
{
    /// <summary>True while an offer popup of the menu is open.</summary>
    public bool isOfferActive { get; set; }
}
