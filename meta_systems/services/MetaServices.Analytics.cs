/*
 * Keeps the registered packages by id and turns what they report into design events. A report
 * looks up its package, may consult or set a flag in the store, and goes through PackageAnalytics,
 * which sends at once or, until Initialize has finished, queues the send. For an id that is not
 * registered, an error is logged and nothing is sent or stored.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

// The registry of packages, and what they report about themselves.
public sealed partial class MetaServices
{
    const string Installed = "Installed", Enabled = "Enabled", Suggested = "Suggested";

    static readonly Dictionary<string, PackageInfo> Packages = [];
    static readonly Queue<Action> PackageAnalyticsQueue = [];

    public static void RegisterPackage(PackageInfo info)
    {
        // The first info under an id stays; registering it again changes nothing.
        if (Packages.TryAdd(info.Id, info)) Log.Info($"Registered package {info.Id}");
    }

    public static PackageInfo? GetPackageInfo(string id)
    {
        if (!Packages.TryGetValue(id, out PackageInfo? info)) Log.Error($"Cannot find package info for id {id}");
        return info;
    }

    /// <summary>Sent once for each install.</summary>
    public static void PackageAnalyticsInstalled(string id) => ReportTurningOn(id, Installed, on: true);

    /// <summary>Sent each time the package goes from off to on.</summary>
    public static void PackageAnalyticsEnabled(string id, bool enabled) => ReportTurningOn(id, Enabled, enabled);

    public static void PackageAnalyticsSuggested(string id, bool suggested)
    {
        if (GetPackageInfo(id) is not { } info) return;

        // The earlier flag is not consulted, so each call with true sends again; storing false
        // silences Triggered.
        if (suggested) PackageAnalytics(info, Suggested);
        Store.SetBool(Key(info, Suggested), suggested);
    }

    /// <summary>Sent only while a suggestion stands.</summary>
    public static void PackageAnalyticsTriggered(string id)
    {
        if (GetPackageInfo(id) is { } info && Store.GetBool(Key(info, Suggested))) PackageAnalytics(info, "Triggered");
    }

    public static void PackageAnalyticsInteracted(string id)
    {
        if (GetPackageInfo(id) is { } info) PackageAnalytics(info, "Interacted");
    }

    public static string Sanitize(string? text) => string.IsNullOrWhiteSpace(text) ? "_" : text.Replace(' ', '_');

    static string Key(PackageInfo info, string state) => $"PackageAnalytics_{info.Id}_{state}";

    static void ReportTurningOn(string id, string state, bool on)
    {
        if (GetPackageInfo(id) is not { } info) return;

        // The old flag has to be read before the next line overwrites it, or the turn from off to
        // on could not be seen.
        if (on && Store.GetInt(Key(info, state)) == 0) PackageAnalytics(info, state);
        Store.SetBool(Key(info, state), on);
    }

    static void PackageAnalytics(PackageInfo info, string eventName)
    {
        // For the chest room being enabled this gives InternalPackage:ChestRoom:2:Enabled.
        string name = Sanitize($"InternalPackage:{info.AnalyticsName}:{info.Version}:{eventName}");
        if (initialized) Send();
        else PackageAnalyticsQueue.Enqueue(Send);

        // Looks the bridge up when sending, so queued events reach the one that Initialize injects
        // before it empties the queue.
        void Send() => OrvoQuillProxy.Instance.TrackDesignEvent(name);
    }
}
