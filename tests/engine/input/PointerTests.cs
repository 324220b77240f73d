/*
 * Checks that a press and a release fed before any frame has run reach both the frame and the step
 * callbacks, once each.
 */
namespace Brassline.Tests;

public sealed class PointerTests : JournalTest
{
    [Fact]
    public void AClickBetweenTwoFramesIsSeenOnceByFramesAndOnceBySteps()
    {
        Time.Step = 0.1f;
        Probed("a", (_, callback) =>
        {
            if (callback is "step" or "frame" && Pointer.Pressed) Journal.Add($"{callback}:pressed");
            if (callback is "step" or "frame" && Pointer.Released) Journal.Add($"{callback}:released");
        }).Spawn();
        Pointer.Feed(Screen.Centre, down: true);
        Pointer.Feed(Screen.Centre, down: false);
        Seconds(1);

        // The colon picks out the entries written by the callback above from whatever else the
        // journal holds.
        Assert.Equal(
            ["frame:pressed", "frame:released", "step:pressed", "step:released"], Journal.Where(entry => entry.Contains(':')));
    }
}
