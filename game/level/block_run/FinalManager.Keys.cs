using Brassline.Game.ChestRoom;

namespace Brassline.Game;

// The chest-room key that one stone of some levels carries.
public sealed partial class FinalManager
{
    const int KeyRowsAtMost = 3;

    ChestRoomKey? _chestRoomKey;

    public required Template chestRoomKeyTemplate { get; init; }

    /// <summary>Whether the level (from 0) carries a key. The chest-room document is read anew at each call.</summary>
    public static bool IsLevelWithKey(int levelNumber)
    {
        VUZValuesManager.ChestRoomRemoteConfig config = VUZValuesManager.Instance.ChestRoomConfig;
        int first = config.firstLevelWithKey, frequency = Math.Abs(config.keyFrequency);
        if (levelNumber < first) return false;

        return frequency == 0 ? levelNumber == first : (levelNumber - first) % frequency == 0;
    }

    /// <summary>Made under the block run, which the stone that carries it belongs to.</summary>
    public ChestRoomKey GetNewChestRoomKey()
    {
        ClearChestRoomKey();
        return _chestRoomKey = chestRoomKeyTemplate().Inactive().Spawn(Object).Get<ChestRoomKey>();
    }

    public void CollectChestRoomKey()
    {
        _chestRoomKey?.Collect();
        _chestRoomKey = null;
    }

    /// <summary>Takes away what is still lying on the block run: the key and the Easter egg.</summary>
    public void ClearCollectables()
    {
        ClearChestRoomKey();
        ClearEasterEgg();
    }

    void ClearChestRoomKey()
    {
        if (_chestRoomKey.Exists()) _chestRoomKey.Object.Destroy();
        _chestRoomKey = null;
    }

    /// <summary>One of the rows before the first special one, and at most the third.</summary>
    int ChooseKeyRow()
    {
        int special = Array.FindIndex(segments, segment => segment.type != FinalPieceType.Regular);
        int rows = special < 0 ? KeyRowsAtMost : Math.Min(special, KeyRowsAtMost);
        return rows == 0 ? 0 : Chance.Range(0, rows);
    }

    bool LevelShowsKey() => VUZValuesManager.Instance.ChestRoomEnabled && IsLevelWithKey(GameManager.Level);
}
