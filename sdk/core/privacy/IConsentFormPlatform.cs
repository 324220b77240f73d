namespace Orvo.Sdk;

public enum ConsentRequirement { Unknown, Required, NotRequired }

/// <summary>The platform's consent-form service. It logs its own failures, and its tasks end normally.</summary>
public interface IConsentFormPlatform
{
    ConsentRequirement Requirement { get; }

    /// <summary>The stored "IABTCF_PurposeConsents": a "0" or "1" for each purpose.</summary>
    string? PurposeConsents { get; }

    Task Initialize();

    bool HasCollectedConsent();

    Task CollectConsent();

    bool IsConsentManagementRequired();

    Task OpenConsentManagement();
}

/// <summary>Nothing that needs consent leaves a desktop, so there is nothing to ask.</summary>
sealed class DesktopConsentForm : IConsentFormPlatform
{
    public ConsentRequirement Requirement => ConsentRequirement.NotRequired;
    public string? PurposeConsents => null;

    public Task Initialize() => Task.CompletedTask;

    public bool HasCollectedConsent() => false;

    public Task CollectConsent() => Task.CompletedTask;

    public bool IsConsentManagementRequired() => false;

    public Task OpenConsentManagement() => Task.CompletedTask;
}
