namespace Brassline.Game;

/// <summary>A reminder to deliver: its id, its words in the current language, and when.</summary>
public sealed record NotificationData(int Id, string Title, string Message, DateTime TimeToFire);

/// <summary>The player's answer to the question whether the game may remind them.</summary>
public enum AuthorizationStatus { RequestPending, Granted, Denied }

/// <summary>Where reminders go: the system's notifications, or whatever stands in for them.</summary>
public interface INotificationsService
{
    bool IsAuthorized();

    bool ShouldRequestAuthorization();

    void Init();

    /// <summary>Asks once, and answers through the callback whether reminders are allowed.</summary>
    IEnumerator<Wait> RequestAuthorization(Action<bool> callback);

    /// <summary>Replaces any reminder of the same id.</summary>
    void ScheduleNotification(NotificationData data);
}
