using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>A pattern for analytics events, in which "*" stands for any name.</summary>
public sealed record AnalyticsEventPredicate(
    [property: JsonProperty("eventName")] string EventName,
    [property: JsonProperty("categoryName")] string CategoryName = AnalyticsEventPredicate.Any)
{
    const string Any = "*";

    public bool Match(string? eventName, string? categoryName) =>
        (EventName == Any || EventName == eventName) && (CategoryName == Any || CategoryName == categoryName);
}
