/*
 * Checks that live-ops values reach SDK configs through the bindings file. One test goes the whole
 * way, from a server response through the patch source to a config handle and again after a
 * restart. The other asks the patch source for its operations and applies them to an empty object,
 * which shows their exact effect. Bindings are written before the service starts.
 */
using Newtonsoft.Json.Linq;
using Orvo.Sdk;
using Orvo.Sdk.Configuration;
using Orvo.Sdk.LiveOps.PatchSource;

namespace Brassline.Tests;

public sealed class PatchSourceTests : LiveOpsTest
{
    [Fact]
    public void ABoundVariableReachesItsHandleFromTheServerAndFromTheCache()
    {
        WriteShipped(RuntimeCatalogProvider.CatalogPath, """
            { "sdk-config-patching":
              { "UseAllPatchSources": false, "IncludedPatchSources": ["Orvo.Sdk.LiveOps.PatchSource.LiveOpsPatchSource"] } }
            """);
        WriteShipped(LiveOpsFiles.Bindings, """
            { "SimpleBindings":
              [{ "VariableName": "days", "ConfigId": "sdk-config-expandable",
                 "ConfigPropertyPath": "ExternCacheRetentionDays" }] }
            """);
        IConfigHandle<ExpandableConfig> handle = StartConfiguration();
        // Subscribed before the fetch, so that the update the fetch causes is taken over into
        // handle.Config.
        handle.UpdateAvailable += handle.UpdateConfig;

        Fetch("""{ "config_groups": [{ "id": "general", "conf": { "days": 2 } }] }""");

        Until(() => handle.Config.ExternCacheRetentionDays == 2, limitSeconds: 1);
        // No fetch follows this restart, so the 2 can only come from what the first run stored.
        Assert.Equal(2, StartConfiguration().Config.ExternCacheRetentionDays);
        Assert.Empty(Errors);
    }

    [Fact]
    public void GroupsAreBoundWholeOrByTypeAndABadBindingIsLeftOut()
    {
        // All good bindings target "x", so their operations can share one object. Group "b" is
        // merged into the root, both "offer" groups become an array in response order, and each
        // copy gains its group's id as "__id". The absent group and type add nothing and log
        // nothing; only "bad..path" costs an error.
        WriteShipped(LiveOpsFiles.Bindings, """
            {
              "SimpleBindings": [
                { "GroupId": "b", "ConfigId": "x" },
                { "GroupId": "absent", "ConfigId": "x" },
                { "GroupId": "a", "VariableName": "n", "ConfigId": "x", "ConfigPropertyPath": "bad..path" }
              ],
              "GroupTypeBindings": [
                { "GroupType": "offer", "ConfigId": "x", "ConfigPropertyPath": "offers" },
                { "GroupType": "absent", "ConfigId": "x", "ConfigPropertyPath": "none" }
              ]
            }
            """);
        Start();
        Fetch("""
            { "config_groups":
              [{ "id": "a", "type": "offer", "conf": { "n": 1 } }, { "id": "b", "type": "offer", "conf": { "n": 2 } }] }
            """);
        var source = new LiveOpsPatchSource();
        source.Initialize();

        JObject config = [];
        foreach (IPatchOperation operation in Finish(source.ReadPatchAsync()).Operations) operation.ApplyTo(config);

        Assert.Equal("""{"n":2,"__id":"b","offers":[{"n":1,"__id":"a"},{"n":2,"__id":"b"}]}""", PlainJson.Write(config));
        Assert.StartsWith("Error when creating patch operation for single value binding to a:n", Assert.Single(Errors));
    }

    /// <summary>
    /// Unlike Start, this initializes Config rather than the service, and returns a handle from the
    /// new run.
    /// </summary>
    IConfigHandle<ExpandableConfig> StartConfiguration()
    {
        Reopen();
        LiveOpsService.Instance = LiveOpsService.CreateDefaultInstance();
        Finish(Config.Initialize());
        return Config.GetHandle<ExpandableConfig>();
    }
}
