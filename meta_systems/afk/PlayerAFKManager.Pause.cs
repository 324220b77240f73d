/*
 * Stops game time while an ad is open or the application is away. Every interruption ends in Pause
 * or TryResume, which share IsPaused, isAdOpen and the saved time scale. Time runs again only when
 * no reason to stop is left, whatever order the events arrive in.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

// Freezes the game under an ad and in the background.
public sealed partial class PlayerAFKManager
{
    float savedTimeScale;
    bool isAdOpen;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Mirrors ListenForInterruptions line for line; a handler added there must be removed here, or
    /// the event would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy()
    {
        Events.onInterstitialAdShowSucceededEvent -= OnInterstitialOpened;
        Events.onInterstitialAdClosedEvent -= OnInterstitialClosed;
        Events.onInterstitialAdShowFailedEvent -= OnShowFailed;
        Events.onRewardedVideoAdStartedEvent -= OnVideoStarted;
        Events.onRewardedVideoAdClosedEvent -= OnVideoClosed;
        Events.onRewardedVideoAdShowFailedEvent -= OnShowFailed;
        Application.PauseChanged -= OnAwayChanged;
        Application.FocusChanged -= OnFocusChanged;
    }

    void ListenForInterruptions()
    {
        Events.onInterstitialAdShowSucceededEvent += OnInterstitialOpened;
        Events.onInterstitialAdClosedEvent += OnInterstitialClosed;
        Events.onInterstitialAdShowFailedEvent += OnShowFailed;
        Events.onRewardedVideoAdStartedEvent += OnVideoStarted;
        Events.onRewardedVideoAdClosedEvent += OnVideoClosed;
        Events.onRewardedVideoAdShowFailedEvent += OnShowFailed;
        Application.PauseChanged += OnAwayChanged;
        Application.FocusChanged += OnFocusChanged;
    }

    void OnInterstitialOpened(AdInfo ad) => SetAdOpen(true, "AFK IS opened");

    void OnInterstitialClosed(AdInfo ad)
    {
        // Starts the cooldown between interstitials anew, whoever asked for this one.
        afterISTimer = 0;
        SetAdOpen(false, "AFK IS closed");
    }

    void OnVideoStarted(AdInfo ad) => SetAdOpen(true, "AFK RV started");

    void OnVideoClosed(AdInfo ad) => SetAdOpen(false, "AFK RV closed");

    void OnShowFailed(AdInfo ad) => SetAdOpen(false, "AFK ad failed to show");

    void SetAdOpen(bool open, string message)
    {
        Log.Info(message);
        // Set before TryResume, which refuses while an ad is open.
        isAdOpen = open;
        if (open) Pause();
        else TryResume();
    }

    void OnFocusChanged(bool focused) => OnAwayChanged(away: !focused);

    // A return is heeded even while disarmed: an ad that closed in the background has left the game frozen.
    void OnAwayChanged(bool away)
    {
        if (!away) TryResume();
        else if (Object.Active) Pause();
    }

    void Pause()
    {
        countdownUi.Active = false;
        ResetTimers();
        // A second reason to pause must not save the scale again, for it is 0 by now: an ad
        // followed by a loss of focus still keeps the 1 saved first.
        if (IsPaused) return;

        savedTimeScale = Time.Scale;
        Log.Info($"Saving time scale to {savedTimeScale}");
        (IsPaused, Time.Scale) = (true, 0);
    }

    void TryResume()
    {
        ResetTimers();
        // If an ad closes while the application lacks focus, the game stays frozen until the focus
        // event calls this again.
        if (!IsPaused || isAdOpen || !Application.HasFocus || Application.IsPaused) return;

        // Whoever had stopped time before the pause may have started it again meanwhile.
        IsPaused = false;
        if (savedTimeScale > 0) Time.Scale = savedTimeScale;
        Log.Info($"Restoring time scale to {savedTimeScale}");
    }
}
