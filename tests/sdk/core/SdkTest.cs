using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace Brassline.Tests;

/// <summary>Runs the whole SDK as the game does, and reads back what its desktop services wrote.</summary>
public abstract class SdkTest : EngineTest
{
    FreshSdk sdk = new();

    protected SdkTest() =>
        Ship(LiveOpsFiles.DefaultConfig, """{"ConfigGroups":[{"Id":"general","Type":"general","Config":{}}]}""");

    protected bool IsInitialized => Get(static () => OrvoQuill.Bridge.IsInitialized);

    protected IEnumerable<JObject> AnalyticsLines => Lines("analytics.jsonl");
    protected IEnumerable<JObject> AttributionLines => Lines("attribution.jsonl");

    protected void Do(Action staticLambda) => sdk.Do(staticLambda);

    protected T Get<T>(Func<T> staticLambda) => sdk.Get(staticLambda);

    protected void Boot()
    {
        Do(static () => CoreAutomaticInitialize.Register());
        GameLoop.Boot(new Scene("empty", 0, () => []));
    }

    protected void Start()
    {
        Boot();
        Until(() => IsInitialized);
    }

    /// <summary>Quits, and leaves the SDK of a new run ready to boot.</summary>
    protected void Relaunch(Action? whileClosed = null)
    {
        Reopen(whileClosed);
        sdk = new FreshSdk();
    }

    protected void UseLiveOps(LoopbackServer server)
    {
        Options = Options with { LiveOpsHost = server.Address };
        Relaunch();
    }

    protected static void Ship(string path, string text) =>
        IFileSystem.Default.WriteTextFile(TargetDirectory.None, Path.Combine(Folders.Shipped, path), text);

    /// <summary>The data of every analytics event of that name, once the file has caught up.</summary>
    protected JToken[] Tracked(string name)
    {
        Seconds(1.1f);
        return [.. AnalyticsLines.Where(line => (string?)line["name"] == name).Select(line => line["data"]!)];
    }

    /// <summary>The names of the attribution events that begin so, once the file has caught up.</summary>
    protected string[] Attributed(string prefix)
    {
        Seconds(1.1f);
        return [.. AttributionLines.Select(line => (string?)line["name"] ?? "").Where(name => name.StartsWith(prefix))];
    }

    static IEnumerable<JObject> Lines(string file) =>
        Path.Combine(Folders.Persistent, "Analytics", file) is var path && File.Exists(path)
            ? File.ReadAllLines(path).Select(JObject.Parse)
            : [];
}
