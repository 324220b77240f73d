namespace Orvo.Sdk;

/// <summary>A response that has been checked and is ready to be put in force.</summary>
/// <param name="LiveOpsData">The response itself.</param>
/// <param name="SegmentationData">The overrides to resolve on the device, if the response names any.</param>
/// <param name="Source">Where the response came from.</param>
sealed record LiveOpsResponse(ConfigResponseData LiveOpsData, SegmentConfigs? SegmentationData, ConfigSource Source)
{
    public bool WillProduceSameConfigAsPrevious { get; init; }
}
