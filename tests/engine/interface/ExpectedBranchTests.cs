namespace Brassline.Tests;

public sealed class ExpectedBranchTests : EngineTest
{
    // Without a window nothing reads them, so a long game without one must not keep every level's popups alive.
    [Fact]
    public void TheDrawingOfTheFrameSeesWhatWasExpectedAndTheNextFrameForgetsIt()
    {
        SceneObject popup = Ui.Canvas("popups").Child(Ui.Page("revive").Inactive()).Spawn().GetNamed("revive");
        int frames = 0;
        new SceneObject("run").Add(new EachFrame(() =>
        {
            if (frames++ == 0) Interface.Expect(popup);
        })).Spawn();

        Frames();
        Assert.Equal([popup], Interface.Coming);
        Frames();
        Assert.Empty(Interface.Coming);
    }

    sealed class EachFrame(Action act) : Component
    {
        protected override void OnFrame() => act();
    }
}
