/*
 * Builds item configurations and lays them on the track of a booted game, so that a test meets
 * just the items it asks for. Item is the base from which Door and Dummy make changed copies; Lay
 * swaps the level's items for the given ones and returns the wanted components. The game has to be
 * started first, since the loader is read from its singleton.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

/// <summary>Puts a test's own items on the track of the booted game.</summary>
static class TestTrack
{
    public const float FloorY = -9;

    public static LevelsDataInGameManager Loader => LevelsDataInGameManager.Instance;

    public static LevelObstacleConfig Item(LevelItemType type, float x = 0, float z = 60) =>
        new() { levelItemType = type, position = new Vector3Json(x, FloorY, z) };

    /// <summary>
    /// The value goes into both fields, and the whole-number one loses its fraction: 2.5 is stored
    /// as 2 and 2.5.
    /// </summary>
    public static DoorData Stat(DoorType type, float value, float increment = 2) => new()
    {
        doorType = type,
        doorValue = (int)value,
        doorPowerFloat = value,
        doorIncreaseValue = increment,
        doorCanIncreaseWhenHit = true,
    };

    public static LevelObstacleConfig Door(DoorData left, DoorData? right = null) =>
        Item(LevelItemType.RotatableDoor) with { leftDoorData = left, rightDoorData = right, isDoubleDoor = right is not null };

    public static LevelObstacleConfig Dummy(int health, float x = 0, float z = 60) =>
        Item(LevelItemType.Dummy, x, z) with { dummyMaxHealth = health };

    /// <summary>Replaces the level's items, and returns the components of a kind that the new ones have.</summary>
    public static List<T> Lay<T>(this Session game, params LevelObstacleConfig[] items) where T : class
    {
        Loader.levelObjectsSpawnRoot.DestroyChildren();
        Loader.LoadLevel(new LevelObstaclesConfig { obstacleConfigs = items });
        // Frames pass before the search, so the old items are gone and the new ones have started.
        game.Frames(2);
        return Loader.levelObjectsSpawnRoot.AllBelow<T>();
    }

    public static DoorController LayDoor(this Session game, DoorData door) => game.Lay<DoorController>(Door(door))[0];

    /// <summary>Brings a template that no item type places onto the track.</summary>
    public static T Put<T>(SceneObject dormant) where T : class =>
        dormant.At(0, FloorY, 60).Spawn(Loader.levelObjectsSpawnRoot).Get<T>();

    /// <summary>
    /// Calls the hit handler directly, so no bullet has to fly and the runner's aim plays no part.
    /// </summary>
    public static void Shoot(this DoorController door, int times = 1, bool isMultiBullet = false)
    {
        for (int i = 0; i < times; i++) door.HitByBullet(door.Position, isMultiBullet);
    }

    /// <summary>
    /// Counts live colliders with the money tag, so a coin whose collider is off is left out.
    /// </summary>
    public static int LooseCoins() =>
        Loader.levelObjectsSpawnRoot.AllBelow<Collider>().Count(collider => collider is { IsLive: true, Object.Tag: Tags.Money });
}
