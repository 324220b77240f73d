namespace Orvo.Sdk;

/// <summary>A plug-in that start-up finds, creates and waits for.</summary>
public interface ISdkService
{
    /// <param name="onReady">To be called once.</param>
    void Initialize(Action onReady);
}

/// <summary>A service that handles the player's data, and so is told what they agreed to.</summary>
public interface ITrackingService : ISdkService
{
    void SetUserIsAboveRequiredAge(bool isAbove);

    void SetTermsAndConditionsAcceptance(bool accepted);

    void SetAnalyticsTrackingConsentGranted(bool granted);

    void SetTailoredAdsConsentGranted(bool granted);
}

public interface IAnalyticsService : ITrackingService
{
    /// <summary>Called on the main thread, possibly before <see cref="ISdkService.Initialize"/>.</summary>
    void TrackEvent(AnalyticsEvent tracked);

    void OnApplicationPause(bool paused);
}

public interface IAttributionService : ITrackingService
{
    void TrackEvent(
        string eventName, IReadOnlyDictionary<string, string>? partnerParameters, IReadOnlyDictionary<string, object>? arguments);
}

public interface ICustomerSupport : ISdkService;
