namespace Brassline.Game;

public sealed partial class GameManager
{
    /// <summary>A charm just claimed is being shown on the weapon, which keeps it until the scene is loaded again.</summary>
    public bool canForceOpenCharm { get; set; }
}
