/*
 * Holds the settings that PrivacyService reads when it starts and when it decides whether to ask
 * about tracking.
 */
namespace Orvo.Sdk;

/// <summary>
/// The numbers matter: the service compares them with &lt;, so Before must stay below After.
/// </summary>
public enum AttPopupTiming { BeforeAdsTailoringConsent = 0, AfterAdsTailoringConsent = 10 }

[Config("orvo-privacy-config")]
public sealed class PrivacyConfig
{
    public bool EnablePrivacyService { get; set; } = true;
    /// <summary>
    /// Assigning null restores the defaults, so readers need no null check.
    /// </summary>
    public AppTrackingTransparencySettings AppTrackingTransparencySettings { get; set => field = value ?? new(); } = new();
}

/// <summary>When and how the platform's tracking question is put.</summary>
public sealed class AppTrackingTransparencySettings
{
    public string PopupMessage { get; set; } = "We use your information in order to enhance your game experience, by serving you "
        + "personalized ads and measuring the performance of our game.";

    public AttPopupTiming ShowPopupTiming { get; set; } = AttPopupTiming.AfterAdsTailoringConsent;
    public bool ShowPopupIfAdsTailoringConsentWasDeclined { get; set; }
}
