/*
 * Answers from PrivacyService.Instance at each call and stores no status itself. While the service
 * is not initialized, the guards answer without asking it. Afterwards the service hands its status
 * changes to Relay, which raises the public events.
 */
namespace Orvo.Sdk;

public enum AttAuthorizationStatus { Authorized, Denied, NotDetermined, Restricted }

/// <summary>The consents in the terms that ad networks use. Every answer is false until the privacy service is up.</summary>
public static class PrivacyInformation
{
    public static event Action<AttAuthorizationStatus>? AttAuthorizationStatusChanged;
    public static event Action<bool>? UserGivenTrackingConsentChanged;

    public static bool IsPlayerInDataProtectedRegion =>
        PrivacyService.Instance.IsInitialized
        && PrivacyService.Instance.RegionRequiresConsentManagement(ConsentKind.AdsTailoring);

    /// <summary>
    /// An open question counts as no here, whereas PrivacyService.Permits counts it as yes.
    /// </summary>
    public static bool UserGaveTrackingConsent => StatusOf(ConsentKind.AdsTailoring) == ConsentStatus.Granted;

    internal static ConsentStatus StatusOf(ConsentKind kind) =>
        PrivacyService.Instance.IsInitialized ? PrivacyService.Instance.GetConsentStatus(kind) : ConsentStatus.NotDetermined;

    internal static void Relay(ConsentKind kind, ConsentStatus status)
    {
        // This event follows the ads consent; the tracking consent raises only the other one.
        if (kind == ConsentKind.AdsTailoring) UserGivenTrackingConsentChanged?.Invoke(status == ConsentStatus.Granted);
        if (kind != ConsentKind.Tracking) return;

        // Mapped by name, as the enums are ordered differently: 0 is NotDetermined in one and
        // Authorized in the other.
        AttAuthorizationStatusChanged?.Invoke(status switch
        {
            ConsentStatus.NotDetermined => AttAuthorizationStatus.NotDetermined,
            ConsentStatus.Denied => AttAuthorizationStatus.Denied,
            ConsentStatus.Restricted => AttAuthorizationStatus.Restricted,
            ConsentStatus.Granted => AttAuthorizationStatus.Authorized,
            _ => throw new ArgumentOutOfRangeException(nameof(status)),
        });
    }
}
