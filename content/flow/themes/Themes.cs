/*
 * Defines the game's themes and the screen elements that follow them. A theme maps keys to sprites
 * and lists which seasons are on; Backdrop, Garland and Mascots create images carrying the same
 * keys, so the active theme fills them. The keys are the only link between the two sides. The
 * season keys are public because the workshop's decorations use them too.
 */
namespace Brassline.Content;

/// <summary>The everyday look and the three seasonal ones, and the themed pieces of the screens.</summary>
public static class Themes
{
    public const string HalloweenKey = "halloween", ChristmasKey = "christmas", EasterKey = "easter";

    const string BackdropKey = "backdrop", GarlandKey = "garland", LeftMascotKey = "left mascot", RightMascotKey = "right mascot";

    /// <summary>
    /// It supplies only a backdrop. Garland and mascots have no sprite here, so their images have
    /// nothing to show outside a season.
    /// </summary>
    public static readonly GameTheme Default = new("Default")
    {
        sprites = [new(BackdropKey, Celebration.Stage)],
        toggleables = Showing(season: null),
    };

    public static readonly GameTheme Halloween = Season("Halloween", HalloweenKey,
        Celebration.StageOf(0xFFA53A, 0xC2479E, 0x63279E, 0x341763, 0x1C0F38), Garlands.Bunting, "pumpkin", "ghost");

    public static readonly GameTheme Christmas = Season("Christmas", ChristmasKey,
        Celebration.StageOf(0x8DF0B0, 0x23B574, 0x12805E, 0x0D5648, 0x0A3336), Garlands.Baubles, "fir", "snowman");

    public static readonly GameTheme Easter = Season("Easter", EasterKey,
        Celebration.StageOf(0xFFF6B8, 0xFFB3D4, 0xD985DE, 0x8A63D2, 0x54409E), Garlands.Blossom, "egg", "bunny");

    public static SceneObject Backdrop() => Ui.Backdrop().Add(new GameThemeSprite { key = BackdropKey, hideIfNotFound = false });

    /// <summary>Hangs from the top of its parent in season.</summary>
    public static SceneObject Garland() =>
        Seasonal(GarlandKey, Screen.Width, Garlands.Height).Pin(Anchor.Top, 0, Garlands.Headroom - Garlands.Height / 2);

    /// <summary>The season's two figures, one on each side.</summary>
    public static SceneObject Mascots(float size, float apart) => Ui.Node("mascots").With(
        Seasonal(LeftMascotKey, size, size).At(-apart / 2, 0).Turned(z: 8).Add(new Breathing()),
        Seasonal(RightMascotKey, size, size).At(apart / 2, 0).Turned(z: -8).Add(new Breathing { Seconds = 1.7f }));

    /// <summary>
    /// The image starts disabled, so no blank rectangle appears before a theme has supplied a
    /// sprite.
    /// </summary>
    static SceneObject Seasonal(string key, float width, float height) =>
        Ui.Node(key, width, height).Add(new Image { Enabled = false }).Add(new GameThemeSprite { key = key });

    static GameTheme Season(string name, string key, Sprite backdrop, Sprite garland, string left, string right) => new(name)
    {
        sprites =
        [
            new(BackdropKey, backdrop), new(GarlandKey, garland),
            new(LeftMascotKey, Sprite.Icon(left)), new(RightMascotKey, Sprite.Icon(right)),
        ],
        toggleables = Showing(key),
    };

    /// <summary>
    /// Lists every season, not just the active one, so that a theme also switches the others off.
    /// "christmas" gives false, true, false; null matches no key and gives three times false. A new
    /// season must be added to this list.
    /// </summary>
    static GameTheme.ToggleableEntry[] Showing(string? season) =>
        [.. ((string[])[HalloweenKey, ChristmasKey, EasterKey]).Select(key => new GameTheme.ToggleableEntry(key, key == season))];
}
