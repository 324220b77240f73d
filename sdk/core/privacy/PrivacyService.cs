/*
 * Finds the provider that supports a consent kind, lets it ask, answer or open its management, and
 * announces results through ConsentStatusChanged. Initialize has to finish first, since the
 * providers are created there and until then no kind has one. RequestAllConsents then puts the
 * questions one after another, and ShowConsentManagement can lead on to the tracking question
 * later. The configuration is read when it is needed, and trackingWasRequested keeps the tracking
 * question to one try per instance.
 */
namespace Orvo.Sdk;

/// <summary>Owns the player's consents: asks for them in order, answers for them, and lets the player change them.</summary>
public sealed class PrivacyService
{
    readonly Func<PrivacyConfig> readConfig;
    readonly Func<List<IConsentProvider>> createProviders;
    readonly List<IConsentProvider> providers = [];
    /// <summary>
    /// Set just before the question is put, and not when the timing or a declined ads consent holds
    /// it back, so a later call can still ask.
    /// </summary>
    bool trackingWasRequested;

    internal PrivacyService(Func<PrivacyConfig> readConfig, Func<List<IConsentProvider>> createProviders) =>
        (this.readConfig, this.createProviders) = (readConfig, createProviders);

    public event Action<ConsentKind, ConsentStatus>? ConsentStatusChanged;
    public event Action? Initialized;

    public static PrivacyService Instance { get; } =
        new(() => Configuration.Config.GetHandle<PrivacyConfig>().Config, CreateProviders);

    public bool IsInitialized { get; private set; }

    static ILogger Logger => LoggerFactory.Create(typeof(PrivacyService));

    public async Task Initialize()
    {
        if (IsInitialized) return;

        // With the service disabled the list stays empty: each status is NotDetermined and Permits
        // returns true.
        if (readConfig().EnablePrivacyService) providers.AddRange(createProviders());
        foreach (IConsentProvider provider in providers) await provider.Initialize();

        ConsentStatusChanged += PrivacyInformation.Relay;
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public ConsentStatus GetConsentStatus(ConsentKind consentKind) => ProviderOf(consentKind) switch
    {
        null => ConsentStatus.NotDetermined,
        { } provider when provider.IsConsentApplicable(consentKind) => provider.GetConsentStatus(consentKind),
        _ => ConsentStatus.Granted,
    };

    /// <summary>Whether services may act as if consent was given. An open question counts as yes.</summary>
    public bool Permits(ConsentKind consentKind) =>
        GetConsentStatus(consentKind) is ConsentStatus.Granted or ConsentStatus.NotDetermined;

    public bool RegionRequiresConsentManagement(ConsentKind consentKind) =>
        ProviderOf(consentKind) is { } provider
        && provider.IsConsentApplicable(consentKind)
        && provider.IsConsentManagementAvailable(consentKind);

    public async Task RequestAllConsents()
    {
        // The tracking question has two places, and the configured timing decides between them.
        // With the default, After, 0 < 10 ends this call; with Before, this one asks and
        // trackingWasRequested ends the last.
        await AskForTrackingConsentIfNeeded(AttPopupTiming.BeforeAdsTailoringConsent);
        await AskForConsent(ConsentKind.TermsAndConditions);
        await AskForConsent(ConsentKind.AboveRequiredAge);
        await AskForConsent(ConsentKind.AdsTailoring);
        await AskForTrackingConsentIfNeeded(AttPopupTiming.AfterAdsTailoringConsent);
    }

    public async Task AskForConsent(ConsentKind consentKind)
    {
        // An answered or inapplicable kind ends here with no event. A kind without a provider is
        // NotDetermined, so it goes on to the warning.
        if (GetConsentStatus(consentKind) != ConsentStatus.NotDetermined) return;

        if (ProviderOf(consentKind) is not { } provider)
        {
            Logger.LogWarning(NoProviderFor(consentKind));
            return;
        }

        // One question may settle several kinds, so each returned consent is announced under its
        // own kind.
        foreach (Consent consent in await provider.AskForConsent()) ConsentStatusChanged?.Invoke(consent.Kind, consent.Status);
    }

    /// <summary>Asks at most once in a run.</summary>
    public async Task AskForTrackingConsentIfNeeded(AttPopupTiming timing)
    {
        if (trackingWasRequested) return;

        AppTrackingTransparencySettings settings = readConfig().AppTrackingTransparencySettings;
        if (timing < settings.ShowPopupTiming) return;
        if (!Enum.IsDefined(timing)) throw new ArgumentOutOfRangeException(nameof(timing));

        // Only Denied or Restricted counts as declined, because Permits accepts an open question.
        bool wasDeclined = timing == AttPopupTiming.AfterAdsTailoringConsent && !Permits(ConsentKind.AdsTailoring);
        if (wasDeclined && !settings.ShowPopupIfAdsTailoringConsentWasDeclined) return;

        trackingWasRequested = true;
        await AskForConsent(ConsentKind.Tracking);
    }

    public async Task ShowConsentManagement(ConsentKind consentKind)
    {
        if (consentKind is ConsentKind.TermsAndConditions or ConsentKind.AboveRequiredAge)
        {
            Logger.LogWarning($"{consentKind} can't be managed after it was granted.");
            return;
        }

        IConsentProvider? provider = ProviderOf(consentKind);
        if (provider is null || !provider.IsConsentApplicable(consentKind))
        {
            Logger.LogError(provider is null
                ? NoProviderFor(consentKind)
                : $"Cannot manage \"{consentKind}\" consent, not currently applicable");
            return;
        }

        // Null means there is no status to announce, as from TrackingConsentProvider.
        if (await provider.OpenConsentManagement(consentKind) is { } status) ConsentStatusChanged?.Invoke(consentKind, status);
        // If a declined ads consent held the tracking question back, granting it here lets it be
        // asked now.
        if (consentKind == ConsentKind.AdsTailoring) await AskForTrackingConsentIfNeeded(AttPopupTiming.AfterAdsTailoringConsent);
    }

    static string NoProviderFor(ConsentKind consentKind) => $"Cannot find any provider to obtain consent: {consentKind}";

    static List<IConsentProvider> CreateProviders() => ReflectionUtility.CreateAll<IConsentProvider>(
        (type, failure) => Logger.LogError($"Could not create a consent provider type `{type}`", failure));

    /// <summary>
    /// The first provider in creation order wins when several list the kind.
    /// </summary>
    IConsentProvider? ProviderOf(ConsentKind consentKind) =>
        providers.Find(provider => provider.SupportedConsents.Contains(consentKind));
}
