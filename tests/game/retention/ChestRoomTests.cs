/*
 * Checks the keys found at the end of levels and the room where they are spent on chests. Some
 * tests ask FinalManager where keys lie, others open the room through OpenRoom and click its
 * chests. A click takes the key and pays the prize in the store at once, while the coin counter
 * and the other chests' buttons wait for the opening to finish. Stored counts and remote documents
 * are set before start.
 */
using Brassline.Game;
using Brassline.Game.ChestRoom;
using Brassline.Content;
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Tests;

public sealed class ChestRoomTests
{
    /// <summary>
    /// The gift is the third segment, index 2, so a key that has to come before it can only lie in
    /// row 0 or 1.
    /// </summary>
    const string GiftThird = """
        {"blocksHpByWeapon":[{"weaponIndex":1,"giftBoxCashMultiplier":1,"segments":[{"type":"Regular","health":5},
          {"type":"Regular","health":5},{"type":"Gift","health":5},{"type":"Regular","health":5}]}]}
        """;

    /// <summary>
    /// The first level with a key is fixed and the frequency is the step from there on. Its sign is
    /// ignored, and 0 means no step, which leaves the first level alone.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 3, 4, 5, 6 })]
    [InlineData(3, 2, new[] { 3, 5 })]
    [InlineData(3, -2, new[] { 3, 5 })]
    [InlineData(3, 0, new[] { 3 })]
    public void KeysLieOnTheLevelsOfTheDocument(int first, int frequency, int[] withKeys) =>
        FreshGame.Play((first, frequency, withKeys), static (game, table) =>
        {
            game.Do($$"""remote CHESTROOM_CONFIG {"firstLevelWithKey":{{table.first}},"keyFrequency":{{table.frequency}}}""",
                "start");
            Assert.Equal(table.withKeys, Enumerable.Range(0, 7).Where(FinalManager.IsLevelWithKey));
        });

    [Fact]
    public void TheKeyLiesOnOneStoneBeforeTheFirstSpecialRow() => FreshGame.Play(static game =>
    {
        game.Do("set Level 4", "remote CHESTROOM_ENABLED true", $"remote EOL_BLOCKS_CONFIG {GiftThird.ReplaceLineEndings("")}",
            "start");
        // Setting up repeatedly in one game would reveal a mark left on a stone by an earlier
        // setup, as well as a row that is only sometimes chosen.
        for (int setup = 0; setup < 12; setup++)
        {
            FinalManager.Instance.SetupFinal();
            // A row's index is repeated for each marked stone in it, so two keys in the same row
            // fail the Single check just like keys in two rows.
            List<int> rows = [.. FinalManager.Instance.Rows.Select((row, index) =>
                (index, keys: row.Object.AllBelow<TasController>().Count(stone => stone.HasChestRoomKey)))
                .SelectMany(row => Enumerable.Repeat(row.index, row.keys))];
            Assert.Single(rows);
            Assert.InRange(rows[0], 0, 1);
        }
        // The key objects are counted only after this wait. Those of the earlier setups must be
        // gone by then, leaving the last one.
        game.Do("wait 0.1");
        Assert.Single(Scenes.All<Brassline.Game.ChestRoom.ChestRoomKey>());
    });

    [Theory]
    [InlineData(7, 3)]
    [InlineData(-2, 0)]
    public void StoredKeysOutsideTheCounterAreReadAsTheNearest(int stored, int read) =>
        FreshGame.Play((stored, read), static (game, keys) =>
        {
            game.Do("set Level 5", $"set PlayerKeys {keys.stored}", "start");
            Assert.Equal(keys.read, ChestRoomKeys.PlayerKeys.Value);
        });

    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    public void ABrokenDocumentStillOpensARoomWithAMoneyPrizeAndKeysToSpend(string sequence) => FreshGame.Play(sequence, static (game, sequence) =>
    {
        game.Do("set Level 5", "set PlayerKeys 3", "remote CHESTROOM_ENABLED true",
            $$"""remote CHESTROOM_CONFIG {"bestRewardSequence":{{sequence}},"offeredKeysPerRv":[0,9],"regularMoneyAmount":[]}""", "start");
        UIChestRoom room = OpenRoom(game);

        // Neither 0 nor 9 is taken as a number of keys to offer, and three usable entries come
        // back for the two that were given.
        Assert.Equal([3, 3, 3], room.OfferedKeysPerRV);
        ChestRewardData best = room.BestReward!.Value;
        Assert.Equal((500, "Custom_MoneyReward"), (best.customReward!.Amount, best.ToString()));
        // Ordinary chests pay 10 give or take 5 here, the same 10 that the test with a variance of
        // 0 gets exactly.
        Assert.All(room.Chests!.Where(chest => !chest.Data.isBestPrize),
            chest => Assert.InRange(chest.Data.customReward!.Amount, 5, 15));
    });

    [Fact]
    public void ChestsStayLockedUntilTheOpenedOneIsOpen() => FreshGame.Play(static game =>
    {
        game.Do("set Level 5", "set PlayerKeys 3", "remote CHESTROOM_ENABLED true", "start");
        UIChestRoom room = OpenRoom(game);

        room.Chests![0].Click();
        Assert.Equal(2, ChestRoomKeys.PlayerKeys.Value);
        // The lock covers the clicked chest as well, so a second click during the opening cannot
        // spend another key.
        Assert.All(room.Chests, chest => Assert.False(((UIRoomChest)chest).button.Interactable));

        game.Do("wait 1.5");
        Assert.Equal(1, room.OpenedChests);
        Assert.All(room.Chests.Skip(1), chest => Assert.True(((UIRoomChest)chest).button.Interactable));
    });

    [Fact]
    public void AChestPaysInTheFrameItsKeyIsSpentAndTheRoomCountsTheCoinsOnceItStandsOpen() => FreshGame.Play(static game =>
    {
        // No variance makes the prize exactly 10, and a probability of 0 keeps the best prize out
        // of the first chest.
        game.Do("set Level 5", "set PlayerKeys 3", "set Coin 500", "remote CHESTROOM_ENABLED true",
            """remote CHESTROOM_CONFIG {"regularMoneyVariance":0,"bestRewardProbabilities":[0]}""", "start");
        UIChestRoom room = OpenRoom(game);
        PaidCoins counter = Scenes.All<PaidCoins>().Single();

        room.Chests![0].Click();
        Assert.Equal((2, 510), (Store.GetInt("PlayerKeys"), Store.GetInt(GameManager.CoinKey)));
        // The store already holds 510 while the screen still shows 500. Code that needs the true
        // balance must read the store, not the counter.
        game.Frames(2);
        Assert.Equal(("500", false), (counter.Total.Text, counter.Paid.Object.Active));

        game.Do("wait 1.5");
        Assert.Equal(("510", "+10"), (counter.Total.Text, counter.Paid.Text));
    });

    /// <summary>
    /// Starts the room's own coroutine instead of playing a level up to it. The further 1.5 seconds
    /// after the screen appears let it settle before chests are clicked.
    /// </summary>
    static UIChestRoom OpenRoom(Playtest.Session game)
    {
        UIManager.Instance.Run(UIManager.Instance.chestRoomManager.ShowChestRoom());
        game.Do("until chest-room", "wait 1.5");
        return Scenes.All<UIChestRoom>().Single();
    }
}
