/*
 * Flattens a load's time and waterfall report into the dictionary that AdAnalytics attaches to a
 * load event. Success and failure share one builder, to which a failure adds its error code and
 * message. A missing text is sent as the text "null", a missing number as 0 and missing networks
 * as an empty list, so the keys stay the same whatever the report lacks.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>The members that a load's event carries when diagnostics are switched on.</summary>
static class LoadDiagnostics
{
    /// <summary>Sent as this text, not as a JSON null.</summary>
    const string Absent = "null";

    public static Dictionary<string, object> OfSuccess(TimeSpan loadTime, WaterfallReport? waterfall) =>
        Describe(loadTime, waterfall, []);

    public static Dictionary<string, object> OfFailure(TimeSpan loadTime, MediationError? error) => Describe(
        loadTime, error?.Waterfall, [new("wf_error_code", error?.Code ?? 0), new("wf_error_message", error?.Message ?? Absent)]);

    /// <summary>
    /// This Dictionary constructor throws on a duplicate key, so errorMembers must not reuse a name
    /// listed here.
    /// </summary>
    static Dictionary<string, object> Describe(
        TimeSpan loadTime, WaterfallReport? waterfall, KeyValuePair<string, object>[] errorMembers) => new(
    [
        new("load_time_ms", (long)loadTime.TotalMilliseconds),
        new("wf_name", waterfall?.Name ?? Absent),
        new("wf_test", waterfall?.TestName ?? Absent),
        new("wf_latency_ms", waterfall?.LatencyMs ?? 0),
        .. errorMembers,
        new("networks", (waterfall?.Networks ?? []).Select(Describe).ToList()),
    ]);

    static Dictionary<string, object> Describe(NetworkAnswer network) => new()
    {
        ["name"] = network.NetworkName ?? Absent,
        ["ad_load_state"] = network.State.ToString(),
        ["latency_ms"] = network.LatencyMs,
        ["error"] = network.Error is { } error ? $"{error.Code}: {error.Message}" : "",
    };
}
