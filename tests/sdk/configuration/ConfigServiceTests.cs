/*
 * Checks how ConfigService lays patches from its sources over a shipped catalog and tells the
 * handles about it. Create loads the catalog, Initialize applies the patches on offer, and Update
 * offers a new patch, requests an update and lets a few frames pass. Nearly all tests watch one
 * number, the retention days, whose value tells where it came from: 7 is the class default, 3 the
 * shipped catalog, and others come from patches. A handle keeps its old value until UpdateConfig
 * is called on it.
 */
using System.Runtime.CompilerServices;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class ConfigServiceTests : EngineTest
{
    const string Id = "sdk-config-expandable", Days = nameof(ExpandableConfig.ExternCacheRetentionDays);
    /// <summary>
    /// The "text" entry is a plain string, so that a merge into it has to fail.
    /// </summary>
    const string Shipped = $$"""{ "{{Id}}": { "{{Days}}": 3 }, "text": "not an object" }""";

    readonly Source source = new();

    [Fact]
    public void HandlesHearOfRealChangesAndTakeThemWhenTheyChoose()
    {
        ConfigService service = Create(Shipped, source);
        IConfigHandle<ExpandableConfig> handle = service.GetHandle<ExpandableConfig>();
        List<bool> heardOnMainThread = [];
        handle.UpdateAvailable += () => heardOnMainThread.Add(MainThread.IsCurrent);
        // Sets the value that the catalog already has, so the handle must hear nothing although a
        // patch was applied.
        source.Offer(Set(3));
        Finish(service.Initialize());
        Assert.Empty(heardOnMainThread);

        Update(service, Set(5));
        // The new value waits: the handle still shows 3 and says that it is out of date until
        // UpdateConfig.
        Assert.Equal((3, false), (handle.Config.ExternCacheRetentionDays, handle.IsUpToDate));
        handle.UpdateConfig();
        Assert.Equal((5, true), (handle.Config.ExternCacheRetentionDays, handle.IsUpToDate));

        // The patch is new but its result is the same 5, so the handle stays up to date.
        Update(service, Set(5));
        Assert.True(handle.IsUpToDate);

        // An empty patch brings back the shipped 3, because patches are applied to the catalog and
        // not on top of earlier patches. This is the second and last notice.
        Update(service);
        handle.UpdateConfig();
        Assert.Equal(3, handle.Config.ExternCacheRetentionDays);
        Assert.Equal([true, true], heardOnMainThread);
    }

    [Fact]
    public void ARequestIsDroppedWhenNothingChangedOrAnUpdateIsRunning()
    {
        ConfigService service = Create(Shipped, source);
        Finish(service.Initialize());
        int updates = 0;
        service.CatalogUpdated += () => updates++;

        // The source still offers the patch that Initialize took, with the same Guid, so no update
        // follows.
        service.RequestCatalogUpdate();
        Frames(5);
        Assert.Equal(0, updates);

        source.Offer(Set(4));
        // No frame passes between this request and the one inside Update, so the second finds the
        // first still running and is dropped. One update is counted for two requests.
        service.RequestCatalogUpdate();
        Update(service, Set(5));
        Assert.Equal(1, updates);
    }

    /// <summary>
    /// With priorities 1 and 0 the first source wins with 10. With equal priorities the later
    /// source wins with 20. In the last row neither source takes part, and the class default of 7
    /// is left.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, 0, 10)]
    [InlineData("{}", 1, 1, 20)]
    [InlineData("""{ "UseAllPatchSources": false }""", 1, 0, 7)]
    public void TheHigherPriorityWinsAmongTheSourcesThatTakePart(string patching, int first, int second, int days)
    {
        ConfigService service = Create(
            $$"""{ "sdk-config-patching": {{patching}} }""", new Source(first).Offer(Set(10)), new Source(second).Offer(Set(20)));

        Finish(service.Initialize());

        Assert.Equal(days, service.GetHandle<ExpandableConfig>().Config.ExternCacheRetentionDays);
    }

    [Fact]
    public void FailedOperationsAreReportedAndTheOthersApplied()
    {
        // The two bad operations stand before the good one, so a failure that ended the patch
        // would leave the value at 3.
        ConfigService service = Create(Shipped, source.Offer(Set(1, path: "list[0]"), Set(1, id: "text"), Set(5)));

        Finish(service.Initialize());

        Assert.Equal(5, service.GetHandle<ExpandableConfig>().Config.ExternCacheRetentionDays);
        Assert.Collection(
            Errors,
            error => Assert.Contains("Path contains index which is not supported.", error),
            error => Assert.StartsWith(
                "Failed to apply patch operation 'MergePatchOperation'\nConfig Id: text\nSource: Source\n", error));
    }

    /// <summary>
    /// The last row is cut off after a readable 3. The expected 7 shows that nothing from a damaged
    /// catalog is used.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData($$"""{ "{{Id}}": { "{{Days}}": 3 """)]
    public void ADamagedCatalogIsLoggedAndGivesTheDefaults(string catalog)
    {
        ConfigService service = Create(catalog, source);

        Finish(service.Initialize());

        Assert.Equal(7, service.GetHandle<ExpandableConfig>().Config.ExternCacheRetentionDays);
        Assert.Contains("catalog", Assert.Single(Errors));
    }

    [Fact]
    public void TheServiceDoesNotKeepAHandleAlive()
    {
        ConfigService service = Create(Shipped, source);
        Finish(service.Initialize());
        WeakReference dropped = TakeAndDrop(service);

        GC.Collect();
        // The service now has news for a handle that is gone, and must pass over it without an
        // error.
        Update(service, Set(5));

        Assert.False(dropped.IsAlive);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AHandleRefusesAValueOfAnotherTypeAndTakesAMissingOne()
    {
        var handle = new ConfigHandle<ExpandableConfig>(new ExpandableConfig());
        int heard = 0;
        handle.UpdateAvailable += () => heard++;

        // A value of another type is dropped with a warning, and the handle neither raises its
        // event nor goes out of date.
        handle.NotifyConfigChange(new PatchingConfig());
        Assert.Equal((true, 0), (handle.IsUpToDate, heard));
        Assert.Contains(Logged, line => line.Severity == LogSeverity.Warning && line.ToString().Contains("PatchingConfig"));

        // Null counts as a change: it raises the event once, and UpdateConfig then makes Config
        // null.
        handle.NotifyConfigChange(null!);
        handle.UpdateConfig();
        Assert.Equal((1, true), (heard, handle.IsUpToDate));
        Assert.Null(handle.Config);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the test's own frame holds the handle when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference TakeAndDrop(ConfigService service) => new(service.GetHandle<ExpandableConfig>());

    static MergePatchOperation Set(int value, string id = Id, string path = Days) => new(id, new PropertyPath(path), value);

    static ConfigService Create(string catalog, params IPatchSource[] sources)
    {
        var service = new ConfigService(
            new FallbackLogger(), IFileSystem.Default, new NoMetricsRecorderFactory(), new CatalogText(catalog), sources);
        // Done here so that a test can take handles before Initialize has read the sources.
        service.LoadDefaultCatalog();
        return service;
    }

    void Update(ConfigService service, params IPatchOperation[] operations)
    {
        // Without operations this offers an empty patch, which still has a new Guid and so is not
        // dropped as unchanged.
        source.Offer(operations);
        service.RequestCatalogUpdate();
        Frames(5);
    }

    /// <summary>
    /// A patch source whose patch the test swaps at will; reading it completes at once.
    /// </summary>
    sealed class Source(int priority = 0) : IPatchSource
    {
        Patch patch = new(Guid.NewGuid(), []);

        public int DefaultPatchPriority => priority;

        public Guid PatchGuid => patch.Guid;

        public Source Offer(params IPatchOperation[] operations)
        {
            // The new Guid marks the patch as new to the service, even if its operations equal the
            // last ones.
            patch = new Patch(Guid.NewGuid(), operations);
            return this;
        }

        public Task<Patch> ReadPatchAsync() => Task.FromResult(patch);

        public void Initialize() { }

        public void Deinitialize() { }
    }
}
