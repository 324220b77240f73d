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
    public void TrackEvent(AnalyticsEvent tracked) => Journal.Append(new
    {
        time = SystemTime.UtcNow,
        category = tracked.EventCategory,
        name = tracked.EventName,
        data = tracked.GetData(),
    });

    public void OnApplicationPause(bool paused)
    {
        if (paused) Journal.Flush();
    }
}

sealed class LocalAttributionService() : LocalTrackingService("attribution.jsonl"), IAttributionService
{
    public void TrackEvent(
        string eventName, IReadOnlyDictionary<string, string>? partnerParameters,
        IReadOnlyDictionary<string, object>? arguments) =>
        Journal.Append(new { time = SystemTime.UtcNow, name = eventName, partner = partnerParameters, arguments });
}
