/*
 * Plays whole levels in a booted game and checks which level document loads, what stands on the
 * track, when pages and the world show, and how a special level is offered. Apart from the far
 * clip check, the tests drive a FreshGame session with script commands and then read the game's
 * singletons directly. Standing and NextLevel are shared helpers: the first lists the active track
 * pieces, the second changes level and waits out the transition, so that what is read afterwards
 * belongs to the new level. Witness samples the scene during a run, because what it looks for
 * can't be checked once the level is over.
 */
using System.Runtime.CompilerServices;
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The finish at z 77 is the mark by which the special level test tells this document from an
    /// ordinary level.
    /// </summary>
    const string ShortLevel = """{ "name": "short", "data": { "finalPosition": { "x": 0, "y": -9, "z": 77 } } }""";

    /// <summary>
    /// With two dollar signs the single braces stay plain JSON, and only the doubled ones insert
    /// ShortLevel.
    /// </summary>
    const string SpecialLevelAtFour = $$"""
        remote SPECIAL_LEVELS_CONFIG { "enabled": true, "specialLevelsList": [4], "specialLevels": [{{ShortLevel}}] }
        """;

    /// <summary>
    /// At boot 120 is still kept and 121 goes back to 11. Moving on from level to level has a later
    /// limit: there 140 is kept and 141 goes back to 11.
    /// </summary>
    [Theory]
    [InlineData(120, 120)]
    [InlineData(121, 11)]
    public void TheBootWrapsALateDocumentIndex(int stored, int loaded) => FreshGame.Play((stored, loaded), static (game, index) =>
    {
        game.Do("set Level 1", $"set sname {index.stored}", "start");

        Assert.Equal(index.loaded, GameManager.Instance.levelIndex);
    });

    [Fact]
    public void EveryLevelHasItsFloorAndExactlyOneSetOfScenery() => FreshGame.Play(static game =>
    {
        game.Do("set Level 1", "start");
        int scenery = Standing().Count(piece => piece.Name is not ("platform" or "side band"));

        foreach ((int stored, int loaded) in ((int, int)[])[(1, 1), (11, 11), (140, 140), (141, 11), (2, 2)])
        {
            GameManager.LevelDataIndex = stored;
            DontDestroyPooller.Instance.CreateEnvoirment(stored); // Another one, the same one, or none that exists.
            NextLevel(game);

            Assert.Equal(loaded, GameManager.Instance.levelIndex);
            float[] floor = [.. Standing().Where(piece => piece.Name == "platform").Select(piece => piece.Position.Z).Order()];
            // Sorted tiles must lie at -1, 0, 1, 2 and so on times the tile length, so a gap, a
            // doubled tile or one left over from the last level breaks the match.
            Assert.Equal(floor.Select((_, i) => (i - 1) * DontDestroyPooller.PlatformLength), floor);
            Assert.InRange(FinalManager.Instance.Position.Z - floor[^1], -3.75f, 7.5f);
        }
        Assert.Equal(scenery, Standing().Count(piece => piece.Name is not ("platform" or "side band")));
        // The player level starts at 1 and rises once for each of the five rows, whichever
        // document was loaded.
        Assert.Equal(6, GameManager.Level);
    });

    [Fact]
    public void TheWorldStandsStillUnderTheWinPageAndMovesInTheNextLevel() => FreshGame.Play(static game =>
    {
        game.Do("set Level 2", "set Tutorial1Started 1", "start", "tap battle");
        Assert.False(Scenes.WorldHidden);

        game.Do("run", "until claim");
        Assert.True(Scenes.WorldHidden);

        game.Do("tap claim", "until battle");
        Assert.False(Scenes.WorldHidden);
        game.Do("levels 1");
        // Claiming the win takes level 2 to 3, and the level played after it makes 4.
        Assert.Equal(4, GameManager.Level);
    });

    // Hidden a frame ahead of the workshop, the menu would leave its camera looking at the bare ground under the workshop.
    [Fact]
    public void TheMenuLeavesInTheFrameThatTheRunBegins() => FreshGame.Play(static game =>
    {
        game.Do("set Level 2", "set Tutorial1Started 1", "start", "until battle", "wait 1");
        UIManager.Instance.ClickGoBattle();

        for (int frame = 0; frame < 4; frame++)
        {
            game.Frames();
            // Compared in each frame, since a check of the end state alone would also pass if the
            // menu left a frame early or late.
            Assert.Equal(!GameManager.Instance.Running, UIManager.Instance.IdlePage.Active);
        }
        Assert.True(GameManager.Instance.Running);
    });

    [Fact]
    public void NothingHoldsOnToTheManagersOfALevelThatIsOver() => FreshGame.Play(static game =>
    {
        // A full board sends more pieces back to their pool than the later levels take out again.
        game.Do("set Level 2", "set Tutorial1Started 1", "set ChestLevelString \"111111111\"", "start");
        WeakReference[] managers = Watch();

        game.Do("levels 2");
        GC.Collect();

        Assert.All(managers, manager => Assert.Null(manager.Target));

        // The managers are touched in a method that is not inlined, so no local or register of the
        // caller keeps one alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] Watch() => [new(GameManager.Instance), new(UIManager.Instance), new(PlayerController.Instance)];
    });

    [Fact]
    public void TenLevelsInOneProcessKeepTheirFloorSoundsAndEffects() => FreshGame.Play(static game =>
    {
        game.Do("start");
        ObjectPooler.Instance.Object.Add(new Witness(), out Witness witness);

        for (int level = 0; level < 10; level++)
        {
            // Emptied before each level, or what an earlier level showed would count for this one.
            witness.Seen.Clear();
            game.Do("levels 1");

            Assert.Equal(["effect", "floor", "scenery", "sound"], witness.Seen.Order());
        }
        game.Do("expect Level 10");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpecialLevelIsOfferedOnceAndLeavesThePlayerLevelAlone(bool accepted) =>
        FreshGame.Play(accepted, static (game, accepted) =>
        {
            game.Do("set Level 4", "set sname 4", SpecialLevelAtFour, "start");
            Assert.Equal(77, FinalManager.Instance.Position.Z);

            if (accepted)
            {
                GameManager.Instance.GoSpecialLevel();
                NextLevel(game);
            }
            else GameManager.Instance.DenySpecialLevel();

            // Both answers must end alike: an ordinary finish is back, the player level is still 4
            // and the offer is marked as used.
            Assert.NotEqual(77, FinalManager.Instance.Position.Z);
            Assert.False(GameManager.IsPlayingSpecialLevel);
            game.Do("expect Level 4", "expect CurrentSpecialLevelPlayed_4 1", "expect CurrentSpecialLevelIndex 1");
        });

    /// <summary>
    /// The major version decides on Android: 9 gives 105, 13 gives 115 and 14 gives 150. Ubuntu
    /// gets 115 in spite of its 24, so the number alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("Ubuntu 24.04", 115)]
    [InlineData("Android 14.0 / API-34", 150)]
    [InlineData("Android 9.1", 105)]
    [InlineData("Android OS 13.0", 115)]
    public void TheFarClipFollowsTheSystemVersion(string system, float farClip) =>
        Assert.Equal(farClip, GameManager.FarClipOn(system));

    static IEnumerable<SceneObject> Standing() => DontDestroyPooller.Instance.Object.Children.Where(piece => piece.Active);

    static void NextLevel(Session game)
    {
        GameManager.Instance.NextLevel();
        game.Until(() => !UITransition.Instance.IsLoading);
    }

    /// <summary>Notes what is around the runner while it runs.</summary>
    sealed class Witness : Component
    {
        public HashSet<string> Seen { get; } = [];

        protected override void OnLateFrame()
        {
            // Samples one frame in five, and only while the runner's game is on, so menus and
            // transitions add nothing.
            if (Time.FrameCount % 5 != 0 || PlayerController.Current is not { gameOn: true } runner) return;

            float Gap(SceneObject piece) => MathF.Abs(piece.Position.Z - runner.Position.Z);
            if (Standing().Any(piece => piece.Name == "platform" && Gap(piece) < 12)) Seen.Add("floor");
            if (Standing().Any(piece => piece.Name is not ("platform" or "side band") && Gap(piece) < 50)) Seen.Add("scenery");
            if (AudioManager.Instance.Object.AllBelow<AudioSource>().Exists(source => source.IsPlaying)) Seen.Add("sound");
            if (Object.AllBelow<ParticleEffect>().Exists(effect => effect.IsLive && effect.LiveCount > 0)) Seen.Add("effect");
        }
    }
}
