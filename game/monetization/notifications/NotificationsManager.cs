namespace Brassline.Game;

/// <summary>
/// Schedules the reminders of the factory, the shooting range and the daily gift, and asks the player once whether the game
/// may remind them. It outlives scene loads; the first one stays.
/// </summary>
public sealed class NotificationsManager : LastingManager<NotificationsManager>
{
    const string AuthorizedKey = "NotificationsAuthorized";

    const float DeliveryCheck = 1;

    readonly List<NotificationData> held = [];
    bool _isInitialized, _isAuthorized, asking;
    float sinceCheck;

    /// <summary>Factory full, range open, gift ready.</summary>
    public required IReadOnlyList<NotificationObject> notifications { get; init; }

    public required INotificationsService _notificationsService { get; init; }

    public bool IsInitialized => _isInitialized;

    public bool IsAuthorized => _isAuthorized;

    public NotificationObject Get(int id) => notifications.First(notification => notification.id == id);

    public void OnHomeMenuOpened()
    {
        foreach (NotificationObject notification in notifications) notification.OnMenuOpened(isHome: true);
    }

    public bool ShouldRequestAuthorization() => _notificationsService.ShouldRequestAuthorization();

    /// <summary>The first request asks the player; requests that come while the answer is awaited wait for it too.</summary>
    public void ScheduleNotification(NotificationData data)
    {
        Init();
        if (asking || _notificationsService.ShouldRequestAuthorization())
        {
            held.Add(data);
            if (!asking) RequestAuthorization(_ => ScheduleHeld());
            return;
        }
        if (!_isAuthorized) return;

        _notificationsService.ScheduleNotification(data);
        Log.Info($"NotificationsService: ScheduleNotification: time: {data.TimeToFire}");
    }

    public void RequestAuthorization(Action<bool> callback)
    {
        Log.Info("NotificationsManager:: RequestAuthorization");
        asking = true;
        Run(_notificationsService.RequestAuthorization(granted =>
        {
            Log.Info($"NotificationsManager:: RequestAuthorization - granted:{granted}");
            (_isAuthorized, asking) = (granted, false);
            callback(granted);
        }));
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        sinceCheck += Time.RealDelta;
        if (sinceCheck < DeliveryCheck) return;

        sinceCheck = 0;
        if (_notificationsService is DesktopNotificationsService desktop) desktop.DeliverDue();
    }

    void Init()
    {
        if (_isInitialized) return;

        _isInitialized = true;
        _notificationsService.Init();
        _isAuthorized = Store.GetBool(AuthorizedKey);
    }

    void ScheduleHeld()
    {
        NotificationData[] waiting = [.. held];
        held.Clear();
        foreach (NotificationData data in waiting) ScheduleNotification(data);
    }
}
