/*
 * Turns launch, pause and resume into session events, using times and a session number kept in the
 * key store. BeforeSceneLoad and Start note their times, and OnOrvoQuillInitialized then checks
 * for a new session and starts the network and mute reports. A pause stores when the app was left
 * and when it was last resumed; the next resume or launch reads the pause time to decide whether
 * the session goes on.
 */
using static Orvo.Sdk.AnalyticsEventTracker;

namespace Orvo.Sdk;

/// <summary>Reports sessions and a few device states. More than ten minutes away ends a session.</summary>
sealed class AnalyticsHelper(IMuteSwitch muteSwitch)
{
    const string FirstLaunchKey = SdkKeys.Prefix + "first_time_game_launch";
    const string SessionNumberKey = SdkKeys.Prefix + "session_number";
    const string PauseKey = SdkKeys.Prefix + "last_application_pause_timestamp";
    const string ResumeKey = SdkKeys.Prefix + "last_application_resume_timestamp";
    const int FirstUnreportedSession = 100;
    const float SessionGapMinutes = 10;

    readonly NetworkHelper network = new(INetworkInformation.Default);
    long? firstSceneAt;
    long resumedAt;

    static long Now => SystemTime.UnixSeconds;

    public void BeforeSceneLoad() => firstSceneAt ??= Now;

    public void Start() => resumedAt = Now;

    public void OnOrvoQuillInitialized()
    {
        TrackSessionStarted();
        // Without an earlier BeforeSceneLoad the subtraction is null and 0 is reported.
        TrackEvent(new OrvoQuillInitialized(Now - firstSceneAt ?? 0));
        network.ReachabilityRead += reachable => TrackEvent(new NetworkReachability(reachable ? "reachable" : "unreachable"));
        network.StartListening();
        TrackMuteStatus(muteSwitch.IsMuted);
        muteSwitch.Changed += TrackMuteStatus;
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SdkKeys.SetLong(PauseKey, Now);
            SdkKeys.SetLong(ResumeKey, resumedAt);
            network.StopListening();
            return;
        }

        // The store still holds the resume time written at the pause, so resetting the field
        // leaves the length reported next intact.
        resumedAt = Now;
        TrackSessionStarted();
        network.StartListening();
    }

    static void TrackMuteStatus(bool muted) => TrackEvent(new AudioMuteStatus(muted ? "muted" : "unmuted"));

    static void TrackSessionStarted()
    {
        if (!Store.GetBool(FirstLaunchKey))
        {
            TrackEvent(new GameLaunched());
            Store.SetBool(FirstLaunchKey, true);
        }

        float minutesAway = 0;
        if (SdkKeys.GetLong(PauseKey) is { } pausedAt)
        {
            minutesAway = (Now - pausedAt) / 60f;
            // Exactly ten minutes continues the session: 600 seconds give 10 and return, 601 give
            // about 10.02 and go on.
            if (minutesAway <= SessionGapMinutes) return;

            TrackSessionEnded(pausedAt);
        }

        // Raised only after TrackSessionEnded, which reads the number of the session that is
        // ending.
        int number = Store.Increment(SessionNumberKey);
        if (number < FirstUnreportedSession) TrackEvent(new SessionStarted(number, minutesAway));
    }

    static void TrackSessionEnded(long pausedAt)
    {
        int number = Store.GetInt(SessionNumberKey);
        // In seconds: left at 1000 after resuming at 400 gives 600.
        if (number < FirstUnreportedSession)
            TrackEvent(new SessionPlayed(number, pausedAt - (SdkKeys.GetLong(ResumeKey) ?? Now)));
    }
}
