using Brassline.Game;
using static Brassline.Tests.TestTrack;

namespace Brassline.Tests;

public sealed class DoorTests
{
    [Fact]
    public void BulletsRaiseADoorAndPassingItDropsItsTwin() => FreshGame.Play(static game =>
    {
        game.Do("start");
        List<DoorController> doors = game.Lay<DoorController>(Door(Stat(DoorType.Rate, 10), Stat(DoorType.Range, -8)));
        game.Do("see \"+10\"", "tap tap-to-play", "steer -3.6");
        int rate = PlayerController.Instance.Rate;

        foreach (string shown in (string[])["+12", "+14", "+16"]) game.Do($"until \"{shown}\"");
        game.Until(() => !doors[0].Object.Active);

        Assert.False(doors[1].Object.Active);
        Assert.Equal(-8, doors[1].Value);
        Assert.Equal(rate + doors[0].Value, PlayerController.Instance.Rate);
    });

    [Fact]
    public void DoorsShowTheirValueAndItsSign() => FreshGame.Play(static game =>
    {
        game.Do("start");
        (DoorType Type, float Value, string Text, bool IsGood)[] cases =
        [
            (DoorType.Power, 0.0004f, "+0", true), (DoorType.Power, -0.0004f, "+0", true), (DoorType.Power, -0.5f, "-0.5", false),
            (DoorType.Power, 2, "+2.0", true), (DoorType.Rate, 0, "+0", true), (DoorType.Range, -8, "-8", false),
        ];
        foreach ((DoorType type, float value, string text, bool isGood) in cases)
        {
            DoorController door = game.LayDoor(Stat(type, value));
            Assert.Equal((text, isGood, !isGood), (door.Sign.ValueText.Text, door.positiveDoor.Active, door.negativeDoor.Active));
        }
    });

    [Fact]
    public void HitsGoToTheTowerThenTheBlockadeThenTheValue() => FreshGame.Play(static game =>
    {
        game.Do("start");
        foreach (BlockTypes type in Enum.GetValues<BlockTypes>().Skip(1))
        {
            DoorController blocked = game.LayDoor(Stat(DoorType.Rate, 10) with { doorBlockType = type, doorBlockHealth = 25 });
            blocked.Shoot(2);
            Assert.True(blocked.IsBlocked);
            blocked.Shoot();
            Assert.Equal((false, -5, 10), (blocked.IsBlocked, blocked.BlockHealth, blocked.Value));
            Assert.DoesNotContain(blocked.Object.AllBelow<RigidBody>(), piece => piece.IsLive);
            blocked.Shoot();
            Assert.Equal(12, blocked.Value);
        }

        DoorData onTower =
            Stat(DoorType.Rate, 10) with { doorTowerType = TowerTypes.Brick, doorRockHealth = 2, doorHitCountToBreakRock = 2 };
        DoorController door = game.LayDoor(onTower);
        Assert.Equal(FloorY + 2 * DoorController.TowerPartHeight, door.Position.Y, 0.01f);
        Assert.Equal(FloorY, door.Collider.Bounds.Min.Y, 0.01f);
        door.Shoot(3);
        Assert.Equal((1, 10), (door.CurrentTowerPartCount, door.Value));
        door.Shoot();
        game.Wait(0.5f);
        Assert.Equal((TowerTypes.None, 12, FloorY), (door.TowerType, door.Value, door.Position.Y));

        door = game.LayDoor(onTower with { doorBlockType = BlockTypes.Wood, doorBlockHealth = 30 });
        door.Shoot(4);
        Assert.Equal((20, 10), (door.BlockHealth, door.Value));
        door.HitOrUpgrade();
        Assert.Equal((10, 12), (door.BlockHealth, door.Value));
    });

    [Fact]
    public void WhatADoorGivesCanDifferFromWhatItShows() => FreshGame.Play(static game =>
    {
        game.Do("set Level 81", "start");
        DoorController door = game.LayDoor(Stat(DoorType.Rate, 10));
        door.Shoot(3, isMultiBullet: true);
        Assert.Equal((16, 10), (door.Value, door.GetRate()));

        door = game.LayDoor(Stat(DoorType.Rate, 198) with { doorRewardedDoor = true });
        door.Shoot();
        Assert.Equal(("+406", 400), (door.Sign.ValueText.Text, door.GetRate()));

        // A single door has no twin to take along.
        door.CloseDoor();
        game.Wait(0.2f);
        Assert.False(door.Object.Active);
    });
}
