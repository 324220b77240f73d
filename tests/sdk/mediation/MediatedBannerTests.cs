/*
 * Drives the banner through the public bridge while the scripted Banner plays the outside SDK, so
 * a test decides when a load fills or fails. Settings that differ from the base class go in before
 * StartScripted, and game calls and SDK answers then alternate in steps that let frames pass.
 * Results are read from the call log, from what the game heard and from BannerHeight. Reading the
 * log removes what it returns, so a query sees only matching calls made since they were last taken
 * out.
 */
using Orvo.Sdk;
using static Brassline.Tests.ScriptedSdks;
using Rectangle = System.Drawing.Rectangle;

namespace Brassline.Tests;

public sealed class MediatedBannerTests : MediationTest
{
    [Fact]
    public void ABannerIsBuiltMeasuredRestyledAndKeptUpToDate()
    {
        Configure(
            "sdk-ads-banner-waterfall", "{DefaultBannerStyle: {BackgroundColor: '#000000FF'}, Ads: [{AdUnitId: 'B1'}]}");
        StartScripted();
        Step(static () => OrvoQuill.Ads!.Banner.LoadAd("menu"));
        // Takes the data call out of the log, which is why the full list below doesn't contain it.
        Assert.Single(Calls("""banner data {"placement":"menu","impression_id":null,"""));
        Assert.Equal(
            [
                "create BottomCenter", "adaptive_banner=true", "disable_auto_retries=true",
                "alpha 1", "move BottomCenter", "placement menu",
            ],
            Calls("banner"));

        Step(static () => Banner.Fill());
        Assert.Equal(0, BannerHeight);
        Step(static () => OrvoQuill.Bridge.ShowBanner());
        // The scripted layout (10, 20, 320, 50) times the density 2.5 gives x 25, width 800 and
        // height 125. The vertical position is turned over: 1745 + 125 + 50 = 1920.
        Assert.Equal(new Rectangle(25, 1745, 800, 125), Get(static () => OrvoQuill.Ads!.Banner.GetAdRect()));

        Step(static () =>
        {
            OrvoQuill.Bridge.SetBannerPosition(BannerPosition.Top);
            OrvoQuill.Bridge.SetBannerPosition(BannerPosition.Top);
            RiviDezuz.Varnel.Config.VENTRI_ID.SetValue("variant");
        });
        // Two requests for the same position may cause only one move.
        Assert.Equal(["TopCenter"], Calls("banner move"));
        Assert.Contains("\"ventriid\":\"variant\"", Assert.Single(Calls("banner data")));
    }

    [Fact]
    public void AFailedViewIsDestroyedSoThatTheNextTryCanSucceed()
    {
        StartScripted();
        Step(static () => OrvoQuill.Bridge.LoadBanner());
        Step(static () => Banner.Decline());
        Assert.Single(Calls("banner destroy"));

        // The retry comes after a pause; without the wait, Fill would answer for the view that was
        // just destroyed.
        Seconds(0.6f);
        Step(static () => Banner.Fill());

        Assert.Equal(["banner failed", "banner loaded"], Heard());
        Assert.Empty(LoggedErrors());
    }

    [Fact]
    public void ASupersededLoadNeitherRunsOnNorUndoesTheNewerOne()
    {
        Configure("sdk-ads-banner-waterfall", "{Ads: [{AdUnitId: 'B1'}], ExtraLoadDelay: {InitialValue: 2000}}");
        StartScripted();
        Step(static () => OrvoQuill.Ads!.Banner.LoadAd("old"));
        Step(static () => Banner.Decline());
        Step(static () => OrvoQuill.Ads!.Banner.LoadAd("new"));
        Step(static () => Banner.Fill());
        // Leaves time for a retry of the first load, which would show up as a third placement or
        // take down the filled banner.
        Seconds(5);
        Step(static () => OrvoQuill.Bridge.ShowBanner());

        Assert.Equal(["old", "new"], Calls("banner placement"));
        Assert.NotEqual(0, BannerHeight);
    }

    [Theory]
    [InlineData("wait", "show")]
    [InlineData("hide", "hide")]
    [InlineData("destroy", "destroy")]
    public void AShowThatThePoliciesRefuseIsServedLaterUnlessTheGameChangesItsMind(string meanwhile, string call)
    {
        Configure("sdk-ad-policies", "{UseAdPolicies: true, BannerAdPolicies: {ShowOnboardingBootDelay: 3}}");
        StartScripted();
        Step(static () => OrvoQuill.Bridge.LoadBanner());
        Step(static () => Banner.Fill());
        // Empties the log, so that the next check proves the refused show made no call.
        Calls("banner");

        Step(static () => OrvoQuill.Bridge.ShowBanner());
        Assert.Empty(Calls("banner"));
        if (meanwhile == "hide") Step(static () => OrvoQuill.Bridge.HideBanner());
        if (meanwhile == "destroy") Step(static () => OrvoQuill.Bridge.DestroyBanner());
        Seconds(4.5f);

        // A hide or destroy must also cancel the waiting show, or "show" would follow here once
        // the delay of 3 has passed.
        Assert.Equal([call], Calls("banner"));
    }

    [Fact]
    public void AVisibleBannerCanBeHiddenAfterTheServerHasForbiddenBanners()
    {
        using var server = new LoopbackServer(_ => Reply.Json("{config_groups: []}"));
        UseLiveOps(server);
        StartScripted();
        Step(static () => OrvoQuill.Bridge.LoadBanner());
        Step(static () => Banner.Fill());
        Step(static () => OrvoQuill.Bridge.ShowBanner());
        Assert.Equal("show", Calls("banner")[^1]);

        server.Answer = _ => Reply.Json(
            "{config_groups: [{id: 'sdk-ad-policies', conf: {UseAdPolicies: true, BannerAdPolicies: {AllowAds: false}}}]}");
        Finish(Get(static () => RiviDezuz.Varnel.Config.UpdateConfiguration()));
        Frames(3);
        // Discards data calls, which a configuration update can cause, so that only the effects of
        // show and hide are left.
        Calls("banner data");
        Step(static () => OrvoQuill.Bridge.ShowBanner());
        Step(static () => OrvoQuill.Bridge.HideBanner());

        Assert.Equal(["hide"], Calls("banner"));
        Assert.Equal(0, BannerHeight);
    }
}
