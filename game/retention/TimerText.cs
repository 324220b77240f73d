using System.Globalization;

namespace Brassline.Game;

/// <summary>
/// Counts down to a day after the stored start, "DailyTimerStart", read in the device's culture. Nothing writes that start,
/// so the label would show a span long past; it stands on no screen.
/// </summary>
public sealed class TimerText : Component
{
    public const string StartKey = "DailyTimerStart";

    static readonly TimeSpan Span = new(23, 59, 59);

    public required Lettering timerText { get; init; }

    protected override void OnEnable() => Run(Tick());

    public static string Remaining(DateTime now)
    {
        string stored = Store.GetString(StartKey);
        DateTime start = !string.IsNullOrEmpty(stored)
            && DateTime.TryParse(stored, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime read)
                ? read
                : new DateTime(1900, 1, 1);
        TimeSpan left = start + Span - now;
        string sign = left < TimeSpan.Zero ? "-" : "";
        left = left.Duration();
        return string.Create(CultureInfo.InvariantCulture, $"{sign}{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            timerText.Show(Remaining(Clock.Now));
            yield return Wait.RealSeconds(1);
        }
    }
}
