/*
 * Defines the analytics events for consent answers: the first-screen event keeps the base name
 * "consent" and adds the answer, and a later change is sent as "consent_changed".
 */
using Newtonsoft.Json;

namespace Orvo.Sdk;

public sealed record DataProcessorConsent(
    [property: JsonProperty("name")] string Name, [property: JsonProperty("consent")] bool Consent);

public abstract record DataProcessorEvent() : AnalyticsEvent(EventCategories.System)
{
    public override string EventName => "consent";

    /// <summary>
    /// Empty, not null, when the sender sets nothing.
    /// </summary>
    public IReadOnlyList<DataProcessorConsent> DataProcessors { get; init; } = [];
}

public sealed record DataPrivacyFirstScreenConsentGiven(string Action) : DataProcessorEvent;

public sealed record DataPrivacyConsentChanged : DataProcessorEvent
{
    public override string EventName => "consent_changed";
}
