/*
 * Follows objects and components from creation to destruction and checks the order of their
 * callbacks. Probed objects journal their own callbacks and can run an extra action in them, while
 * the Napper journals its frame callback. Read returns the entries since the last read and empties
 * the journal, so successive checks cover successive stretches of frames. Lasting and Passing are
 * managers for comparing what a scene load keeps with what it replaces.
 */
namespace Brassline.Tests;

public sealed class LifetimeTests : JournalTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        SceneObject a = Probed("a").Spawn();
        a.Get<Probe>().After(Wait.Frame, () => Journal.Add("routine"));
        a.Delay(0, () => Journal.Add("tween"));
        // Asked for before the first frame, yet the object still goes through that whole frame and
        // is destroyed at its end.
        a.Destroy();
        MainThread.Post(() =>
        {
            Journal.Add("posted");
            // Posted while posts are being run, so it waits for the next frame instead of joining
            // this one.
            MainThread.Post(() => Journal.Add("posted-again"));
        });
        Assert.Equal("a.create a.enable", Read());

        GameLoop.Frame(0.03f);
        Assert.Equal("posted a.start a.step a.frame routine tween a.late a.disable a.destroy", Read());
        Assert.False(a.Exists());
        GameLoop.Frame(0.03f);
        Assert.Equal("posted-again", Read());
    }

    [Theory]
    [InlineData("create", "a.create", "a.enable")]
    [InlineData("enable", "a.create a.enable a.disable", "a.enable")]
    public void AnObjectMayDeactivateItselfWhileComingToLife(string during, string first, string onceReactivated)
    {
        bool hidden = false;
        SceneObject a = Probed("a", (probe, callback) =>
        {
            // The hidden flag lets this happen once. Without it, the "enable" case would switch
            // itself off again when reactivated.
            if (callback != during || hidden) return;
            hidden = true;
            probe.Object.Active = false;
        }).Spawn();
        Frames(3);
        Assert.Equal(first, Read());

        a.Active = true;
        Assert.Equal(onceReactivated, Read());
    }

    [Fact]
    public void ParentsAreDestroyedWhileTheirChildrenStand()
    {
        SceneObject child = Probed("child");
        // Runs in every callback of the parent, its destruction included. A failed assertion there
        // is caught and logged, which is why Errors is checked at the end.
        SceneObject parent = Probed("parent", (_, callback) => Assert.True(child.Exists(), callback))
            .Child(child).Child(Probed("never-shown").Inactive()).Spawn();
        parent.Destroy();
        Frames();

        // Looks at the journal directly, without emptying it, so that the Read below still sees
        // all of it.
        Assert.EndsWith("parent.disable child.disable parent.destroy child.destroy", string.Join(' ', Journal));
        Assert.DoesNotContain("never-shown", Read());
        Assert.False(child.Exists());
        Assert.Empty(Errors);
    }

    [Fact]
    public void ALoadReplacesAllButWhatIsKept()
    {
        // The scene's function builds new objects at each load, so the second load offers another
        // "lasting", of which one must remain.
        GameLoop.Boot(new Scene("Level", 0, () =>
            [new SceneObject("lasting").Add(new Lasting()).Child(Probed("kept")), Probed("first").Add(new Passing()),
                Probed("second")]));
        (Lasting lasting, Passing passing) = (Lasting.Instance, Passing.Instance);
        Assert.Equal("kept.create kept.enable first.create first.enable second.create second.enable", Read());

        Scenes.Load("Level");
        Frames();
        Assert.StartsWith("first.disable second.disable first.destroy second.destroy first.create", Read());
        Assert.Same(lasting, Lasting.Instance);
        Assert.NotSame(passing, Passing.Instance);
        // The kept root stands first and there is one of it, ahead of the newly built ones.
        Assert.Equal(["lasting", "first", "second"], Scenes.Roots.Select(root => root.Name));

        Passing.Instance.Object.Destroy();
        Frames();
        Assert.Null(Passing.Current);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // The assertion throws in the frame callback, after the probe has journalled it. So
        // "a.frame" is still listed, and b and the late phase must follow.
        Probed("a", (_, callback) => Assert.NotEqual("frame", callback)).Spawn();
        Probed("b").Spawn();
        Frames();

        Assert.EndsWith("a.frame b.frame a.late b.late", Read());
        Assert.Contains("Probe.OnFrame failed on a", Assert.Single(Errors));
    }

    [Fact]
    public void ClosingPausesThenQuitsThenDisablesAndKeepsWhatThatStored()
    {
        // Each callback overwrites the last, so the stored value shows how late in closing a write
        // is still kept.
        Probed("a", (_, callback) => Store.SetString("last", callback)).Spawn();
        Application.PauseChanged += paused => Journal.Add($"pause:{paused}");
        Application.FocusChanged += focused => Journal.Add($"focus:{focused}");
        Application.Quitting += () => Journal.Add("quit");
        // No focus entry is expected, so this call must raise no event.
        Application.SetFocus(true);
        Reopen();

        Assert.Equal("a.create a.enable pause:True quit a.disable a.destroy", Read());
        Assert.Equal("destroy", Store.GetString("last"));
    }

    // A component with nothing to do is passed over, yet keeps its place: woken before its turn in a round it is called in
    // that round, woken after it in the next, and in either before those enabled after it.
    [Fact]
    public void ARestingComponentIsPassedOverUntilWokenAndKeepsItsPlace()
    {
        // Made before the others because their actions refer to it. The spawning below sets the
        // order to a, b, c.
        var b = new Napper(Journal, "b");
        var a = new Napper(Journal, "a") { Awake = true, Also = frame => { if (frame == 2) b.Wake(); } };
        var c = new Napper(Journal, "c") { Awake = true, Also = frame => { if (frame == 3) b.Wake(); } };
        foreach (Napper napper in (Napper[])[a, b, c]) new SceneObject(napper.Name).Add(napper).Spawn();

        string[] rounds = [.. Enumerable.Range(1, 5).Select(frame =>
        {
            (a.Frame, c.Frame) = (frame, frame);
            Frames();
            return Read();
        })];
        // b is called in round 1 because it has not rested yet. In round 2 a wakes it before its
        // turn, so it runs at once. In round 3 c wakes it after its turn, so it runs in round 4.
        Assert.Equal(["a b c", "a b c", "a c", "a b c", "a c"], rounds);

        // Switching off and on does not wake a resting component.
        b.Object.Active = false;
        b.Object.Active = true;
        Frames();
        Assert.Equal("a c", Read());
    }

    // Whoever is switched off leaves a gap in the list, however long it stays open, and whoever comes back is called last.
    [Fact]
    public void CallbacksComeInTheOrderOfEnablingAsComponentsComeAndGo()
    {
        SceneObject[] all = [.. "abcdefghijkl".Select(name =>
            new SceneObject($"{name}").Add(new Napper(Journal, $"{name}") { Awake = true }).Spawn())];

        // Toggles each letter's object in the order given, then runs one frame.
        string Round(string switched)
        {
            foreach (char name in switched) all[name - 'a'].Active = !all[name - 'a'].Active;
            Frames();
            return Read();
        }

        Assert.Equal("a b c d e f g h i j k l", Round(""));
        Assert.Equal("a c d e f g h i j k l", Round("b"));
        Assert.Equal("a c d e f g h i j k l b", Round("b"));
        Assert.Equal("f g h i j k l b", Round("acde"));
        // c comes back and goes to the end, while l drops out.
        Assert.Equal("f g h i j k b c", Round("cl"));
        Assert.Equal("f g h i j k b c a l", Round("al"));
    }

    /// <summary>Notes each frame callback, and rests after it unless it is to stay awake.</summary>
    sealed class Napper(List<string> journal, string name) : Component
    {
        public string Name => name;

        public bool Awake { get; init; }

        public int Frame { get; set; }

        public Action<int>? Also { get; init; }

        public void Wake() => Resting = false;

        /// <summary>
        /// Journals first and then runs the action, so a waking shows after the waker's own name.
        /// Resting is set last, and from then on the component is passed over until Wake.
        /// </summary>
        protected override void OnFrame()
        {
            journal.Add(name);
            Also?.Invoke(Frame);
            Resting = !Awake;
        }
    }

    sealed class Lasting : LastingManager<Lasting>;

    sealed class Passing : Manager<Passing>;
}
