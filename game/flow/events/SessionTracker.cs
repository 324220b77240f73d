/*
 * Keeps the number of visits in Store. A pause saves the current Unix time; creation and each
 * resume call TrackSessionStart, which measures the gap since that stamp and raises the count if
 * it is long enough.
 */
namespace Brassline.Game;

/// <summary>Counts the player's visits: the first launch, and every return after a long pause.</summary>
public sealed class SessionTracker : LastingManager<SessionTracker>
{
    const string SessionNumberKey = "SESSSION_NUMBER", LastPauseKey = "LAST_APPLICATION_PAUSE_TIMESTAMP";

    public int offlineMinutesToAssumeNewSession { get; init; } = 10;

    public int SessionCount { get => Store.GetInt(SessionNumberKey); set => Store.SetInt(SessionNumberKey, value); }

    static long Now => Clock.Provider.GetUtcNow().ToUnixTimeSeconds();

    protected override void OnCreate()
    {
        Application.PauseChanged += OnPauseChanged;
        TrackSessionStart();
    }

    protected override void OnDestroy() => Application.PauseChanged -= OnPauseChanged;

    void OnPauseChanged(bool paused)
    {
        if (paused) Store.SetString(LastPauseKey, Now.ToString());
        else TrackSessionStart();
        // Commits on both paths, since a pause writes the stamp and a resume may write the count.
        Store.Commit();
    }

    void TrackSessionStart()
    {
        // A missing or unreadable stamp counts as zero minutes away, so then only a count of zero
        // starts a session. The cast to double keeps fractions: with the default limit, 630
        // seconds gives 10.5 and counts, while exactly 600 gives 10 and does not.
        double minutesAway = long.TryParse(Store.GetString(LastPauseKey), out long pausedAt) ? (Now - (double)pausedAt) / 60 : 0;
        if (SessionCount == 0 || minutesAway > offlineMinutesToAssumeNewSession) SessionCount++;
    }
}
