/*
 * Shows the player's settings and applies them through the toggles, whose handlers both store a
 * value and put it into effect. Init attaches those handlers and then loads the stored values
 * through them. While the popup is open, a run is held at time scale zero with its former speed
 * kept in timeScale, and closing gives that speed back. Language steps take effect at once, and
 * the language is reported on closing.
 */
using Orvo.Sdk;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Game;

/// <summary>Sound, vibration, power save, language and privacy. A run stands still while it is open.</summary>
public sealed partial class SettingsPopup : Component
{
    const string HapticsKey = "HapticOn", SoundKey = "SoundOn", ConsentKey = "Use_GDPR", PauseLoggedKey = "HasLoggedPausedLevel";

    static readonly TimeSpan ConsentPatience = TimeSpan.FromSeconds(2);

    /// <summary>The speed to go back to, while a run is paused.</summary>
    float? timeScale;

    public required UIToggle hapticsToggle { get; init; }
    public required UIToggle soundToggle { get; init; }
    public required UIToggle powerSaveToggle { get; init; }
    public required SceneObject gdprButton { get; init; }
    public required SceneObject languagesRoot { get; init; }
    public required Image flag { get; init; }
    public required Label versionText { get; init; }

    /// <summary>By language code.</summary>
    public required IReadOnlyDictionary<string, LocaleFlagMetadata> Flags { get; init; }

    /// <summary>Wires the toggles and sets them as stored, which applies the settings.</summary>
    public void Init()
    {
        bool consentRequired = PrivacyService.Instance.RegionRequiresConsentManagement(ConsentKind.AdsTailoring);
        // Only the first answer is stored. A player who started in a region that requires consent
        // keeps the button after leaving it, and one who enters such a region later gets it from
        // the live check.
        if (!Store.Has(ConsentKey)) Store.SetBool(ConsentKey, consentRequired);
        gdprButton.Active = consentRequired || Store.GetBool(ConsentKey);

        hapticsToggle.onValueChanged += OnHapticsToggled;
        soundToggle.onValueChanged += OnSoundToggled;
        powerSaveToggle.onValueChanged += OnPowerSaveToggled;
        // Setting IsOn raises onValueChanged even if the value is the same, so the handlers must
        // be attached before this or the stored settings would not be applied.
        hapticsToggle.IsOn = Store.GetBool(HapticsKey, fallback: true);
        soundToggle.IsOn = Store.GetBool(SoundKey, fallback: true);
        powerSaveToggle.IsOn = PowerSaveOn;
    }

    public void OnNextLanguageClicked() => StepLanguage(1);

    public void OnPreviousLanguageClicked() => StepLanguage(-1);

    public void OnGDPRButtonClicked() => Run(ManageConsent());

    protected override void OnEnable()
    {
        languagesRoot.Active = true;
        if (GameManager.Instance.Running) PauseRun();
    }

    protected override void OnStart()
    {
        RefreshLanguageFlag();
        versionText.Show(new LocalizedString("settings.version", Application.Version));
    }

    // A run can start, and a lost focus can return, under the open popup.
    protected override void OnFrame()
    {
        if (GameManager.Instance.Running && Time.Scale > 0) PauseRun();
    }

    /// <summary>
    /// If no pause was taken, timeScale is null and the current scale stays as it is.
    /// </summary>
    protected override void OnDisable()
    {
        (Time.Scale, timeScale) = (timeScale ?? Time.Scale, null);
        LanguageAnalytics();
    }

    static void OnHapticsToggled(bool isOn) => Store.SetBool(HapticsKey, Haptics.Enabled = isOn);

    static void OnSoundToggled(bool isOn) => Store.SetBool(SoundKey, AudioManager.soundOn = isOn);

    static void LanguageAnalytics()
    {
        string name = Kontrol.LocaleName(Localization.SelectedLocale).Replace("(", "").Replace(")", "");
        Analytics.DesignEvent("LanguageChanged", new DesignDimensions(MetaServices.Sanitize(name)));
    }

    /// <summary>
    /// Watches the consent flow frame by frame for at most two seconds. Passing the deadline does
    /// not cancel the flow; it only ends the watching, and a failure is logged if it has happened
    /// by then.
    /// </summary>
    static IEnumerator<Wait> ManageConsent()
    {
        Task flow = PrivacyService.Instance.ShowConsentManagement(ConsentKind.AdsTailoring);
        DateTimeOffset deadline = Clock.UtcNow + ConsentPatience;
        while (!flow.IsCompleted && Clock.UtcNow < deadline) yield return Wait.Frame;
        if (flow.Exception is { } failure) Log.Error($"Consent management failed: {failure.GetBaseException().Message}");
    }

    void PauseRun()
    {
        if (!Store.GetBool(PauseLoggedKey))
        {
            Store.SetBool(PauseLoggedKey, true);
            Analytics.DesignEvent("PausesTheLevel", new DesignDimensions($"{GameManager.Level}"));
        }
        // Saves the speed only while time still moves. A second call at scale 0 would otherwise
        // overwrite a saved 1.5 with 0, and closing the popup would leave the run frozen.
        if (Time.Scale > 0) (timeScale, Time.Scale) = (Time.Scale, 0);
    }

    void StepLanguage(int step)
    {
        List<string> locales = [.. Localization.AvailableLocales];
        // Adding the count keeps the index from going negative: with 5 languages, a step back from
        // 0 gives (0 - 1 + 5) % 5 = 4, and a step on from 4 gives 0.
        int index = (locales.IndexOf(Localization.SelectedLocale) + step + locales.Count) % locales.Count;
        Kontrol.FirstTimeLocaleSet = false; // Or the next start would go back to the system's language.
        LocalizationManager.SetSelectedLocale(locales[index]);
        RefreshLanguageFlag();
    }

    void RefreshLanguageFlag()
    {
        // A language without an entry leaves the previous flag showing.
        if (Flags.TryGetValue(Localization.SelectedLocale, out LocaleFlagMetadata? metadata)) flag.Sprite = metadata.Flag;
    }
}
