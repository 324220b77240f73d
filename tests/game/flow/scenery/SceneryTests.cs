/*
 * Checks the scenery of each environment against its limits, and the floor, side bands and camera
 * in a played game. The budget and clearance tests share ViewsDownTheTrack, which builds one
 * environment, moves a camera down the track and yields what would be drawn at each stop. The
 * others boot a game and read positions while it runs.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class SceneryTests : EngineTest
{
    const float SceneryStep = 10, ChaseHeight = 10, ChaseLag = 19.5f;

    /// <summary>
    /// Gives one row for each environment, so a new one is tested without a change here.
    /// </summary>
    public static TheoryData<int> Indices => [.. Enumerable.Range(0, Environments.All.Count)];

    /// <summary>
    /// One more than the environment index of document 140 must equal the number of distinct
    /// horizons, so two environments that share a horizon fail.
    /// </summary>
    [Fact]
    public void EveryDocumentHasAnEnvironmentWithASkyOfItsOwn() => Assert.Equal(
        DontDestroyPooller.EnvironmentOf(140) + 1, Environments.All.Select(data => data.Atmosphere.Horizon).Distinct().Count());

    [Fact]
    public void SceneryOutrunsTheLongestLevelAndTheLastWeaponsBlockRun() => FreshGame.Play(static game =>
    {
        game.Do("set Level 1", $"set MaxWeapon {GameManager.TotalWeaponsCount}", "start");

        float blockRun = FinalManager.Instance.finalObject.Position.Z - FinalManager.Instance.Position.Z;
        float longest = LevelsDataInGameManager.Instance.levelsJsonData.Max(document => document.Read().finalPosition.z);
        // The farthest point in sight is the longest level's finish, plus the block run behind it,
        // plus the distance at which fog ends.
        Assert.InRange(longest + blockRun + Atmosphere.Current.FogEnd, 0, Environments.Reach);
    });

    [Fact]
    public void TheSideBandsRunOnlyWithTheRunner() => FreshGame.Play(static game =>
    {
        game.Do("start", "wait 2");
        MeshView[] bands = [.. Scenes.All<SideBandManager>().Select(band => band.meshRenderer)];
        Assert.NotEmpty(bands);
        Assert.All(bands, band => Assert.Equal(0, band.Scrolled));

        game.Do("tap tap-to-play", "wait 1.3");
        float scrolled = bands[0].Scrolled;
        Assert.NotEqual(0, scrolled);
        Assert.All(bands, band => Assert.Equal(scrolled, band.Scrolled));
    });

    [Fact]
    public void OnTheWayDownFromTheMenuTheCameraSeesFloorAndNoWall() => FreshGame.Play(static game =>
    {
        game.Do(
            "set Level 3", "set Tutorial1Started 1", "set ThirdLevelTutState 2", "set tutEnded 1", "set battleTutEnded 1",
            "set MetaIdleTutorial 1", "set OfferByLevel3 1", "set OfferByLevel4 1", "start", "until battle");
        SceneObject wall = Scenes.All<WorkshopExit>().Select(exit => exit.Object).Single(set => set.Name == "workshop set");
        Camera camera = CameraController.Instance.cameraMain;

        game.Do("tap battle");
        // Sixty waits of 0.0167 seconds cover about one second of the way down.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Do("wait 0.0167");
            // Where the bottom of the picture meets the floor: the floor must reach back past it.
            (Vector3 origin, Vector3 direction) = camera.ScreenToRay(new Vector2(Screen.Width / 2f, 0));
            // The ray is followed until it meets the floor's height. With the floor 10 below and a
            // direction of -0.5 down and 0.8 forward, it takes 20 steps and lands 16 ahead. The
            // direction must not be level, or this divides by zero.
            float seenZ = origin.Z + direction.Z * (DontDestroyPooller.PlatformY - origin.Y) / direction.Y;
            float rear = DontDestroyPooller.Instance.Platforms.Where(piece => piece.Active).Min(piece => piece.Position.Z);
            Assert.InRange(rear + DontDestroyPooller.PlatformLength / 2, float.NegativeInfinity, seenZ);
            // The wall's top would cross the track as a flat band on its way down.
            Assert.False(wall.IsActiveInTree);
        }
    });

    [Theory]
    [MemberData(nameof(Indices))]
    public void SceneryStaysWithinItsBudget(int index)
    {
        const int MostTriangles = 13_500, MostDrawCalls = 28;

        foreach (DrawList view in ViewsDownTheTrack(index))
        {
            Assert.InRange(view.Batches.Sum(batch => batch.Style.Mesh.TriangleCount * batch.Instances.Count), 1, MostTriangles);
            Assert.InRange(view.Batches.Count, 1, MostDrawCalls);
        }
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void NothingStandsOrSwingsOverTheTrackOrInTheWorkshop(int index)
    {
        const float RailsInnerEdge = 9.3f, WorkshopEnd = -16;

        foreach (DrawList view in ViewsDownTheTrack(index))
        {
            // Moves each vertex by the pose of its copy, so a moving part counts where it is in
            // that frame.
            IEnumerable<Vector3> points =
                from batch in view.Batches
                from copy in batch.Instances
                from vertex in batch.Style.Mesh.Surface.Vertices
                select Vector3.Transform(vertex.Position, copy.Pose);
            // At a height above the floor, a point at x 9 fails and one at x 9.5 passes, unless it
            // lies behind z -16. The query runs here, before the next view refills the list.
            Assert.DoesNotContain(points, point =>
                point.Y > DontDestroyPooller.FloorY + 0.01f && (MathF.Abs(point.X) < RailsInnerEdge || point.Z < WorkshopEnd));
        }
    }

    /// <summary>
    /// The same DrawList is refilled for each stop, so a caller must finish with one view before
    /// asking for the next; a collected list would hold the last view many times.
    /// </summary>
    IEnumerable<DrawList> ViewsDownTheTrack(int index)
    {
        new SceneObject("pooler").Add(new DontDestroyPooller { levelSceneDataArray = Environments.All }).Spawn();
        DontDestroyPooller.Instance.CreateEnvoirment(index);
        DontDestroyPooller.Instance.LayTrack(2 * Landscape.StretchLength);
        SceneObject rig = new SceneObject("camera").Add(new Camera { FieldOfView = 51 }, out Camera camera).Spawn();

        var view = new DrawList();
        for (float z = -50; z < Landscape.StretchLength; z += SceneryStep)
        {
            rig.Place(new Vector3(0, ChaseHeight, z - ChaseLag), Quaternion.Euler(25.5f, 0, 0));
            // Frames pass between the stops, so moving scenery is caught at different points of
            // its swing.
            Frames(7);
            view.Fill(camera);
            yield return view;
        }
    }
}
