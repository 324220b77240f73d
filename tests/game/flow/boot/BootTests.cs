/*
 * Boots the game and checks the loading screen and the remote values read on the way. One test
 * records the bar and the fade frame by frame through BarWatcher; the others set remote values
 * before the start command, since the boot reads them, and then ask VUZValuesManager what it made
 * of them.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class BootTests
{
    [Fact]
    public void TheBarFillsWithoutFallingBackAndThenTheScreenFades() => FreshGame.Play(static game =>
    {
        var watcher = new BarWatcher();
        Kontrol.BeginLoading += () => Kontrol.Instance.Object.Add(watcher);

        game.Do("start", "not-see \"LOADING\"");

        // Tuples sort by progress and then by fade, so matching the sorted list means that neither
        // runs backwards.
        Assert.Equal(watcher.Seen.Order(), watcher.Seen);
        Assert.True(watcher.Seen.DistinctBy(seen => seen.Progress).Count() > 50);
        Assert.All(watcher.Seen.Where(seen => seen.Faded > 0), seen => Assert.Equal(1, seen.Progress));
        // A frame caught in mid-fade shows that the screen does not vanish at once.
        Assert.Contains(watcher.Seen, seen => seen.Faded is > 0.2f and < 0.8f);
        game.Do("expect Level1Loaded 1", "expect FirstStarted 1");
    });

    [Fact]
    public void BrokenRemoteValuesDoNotHoldUpTheBoot() => FreshGame.Play(static game =>
    {
        game.Do(
            "remote WEAPON_PARTS_BALANCING \"{ oops\"",
            "remote PROGRESSION_BALANCING \"default\"",
            "remote WEAPON_SKINS_COSTS \"\"",
            "remote SPECIAL_LEVELS_CONFIG \"[\"",
            "remote RV_REVIVE_BLOCKS_BEFORE_WEAPON \"1_two\"",
            "remote CAMERA_TYPE 99",
            "start");

        VUZValuesManager values = VUZValuesManager.Instance;
        Assert.Equal((65, 10, 3000),
            (values.GetMergePiecePrice(0, 3), values.GetWeaponData(1), values.GetWeaponSkinPrice(3, 11)));
        // One unreadable part spoils the whole list: the 1 in front of it is not kept, and 19
        // zeros remain.
        Assert.Equal(new int[19], values.ReviveBlocksBeforeWeapon);
        Assert.Contains(Settings.Get("AdQualityApiKeyIos"), VUZ.AdqualitySdk.Value);
    });

    [Fact]
    public void ABalancingTableThatEndsEarlyServesLaterWeaponsWithItsLastEntry() => FreshGame.Play(static game =>
    {
        game.Do("""remote WEAPON_PARTS_BALANCING {"weapons":[{"startingPrice":70,"increaseAmount":2}]}""",
            """remote PROGRESSION_BALANCING {"weapons":[{"playCountToUnlockWeapon":6}]}""",
            "set FirstStarted 1", "set Level 40", "set MaxWeapon 5", "set CurrentWeapon 5", "start");

        // Weapon 5 lies past the one-entry table, so that entry serves: 70 + 3 * 2 = 76, and 6
        // plays.
        Assert.Equal((76, 6), (VUZValuesManager.Instance.GetMergePiecePrice(5, 3), VUZValuesManager.Instance.GetWeaponData(5)));
    });

    sealed class BarWatcher : Component
    {
        public List<(float Progress, float Faded)> Seen { get; } = [];

        protected override void OnLateFrame() =>
            Seen.Add((Kontrol.Instance.LoadingScreen.LoadingProgress, 1 - Kontrol.Instance.barParentCanvas.Get<Group>().Alpha));
    }
}
