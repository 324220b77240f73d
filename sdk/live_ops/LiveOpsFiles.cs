namespace Orvo.Sdk;

/// <summary>The files of live operations.</summary>
public static class LiveOpsFiles
{
    // In the profile.
    public const string CachedResponse = "LiveOps/remote-config-cache.json";
    public const string CachedOverrides = "LiveOps/segmentation-overrides.bin";
    public const string LegacyResponse = "ventri/remote-config-cache.json";

    // Shipped with the game.
    public const string DefaultConfig = "LiveOps/default-response-data.json";
    public const string DefaultCdnFile = "LiveOps/default-cdn-file.bin";
    public const string Bindings = "Orvo/LiveOps/live-ops-bindings.json";
}
