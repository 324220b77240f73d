namespace Brassline.Game;

/// <summary>Gives each font the fallback that the chosen language needs, and no other.</summary>
public sealed class FontAssetsLoader : LastingManager<FontAssetsLoader>
{
    public required IReadOnlyList<FontAssetData> fontAssetsData { get; init; }

    protected override void OnCreate()
    {
        LoadFallbacks();
        Kontrol.OnLocaleChanged += LoadFallbacks;
    }

    protected override void OnDestroy() => Kontrol.OnLocaleChanged -= LoadFallbacks;

    void LoadFallbacks()
    {
        foreach (FontAssetData data in fontAssetsData)
        {
            string? path = data.FallbackFor(Localization.SelectedLocale);
            data.defaultFontAsset.Fallback = path is not null && File.Exists(FontAsset.FileOf(path)) ? path : null;
        }
    }
}

/// <summary>A font and its fallbacks; null where it has a language's letters itself.</summary>
public sealed record FontAssetData(
    FontAsset defaultFontAsset, string? jpFallbackFontAssetPath, string? krFallbackFontAssetPath,
    string? ruFallbackFontAssetPath, string? hiFallbackFontAssetPath)
{
    public string? FallbackFor(string locale) => locale switch
    {
        "ja" => jpFallbackFontAssetPath,
        "ko" => krFallbackFontAssetPath,
        "ru" => ruFallbackFontAssetPath,
        "hi" => hiFallbackFontAssetPath,
        _ => null,
    };
}
