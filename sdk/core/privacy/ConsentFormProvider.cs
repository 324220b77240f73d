/*
 * Turns the result of one platform form into three consents. AskForConsent opens the form when
 * needed, ReadAnswers copies the platform's state into two fields, and GetConsentStatus derives
 * each status from them. OpenConsentManagement lets the user change the answer and reads it again.
 * In the editor no form is asked for and each status is granted.
 */
namespace Orvo.Sdk;

/// <summary>Obtains the age, terms and ads-tailoring consents together, through the platform's form.</summary>
public sealed class ConsentFormProvider(IConsentFormPlatform platform) : IConsentProvider
{
    bool isCollected, allowsTailoring;

    public ConsentFormProvider() : this(new DesktopConsentForm()) { }

    public IEnumerable<ConsentKind> SupportedConsents { get; } =
        [ConsentKind.AboveRequiredAge, ConsentKind.TermsAndConditions, ConsentKind.AdsTailoring];

    public Task Initialize() => platform.Initialize();

    /// <summary>
    /// An Unknown requirement counts as applicable, as only NotRequired rules the consents out.
    /// </summary>
    public bool IsConsentApplicable(ConsentKind consentKind) => platform.Requirement != ConsentRequirement.NotRequired;

    public ConsentStatus GetConsentStatus(ConsentKind consentKind)
    {
        if (ApplicationInfo.IsEditor) return ConsentStatus.Granted;
        if (!isCollected) return ConsentStatus.NotDetermined;

        // A collected form grants age and terms, so only ads tailoring can come out as denied.
        return consentKind == ConsentKind.AdsTailoring && !allowsTailoring ? ConsentStatus.Denied : ConsentStatus.Granted;
    }

    public async Task<IEnumerable<Consent>> AskForConsent()
    {
        if (!ApplicationInfo.IsEditor)
        {
            // The form opens only when it is required and no answer is stored, so a returning user
            // is not asked twice.
            if (platform.Requirement == ConsentRequirement.Required && !platform.HasCollectedConsent())
                await platform.CollectConsent();

            ReadAnswers();
            AnalyticsEventTracker.TrackEvent(new DataPrivacyFirstScreenConsentGiven(allowsTailoring ? "accept_all" : "deny_all"));
        }

        return [.. SupportedConsents.Select(kind => new Consent(kind, GetConsentStatus(kind)))];
    }

    public bool IsConsentManagementAvailable(ConsentKind consentKind) =>
        consentKind == ConsentKind.AdsTailoring && platform.IsConsentManagementRequired();

    public async Task<ConsentStatus?> OpenConsentManagement(ConsentKind consentKind)
    {
        await platform.OpenConsentManagement();
        // The fields still hold the old answer after the form closes, so they are read again
        // before the status is returned.
        ReadAnswers();
        AnalyticsEventTracker.TrackEvent(new DataPrivacyConsentChanged());
        return allowsTailoring ? ConsentStatus.Granted : ConsentStatus.Denied;
    }

    /// <summary>
    /// A single "1" is enough: "0100" allows tailoring, while "0000" or null does not.
    /// </summary>
    void ReadAnswers() =>
        (isCollected, allowsTailoring) = (platform.HasCollectedConsent(), platform.PurposeConsents?.Contains('1') == true);
}
