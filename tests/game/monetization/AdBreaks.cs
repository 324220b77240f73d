using Brassline.Game;
using Brassline.Playtest;
using Orvo.Sdk;

namespace Brassline.Tests;

/// <summary>Steps through the game's ads, which the placeholder pages serve.</summary>
static class AdBreaks
{
    public const string Grant = "tap grant-reward-button", Close = "tap close-button", Fail = "tap fail-to-show-button";

    public static AdManager Ads => AdManager.Instance;

    public static bool IsFrozenAndSilent => Time.Scale == 0 && AudioListener.IsMuted;

    public static bool IsLiveAndAudible => Time.Scale > 0 && !AudioListener.IsMuted;

    extension(Session game)
    {
        /// <summary>
        /// Boots into the menu with these script lines, separated by semicolons, and waits for both kinds of ad.
        /// </summary>
        public void StartWithAds(string setUp)
        {
            game.Do(["set Level 5", "remote MAIN_MENU_OFFERS {}", """remote AFK_IS_CONFIG {"enabled":true,"afkTimer":999}""", .. setUp.Split("; "), "start"]);
            game.AwaitAds();
        }

        /// <summary>Also lets the news of them reach the buttons.</summary>
        public void AwaitAds()
        {
            game.Until(() => OrvoQuill.Bridge.IsRewardedVideoAdAvailable() && OrvoQuill.Bridge.IsInterstitialAvailable());
            game.Wait(1.1f);
        }

        /// <summary>Presses a button of the page that has just been asked for, and waits for the next ad.</summary>
        public void Answer(string press)
        {
            game.Do("wait 0.3", press);
            game.AwaitAds();
        }

        public void WatchVideo()
        {
            Ads.CallRewarded("Test", () => { });
            game.Answer(Grant);
        }

        /// <summary>Ends the level at the first block, as a record.</summary>
        public void RunIntoTheBlocks()
        {
            LevelsDataInGameManager.Instance.levelObjectsSpawnRoot.DestroyChildren();
            PlayerController runner = PlayerController.Instance;
            game.Do("tap battle");
            game.Until(() => runner.gameOn);
            game.Until(() =>
            {
                runner.fireOn = false;
                return !runner.gameOn;
            });
        }
    }
}
