/*
 * Checks the picture and the video gate of the special level popup. Both tests first call Open,
 * which sets a remote configuration, starts the game at level 4 and returns the popup from the
 * scene. One then swaps the picture name, while the other leaves or finishes the video and looks
 * whether the special level is running.
 */
using Brassline.Game;
using Brassline.Playtest;
using Newtonsoft.Json.Linq;

namespace Brassline.Tests;

public sealed class SpecialLevelPopupTests
{
    [Fact]
    public void OnlyAPlainNameOfAShippedPictureIsShown() => FreshGame.Play(static game =>
    {
        UISpecialLevelPopup popup = Open(game, firstGated: -1);
        string absolute = Path.Combine(Folders.Shipped, "Icons", "coin");
        // A path upwards, an absolute path, an unknown name, an empty one and null must leave the
        // image disabled; big_bang comes last and enables it.
        foreach (string? name in (string?[])["../Icons/coin", absolute, "unknown", "", null, "big_bang"])
        {
            // Switching the popup off and on makes it take up the changed configuration.
            popup.Object.Active = false;
            GameManager.SpecialLevelObstaclesConfig = GameManager.SpecialLevelObstaclesConfig! with { levelImage = name! };
            popup.Object.Active = true;
            Assert.Equal(name == "big_bang", popup.levelImage.Enabled);
        }
    });

    [Fact]
    public void AGatedLevelStartsOnlyAfterAWatchedVideo() => FreshGame.Play(static game =>
    {
        Open(game, firstGated: 0);
        // Closing the video early starts nothing, even five seconds later.
        game.Do("not-see play-special", "tap play-special-video", "until close-button", "tap close-button", "wait 5");
        Assert.False(GameManager.IsPlayingSpecialLevel);

        game.Do("tap play-special-video", "until grant-reward-button", "tap grant-reward-button");
        game.Do("wait 1", "not-see special-level");
        Assert.True(GameManager.IsPlayingSpecialLevel && GameManager.Instance.Running);
    });

    static UISpecialLevelPopup Open(Session game, int firstGated)
    {
        string config = new JObject
        {
            ["enabled"] = true,
            ["specialLevelsList"] = new JArray(4),
            ["firstRvGatedSpecialLevel"] = firstGated,
            ["specialLevels"] = JArray.Parse("[{data: {finalPosition: {y: -9, z: 80}}}]"),
        }.ToString(Newtonsoft.Json.Formatting.None);
        game.Do($"remote SPECIAL_LEVELS_CONFIG {config}", "set Level 4", "start", "wait 4", "tap battle", "wait 0.5");
        return Scenes.All<UISpecialLevelPopup>().Single();
    }
}
