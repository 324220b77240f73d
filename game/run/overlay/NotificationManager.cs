namespace Brassline.Game;

/// <summary>Flashes a word of praise for a good shot in a mini-game, never the same one twice running.</summary>
public sealed class NotificationManager : Manager<NotificationManager>
{
    const float ShownSeconds = 0.7f;

    int current;

    /// <summary>Two at least.</summary>
    public required IReadOnlyList<Group> Notifications { get; init; }

    public required Group ShitEmoji { get; init; }

    public void OpenNotification()
    {
        int drawn;
        while ((drawn = Chance.Range(0, Notifications.Count)) == current) Notifications[drawn].Object.Active = false;
        Flash(Notifications[current = drawn]);
    }

    /// <summary>Flashes the glum face.</summary>
    public void OpenShit()
    {
        Flash(ShitEmoji);
        ShitEmoji.Object.CompleteTweens();
        ShitEmoji.Object.ShakeRotation(new Vector3(0, 0, 90), ShownSeconds);
    }

    void Flash(Group toast)
    {
        toast.Object.Active = true;
        toast.FadeTo(1, 0.3f, Ease.Linear).From(0.5f);
        After(ShownSeconds, () => toast.Object.Active = false);
    }
}
