/*
 * Draws the progress towards the next mystery box and the state of the button that places one.
 * Refresh redraws everything from current values and stores nothing, so any event may call it.
 * Creation opens a new visit, whose number and step name the checkpoints.
 */
namespace Brassline.Game;

// The gauge over the buy button, and the button that places a box.
public sealed partial class MysteryBoxProgression : Component
{
    public required Group canvasGroup { get; init; }
    public required Image goalProgressionGaugeFill { get; init; }
    public required Label currentGoalText { get; init; }
    public required Label rewardAmountText { get; init; }
    public required Label availableMysteryBoxesText { get; init; }
    public required Group addMysteryBoxButtonCanvasGroup { get; init; }

    public void Refresh()
    {
        // Hidden by alpha alone, so the component stays subscribed and a later call can bring it
        // back.
        canvasGroup.Interactable = IsActive;
        canvasGroup.Alpha = IsActive ? 1 : 0;
        goalProgressionGaugeFill.Fill = Numbers.InverseLerp(0, Goal, CurrentGoal);
        currentGoalText.Text = $"{CurrentGoal}/{Goal}";
        rewardAmountText.Show(Config.rewardAmount);
        availableMysteryBoxesText.Show(AvailableMysteryBoxes);
        // All waiting boxes must fit: two boxes with one free slot dim the button.
        addMysteryBoxButtonCanvasGroup.Interactable = BoxesFit;
        addMysteryBoxButtonCanvasGroup.Alpha = BoxesFit ? 1 : 0.5f;
    }

    protected override void OnCreate()
    {
        // Visit 4 thus starts its checkpoints at MysteryBox_4_0.
        Store.Increment(OccurenceKey);
        Store.SetInt(StepKey, 0);
    }

    protected override void OnEnable()
    {
        // These two events are static and outlive the component, so OnDisable has to remove the
        // handlers.
        CurrentGoalChanged += OnGoalChanged;
        AvailableMysteryBoxesChanged += OnBoxesChanged;
        SpawnManager.Instance.OnPieceWasAddedRemoved += Refresh;
        Refresh();
    }

    protected override void OnStart() => After(Wait.For(VUZValuesManager.WaitForRemoteValues()), () =>
    {
        // Any surplus is dropped: 12 against a goal of 10 ends at 0.
        if (IsActive && CurrentGoal >= Goal) Earn(); // The goal was lowered remotely.
        Refresh();
        if (CurrentGoal == 0 && Occurence == 1) TrackProgress();
    });

    protected override void OnDisable()
    {
        CurrentGoalChanged -= OnGoalChanged;
        AvailableMysteryBoxesChanged -= OnBoxesChanged;
        SpawnManager.Current?.OnPieceWasAddedRemoved -= Refresh;
    }

    void OnGoalChanged(int current, int goal) => Refresh();

    void OnBoxesChanged(int available) => Refresh();
}
