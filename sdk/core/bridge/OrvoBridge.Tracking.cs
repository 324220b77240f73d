/*
 * Passes the game's events, the user's consents and application pauses on to the analytics and
 * attribution services. OrvoBridgeServices.Tell makes one call on a list of services.
 * InitializeAsync hands PushConsents to WhenInitialized and hooks BroadcastPause to the
 * application's pause event.
 */
namespace Orvo.Sdk;

public sealed partial class OrvoBridge
{
    /// <summary>A design event whose score is the value.</summary>
    public void TrackDesignEvent(string eventName, float eventValue = 0) =>
        Analytics.DesignEvent(eventName, new DesignDimensions(Score: eventValue));

    public void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, object>? arguments = null) =>
        TrackAttributionEventWithPartnerParameters(eventName, null, arguments);

    public void TrackAttributionEventWithPartnerParameters(
        string eventName, IReadOnlyDictionary<string, string>? partnerParameters,
        IReadOnlyDictionary<string, object>? arguments = null) =>
        OrvoBridgeServices.Tell(
            OrvoBridgeServices.Attributions, service => service.TrackEvent(eventName, partnerParameters, arguments));

    /// <summary>
    /// Consents go to both kinds of service, while TrackAttributionEvent reaches the attribution
    /// services alone.
    /// </summary>
    static void PushConsents() => OrvoBridgeServices.Tell<ITrackingService>(
        [.. OrvoBridgeServices.Attributions, .. OrvoBridgeServices.Analytics],
        service =>
        {
            // Looked up when the work runs, not when it is queued, so the services get the
            // consents as they stand at initialization.
            PrivacyService privacy = PrivacyService.Instance;
            service.SetUserIsAboveRequiredAge(privacy.Permits(ConsentKind.AboveRequiredAge));
            service.SetTermsAndConditionsAcceptance(privacy.Permits(ConsentKind.TermsAndConditions));
            service.SetAnalyticsTrackingConsentGranted(privacy.Permits(ConsentKind.Tracking));
            service.SetTailoredAdsConsentGranted(privacy.Permits(ConsentKind.AdsTailoring));
        });

    /// <summary>
    /// Tells the services first, then the SDK's own gameplay clock and analytics helper.
    /// </summary>
    void BroadcastPause(bool paused)
    {
        OrvoBridgeServices.Tell(OrvoBridgeServices.Analytics, service => service.OnApplicationPause(paused));
        Analytics.GameplayClock.OnApplicationPause(paused);
        analyticsHelper.OnApplicationPause(paused);
    }
}
