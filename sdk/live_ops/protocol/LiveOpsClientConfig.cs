namespace Orvo.Sdk;

/// <summary>Where the live-ops server is, and how patient we are with it.</summary>
sealed class LiveOpsClientConfig
{
    const string HostSetting = "LiveOpsHost";

    /// <summary>Scheme, host and port; empty when the game runs without a server.</summary>
    public string LiveOpsHost { get; } = Application.Options.LiveOpsHost ?? Settings.Get(HostSetting);

    public string ConfigRequestPath => "/api/v4/config";

    /// <summary>Where the server lists its environments. This client never asks.</summary>
    public string EnvironmentsRequestPath => "/api/environments";

    public TimeSpan SingleRequestTimeout => TimeSpan.FromSeconds(2);

    public int RequestRetryCount => 2;
}
