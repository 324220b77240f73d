/*
 * Drives the runner through whole games and checks steering, doors, bumps, revives, the pose of
 * the guns, the shooting range, boosts and toasts. Most tests get a runner from BeginRun, set its
 * stats directly, then let game time pass with Frames, Wait or Until before they compare. Those
 * about the menu or the range send the start command themselves and take
 * PlayerController.Instance. Expected distances and counts rest on 60 frames a second and on steps
 * that are longer than a frame, so a change to either moves the numbers.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class RunnerTests
{
    [Fact]
    public void TheRunnerWaitsForTheTapThenFollowsTheFingerAtOnceAsFarAsTheEdges() => FreshGame.Play(static game =>
    {
        game.Do("start", "wait 2");
        PlayerController runner = PlayerController.Instance;
        Assert.Equal((0, 0), (runner.Position.Z, runner.ShotsFired));
        game.Do("tap tap-to-play", "steer 0");

        // Three steps fall in four frames, yet every frame must show the same advance and the same sideways move.
        game.Hand.Set(new Vector2(100, 600), down: true);
        // The first frames after the press are left out of the measurement, which begins with the
        // finger already held.
        game.Frames(4);
        for (int frame = 0; frame < 12; frame++)
        {
            // The drawn place is compared, not Position, because a frame without a step must still
            // show movement.
            Vector3 before = runner.Object.DrawMatrix.Translation;
            game.Hand.Set(game.Hand.Position + new Vector2(10, 0), down: true);
            game.Frames();
            Vector3 moved = runner.Object.DrawMatrix.Translation - before;
            Assert.Equal(10 * Time.Step * runner.SwipeSpeed, moved.X, 0.001f);
            // A speed of 20 units a second over 60 frames gives a third of a unit for each.
            Assert.Equal(20 / 60f, moved.Z, 0.001f);
        }

        foreach ((float pointer, float edge) in ((float, float)[])[(1070, 6), (10, -6)])
        {
            game.Hand.Set(new Vector2(pointer, 600), down: true);
            game.Frames(2);
            Assert.Equal(edge, runner.Position.X);
            // The weapon must lean while it is steered, by at least 1 degree and at most 15, with
            // a hundredth allowed for rounding.
            Assert.InRange(MathF.Abs(Numbers.AngleBetween(0, runner.GetParentWeapon.LocalAngles.Z)), 1, 15.01f);
        }
    });

    [Fact]
    public void AFingerLiftedDuringAPopupSteersNoMore() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun();
        game.Hand.Set(Screen.Centre, down: true);
        game.Frames(3);

        runner.gameOn = false;
        game.Hand.Lift();
        runner.gameOn = true;
        // The pointer moves far to the side without being down. Had the press from before the
        // popup been kept, this move would pull the runner away from 0.
        game.Hand.Set(new Vector2(900, 600), down: false);
        game.Frames(3);

        Assert.Equal(0, runner.Position.X);
    });

    [Fact]
    public void DoorsChangeTheStatsWithinTheirLimits() => FreshGame.Play(static game =>
    {
        // The doors are passed in a row and each starts from the stats the one before left, so
        // their order matters. 10 + 5.9 drops its fraction to 15, and 50 more stops at the limit
        // of 20. The rewarded door may exceed that limit and gives 25, while a loss stops at 1.
        // Rate ends at 200 instead of 250, and Range stays within 1 and 350.
        PlayerController runner = game.BeginRun("remote MAX_FIRERATE_GAIN_PER_LEVEL 200");
        (runner.Power, runner.Rate, runner.Range, DoorManager.Instance.CurrentMaxPower) = (10, 100, 30, 20);
        (DoorData Door, int Power, int Rate, int Range)[] doors =
        [
            (new() { doorPowerFloat = 5.9f }, 15, 100, 30),
            (new() { doorPowerFloat = 50 }, 20, 100, 30),
            (new() { doorPowerFloat = 5, doorRewardedDoor = true, doorRewardedDoorFirst = true }, 25, 100, 30),
            (new() { doorPowerFloat = -40 }, 1, 100, 30),
            (new() { doorType = DoorType.Rate, doorValue = 150 }, 1, 200, 30),
            (new() { doorType = DoorType.Rate, doorValue = -500 }, 1, 1, 30),
            (new() { doorType = DoorType.Range, doorValue = -500 }, 1, 1, 1),
            (new() { doorType = DoorType.Range, doorValue = 500 }, 1, 1, 350),
        ];
        foreach ((DoorData door, int power, int rate, int range) in doors)
        {
            game.PassDoor(door);
            Assert.Equal((power, rate, range), (runner.Power, runner.Rate, runner.Range));
        }
        game.Do("see \"+500 RANGE\"", "wait 0.5");
        Assert.Equal(0.67f, runner.fireRange, 0.0001f);
        // After the half second the weapon must be back at angle zero, with no turn left over from
        // the doors.
        Assert.Equal(0, Numbers.AngleBetween(0, runner.WeaponHitAndRotateParent.LocalAngles.Z), 0.01f);
    });

    [Fact]
    public void ABumpThrowsTheCoinsThereAreAndAStoneGivesWayTheSecondTime() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Coin 12");
        TasController stone = game.PutStone(50, ahead: 10);

        game.Until(() => !runner.run);
        float bumpedAt = runner.Position.Z;
        game.Until(() => runner.run);
        // Ten of the twelve coins are lost. The bump does not count as passing the stone, which
        // happens only on the second approach.
        Assert.Equal((2, false), (GameManager.Coins, stone.Passed));
        Assert.InRange(bumpedAt - runner.Position.Z, 8.5f, 10);
        Assert.Equal(2, Scenes.Roots.Count(pile => pile is { Active: true, Tag: Tags.Money }));

        game.Wait(1);
        Assert.True(stone.Passed && runner.Position.Z > stone.Position.Z);
    });

    [Fact]
    public void AReviveLeapsBackClearsTheStonesAroundAndIsNotOfferedTwice() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 5");
        // Negative distances put both stones behind the runner. After the leap of 45 back they
        // stand 15 and 35 in front of the landing place, and only the nearer one is to be broken.
        TasController near = game.PutStone(900, ahead: -30), far = game.PutStone(900, ahead: -10);
        Assert.True(runner.CanRevive());
        (runner.Rate, runner.gameOn) = (200, false);
        Vector3 fell = runner.Position;

        runner.PauseGame();
        runner.GoLife();
        // The test sets the time scale itself after pausing, before it waits for gameOn.
        Time.Scale = 1;
        game.Until(() => runner.gameOn);
        Assert.Equal(0, Vector3.Distance(fell + Vector3.Back * 45, runner.Position), 0.01f);
        game.Wait(0.2f);

        // The revive also lifts Rate from 200 to 350.
        Assert.Equal((350, true, false, false), (runner.Rate, near.IsBroken, far.IsBroken, runner.CanRevive()));
    });

    // Held on the firing line at the end, they hide the number of the block that stopped the runner. Still lowered when a
    // second try starts, they would send its first shots into the floor; behind the end of the level, the charm's page
    // poses the weapon in their frame.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGunsAreLoweredOnceTheRunIsOverAndBackInPlaceForWhatFollows(bool revived) =>
        FreshGame.Play(revived, static (game, revived) =>
        {
            PlayerController runner = game.BeginRun("set Level 5");
            runner.fireOn = true;
            // Waiting for a shot makes sure that the height noted below is that of a gun in its
            // firing pose.
            game.Until(() => runner.ShotsFired > 0);
            SceneObject guns = runner.weaponParentTransform;
            // Taken relative to the runner, so that its own movement does not count as lowering.
            Vector3 aimed = guns.Position - runner.Position;

            runner.gameOn = false;
            game.Wait(0.5f);
            Assert.InRange((guns.Position - runner.Position).Y, float.NegativeInfinity, aimed.Y - 0.5f);

            // Both ways out of a finished run, a revive and a hidden world, must bring the parent
            // of the guns back to its resting pose.
            if (revived)
            {
                runner.PauseGame();
                runner.GoLife();
                Time.Scale = 1;
                game.Until(() => runner.gameOn);
            }
            else
            {
                Scenes.WorldHidden = true;
                game.Frames();
            }
            Assert.Equal((Vector3.Zero, Quaternion.Identity), (guns.Parent!.LocalPosition, guns.Parent.LocalRotation));
        });

    // The range fires with no run going on: lowered there, the gun would send its shots into the floor.
    [Fact]
    public void TheRangeKeepsTheGunOnItsLineAsItFires() => FreshGame.Play(static game =>
    {
        game.Do("set Level 8", "set tutEnded 1", "set battleTutEnded 1", "set Tutorial1Started 1", "set OfferByLevel8 1",
            "set HasDisplayedTutorial 1", "start", "until battle", "tap range", "until range-start", "tap range-start",
            "until \"GO!\"", "wait 2");
        PlayerController runner = PlayerController.Instance;

        // A shot must have left first, or the pose would say nothing about a gun that fires.
        Assert.True(runner.ShotsFired > 0 && !runner.RunIsOver);
        SceneObject rest = runner.weaponParentTransform.Parent!;
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (rest.LocalPosition, rest.LocalRotation));
    });

    [Fact]
    public void LeavingTheShootingRangeLeavesNoPowerBehind() => FreshGame.Play(static game =>
    {
        game.Do("start");
        PlayerController runner = PlayerController.Instance;
        runner.StartShootingRange(0.1f, 0.5f);
        runner.fireOn = true;
        // With three steps to four frames, two seconds hold 90 steps. One shot every six steps
        // makes 15.
        game.Wait(2);
        runner.EndShootingRange();

        // 0.1 s is passed after five steps, and the sixth fires.
        Assert.Equal((15, 0), (runner.ShotsFired, runner.Power));
    });

    [Fact]
    public void BoostsCountFromTheFirstShotAndKeepTheirSecondsForNextTime() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 41", "set PowerBoost 250", "set RangeBoost 4");
        float boostedReach = runner.fireRange;
        Assert.Equal((20, 0, 50), (runner.PowerBoostCount, runner.BoostRate, runner.BoostRange));

        // The clock starts at 250 seconds and 4m5s is 245, so five seconds have run. That is more
        // than the 4 of the range boost, which is down to 0.
        game.Do("until \"4m5s\"", "expect RangeBoost 0", "not-see range-boost");
        // Running out does not shorten the reach by itself. It drops by 0.05, the share of the 50
        // boost points, once AdjustRangeRate works it out again.
        Assert.Equal(boostedReach, runner.fireRange);
        runner.AdjustRangeRate();
        Assert.Equal(boostedReach - 0.05f, runner.fireRange, 0.0001f);
        game.Do("quit", "expect PowerBoost 245");
    });

    [Fact]
    public void NoToastFollowsItself() => FreshGame.Play(static game =>
    {
        game.BeginRun();
        NotificationManager toasts = NotificationManager.Instance;
        // Starting from the first entry means that the very first toast may not be that one
        // either.
        Group last = toasts.Notifications[0];
        for (int hit = 0; hit < 20; hit++)
        {
            toasts.OpenNotification();
            Group shown = Assert.Single(toasts.Notifications, toast => toast.IsLive);
            Assert.NotSame(last, shown);
            last = shown;
            // The pause lets the shown toast end, as Single demands exactly one live toast after
            // the next opening.
            game.Wait(0.75f);
        }
    });
}
