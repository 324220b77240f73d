using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class BlockRunTests
{
    const string LeadingGift = """
        {"blocksHpByWeapon":[{"weaponIndex":1,"giftBoxCashMultiplier":2,"segments":[{"type":"Gift","health":99999},
          {"type":"Regular","health":7}]}]}
        """;

    static FinalManager Final => FinalManager.Instance;

    [Fact]
    public void TheFirstCorridorHasTenRowsWithCratesOnEveryFifth() => FreshGame.Play(static game =>
    {
        game.Do("start");

        Assert.Equal([4, 6, 8, 10, 14, 18, 24, 30, 38, 46],
            Final.Rows.Select(row => row.Object.AllBelow<IShotable>().Select(b => b.Health).Distinct().Single()));
        Assert.Equal([("X5", 0), ("X10", 1)],
            Final.Rows.Where(row => row.IsSafeBox)
                .Select(row => (row.MultiplierTexts[0].Text, row.Object.GetBelow<KasaController>().SafeBoxType)));
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 2],
            Final.Rows.Select(row => row.Object.FindBelow<TasController>()?.moneyCount).OfType<int>());
        Assert.Equal(11, Final.TotalBlocks(FinalPieceType.Regular));
        Assert.False(Final.highscoreBillBoardTransform.Active);
    });

    [Fact]
    public void ClearingEveryRowWinsTheNextWeaponAndALongerCorridor() => FreshGame.Play(static game =>
    {
        game.Do("set Level 3", "set OfferByLevel3 1", "start", "until battle", "wait 1", "tap battle", "wait 1");
        JumpToTheEndLine(game, power: 500);

        game.Do("run", "levels 1", "expect MaxWeapon 1", "expect CurrentWeapon 1");

        Assert.Equal((14, 2, null), (Final.Rows.Count(), Final.CurrentEndWeapon, Final.CurrentSegmentReached));
        Assert.All(Final.Object.AllBelow<IShotable>(), block =>
            Assert.True(block.Health > 0 && ((Component)block).Object.Get<Collider>().IsLive));
        Assert.Equal(Final.Rows.Last().Position.Z + 38.5f, Final.finalObject.Position.Z);
        FinalWeapon shown = Assert.Single(Final.finalWeapons, stand => stand.Object.Active);
        Assert.Equal((2, 1, Vector3.One), (shown.WeaponOffset, shown.Object.Children.Count, shown.Object.Parent!.Scale));
    });

    [Fact]
    public void ASetupRestoresRowsAndHidesThoseLeftOver() => FreshGame.Play(static game =>
    {
        game.Do("""remote EOL_BLOCKS_CONFIG "not a document" """, "set MaxWeapon 19", "start");
        Assert.Equal(60, Final.Rows.Count());
        KasaController crate = Final.Object.GetBelow<KasaController>();
        Vector3 home = crate.Position;

        crate.OnHit(crate.Health);
        Assert.False(crate.Collider.Enabled);
        game.Wait(0.3f);
        GameManager.MaxWeaponReached = 0;
        Final.SetupFinal();
        game.Wait(1);

        Assert.Equal((true, home, Vector3.One), (crate.Collider.IsLive, crate.Position, crate.Object.Scale));
        Assert.Equal(10, Final.Object.AllBelow<FinalParca>().Count(row => row.IsLive));
        Assert.Equal(Final.Rows.Last().Position.Z + 38.5f, Final.finalObject.Position.Z);
    });

    [Fact]
    public void AGiftBoxPaysOnceAndIsNotLeftStandingByASecondSetup() => FreshGame.Play(static game =>
    {
        game.Do($"remote EOL_BLOCKS_CONFIG {LeadingGift}", "set Coin 0", "start");
        Final.SetupFinal();
        game.Frames();
        GiftBoxController gift = Assert.Single(Scenes.All<GiftBoxController>());

        gift.OnHit(gift.Health);
        gift.OnHit(1);
        game.Wait(1.5f);

        Assert.Equal(10, GameManager.Coins);
        Assert.False(gift.Exists());
    });

    [Fact]
    public void ARunThatEndsOnALeadingGiftRowReachesNoRow() => FreshGame.Play(static game =>
    {
        game.Do($"remote EOL_BLOCKS_CONFIG {LeadingGift}", "start", "tap tap-to-play", "steer 6");
        JumpToTheEndLine(game, power: 1);

        game.Do("until \"+25\"", "expect HighScore null");

        Assert.Equal(0, Final.GetCurrentParcaOffset());
    });

    [Theory]
    [InlineData(19, 240, 265)]
    [InlineData(20, 77, 77)]
    public void OnlyAFurtherRowIsANewBest(int bestRow, float low, float high) =>
        FreshGame.Play((bestRow, low, high), static (game, test) =>
    {
        game.Do("set MaxWeapon 5", "set HighScore 77.0", "set DefaultHighScore 100.0",
            $"set CurrentHighScoreParca {test.bestRow}",
            "start", "tap tap-to-play");
        Final.CurrentSegmentReached = Final.Rows.ElementAt(19);

        Final.AdjustHighScore();
        game.Do("until \"+25\"", "expect CurrentHighScoreParca 20");

        float score = Store.GetFloat("HighScore");
        Assert.InRange(score, test.low, test.high);
        Assert.Equal($"{2 * score:0}M", Final.scoreText.Text);
    });

    [Theory]
    [InlineData(false)] // the key's row is the first here, the only one before the gift row
    [InlineData(true)] // a level that shows the key, on one of the three first rows, hides no egg
    public void TheEasterEggTakesTheKeysRowUnlessTheKeyLiesThere(bool chestRoom) => FreshGame.Play(chestRoom, static (game, chestRoom) =>
    {
        const string GiftSecond = """
            {"blocksHpByWeapon":[{"weaponIndex":1,"segments":[{"type":"Regular","health":5},{"type":"Gift","health":5},
              {"type":"Regular","health":5}]}]}
            """;
        game.Do("set Level 6", "remote ACTIVE_EVENT \"easter\"", "set Easter_IsEventActive 1",
            chestRoom ? "remote CHESTROOM_ENABLED true" : $"remote EOL_BLOCKS_CONFIG {GiftSecond.ReplaceLineEndings("")}", "start");
        for (int setup = 0; setup < 8; setup++)
        {
            Final.SetupFinal();
            List<FinalParca> rows = [.. Final.Rows];
            int eggRow = rows.FindIndex(row => row.Object.FindBelow<EggCollectable>() is not null);
            int keyRow = rows.FindIndex(row => row.Object.AllBelow<TasController>().Any(stone => stone.HasChestRoomKey));
            if (chestRoom) Assert.Equal((-1, false), (eggRow, Final.HasEasterEgg));
            else Assert.Equal((0, true, -1), (eggRow, Final.HasEasterEgg, keyRow));
            if (chestRoom) Assert.InRange(keyRow, 0, 2);
        }
    });

    static void JumpToTheEndLine(Session game, int power)
    {
        PlayerController runner = PlayerController.Instance;
        game.Until(() => runner.gameOn);
        runner.Object.Place(runner.Position with { Z = Final.Position.Z - 10 });
        runner.Power = power;
    }
}
