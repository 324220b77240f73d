/*
 * Checks how weapon parts gain levels, how weapons are won or evolve, which skins are worn and how
 * stored levels are read. Levels travel as a string of four digits, one for each part, where 0 is
 * a missing part and 5 the top; in code the same levels count from -1 to 4. StartWith stores such
 * a string before the game starts, then the tests compare StoredLevels, what was saved, with
 * Shown, what the model displays. A change made during a run may alter the second but not the
 * first.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public class WeaponTests
{
    static WeaponManager Weapons => WeaponManager.Instance;

    static WeaponController Weapon => Weapons.GetCurrentWeapon();

    /// <summary>
    /// Follows currentWeapon at the moment of the call, so after a win it reads the string of the
    /// new weapon.
    /// </summary>
    static string StoredLevels => Store.GetString($"WeaponLevelString{Weapons.currentWeapon}");

    /// <summary>Starts in the menu with that weapon unlocked and in use.</summary>
    internal static void StartWith(Session game, int weapon, string levels, params string[] before) => game.Do(
    [
        "set FirstStarted 1", "set Level 2", "set sname 2", "set Tutorial1Started 1", $"set CurrentWeapon {weapon}",
        $"set MaxWeapon {weapon}", $"set WeaponLevelString{weapon} \"{levels}\"", .. before, "start",
    ]);

    /// <summary>The level string of what a model shows.</summary>
    internal static string Shown(WeaponModel model) =>
        string.Concat(Enumerable.Range(0, 4).Select(part => model.ShownLevel(part) + 1));

    [Fact]
    public void APieceRaisesTheLowestPartButNeverAboveTheTop() => FreshGame.Play(static game =>
    {
        StartWith(game, 0, "3112");
        (int Piece, bool Taken, string Levels)[] drops =
            [(0, false, "3112"), (3, true, "3412"), (8, true, "3452"), (8, true, "3455"), (4, true, "5455"), (8, true, "5555"),
                (8, false, "5555")];
        // A piece gives its number plus one as the level, at most 5, to the first of the lowest
        // parts. Piece 3 turns 3112 into 3412, and piece 8 then makes 3452. Piece 0 offers level
        // 1, no better than the lowest part, and is refused.
        foreach ((int piece, bool taken, string levels) in drops)
        {
            Assert.Equal((taken, levels), (Weapon.UpgradeWeapon(piece), StoredLevels));
            // A refused piece opens no page, so there is nothing to leave.
            if (taken) NewItemController.Instance.Exit();
        }
        Assert.Equal("5555", Shown(Weapon.Model));

        // Five levels at four points each, times the part's own factors.
        Assert.Equal((40, 24), (Store.GetInt("1Parca2Rate"), Store.GetInt("1Parca2Range")));
        // The 20 points are multiplied by 1.5 and 2 for this part, against 2 and 1.2 for the one
        // above.
        Assert.Equal((30, 40), (Store.GetInt("1Parca3Rate"), Store.GetInt("1Parca3Range")));
        Assert.Equal(NewItemController.Instance.GetMaxRate(0), NewItemController.GetTotalRate());

        game.Wait(2);
        Assert.Equal(Weapons.GetWeaponByIndex(1).Object.Scale, Weapon.Object.Scale); // Overlapping flourishes leave no dent.
    });

    [Fact]
    public void WinningAWeaponStartsItBareButTheLastKeepsItsPartsWhenWonAgain() => FreshGame.Play(static game =>
    {
        StartWith(game, 18, "2222", "set WeaponLevelString19 \"1234\"");
        Win();
        // The 1234 stored for weapon 19 beforehand is overwritten by the win.
        Assert.Equal((19, "0000", "0000"), (Store.GetInt("CurrentWeapon"), StoredLevels, Shown(Weapon.Model)));
        // Without parts the body must still be there to draw.
        Assert.NotNull(Weapon.Model.Main.Mesh);

        Store.SetString("WeaponLevelString19", "4321");
        Win();
        // 19 is the last weapon, so winning again leads to no new one and must not wipe the
        // levels.
        Assert.Equal((19, "4321"), (Store.GetInt("MaxWeapon"), StoredLevels));

        void Win()
        {
            Weapons.ClickLevelUpFinal();
            NewItemController.Instance.Exit();
            game.Frames(2);
        }
    });

    [Fact]
    public void PipeDoorsUpgradeEachPartInTurnForTheRunOnly() => FreshGame.Play(static game =>
    {
        StartWith(game, 0, "1203");
        game.Do("tap battle", "wait 1.5");
        (int rate, float muzzle) = (PlayerController.Instance.Rate, Weapon.BulletExitPos.LocalPosition.Z);

        Weapon.OnPassedPipeDoor(3, 4);

        // Each part has risen by two levels in the model, while the stored string is untouched.
        Assert.Equal(("3425", "1203"), (Shown(Weapon.Model), StoredLevels));
        // The factors 2, 3, 1 and 4 are the starting levels plus one. The sum is 12 + 24 + 6 + 24
        // = 66, and three times that is 198.
        Assert.Equal(3 * (2 * 6 + 3 * 8 + 1 * 6 + 4 * 6), PlayerController.Instance.Rate - rate);
        // The barrel points along negative Z, so a longer one has a smaller value.
        Assert.True(Weapon.BulletExitPos.LocalPosition.Z < muzzle, "Shots leave the longer barrel.");
    });

    [Fact]
    public void TheRunnerEvolvesOnceWithItsExtraGunAndStoresNothing() => FreshGame.Play(static game =>
    {
        StartWith(game, 3, "1111", "set WeaponLevelString4 \"2020\"", "remote EVOLUTION_TIMELINE_ENABLED true");
        game.Do("tap battle", "wait 1.2");
        PlayerController runner = PlayerController.Instance;
        runner.GoDoubleWeapon();

        Weapon.OnPassedPipeDoor(3, 1);
        game.Wait(0.3f);

        Assert.Equal((4, 4, "2020"), (Weapons.currentWeapon, runner.weapon2!.currentWeapon, Shown(runner.weapon2.Model)));
        // The guns of weapon 3 must be gone, leaving the main one and the extra one.
        Assert.Equal(2, runner.Object.AllBelow<WeaponController>().Count(gun => gun.IsLive));
        Assert.False(Weapon.EvolveWeapon());
        Assert.Equal(3, Store.GetInt("CurrentWeapon"));
    });

    [Fact]
    public void StoredSkinsAreWornAndImpossibleOnesIgnored() => FreshGame.Play(static game =>
    {
        StartWith(game, 0, "2030", "set 0SelectedSkin 4", "set 1SelectedBarrelSkinIndex_1 7");
        Assert.Same(Weapons.GetWeaponSkinData(0, 4), Weapon.skin);
        Assert.NotEmpty(Weapon.Model.SpecialEffectParent.Children);
        // Skin 7 does not exist for this barrel, so the first one is worn. In these calls 2 is the
        // barrel and 0 the scope, and the second number is the level counted from zero.
        Assert.Same(Weapon.GetPartSkins(2, 1)[0], Weapon.Model.Parts[WeaponParts.Barrel].Mesh);

        Weapon.SetSelectedPartSkinIndex(0, 2, 1);
        // Skin 3 does not exist here and must leave the choice of 1 just made in place.
        Weapon.SetSelectedPartSkinIndex(0, 2, 3);
        Store.SetInt("0SelectedSkin", 99);
        Weapons.AdjustSkin();
        game.Frames(2);

        // Part keys count weapons from one, while the key of the whole skin, 0SelectedSkin, counts
        // from zero.
        Assert.Equal(1, Store.GetInt("1SelectedScopeSkinIndex_2"));
        Assert.Same(Weapon.GetPartSkins(0, 2)[1], Weapon.Model.Parts[WeaponParts.Scope].Mesh);
        Assert.Same(Weapons.GetWeaponSkinData(0, 0), Weapon.skin);
        Assert.Empty(Weapon.Model.SpecialEffectParent.Children);
    });
}

/// <summary>
/// Reads a stored level string and writes it back, so that the repaired form can be compared as
/// text. Unreadable characters become 0, short strings are filled with zeros, long ones are cut
/// after four digits, and 9 is lowered to 5, the digit for topLevel 4.
/// </summary>
public class WeaponSaveTests : EngineTest
{
    [Theory]
    [InlineData("3412", "3412")]
    [InlineData("3x-2", "3002")]
    [InlineData("31", "3100")]
    [InlineData("", "0000")]
    [InlineData("123456", "1234")]
    [InlineData("9151", "5151")]
    public void WhatIsReadableOfALevelStringIsKept(string stored, string kept)
    {
        Store.SetString("WeaponLevelString7", stored);

        WeaponSave.WriteLevels(7, WeaponSave.ReadLevels(7, topLevel: 4));

        Assert.Equal(kept, Store.GetString("WeaponLevelString7"));
        // A warning is due exactly when the text had to change, which includes an empty string.
        Assert.Equal(stored != kept, Logged.Any(line => line.Severity == LogSeverity.Warning));
    }
}
