using Brassline.Game;
using Brassline.Levels;
using static Brassline.Game.LevelItemType;

namespace Brassline.Tests;

/// <summary>What every shipped document must be like for the game to play it well.</summary>
public sealed class ShippedLevelTests
{
    const int FirstReplayed = 11;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Levels");

    static readonly Level[] All =
        [.. Directory.GetFiles(Folder).Select(path => new Level(new LevelFile(path))).OrderBy(level => level.Index)];

    static readonly Dictionary<string, Func<Level, bool>> Rules = new()
    {
        ["items are whole, sorted and on the track"] = level => level.Items.All(item => item.FindFault() is null)
            && level.Items.SequenceEqual(level.Items.OrderBy(Z)) && level.Items.All(item => MathF.Abs(X(item)) <= 5),
        ["the start and the end line are clear"] = level =>
            Z(level.Items[0]) >= 35 && Z(level.Items[^1]) <= level.Document.finalPosition.z - 20,
        ["the sky matches the scenery"] = level =>
            level.Document.environmentIndex == DontDestroyPooller.EnvironmentOf(level.Index),
        ["there is at most one mini-game, with room for it"] = level =>
            level.Of(MiniGame).Count() <= 1 && level.IsClear(MiniGame, 30, 60),
        ["flags, cannons and pipes have room"] = level =>
            level.IsClear(Flag, 25, 8) && level.IsClear(LevelItemType.Cannon, 25, 40) && level.IsClear(Pipe, 15, 18),
        ["no gunner reaches the start or a mini-game"] = level => level.Of(LevelItemType.Cannon).All(cannon =>
            Z(cannon) >= 50 && !level.Of(MiniGame).Any(game => Z(cannon) - Z(game) is > 0 and < 70)),
        ["targets can fill their pipe in time"] = level => level.Of(Pipe).ToArray() switch
        {
            [] => !level.Of(Target).Any(),
            [var pipe] => pipe.pipeTotalHealth >= 3 && level.Of(Target).Count() >= pipe.pipeTotalHealth
                && level.Of(Target).All(target => Z(target) <= Z(pipe) - 45),
            _ => false,
        },
        ["only single doors slide"] = level => level.Of(LevelItemType.RotatableDoor).All(item =>
            Doors(item).All(door => !door.doorCanMove || !item.isDoubleDoor && door.doorMoveTime > 0)),
        ["video doors give rate or range, and can be avoided"] = level => level.Of(LevelItemType.RotatableDoor).All(item =>
            Doors(item).All(door => !door.doorRewardedDoor || door.doorType is DoorType.Rate or DoorType.Range
                && MathF.Abs(X(item)) >= 4)),
        ["towers and blockades block"] = level => level.Items.SelectMany(Doors).All(door =>
            door.doorBlockHealth > 0 == (door.doorTowerType != TowerTypes.None || door.doorBlockType != BlockTypes.None)),
        ["a replayed level offers power once or twice, and rate and range elsewhere"] = level => level.Index < FirstReplayed
            || level.Offering(DoorType.Power) is { Count: 1 or 2 } power && power.Distinct().Count() == power.Count
            && level.Offering(DoorType.Rate).Except(power).Any(rate =>
                level.Offering(DoorType.Range).Except([rate, .. power]).Any()),
        ["power cannot be had from the middle, but for the choice against side shots"] = level => level.Index < FirstReplayed
            || level.Items.All(item => MathF.Abs(X(item)) >= 4 || !Doors(item).Any(door => door.doorPowerFloat > 0)
                || Doors(item).Any(door => door.doorType == DoorType.Multiplier)),
        ["no number stands in front of another"] = level =>
            !level.Items.Index().Any(near => level.Items.Skip(near.Index + 1).Any(far => Hides(near.Item, far))),
        ["there is something to do every few seconds"] = level =>
            level.Items.Zip(level.Items.Skip(1)).All(pair => Z(pair.Second) - Z(pair.First) <= 50
                || pair.First.levelItemType is MiniGame or LevelItemType.Cannon),
    };

    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void EveryDocumentKeepsTheRule(string rule) =>
        Assert.Empty(All.Where(level => !Rules[rule](level)).Select(level => level.Name));

    [Fact]
    public void TheCampaignIsCompleteAndUsesEveryItem()
    {
        Assert.Equal(Enumerable.Range(0, 141), All.Where(level => !level.IsVariant).Select(level => level.Index));
        Assert.Contains(All, level => level.IsVariant);
        Assert.Equal(
            Enum.GetValues<LevelItemType>().Except([None]),
            All.SelectMany(level => level.Items).Select(item => item.levelItemType).Distinct().Order());
    }

    [Fact]
    public void NoTwoLevelsAreLaidOutAlike() =>
        Assert.Distinct(All.Select(level => string.Join(' ', level.Items.Select(item => item.levelItemType))));

    [Fact]
    public void TheShippedFilesAreWhatTheGeneratorComposes() => Assert.Equal(
        Campaign.Compose().ToDictionary(level => level.Name, level => DocumentText.Of(level.Document)),
        All.ToDictionary(level => level.Name, level => File.ReadAllText(level.File.Path)));

    [Fact]
    public void EveryItemOfEveryDocumentIsPlaced() => FreshGame.Play(static game =>
    {
        game.Do("start");
        foreach (Level level in All)
        {
            game.Lay<Collider>(level.Items);
            Assert.Equal((level.Name, level.Items.Length), (level.Name, TestTrack.Loader.PlacedItems.Count));
        }
    });

    [Theory]
    [InlineData(0, "12")]
    [InlineData(1, "12ab")]
    public void TheExperimentChoosesTheVariant(int group, string name) => FreshGame.Play((group, name), static (game, row) =>
    {
        game.Do($"remote NEW_LEVELS {row.group}", "set Level 12", "set sname 12", "start");
        Level expected = All.Single(level => level.Name == row.name);
        Assert.Equal(expected.Document.finalPosition.z, FinalManager.Instance.Position.Z);
    });

    static float X(LevelObstacleConfig item) => item.position!.Value.x;

    static float Z(LevelObstacleConfig item) => item.position!.Value.z;

    static IEnumerable<DoorData> Doors(LevelObstacleConfig item) =>
        new[] { item.leftDoorData, item.rightDoorData }.OfType<DoorData>();

    /// <summary>How far to either side of an item its number may be.</summary>
    static float? NumberReach(LevelObstacleConfig item) => item switch
    {
        { isDoubleDoor: true } or { dummyCanStrafe: true } or { leftDoorData.doorCanMove: true } => 12,
        { levelItemType: Flag or Pipe } => 12,
        { levelItemType: LevelItemType.RotatableDoor } => 2.8f,
        { levelItemType: Dummy or Tas or Varil } => 2,
        _ => null,
    };

    // A dummy carries its number overhead, where it covers a door's from further off.
    static bool Hides(LevelObstacleConfig near, LevelObstacleConfig far) =>
        MathF.Abs(X(near) - X(far)) < NumberReach(near) + NumberReach(far)
        && Z(far) - Z(near) < (near.levelItemType == Dummy && far.leftDoorData is not null ? 35 : 18);

    sealed record Level(LevelFile File)
    {
        public LevelObstaclesConfig Document { get; } = File.Read();
        public LevelObstacleConfig[] Items => Document.obstacleConfigs;
        public string Name => File.Name;
        public bool IsVariant => Name.EndsWith("ab");
        public int Index => int.Parse(Name.TrimEnd('a', 'b'));

        public IEnumerable<LevelObstacleConfig> Of(LevelItemType type) => Items.Where(item => item.levelItemType == type);

        public bool IsClear(LevelItemType type, float before, float after) => Of(type).All(wide =>
            Items.Count(item => Z(item) > Z(wide) - before && Z(item) < Z(wide) + after) == 1);

        /// <summary>Where along the track the good doors of a type stand.</summary>
        public List<float> Offering(DoorType type) =>
        [
            .. from item in Items
               from door in Doors(item)
               where door is { doorValue: >= 0, doorPowerFloat: >= 0, doorRewardedDoor: false } && door.doorType == type
               select Z(item),
        ];
    }
}
