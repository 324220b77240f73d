namespace Brassline.Game;

public abstract class TimerFormatBase
{
    public abstract string FormatTime(TimeSpan time);
}

/// <summary>The two largest units that are not zero, each followed by a blank: "1d 2h ".</summary>
public sealed class TimerFormatCooldown : TimerFormatBase
{
    public override string FormatTime(TimeSpan time)
    {
        (int Count, char Unit)[] larger = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm')];
        return string.Concat(larger.Where(field => field.Count >= 1).Append((Count: time.Seconds, Unit: 's')).Take(2)
            .Select(field => $"{field.Count}{field.Unit} "));
    }
}

/// <summary>The largest unit that is not zero and the one after it: "02:00".</summary>
public sealed class TimerFormatCountdown : TimerFormatBase
{
    public override string FormatTime(TimeSpan time) => time switch
    {
        { Days: >= 1 } => $"{time.Days:00}:{time.Hours:00}",
        { Hours: >= 1 } => $"{time.Hours:00}:{time.Minutes:00}",
        { Minutes: >= 1 } => $"{time.Minutes:00}:{time.Seconds:00}",
        _ => $"{time.Seconds:00}",
    };
}

/// <summary>Minutes and seconds below an hour ("59:07"), then hours too ("05:33:12"), and from a day on days and hours ("1d 02h").</summary>
public sealed class TimerFormatClock : TimerFormatBase
{
    public override string FormatTime(TimeSpan time)
    {
        if (time < TimeSpan.Zero) time = TimeSpan.Zero;
        return time switch
        {
            { Days: >= 1 } => $"{time.Days}d {time.Hours:00}h",
            { Hours: >= 1 } => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}",
            _ => $"{time.Minutes:00}:{time.Seconds:00}",
        };
    }
}
