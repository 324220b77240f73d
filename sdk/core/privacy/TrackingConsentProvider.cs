/*
 * Puts the platform's tracking question behind IConsentProvider and remembers the answer in
 * status. PrivacyService first calls GetConsentStatus, which fills status from the platform, and
 * goes on to AskForConsent only while that is NotDetermined. The desktop platform answers Granted
 * at once, so there the service does not get as far as asking.
 */
namespace Orvo.Sdk;

/// <summary>The platform's own question about tracking.</summary>
public interface IPlatformTrackingProvider
{
    Task<ConsentStatus> AskForConsent();

    ConsentStatus GetConsentStatus();
}

/// <summary>Obtains the tracking consent, which only the system's settings can change afterwards.</summary>
public sealed class TrackingConsentProvider(IPlatformTrackingProvider platform) : IConsentProvider
{
    ConsentStatus? status;

    public TrackingConsentProvider() : this(new DesktopTracking()) { }

    public IEnumerable<ConsentKind> SupportedConsents { get; } = [ConsentKind.Tracking];

    public Task Initialize() => Task.CompletedTask;

    public bool IsConsentApplicable(ConsentKind consentKind) => true;

    public ConsentStatus GetConsentStatus(ConsentKind consentKind) => status ??= platform.GetConsentStatus();

    public async Task<IEnumerable<Consent>> AskForConsent()
    {
        // A settled answer is returned as it is; null or NotDetermined goes to the platform, so
        // status has a value below.
        if (status is null or ConsentStatus.NotDetermined) status = await platform.AskForConsent();

        return [new Consent(ConsentKind.Tracking, status.Value)];
    }

    public bool IsConsentManagementAvailable(ConsentKind consentKind) => false;

    /// <summary>
    /// The null result tells PrivacyService.ShowConsentManagement that there is no new status to
    /// announce.
    /// </summary>
    public Task<ConsentStatus?> OpenConsentManagement(ConsentKind consentKind)
    {
        LoggerFactory.Create(this).LogWarning("Platform does not allow to change the tracking consent from application.");
        return Task.FromResult<ConsentStatus?>(null);
    }

    /// <summary>A desktop has no advertising id to ask about.</summary>
    sealed class DesktopTracking : IPlatformTrackingProvider
    {
        public Task<ConsentStatus> AskForConsent() => Task.FromResult(ConsentStatus.Granted);

        public ConsentStatus GetConsentStatus() => ConsentStatus.Granted;
    }
}
