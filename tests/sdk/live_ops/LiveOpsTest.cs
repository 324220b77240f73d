/*
 * Gives live-ops tests a server to script, files to plant and a service to restart. A test plants
 * shipped or cached files, calls Start to put a new service over them, then Fetch to feed it a
 * response, and reads the outcome through Who, General or the log. The service sits in a static
 * property, so a second Start replaces the instance that the first one left.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Tests;

/// <summary>A live-ops service in front of a loopback server, with a shipped response in which "who" is "shipped".</summary>
public abstract class LiveOpsTest : EngineTest
{
    protected const string User = "user-1", FilePath = "/segments.bin";

    protected LiveOpsTest()
    {
        Options = Options with { LiveOpsHost = Server.Address + "/ignored" };
        WriteShipped(LiveOpsFiles.DefaultConfig, """{ "ConfigGroups": [{ "Id": "general", "Config": { "who": "shipped" } }] }""");
    }

    protected LoopbackServer Server { get; } = new();

    protected static LiveOpsService Service => LiveOpsService.Instance;

    protected static string? Who => (string?)Service.GeneralConfigGroup!.Variables.GetValueOrDefault("who");

    protected static string General => Service.GeneralConfigGroup!.Config!.ToString(Formatting.None);

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The value doubles as the hash, so responses with different values differ in hash too. Server
    /// responses use snake_case names, while shipped and cached files use "ConfigGroups" and "Id".
    /// </summary>
    protected static string Plain(string who) =>
        $$"""{ "config_groups": [{ "id": "general", "hash": "{{who}}", "conf": { "who": "{{who}}" } }] }""";

    /// <summary>
    /// The "own" member tells a replaced general group from a merged one. The variants text is
    /// pasted in as raw JSON, so its items must bring their own quotes.
    /// </summary>
    protected string Segmented(string md5, string bits = "gA", string testBits = "", string variants = "") => $$"""
        {
          "file": { "url": "{{Server.Address}}{{FilePath}}", "md5": "{{md5}}" },
          "variant_ids": [{{variants}}],
          "segmentation": { "segment_bit_array": "{{bits}}", "test_segment_bit_array": "{{testBits}}" },
          "config_groups": [{ "id": "general", "conf": { "who": "nobody", "own": 1 } }, { "id": "other", "conf": {} }]
        }
        """;

    protected void Start()
    {
        Reopen();
        LiveOpsService.Instance = LiveOpsService.CreateDefaultInstance();
        Finish(Service.Initialize("token-1"));
    }

    protected void Fetch(string response, byte[]? file = null)
    {
        Server.Answer = request => request.Path == FilePath ? Reply.Bytes(file!) : Reply.Json(response);
        Finish(Service.FetchConfig(User));
    }

    /// <summary>
    /// Takes the last request whatever its path, so after a Fetch that also downloads the file this
    /// would be the download and not the config request.
    /// </summary>
    protected string LastSent(string member) => JObject.Parse(Server.Requests[^1].Body)[member]!.ToString(Formatting.None);

    protected string InProfile(string path) => Path.Combine(Options.Profile, path);

    protected void WriteShipped(string path, string text) => Write(Path.Combine(Options.ShippedFolder, path), text);

    protected void AssertLogged(string text) => Assert.Contains(Logged, line => line.ToString().Contains(text));

    protected static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
