/*
 * Plays the gallery and card mini games inside a fresh game session, driven by text commands and
 * direct calls. Stored values such as the level and play count are set before the run starts,
 * because they decide which game a booth holds and what it pays. Tests that play a game put the
 * booth 10 ahead and wait until the runner reaches it; those that only read it use 500.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class MiniGameTests
{
    static readonly LevelObstacleConfig Booth = new() { levelItemType = LevelItemType.MiniGame };

    [Fact]
    public void GalleriesTakeTurnsAndEveryThirdGameIsCards() => FreshGame.Play(static game =>
    {
        game.BeginRun("set Level 4");
        MiniGameType[] played =
            [.. Enumerable.Range(0, 9).Select(_ => game.Put<MiniGameController>(Booth, ahead: 500).miniGameType)];

        // Places three, six and nine are 5, the card game. The others run 0 to 4 and wrap to 0, so
        // a card game does not use up a gallery's turn.
        Assert.Equal([0, 1, 5, 2, 3, 5, 4, 0, 5], played.Select(type => (int)type));
    });

    [Theory]
    [InlineData(9, "100 150 200")]
    [InlineData(37, "250 375 500")]
    public void PrizesGrowEveryTenLevels(int level, string prizes) => FreshGame.Play((level, prizes), static (game, row) =>
    {
        game.Do($"set Level {row.level}", "start");

        Assert.Equal(row.prizes,
            string.Join(' ', game.Put<MiniGameController>(Booth, ahead: 500).coinTexts.Select(text => text.Text)));
    });

    [Fact]
    public void AGalleryCracksInStagesAndCountsHitsOnlyWhileItRuns() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        game.Put<MiniGameController>(Booth, ahead: 10);
        game.Until(() => !runner.control);
        MiniGameTargetController gallery = MiniGameTargetController.Instance;
        gallery.OnHit(center: true);
        Assert.Equal(60, gallery.Health);

        game.Until(() => gallery.started);
        // A centre hit takes 5 and an edge hit 1: 60 - 20 = 40, then 39, then 19. Four more centre
        // hits give -1, and the remaining five of the nine change nothing.
        Assert.Equal((40, 0), Hit(centre: true, times: 4));
        Assert.Equal((39, 1), Hit(centre: false, times: 1));
        Assert.Equal((19, 2), Hit(centre: true, times: 4));
        Assert.Equal((-1, 3), Hit(centre: true, times: 9));

        (int Health, int Wall) Hit(bool centre, int times)
        {
            for (int i = 0; i < times; i++) gallery.OnHit(centre);
            return (gallery.Health, gallery.Walls.ToList().FindIndex(wall => wall.Active));
        }
    });

    [Fact]
    public void ACardCountsOnceAndTheThirdOfAKindPaysItsPrizeAndTheFirstDoors() => FreshGame.Play(static game =>
    {
        // Two games already played make this booth the third, which is cards.
        PlayerController runner = game.BeginRun("set Level 4", "set MiniGamePlayCount 2");
        CardGame cards = game.Put<MiniGameController>(Booth, ahead: 10).Cards;
        game.Until(() => runner.shotting);
        for (int i = 0; i < 7; i++) game.Do("tap card4", "wait 0.4");
        Assert.Equal([4], Enumerable.Range(0, 9).Where(place => cards.signTriggers[place].index >= 0));
        Assert.False(cards.isEnded);

        for (int place = 0; !cards.isEnded; place++) game.Do($"tap card{place}", "wait 0.4");
        game.Wait(5);

        Assert.Equal(3, cards.signTriggers.Count(card => card.index == cards.winIndex));
        Assert.Equal(cards.Rewards[cards.winIndex].Prize + 100, GameManager.Coins);
        Assert.True(runner.run);
    });
}
