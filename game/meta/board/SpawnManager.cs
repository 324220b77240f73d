using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The merge board: nine slots, the ways pieces come to lie in them, and the stored string that keeps them there.
/// </summary>
public sealed partial class SpawnManager : Manager<SpawnManager>
{
    public const int NoSlot = -1;

    const int FirstWeaponItemMaxLevel = 4, LaterWeaponsItemMaxLevel = 6;

    /// <summary>Raised after any change of a slot; merge-all raises it once, at its end.</summary>
    public event Action? OnPieceWasAddedRemoved;

    /// <summary>In board order.</summary>
    public required SpawnController[] SpawnArray { get; init; }

    public required Template GoldPieceTemplate { get; init; }
    public required Template MysteryBoxTemplate { get; init; }

    public IntScriptableEvent onPieceLevelReachedEvent { get; } = new("PieceLevelReached");

    public int AvailableSlots => SpawnArray.Count(slot => !slot.IsFull);

    public IEnumerable<Chest> Pieces => SpawnArray.Select(slot => slot.CurrentChest).OfType<Chest>();

    static WeaponController Weapon => WeaponManager.Instance.GetCurrentWeapon();

    static MysteryBoxProgression.MysteryBoxSave BoxSave => MysteryBoxProgression.MysteryBoxSave.Instance;

    /// <summary>The level cap of the video's better piece, and of merge-all.</summary>
    public static int GetItemMaxLevel() =>
        Math.Min(FirstWeaponItemMaxLevel + WeaponManager.Instance.currentWeapon, LaterWeaponsItemMaxLevel);

    /// <summary>The level of the piece that a hot video gives.</summary>
    public static int GetItemLevelPlus() => Math.Min(Weapon.weaponSkillsSo.startingMergePartLevel + 1, GetItemMaxLevel());

    /// <summary>
    /// The level of a gift that is so much better than the weapon's best part, as far as the weapon can take it.
    /// </summary>
    public static int LevelAboveWeapon(int gap) => Math.Clamp(Weapon.GetHighestEquippedPartLevel() + gap, 0, Weapon.MaxLevel);

    public bool isAllFilled() => !CheckCreateItem();

    public bool CheckCreateItem() => FirstEmptySlot() != NoSlot;

    public int GetSpawnIndex(SpawnController slot) => Array.IndexOf(SpawnArray, slot);

    public Chest? GetLowestLevelPieceOnBoard() => Pieces.MinBy(piece => piece.CurrentLevel);

    public int GetHighestPieceLevelOnBoard() => Pieces.Max(piece => (int?)piece.CurrentLevel) ?? 0;

    /// <summary>Rebuilds the board from its stored string.</summary>
    public void Init()
    {
        string board = BoardString.Read();
        for (int index = 0; index < board.Length; index++)
        {
            SpawnController slot = SpawnArray[index];
            if (board[index] == BoardString.Box) slot.CreateMysteryBox(BoxSave.GetOrAddBoxEntry(index).occurence);
            else if (board[index] != BoardString.Empty) slot.CreateChest(BoardString.LevelOf(board[index]), isInit: true);
        }
    }

    public void AdjustSpawnString() => BoardString.Write(SpawnArray);

    public void CreateItem() => AddByLevel(Weapon.weaponSkillsSo.startingMergePartLevel, out _);

    public void CreateItemLevelPlus() => AddByLevel(GetItemLevelPlus(), out _);

    public void AddByLevel(int level, out int gridIndex) => gridIndex = FillFirstEmptySlot(slot => slot.CreateChest(level));

    public void AddMysteryBox(out int index, int occurence) =>
        index = FillFirstEmptySlot(slot => slot.CreateMysteryBox(occurence));

    /// <summary>Fills every empty slot with a piece of that level and, if asked, raises the lower pieces to it.</summary>
    public void AddFullLvl(int level, bool upgradeLowerLevels)
    {
        foreach (SpawnController slot in SpawnArray)
        {
            if (!slot.IsFull) slot.CreateChest(level);
            else if (upgradeLowerLevels && slot.CurrentChest is { } piece && piece.CurrentLevel < level)
                piece.LevelUp(piece.Position, level - piece.CurrentLevel);
        }
        AdjustSpawnString();
    }

    public void ReplaceLowestLevelPiece(int level)
    {
        if (GetLowestLevelPieceOnBoard() is not { } lowest)
        {
            Log.Warning("No piece to replace");
            return;
        }

        if (BoxSave.HasPieceEntry(GetSpawnIndex(lowest.CurrentSpawn), out var entry)) BoxSave.RemovePieceEntry(entry);
        lowest.ClearSpawn();
        lowest.ReturnToPool();
        AddByLevel(level, out _);
    }

    public void OpenOutLineWithLevel(int level)
    {
        foreach (Chest piece in Pieces) piece.OpenOutLineWithLevel(level);
    }

    public void CloseOutLineWithLevel(int level)
    {
        foreach (Chest piece in Pieces) piece.CloseOutLineWithLevel(level);
    }

    public void OnPieceAddedRemoved()
    {
        if (!IsAutoMerging) OnPieceWasAddedRemoved?.Invoke();
    }

    /// <summary>The first time that two once-merged pieces lie on the board, a hand shows that they merge too.</summary>
    public void CheckThirdLevelTutorial()
    {
        if (UIManager.ThirdLevelTutState != TutorialState.NotShown || SlotsOfLevel(1) is not [var first, var second, ..]) return;

        UIManager.ThirdLevelTutState = TutorialState.Running;
        UIManager.Instance.ThirdLevelTutorial(first, second);
    }

    protected override void OnCreate()
    {
        foreach (SpawnController slot in SpawnArray) slot.Filled += OnPieceAddedRemoved;
        SpawnController.Swapped += FollowGiftedPieces;
    }

    protected override void OnDestroy() => SpawnController.Swapped -= FollowGiftedPieces;

    void FollowGiftedPieces(SpawnController from, SpawnController to) =>
        BoxSave.MovePieceEntries(GetSpawnIndex(from), GetSpawnIndex(to), exchanged: from.IsFull);

    SpawnController[] SlotsOfLevel(int level) => Array.FindAll(SpawnArray, slot => slot.CurrentChest?.CurrentLevel == level);

    int FirstEmptySlot() => Array.FindIndex(SpawnArray, static slot => !slot.IsFull);

    int FillFirstEmptySlot(Action<SpawnController> fill)
    {
        int index = FirstEmptySlot();
        if (index == NoSlot) return NoSlot;

        fill(SpawnArray[index]);
        AdjustSpawnString();
        return index;
    }
}
