/*
 * Checks three moving parts of the mini games by running frames on a small scene. Each test spawns
 * its component, triggers it, lets frames pass and compares the resulting angle or position.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class AimingAidTests : EngineTest
{
    [Fact]
    public void AKickedTargetRollsNoFurtherThanItsLimitAndSettles()
    {
        new SceneObject("target").Add(new TargetRecoil { Spring = new(20, 9), Ads = true }, out TargetRecoil recoil).Spawn();
        for (int i = 0; i < 5; i++) recoil.Action();
        Frames(5);
        // The roll reads back within a full turn, so 349 stands for 11 degrees below zero.
        Assert.Equal(349, recoil.Object.LocalAngles.Z, tolerance: 0.01f);

        Frames(120);
        // AngleBetween is used because a settled roll may read 359.95 as well as 0.05.
        Assert.Equal(0, Numbers.AngleBetween(0, recoil.Object.LocalAngles.Z), tolerance: 0.1f);
    }

    [Fact]
    public void TheCrosshairClimbsByItsRecoil()
    {
        new SceneObject("crosshair").At(10, 10)
            .Add(new MiniGameCrosshairController { recoilX = 0, recoilY = 20, snappiness = 10 },
                out MiniGameCrosshairController aid).Spawn();
        aid.RecoilFire();
        Frames(120);

        // Starting at 10, a recoil of 20 should end at 30, give or take 0.8.
        Assert.InRange(aid.Position.Y, 29.2f, 30.8f);
    }

    [Fact]
    public void TheMoverKeepsReachingNewPointsOfItsCircle()
    {
        SceneObject middle = new SceneObject("middle").At(200, 300).Spawn(), moved = new SceneObject("moved").Spawn();
        moved.Add(new MiniGameManager { TargetTransform = moved, TargetPos = middle });
        HashSet<Vector3> reached = [];
        for (int frame = 0; frame < 120; frame++)
        {
            Frames(1);
            // The set drops repeats, so a mover that stands still on the circle counts once
            // however many frames pass.
            if (MathF.Abs(Vector3.Distance(moved.Position, middle.Position) - 50) < 0.001f) reached.Add(moved.Position);
        }

        Assert.True(reached.Count >= 10);
    }
}
