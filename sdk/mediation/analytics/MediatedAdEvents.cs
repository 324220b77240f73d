/*
 * Defines the events that AdAnalytics sends, as a small hierarchy of records. The base carries the
 * kind and the ad unit, the load branch fixes the category, and the sealed records fix the event's
 * name. Through AdLoadEvent one method can handle a success and a failure alike.
 */
namespace Orvo.Sdk.Ads.Mediation;

/// <summary>An analytics event about one mediated ad unit.</summary>
/// <param name="AdType">The kind's short code.</param>
abstract record MediatedAdEvent(string EventCategory, string EventName, string AdType, string AdUnit)
    : AnalyticsEvent(EventCategory)
{
    /// <summary>
    /// The initializer reads the constructor's parameter, not the property of the same name.
    /// </summary>
    public override string EventName { get; } = EventName;
}

abstract record AdLoadEvent(string EventName, string AdType, string AdUnit)
    : MediatedAdEvent(EventCategories.AdLoad, EventName, AdType, AdUnit);

sealed record AdLoadStartedEvent(string AdType, string AdUnit) : AdLoadEvent("load_started", AdType, AdUnit);

sealed record AdLoadSucceededEvent(string AdType, string AdUnit) : AdLoadEvent("load_succeeded", AdType, AdUnit);

sealed record AdLoadFailedEvent(string AdType, string AdUnit) : AdLoadEvent("load_failed", AdType, AdUnit);

/// <param name="Duration">In seconds of play time.</param>
sealed record AdDurationEvent(string AdType, string AdUnit, float Duration, bool WasClicked, string NetworkName)
    : MediatedAdEvent(EventCategories.Ad, "ad_duration", AdType, AdUnit);

/// <summary>
/// The timestamp is the UTC time at which the show's record was stored.
/// </summary>
sealed record AppKilledDuringAdEvent(string AdType, string AdUnit, DateTime AdOpenTimestamp)
    : MediatedAdEvent(EventCategories.Ad, "app_killed_during_ad", AdType, AdUnit);
