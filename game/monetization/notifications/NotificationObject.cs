namespace Brassline.Game;

/// <summary>
/// One local notification that a feature asks for. It keeps the requested moment until the notifications are scheduled.
/// </summary>
public sealed class NotificationObject(string id)
{
    public string Id => id;

    /// <summary>In local time.</summary>
    public DateTime RequestedTime { get; private set; }

    public bool IsPending { get; private set; }

    public void SetNotificationToSchedule(DateTime localTime) => (RequestedTime, IsPending) = (localTime, true);

    /// <summary>Hands over the request, once.</summary>
    public bool TakeRequest(out DateTime localTime)
    {
        localTime = RequestedTime;
        bool pending = IsPending;
        IsPending = false;
        return pending;
    }
}
