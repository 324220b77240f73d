using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Playtest;

/// <summary>Edits the files that the SDK reads at start-up, while the game is stopped.</summary>
static class SdkFiles
{
    const string General = ConfigurationGroup.GeneralGroupId;

    /// <summary>Sets one variable of the general group in the profile's cached response.</summary>
    public static void PutRemote(string profile, string key, JToken value)
    {
        string path = Path.Combine(profile, LiveOpsFiles.CachedResponse);
        ConfigResponseData response = ReadOrNew<ConfigResponseData>(path);
        JObject variables = response.ConfigGroups.FirstOrDefault(group => group.Id == General)?.Config as JObject ?? [];
        variables[key] = value;

        // The server's hash no longer describes this content, so the group goes without one.
        var general = new ConfigGroup(General, hash: null, General, variables);
        Write(path, response with { ConfigGroups = [general, .. response.ConfigGroups.Where(group => group.Id != General)] });
    }

    public static void ReplaceCatalogDocument(string shippedFolder, string id, JToken value)
    {
        string path = Path.Combine(shippedFolder, RuntimeCatalogProvider.CatalogPath);
        JObject catalog = ReadOrNew<JObject>(path);
        catalog[id] = value;
        Write(path, catalog);
    }

    static T ReadOrNew<T>(string path) where T : class, new() =>
        File.Exists(path) ? PlainJson.Read<T>(File.ReadAllText(path)) : new T();

    static void Write(string path, object document)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, PlainJson.Write(document));
    }
}
