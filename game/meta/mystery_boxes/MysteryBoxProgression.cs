using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Buying pieces earns mystery boxes. Keeps the count, and follows each box with analytics checkpoints.</summary>
public sealed partial class MysteryBoxProgression
{
    const string GoalKey = "MysteryBoxGoal", AvailableKey = "AvailableMysteryBoxes";
    const string OccurenceKey = "MysteryBoxOccurence", StepKey = "MysteryBoxCheckpointStep";

    /// <summary>With the progress and the goal.</summary>
    public static event Action<int, int>? CurrentGoalChanged;

    public static event Action<int>? AvailableMysteryBoxesChanged;

    public static bool IsActive => Config is { enabled: true, goal: > 0 } config && GameManager.Level >= config.firstLevel;

    public static bool HasBoxToPlace => AvailableMysteryBoxes > 0 && IsActive;

    public static int Goal => Config.goal;

    /// <summary>Counts the visits to the menu.</summary>
    public static int Occurence => Store.GetInt(OccurenceKey);

    public static int CheckpointStep => Store.GetInt(StepKey);

    /// <summary>Pieces bought towards the next box. Reaching the goal earns it and starts again from 0.</summary>
    public static int CurrentGoal
    {
        get => Store.GetInt(GoalKey);
        set
        {
            if (!IsActive) return;

            Store.SetInt(GoalKey, value);
            CurrentGoalChanged?.Invoke(value, Goal);
            TrackProgress();
            if (value >= Goal) Earn();
        }
    }

    /// <summary>Earned and not yet placed.</summary>
    public static int AvailableMysteryBoxes
    {
        get => Store.GetInt(AvailableKey);
        set
        {
            Store.SetInt(AvailableKey, value);
            AvailableMysteryBoxesChanged?.Invoke(value);
        }
    }

    static VUZValuesManager.MysteryBoxData Config => VUZValuesManager.Instance.MysteryBox;

    static bool BoxesFit => SpawnManager.Current?.AvailableSlots >= AvailableMysteryBoxes;

    public static void ClickNewMysteryBox()
    {
        if (AvailableMysteryBoxes <= 0) return;
        if (!BoxesFit)
        {
            Log.Error("Not enough slots to add mystery boxes.");
            return;
        }

        SpawnManager.Instance.AddMysteryBox(out int gridIndex, Occurence);
        TrackAddedToBoard();
        MysteryBoxSave.Instance.GetOrAddBoxEntry(gridIndex).occurence = Occurence;
        MysteryBoxSave.Instance.Save();
        AvailableMysteryBoxes--;
    }

    /// <summary>The piece of that slot went onto the weapon, which ends its story if it came out of a box.</summary>
    public static void SettleGiftedPiece(int gridIndex)
    {
        if (!MysteryBoxSave.Instance.HasPieceEntry(gridIndex, out PieceEntry? entry))
        {
            Log.Info($"MysteryBox - No piece entry found for grid index {gridIndex}");
            return;
        }

        TrackPieceAddedToWeapon();
        MysteryBoxSave.Instance.RemovePieceEntry(entry);
    }

    public static void TrackProgress() => Checkpoint();

    public static void TrackAddedToBoard() => Checkpoint();

    public static void TrackOpened() => Checkpoint();

    public static void TrackPieceAddedToWeapon() => Checkpoint();

    static void Earn()
    {
        AvailableMysteryBoxes += Config.rewardAmount;
        CurrentGoal = 0;
    }

    static void Checkpoint()
    {
        Analytics.Checkpoint($"MysteryBox_{Occurence}_{CheckpointStep}");
        Store.Increment(StepKey);
    }
}
