using Brassline.Game;
using static Brassline.Tests.TestTrack;

namespace Brassline.Tests;

public sealed class DoorValueTests
{
    static readonly WeaponLevelEditorData Data = new()
    {
        NextPower = 500,
        NextRate = 200,
        NextRange = 100,
        NormalMinPower = 100,
        NormalMaxPower = 200,
        SecondMinPower = 50,
        SecondMaxPower = 250,
        NormalMinRate = 60,
        NormalMaxRate = 90,
        NormalMinRange = 30,
        NormalMaxRange = 50,
        WeaponMaxPower = 300,
        ClampIncreaseValue = 1.5f,
    };

    [Theory]
    [InlineData(5, 0, 20, 100, 300)]
    [InlineData(5, 9, 20, 190, 313)]
    [InlineData(5, 10, 20, 50, 9999)]
    [InlineData(6, 10, 20, 100, 9999)]
    [InlineData(6, 19, 20, 230, 9999)]
    [InlineData(6, 22, 20, 520, 9999)]
    [InlineData(5, 0, 1, 50, 9999)]
    public void PowerFollowsThePlaysSinceTheLastWeapon(int weapon, int plays, int planned, int power, int maxPower)
    {
        DoorPlan plan = DoorPlan.ForLaterWeapons(Data, weapon, plays, planned, seed: 40);
        Assert.Equal((power, maxPower), (plan.Power, plan.MaxPower));
    }

    [Fact]
    public void TotalsAreSpreadOverTheDoorsThatMayChange() => FreshGame.Play(static game =>
    {
        game.Do("start");
        List<DoorController> doors = game.Lay<DoorController>(
            Door(Stat(DoorType.Rate, 5, increment: 9), Stat(DoorType.Rate, 5, increment: 3)),
            Door(Stat(DoorType.Rate, -1, increment: 3), Stat(DoorType.Rate, 7, increment: 1) with { doorRewardedDoor = true }),
            Door(Stat(DoorType.Power, -2), Stat(DoorType.Range, -1)));
        var values = new DoorValues(doors, seed: 40);

        values.AdjustDoorRate(200, 10);
        Assert.InRange(doors[0].Value + doors[1].Value, 184, 215);
        Assert.Equal([3, 1, 1], doors.Take(3).Select(door => door.DoorIncreaseValue));
        Assert.InRange(doors[2].Value, -150, -10);
        Assert.Equal(7, doors[3].Value);

        // With no good door of their kind, a power door turns good and a range door stays bad.
        values.AdjustDoorPower(30, 2);
        values.AdjustDoorRange(100, 10);
        Assert.InRange(doors[4].doorPowerFloat, 7, 15);
        Assert.Equal(0.2f, doors[4].DoorIncreaseValue);
        Assert.InRange(doors[5].Value, -140, -10);
    });

    [Fact]
    public void DoorsAreGeneratedOnlyLaterOnAndAlwaysAlike() => FreshGame.Play(static game =>
    {
        game.Do("start");
        Assert.Equal(1, Generate(level: 33, weapon: 5));
        Assert.Equal(1, Generate(level: 34, weapon: 3));
        Assert.Equal(DoorPlan.UnlimitedPower, DoorManager.Instance.CurrentMaxPower);

        float power = Generate(level: 34, weapon: 5);
        WeaponLevelEditorData data = DoorManager.Instance.WeaponLevelDatas[5];
        Assert.InRange(power, data.NormalMinPower - 2, data.NormalMinPower + 2);
        Assert.Equal(data.WeaponMaxPower, DoorManager.Instance.CurrentMaxPower);
        Assert.Equal(power, Generate(level: 34, weapon: 5));

        float Generate(int level, int weapon)
        {
            Store.SetInt("Level", level);
            GameManager.MaxWeaponReached = weapon;
            DoorController door = game.LayDoor(Stat(DoorType.Power, 1));
            DoorManager.Instance.SetDoors();
            Assert.Equal($"+{door.doorPowerFloat:0.0}", door.Sign.ValueText.Text);
            return door.doorPowerFloat;
        }
    });
}
