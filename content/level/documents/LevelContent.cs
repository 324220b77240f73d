/*
 * Gathers what the level scene needs: the documents read from the shipped Levels folder, and a
 * factory for each kind of item that the loader can place. The files are listed once and split by
 * name into plain documents and A/B variants. Loader passes both lists and the factories to one
 * component, along with the empty object that it spawns under.
 */
namespace Brassline.Content;

/// <summary>The level's part of the level scene: the loader with its templates and documents, and the door values.</summary>
public static class LevelContent
{
    const string VariantSuffix = "ab";

    /// <summary>The indexes of the documents that have an A/B variant.</summary>
    public static int[] VariedDocuments => field ??= [.. Variants.Select(file => int.Parse(file.Name[..^VariantSuffix.Length]))];

    // A document is named by its index.
    static LevelFile[] Files => field ??=
        [.. Directory.GetFiles(Path.Combine(Folders.Shipped, "Levels"), "*.json").Order().Select(path => new LevelFile(path))];

    /// <summary>
    /// The files arrive sorted as text, where 10 comes before 2, so they are sorted again by
    /// number. A name that is not a whole number makes the parse throw.
    /// </summary>
    static LevelFile[] Documents => field ??= [.. Files.Except(Variants).OrderBy(file => int.Parse(file.Name))];

    /// <summary>
    /// Left in text order. VariedDocuments is derived from this array, so entry i of one belongs to
    /// entry i of the other; sort them together or not at all.
    /// </summary>
    static LevelFile[] Variants => field ??= [.. Files.Where(file => file.Name.EndsWith(VariantSuffix))];

    static CustomLevelData RewardedGate => new()
    {
        rvGateLevelItemData = new LevelItemData(new LevelObstacleConfig
        {
            levelItemType = LevelItemType.RotatableDoor,
            leftDoorData = new DoorData { doorRewardedDoor = true, doorCanIncreaseWhenHit = true },
        })
        {
            position = V(3.6f, Runner.FloorY, 0),
        },
    };

    /// <summary>
    /// The item entries are functions, not finished objects, so nothing is built until the loader
    /// calls one, and each call can give a new object. The spawn root must be added first, since
    /// the component's initializer uses it.
    /// </summary>
    public static SceneObject Loader() => new SceneObject("level")
        .Child(new SceneObject("level objects"), out SceneObject spawnRoot)
        .Add(new LevelsDataInGameManager
        {
            levelObjectsSpawnRoot = spawnRoot,
            levelsJsonData = Documents,
            abLevelsJsonData = Variants,
            customLevelData = RewardedGate,
            doubleDoor = Doors.Pair,
            singleDoor = Doors.Single,
            moneyDoor = Doors.Money,
            doubleWeaponDoor = Doors.DualWeapon,
            dummy = Dummies.Plain,
            atm = Dummies.Atm,
            piggy = Dummies.Piggy,
            tas = Stones.Stone,
            varil = PowderKegs.Barrel,
            money = Coins.Floating,
            target = HangingTargets.Group,
            pipe = Pipes.Pipe,
            pipeTutorial = Pipes.Tutorial,
            miniGame = Booth.Create,
            bonusPickup = Pickups.Bonus,
            tankCollectable = Pickups.Pet,
            bulletMultiplier = Pickups.Splitter,
            cannon = Ambushes.Any,
            flag = Flags.Pair,
            redFlagMaterial = Flags.RedCloth,
            greenFlagMaterial = Flags.GreenCloth,
            obstacleNormal = Obstacles.Barrier,
            spikes = [Obstacles.SpikeBed, Obstacles.SpikeRoller, Obstacles.Saw],
            band = () => Bands.Band(isPositive: true, isDouble: false),
            bandDouble = () => Bands.Band(isPositive: true, isDouble: true),
            bandNegative = () => Bands.Band(isPositive: false, isDouble: false),
            bandNegativeDouble = () => Bands.Band(isPositive: false, isDouble: true),
        });

    public static SceneObject DoorValues() =>
        new SceneObject("door values").Add(new DoorManager { WeaponLevelDatas = DoorTables.ByWeapon });
}
