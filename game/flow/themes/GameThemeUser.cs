namespace Brassline.Game;

/// <summary>Something that changes with the theme, when a <see cref="GameThemeUser"/> above it says so.</summary>
public interface IGameThemeSubject
{
    void Apply(GameTheme theme);
}

/// <summary>Keeps everything under its object in the current theme, hidden things included.</summary>
public sealed class GameThemeUser : Component
{
    protected override void OnEnable()
    {
        GameTheme.ThemeChanged += Apply;
        Apply(GameTheme.Current);
    }

    protected override void OnDisable() => GameTheme.ThemeChanged -= Apply;

    void Apply(GameTheme? theme)
    {
        if (theme is null) return;

        Log.Info($"Applying theme {theme.Name}");
        foreach (IGameThemeSubject subject in Object.AllBelow<IGameThemeSubject>()) subject.Apply(theme);
    }
}

/// <summary>Shows the theme's picture in the image on its object.</summary>
public sealed class GameThemeSprite : Component, IGameThemeSubject
{
    public required string key { get; init; }

    public bool hideIfNotFound { get; init; } = true;

    Image image => Object.Get<Image>();

    public void Apply(GameTheme theme)
    {
        if (theme.GetSprite(key) is { } entry) (image.Enabled, image.Sprite) = (true, entry.sprite);
        else if (hideIfNotFound) image.Enabled = false;
        else Log.Warning($"Sprite with key {key} not found in theme");
    }
}

/// <summary>Switches objects as the theme says. A theme that says nothing leaves them alone.</summary>
public sealed class GameThemeToggleable : Component, IGameThemeSubject
{
    public required string key { get; init; }
    public required IReadOnlyList<SceneObject> items { get; init; }

    public void Apply(GameTheme theme)
    {
        if (theme.GetToggleable(key) is not { } entry) return;

        foreach (SceneObject item in items) item.Active = entry.active;
    }
}
