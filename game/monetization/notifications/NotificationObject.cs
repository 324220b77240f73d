namespace Brassline.Game;

/// <summary>
/// One kind of reminder. A feature hands it the moment something will be ready; it is scheduled at the next opening of the
/// Home menu, moved into the afternoon, and at most once a day. A request lives in memory only.
/// </summary>
public sealed class NotificationObject(int id, string titleKey, string messageKey)
{
    const int WindowStart = 12, WindowEnd = 20;

    DateTime _timeToFire;
    bool _shouldScheduleNotification;

    public int id { get; } = id;

    public LocalizedString title { get; } = new(titleKey);

    public LocalizedString message { get; } = new(messageKey);

    public bool IsPending => _shouldScheduleNotification;

    /// <summary>The moment last asked for, before it is moved into the afternoon; it stays once scheduled.</summary>
    public DateTime TimeToFire => _timeToFire;

    string LastTimeKey => $"NotificationTime_{id}";

    /// <summary>A later request replaces an earlier one that was not scheduled yet.</summary>
    public void SetNotificationToSchedule(DateTime timeToFire) => (_timeToFire, _shouldScheduleNotification) = (timeToFire, true);

    public void OnMenuOpened(bool isHome)
    {
        if (!isHome || !_shouldScheduleNotification || HasScheduledNotificationOnDay()) return;

        NotificationsManager.Instance.ScheduleNotification(new NotificationData(id, title.ToString(), message.ToString(),
            InWindow(ToLocal(_timeToFire))));
        _shouldScheduleNotification = false;
        StoredTime.Write(LastTimeKey, Clock.UtcNow);
    }

    /// <summary>Noon when it is earlier in the day, noon of the next day when it is after eight; both ends belong to it.</summary>
    public static DateTime InWindow(DateTime time)
    {
        DateTime day = time.Date;
        if (time < day.AddHours(WindowStart)) return day.AddHours(WindowStart);
        if (time > day.AddHours(WindowEnd)) return day.AddDays(1).AddHours(WindowStart);
        return time;
    }

    /// <summary>Times of a feature that keeps UTC become the player's wall time before the window is applied.</summary>
    static DateTime ToLocal(DateTime time) => time.Kind == DateTimeKind.Utc ? StoredTime.ToLocal(time) : time;

    bool HasScheduledNotificationOnDay()
    {
        DateTime last = StoredTime.Read(LastTimeKey, DateTimeKind.Utc) ?? Clock.UtcNow.AddDays(-3);
        Log.Info($"HasScheduledNotificationOnDay: {last.Date:d} == {Clock.UtcNow.Date:d}");
        return Clock.UtcNow.Date <= last.Date;
    }
}
