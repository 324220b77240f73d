namespace Brassline.Content;

/// <summary>What a language needs besides its strings: a flag, and a font that has its letters.</summary>
public static class Languages
{
    public static readonly FontAssetData Fonts = new(
        FontAsset.Main,
        jpFallbackFontAssetPath: "m_plus_rounded_1c/MPLUSRounded1c_800ExtraBold.ttf",
        krFallbackFontAssetPath: "jua/Jua_400Regular.ttf",
        ruFallbackFontAssetPath: null,
        hiFallbackFontAssetPath: "baloo_2/Baloo2_800ExtraBold.ttf");

    public static readonly IReadOnlyDictionary<string, LocaleFlagMetadata> Flags = ((string[])["en", "hi", "ja", "ko", "ru"])
        .ToDictionary(code => code, code => new LocaleFlagMetadata(Sprite.Icon($"flag-{code}")));
}
