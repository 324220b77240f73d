namespace Brassline.Game;

// Every few levels a gold piece visits the board, and stays if a video is watched.
public sealed partial class SpawnManager
{
    const string LevelsWithoutGoldKey = "LevelCountGoldNotShowed";
    const int FrontRow = 3;

    public void SpawnGoldPiece() => After(0.2f, () =>
    {
        VUZValuesManager.TemporaryPieceData config = VUZValuesManager.Instance.TemporaryPiece;
        if (GameManager.Level < config.firstLevel) return;

        bool due = GameManager.Level == config.firstLevel || Store.GetInt(LevelsWithoutGoldKey) >= config.frequency - 1;
        if (!due) Store.Increment(LevelsWithoutGoldKey);
        else if (AddGoldPiece()) Store.SetInt(LevelsWithoutGoldKey, 0);
    });

    public bool AddGoldPiece()
    {
        int index = FirstEmptySlot();
        if (index == NoSlot) return false;

        SpawnController slot = SpawnArray[index];
        slot.CreateChest(LevelAboveWeapon(VUZValuesManager.Instance.TemporaryPiece.pieceLevelGap), isRewardedGold: true);

        // A plain piece of the front row gives up its place, so that the offer is seen.
        Chest? plain = SpawnArray.Take(Math.Min(index, FrontRow)).Select(front => front.CurrentChest)
            .FirstOrDefault(piece => piece is { Glitters: false });
        if (plain is not null) slot.Drop(plain, WeaponManager.NoPart);
        return true;
    }
}
