namespace Orvo.Sdk;

/// <summary>The SDK's door to live operations: remote values and the user's segments.</summary>
public interface ILiveOpsService
{
    /// <summary>Raised on the main thread after the groups changed.</summary>
    event Action? ConfigUpdated;

    /// <summary>Raised on the main thread, before the <see cref="ConfigUpdated"/> of the same update.</summary>
    event Action? SegmentationInfoUpdated;

    /// <summary>Raised on the thread that ran the request.</summary>
    event Action<CompletedRequestInfo>? RequestCompleted;

    ConfigGroup? GeneralConfigGroup { get; }

    SegmentationInfo SegmentationInfo { get; }

    LiveOpsApplication? LiveOpsApplication { get; }

    DebugOptions DebugOptions { get; }

    Task Initialize(string token);

    /// <summary>Asks the server. A failure is logged and leaves the values in force.</summary>
    Task FetchConfig(string userId);

    /// <summary>Sends the attributes at once, or with the next fetch if none has succeeded yet.</summary>
    Task PushAttributes(string userId, IReadOnlyDictionary<string, object> attributes);
}
