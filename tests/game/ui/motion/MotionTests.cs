/*
 * Checks components that move or fit interface objects by letting engine time pass and reading the
 * result. Each test spawns its objects first and then advances with Seconds or Frames, since the
 * effects appear as frames run. Exact times and positions are chosen so that a late or early
 * effect shows.
 */
using Brassline.Game;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void AListenerSpeaksOnceTheLastOfItsTweenersHasFinished()
    {
        var quick = new IntTweener { Animations = [new(0, 10, 0.5f)] };
        var slow = new IntTweener { Animations = [new(0, 10, 1)] };
        var both = new TweenerListener { Tweens = [quick, slow] };
        // Having nothing to wait for, this listener must still report that it is over.
        var none = new TweenerListener { Tweens = [] };
        List<string> heard = [];
        both.OnOver += () => heard.Add("both");
        none.OnOver += () => heard.Add("none");
        new SceneObject("tweens").With(new SceneObject("quick").Add(quick), new SceneObject("slow").Add(slow))
            .Add(both).Add(none).Spawn();

        none.Play();
        both.Play();
        // At 0.9 s the half-second tweener is done and the one-second one is not; 1.1 s in total
        // passes both.
        Seconds(0.9f);
        Assert.Equal(["none"], heard);
        Assert.Equal(10, quick.Value);

        Seconds(0.2f);
        Assert.Equal(["none", "both"], heard);
    }

    [Fact]
    public void APanelKeepsToTheSafeAreaFromTheFrameAfterItChanges()
    {
        SceneObject panel = Ui.Node("panel").Add(new SafeArea());
        Ui.Canvas("canvas").Child(panel).Spawn();
        try
        {
            Frames();
            Assert.Equal((Vector2.Zero, Vector2.One), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));

            // On a screen 1920 high the anchors become 96 / 1920 = 0.05 and (96 + 1800) / 1920 =
            // 0.9375.
            Screen.SafeArea = new Area(new Vector2(0, 96), new Vector2(1080, 1800));
            Frames();
            Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.9375f)), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));
        }
        finally
        {
            // The area is static, so a failed assertion must not leave it changed for later tests.
            Screen.SafeArea = Area.WholeScreen;
        }
    }

    [Fact]
    public void APictureScrollsOnlyWhenAnimatedAndAMoverGoesBackWhenDisabled()
    {
        SceneObject still = Ui.Image(Sprite.Solid)
            .Add(new ScrollSprite { StartScroll = new Vector2(0.25f, 0), ScrollSpeed = Vector2.One, Animate = false });
        SceneObject sliding = Ui.Image(Sprite.Solid).Add(new ScrollSprite { ScrollSpeed = new Vector2(0.5f, 0) });
        Ui.Canvas("canvas").With(still, sliding).Spawn();
        SceneObject target = new SceneObject("target").At(4, 0, 8).Spawn();
        SceneObject mover = new SceneObject("mover").At(1, 1, 1)
            .Add(new TweenToTarget { Target = target, Duration = 0.5f, ResetOnDisable = true }, out TweenToTarget move).Spawn();

        move.StartTween();
        Seconds(1);
        // The still picture keeps its start offset despite its speed, while the other moves 0.5 in
        // one second.
        Assert.Equal(new Vector2(0.25f, 0), still.Get<Image>().Offset);
        Assert.Equal(0.5f, sliding.Get<Image>().Offset.X, precision: 2);
        Assert.Equal(target.Position, mover.Position);

        // Disabling alone brings back the start position, with no frame in between.
        move.Enabled = false;
        Assert.Equal(new Vector3(1, 1, 1), mover.Position);
    }
}
