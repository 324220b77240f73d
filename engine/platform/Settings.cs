using Newtonsoft.Json;

namespace Brassline.Engine;

/// <summary>
/// Texts that whoever runs the game may want to change: the shipped settings.json, overlaid by one in the profile.
/// Some are secrets, so no value is ever logged.
/// </summary>
public static class Settings
{
    const string FileName = "settings.json";

    static readonly Dictionary<string, string?> Values = [];

    /// <summary>The setting's text, or the empty text.</summary>
    public static string Get(string name) => Values.GetValueOrDefault(name) ?? "";

    internal static void Load()
    {
        Values.Clear();
        Overlay(Path.Combine(Folders.Shipped, FileName));
        Overlay(Path.Combine(Folders.Persistent, FileName));
    }

    static void Overlay(string path)
    {
        if (!File.Exists(path)) return;

        try
        {
            var entries = JsonConvert.DeserializeObject<Dictionary<string, string?>>(File.ReadAllText(path));
            foreach ((string name, string? value) in entries ?? []) Values[name] = value;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is not a readable JSON object of texts, and is ignored.");
        }
    }
}
