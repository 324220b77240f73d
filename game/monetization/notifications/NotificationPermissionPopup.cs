/*
 * Holds a single waiting callback: Ask stores it and shows the popup, and either button passes its
 * status through Answer, which hides the popup and calls back once.
 */
namespace Brassline.Game;

/// <summary>The game's own question whether it may send reminders, since the desktop asks none.</summary>
public sealed class NotificationPermissionPopup : Manager<NotificationPermissionPopup>
{
    Action<AuthorizationStatus>? answer;

    public void Ask(Action<AuthorizationStatus> onAnswer)
    {
        answer = onAnswer;
        Object.Active = true;
    }

    public void Allow() => Answer(AuthorizationStatus.Granted);

    public void Deny() => Answer(AuthorizationStatus.Denied);

    protected override void OnCreate() => Object.Active = false;

    void Answer(AuthorizationStatus status)
    {
        Object.Active = false;
        // The field is emptied before the call, so a callback that asks again keeps its new
        // question.
        Action<AuthorizationStatus>? waiting = answer;
        answer = null;
        waiting?.Invoke(status);
    }
}
