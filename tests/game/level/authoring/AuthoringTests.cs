using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class AuthoringTests
{
    /// <summary>
    /// Chunks are 100 long and begin at 30. With the end at 130, a Pipe takes the 100 left; at 270,
    /// two plain chunks leave 40 and nothing follows; at 320, a Pipe at 230 takes the 90 left.
    /// </summary>
    [Theory]
    [InlineData(130, "Pipe 30")]
    [InlineData(270, "30, 130")]
    [InlineData(320, "30, 130, Pipe 230")]
    public void ChunksFillTheTrackAndAPipeTakesWhatIsLeft(int end, string expected) =>
        FreshGame.Play((end, expected), static (game, row) =>
    {
        game.Do("start");
        FinalManager.Instance.Position = new Vector3(0, 0, row.end);
        SceneObject parent = new SceneObject("chunks").Spawn();
        new SceneObject("filler")
            .Add(new ProceduralLevel { levelGroups = [() => Chunk("plain"), () => Chunk("Pipe")], levelParent = parent }).Spawn();
        game.Frames(10);

        // Only the closing chunk keeps its markers.
        Assert.Equal(row.expected, string.Join(", ", parent.Children.Select(chunk =>
            chunk.Get<LevelGroupDisplay>().ending.Active ? $"{chunk.Name} {chunk.Position.Z}" : $"{chunk.Position.Z}")));
    });

    [Fact]
    public void ArrangedObjectsFollowTheGridAndDoorsStayInTheMiddle() => FreshGame.Play(static game =>
    {
        game.Do("start");
        var definition = new LevelDefinition { PlatformTemplate = Marker, GridSize = 2 };
        // Spawned before the prop and the door, because they look for their level when they spawn.
        SceneObject level =
            new SceneObject("level").Add(new LevelManager { LevelDefinition = definition, IsArranging = true }).Spawn();
        SceneObject prop = Marker().Add(new Spawnable()).At(3, 0.7f, 1).Spawn();
        SceneObject door = Doors.Single().Add(new Spawnable()).Spawn();
        // On a grid of 2, x 3 is 1.5 steps and goes to 4, while z 1 is half a step and goes to 0,
        // so halves round to the even step. The height is left as it is.
        Assert.Equal((level, new Vector3(4, 0.7f, 0)), (prop.Parent, prop.Position));

        door.Position = new Vector3(4, 0, 9.2f);
        definition.GridSize = 5;
        game.Frames();
        // On a grid of 5, the prop's x goes from 4 to 5. The door's z goes from 9.2 to 10, and its
        // x returns to 0.
        Assert.Equal((new Vector3(5, 0.7f, 0), new Vector3(0, 0, 10)), (prop.Position, door.Position));
    });

    [Fact]
    public void APreviewIsBuiltAgainInPlaceOfTheLast() => FreshGame.Play(static game =>
    {
        game.Do("start");
        new SceneObject("editor").Add(new EditorManager(), out EditorManager editor).Spawn();
        // The first entry has no template and must be passed over without stopping the stone after
        // it.
        var definition = new LevelDefinition
        {
            PlatformTemplate = Marker,
            PlatformCount = 10,
            EndTemplate = Marker,
            Spawnables =
                [
                    new(null),
                    new(() => Stones.Stone().Add(new Spawnable())) { Position = new(1.3f, 0, 7), IsRock = true, RockHealth = 12 },
                ],
        };
        editor.LoadLevel(definition);
        // Loaded twice on purpose: a preview that was added to the last one would show two stones.
        editor.LoadLevel(definition);
        game.Frames();

        TasController stone = Assert.Single(LevelManager.Instance.Object.AllBelow<TasController>());
        Assert.Equal((12, 1.3f), (stone.Health, stone.Position.X));
        Assert.Equal((101.25f, 99.5f), (Root("Platforms").Children[^1].Position.Z, Root("Level Markers").Children[0].Position.Z));

        editor.UnloadCurrentLevel();
        game.Frames();
        Assert.DoesNotContain(Scenes.Roots, root => root.Name is "LevelManager" or "Platforms" or "Level Markers");

        static SceneObject Root(string name) => Scenes.Roots.Single(root => root.Name == name);
    });

    static SceneObject Marker() => new("marker");

    /// <summary>
    /// The markers' distance of 100 along z is what gives a chunk its length.
    /// </summary>
    static SceneObject Chunk(string name) => new SceneObject(name)
        .Child(Marker(), out SceneObject starting).Child(Marker().At(0, 0, 100), out SceneObject ending)
        .Add(new LevelGroupDisplay { starting = starting, ending = ending });
}
