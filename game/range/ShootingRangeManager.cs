/*
 * Keeps the range's cooldown in Store as an end time plus an entered flag, so both outlast a
 * restart, and derives the button's state from them. OnStart loads the config, settles a visit
 * that was never closed and calls UpdateButton, which opens the button or runs the timer; the
 * timer's end calls UpdateButton again. A click raises the flag and enters the range, and leaving
 * it writes a new end before the button is refreshed. The config must be loaded before a cooldown
 * is started or read, since its length comes from there.
 */
using System.Globalization;
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The range's button on the menu: shown from its level, available or cooling down, and the way in.</summary>
public sealed class ShootingRangeManager : Manager<ShootingRangeManager>
{
    public const string CooldownEndKey = "ShootingRangeCooldownEndTime", EnteredKey = "HasEnteredShootingRange";
    public const string TutorialShownKey = "IsTutorialShown", OccurrenceKey = "ShootingRangeOccurence";

    bool listeningToTimer;
    ShootingRangeConfig config = new();

    public required Button enterShootingRangeButton { get; init; }
    public required SceneObject shootingRangeButtonNotification { get; init; }
    public required SceneObject tutorialPanelObject { get; init; }
    public required TimerComponent cooldownTimer { get; init; }
    public required NotificationObject shootingRangeAvailableNotification { get; init; }

    /// <summary>Raised each time the player enters the range.</summary>
    public static ScriptableEvent onShootingRangeEntered { get; } = new("ShootingRangeEntered");

    public static int Occurence
    {
        get => Store.GetInt(OccurrenceKey, 1);
        set => Store.SetInt(OccurrenceKey, value);
    }

    public void StartShootingRangeCooldown()
    {
        // Clearing the flag keeps the next OnStart from starting this cooldown afresh.
        Store.SetInt(EnteredKey, 0);
        DateTime end = Clock.Now.AddMinutes(config.featureCooldownInMinutes);
        if (VUZValuesManager.Instance.ShootingRangeNotificationEnabled)
            shootingRangeAvailableNotification.SetNotificationToSchedule(end);
        Store.SetString(CooldownEndKey, FactoryEconomy.Stamp(end));
    }

    public void UpdateButton()
    {
        // One reading of the clock serves both sides: CooldownEnd returns this same now when
        // nothing is pending, and the strict comparison below then opens the button.
        DateTime now = Clock.Now, end = CooldownEnd(now);
        if (end > now)
        {
            cooldownTimer.Init(end); // before it shows: a timer with no end hides itself
            cooldownTimer.Object.Active = true;
            // UpdateButton can run many times, so the flag keeps the handler to one subscription.
            if (!listeningToTimer) cooldownTimer.OnTimerEnd += UpdateButton;
            listeningToTimer = true;
            shootingRangeButtonNotification.Active = false;
            enterShootingRangeButton.Interactable = false;
        }
        else
        {
            cooldownTimer.Object.Active = false;
            enterShootingRangeButton.Interactable = true;
            shootingRangeButtonNotification.Active = true;
            LogAvailable();
        }
    }

    public void LogAvailable()
    {
        // Raised before Checkpoint reads it, so the name carries the new count: a stored 4 sends
        // ShootingRange_5_Step1.
        Occurence += 1;
        Analytics.Checkpoint(Checkpoint("Step1"));
    }

    public static string Checkpoint(string step) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", "ShootingRange", Occurence, step);

    public void OnEnterShootingRangeClick()
    {
        if (tutorialPanelObject.Active)
        {
            tutorialPanelObject.Active = false;
            Store.SetInt(TutorialShownKey, 1);
        }
        // Set before entering, so a game closed inside the range finds it at the next OnStart and
        // still gets its cooldown.
        Store.SetInt(EnteredKey, 1);
        shootingRangeButtonNotification.Active = false;
        ShootingRangeGameManager.Instance.EnterShootingRange();
        onShootingRangeEntered.Invoke();
        Analytics.GameplayStarted();
    }

    /// <summary>Leaving the range starts the cooldown.</summary>
    public void OnExitShootingRange()
    {
        StartShootingRangeCooldown();
        UpdateButton();
    }

    protected override void OnStart()
    {
        enterShootingRangeButton.Object.Active = tutorialPanelObject.Active = false;
        if (!VUZValuesManager.Instance.ShootingRangeEnabled) return;

        config = VUZValuesManager.Instance.ShootingRangeConfig;
        if (GameManager.Level < config.firstLevel) return;

        enterShootingRangeButton.Object.Active = true;
        // The mark is written when the button is clicked with the panel up, so the panel returns
        // at later starts until then.
        if (config.forceTutorial && Store.GetInt(TutorialShownKey) != 1) tutorialPanelObject.Active = true;
        if (Store.GetInt(EnteredKey) == 1) StartShootingRangeCooldown();
        UpdateButton();
    }

    protected override void OnDestroy()
    {
        if (listeningToTimer) cooldownTimer.OnTimerEnd -= UpdateButton;
    }

    // A damaged end is no end; one further ahead than a whole cooldown means the clock went back.
    DateTime CooldownEnd(DateTime now)
    {
        string stored = Store.GetString(CooldownEndKey);
        if (stored.Length == 0) return now;

        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime end))
        {
            Log.Warning($"The range's cooldown end \"{stored}\" cannot be read; the range is open.");
            return now;
        }
        // With a 60 minute cooldown, an end stored three hours ahead is cut to an hour from now,
        // while one 20 minutes ahead stands.
        DateTime latest = now.AddMinutes(config.featureCooldownInMinutes);
        return end > latest ? latest : end;
    }
}
