namespace Brassline.Engine;

/// <summary>Where files live.</summary>
public static class Folders
{
    /// <summary>The player's profile: progress, settings and anything else worth keeping.</summary>
    public static string Persistent { get; internal set; } = "";

    /// <summary>Files that can be fetched or made again.</summary>
    public static string Cache => Path.Combine(Persistent, "Cache");

    /// <summary>The read-only files that come with the game.</summary>
    public static string Shipped { get; internal set; } = AppContext.BaseDirectory;

    /// <summary>The profile used when the player names none, by the system's convention.</summary>
    public static string DefaultProfile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);
}
