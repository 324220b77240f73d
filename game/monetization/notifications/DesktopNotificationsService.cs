namespace Brassline.Game;

/// <summary>
/// Reminders on the desktop, which has no service that fires later for a closed program. A scheduled reminder is a stored fire
/// time; while the game runs, a due one is delivered once: to the desktop's notifications while the window lacks focus and
/// the session bus answers, else as a toast in the game.
/// </summary>
public sealed class DesktopNotificationsService(IReadOnlyList<NotificationObject> notifications, IDesktopNotifier notifier)
    : INotificationsService
{
    public const string RequestedKey = "NotificationsRequestedAuthorization", AuthorizedKey = "NotificationsAuthorized";

    // Each reminder's stored key, made once: the game looks for due ones every second, in play too.
    readonly string[] keys = [.. notifications.Select(notification => ScheduleKey(notification.id))];

    public static string ScheduleKey(int id) => $"ScheduledNotification_{id}";

    /// <summary>The toast of the lasting reminders object, which outlives scene loads with it.</summary>
    public NotificationToast? Toast { get; init; }

    public bool IsAuthorized() => Store.GetBool(AuthorizedKey);

    public bool ShouldRequestAuthorization() => !Store.GetBool(RequestedKey);

    /// <summary>Reminders that fell due while the game was closed are dropped, as delivered ones would be cleared.</summary>
    public void Init()
    {
        foreach (NotificationObject notification in notifications)
        {
            string key = ScheduleKey(notification.id);
            if (Store.Has(key) && (StoredTime.Read(key, DateTimeKind.Utc) is not { } due || due <= Clock.UtcNow)) Store.Delete(key);
        }
        notifier.Connect();
    }

    public IEnumerator<Wait> RequestAuthorization(Action<bool> callback)
    {
        Store.SetBool(RequestedKey, true);
        AuthorizationStatus answer = AuthorizationStatus.RequestPending;
        yield return Wait.Until(static () => NotificationPermissionPopup.Current is not null);

        NotificationPermissionPopup.Instance.Ask(status => answer = status);
        while (answer == AuthorizationStatus.RequestPending) yield return Wait.Frame;

        Log.Info($"NotificationsService: Permission result: {answer}");
        Store.SetBool(AuthorizedKey, answer == AuthorizationStatus.Granted);
        callback(answer == AuthorizationStatus.Granted);
    }

    /// <summary>The fire time is kept in UTC; a reminder of the same id gives way.</summary>
    public void ScheduleNotification(NotificationData data)
    {
        DateTime time = data.TimeToFire.Kind == DateTimeKind.Utc ? data.TimeToFire : ToUtc(data.TimeToFire);
        StoredTime.Write(ScheduleKey(data.Id), time);
    }

    /// <summary>Delivers the reminders that are due, each once.</summary>
    public void DeliverDue()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            (NotificationObject notification, string key) = (notifications[i], keys[i]);
            if (!Store.Has(key)) continue;
            if (StoredTime.Read(key, DateTimeKind.Utc) is { } due && due > Clock.UtcNow) continue;

            Store.Delete(key);
            (string title, string message) = (notification.title.ToString(), notification.message.ToString());
            if (Application.HasFocus || !notifier.Notify(title, message)) Toast?.Show(title, message);
        }
    }

    static DateTime ToUtc(DateTime local) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Clock.Provider.LocalTimeZone),
        DateTimeKind.Utc);
}

/// <summary>The desktop's own notifications.</summary>
public interface IDesktopNotifier
{
    /// <summary>Looks for the desktop's service, without waiting for it.</summary>
    void Connect();

    /// <summary>Shows a notification now; false when the desktop cannot.</summary>
    bool Notify(string title, string message);
}

/// <summary>Shows reminders over the game: title and message at the top, for a few seconds, or until tapped.</summary>
public sealed class NotificationToast : Component
{
    const float Seconds = 6;

    public required Label title { get; init; }
    public required Label message { get; init; }
    public required SceneObject panel { get; init; }

    public void Show(string heading, string text)
    {
        title.Show(heading);
        message.Show(text);
        panel.Active = true;
        panel.KillTweens();
        panel.Delay(Seconds, Hide);
    }

    public void Hide() => panel.Active = false;

    protected override void OnCreate() => panel.Active = false;
}
