/*
 * Moves the new player's hints along, with the current step in the tutorial flags and the finished
 * steps in the store. Buying the first piece leads from the buy hand to the merge hand, and a
 * merge leads to the hand that points at the weapon. CloseTutorial then turns to the equip hint
 * and notes that the rotate hint is owed, which is shown once the new part page has closed. The
 * third level's hint runs beside this with its own stored state.
 */
namespace Brassline.Game;

/// <summary>
/// Stored as a number through ThirdLevelTutState, so changing the order of the members would change
/// the meaning of saved progress.
/// </summary>
public enum TutorialState { NotShown, Running, Finished }

/// <summary>The hands of the menu's tutorials. They only point: none of them takes a press.</summary>
public sealed record TutorialHands
{
    /// <summary>At the buy button.</summary>
    public required SceneObject ScaleParmak { get; init; }

    /// <summary>From one piece to its twin.</summary>
    public required BoardHint MoveParmak1 { get; init; }

    /// <summary>From the merged piece to the weapon.</summary>
    public required BoardHint MoveParmak2 { get; init; }

    public required BoardHint thirdLevelTutHand { get; init; }
    public required BoardHint thirdLevelTutDrop { get; init; }
    public required SceneObject equipTut { get; init; }
    public required SceneObject battleTut { get; init; }
    public required SceneObject RotateTutorial { get; init; }
}

// Leads a new player through buying, merging, fitting a piece and starting the run.
public sealed partial class UIManager
{
    const string TutorialEndedKey = "tutEnded", BattleTutorialEndedKey = "battleTutEnded";
    const string FirstPieceKey = "Tutorial1Started", ThirdLevelKey = "ThirdLevelTutState";
    const float BattleHintDelay = 3;

    /// <summary>
    /// At most one of the three numbered flags is set in the normal course. They are not stored, so
    /// a tutorial left halfway is not resumed after the scene is loaded again.
    /// </summary>
    bool tutorial1Started, tutorial2Started, tutorial3Started, showRotateTuto;
    Coroutine? battleTutorialDelay;

    public required TutorialHands Hands { get; init; }

    /// <summary>The first step of the tutorial is behind the player.</summary>
    public static bool HasBoughtFirstPiece
    {
        get => Store.GetInt(FirstPieceKey) != 0;
        private set => Store.SetBool(FirstPieceKey, value);
    }

    public static TutorialState ThirdLevelTutState
    {
        get => (TutorialState)Store.GetInt(ThirdLevelKey);
        set => Store.SetInt(ThirdLevelKey, (int)value);
    }

    /// <summary>
    /// Both tutorials wait for a merge and can react to the same one; the merged piece is where the
    /// third level's drop hint starts.
    /// </summary>
    public void OnPieceLevelledUp(Chest piece)
    {
        if (tutorial2Started) OpenMoveParmak2();
        if (ThirdLevelTutState == TutorialState.Running) MoveThirdLevelPartToWeapon(piece);
    }

    /// <summary>
    /// Also reached straight from EndBuyTutorial when the board has no pair to merge.
    /// </summary>
    public void OpenMoveParmak2()
    {
        (tutorial2Started, tutorial3Started) = (false, true);
        Hands.MoveParmak1.Hide();
        Hands.MoveParmak2.Show();
    }

    public void CloseTutorial()
    {
        // Page changes call this repeatedly, so the debt is added with an or: a later call, with
        // tutorial3Started already false, must not cancel it.
        showRotateTuto |= tutorial3Started;
        tutorial3Started = false;
        HideFirstHands();
        OpenEquipButtonTutorial();
    }

    public void CloseAllTutorial()
    {
        // A battle hint still waiting out its three seconds would otherwise appear after
        // everything else was hidden.
        battleTutorialDelay?.Stop();
        Hands.equipTut.Active = Hands.battleTut.Active = Hands.RotateTutorial.Active = false;
        metaTutorialStepBottomBar?.Active = false;
        ParmakControl.Instance?.stopped = true;
        HideFirstHands();
        HideThirdLevelHands();
    }

    public void OpenEquipButtonTutorial() => Hands.equipTut.Active = !Store.GetBool(TutorialEndedKey);

    public void OpenBattleTut()
    {
        // Closing several new parts in a row keeps the wait already running instead of starting
        // another.
        if (Store.GetBool(BattleTutorialEndedKey) || battleTutorialDelay is { IsRunning: true }) return;

        battleTutorialDelay = After(BattleHintDelay, () =>
        {
            Hands.equipTut.Active = false;
            // Showing this hint also stores the first piece as bought, so the buy tutorial will
            // not start again.
            Hands.battleTut.Active = HasBoughtFirstPiece = true;
        });
    }

    public void ThirdLevelTutorial(SpawnController first, SpawnController second) => Hands.thirdLevelTutHand.Show(first, second);

    public void MoveThirdLevelPartToWeapon(Chest lastCreated)
    {
        Hands.thirdLevelTutHand.Hide();
        Hands.thirdLevelTutDrop.Show(lastCreated.CurrentSpawn);
    }

    public void FinishThirdLevelTutorial()
    {
        // Only a running tutorial can finish; one that was not shown yet keeps its state and can
        // still come.
        if (ThirdLevelTutState != TutorialState.Running) return;

        ThirdLevelTutState = TutorialState.Finished;
        HideThirdLevelHands();
    }

    /// <summary>
    /// One value sets both the flag and the hand, so they cannot disagree.
    /// </summary>
    void StartBuyTutorialIfDue() => Hands.ScaleParmak.Active = tutorial1Started = !HasBoughtFirstPiece;

    void EndBuyTutorial()
    {
        // Stored at once, so the buying step does not return even if the player leaves before
        // merging.
        HasBoughtFirstPiece = tutorial2Started = true;
        Hands.ScaleParmak.Active = tutorial1Started = false;

        // A player who has already fitted the board's first piece has no pair to merge.
        if (!Hands.MoveParmak1.Show()) OpenMoveParmak2();
    }

    /// <summary>
    /// The debt is cleared as it is paid, so the hint appears once for each time it was noted.
    /// </summary>
    void ShowRotateTutorialIfDue()
    {
        if (showRotateTuto) Hands.RotateTutorial.Active = true;
        showRotateTuto = false;
    }

    /// <summary>
    /// Hides the hands without touching the flags, so callers that end a step must reset its flag
    /// themselves.
    /// </summary>
    void HideFirstHands()
    {
        Hands.ScaleParmak.Active = false;
        Hands.MoveParmak1.Hide();
        Hands.MoveParmak2.Hide();
    }

    void HideThirdLevelHands()
    {
        Hands.thirdLevelTutHand.Hide();
        Hands.thirdLevelTutDrop.Hide();
    }
}
