namespace Orvo.Sdk;

public enum ConsentKind { TermsAndConditions, Tracking, AboveRequiredAge, AdsTailoring }

public enum ConsentStatus { NotDetermined, Denied, Restricted, Granted }

public readonly record struct Consent(ConsentKind Kind, ConsentStatus Status);

/// <summary>Obtains some kinds of consent. The privacy service creates one of every class that implements it.</summary>
public interface IConsentProvider
{
    IEnumerable<ConsentKind> SupportedConsents { get; }

    Task Initialize();

    /// <summary>False where the law asks for no such consent, which then counts as granted.</summary>
    bool IsConsentApplicable(ConsentKind consentKind);

    Task<IEnumerable<Consent>> AskForConsent();

    ConsentStatus GetConsentStatus(ConsentKind consentKind);

    bool IsConsentManagementAvailable(ConsentKind consentKind);

    Task<ConsentStatus?> OpenConsentManagement(ConsentKind consentKind);
}
