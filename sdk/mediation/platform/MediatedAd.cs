namespace Orvo.Sdk.Ads.Mediation;

/// <summary>An ad as the mediation SDK describes it.</summary>
/// <param name="Revenue">In US dollars; -1 when it is not known.</param>
public sealed record MediatedAd(
    string AdUnitId, string? Placement = null, string NetworkName = "", double Revenue = 0, string RevenuePrecision = "",
    WaterfallReport? Waterfall = null);

public sealed record MediatedReward(string Label, int Amount);

public sealed record MediationError(long Code, string? Message, WaterfallReport? Waterfall = null);

/// <summary>How the mediation SDK's own round of the networks went.</summary>
public sealed record WaterfallReport(string? Name, string? TestName, long LatencyMs, IReadOnlyList<NetworkAnswer> Networks);

public sealed record NetworkAnswer(string? NetworkName, NetworkLoadState State, long LatencyMs, MediationError? Error = null);

public enum NetworkLoadState { AdLoadNotAttempted, AdLoaded, FailedToLoad }
