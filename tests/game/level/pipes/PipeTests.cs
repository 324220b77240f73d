/*
 * Covers pipes, whose doors open as targets are sent through them, and the hanging targets that
 * feed them. Tests place a pipe ahead of the runner, send targets in with ActivateSplineFollower
 * or by shooting a target group, wait for them to travel, then count open doors or compare the
 * runner's rate and range. The distance decides whether the runner reaches the pipe during the
 * test.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class PipeTests
{
    static readonly LevelObstacleConfig Targets = new() { levelItemType = LevelItemType.Target };

    [Theory]
    [InlineData(1, "123333")]
    [InlineData(6, "011223")]
    public void DoorsOpenAtEachThirdOfTheHealth(int health, string openAfterEachTarget) =>
        FreshGame.Play((health, openAfterEachTarget), static (game, row) =>
    {
        game.BeginRun("set Level 4");
        PipeController pipe = PutPipe(game, row.health, ahead: 500);
        foreach (char open in row.openAfterEachTarget)
        {
            pipe.ActivateSplineFollower();
            game.Wait(1);
            Assert.Equal(open - '0', pipe.pipeDoorArray.Count(door => door.IsOpen));
        }
    });

    [Theory]
    [InlineData(0, "+1+2+3")]
    [InlineData(4, "+5+6+7")]
    public void ThePipeLevelRaisesEveryPipeButTheTutorials(int level, string labels) =>
        FreshGame.Play((level, labels), static (game, row) =>
    {
        game.Do($"set Level {row.level}", "set UpgradePipeCount 4", "start");

        Assert.Equal(row.labels, string.Concat(PutPipe(game, 3, ahead: 500).pipeDoorArray.Select(door => door.Label.Text)));
    });

    [Fact]
    public void OnlyAnOpenDoorPaysAndASunkPipeGivesItsModelsBack() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        int before = runner.Rate + runner.Range;
        // With health 3 each target opens one door, so one target leaves the middle door shut and
        // two open it.
        Assert.Equal(before, PassMiddleDoor(targets: 1));
        Assert.True(PassMiddleDoor(targets: 2) > before);

        int PassMiddleDoor(int targets)
        {
            PipeController pipe = PutPipe(game, 3, ahead: 30);
            for (int i = 0; i < targets; i++) pipe.ActivateSplineFollower();
            game.Until(() => pipe.IsGoingDown);
            // This target is sent while the pipe is already sinking, so its carrier too must end
            // idle with the model back under it.
            pipe.ActivateSplineFollower();
            game.Wait(1.5f);
            Assert.All(Scenes.All<TargetSplineFollower>(), carrier =>
                Assert.True(!carrier.IsLive && carrier.targetModel.Parent == carrier.Object));
            return runner.Rate + runner.Range;
        }
    });

    [Fact]
    public void TheNextLevelFindsTheGunAndTheModelsAsTheyWere() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        int before = runner.Rate + runner.Range;
        PutPipe(game, 3, ahead: 20).AddTarget(3);
        PutPipe(game, 3, ahead: 500).ActivateSplineFollower();
        game.Wait(2);
        Assert.True(runner.Rate + runner.Range > before);

        GameManager.Instance.NextLevel();
        game.Wait(4);
        UIManager.Instance.Run(UIManager.Instance.GoBattleDelay());
        game.Until(() => PlayerController.Instance.gameOn);

        // Gains from doors last for one run. The player is read through Instance again, since the
        // next level need not keep the same object.
        Assert.Equal(before, PlayerController.Instance.Rate + PlayerController.Instance.Range);
        // Models are lent to pipes, so one still attached when the level is cleared would be
        // destroyed with it.
        Assert.All(Scenes.All<TargetSplineFollower>(), carrier => Assert.True(carrier.targetModel.Exists()));
    });

    [Fact]
    public void AFallenTargetCountsOnceAndTheLastOneTopplesThePoles() => FreshGame.Play(static game =>
    {
        game.BeginRun("set Level 4", "set UpgradeDoorCount 2");
        TargetManager group = game.Put<TargetManager>(Targets, ahead: 400);
        PipeController pipe = PutPipe(game, 3, ahead: 450);
        List<TargetController> targets = group.Object.AllBelow<TargetController>();
        // Target 0 is hit three times but counts once; with target 1 that makes two, hence two
        // open doors and a pole still upright.
        foreach (int shot in (int[])[0, 0, 0, 1]) targets[shot].OnHit();
        game.Wait(2.5f);
        Assert.Equal((true, 1, 2), (targets[0].chain.Active, group.leftPole.Up.Y, pipe.pipeDoorArray.Count(door => door.IsOpen)));

        targets[2].OnHit();
        game.Wait(2.5f);
        Assert.False(targets[0].chain.Active);
        // Up.Y falls from 1 for a standing pole to 0 for one lying flat.
        Assert.Equal(0, group.leftPole.Up.Y, tolerance: 0.01f);

        // A damaged count hangs the last set.
        Store.SetInt("UpgradeDoorCount", 3);
        group.AdjustLevel();
        game.Frames();
        Assert.Equal(3, group.Object.AllBelow<TargetController>().Count);
    });

    static PipeController PutPipe(Session game, int health, float ahead) =>
        game.Put<PipeController>(new() { levelItemType = LevelItemType.Pipe, pipeTotalHealth = health }, ahead);
}
