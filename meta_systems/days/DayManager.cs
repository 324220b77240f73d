using System.Globalization;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>Counts the changes of the local calendar date since the first launch.</summary>
public sealed class DayManager : Component
{
    public const string FirstLaunchPrefKey = "DayManager_FirstLaunch_Time";

    const int DaysInWeek = 7;

    static readonly List<DayManager> Living = [];
    static DayManager? instance;

    /// <summary>The first one created. When it has gone, the oldest one alive takes over, and is kept across loads.</summary>
    public static DayManager? Instance
    {
        get
        {
            if (instance.Exists() || Living.Count == 0) return instance;

            instance = Living[0];
            instance.Object.KeepAcrossLoads();
            return instance;
        }
    }

    public bool dontDestroyOnLoad { get; init; }

    /// <summary>Midnight at the start of that day.</summary>
    public DateTime FirstLaunchTime { get; private set; }

    /// <summary>0 on the day of the first launch, and negative if the clock was set back.</summary>
    public int ElapsedDaysSinceFirstLaunch => (Today - FirstLaunchTime).Days;

    public int TotalDays => ElapsedDaysSinceFirstLaunch + 1;

    public int CurrentWeek => ElapsedDaysSinceFirstLaunch / DaysInWeek + 1;

    /// <summary>Within the week, from 1.</summary>
    public int CurrentDay => ElapsedDaysSinceFirstLaunch % DaysInWeek + 1;

    static DateTime Today => Clock.Now.Date;

    /// <summary>Reads the date of the first launch, which is today if none can be read.</summary>
    public void CheckFirstLaunch()
    {
        string stored = Store.GetString(FirstLaunchPrefKey);
        bool known = long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            && ticks <= DateTime.MaxValue.Ticks;
        if (known) FirstLaunchTime = new DateTime(ticks);
        else Remember(Today);
    }

    /// <summary>Adds a day to the count, for testers.</summary>
    public void SimulateEndOfDay()
    {
        Remember(Today.AddDays(-TotalDays));
        Store.Commit();
    }

    protected override void OnCreate()
    {
        Living.Add(this);
        CheckFirstLaunch();
        if (!instance.Exists())
        {
            instance = this;
            if (dontDestroyOnLoad) Object.KeepAcrossLoads();
        }
        Log.Info($"Days since first launch: {ElapsedDaysSinceFirstLaunch}, "
            + $"current week: {CurrentWeek}, current day: {CurrentDay}");
    }

    protected override void OnDestroy() => Living.Remove(this);

    void Remember(DateTime firstLaunch)
    {
        FirstLaunchTime = firstLaunch;
        Store.SetString(FirstLaunchPrefKey, firstLaunch.Ticks.ToString(CultureInfo.InvariantCulture));
    }
}
