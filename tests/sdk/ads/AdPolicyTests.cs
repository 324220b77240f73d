/*
 * Tests when the policy blocker lets an advertisement be shown or preloaded. Blocker builds one
 * from a short JSON rule set, Live then plays a history of time, completed levels and impressions,
 * and the test asks the blocker for its verdict. The two meet in the state field, which Live
 * changes and the blocker is built on. Time advances through GameLoop.Frame, so long delays cost
 * no real waiting.
 */
using Newtonsoft.Json;
using Orvo.Sdk;
using Orvo.Sdk.Ads;

namespace Brassline.Tests;

public sealed class AdPolicyTests : EngineTest
{
    const AdType Interstitial = AdType.Interstitial, Rewarded = AdType.RewardedVideo, Banner = AdType.Banner;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no history carries over.
    /// </summary>
    readonly AdsGameState state = new(new RuntimeGameClock());

    /// <param name="history">In order: a number of seconds, a completed level (L), or an impression (I, R).</param>
    /// <param name="refusal">What the history leaves refusing a show; null if nothing does.</param>
    [Theory]
    [InlineData(Interstitial, true, "{}", "299", "Game startup delay (0:05:00)")]
    [InlineData(Interstitial, true, "{}", "300", null)]
    [InlineData(Interstitial, false, "{}", "", null)]
    [InlineData(Interstitial, false, "{ShowBootDelay: 20}", "19", "Game startup delay (0:00:20)")]
    [InlineData(Interstitial, false, "{}", "10 I 89", "Cannot show 90 seconds after Interstitial.")]
    [InlineData(Interstitial, false, "{}", "10 I 90", null)]
    [InlineData(Interstitial, false, "{}", "I 50 R 89", "Cannot show 90 seconds after RewardedVideo.")]
    [InlineData(Interstitial, false, "{}", "I 50 R 90", null)]
    [InlineData(Interstitial, false, "{ShowFrequencyLevels: 2}", "L I 90 L",
        "Complete 2 levels since last Interstitial impression")]
    [InlineData(Interstitial, false, "{ShowFrequencyLevels: 2}", "L I 90 L L", null)]
    [InlineData(Interstitial, false, "{ShowLevelsAfterRv: 1}", "L R 90", "Complete 1 levels since last RewardedVideo impression")]
    [InlineData(Interstitial, false, "{ShowFinishLevels: 2, ShowOnboardingFinishLevels: 5}", "L", "Level startup delay (2)")]
    [InlineData(Interstitial, false, "{ShowFinishLevels: 2, ShowOnboardingFinishLevels: 5}", "L L", null)]
    [InlineData(Interstitial, true, "{ShowOnboardingFinishLevels: 5}", "L",
        "Game startup delay (0:05:00)\nLevel startup delay (5)")]
    [InlineData(Rewarded, true, "{ShowImprLimit: 2}", "R", null)]
    [InlineData(Rewarded, true, "{ShowImprLimit: 2}", "R 100 R 300", "Cooldown every 2 RewardedVideo (0:05:00)")]
    [InlineData(Rewarded, true, "{ShowImprLimit: 2}", "R 100 R 301", null)]
    [InlineData(Rewarded, true, "{ShowImprLimit: 2}", "R R 301 R", null)]
    [InlineData(Rewarded, true, "{ShowImprLimit: 0}", "R R", null)]
    [InlineData(Rewarded, true, "{AllowAds: false}", "", "")]
    [InlineData(Banner, true, "{}", "399", "Game startup delay (0:06:40)")]
    [InlineData(Banner, true, "null", "400", null)]
    [InlineData(Banner, false, "{}", "", null)]
    public void EachPolicyHoldsAShowBackForExactlyItsTerm(
        AdType kind, bool firstSession, string rules, string history, string? refusal)
    {
        // Terms differ at the edge: 90 seconds after an impression a show is allowed, but the
        // cooldown after two rewarded videos still holds at 300 seconds and is over at 301. In R R
        // 301 R the pair's cooldown has passed, and the last R alone does not start another.
        PolicyAdBlocker blocker = Blocker(kind, firstSession, rules);

        Live(history);

        // A null refusal means allowed with an empty message, while an empty one means refused
        // without a stated reason, as with AllowAds false. Two reasons are joined by a line break.
        Assert.Equal((refusal is null, refusal ?? ""), (blocker.CanShowAd(kind), blocker.CreateCannotShowAdMessage(kind)));
    }

    [Theory]
    [InlineData(Interstitial, true, 60)]
    [InlineData(Rewarded, false, 10)]
    [InlineData(Banner, false, 10)]
    public void PreloadingWaitsForTheSessionsOwnDelay(AdType kind, bool firstSession, int delay)
    {
        // Both delays are set, so using the wrong one would show: a first session waits 60
        // seconds, a later one 10.
        PolicyAdBlocker blocker = Blocker(kind, firstSession, "{PreloadOnboardingBootDelay: 60, PreloadBootDelay: 10}");

        Live($"{delay - 1}");
        Assert.False(blocker.CanPreloadAd(kind));
        Live("1");
        Assert.True(blocker.CanPreloadAd(kind));
    }

    [Fact]
    public void WithoutPoliciesNothingIsAllowedAndWithThemSwitchedOffEverything()
    {
        var blocker = new PolicyAdBlocker(state);
        Assert.False(blocker.CanShowAd(Rewarded));

        // UseAdPolicies is left unset, so AllowAds = false has no effect.
        blocker.SetPolicies(
            AdPolicies.FromConfig(new() { InterstitialAdPolicies = { AllowAds = false } }, isFirstGameSession: true));
        Assert.True(blocker.CanShowAd(Interstitial) && blocker.CanPreloadAd(Interstitial));
    }

    PolicyAdBlocker Blocker(AdType kind, bool firstSession, string rules)
    {
        // RewardedVideo is shortened to match the section name RewardedAdPolicies; the other kinds
        // use their own name.
        string section = kind == Rewarded ? "Rewarded" : kind.ToString();
        // A banner with {} gives {UseAdPolicies: true, BannerAdPolicies: {}}; Json.NET accepts the
        // unquoted names.
        var config = JsonConvert.DeserializeObject<AdPolicyConfig>($"{{UseAdPolicies: true, {section}AdPolicies: {rules}}}")!;
        var blocker = new PolicyAdBlocker(state);
        blocker.SetPolicies(AdPolicies.FromConfig(config, firstSession));
        return blocker;
    }

    void Live(string history)
    {
        // Quarter seconds add up exactly, so the edges of every term can be hit.
        const int FramesPerSecond = 4;
        // The history 10 I 89 becomes 40 frames, an interstitial impression and 356 frames.
        foreach (string step in history.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "L") state.RecordLevelCompleted();
            else if (step is "I" or "R") state.RecordAdImpression(step == "I" ? Interstitial : Rewarded);
            else for (int frame = 0; frame < int.Parse(step) * FramesPerSecond; frame++) GameLoop.Frame(1f / FramesPerSecond);
        }
    }
}
