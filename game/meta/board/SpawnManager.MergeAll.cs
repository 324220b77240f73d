namespace Brassline.Game;

// Merges every pair that can be merged, from the lowest level up.
public sealed partial class SpawnManager
{
    public bool IsAutoMerging { get; private set; }

    public void MergeAll()
    {
        if (IsAutoMerging) return;

        IsAutoMerging = true;
        Run(AutoMerge());
    }

    IEnumerator<Wait> AutoMerge()
    {
        yield return Wait.Seconds(0.25f);
        for (int level = 0; level <= GetItemMaxLevel(); level++)
        {
            SpawnController[] slots = SlotsOfLevel(level);
            for (int i = 0; i < slots.Length - 1; i++)
            {
                SpawnController target = slots[i], source = slots[i + 1];
                if (source.CurrentChest is not { } piece || !target.CanMerge(piece)) continue;

                yield return piece.FlyOnto(target);

                // Either of the two may have been a gold piece whose time ran out meanwhile.
                if (source.CurrentChest != piece) continue;

                if (target.CanMerge(piece)) target.Drop(piece, WeaponManager.NoPart);
                else piece.Drop();
            }
        }
        yield return Wait.Seconds(0.1f);

        AdjustSpawnString();
        IsAutoMerging = false;
        OnPieceAddedRemoved();
        onPieceLevelReachedEvent.Invoke(GetHighestPieceLevelOnBoard());
    }
}
