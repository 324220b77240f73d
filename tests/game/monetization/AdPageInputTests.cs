/*
 * Checks that a drag over an ad page does not reach the game beneath, first in the menu and then
 * during a run. The same drag is made twice, under the ad and after it closes: the second must be
 * felt, which proves that the first was stopped by the page and not simply too weak to count.
 * Event handlers and Drag share the set felt, which is emptied before each drag.
 */
using Brassline.Game;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class AdPageInputTests
{
    [Fact]
    public void ADragOnAnAdPageNeitherTurnsTheGunNorSwipesNorSteers() => FreshGame.Play(static game =>
    {
        HashSet<string> felt = [];
        Rotator.Grabbed += () => felt.Add("turned");
        SwipeDetector.OnSwipe += _ => felt.Add("swiped");
        game.Do("set Level 2", "set Tutorial1Started 1", "start", "wait 4");
        new SceneObject("swipes").Add(new SwipeDetector()).Spawn();
        DragOverAndAfterAnAd("swiped", "turned");

        game.Do("tap battle");
        game.Until(() => PlayerController.Instance is { gameOn: true, control: true });
        game.Until(() => OrvoQuill.Bridge.IsRewardedVideoAdAvailable());
        DragOverAndAfterAnAd("steered", "swiped");

        void DragOverAndAfterAnAd(params string[] afterwards)
        {
            OrvoQuill.Bridge.ShowRewardedVideoAd("test");
            game.Frames(3);
            Time.Scale = 1; // The game stops time under an ad, which alone would hide a press that got through.
            Assert.Empty(Drag());

            game.Do("tap close-button");
            Assert.Equal(afterwards, Drag());
        }

        string[] Drag()
        {
            felt.Clear();
            float before = PlayerController.Instance.Position.X;
            game.Hand.Drag(new Vector2(400, 1150), new Vector2(600, 1150));
            if (PlayerController.Instance.Position.X != before) felt.Add("steered");
            // Sorted, so the order in which the events arrive does not matter; the expected names
            // must therefore be passed in alphabetical order.
            return [.. felt.Order()];
        }
    });
}
