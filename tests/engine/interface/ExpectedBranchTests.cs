namespace Brassline.Tests;

public sealed class ExpectedBranchTests : EngineTest
{
    // Without a window nothing reads them, so a long game without one must not keep every level's popups alive.
    [Fact]
    public void TheDrawingOfTheFrameSeesWhatWasExpectedAndTheNextFrameForgetsIt()
    {
        SceneObject canvas = Ui.Canvas("popups").Child(Ui.Page("revive").Inactive()).Child(Ui.Page("battle")).Spawn();
        (SceneObject popup, SceneObject battle) = (canvas.GetNamed("revive"), canvas.GetNamed("battle"));
        int frames = 0;
        new SceneObject("run").Add(new EachFrame(() =>
        {
            if (frames++ > 0) return;

            Interface.Expect(popup);
            Interface.ExpectPress(battle);
        })).Spawn();

        Frames();
        Assert.Equal([popup], Interface.Coming);
        Assert.Equal([battle], Interface.ComingPresses);
        Frames();
        Assert.Empty(Interface.Coming);
        Assert.Empty(Interface.ComingPresses);
    }

    sealed class EachFrame(Action act) : Component
    {
        protected override void OnFrame() => act();
    }
}
