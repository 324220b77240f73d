/*
 * Plays two scripts against the game with the developer option on and checks that the panel's
 * buttons change the running game and its stored values. Each test hands its script to
 * Driver.Play, which runs it in another process, so the expectations stand in the script itself.
 * The test then asks for an exit code of 0 and shows the driver's output otherwise.
 */
namespace Brassline.Tests;

public sealed class DeveloperPanelTests
{
    // Without the option the panel is absent, as the game's own tests see.
    [Fact]
    public async Task ADeveloperSlowsTheGameAndLoadsAPreset()
    {
        // Preset 40 leads to level 39, one lower, both in the label and in the store.
        const string Script = """
            set Level 6
            set OfferByLevel6 1
            start
            not-see "Slow motion"
            tap developer
            see "Slow motion"
            not-see "ON"
            tap dev-slow-motion
            see "ON"
            tap dev-preset-40
            wait 2
            see "LEVEL 39"
            expect Level 39
            expect Coin 20000
            expect CurrentWeapon 6
            expect WeaponLevelString6 "3322"
            """;

        (int exitCode, string output) = await Driver.Play(Script, "--developer");

        Assert.True(exitCode == 0, output);
    }

    // Grants are otherwise reached only through offers.
    [Fact]
    public async Task TheClaimButtonsGrantCatalogueItems()
    {
        // SkipRv goes from 2 to 1001 and then to 2000, 999 more each time, and coins from 100 to
        // 10100. Claiming weapon 5 selects it but must not lower MaxWeapon from 8, and the bundle
        // also marks coins_big as purchased.
        const string Script = """
            set Level 7
            set Tutorial1Started 1
            set tutEnded 1
            set battleTutEnded 1
            set OfferByLevel7 1
            set MaxWeapon 8
            set Coin 100
            set SkipRv 2
            start
            until battle
            tap developer
            until dev-claims
            tap dev-claims
            until claim-tickets_unlimited
            tap claim-tickets_unlimited
            expect SkipRv 1001
            expect UnlimitedSkipRv 1
            tap claim-weapon_5
            expect CurrentWeapon 5
            expect MaxWeapon 8
            expect weapon_5isPurchased 1
            tap claim-mega_bundle
            expect Coin 10100
            expect SkipRv 2000
            expect PermanentDualGun 1
            expect mega_bundleisPurchased 1
            expect coins_bigisPurchased 1
            """;

        (int exitCode, string output) = await Driver.Play(Script, "--developer");

        Assert.True(exitCode == 0, output);
    }
}
