/*
 * Checks how long the announcements made through Interface.Expect and Interface.ExpectLater last:
 * they can still be read once the frame that made them has run, and are gone after the next.
 */
namespace Brassline.Tests;

public sealed class ExpectedBranchTests : EngineTest
{
    // Without a window nothing reads them, so a long game without one must not keep every level's popups alive.
    [Fact]
    public void TheDrawingOfTheFrameSeesWhatWasExpectedAndTheNextFrameForgetsIt()
    {
        SceneObject canvas = Ui.Canvas("popups").Child(Ui.Page("revive").Inactive()).Child(Ui.Page("bar").Inactive()).Spawn();
        (SceneObject popup, SceneObject bar) = (canvas.GetNamed("revive"), canvas.GetNamed("bar"));
        int frames = 0;
        new SceneObject("run").Add(new EachFrame(() =>
        {
            // Only the first frame announces anything; repeating it in the second would refill the
            // lists that have to be empty by then.
            if (frames++ > 0) return;

            Interface.Expect(popup);
            Interface.ExpectLater(bar);
        })).Spawn();

        Frames();
        Assert.Equal([popup], Interface.Coming);
        Assert.Equal([bar], Interface.ComingLater);
        Frames();
        Assert.Empty(Interface.Coming);
        Assert.Empty(Interface.ComingLater);
    }

    sealed class EachFrame(Action act) : Component
    {
        protected override void OnFrame() => act();
    }
}
