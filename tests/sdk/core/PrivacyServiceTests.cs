/*
 * Runs a PrivacyService against a scripted platform that plays both the consent form and the
 * tracking popup, and checks which questions are asked, in what order, and which statuses result.
 * The service gets its config and providers through delegates, so a test edits `config` and
 * `platform` first, then calls Initialize, then RequestAllConsents. Each question lands in
 * `platform.Asked`, which the assertions read as a sequence.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class PrivacyServiceTests : EngineTest
{
    readonly PrivacyConfig config = new();
    readonly ScriptedPlatform platform = new();
    readonly PrivacyService privacy;

    public PrivacyServiceTests() => privacy = new PrivacyService(
        () => config, () => [new ConsentFormProvider(platform), new TrackingConsentProvider(platform)]);

    /// <summary>
    /// Tailoring is granted for "0100" and denied for "0000" and null. With the After timing,
    /// tracking follows a denial only if the declined flag is set; with the Before timing it comes
    /// first, whatever the form then says.
    /// </summary>
    [Theory]
    [InlineData("0100", AttPopupTiming.AfterAdsTailoringConsent, false, "form tracking", ConsentStatus.Granted)]
    [InlineData("0000", AttPopupTiming.AfterAdsTailoringConsent, false, "form", ConsentStatus.Denied)]
    [InlineData(null, AttPopupTiming.AfterAdsTailoringConsent, true, "form tracking", ConsentStatus.Denied)]
    [InlineData("0000", AttPopupTiming.BeforeAdsTailoringConsent, false, "tracking form", ConsentStatus.Denied)]
    public void QuestionsComeInOrderAndOnlyOnce(
        string? purposes, AttPopupTiming timing, bool evenIfDeclined, string asked, ConsentStatus tailoring)
    {
        platform.PurposeConsents = purposes;
        config.AppTrackingTransparencySettings =
            new() { ShowPopupTiming = timing, ShowPopupIfAdsTailoringConsentWasDeclined = evenIfDeclined };
        Finish(privacy.Initialize());
        Finish(privacy.RequestAllConsents());
        // The second round must add nothing: a repeated question would lengthen the joined string,
        // for example to "form tracking form".
        Finish(privacy.RequestAllConsents());

        Assert.Equal(asked, string.Join(' ', platform.Asked));
        Assert.Equal(tailoring, privacy.GetConsentStatus(ConsentKind.AdsTailoring));
        Assert.Equal(ConsentStatus.Granted, privacy.GetConsentStatus(ConsentKind.TermsAndConditions));
    }

    [Fact]
    public void GrantingTailoringLaterIsAnnouncedAndBringsTheTrackingQuestion()
    {
        Finish(privacy.Initialize());
        Finish(privacy.RequestAllConsents());
        List<Consent> changes = [];
        // Subscribed after the first round, so `changes` holds only what the two management calls
        // cause.
        privacy.ConsentStatusChanged += (kind, status) => changes.Add(new Consent(kind, status));
        platform.PurposeConsents = "1";

        Finish(privacy.ShowConsentManagement(ConsentKind.TermsAndConditions));
        Finish(privacy.ShowConsentManagement(ConsentKind.AdsTailoring));

        // The two management calls together add a single "options", and the tracking question
        // follows because tailoring is now granted.
        Assert.Equal(["form", "options", "tracking"], platform.Asked);
        Assert.Equal(
            [new(ConsentKind.AdsTailoring, ConsentStatus.Granted), new(ConsentKind.Tracking, ConsentStatus.Restricted)], changes);
    }

    [Fact]
    public void SwitchedOffItAsksNothingAndPermitsEverything()
    {
        config.EnablePrivacyService = false;
        Finish(privacy.Initialize());
        Finish(privacy.RequestAllConsents());

        Assert.Empty(platform.Asked);
        Assert.All(Enum.GetValues<ConsentKind>(), kind => Assert.True(privacy.Permits(kind)));
    }

    sealed class ScriptedPlatform : IConsentFormPlatform, IPlatformTrackingProvider
    {
        public List<string> Asked { get; } = [];
        public ConsentRequirement Requirement => ConsentRequirement.Required;
        public string? PurposeConsents { get; set; }

        public Task Initialize() => Task.CompletedTask;

        public bool HasCollectedConsent() => Asked.Contains("form");

        public Task CollectConsent() => Ask("form");

        public bool IsConsentManagementRequired() => true;

        public Task OpenConsentManagement() => Ask("options");

        public Task<ConsentStatus> AskForConsent() => Ask("tracking");

        public ConsentStatus GetConsentStatus() => ConsentStatus.NotDetermined;

        async Task<ConsentStatus> Ask(string question)
        {
            // Yielding first means that the question is recorded, and its answer known, only after
            // the caller has awaited, as with a real dialog.
            await Task.Yield();
            Asked.Add(question);
            return ConsentStatus.Restricted;
        }
    }
}
