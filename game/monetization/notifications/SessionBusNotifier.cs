/*
 * Sends reminders over D-Bus without making the caller wait for the bus. Connect starts Open in
 * the background, and only a finished handshake fills the connection field. Notify reads that
 * field to decide whether a reminder can go out, and Send clears it when a call fails. From then
 * on Notify answers false, because Connect tries only once.
 */
using Tmds.DBus.Protocol;

namespace Brassline.Game;

/// <summary>The freedesktop.org notification service on the session bus, which shows a notification at once.</summary>
public sealed class SessionBusNotifier : IDesktopNotifier
{
    const string Service = "org.freedesktop.Notifications", ServicePath = "/org/freedesktop/Notifications";
    const int ShowForMilliseconds = -1;

    DBusConnection? connection;
    bool tried;

    public void Connect()
    {
        if (tried) return;

        // Set before the address is looked up, so a missing bus counts as the one attempt too.
        tried = true;
        string? address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address))
        {
            Log.Info("There is no session bus, so reminders show only in the game.");
            return;
        }
        _ = Open(address);
    }

    /// <summary>
    /// True means that the call was started, not that the desktop showed anything; a failure
    /// surfaces later, in Send. False also covers the time while Open is still connecting.
    /// </summary>
    public bool Notify(string title, string message)
    {
        if (connection is null) return false;

        _ = Send(connection, title, message);
        return true;
    }

    async Task Open(string address)
    {
        var opened = new DBusConnection(address);
        try
        {
            await opened.ConnectAsync();
            connection = opened;
        }
        catch (Exception failure) when (failure is DBusConnectFailedException or DBusConnectionException or DBusErrorReplyException or IOException
            or System.Net.Sockets.SocketException
            or InvalidOperationException)
        {
            opened.Dispose();
            Log.Info($"The session bus does not answer ({failure.Message}), so reminders show only in the game.");
        }
    }

    async Task Send(DBusConnection bus, string title, string message)
    {
        string icon = Path.Combine(Folders.Shipped, "Icons", "blaster.svg");
        MessageBuffer call;
        using (MessageWriter writer = bus.GetMessageWriter())
        {
            // The signature fixes the order and types of the writes below: s, u, s, s, s, as,
            // a{sv}, i. Changing one means changing the other.
            writer.WriteMethodCallHeader(destination: Service, path: ServicePath, @interface: Service, member: "Notify",
                signature: "susssasa{sv}i");
            writer.WriteString("Brassline");
            // Zero replaces no earlier notification.
            writer.WriteUInt32(0);
            writer.WriteString(icon);
            writer.WriteString(title);
            writer.WriteString(message);
            // No actions, then an empty dictionary of hints; both must still be written.
            writer.WriteArray(Array.Empty<string>());
            writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
            writer.WriteInt32(ShowForMilliseconds);
            call = writer.CreateMessage();
        }
        try
        {
            await bus.CallMethodAsync(call);
        }
        catch (Exception failure) when (failure is DBusConnectionException or DBusErrorReplyException or IOException or ObjectDisposedException)
        {
            connection = null;
            Log.Info($"The desktop took no reminder ({failure.Message}); later ones show in the game.");
        }
    }
}
