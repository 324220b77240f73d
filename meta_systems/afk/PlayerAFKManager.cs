/*
 * Watches for idleness frame by frame. Once both cooldowns have passed, OnFrame adds up time
 * without touches; past the threshold CountDown shows the seconds left and finally asks the game
 * for an interstitial, while any touch or refusal goes to CancelCountdown. Initialize supplies the
 * settings and callbacks and must come first.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>
/// Counts a player who leaves the menu idle down to an interstitial, and freezes the game whenever they are not looking at it.
/// </summary>
public sealed partial class PlayerAFKManager : LastingManager<PlayerAFKManager>
{
    const string Placement = "AFK IS";

    PlayerAFKParameters parameters = new();
    Func<bool>? canShowInterstitial, canCountAfkTimer;
    Action<string>? showInterstitial;
    bool initialized;
    /// <summary>
    /// Infinity lets the first interstitial through without a cooldown; adding seconds leaves it
    /// infinite until an interstitial closes and sets it to 0.
    /// </summary>
    float newSessionTimer, afterISTimer = float.PositiveInfinity;

    public required SceneObject countdownUi { get; init; }
    public required Label countdownText { get; init; }

    public float CurrentAfkTimer { get; private set; }
    public float CurrentIsTimer { get; private set; }

    static string Package => MetaPackages.PackageInfo_AFKTimer.Id;

    /// <summary>
    /// A missing condition counts as consent, as null differs from false, but without a way to show
    /// the ad there is no countdown.
    /// </summary>
    bool CanShowInterstitial => showInterstitial is not null && canShowInterstitial?.Invoke() != false;

    bool CanCountAfkTimer => !Pointer.IsDown && !Pointer.Pressed && canCountAfkTimer?.Invoke() != false;

    bool AfkThresholdReached => CurrentAfkTimer >= parameters.afkTimer;

    float RemainingTime => MathF.Max(parameters.isTimer - CurrentIsTimer, 0);

    /// <summary>Arms it, if the settings enable it, until <see cref="DisableAfk"/>.</summary>
    public void Initialize(PlayerAFKParameters settings, Func<bool>? canShowInterstitial, Func<bool>? canCountAfkTimer,
        Action<string>? showInterstitial)
    {
        parameters = settings;
        (this.canShowInterstitial, this.canCountAfkTimer, this.showInterstitial) =
            (canShowInterstitial, canCountAfkTimer, showInterstitial);
        // Clears the timers, so idleness gathered under earlier settings does not count.
        TryResume();
        MetaServices.PackageAnalyticsEnabled(Package, settings.enabled);
        Object.Active = initialized = settings.enabled;
    }

    public void DisableAfk() => Object.Active = countdownUi.Active = initialized = false;

    protected override void OnCreate()
    {
        countdownUi.Active = false;
        ListenForInterruptions();
        MetaServices.PackageAnalyticsInstalled(Package);
    }

    protected override void OnFrame()
    {
        if (!initialized || IsPaused) return;

        // Undoes the time scale to get real seconds: a delta of 0.04 at scale 2 counts as 0.02.
        // Stopped time counts as 0, which also avoids dividing by zero.
        float seconds = Time.Scale > 0 ? Time.Delta / Time.Scale : 0;
        if ((newSessionTimer += seconds) < parameters.cooldownOnNewSession) return;
        // Reached only after the session cooldown, so this timer stands still until then.
        if ((afterISTimer += seconds) < parameters.cooldownBetweenIS) return;

        bool isIdle = CanCountAfkTimer;
        CurrentAfkTimer = isIdle ? CurrentAfkTimer + seconds : 0;
        if (isIdle && AfkThresholdReached && CanShowInterstitial) CountDown(seconds);
        else CancelCountdown();
    }

    void CountDown(float seconds)
    {
        CurrentIsTimer += seconds;
        // The hidden panel marks the first frame of a countdown, so the suggestion is reported
        // once.
        if (!countdownUi.Active) MetaServices.PackageAnalyticsSuggested(Package, true);
        countdownUi.Active = RemainingTime > 0;
        // Rounds up: 2.3 seconds left reads as 3.
        countdownText.Show((int)MathF.Ceiling(RemainingTime), Localization.Get("idle.countdown"));
        if (RemainingTime > 0) return;

        MetaServices.PackageAnalyticsTriggered(Package);
        MetaServices.PackageAnalyticsSuggested(Package, false);
        // Cleared before the request, so the next frame does not ask again; the player must first
        // be idle for the whole threshold once more, even if no ad opens.
        ResetTimers();
        Log.Info(Placement);
        showInterstitial?.Invoke(Placement);
    }

    void CancelCountdown()
    {
        CurrentIsTimer = 0;
        // Runs on each frame without a countdown, so only one that was on screen is reported as
        // interrupted.
        if (!countdownUi.Active) return;

        countdownUi.Active = false;
        MetaServices.PackageAnalyticsInteracted(Package);
        MetaServices.PackageAnalyticsSuggested(Package, false);
    }

    void ResetTimers() => CurrentAfkTimer = CurrentIsTimer = 0;
}
