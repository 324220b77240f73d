namespace Brassline.Tests;

public sealed class DeveloperPanelTests
{
    // Without the option the panel is absent, as the game's own tests see.
    [Fact]
    public async Task ADeveloperSlowsTheGameAndLoadsAPreset()
    {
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
}
