using Brassline.Game;

namespace Brassline.Tests;

public sealed class SmallWidgetTests : EngineTest
{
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

        window.Sized(200, 100);
        Frames();

        Assert.Equal(0, Vector3.Distance(new Vector3(scaleX, scaleY, scaleX), view.Object.Scale), precision: 2);
    }
}
