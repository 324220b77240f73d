/*
 * Follows the battle pass from a prepared save through its menu button, its page and a reload of
 * the scene. Start gives both tests the same position, a pass level partly filled, and leaves them
 * in the menu; from there they drive BattlePassManager directly.
 */
using Brassline.Game;
using Brassline.Playtest;
using Newtonsoft.Json.Linq;
using RiviDezuz.Varnel;

namespace Brassline.Tests;

public sealed class PassPageTests
{
    // Two pass levels: the first needs 10 keys, the second 15; a player level brings 5.
    const string Pass = """
        {"enabled":true,"firstLevel":5,"keysAcquiredPerLevel":5,"levels":[
          {"keysRequired":10,"freeTierRewardType":"money","freeTierRewardAmount":100,"premiumTierRewardType":"money","premiumTierRewardAmount":150},
          {"keysRequired":10,"freeTierRewardType":"money","freeTierRewardAmount":200,"premiumTierRewardType":"money","premiumTierRewardAmount":250},
          {"keysRequired":15,"freeTierRewardType":"money","freeTierRewardAmount":300,"premiumTierRewardType":"money","premiumTierRewardAmount":350}]}
        """;

    /// <summary>
    /// The pass document loses its line breaks because it has to fit into one script line. The save
    /// stands at pass level 1, counted from zero, with 8 of its 10 keys.
    /// </summary>
    static void Start(Session game) =>
        game.Do("remote AFK_IS_CONFIG {\"enabled\":false}", $"remote BATTLE_PASS_CONFIG {Pass.ReplaceLineEndings("")}",
            "set FirstStarted 1", "set Tutorial1Started 1", "set ThirdLevelTutState 2", "set tutEnded 1", "set battleTutEnded 1",
            "set MetaIdleTutorial 1", "set Level 8", "set sname 8", "set OfferByLevel8 1", "set BattlePassCurrentLevel 1",
            "set BattlePassCurrentKeysProgress 8", "start", "until battle");

    [Fact]
    public void APageOpenedAfterTheButtonHasFilledStillCountsUpTheLevelsKeys() => FreshGame.Play(static game =>
    {
        Start(game);
        BattlePassManager pass = BattlePassManager.Instance;
        // Adds 5 keys to the 8: 13 fill the level's 10, and the 3 left over count towards the next
        // level's 15. The wait lets the button finish its own counting first.
        pass.AddProgress();
        game.Do("wait 6");
        Assert.Equal("3/15", pass.buttonText.Text);

        pass.OpenBattlePassPage();
        // The page keeps its own account of what it has shown, so it starts from 8/10 although the
        // button already reads 3/15.
        Assert.Equal("8/10", pass.pageText.Text);
        game.Do("wait 4");
        Assert.Equal("3/15", pass.pageText.Text);

        // A second opening shows where the first one ended.
        pass.ClosePage();
        pass.OpenBattlePassPage();
        Assert.Equal("3/15", pass.pageText.Text);
    });

    [Fact]
    public void ALiveOpsUpdateDuringTheSessionLeavesThePassAndTheOfferSeriesAsTheyBegan() => FreshGame.Play(static game =>
    {
        Start(game);
        OffersConfig offers = VUZValuesManager.Instance.OffersConfig;
        Config.VuzDatabase.Update([
            KeyValuePair.Create("BATTLE_PASS_CONFIG", JToken.Parse("""{"enabled":false}""")),
            KeyValuePair.Create("MAIN_MENU_OFFERS", JToken.Parse("""{"IAP":{},"RV":{}}""")),
        ]);
        Assert.False((bool)JObject.Parse(VUZ.BattlePassConfig.Value)["enabled"]!); // the update has come

        // Loading the scene again is the moment when the new values could slip in. The pass must
        // still show, and the offers must be the very same object, not merely an equal one.
        UITransition.Instance.LoadScene(GameManager.SceneName);
        game.Do("wait 2", "until battle");
        Assert.True(BattlePassManager.Instance.IsShown);
        Assert.Same(offers, VUZValuesManager.Instance.OffersConfig);
    });
}
