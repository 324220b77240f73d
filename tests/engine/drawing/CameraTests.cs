/*
 * Tests how the main camera is found, how cameras stack and shake, where points land on the
 * screen, and what a DrawList gathers for a camera. Most drawing tests spawn a camera and some
 * meshes, call Fill and look at the batches. Narrowed meshes are made in the background, so their
 * tests fill once to start the work, wait until it is idle and fill again.
 */
using System.Runtime.CompilerServices;

namespace Brassline.Tests;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// Reaches 1 out from its centre along each axis, which the distances in the tests below count
    /// on.
    /// </summary>
    static readonly Mesh Cube = Mesh.Build(toy => toy.Box(0xFFFFFF, default, new Vector3(2)));

    readonly DrawList list = new();

    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void ThePointerAndThePictureAgreeOnWhereAThingIs(float? orthographicHeight)
    {
        Camera camera = Spawn(new Camera { OrthographicHeight = orthographicHeight });
        camera.Object.At(0, 11, -15).Turned(28);
        var point = new Vector3(3, -9, 40);

        Vector2 onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.DrawnView().WorldToClip);

        Assert.True(onScreen.X > Screen.Centre.X && onScreen.Y > Screen.Centre.Y);
        // Dividing by W gives -1 to 1 across the picture; adding one and multiplying by the centre
        // turns that into pixels, so 0 lands on the centre and 1 on twice that.
        Assert.InRange(Vector2.Distance(onScreen, (clip.AsVector2() / clip.W + Vector2.One) * Screen.Centre), 0, 0.1f);
        // The point itself lies at a height of -9, so casting its screen position back onto that
        // plane must return it.
        Assert.InRange(Vector3.Distance(point, camera.ScreenToPlane(onScreen, new Vector3(0, -9, 0), Vector3.Up)), 0, 0.01f);
    }

    [Fact]
    public void TheMainCameraIsFoundBeforeItIsCreatedAndFollowsSceneLoads()
    {
        List<Camera> built = [], found = [];
        GameLoop.Boot(new Scene("level", 0, () =>
        {
            // The scene is built anew at each load, so each load adds its own main camera to the
            // list.
            built.Add(new Camera { IsMain = true });
            // The seeker stands before the rig, so it asks for the main camera before that one is
            // created. The plain camera beside it on the rig must be passed over.
            return [new SceneObject("early").Add(new Seeker(found)), new SceneObject("rig").Add(new Camera()).Add(built[^1])];
        }));

        Scenes.Load("level");
        Frames();

        Assert.Equal(2, found.Count);
        // Equal in order as well: the second seeker must get the second scene's camera, not the
        // one found before.
        Assert.Equal(built, found);
    }

    [Fact]
    public void OnlyAMainCameraInTheWorldIsFoundAndADestroyedOneIsLetGo()
    {
        // Never spawned, so it is not in the world and must not be found.
        _ = new SceneObject("template").Add(new Camera { IsMain = true });
        WeakReference destroyed = FoundThenDestroyed();

        Assert.Null(Camera.FindMain());
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The first collection may leave objects waiting for their finalizers; this one takes them
        // once those have run.
        GC.Collect();
        Assert.False(destroyed.IsAlive);

        Camera next = Spawn(new Camera { IsMain = true });
        Assert.Same(next, Camera.Main);
    }

    [Fact]
    public void CamerasStackByDepthWithoutInsetsAndSwitchedOffOnes()
    {
        // The lower camera is spawned second yet expected first, so spawn order cannot pass for
        // depth order.
        Camera top = Spawn(new Camera()), bottom = Spawn(new Camera { Depth = -1 });
        Spawn(new Camera { IsInset = true });
        Spawn(new Camera()).Enabled = false;
        List<Camera> stack = [];

        Camera.Stack(stack);

        Assert.Equal([bottom, top], stack);
    }

    [Theory]
    [InlineData(0, 20, true, true)]
    [InlineData(7, 20, true, true)] // Its centre is outside, a corner inside.
    [InlineData(9, 20, true, false)]
    [InlineData(0, -5, true, false)]
    [InlineData(0, 130, true, false)]
    [InlineData(0, 130, false, true)]
    [InlineData(0, 210, false, false)]
    public void OnlyWhatIsInThePictureAndNotLostInFogIsListed(float x, float z, bool fogged, bool listed)
    {
        Camera camera = Spawn(new Camera { FarClip = 200 });
        // At x 7 the cube begins at 6, still in the picture, but at x 9 only at 8. At z 130 it is
        // within the far clip, so only fog can hide it; at 210 its nearest face lies at 209,
        // beyond the clip.
        Spawn(new MeshView(Cube) { Fogged = fogged }).Object.At(x, 0, z);

        list.Fill(camera);

        Assert.Equal(listed, list.Batches.Count == 1);
    }

    [Fact]
    public void EqualMeshesShareABatchWhateverTheirTintUnlessTheyAreDrawnDifferently()
    {
        Camera camera = Spawn(new Camera { Mask = Layers.Default });
        SceneObject[] cubes =
            [.. Enumerable.Range(0, 7).Select(i => new SceneObject("cube").At(0, 0, 10 + i).Mesh(Cube).Spawn())];
        // Filled once while all seven are alike, so the second fill must regroup what the list
        // already holds.
        list.Fill(camera);
        cubes[0].Active = false;
        cubes[1].Get<MeshView>().Color = Color.Red;
        cubes[2].Get<MeshView>().Flash();
        cubes[4].Scaled(-1, 1, 1);
        cubes[5].Get<MeshView>().Color = Color.White.WithAlpha(0.5f);
        cubes[6].OnLayer(Layers.Interface);

        list.Fill(camera);

        // The first cube is inactive and the last is on a layer the mask leaves out. The red, the
        // flashing and the untouched one share a batch, while the mirrored and the see-through one
        // each need their own.
        Assert.Equal(
            [(3, false, false), (1, true, false), (1, false, true)],
            list.Batches.Select(batch => (batch.Instances.Count, batch.Style.Mirrored, batch.Style.SeeThrough)));
    }


    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-8, 0, false)] // Seen from too far aside.
    [InlineData(0, 90, false)] // Turned its side to the camera.
    public void ANarrowedMeshIsDrawnOnlyWhereAllOfItIsSeenFromWithinItsCone(float eyeX, float yaw, bool narrowed)
    {
        // A mesh of its own, because narrowing is stored on the mesh and would otherwise reach
        // other tests through the shared cube.
        Mesh cube = Mesh.Build(toy => toy.Box(0xFFFFFF, default, new Vector3(2)));
        Mesh.NarrowTogether(new Narrowing(new ViewCone(Vector3.Forward, 12), Spacing: 0.05f), [cube], [default]);
        Camera camera = Spawn(new Camera());
        camera.Object.At(eyeX, 0, 0);
        // From 8 aside at a distance of 30 the cube is seen at about 15 degrees, outside the
        // cone's 12. The cone belongs to the mesh, so turning the mesh turns the cone away too.
        Spawn(new MeshView(cube)).Object.At(0, 0, 30).Turned(y: yaw);

        list.Fill(camera);
        // The whole mesh is drawn until the narrowed one is ready.
        Assert.Same(cube, list.Batches.Single().Style.Mesh);
        Assert.True(SpinWait.SpinUntil(() => Background.IsIdle, 5000));
        list.Fill(camera);

        Assert.Same(narrowed ? cube.Narrowed : cube, list.Batches.Single().Style.Mesh);
        // A mesh not seen from within its cone does not even start the work.
        Assert.Equal(narrowed, cube.Narrowed is not null);
    }

    [Theory]
    [InlineData(1, 0.085f, true)]
    [InlineData(1.1f, 0.085f, false)] // Grown, as in a punch: the hull swells less.
    [InlineData(1, 0.06f, false)] // Another camera's ink.
    public void ANarrowedOutlineServesOnlyWhereTheHullSwellsAsItWasNarrowedFor(float scale, float inkWidth, bool narrowedOutline)
    {
        Mesh cube = Mesh.Build(toy => toy.Box(0xFFFFFF, default, new Vector3(2)));
        var how = new Narrowing(new ViewCone(Vector3.Forward, 12), 0.05f, new OutlineSwell(new Vector3(1, 1, 1.5f), 0.085f));
        Mesh.NarrowTogether(how, [cube], [default]);
        Camera camera = Spawn(new Camera { InkWidth = inkWidth });
        // At a scale of 1 this is the very stretch the outline was narrowed for.
        Spawn(new MeshView(cube)).Object.At(0, 0, 30).Scaled(scale, scale, 1.5f * scale);

        list.Fill(camera);
        Assert.True(SpinWait.SpinUntil(() => Background.IsIdle, 5000));
        list.Fill(camera);

        // Where the outline does not fit, the mesh with only its surface narrowed still serves.
        Assert.Same(narrowedOutline ? cube.NarrowedOutline : cube.Narrowed, list.Batches.Single().Style.Mesh);
        // Both copies are made whichever one is drawn, and only the second has its hull cut down.
        Assert.NotEqual(cube.Narrowed!.Hull!.Indices.Length, cube.NarrowedOutline!.Hull!.Indices.Length);
    }

    // A picture of what stands still is drawn from one part, and every frame from the other: between them each mesh is drawn
    // once, and the see-through ones, which must come after everything solid, always with the rest.
    [Fact]
    public void KeepingTheListedSolidCopiesAndKeepingTheRestShareOutEveryMeshOnce()
    {
        Camera camera = Spawn(new Camera());
        MeshView still = Spawn(new MeshView(Cube)), glass = Spawn(new MeshView(Cube) { Color = Color.White.WithAlpha(0.5f) });
        MeshView moving = Spawn(new MeshView(Cube));
        foreach ((MeshView view, int at) in (ReadOnlySpan<(MeshView, int)>)[(still, -4), (glass, 0), (moving, 4)])
            view.Object.At(at, 0, 20);
        list.Fill(camera);
        // One flag for each mesh, in the order of the spans, so a visual's answer is repeated for
        // all its meshes.
        bool[] listed = [.. list.Spans.SelectMany(span => Enumerable.Repeat(span.Visual != moving, span.Meshes))];

        list.KeepOnly(listed, theirs: true);
        Assert.Equal([(1, false)], Kept());
        list.KeepOnly(listed, theirs: false);
        // The glass is here although it was listed. The moving cube, left out by the first call,
        // is back, so each call starts from the whole filled list.
        Assert.Equal([(1, false), (1, true)], Kept());

        IEnumerable<(int, bool)> Kept() =>
            list.Batches.Select(batch => (batch.Instances.Count, batch.Style.SeeThrough)).Order();
    }

    // A part of the screen leaves batches out, which the next frame must still take back rather than build anew.
    [Fact]
    public void AListRefilledAfterKeepingOnePartOfTheScreenAllocatesNothing()
    {
        Camera camera = Spawn(new Camera());
        Mesh ball = Mesh.Build(toy => toy.Ball(0xFFFFFF, default, 1));
        new SceneObject("left").At(-6, 0, 20).Mesh(Cube).Spawn();
        new SceneObject("right").At(6, 0, 20).Mesh(ball).Spawn();
        var leftCorner = new Area(Vector2.Zero, new Vector2(100, Screen.Height));
        // The first rounds may allocate while the list grows; only later ones are measured.
        Refill();
        Refill();

        long allocated = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Refill();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The two objects have different meshes and so a batch each. One left shows that the other
        // really was left out, without which the zero below would prove little.
        Assert.Single(list.Batches);
        Assert.Equal(0, allocated);

        void Refill()
        {
            list.Fill(camera);
            list.KeepOnly(leftCorner, room: 0);
        }
    }

    [Fact]
    public void AShakeMovesThePictureButNotTheRigAndDiesAway()
    {
        Camera camera = Spawn(new Camera());
        camera.Object.Add(new CameraShake(), out CameraShake shake);

        shake.ShakeOnce(4, 4, 0.1f, 1);
        Seconds(0.15f);
        // The shake shifts only the eye of the drawn view; the camera's own position stays put.
        Assert.NotEqual(Vector3.Zero, camera.DrawnView().Eye);
        Assert.Equal(Vector3.Zero, camera.Position);

        Seconds(1);
        Assert.Equal(Vector3.Zero, camera.DrawnView().Eye);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still holds the camera when garbage is
    /// collected. Main is read first, so that whatever the search remembers is put to the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference FoundThenDestroyed()
    {
        Camera camera = Spawn(new Camera { IsMain = true });
        Assert.Same(camera, Camera.Main);
        camera.Object.Destroy();
        Frames();
        return new WeakReference(camera.Object);
    }

    static T Spawn<T>(T component) where T : Component => new SceneObject("thing").Add(component).Spawn().Get<T>();

    sealed class Seeker(List<Camera> found) : Component
    {
        /// <summary>
        /// Asks during its own creation, the moment the scene test is about.
        /// </summary>
        protected override void OnCreate() => found.Add(Camera.Main);
    }
}
