/*
 * Follows interstitial and rewarded ads from loading through showing to the events that the game
 * and the analytics receive. The scripted format answers for the unit it was last told to load, so
 * the order of answers decides how far a waterfall gets. Nothing is displayed, rewarded or closed
 * until a test raises that event. Tests then compare the calls made, the tracked events, the
 * stored show record and the messages to the game.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using static Brassline.Tests.ScriptedSdks;

namespace Brassline.Tests;

public sealed class MediatedFullScreenTests : MediationTest
{
    [Fact]
    public void ARewardedAdGoesFromLoadToRewardWithItsCustomDataRevenueAndDuration()
    {
        StartScripted();
        Assert.Equal(["consent True", "disable_b2b_ad_unit_ids=I1,R1,R2,B1", "user known", "start I1 R1 R2 B1"], Calls("sdk"));
        // Declining R1 moves the waterfall on to R2, so the Fill in the next step answers for R2.
        Step(static () => Rewarded.Decline());
        Step(static () => Rewarded.Fill());
        Assert.Equal(["disable_auto_retries=true", "load R1", "disable_auto_retries=true", "load R2"], Calls("rewarded"));

        Step(static () =>
        {
            Analytics.LevelStarted(4);
            Analytics.Database.UserProperties.TrySet("tier", "gold");
            OrvoQuill.Bridge.ShowRewardedVideoAd("double");
            Rewarded.Display();
        });
        // The pattern is broken over lines only for reading; joined, it must match the whole
        // custom data. The play time begins with "0." because less than a second has passed, and
        // the user property comes last.
        Assert.Matches(
            """
            ^{"placement":"double","impression_id":null,"ventriid":[^,]+,"segment_bit_array":[^,]+,
            "total_playtime":0\.\d+,"level":4,"app_version":"[\d.]+","tier":"gold"}$
            """.ReplaceLineEndings(""),
            Assert.Single(Calls("rewarded show R2")));

        Seconds(2);
        // The 3 seconds in the background must not count: the expected duration is the 2 seconds
        // before the pause.
        Application.SetPaused(true);
        Seconds(3);
        Application.SetPaused(false);
        Step(static () =>
        {
            Rewarded.Click();
            Rewarded.Pay(0.25);
            // A negative revenue is still tracked, but with the precision "error" although the SDK
            // said "exact". It takes nothing off the profile's sum: 0.25 / 2 = 0.125.
            Rewarded.Pay(-0.99995);
            Rewarded.Reward();
            Rewarded.Close();
        });

        Assert.Equal(["started double", "reward 50 coins double", "closed double"], Heard());
        // Closing the ad starts the next load, again from the top of the waterfall and not from
        // R2, which had filled.
        Assert.Equal(["R1"], Calls("rewarded load"));
        Assert.False(Store.Has(ShowRecordKey));
        JToken shown = Assert.Single(Tracked("ad_duration"));
        Assert.Equal(2, (float)shown["duration"]!, 0.1f);
        Assert.Equal(
            ("rv", true, "net"), ((string?)shown["ad_type"], (bool)shown["was_clicked"]!, (string?)shown["network_name"]));
        Assert.Equal(["exact", "error"], Tracked("ad_revenue_paid").Select(paid => (string?)paid["revenue"]!["Precision"]));
        Assert.Equal(0.125, Get(static () => PlayerMonetizationProfile.Instance.GetRewardedVideoAbpForImpressions(2)));
        Assert.Empty(LoggedErrors());
    }

    [Fact]
    public void AnAppKilledDuringAnAdIsReportedOnceAtTheNextStart()
    {
        StartScripted();
        Step(static () => Interstitial.Fill());
        // Read before the step, because its frames move the clock and the record must hold the
        // moment of the show call.
        DateTime opened = Clock.UtcNow;
        Step(static () => OrvoQuill.Bridge.ShowInterstitial("break"));
        // No Display has been raised, so the record has to be written by the show itself. It is
        // what survives the relaunch.
        Assert.StartsWith(
            """{"AdType":4,"PlacementId":"I1","WasClicked":false,"Timestamp":"2030-""", Store.GetString(ShowRecordKey));

        // The second turn relaunches without another show and still expects a single event,
        // carrying the time of the only show.
        for (int run = 0; run < 2; run++)
        {
            Relaunch();
            StartScripted();
            JToken killed = Assert.Single(Tracked("app_killed_during_ad"));
            Assert.Equal(("is", "I1"), ((string?)killed["ad_type"], (string?)killed["ad_unit"]));
            Assert.Equal(opened, (DateTime)killed["ad_open_timestamp"]!);
        }
    }

    [Theory]
    [InlineData("{}", """{"ad_type":"is","ad_unit":"I1"}""")]
    [InlineData("{IsSendingAllowed: false}", "")]
    [InlineData("{ShouldSendDiagnosticData: true}", """
        {"ad_type":"is","ad_unit":"I1","wf_name":"null","wf_test":"null","wf_latency_ms":0,
        "wf_error_code":7,"wf_error_message":"No fill","networks":[]}
        """)]
    public void LoadsAreReportedInTheConfiguredDetail(string config, string expected)
    {
        Configure("sdk-mediation-ad-load-event", config);
        StartScripted();
        Seconds(1);
        Step(static () => Interstitial.Decline());

        // Only the interstitial is answered, so the pending rewarded load adds no event. A second
        // event would make SingleOrDefault throw; none at all becomes the empty string below.
        var failure = (JObject?)Tracked("load_failed").SingleOrDefault();
        if (config.Contains("Diagnostic")) Assert.InRange((int)failure!["load_time_ms"]!, 1000, 1150);
        // The time varies by a few frames, so it is checked as a range where it matters and
        // removed before the exact comparison.
        failure?.Remove("load_time_ms");
        Assert.Equal(expected.ReplaceLineEndings(""), failure?.ToString(Formatting.None) ?? "");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShowThatThrowsOrFailsLeavesNoRecordTellsTheGameAndLoadsAgain(bool throws)
    {
        StartScripted();
        Step(static () => Rewarded.Fill());
        // The game hears of availability some time after the fill. It must have heard "True"
        // first, since "available False" is expected below as a change.
        Until(() => Heard().Contains("available True"), limitSeconds: 2);
        if (throws) Throw("rewarded show");

        Step(static () => OrvoQuill.Bridge.ShowRewardedVideoAd("revive"));
        if (!throws)
        {
            Step(static () =>
            {
                Rewarded.FailToDisplay();
                Rewarded.Close();
            });
        }

        Seconds(1.1f);
        // The close raised after a failed display may or may not reach the game, so it is left out
        // of the comparison.
        Assert.Equal(["failed revive", "available False"], Heard().Except(["closed revive"]));
        Assert.False(Store.Has(ShowRecordKey));
        Assert.Equal(["R1", "R1"], Calls("rewarded load"));
        // An exception from the SDK is logged, whereas a failure it reports by event is not.
        Assert.Equal(throws ? 1 : 0, LoggedErrors().Length);
    }

    [Fact]
    public void ALoadThatThrowsFailsItsUnitAndASecondAnswerIsIgnored()
    {
        Throw("rewarded load R1");
        StartScripted();

        // R1 threw as it was loaded, so R2 is the unit being answered. Its Decline settles the
        // load, and the Fill after it must not make an ad available.
        Step(static () =>
        {
            Rewarded.Decline();
            Rewarded.Fill();
        });
        Assert.False(RewardedIsAvailable);

        Seconds(0.6f);
        Step(static () =>
        {
            Rewarded.Fill();
            Rewarded.Decline();
        });
        Assert.True(RewardedIsAvailable);
        // The throwing call is in the log too, because it is noted before it throws. The retry
        // asks R2 again without going back to R1.
        Assert.Equal(["R1", "R2", "R2"], Calls("rewarded load"));
        Assert.Contains("Exception while loading a rewarded ad.", Assert.Single(LoggedErrors()));
    }

    [Fact]
    public void LoadingWaitsForThePoliciesAndForTheNetwork()
    {
        Configure("sdk-ad-policies", "{UseAdPolicies: true, RewardedAdPolicies: {PreloadOnboardingBootDelay: 5}}");
        StartScripted();
        // The condition removes the load from the log as soon as it sees it, so the later checks
        // start from none.
        Assert.InRange(SecondsUntil(() => Calls("rewarded load").Length > 0), 4.5f, 6);

        Step(static () => Rewarded.Fill());
        Step(static () => OrvoQuill.Bridge.ShowRewardedVideoAd("revive"));
        // Goes offline before the close, which would otherwise start the next load at once.
        Application.IsReachable = false;
        Step(static () => Rewarded.Close());
        Seconds(3);
        Assert.Empty(Calls("rewarded load"));

        Application.IsReachable = true;
        Seconds(1.1f);
        Assert.Single(Calls("rewarded load"));
    }

    [Fact]
    public void AServersWaterfallsReplaceTheShippedOnes()
    {
        using var server = new LoopbackServer(_ => Reply.Json("""
            {"config_groups": [{"id": "general", "conf": {
              "WATERFALL_INTERSTITIAL": {"Ads": [{"AdUnitId": "I9"}]},
              "WATERFALL_REWARDED": {"Ads": [{"AdUnitId": "R9"}]},
              "WATERFALL_BANNER": {"Ads": [{"AdUnitId": "B9"}], "DefaultBannerStyle": {"Position": "Top"}}}}]}
            """));
        UseLiveOps(server);
        StartScripted();
        Relaunch();
        StartScripted();
        // The start alone creates no banner, so one is asked for here. Its create call shows the
        // position and not the unit, so "TopCenter" proves the server's style, while B9 appears
        // among the started units.
        Step(static () => OrvoQuill.Ads!.Banner.LoadAd(null));

        Assert.Equal(["I9 R9 B9"], Calls("sdk start"));
        Assert.Equal(
            ["I9", "R9", "TopCenter"],
            [.. Calls("interstitial load"), .. Calls("rewarded load"), .. Calls("banner create")]);
    }

    [Fact]
    public void TheDesktopsOwnSdksAnswerEveryLoadWithNoAd()
    {
        // Starts without installing the scripted SDKs, so the desktop's own ones answer.
        StartListening();
        Do(static () => OrvoQuill.Bridge.LoadBanner());
        Seconds(8);

        // The number of failures in 8 seconds depends on the retry pauses and the length of the
        // waterfalls; changing either changes the sum of 30.
        Assert.Equal(12 + 9 + 9, Tracked("load_failed").Length);
        Assert.False(RewardedIsAvailable);
        Assert.Empty(LoggedErrors());
    }
}
