/*
 * Throws and drops rigid bodies onto solid floors and checks where they come to rest. A body is
 * spawned kinematic, given a frame, and then released by clearing IsKinematic, after which its
 * velocity or impulse is set and frames are run. Floor and Brick set up the common pieces, and
 * Lowest works out how far down a turned shape reaches, so that sinking can be measured in any
 * pose.
 */
namespace Brassline.Tests;

public sealed class DebrisTests : EngineTest
{
    const float FloorTop = 0, FloorHalfWidth = 10;

    // A ball rolls on until the air slows it.
    const float LongestRoll = 30;

    // Planks, bricks, slabs and a ball, thrown down hard, up high, sideways and spinning.
    public static TheoryData<string, float, float, float> Throws => new()
    {
        { "plank", 2.4f, 0.3f, 0.6f },
        { "brick", 1, 0.5f, 0.5f },
        { "slab", 3, 1, 2 },
        { "ball", 0, 0.5f, 0 },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void DebrisComesToRestOnTheFloorAndNeverSinksIntoIt(string name, float width, float height, float depth)
    {
        Floor(halfWidth: 100);
        Vector3[] throws = [new(0, -40, 0), new(3, 14, 5), new(-9, 2, 0), new(2, -25, -6)];
        for (int i = 0; i < throws.Length; i++)
        {
            // A width of 0 marks the ball, whose height is then its radius.
            Volume shape = width == 0 ? Volume.Sphere(height) : Volume.Box(width, height, depth);
            // Throws are 40 apart along Z, and each starts more tilted than the last: throw 2 is
            // turned by 20 and 50 degrees.
            new SceneObject(name).At(0, 3, 40 * i).Turned(x: 10 * i, z: 25 * i)
                .Add(new RigidBody(shape), out RigidBody piece).Spawn();
            Frames(1);
            piece.IsKinematic = false;
            piece.AddImpulse(throws[i]);
            piece.Spin += new Vector3(4, 9, -3) * i;

            // Gives up after 30 * 60 = 1800 frames. A piece still moving then fails the check for
            // zero velocity below.
            for (int frame = 0; frame < LongestRoll * 60 && !(piece.Velocity == Vector3.Zero && piece.Spin == Vector3.Zero); frame++)
            {
                Frames(1);
                // A tenth of a unit is allowed during impact, but just 0.03 once the piece is at
                // rest.
                Assert.True(Lowest(piece, shape) > FloorTop - 0.1f, $"{name}, throw {i}, sank to {Lowest(piece, shape)}");
            }

            Assert.Equal(Vector3.Zero, piece.Velocity);
            Assert.Equal(FloorTop, Lowest(piece, shape), 0.03f);
            piece.Object.Active = false;
        }
    }

    /// <summary>
    /// In the first case the brick's centre starts 0.2 past the edge, with 0.3 of its width above
    /// the floor, so it has to tip. In the second it starts 2 inside the edge and slides off at 12
    /// units a second.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(-2, 12)]
    public void DebrisOverTheEdgeTipsOffAndFallsBesideTheFloor(float beyondEdge, float sideways)
    {
        Floor();
        new SceneObject("brick").At(FloorHalfWidth + beyondEdge, 0.5f).Add(new RigidBody(Volume.Box(1, 0.5f, 1)), out RigidBody brick)
            .Spawn();
        Frames(1);
        brick.IsKinematic = false;
        brick.Velocity = Vector3.Right * sideways;
        Seconds(3);

        Assert.InRange(brick.Position.X, FloorHalfWidth, FloorHalfWidth + 40);
        Assert.True(brick.Position.Y < FloorTop - 10, $"It stayed at {brick.Position.Y}, beside the floor.");
    }

    [Fact]
    public void ASolidTakenAwayHoldsNothingUpAndTheOthersStay()
    {
        // The shelf's top is at 5. Were it still solid, the first brick would stop at 5.25 instead
        // of 0.25.
        SceneObject first = new SceneObject("shelf").Add(new Solid(Volume.Box(4, 1, 4).At(0, 4.5f))).Spawn();
        Floor();
        // Added after the floor, as the other shelf was before it, so removals on both sides of
        // the floor must leave it in place.
        SceneObject last = new SceneObject("shelf").Add(new Solid(Volume.Box(4, 1, 4).At(0, 8.5f, 40))).Spawn();
        first.Active = false;
        last.Destroy();
        // Destruction is carried out during a frame, so one has to pass before the bricks are
        // dropped.
        Frames(1);

        RigidBody[] bricks = [.. new[] { 0f, 40 }.Select(z => Brick(new Vector3(0, 12, z)))];
        Seconds(4);

        Assert.All(bricks, brick => Assert.Equal(FloorTop + 0.25f, brick.Position.Y, 0.03f));
    }

    [Fact]
    public void ABodyThatTheLibraryTakesOverAgainMovesAsANewOneWould()
    {
        Floor();
        // A size of its own, so that the first brick has a new body and the second the first one's, thrown alike.
        Volume size = Volume.Box(1.01f, 0.5f, 1);
        List<Vector3> first = TipOffTheEdge(size), again = TipOffTheEdge(size);

        // Compared exactly: anything left over from the body's first use would show in the path.
        Assert.Equal(first, again);
    }

    // Where it stood at each fixed step: frames and steps keep a different pace, which the first frame of each meets apart.
    List<Vector3> TipOffTheEdge(Volume size)
    {
        List<Vector3> path = [];
        // The callback adds to whichever list the path variable holds. Putting a new list there on
        // release drops the steps recorded while the piece was kinematic.
        new SceneObject("tipped").At(FloorHalfWidth + 0.2f, 0.5f).Turned(z: 10).Add(new RigidBody(size), out RigidBody piece)
            .Add(new EveryStep(tipped => path.Add(tipped.Position))).Spawn();
        Frames(1);
        (piece.IsKinematic, path) = (false, []);
        (piece.Velocity, piece.Spin) = (new Vector3(3, 5, 0), new Vector3(1, 2, 0));
        Until(() => path.Count >= 60);
        // The piece must be gone, a frame included, before the next call asks for a body of the
        // same size.
        piece.Object.Destroy();
        Frames(1);
        // More than 60 steps may have been recorded by the time the wait ends, so both paths are
        // cut to equal length.
        return path[..60];
    }

    [Fact]
    public void AHeapOfBricksAcrossTheEdgesOfManyTilesAllComeToRest()
    {
        // Each brick lies across four tiles' corners, so the library moves all of them, and holds more pairs than its table
        // first has room for: it must grow it.
        const int Side = 18;
        // Tiles are 0.1 narrower than this, which leaves gaps between them. Bricks stand half a
        // pitch off, right above where four tiles meet.
        const float Pitch = 2;
        foreach (int cell in Enumerable.Range(0, Side * Side))
        {
            (int x, int z) = Math.DivRem(cell, Side);
            new SceneObject("tile").Add(new Solid(Volume.Box(Pitch - 0.1f, 2, Pitch - 0.1f).At(x * Pitch, FloorTop - 1, z * Pitch)))
                .Spawn();
        }
        List<RigidBody> bricks = [];
        foreach (int cell in Enumerable.Range(0, (Side - 1) * (Side - 1)))
        {
            (int x, int z) = Math.DivRem(cell, Side - 1);
            new SceneObject("brick").At((x + 0.5f) * Pitch, 1, (z + 0.5f) * Pitch).Add(new RigidBody(Volume.Box(1, 0.5f, 1)),
                out RigidBody brick).Spawn();
            bricks.Add(brick);
        }
        Frames(1);
        // Released together after all are spawned, so the 17 * 17 = 289 bricks land at the same
        // time.
        bricks.ForEach(brick => brick.IsKinematic = false);
        Seconds(3);

        Assert.All(bricks, brick => Assert.Equal(FloorTop + 0.25f, brick.Position.Y, 0.03f));
    }

    RigidBody Brick(Vector3 at)
    {
        new SceneObject("brick").At(at.X, at.Y, at.Z).Add(new RigidBody(Volume.Box(1, 0.5f, 1)), out RigidBody brick).Spawn();
        Frames(1);
        brick.IsKinematic = false;
        return brick;
    }

    /// <summary>
    /// The box is 2 high and centred 1 below FloorTop, which puts its upper face at FloorTop. Along
    /// Z it reaches from -50 to 350.
    /// </summary>
    static void Floor(float halfWidth = FloorHalfWidth) =>
        new SceneObject("floor").Add(new Solid(Volume.Box(2 * halfWidth, 2, 400).At(0, FloorTop - 1, 150))).Spawn();

    static float Lowest(RigidBody piece, Volume shape)
    {
        if (shape.IsSphere) return piece.Position.Y - shape.Size.Y / 2;

        Quaternion turn = piece.Object.Rotation;
        Vector3 half = shape.Size / 2;
        // Adds up how far each half side reaches vertically. An unturned brick of 1 by 0.5 by 1
        // gives 0.25, and one turned on its end about Z gives 0.5.
        float reach = MathF.Abs(turn.Turn(Vector3.Right).Y) * half.X + MathF.Abs(turn.Turn(Vector3.Up).Y) * half.Y
            + MathF.Abs(turn.Turn(Vector3.Forward).Y) * half.Z;
        return piece.Position.Y - reach;
    }
}
