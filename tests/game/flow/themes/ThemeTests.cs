/*
 * Checks that an event named by a remote value dresses the loading screen and the menu, and that
 * setting the default theme in the running game takes the dressing away.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class ThemeTests
{
    [Theory]
    [InlineData("halloween")]
    [InlineData("christmas")]
    [InlineData("easter")]
    public void TheActiveEventDressesTheLoadingScreenAndTheMenuUntilTheThemeChanges(string season) =>
        FreshGame.Play(season, static (game, season) =>
        {
            game.Do($"remote ACTIVE_EVENT \"{season}\"", "set Level 2", "launch", "not-see garland", "until garland");
            game.Until(() => GameManager.Current is { IsLevelLoaded: true });
            // An exact match, so a second season's dressing showing as well would fail.
            Assert.Equal([season], Dressings());

            Themes.Default.SetAsCurrent();
            game.Do("not-see garland");
            Assert.Empty(Dressings());
        });

    /// <summary>
    /// A toggleable counts as showing when its first item is active along with its parents.
    /// </summary>
    static IEnumerable<string> Dressings() =>
        Scenes.All<GameThemeToggleable>().Where(toggleable => toggleable.items[0].IsActiveInTree)
            .Select(toggleable => toggleable.key);
}
