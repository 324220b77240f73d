/*
 * Checks which guns a run starts with and which one it offers next, from stored progress and
 * remote switches. Each test starts a run through BeginRun and compares two readings: Guns counts
 * the live weapons under the runner's mount, and Offered names the gun buttons that can be
 * pressed. The later tests claim rewards or let an offer expire, then read both again.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class ExtraGunTests
{
    const string Special = "remote RV_SPECIALDOUBLEGUN_ENABLED true; remote RV_KEEPGUNBONUS_ENABLED true; set Level 12";

    /// <summary>
    /// Joins the names of all matching buttons, so an unexpected second offer fails the comparison,
    /// and an empty string means no offer.
    /// </summary>
    static string Offered => string.Join(' ', Sight.Pressable().Select(found => found.Name).Where(name => name.Contains("-gun")));

    static int Guns => PlayerController.Instance.weaponParentTransform.AllBelow<WeaponController>().Count(gun => gun.IsLive);

    /// <summary>
    /// The Special rows run at level 12. A special double gun taken at level 10 is still in hand,
    /// one taken at 9 has run out and brings the offer to keep it. A special gun taken at 11 puts
    /// the ordinary dual offer back.
    /// </summary>
    [Theory]
    [InlineData("set Level 4", 1, "")]
    [InlineData("set Level 5", 1, "dual-gun")]
    [InlineData("set Level 5; set doubleGunPlayableCount 1", 2, "triple-gun")]
    [InlineData("set Level 2; set PermanentDualGun 1", 2, "triple-gun")]
    [InlineData("set Level 5; set PermanentTripleGun_0 1", 3, "")]
    [InlineData(Special, 1, "dual-gun-special")]
    [InlineData(Special + "; set LastTakenSpecialGunLevel 11", 1, "dual-gun")]
    [InlineData(Special + "; set LastTakenSpecialDoubleGunLevel 10", 2, "triple-gun")]
    [InlineData(Special + "; set LastTakenSpecialDoubleGunLevel 10; remote RV_TRIPLEGUNTIMED_ENABLED true", 2,
        "triple-gun-special")]
    [InlineData(Special + "; set LastTakenSpecialDoubleGunLevel 9", 1, "keep-gun")]
    public void ARunBringsTheGunsOwnedAndOffersTheNext(string setUp, int guns, string offer) =>
        FreshGame.Play((setUp, guns, offer), static (game, row) =>
        {
            game.BeginRun(row.setUp.Split("; "));
            Assert.Equal((row.guns, row.offer), (Guns, Offered));
        });

    [Fact]
    public void EachRewardAddsOneGunHoweverOftenItComes() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 5");
        // The same reward arrives by two routes, but only one gun may be added and
        // doubleGunPlayableCount must read 1, not 2.
        MultishootController.Instance.OpenDoubleShoot();
        runner.GoDoubleWeapon();
        game.Do("wait 0.5", "expect doubleGunPlayableCount 1");
        Assert.Equal((2, "triple-gun"), (Guns, Offered));

        MultishootController.Instance.OpenTripleShoot();
        runner.GoTripleWeapon();
        game.Wait(0.5f);
        Assert.Equal((3, ""), (Guns, Offered));

        // BeginRun left the runner holding its fire.
        runner.fireOn = true;
        game.Until(() => ClearTrack.Flying.Count > 0);
        // Each gun fires from its own x, so three distinct rounded positions mean that all three
        // guns shoot.
        Assert.Equal(3, ClearTrack.Flying.DistinctBy(bullet => MathF.Round(bullet.Position.X)).Count());
    });

    [Fact]
    public void AnOfferToKeepTheTripleGunRunsOutIntoTheDualOffer() => FreshGame.Play(static game =>
    {
        game.BeginRun([.. Special.Split("; "), "set LastTakenSpecialTripleGunLevel 11", "set LastTakenSpecialGunLevel 11"]);
        // The offer still stands after 3 s and is gone by 5 s. The special gun taken at level 11
        // makes the ordinary dual gun the one that follows.
        game.Do("see \"KEEP ALL 3\"", "wait 3", "see keep-gun", "wait 2");
        Assert.Equal((1, "dual-gun"), (Guns, Offered));
    });
}
