namespace Brassline.Game;

// The weapon as a place to drop pieces on.
public sealed partial class WeaponManager : IDropable
{
    /// <summary>The piece becomes the weapon's lowest part, or goes back if it is no better.</summary>
    public void Drop(Chest piece, int partIndex)
    {
        if (!GetCurrentWeapon().UpgradeWeapon(piece.CurrentLevel))
        {
            piece.Drop();
            return;
        }

        UIManager.Instance.FinishThirdLevelTutorial();
        MysteryBoxProgression.SettleGiftedPiece(SpawnManager.Instance.GetSpawnIndex(piece.CurrentSpawn));
        piece.ClearSpawn();
        piece.ReturnToPool();
    }
}

/// <summary>The space around the weapon in which a dropped piece counts as dropped on it.</summary>
public sealed class WeaponDropZone : Component, IDropable
{
    public void Drop(Chest piece, int partIndex) => WeaponManager.Instance.Drop(piece, partIndex);
}
