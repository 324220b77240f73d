namespace Brassline.Game;

/// <summary>A season's look: pictures and switches by key, which themed elements look up.</summary>
public sealed class GameTheme(string name)
{
    /// <summary>Raised whenever <see cref="Current"/> is set.</summary>
    public static event Action<GameTheme?>? ThemeChanged;

    public static GameTheme? Current
    {
        get;
        set
        {
            field = value;
            ThemeChanged?.Invoke(value);
        }
    }

    public string Name => name;

    public required IReadOnlyList<SpriteEntry> sprites { get; init; }
    public required IReadOnlyList<ToggleableEntry> toggleables { get; init; }

    public void SetAsCurrent() => Current = this;

    public SpriteEntry? GetSprite(string key) => sprites.FirstOrDefault(entry => entry.key == key);

    public ToggleableEntry? GetToggleable(string key) => toggleables.FirstOrDefault(entry => entry.key == key);

    public sealed record SpriteEntry(string key, Sprite sprite);

    public sealed record ToggleableEntry(string key, bool active);
}
