using System.Runtime;
using Brassline.Game;
using static Brassline.Tests.TestTrack;

namespace Brassline.Tests;

public sealed class LevelLoadingTests
{
    [Fact]
    public void BrokenItemsAreSkippedAndTheRestIsPlaced() => FreshGame.Play(static game =>
    {
        game.Do("start");
        LevelObstaclesConfig document = LevelObstaclesConfig.Parse("""
            { "obstacleConfigs": [
              { "levelItemType": 0, "position": { "z": 10 } },
              { "levelItemType": 0, "position": { "z": 20 }, "leftDoorData": { "doorBlockType": 9, "doorBlockHealth": 5 } },
              { "levelItemType": 4 },
              { "levelItemType": 4, "position": { "z": 30 }, "tasHealth": "many" },
              { "levelItemType": 77, "position": { "z": 40 } },
              null,
              { "levelItemType": 5, "position": { "x": 2, "y": -9, "z": 50 }, "dummyMaxHealth": 7.9, "dummyIsAtm": true,
                "dummyIsPiggy": true }
            ] }
            """);

        DummyController dummy = Assert.Single(game.Lay<DummyController>(document.obstacleConfigs));
        Assert.Single(Loader.PlacedItems);
        Assert.Equal((DummyKind.Atm, 7, new Vector3(2, -9, 50)), (dummy.Kind, dummy.Health, dummy.Position));
    });

    [Fact]
    public void NoLevelDocumentIsReadWithCodeCompiledOnTheWay() => FreshGame.Play(static game =>
    {
        game.Do("start");
        string[] documents = [.. Loader.levelsJsonData.Concat(Loader.abLevelsJsonData).Select(file => File.ReadAllText(file.Path))];

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        foreach (string document in documents) LevelObstaclesConfig.Parse(document);
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
    });

    [Fact]
    public void OnlyARunOfSpikeTrianglesSharesOneLook() => FreshGame.Play(static game =>
    {
        game.Do("start");
        Assert.Equal(1, LooksAmongTwenty(ObstacleType.SpikeTriangle));
        Assert.True(LooksAmongTwenty(ObstacleType.None) > 1);

        int LooksAmongTwenty(ObstacleType type)
        {
            game.Lay<Collider>([.. Enumerable.Repeat(Item(LevelItemType.Obstacle) with { obstacleType = type }, 20)]);
            return Loader.PlacedItems.DistinctBy(item => item.Name).Count();
        }
    });

    [Fact]
    public void AListedLevelEndsWithARewardedGate() => FreshGame.Play(static game =>
    {
        game.Do("""remote RV_GATE_LEVELS {"gates":[{"levelIndex":0,"startingValue":35}]}""", "start");
        LevelObstaclesConfig document = Loader.levelsJsonData[0].Read();

        DoorController gate = Loader.PlacedItems[^1].GetBelow<DoorController>();
        Assert.Equal((true, 35, document.obstacleConfigs[^1].position!.Value.z + 25),
            (gate.RewardedDoor, gate.Value, gate.Position.Z));
        Assert.Contains(gate.DoorType, (DoorType[])[DoorType.Rate, DoorType.Range]);
        Assert.Equal(document.finalPosition.z + 50, FinalManager.Instance.Position.Z);
        Assert.False(Loader.ShouldAddRvGateAtEoL(1));
    });

    [Fact]
    public void LeavingABandDoesNotCancelTheNextOne() => FreshGame.Play(static game =>
    {
        game.Do("start");
        LevelObstacleConfig fast = Item(LevelItemType.Band, z: 30) with { bandIsPositive = true, bandSpeedChange = 10 };
        game.Lay<Band>(fast, fast with { position = new Vector3Json(0, FloorY, 42) });
        game.Do("tap tap-to-play");

        Assert.InRange(SpeedAt(39), 27, 33);
        Assert.InRange(SpeedAt(55), 18, 22);

        float SpeedAt(float z)
        {
            game.Until(() => PlayerController.Instance.Position.Z > z);
            float from = PlayerController.Instance.Position.Z;
            game.Wait(0.2f);
            return (PlayerController.Instance.Position.Z - from) / 0.2f;
        }
    });
}
