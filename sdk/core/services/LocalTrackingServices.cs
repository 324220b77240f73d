namespace Orvo.Sdk;

/// <summary>The desktop's analytics and attribution: ready at once, with a file in the profile for a back end.</summary>
abstract class LocalTrackingService(string fileName) : ITrackingService
{
    protected JsonLinesFile Journal { get; } = new(TargetDirectory.Persistent.ToPath(Path.Combine("Analytics", fileName)));

    public void Initialize(Action onReady) => onReady();

    public void SetUserIsAboveRequiredAge(bool isAbove) => Note(ConsentKind.AboveRequiredAge, isAbove);

    public void SetTermsAndConditionsAcceptance(bool accepted) => Note(ConsentKind.TermsAndConditions, accepted);

    public void SetAnalyticsTrackingConsentGranted(bool granted) => Note(ConsentKind.Tracking, granted);

    public void SetTailoredAdsConsentGranted(bool granted) => Note(ConsentKind.AdsTailoring, granted);

    void Note(ConsentKind consent, bool granted) => Journal.Append(new { time = SystemTime.UtcNow, consent, granted });
}

sealed class LocalAnalyticsService() : LocalTrackingService("analytics.jsonl"), IAnalyticsService
{
    // The event's data is gathered where the file is written, off the main thread: every coin picked up is an event.
    public void TrackEvent(AnalyticsEvent tracked) =>
        Journal.Append(new TrackedLine(SystemTime.UtcNow, tracked, tracked.ActiveApplication?.EnvironmentName));

    public void OnApplicationPause(bool paused)
    {
        if (paused) Journal.Flush();
    }
}

/// <summary>An event as the file keeps it, made into its line only when the file is written.</summary>
sealed record TrackedLine(DateTime Time, AnalyticsEvent Tracked, string? Environment) : IJournalLine
{
    public object Line() => new
    {
        time = Time,
        category = Tracked.EventCategory,
        name = Tracked.EventName,
        data = Tracked.GetData(Environment),
    };
}

sealed class LocalAttributionService() : LocalTrackingService("attribution.jsonl"), IAttributionService
{
    public void TrackEvent(
        string eventName, IReadOnlyDictionary<string, string>? partnerParameters,
        IReadOnlyDictionary<string, object>? arguments) =>
        Journal.Append(new { time = SystemTime.UtcNow, name = eventName, partner = partnerParameters, arguments });
}
