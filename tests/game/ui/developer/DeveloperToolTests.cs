/*
 * Loads a preset through the developer panel and checks both what the game shows next and what
 * ends up in the store.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void APresetStoresItsProgressAndTheBonusesOfItsOwnWeapon() => FreshGame.Play(static game =>
    {
        game.Do("set Level 2", "start", "not-see developer");
        var preset = new LevelDataSO(Level: 9, Money: 70, Weapon: 5, NamluLevel: 1, SarjorLevel: 2, BombLevel: 3, ScopeLevel: 4);
        DeveloperPanel.Create().Spawn().Get<TestSettings>().LoadPreset(preset);

        // Level 9 appears as 8, one lower, in the label and in sname.
        game.Do("wait 2", "see \"LEVEL 8\"", "expect sname 8", "expect Coin 70", "expect MaxWeapon 5");
        // Scope comes before bomb in the string, so levels 1, 2, 3 and 4 are stored as 1243.
        game.Do("expect WeaponLevelString5 \"1243\"", "expect 1Parca1Range null");
        float perLevel = 6 * NewItemController.Instance.multiplierCurve.Evaluate(6);
        Assert.Equal(((int)(4 * 1.5f * perLevel), (int)(2 * 1.2f * perLevel)),
            (Store.GetInt("6Parca1Rate"), Store.GetInt("6Parca2Range")));
    });
}
