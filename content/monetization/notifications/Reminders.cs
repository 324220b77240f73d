/*
 * Builds the interface for reminders: a lasting canvas with a toast and the manager that sends the
 * requests, and a popup that asks for permission. The three requests are static, so code in any
 * scene refers to the same objects that Manager registers. The toast is shared by the notification
 * service, which shows through it, and the press that hides it.
 */
namespace Brassline.Content;

/// <summary>The reminders: the lasting manager with its toast, and the popup that asks whether the game may send them.</summary>
public static class Reminders
{
    const int ToastOrder = 90, PopupOrder = 80;

    /// <summary>The requests of the features live here, so that the factory's scene and the menu's share them.</summary>
    public static readonly NotificationObject FactoryFull = new(1, "reminders.factoryTitle", "reminders.factoryMessage"),
        RangeOpen = new(2, "reminders.rangeTitle", "reminders.rangeMessage"),
        GiftReady = new(3, "reminders.giftTitle", "reminders.giftMessage");

    public static SceneObject Manager()
    {
        // Manager and service receive this same array. A new request must be added here as well as
        // declared above, or neither of them will know it.
        NotificationObject[] notifications = [FactoryFull, RangeOpen, GiftReady];
        SceneObject toast = Ui.Button("notification-toast", Hue.Paper, 980, 210,
                Ui.Image(Sprite.Icon("blaster")).Sized(130, 130).Pin(Anchor.Left, 90),
                Ui.Label("", TextStyle.Label.Sized(48).Plain(Hue.Ink), 760, Align.Start).Pin(Anchor.Left, 170, 36).As(out Label title),
                Ui.Label("", TextStyle.Label.Sized(38).Plain(Hue.Indigo.Shade), 760, Align.Start).Pin(Anchor.Left, 170, -34)
                    .As(out Label message))
            .Pin(Anchor.Top, 0, -150);
        var shown = new NotificationToast { title = title, message = message, panel = toast };
        toast.OnClick(shown.Hide);
        // The toast's component is added to the canvas rather than to the panel it controls, so it
        // stays on an active object even when the panel is switched off.
        return Ui.Canvas("reminders", ToastOrder).Child(toast).Add(shown)
            .Add(new NotificationsManager
            {
                notifications = notifications,
                _notificationsService = new DesktopNotificationsService(notifications, new SessionBusNotifier()) { Toast = shown },
            });
    }

    /// <summary>
    /// Returned active, so whoever places it decides when it shows. Its order of 80 keeps it under
    /// the toast's 90.
    /// </summary>
    public static SceneObject PermissionPopup()
    {
        SceneObject popup = Ui.Popup("notifications-popup", new LocalizedString("reminders.title"), Hue.Blue, 900, 900,
            out Button close,
            Ui.Icon("gift", 200).At(0, 170),
            Ui.Paragraph(new LocalizedString("reminders.question"), TextStyle.Label.Sized(50).Plain(Color.White), 740, 200)
                .At(0, -30),
            Ui.Button("allow-notifications", new LocalizedString("reminders.allow"), Hue.Green, 520, 150)
                .Pin(Anchor.Bottom, 0, 230).As(out Button allow),
            Ui.QuietButton("deny-notifications", new LocalizedString("reminders.notNow")).Pin(Anchor.Bottom, 0, 100)
                .As(out Button deny));
        var question = new NotificationPermissionPopup();
        allow.Clicked += question.Allow;
        deny.Clicked += question.Deny;
        // Closing counts as a refusal, so every button of the popup gives the question an answer.
        close.Clicked += question.Deny;
        return popup.Add(new Canvas { SortingOrder = PopupOrder }).Add(question);
    }
}
