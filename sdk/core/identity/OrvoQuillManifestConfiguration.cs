/*
 * Looks up texts by dotted path in a JSON file from the streaming assets, read on first use and
 * then kept in memory. Without the file Instance is null, and with an unreadable one it has no
 * entries, so lookups return false in both cases. TryGetBool and TryGetInt parse what TryGetString
 * finds.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>The texts that tie this application to its back ends, shipped under dotted paths such as "manifest.token".</summary>
public sealed class OrvoQuillManifestConfiguration
{
    const string FilePath = "Orvo/orvo_data.json";

    /// <summary>
    /// Stays null while no file is shipped, so each use then looks for the file again.
    /// </summary>
    static OrvoQuillManifestConfiguration? loaded;

    /// <summary>Null when none is shipped.</summary>
    public static OrvoQuillManifestConfiguration? Instance => loaded ??= Load();

    /// <summary>Of two entries with one path, the later counts.</summary>
    public List<Entry?> Entries { get; } = [];

    public int PluginManifestHash { get; init; }

    public static void Initialise() => loaded ??= Load();

    public static bool TryGetString(out string data, params string[] path)
    {
        string joined = string.Join('.', path);
        // The search runs from the end, which makes the later of two equal paths count. Null
        // entries in the list are passed over.
        Entry? found = Instance?.Entries.FindLast(entry => entry?.Path == joined);
        data = found?.Value ?? "";
        // An entry whose value is null still counts as found, with empty text as its data.
        return found is not null;
    }

    public static bool TryGetBool(out bool data, params string[] path)
    {
        TryGetString(out string text, path);
        // False means either no such path or a text that is no bool: "True" parses, "1" does not.
        return bool.TryParse(text, out data);
    }

    public static bool TryGetInt(out int data, params string[] path)
    {
        TryGetString(out string text, path);
        // The invariant culture makes the result independent of the device's language. "12" gives
        // 12, while "1.5" gives false and 0.
        return int.TryParse(text, CultureInfo.InvariantCulture, out data);
    }

    public void SetEntry(string value, params string[] path)
    {
        string joined = string.Join('.', path);
        // Removes all entries with this path first, so one is left. The parts "manifest" and
        // "token" make the path "manifest.token".
        Entries.RemoveAll(entry => entry?.Path == joined);
        Entries.Add(new Entry(joined, value));
    }

    static OrvoQuillManifestConfiguration? Load()
    {
        if (!IFileSystem.Default.FileExists(TargetDirectory.StreamingAssets, FilePath)) return null;

        try
        {
            string json = IFileSystem.Default.ReadTextFile(TargetDirectory.StreamingAssets, FilePath);
            return PlainJson.Read<OrvoQuillManifestConfiguration>(json);
        }
        catch (Exception exception) when (exception is JsonException or FileOperationException)
        {
            // The parser's message could quote a token, so it is left out.
            LoggerFactory.Create(typeof(OrvoQuillManifestConfiguration)).LogWarning($"{FilePath} is unreadable, and is ignored.");
            // An empty object, unlike null, is kept in loaded, so the broken file is not read
            // again.
            return new OrvoQuillManifestConfiguration();
        }
    }

    public sealed record Entry(string? Path, string? Value);
}
