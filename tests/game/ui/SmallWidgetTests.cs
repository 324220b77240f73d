/*
 * Tests small interface components on scenes built by hand, without a whole game. Each test spawns
 * its objects, feeds the pointer or lets frames and seconds pass, then reads the result. Time
 * moves only through Frames and Seconds, so the waits decide which phase of an animation is seen.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class SmallWidgetTests : EngineTest
{
    /// <summary>
    /// A drag of 15 is too short and one of 21 is enough. Moving 50 in two halves of 25 therefore
    /// reports two swipes, but just one when only the release counts. With 30 and 25 the first half
    /// is too short, and the larger X then decides for Right.
    /// </summary>
    [Theory]
    [InlineData(15, 0, false, "")]
    [InlineData(30, 25, false, "Right")]
    [InlineData(0, -50, false, "Down Down")]
    [InlineData(0, 50, true, "Up")]
    [InlineData(-21, 0, true, "Left")]
    public void ADragInTwoMovesIsReportedAsSwipes(float x, float y, bool onlyAfterRelease, string expected)
    {
        List<SwipeDirection> seen = [];
        void Note(SwipeData swipe) => seen.Add(swipe.Direction);
        new SceneObject("swipes").Add(new SwipeDetector { detectSwipeOnlyAfterRelease = onlyAfterRelease }).Spawn();

        SwipeDetector.OnSwipe += Note;
        foreach ((float share, bool down) in ((float, bool)[])[(0, true), (0.5f, true), (1, true), (1, false)])
        {
            Pointer.Feed(Screen.Centre + new Vector2(x, y) * share, down);
            Frames();
        }
        // The event is static and would keep calling this handler in later tests. It is removed
        // before the assertion, which may throw.
        SwipeDetector.OnSwipe -= Note;

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(true, 50, 50)]
    [InlineData(false, 100, 50)]
    public void AMeshFollowsTheSizeOfItsRectangle(bool preserveAspect, float scaleX, float scaleY)
    {
        Mesh cube = Mesh.Build(toy => toy.Box(0xFFFFFF, default, new Vector3(2)));
        new SceneObject("stage").Add(new Camera { IsInset = true }, out Camera camera)
            .Child(new SceneObject("model").Mesh(null, out MeshView view)).Spawn();
        SceneObject window = Ui.View(camera, 40, 40)
            .Add(new UIMeshRenderer { mesh = cube, Material = view, preserveAspect = preserveAspect });
        Ui.Canvas("canvas").Child(window).Spawn();

        // The size changes after spawning, so the mesh has to follow a living rectangle.
        window.Sized(200, 100);
        Frames();

        // The cube measures 2, so 200 by 100 needs scales of 100 and 50. Keeping the aspect takes
        // the smaller for both, and the depth follows X either way.
        Assert.Equal(0, Vector3.Distance(new Vector3(scaleX, scaleY, scaleX), view.Object.Scale), precision: 2);
    }
    [Fact]
    public void AFigureIdlesThreeSecondsAfterTheLastRelease()
    {
        List<bool> told = [];
        new SceneObject("figure").Add(new IdleAnimController { animator = told.Add }).Spawn();

        foreach (bool down in (bool[])[true, false])
        {
            Pointer.Feed(Screen.Centre, down);
            Frames();
        }
        Seconds(2);
        foreach (bool down in (bool[])[true, false])
        {
            Pointer.Feed(Screen.Centre, down);
            Frames();
        }
        // 4.5 seconds have now passed since the first release but only 2.5 since the second, so
        // silence shows that the second tap restarted the count.
        Seconds(2.5f);
        Assert.DoesNotContain(true, told);

        Seconds(1);
        // One false for each tap, then a single true after 3.5 seconds.
        Assert.Equal([false, false, true], told);
    }

    [Fact]
    public void AHandSwingsBetweenItsTwoPlacesAndFinishesItsMoveWhenSwitchedOff()
    {
        SceneObject right = Ui.Node("right").At(200, 0), left = Ui.Node("left").At(-200, 0);
        SceneObject hand = Ui.Node("hand").Add(new MoveHand { RightPos = right, LeftPos = left });
        Ui.Canvas("canvas").With(right, left, hand).Spawn();

        (float least, float most) = Swept(2.5f);
        Assert.Equal(left.Position.X, least, precision: 0);
        Assert.Equal(right.Position.X, most, precision: 0);

        hand.Active = false;
        // The second lets the hand complete its move while inactive. The sweep that follows must
        // then find it standing still at the right.
        Seconds(1);
        (least, most) = Swept(1);
        Assert.Equal(least, most);
        Assert.Equal(right.Position.X, most, precision: 0);

        hand.Active = true;
        (least, most) = Swept(2.1f);
        Assert.Equal(left.Position.X, least, precision: 0);

        (float, float) Swept(float seconds)
        {
            (float low, float high) = (float.MaxValue, float.MinValue);
            // Position is sampled after every frame, and the extreme starting values make the
            // first sample set both ends.
            for (int frame = 0; frame < seconds / FrameSeconds; frame++)
            {
                Frames();
                (low, high) = (MathF.Min(low, hand.Position.X), MathF.Max(high, hand.Position.X));
            }
            return (low, high);
        }
    }
    [Fact]
    public void AStoppedFingerEndsItsStepAndThenSwitchesOff()
    {
        SceneObject finger = Ui.Node("finger");
        Ui.Canvas("canvas").Child(Ui.Node("hint").Child(finger).Add(new ParmakControl { ParmakObject = finger }, out var hand))
            .Spawn();

        Seconds(0.3f);
        hand.stopped = true;
        Seconds(0.1f);
        // Stopping is not immediate: a tenth of a second later the step is still under way.
        Assert.True(hand.Object.Active);

        Seconds(0.5f);
        Assert.False(hand.Object.Active);
        Assert.Equal(0.8f, finger.Scale.X, precision: 3);
    }
}
