/*
 * Shows or hides a pointer object as the state of one machine changes. The start either retires
 * the step at once or subscribes to the area's unlock event. Each event checks the machine again,
 * until an unlocked one hides the pointer and ends the subscription.
 */
namespace Brassline.Game;

/// <summary>Points at the first machine until the player has bought it, when the document forces the tutorial.</summary>
public sealed class TutorialFactoryStep : Component
{
    /// <summary>
    /// True only while the handler is attached, so StopListening can run both on unlock and on
    /// destruction, or after an early exit from OnStart.
    /// </summary>
    bool listening;

    public required AreaView areaView { get; init; }
    public required MachineView machineView { get; init; }
    public required SceneObject tutorialObject { get; init; }

    public void EnableTutorial(bool shown) => tutorialObject.Active = shown;

    public void OnMachineUnlocked(int amount)
    {
        if (machineView.IsUnlocked)
        {
            EnableTutorial(false);
            Object.Active = false;
            StopListening();
        }
        else if (machineView.IsUnlockable()) EnableTutorial(true);
    }

    protected override void OnStart()
    {
        if (machineView.IsUnlocked || !FactoryManager.Instance.MetaConfig.forcedTutorial)
        {
            EnableTutorial(false);
            Object.Active = false;
            return;
        }
        areaView.OnMachineUnlocked += OnMachineUnlocked;
        listening = true;
        EnableTutorial(machineView.IsUnlockable());
    }

    protected override void OnDestroy() => StopListening();

    void StopListening()
    {
        if (listening) areaView.OnMachineUnlocked -= OnMachineUnlocked;
        listening = false;
    }
}
