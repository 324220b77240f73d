namespace Brassline.Game;

/// <summary>A box on the board that opens, at a tap, into a piece better than any part of the weapon.</summary>
public sealed class MysteryBox : SpawnableGridElement
{
    bool opening;

    public MysteryBox() => cantDrag = true;

    public static event Action<MysteryBox>? Opened;

    /// <summary>Starts the opening animation.</summary>
    public required Func<Tween> animator { get; init; }

    /// <summary>Which visit to the menu it was placed in.</summary>
    public int occurence { get; set; }

    public void Open()
    {
        if (opening) return;

        opening = true;
        animator().OnComplete(OnOpenAnimationOver);
    }

    public void OnOpenAnimationOver()
    {
        CurrentSpawn.Clear();
        int level = SpawnManager.LevelAboveWeapon(VUZValuesManager.Instance.MysteryBox.rewardLevel);
        Log.Info($"MysteryBox opened with level {level}");
        SpawnManager.Instance.AddByLevel(level, out int gridIndex);
        MysteryBoxProgression.TrackOpened();

        var save = MysteryBoxProgression.MysteryBoxSave.Instance;
        if (save.HasPieceEntry(gridIndex, out _)) Log.Info($"Piece entry already exists for grid index {gridIndex}");
        save.AddPieceEntry(gridIndex, occurence, level + 1);
        save.RemoveBoxEntry(occurence);
        Opened?.Invoke(this);
        Object.Inactive().Destroy();
    }
}
