/*
 * Tests the merge board through its saved string, nine characters with one for each slot: 0 is
 * empty, a digit is a piece's level and M is a place that gifts leave alone. Open writes that
 * string and other stored values, starts the game and waits for the board; drags, taps or direct
 * manager calls then change it, and the string is compared again. OfferGold builds on Open for the
 * timed gold piece.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// Reads the store and not the scene, so a change that was shown but never saved fails the
    /// test.
    /// </summary>
    static string Board => Store.GetString(BoardString.Key);

    /// <summary>
    /// The extra commands come after the defaults and before the start, so a test can override one,
    /// as the hint test does with level 2.
    /// </summary>
    static void Open(Session game, string board, params string[] setUp) =>
        game.Do(["set Level 10", "set Tutorial1Started 1", $"set ChestLevelString \"{board}\"", .. setUp, "start", "wait 0.5"]);

    [Fact]
    public void ADragEndsWhenThePointerIsReleasedOutsideTheWindow() => FreshGame.Play(static game =>
    {
        Open(game, "200000000");
        Chest piece = SpawnManager.Instance.Pieces.Single();
        Vector3 home = piece.Position;

        // The negative x puts the release point left of the window.
        game.Hand.Drag(Camera.Main.WorldToScreen(home), new Vector2(-40, 1300));

        Assert.False(GameManager.Instance.isMovingMergePiece);
        Assert.Equal(("200000000", home), (Board, piece.Position));
    });

    [Fact]
    public void WithMergeOnDragAPieceMergesWithTheFirstTwinItPasses() => FreshGame.Play(static game =>
    {
        Open(game, "110000000", "remote RGE_ON_DRAG true");
        // The drag aims at slot 2, but the piece merges on its way over slot 1 and the result
        // stays there.
        game.Do("drag slot0 slot2");
        Assert.Equal("020000000", Board);
    });

    [Fact]
    public void APieceAboveTheWeaponsTopLevelFitsAsThatLevel() => FreshGame.Play(static game =>
    {
        Open(game, "990000000");
        // Two 9s do not merge, so the first drag leaves both in place. The second uses up only the
        // piece in slot 0.
        game.Do("drag slot0 slot1", "wait 0.5", "drag slot0 weapon", "wait 1", "tap claim", "until battle");
        game.Do($"expect WeaponLevelString0 \"{WeaponManager.Instance.GetMaxPieceLevel()}000\"");
        Assert.Equal("090000000", Board);
    });

    [Fact]
    public void GiftsOnlyEverRaiseTheBoardAndAFullBoardTakesNoCoins() => FreshGame.Play(static game =>
    {
        Open(game, "15M000000", "set Coin 500");
        // Levels passed here count from zero, so 2 shows as digit 3. The 1 is raised, the 5 is
        // kept and empty slots are filled.
        SpawnManager.Instance.AddFullLvl(2, upgradeLowerLevels: true);
        Assert.Equal("35M333333", Board);

        SpawnManager.Instance.ReplaceLowestLevelPiece(3);
        UIManager.Instance.ClickBuyChest();
        // Of the equal lowest pieces the first is replaced. With no free slot the purchase leaves
        // all 500 coins.
        Assert.Equal(("45M333333", 500), (Board, GameManager.Coins));
    });

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{'boxes':[null,{'gridIndex':'x'}],'pieces':7")]
    public void DamagedSavesKeepWhatIsReadable(string boxSave) => FreshGame.Play(boxSave, static (game, save) =>
    {
        Open(game, "2?M1", $"set MysteryBoxSave \"{save}\"");
        // The unreadable character and the missing places become empty slots, giving 20M100000.
        // The drag then moves the 1 from slot 3 to slot 8 and has the board saved.
        game.Do("drag slot3 slot8");
        Assert.Equal("20M000001", Board);
    });

    [Fact]
    public void GiftedPiecesKeepTheirEntriesThroughASwapAndShareOneAfterAMerge() => FreshGame.Play(static game =>
    {
        Open(game, "232000000");
        var save = MysteryBoxProgression.MysteryBoxSave.Instance;
        for (int slot = 0; slot < 3; slot++) save.AddPieceEntry(slot, occurence: slot, level: 2);

        game.Do("drag slot0 slot1");
        // The list keeps its order and only the slot numbers change: the entry made for slot 0 now
        // says 1, and the other way round.
        Assert.Equal([1, 0, 2], save.pieces.Select(entry => entry.gridIndex));

        game.Do("drag slot1 slot2");
        // Sorted first, because either of the two merged entries may be the one that remains.
        Assert.Equal([0, 2], save.pieces.Select(entry => entry.gridIndex).Order());
    });

    [Fact]
    public void AGoalOfZeroSwitchesMysteryBoxesOff() => FreshGame.Play(static game =>
    {
        Open(game, "000000000", "set Coin 50", """remote RV_GIFTEDPIECE_CONFIG "{'enabled':true,'firstLevel':1,'goal':0}" """);
        game.Do("tap buy-piece", "not-see mystery-box");
        Assert.Equal(("100000000", 0), (Board, MysteryBoxProgression.AvailableMysteryBoxes));
    });

    [Fact]
    public void AGoldPieceComesToTheFrontCannotBeMovedAndLeavesInTime() => FreshGame.Play(static game =>
    {
        OfferGold(game, "130000000");
        game.Do("drag slot1 slot0", "drag slot0 slot5");
        // The gold 4 takes slot 0 and pushes the 1 to the first free slot, 2. Neither drag changes
        // that: nothing swaps onto the gold piece and it cannot be carried off.
        Assert.Equal("431000000", Board);

        game.Wait(10);
        game.Do("not-see gold-piece");
        Assert.Equal("031000000", Board);
    });

    [Fact]
    public void AGoldPieceThatWasPaidForIsStoredAndStays() => FreshGame.Play(static game =>
    {
        OfferGold(game, "100000000");
        // The last wait outlasts the countdown, so a piece still on offer would be gone by then.
        game.Do("wait 4", "tap gold-piece", "until grant-reward-button", "tap grant-reward-button", "wait 12");
        Assert.Equal("410000000", Board);

        game.Do("drag slot0 slot5");
        Assert.Equal("010004000", Board);
    });

    [Fact]
    public void AMergedGoldPieceTakesItsCountdownWithIt() => FreshGame.Play(static game =>
    {
        OfferGold(game, "140000000");
        SpawnManager.Instance.MergeAll();
        game.Do("wait 2", "not-see gold-piece", "wait 10");
        // The offer makes the board 441000000. The two 4s merge into a 5 in slot 0, which a
        // countdown left running would clear.
        Assert.Equal("501000000", Board);
    });

    [Fact]
    public void AReplacedGoldPieceTakesItsCountdownWithIt() => FreshGame.Play(static game =>
    {
        OfferGold(game, "500000000");
        SpawnManager.Instance.ReplaceLowestLevelPiece(2);
        game.Do("not-see gold-piece", "wait 12");
        // The gold 4 is the lowest piece on 450000000, so the gift of level 3 takes its slot and
        // must outlive the old countdown.
        Assert.Equal("350000000", Board);
    });

    [Fact]
    public void AHintThatComesBackAfterMergeAllStartsFromThePieceItMeans() => FreshGame.Play(static game =>
    {
        Open(game, "111111111", "set Level 2", "set ThirdLevelTutState 0");
        game.Do("tap merge-all", "until buy-piece", "wait 0.1");

        ParmakControl finger = UIManager.Instance.Hands.thirdLevelTutDrop.Hand;
        Vector2 piece = UIManager.GetObjectCanvasPos(SpawnManager.Instance.SpawnArray[0].Position);
        // A precision of 0 compares to whole units, which allows for rounding in the canvas
        // position.
        Assert.Equal(0, Vector2.Distance(piece, finger.ParmakObject.LocalPosition.AsVector2()), precision: 0);
    });

    [Fact]
    public void TheEvolutionTimelineCarriesStepsOverIntoTheNextLevel() => FreshGame.Play(static game =>
    {
        Open(game, "000000000", "remote EVOLUTION_TIMELINE_ENABLED true");
        game.Do("not-see \"Lv 1\"", "wait 1", "tap battle", "until \"Lv 1\"");
        EvolutionTimeline timeline = Scenes.All<EvolutionTimeline>().Single();

        // The loop runs maxProgress + 1 times: the first maxProgress steps fill level 1, and the
        // one left over shows as the first step of level 2.
        for (int step = 0; step <= timeline.maxProgress; step++) WeaponManager.Instance.GetCurrentWeapon().UpgradeRandomBlend();
        game.Wait(1.5f);

        Assert.Equal(("Lv 2", 1f / timeline.maxProgress), (timeline.levelTextStart.Text, timeline.slider.Fill));
    });

    /// <summary>The weapon's best part makes it a digit-4 piece.</summary>
    static void OfferGold(Session game, string board)
    {
        Open(game, board, "set WeaponLevelString0 \"2111\"");
        SpawnManager.Instance.SpawnGoldPiece();
        game.Do("until gold-piece", "wait 0.5");
    }
}
