/*
 * Plays whole sessions by script to check when the idle timer may hold, restart or count time. Two
 * tests arm PlayerAFKManager by calling Initialize directly and read Time.Scale, where 0 is a
 * stopped game. The last passes its settings as remote config and looks for the countdown on
 * screen.
 */
using Brassline.Game;
using RiviDezuz.Internal.MetaSystems;
using static Brassline.Tests.AdBreaks;

namespace Brassline.Tests;

public sealed class IdleTimerTests
{
    [Theory]
    [InlineData("""{"enabled":true,"afkTimer":999}""")]
    [InlineData("{}")]
    public void TheGameResumesOnlyWithFocusAndNoAd(string settings) => FreshGame.Play(settings, static (game, settings) =>
    {
        game.StartWithAds($"remote AFK_IS_CONFIG {settings}");
        Ads.CallRewarded("Test", () => { });
        game.Do("wait 0.3", "focus off", "focus on");
        Assert.Equal(0, Time.Scale);

        // Focus goes before the ad closes, so from here the missing focus alone must hold the
        // scale at 0, even through a fresh Initialize.
        game.Do("focus off", Close);
        PlayerAFKManager.Instance.Initialize(VUZValuesManager.Instance.AfkIsParameters, null, null, null);
        Assert.Equal(0, Time.Scale);

        game.Do("focus on");
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void ArmingDoesNotBringBackTheTimeScaleOfAnOldPause() => FreshGame.Play(static game =>
    {
        game.StartWithAds("");
        Time.Scale = 0;
        game.Do("focus off", "focus on");
        Time.Scale = 1;

        // Focus came back while the scale was 0. Arming must not restore that remembered 0 over
        // the 1 set since.
        PlayerAFKManager.Instance.Initialize(new(enabled: true), null, null, null);

        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void IdlenessDoesNotCountDuringACooldownOrARun() => FreshGame.Play(static game =>
    {
        const string settings = """{"enabled":true,"afkTimer":1,"isTimer":1,"cooldownOnNewSession":10,"cooldownBetweenIS":30}""";
        game.Do("set Level 5", "set OfferByLevel5 1", "remote IS_INTERVALTIMER 0", $"remote AFK_IS_CONFIG {settings}");

        // Eight seconds lie within the new session's cooldown of 10, so neither a countdown nor an
        // ad may show yet.
        game.Do("start", "wait 8", "not-see idle-countdown", "not-see close-button", "until \"AFK IS\"", "wait 0.3", Close);
        // At 30.5 s the cooldown of 30 is over but the idle second is not. Idleness counted during
        // the cooldown would already show the countdown here.
        game.Do("wait 30.5", "not-see idle-countdown", "wait 1", "see idle-countdown");
        game.Do("tap battle", "wait 3", "not-see idle-countdown", "not-see close-button");
    });
}
