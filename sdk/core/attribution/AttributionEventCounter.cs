/*
 * Keeps one rising count for each event type and sends a milestone event when a count reaches or
 * passes it. IncrementValue, the retention check and the session timer all end in SetValue, which
 * compares the old count with the new, sends what lies between and stores the result. The counts
 * share one text in Store, so a type is found by its place in AllEventTypes. Initialize starts the
 * timer and checks retention.
 */
using System.Globalization;

namespace Orvo.Sdk;

/// <summary>Keeps the counts behind attribution's milestones, and sends each milestone once for an install.</summary>
public static class AttributionEventCounter
{
    const string CountsKey = SdkKeys.Prefix + "attribution_event_counter_data";
    const string InstallDateKey = SdkKeys.Prefix + "attribution_event_counter_install_date";
    const string DateFormat = "yyyy-MM-dd";
    const char Separator = '|';

    /// <summary>
    /// The event types must stand above AllEventTypes, since static initializers run in textual
    /// order and the array would otherwise hold nulls.
    /// </summary>
    public static readonly EventType Retention = new("retention", "Retention_D{0}", CanBeIncremented: false, [1, 3, 7, 14]);

    public static readonly EventType RvWatched =
        new("rv_watched", "RV_watched_{0}", CanBeIncremented: true, [2, 5, 10, 20, 30, 40, 50, 60, 70]);

    public static readonly EventType IsWatched =
        new("is_watched", "IS_watched_{0}", CanBeIncremented: true, [1, 2, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80]);

    public static readonly EventType SessionTime =
        new("session_time", "Session_time_{0}", CanBeIncremented: false, [5, 10, 20, 30]);

    public static readonly EventType LevelAchieved = new("level_achieved", "Level_achieved_{0}", CanBeIncremented: true,
        [5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 130, 160, 190, 250, 300, 400, 500, 600, 700]);

    /// <summary>In the order in which their counts are stored.</summary>
    static readonly EventType[] AllEventTypes = [Retention, RvWatched, IsWatched, SessionTime, LevelAchieved];

    public static void Initialize()
    {
        // The timer loops without end, so it is not awaited.
        StartSessionTimer().Forget();
        ComputeRetention();
    }

    public static void ComputeRetention()
    {
        var today = DateOnly.FromDateTime(Clock.Now);
        // The first run only stores the date. An install on the 10th that is next opened on the
        // 13th gives 3, and sends both Retention_D1 and Retention_D3.
        if (DateOnly.TryParseExact(Store.GetString(InstallDateKey), DateFormat, out DateOnly installed))
            SetValue(Retention, today.DayNumber - installed.DayNumber);
        else
            Store.SetString(InstallDateKey, today.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    public static void IncrementValue(EventType type)
    {
        // Retention and session time are measured, not counted up, so they may only be given to
        // SetValue.
        if (!type.CanBeIncremented) throw new ArgumentException("Event type cannot be incremented.");

        SetValue(type, CountOf(type) + 1);
    }

    /// <summary>Raises the count, sending every milestone on the way. It never goes down.</summary>
    public static void SetValue(EventType type, int count)
    {
        int before = CountOf(type);
        // This is what keeps a milestone from being sent again: the stored count already covers
        // it.
        if (before >= count) return;

        // Plain loops and texts: queries over whole numbers would be compiled when a level first ends, in its last frame.
        foreach (int milestone in type.PossibleValues)
        {
            // The old count is excluded and the new one included: going from level 5 to 20 sends
            // 10 and 20, but not 5.
            if (milestone > before && milestone <= count) OrvoQuill.Bridge.TrackAttributionEvent(type.GetEventNameFor(milestone));
        }

        // Writes every count back, since they share one text, such as "3|5|2|10|12".
        Store.SetString(CountsKey, string.Join(Separator, AllEventTypes.Select(each =>
            (each == type ? count : CountOf(each)).ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// A missing or unreadable entry counts as 0. A new type therefore has to go at the end of
    /// AllEventTypes, or the stored counts would shift to other types.
    /// </summary>
    static int CountOf(EventType type) =>
        int.TryParse(
            Store.GetString(CountsKey).Split(Separator).ElementAtOrDefault(Array.IndexOf(AllEventTypes, type)), out int count)
            ? count
            : 0;

    static async Task StartSessionTimer()
    {
        // Minutes start at 1 in each run while the stored count remains, so a later session adds
        // milestones only once it outlasts the longest one before.
        for (int minutes = 1; ; minutes++)
        {
            await Clock.Delay(TimeSpan.FromMinutes(1));
            SetValue(SessionTime, minutes);
        }
    }

    /// <param name="PossibleValues">The milestones, rising.</param>
    public sealed record EventType(string AnalyticsEventName, string FormatString, bool CanBeIncremented, int[] PossibleValues)
    {
        public string GetEventNameFor(int count) => string.Format(CultureInfo.InvariantCulture, FormatString, count);
    }
}
