/*
 * Sets up the objects that give the level scene its documents, templates and door tables. The
 * shipped JSON files are listed once and split by name: those with the variant suffix go to the
 * loader as they are, while the numbered ones are sorted and repeated to a fixed count. Band and
 * obstacle templates are handed over as methods, so nothing of them is built until the loader
 * calls one.
 */
namespace Brassline.Content;

/// <summary>The level's part of the level scene: the loader with its templates and documents, and the door values.</summary>
public static class LevelContent
{
    const int DocumentCount = 141;
    const string VariantSuffix = "ab";

    /// <summary>
    /// Sorted as text, so "10" comes before "2". The variant documents keep this order; the
    /// numbered ones are sorted again by value.
    /// </summary>
    static LevelFile[] Files => field ??=
        [.. Directory.GetFiles(Path.Combine(Folders.Shipped, "Levels"), "*.json").Order().Select(path => new LevelFile(path))];

    /// <summary>Documents are named by their index. Where they run out, the list begins again.</summary>
    static LevelFile[] Documents()
    {
        // The suffix must be filtered out first, because int.Parse throws on a name that is not a
        // plain number.
        LevelFile[] numbered = [.. Files.Where(file => !file.Name.EndsWith(VariantSuffix)).OrderBy(file => int.Parse(file.Name))];
        // With 100 numbered files, index 100 takes the first again and index 140 the forty-first.
        // The index counts places in the sorted list, so a gap in the file numbers moves later
        // documents down. At least one numbered file must exist, or the remainder divides by zero.
        return [.. Enumerable.Range(0, DocumentCount).Select(index => numbered[index % numbered.Length])];
    }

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
    /// The spawn root has to be added before the component, whose initializer takes it from the out
    /// variable.
    /// </summary>
    public static SceneObject Loader() => new SceneObject("level")
        .Child(new SceneObject("level objects"), out SceneObject spawnRoot)
        .Add(new LevelsDataInGameManager
        {
            levelObjectsSpawnRoot = spawnRoot,
            levelsJsonData = Documents(),
            abLevelsJsonData = [.. Files.Where(file => file.Name.EndsWith(VariantSuffix))],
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
