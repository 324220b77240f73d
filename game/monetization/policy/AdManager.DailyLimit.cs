/*
 * Counts the videos watched against a remote limit and decides when the count starts again. Count
 * and reset time are stored, so they outlast a launch. CheckRvLimit resets them once more than a
 * day has passed, and CountTowardsRvLimitRefresh, run as an interstitial closes, can do so sooner.
 */
using System.Globalization;

namespace Brassline.Game;

// The day's allowance of videos. It is only kept here: the buttons that it applies to enforce it.
public sealed partial class AdManager
{
    const string WatchedTodayKey = "RvsWatchedToday", ResetTimeKey = "RvLimitResetTime";
    const string IntersSinceLimitKey = "IntersWatchedAfterRvLimitReached";

    public int RvsWatchedToday { get => Store.GetInt(WatchedTodayKey); set => Store.SetInt(WatchedTodayKey, value); }

    public bool HasReachedDailyRvLimit => Remote.RvDailyLimit > 0 && RvsWatchedToday >= Remote.RvDailyLimit;

    static string RvLimitResetTime { get => Store.GetString(ResetTimeKey); set => Store.SetString(ResetTimeKey, value); }

    static int IntersWatchedAfterRvLimitReached
    {
        get => Store.GetInt(IntersSinceLimitKey);
        set => Store.SetInt(IntersSinceLimitKey, value);
    }

    void CheckRvLimit()
    {
        if (Remote.RvDailyLimit < 0) return;

        bool known = DateTime.TryParse(RvLimitResetTime, CultureInfo.InvariantCulture, out DateTime lastReset);
        // A stored time that does not parse counts as due, and the reset then writes one that
        // does.
        if (!known || Clock.UtcNow - lastReset > TimeSpan.FromDays(1)) ResetDailyRvLimit();
    }

    void CountTowardsRvLimitRefresh()
    {
        if (Remote.InterAmountToRefreshRvLimit <= 0 || RvsWatchedToday < Remote.RvDailyLimit) return;

        // With an amount of 3, the third interstitial closed at the limit resets the count.
        if (++IntersWatchedAfterRvLimitReached >= Remote.InterAmountToRefreshRvLimit) ResetDailyRvLimit();
    }

    void ResetDailyRvLimit()
    {
        RvLimitResetTime = Clock.UtcNow.ToString(CultureInfo.InvariantCulture);
        RvsWatchedToday = IntersWatchedAfterRvLimitReached = 0;
    }
}
