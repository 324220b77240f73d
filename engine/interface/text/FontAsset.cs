namespace Brassline.Engine;

/// <summary>A shipped font, and the one that stands in for the characters it lacks. Paths start in the fonts folder.</summary>
public sealed class FontAsset(string path)
{
    /// <summary>What every text is set in.</summary>
    public static FontAsset Main { get; } = new("nunito/Nunito_900Black.ttf");

    public string Path => path;

    public string? Fallback { get; set; }

    public static string FileOf(string path) => System.IO.Path.Combine(Folders.Shipped, "Fonts", path);
}
