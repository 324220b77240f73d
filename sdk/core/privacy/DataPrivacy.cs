/*
 * Answers consent questions under older names by asking PrivacyInformation on each read, so it
 * keeps no state of its own, and opens the consent settings through PrivacyService.
 */
namespace Orvo.Sdk;

public static class DataPrivacy
{
    /// <summary>The consents under their older names. Every answer is false until the privacy service is up.</summary>
    public static class Manager
    {
        public static bool IsGdprProtectedRegion => PrivacyInformation.IsPlayerInDataProtectedRegion;
        public static bool IsAboveRequiredAge => IsGranted(ConsentKind.AboveRequiredAge);
        public static bool IsTermsAndConditionsAccepted => IsGranted(ConsentKind.TermsAndConditions);
        public static bool IsAnalyticsGranted => IsGranted(ConsentKind.Tracking);
        public static bool IsTailoredAdsGranted => IsGranted(ConsentKind.AdsTailoring);
        /// <summary>
        /// Done means answered either way, so a denied consent gives true here while
        /// IsAnalyticsGranted gives false.
        /// </summary>
        public static bool IsIOSIDFAFlowDone => PrivacyInformation.StatusOf(ConsentKind.Tracking) != ConsentStatus.NotDetermined;

        public static bool IsiOS14_5OrHigher => false;

        public static void Show() => ShowDataPrivacySettings();

        public static void ShowDataPrivacySettings()
        {
            // Does nothing before the service is up. The task is not awaited, so the caller goes
            // on while the settings are open.
            if (PrivacyService.Instance.IsInitialized)
                PrivacyService.Instance.ShowConsentManagement(ConsentKind.AdsTailoring).Forget();
        }

        /// <summary>
        /// Denied and NotDetermined both give false, so false alone does not show that the user
        /// refused.
        /// </summary>
        static bool IsGranted(ConsentKind kind) => PrivacyInformation.StatusOf(kind) == ConsentStatus.Granted;
    }
}
