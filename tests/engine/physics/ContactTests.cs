/*
 * Flies small sensors at trigger volumes through a running world and compares the enter and exit
 * callbacks written to the journal with those expected. Flying builds the moving sensor, the
 * inherited Probed gives objects that journal their callbacks, and Contacts picks the contact
 * entries out of that journal. The tests place objects, let frames pass with Frames or Seconds,
 * and then read, since callbacks come while frames run. Others compare the engine's overlap, sweep
 * and query answers with a slower reference, over random cases drawn from fixed seeds. The last
 * drops a rigid body on a floor.
 */
using Jitter2.Collision;

namespace Brassline.Tests;

public sealed class ContactTests : JournalTest
{
    /// <summary>
    /// Units a second. The test's two walls stand 0.5 apart, which this speed covers in about 0.004
    /// seconds.
    /// </summary>
    const float BulletSpeed = 120;

    /// <summary>
    /// Contact entries read like "bullet.enter:near", so the colon tells them from plain ones like
    /// "a.create". Read empties the journal, so a test that checks the result more than once keeps
    /// it in a local first.
    /// </summary>
    string Contacts => string.Join(' ', Read().Split(' ').Where(entry => entry.Contains(':')));

    [Fact]
    public void ABulletNeverPassesThroughAThinTargetAndStopsAtTheFirst()
    {
        // The farther wall is listed first, and both lie within one step's flight.
        SceneObject far = Probed("far").Trigger(Volume.Box(4, 4, 0.01f)).Spawn(),
            near = Probed("near").Trigger(Volume.Box(4, 4, 0.01f)).Spawn();
        Vector3 impact = default;
        SceneObject bullet = Flying("bullet", BulletSpeed, (probe, callback) =>
        {
            if (!callback.StartsWith("enter")) return;
            // The contact point has to be copied here, during the callback, for the check after
            // the flight.
            impact = Physics.ContactPoint;
            // Switching itself off at the first wall is what must keep the far one out of the
            // journal. It also explains why no exit is expected.
            probe.Object.Active = false;
        });

        // The odd step of 0.13 puts the wall at about ninety different places within a step's
        // flight, so a miss at some particular distance would show.
        for (float z = 0.3f; z < 12; z += 0.13f)
        {
            near.Place(Vector3.Forward * z);
            far.Place(Vector3.Forward * (z + 0.5f));
            // The bullet goes back to the start before it is switched on, and Place is a jump, so
            // the return flight meets no wall.
            bullet.Place(Vector3.Zero).Active = true;
            // At 120 units a second this is a flight of 30, well past the farthest wall at 12.
            Seconds(0.25f);

            Assert.Equal("bullet.enter:near near.enter:bullet", Contacts);
            // The point expected is the bullet's centre as it touches: its radius of 0.1 and half
            // the wall's thickness, 0.005, short of the wall. For z = 0.3 that is 0.195.
            Assert.Equal(z - 0.105f, impact.Z, 0.02f);
        }
    }

    [Fact]
    public void ASensorMeetsWhatBeganFarBehindItAndWhatMovedPastOthers()
    {
        // The rail reaches from z = -200 to 200 and the next box from -10 to 10, so the runner
        // starts inside both, though the rail's near end lies far behind it.
        Probed("rail").Trigger(Volume.Box(1, 1, 400)).Spawn();
        Probed("deep").Trigger(Volume.Box(1, 1, 20)).Spawn();
        // These stand at x = 5, clear of the runner's path, and serve as the others that the cart
        // moves past.
        for (int z = 20; z < 60; z += 2) new SceneObject("post").Trigger(Volume.Box(1, 1, 1)).At(5, 0, z).Spawn();
        // The cart covers 80 units in 4 seconds, against the runner's 10 a second. They close at
        // 30 a second and meet after about 1.3 seconds, near z = 13.
        Probed("cart").Trigger(Volume.Box(1, 1, 1)).At(0, 0, 40).Spawn().MoveTo(Axis.Z, -40, 4, Ease.Linear);
        Flying("runner", 10);
        Seconds(3);

        string seen = Contacts;
        foreach (string other in new[] { "rail", "deep", "cart" }) Assert.Contains($"runner.enter:{other}", seen);
        // The runner leaves this box at about z = 10.1, one second into the flight.
        Assert.Contains("runner.exit:deep", seen);
    }

    [Fact]
    public void ASensorMeetsATriggerWhereverItsParentCarriedItAndAtTheSizeItWasGiven()
    {
        // The triggers stand still for a while first, so that their bounds are known before they change.
        SceneObject carrier = new SceneObject("carrier").At(30, 0, 0)
            .Child(Probed("passenger").Trigger(Volume.Box(1, 1, 1)).At(0, 0, 20)).Spawn();
        // One unit wide at x = 6, the gate begins clear of the runner's path along x = 0.
        Probed("gate").Trigger(Volume.Box(1, 1, 1), out Collider gate).At(6, 0, 40).Spawn();
        Frames(10);
        // Moving the parent alone takes the passenger from (30, 0, 20) to (0, 0, 20), into the
        // path.
        carrier.Position = Vector3.Zero;
        // Now 14 wide, the gate reaches from x = -1 to 13 and lies across the path without having
        // moved.
        gate.Volume = Volume.Box(14, 1, 1);
        Flying("runner", 20);
        Seconds(3);

        string seen = Contacts;
        Assert.Contains("runner.enter:passenger", seen);
        Assert.Contains("runner.enter:gate", seen);
    }

    [Fact]
    public void TriggersListedAfterOneSwitchedOffAreStillMetAndItIsMetAgainOnceBack()
    {
        // The posts stand at z = 10, 15 and so on to 35, and the runner covers 40 units in each
        // flight of two seconds.
        SceneObject[] posts =
            [.. Enumerable.Range(0, 6).Select(i => Probed($"post{i}").Trigger(Volume.Box(1, 1, 1)).At(0, 0, 10 + 5 * i).Spawn())];
        Frames(5);
        posts[1].Active = posts[3].Active = false;
        SceneObject runner = Flying("runner", 20);
        Seconds(2);

        Assert.Equal("post0 post2 post4 post5", string.Join(' ', Entered()));
        // post3 stays off, so the second flight must still pass it over.
        posts[1].Active = true;
        runner.Place(Vector3.Zero);
        Seconds(2);

        Assert.Equal("post0 post1 post2 post4 post5", string.Join(' ', Entered()));

        // Takes the runner's side of each contact and cuts it to the other's name:
        // "runner.enter:post0" gives "post0". Names come in the order met, and each call drains
        // the journal, so the second shows the second flight alone.
        IEnumerable<string> Entered() => Contacts.Split(' ').Where(entry => entry.StartsWith("runner.enter:"))
            .Select(entry => entry["runner.enter:".Length..]);
    }

    [Fact]
    public void AJumpTouchesNothingOnTheWay()
    {
        Probed("wall").Trigger(Volume.Box(4, 4, 1)).At(0, 0, -50).Spawn();
        // So slow that its own flight in ten frames is a fraction of a unit, which leaves the jump
        // as the one long move.
        SceneObject bullet = Flying("bullet", 1);
        Frames(5);
        // The wall at z = -50 lies between the old place and the new one at -100. Were Place swept
        // like an ordinary move, the bullet would enter the wall.
        bullet.Place(Vector3.Back * 100);
        Frames(5);

        Assert.Equal("", Contacts);
    }

    [Fact]
    public void ATweenedObjectEntersAndLeavesOnce()
    {
        // With a speed of 0 the sensor rests at the origin, so the contact must come from the
        // trigger's movement.
        Flying("runner", 0);
        // The door is 4 wide and goes from x = -6 to 6, so it is clear of the origin at both ends.
        // Its turn makes it cross the sensor at a slant.
        Probed("door").Trigger(Volume.Box(4, 4, 1)).At(-6, 0).Turned(y: 20).Spawn().MoveTo(Axis.X, 6, 1);
        Seconds(2);

        Assert.Equal("runner.enter:door door.enter:runner runner.exit:door door.exit:runner", Contacts);
    }

    [Fact]
    public void AContactIsDroppedWhenItsColliderWasSwitchedOffEarlierInTheStep()
    {
        // With &= the first enter switches the collider off and no later callback can switch it on
        // again. A plain assignment would do so at the next callback that is not an enter.
        Probed("crate", (probe, callback) => probe.Object.Get<Collider>().Enabled &= !callback.StartsWith("enter"))
            .Trigger(Volume.Box(4, 4, 1)).At(0, 0, 10).Spawn();
        // Both fly from the same place at the same speed and reach the crate in the same step.
        // "one" is spawned first, as C# evaluates the left side of the assignment first, and its
        // contact takes away the one that "two" would have had.
        Flying("one", BulletSpeed).Tag = Flying("two", BulletSpeed).Tag = "Bullet";
        Seconds(1);

        Assert.Equal("one.enter:crate crate.enter:one", Contacts);
    }

    [Fact]
    public void AHiddenWorldMeetsNothingUntilTheNextSceneIsLoaded()
    {
        // An empty scene is booted so that there is one to load by name later.
        GameLoop.Boot(new Scene("Level", 0, () => []));
        Probed("door").Trigger(Volume.Box(4, 4, 1)).At(0, 0, 5).Spawn();
        Flying("runner", 10);
        Scenes.WorldHidden = true;
        // Long enough for the runner to go right through the door, which stands at z = 5.
        Seconds(1);
        Assert.Equal("", Contacts);

        Scenes.Load("Level");
        // The load takes place in the next frame. Objects spawned before that would be replaced
        // along with the old scene.
        Frames();
        Probed("gate").Trigger(Volume.Box(4, 4, 1)).At(0, 0, 5).Spawn();
        Flying("bullet", 10);
        Seconds(1);
        Assert.Equal("bullet.enter:gate gate.enter:bullet bullet.exit:gate gate.exit:bullet", Contacts);
    }

    [Fact]
    public void QueriesHeedShapesAndLayers()
    {
        Layers board = Layers.Numbered(5);
        new SceneObject("ball").Trigger(Volume.Sphere(1)).At(0, 0, 5).Spawn();
        new SceneObject("slot").Trigger(Volume.Box(1, 1, 1)).At(0, 0, 10).Scaled(2).OnLayer(board).Spawn();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100, Layers.All, out RayHit hit));
        // The ball's centre is at 5 and its radius is 1, so its near side is at 4.
        Assert.Equal(4, hit.Distance, 0.02f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100, board, out hit));
        // Asked for the board's layer, the ray passes the ball. The slot's scale of 2 makes its
        // half depth 1, so its face is at 10 - 1 = 9.
        Assert.Equal(9, hit.Point.Z, 0.02f);
        // The ray runs about 1.27 from the ball's axis, outside its radius but inside the box
        // around it, so a test of bounds alone would report a hit. A length of 8 ends it before
        // the slot at 9.
        Assert.False(Physics.Raycast(new Vector3(0.9f, 0.9f, 0), Vector3.Forward, 8, Layers.All, out _));
        // The ball ends at 6 and the slot begins at 9, both 1.5 from the centre asked about, so a
        // radius of 1.6 just reaches the two.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Forward * 7.5f, 1.6f, Layers.All, []).Count);
        Assert.Equal("slot", Assert.Single(Physics.OverlapBox(Vector3.Forward * 7.5f, new Vector3(2), board, [])).Object.Name);
    }

    // Upright boxes and spheres are told apart without the library's search, which must never be seen to answer otherwise:
    // apart, deep within each other, and grazing by a little more or less than the library's own margin.
    [Fact]
    public void UprightBoxesAndSpheresMeetWhereverTheLibrarySaysTheyDo()
    {
        var dice = new Dice(11);
        for (int pair = 0; pair < 4000; pair++)
        {
            PlacedVolume a = Any(Vector3.Zero), b = Any(dice.InsideUnitSphere * 4);
            // Slide the second along a line from the first until the two just touch, then a little either way.
            Vector3 direction = (b.Centre - a.Centre).Normalized;
            // The centres coincide at 0 and the volumes are far apart at 20, so the edge of
            // contact lies between. Forty halvings narrow it down as far as a float can tell.
            float low = 0, high = 20;
            for (int i = 0; i < 40; i++)
            {
                float middle = (low + high) / 2;
                if (NarrowPhase.Overlap(a, b with { Centre = direction * middle }, a.Rotation, b.Rotation, a.Centre, direction * middle))
                    low = middle;
                else high = middle;
            }
            // Three pairs in four end within 0.01 of touching, where the two answers are likeliest
            // to differ. The fourth is moved by up to 1, to cover clear hits and misses.
            float along = low + dice.Range(-0.01f, 0.01f) * (pair % 4 == 0 ? 100 : 1);
            PlacedVolume moved = b with { Centre = direction * along };
            Assert.Equal(
                NarrowPhase.Overlap(a, moved, a.Rotation, moved.Rotation, a.Centre, moved.Centre), a.Overlaps(moved));
        }

        // About half are boxes with a radius of 0, the rest spheres with no extents. Identity
        // rotations keep the boxes upright.
        PlacedVolume Any(Vector3 at) => dice.Value < 0.5f
            ? new PlacedVolume(at, Quaternion.Identity, new Vector3(dice.Range(0, 3f), dice.Range(0, 3f), dice.Range(0, 3f)), 0)
            : new PlacedVolume(at, Quaternion.Identity, Vector3.Zero, dice.Range(0.05f, 3f));
    }

    // The same for a volume on its way past another: its path slid aside, or its start along the way, until the library
    // just finds them meeting, and then a little either way.
    [Fact]
    public void UprightBoxesAndSpheresPassWhereverTheLibrarySaysTheyDo()
    {
        var dice = new Dice(12);
        for (int pair = 0; pair < 4000; pair++)
        {
            PlacedVolume a = Any(), b = Any();
            Vector3 way = dice.InsideUnitSphere.Normalized * dice.Range(0.5f, 10f);
            // The start lies half to one whole way behind the origin, so the path reaches the
            // origin or goes past it. b's centre is within 1 of there.
            Vector3 aside = Vector3.Cross(way, dice.InsideUnitSphere).Normalized, before = -way * dice.Range(0.5f, 1f);
            bool slidAside = pair % 2 == 0;
            // Even pairs shift the whole path sideways, so the volumes graze in passing. Odd ones
            // start farther back, so the path ends just as it arrives.
            PlacedVolume At(float slide) => a with { Centre = slidAside ? before + aside * slide : before - way * slide };

            float low = 0, high = 20;
            for (int i = 0; i < 40; i++)
            {
                float middle = (low + high) / 2;
                if (LibraryMeets(At(middle))) low = middle;
                else high = middle;
            }
            // Of every eight pairs, the first two get the hundredfold offset, which gives one of
            // each kind of slide.
            PlacedVolume moved = At(low + dice.Range(-0.01f, 0.01f) * (pair % 8 < 2 ? 100 : 1));
            Assert.Equal(LibraryMeets(moved), moved.Sweep(way, b, out _));

            // The library can report a meeting beyond the end of the way, so the share must be at
            // most 1: a share of 1.2 lies a fifth of the way too far. The default velocity keeps b
            // still.
            bool LibraryMeets(PlacedVolume from) =>
                NarrowPhase.Sweep(from, b, from.Rotation, b.Rotation, from.Centre, b.Centre, way, default,
                    out _, out _, out _, out float share) && share <= 1;
        }

        PlacedVolume Any() => dice.Value < 0.5f
            ? new PlacedVolume(
                dice.InsideUnitSphere, Quaternion.Identity, new Vector3(dice.Range(0, 3f), dice.Range(0, 3f), dice.Range(0, 3f)), 0)
            : new PlacedVolume(dice.InsideUnitSphere, Quaternion.Identity, Vector3.Zero, dice.Range(0, 3f));
    }

    [Fact]
    public void AQueryFindsWhatTryingEveryColliderFindsInTheSameOrderAsTheWorldChanges()
    {
        var dice = new Dice(7);
        Layers other = Layers.Numbered(6);
        var things = new List<SceneObject>();
        SceneObject carrier = new SceneObject("carrier").Spawn();
        for (int i = 0; i < 300; i++) things.Add(Thing(i));
        int asked = 0, blasts = 0;

        // The game asks from a contact callback too, in the middle of the step, as a bullet's blast does.
        Flying("bullet", 30, (probe, callback) =>
        {
            if (!callback.StartsWith("enter")) return;
            Ask(probe.Object.Position);
            // Counted after Ask, so a query whose comparison threw is not included.
            blasts++;
        });
        for (int round = 0; round < 40; round++)
        {
            // Some of each change that the contacts' order must hear of, with queries between them and the next step.
            for (int i = 0; i < 8; i++)
            {
                SceneObject thing = dice.Pick(things);
                switch (dice.Range(0, 5))
                {
                    // Range leaves out its upper bound, so the draw is 0 to 4 and the default case
                    // stands for 4.
                    case 0: thing.Position += new Vector3(dice.Range(-4f, 4f), 0, dice.Range(-30f, 30f)); break;
                    case 1: thing.Active = !thing.Active; break;
                    case 2: thing.Get<Collider>().Volume = Volume.Box(1, 1, dice.Range(0.5f, 40f)); break;
                    case 3: things.Add(Thing(things.Count)); break;
                    default: carrier.Position += Vector3.Forward * dice.Range(-10f, 10f); break;
                }
                Ask(new Vector3(dice.Range(-6f, 6f), 0, dice.Range(-10f, 110f)));
            }
            // More moves than the order follows, as while steps are stopped: the next step builds it afresh, without those
            // that went meanwhile.
            if (round % 10 == 9)
            {
                for (int i = 0; i < 3; i++) dice.Pick(things).Active = false;
                // Every pass moves all the things, and passes go on until the total exceeds
                // MostMoved. The full name is needed because the Contacts property hides the class
                // here.
                for (int moves = 0; moves <= Brassline.Engine.Contacts.MostMoved; moves += things.Count)
                {
                    foreach (SceneObject thing in things) thing.Position += Vector3.Forward * dice.Range(-1f, 1f);
                }
                Ask(new Vector3(dice.Range(-6f, 6f), 0, dice.Range(-10f, 110f)));
            }
            // Between none and two frames, so some rounds pile their changes on those of the round
            // before.
            Frames(dice.Range(0, 3));
        }

        // The rounds alone ask 40 * 8 + 4 = 324 times. The second condition makes sure that a
        // contact callback really asked as well.
        Assert.True(asked > 300 && blasts > 0, $"{asked} queries, {blasts} of them in a contact");

        void Ask(Vector3 at)
        {
            float radius = dice.Range(0.5f, 12f);
            Layers layers = dice.Value < 0.2f ? other : Layers.All;
            // The version that tries every collider is the reference. Names are joined in the
            // order found, so a different order fails just as a missing collider does.
            Assert.Equal(
                Names(Physics.OverlapSphereTryingAll(at, radius, layers, [])), Names(Physics.OverlapSphere(at, radius, layers, [])));
            var half = new Vector3(dice.Range(0.5f, 8f), 2, dice.Range(0.5f, 30f));
            Assert.Equal(Names(Physics.OverlapBoxTryingAll(at, half, layers, [])), Names(Physics.OverlapBox(at, half, layers, [])));
            asked++;
        }

        SceneObject Thing(int i)
        {
            // Posts, long rails, balls, some turned, some carried by a parent that moves, some on another layer.
            var shape = (i % 7) switch
            {
                0 => Volume.Box(1, 1, dice.Range(24f, 200f)),
                1 => Volume.Sphere(dice.Range(0.3f, 3f)),
                _ => Volume.Box(dice.Range(0.5f, 3f), 1, dice.Range(0.5f, 6f)),
            };
            SceneObject thing = new SceneObject($"thing{i}").Trigger(shape)
                .At(dice.Range(-6f, 6f), 0, dice.Range(-20f, 120f)).Turned(y: i % 3 == 0 ? dice.Range(0f, 90f) : 0);
            if (i % 5 == 0) thing.OnLayer(other);
            // Carried things change place with the carrier, without any change to their own
            // position.
            return thing.Spawn(i % 11 == 0 ? carrier : null);
        }

        // Each thing has its own number in its name, so equal text means the same things in the
        // same order.
        static string Names(List<Collider> found) => string.Join(' ', found.Select(collider => collider.Object.Name));
    }

    [Fact]
    public void DebrisFliesOffAndLands()
    {
        new SceneObject("floor").Add(new Solid(Volume.Box(100, 2, 100).At(0, -1))).Spawn();
        new SceneObject("shard").At(0, 3).Add(new RigidBody(Volume.Box(1, 1, 1)), out RigidBody shard).Spawn();
        Seconds(1);
        // While kinematic the body hangs where it was put, so the fall begins with the release
        // below.
        Assert.Equal(3, shard.Position.Y);

        shard.IsKinematic = false;
        // The blast is one unit to the left of the shard, hence the drift towards positive X
        // checked at the end.
        shard.AddExplosion(10, new Vector3(-1, 3, 0), radius: 10, lift: 1);
        Seconds(5);
        // Half the shard's height of 1, as it lies flat on the floor's top at 0.
        Assert.Equal(0.5f, shard.Position.Y, 0.05f);
        Assert.InRange(shard.Position.X, 2, 20);
    }

    /// <summary>
    /// Moves through Position in every fixed step, which is swept for contacts on the way, unlike
    /// Place. It starts at the origin and flies along +Z, covering speed * Time.Step in a step.
    /// </summary>
    SceneObject Flying(string name, float speed, Action<Probe, string>? also = null) => Probed(name, also)
        .Sensor(Volume.Sphere(0.1f)).Add(new EveryStep(self => self.Position += Vector3.Forward * speed * Time.Step)).Spawn();
}
