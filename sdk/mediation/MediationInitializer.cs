/*
 * Starts the mediation SDK once, in a fixed order: analytics first, since its user id is needed,
 * then consent, ad units and user id, and last the start itself. Later consent changes are passed
 * on through the privacy service's event.
 */
namespace Orvo.Sdk.Ads.Mediation;

interface IMediationInitializer
{
    /// <summary>The first call starts the mediation SDK and waits for it; later ones return at once.</summary>
    Task Initialize();
}

sealed class MediationInitializer(
    IExternalAnalytics externalAnalytics, IConfigService configService, PrivacyService privacyService) : IMediationInitializer
{
    bool initializeCalledOnce;

    static IMediationSdk Sdk => AdPlatforms.Mediation;

    public async Task Initialize()
    {
        if (initializeCalledOnce) return;

        // Set before the first await, so a call made during the wait doesn't start the SDK again.
        initializeCalledOnce = true;
        await externalAnalytics.Initialize();

        // Passed before the start, so that the SDK already knows the user's choice when it begins.
        PassConsent();
        privacyService.ConsentStatusChanged += (kind, _) =>
        {
            if (kind == ConsentKind.AdsTailoring) PassConsent();
        };

        string[] adUnitIds =
        [
            .. UnitsOf<InterstitialWaterfallConfig>(),
            .. UnitsOf<RewardedWaterfallConfig>(),
            .. UnitsOf<BannerWaterfallConfig>(),
        ];
        Sdk.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', adUnitIds));
        Sdk.SetUserId(externalAnalytics.UserId);

        var initialized = new TaskCompletionSource();
        // TrySetResult lets the callback fire more than once without throwing.
        Sdk.Start(adUnitIds, () => initialized.TrySetResult());
        await initialized.Task;
    }

    void PassConsent() => Sdk.SetTailoredAdsConsent(privacyService.Permits(ConsentKind.AdsTailoring));

    IEnumerable<string> UnitsOf<T>() where T : AdWaterfallConfig =>
        configService.GetHandle<T>().Config.Ads.Select(unit => unit.AdUnitId);
}
