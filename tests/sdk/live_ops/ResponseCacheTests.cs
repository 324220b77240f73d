/*
 * Checks which stored response a starting service uses, and when a new one may take its place. The
 * tests plant a broken, missing or legacy file, or make saving fail, then restart the service and
 * see whose "who" it reports. A restart after a fetch matters because it shows what reached the
 * disk and not just memory.
 */
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class ResponseCacheTests : LiveOpsTest
{
    const string LegacyForm = """{ "ConfigHash": "h", "Config": { "who": "legacy" }, "VariantIds": null }""";

    /// <summary>
    /// The cases are JSON cut short, an empty file, unreadable segment bits, and a response whose
    /// segmentation file is not in the cache.
    /// </summary>
    [Theory]
    [InlineData("""{ "ConfigGroups": [{ "Id": "gen""", "Failed to deserialize LiveOpsConfig cache.")]
    [InlineData("", "Failed to deserialize LiveOpsConfig cache.")]
    [InlineData("""{ "SegmentBitArray": "?", "ConfigGroups": [] }""", "Ignoring the LocalCache")]
    [InlineData("""{ "CdnFileUrl": "http://127.0.0.1/lost.bin", "ConfigGroups": [] }""", "segmentation file is missing")]
    public void ADamagedCacheFallsBackToTheShippedResponse(string cached, string reason)
    {
        Write(InProfile(LiveOpsFiles.CachedResponse), cached);

        Start();

        Assert.Equal("shipped", Who);
        AssertLogged(reason);
    }

    [Fact]
    public void WithNothingToLoadTheGeneralGroupIsEmpty()
    {
        File.Delete(Path.Combine(Options.ShippedFolder, LiveOpsFiles.DefaultConfig));

        Start();

        Assert.Equal(("{}", ConfigSource.None), (General, Service.ConfigInfo.Source));
        Assert.Equal(["Default response data not found, using empty response data instead."], Errors);
    }

    [Fact]
    public void TheLegacyFileGoesOnlyOnceItsContentIsSafe()
    {
        string legacy = InProfile(LiveOpsFiles.LegacyResponse);
        Write(legacy, LegacyForm);
        // With saving blocked, the legacy content is used but its file must stay, as it is still
        // the only copy.
        DirectoryInfo obstacle = BlockSaving();

        Start();
        Assert.Equal(("legacy", true), (Who, File.Exists(legacy)));

        obstacle.Delete();
        Start();
        // The first start saves the content and removes the legacy file; this second one has to
        // find "legacy" in the new cache.
        Start();
        Assert.Equal(("legacy", false), (Who, File.Exists(legacy)));

        Fetch(Plain("current"));
        // A legacy file that turns up beside a current cache loses to it and is removed as well.
        Write(legacy, LegacyForm);
        Start();
        Assert.Equal(("current", false), (Who, File.Exists(legacy)));
    }

    [Fact]
    public void AResponseThatCannotBeSavedIsNotApplied()
    {
        Start();
        Fetch(Plain("good"));
        BlockSaving();

        Fetch(Plain("unsaved"));

        AssertLogged("Cannot save liveops response to the cache");
        Assert.Equal("good", Who);
        Start();
        Assert.Equal("good", Who);
    }

    /// <summary>
    /// A directory on the path of the temporary file keeps a file from being written there.
    /// Deleting the returned directory lifts the block.
    /// </summary>
    DirectoryInfo BlockSaving() => Directory.CreateDirectory(InProfile(LiveOpsFiles.CachedResponse + ".temp"));
}
