/*
 * Checks, on files in the test profile, that a failed write keeps the old content and that pruning
 * the content cache removes only what it should.
 */
using Newtonsoft.Json;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class FileTests : EngineTest
{
    const TargetDirectory Profile = TargetDirectory.Persistent;

    readonly IFileSystem files = IFileSystem.Default;

    [Fact]
    public void AFailedWriteLeavesTheOldContent()
    {
        files.WriteTextFile(Profile, "deep/file", "older");
        files.WriteTextFile(Profile, "deep/file", "old");
        // A directory in the way at this path makes the next write to deep/file fail.
        Directory.CreateDirectory(Profile.ToPath("deep/file.tmp"));

        Assert.Throws<FileOperationException>(() => files.WriteTextFile(Profile, "deep/file", "new"));
        Assert.Throws<FileOperationException>(() => files.WriteTextFile(TargetDirectory.StreamingAssets, "file", "new"));
        Assert.Equal("old", files.ReadTextFile(Profile, "deep/file"));
    }

    [Fact]
    public void PruningTakesOrphansAndWhatIsPastBothLimits()
    {
        // Initialize moves the stored session number from 39 to 40, which is why the entries below
        // count back from 40.
        files.WriteTextFile(Profile, "cache/cache.json", """{"SessionNumber":39}""");
        files.WriteTextFile(Profile, "cache/content/orphan.meta", "{}");
        (string, int, int)[] entries = [("stale", 8, 31), ("few-sessions", 8, 30), ("few-days", 6, 31)];
        // Only "stale" is past both limits of 7 days and 30 sessions. "few-days" is past the
        // session limit alone, and "few-sessions" sits at exactly 30, which is not yet past it.
        foreach ((string name, int days, int sessions) in entries)
        {
            var lastRead = new ContentMetadata(Clock.UtcNow.AddDays(-days), 40 - sessions);
            files.WriteTextFile(Profile, $"cache/content/{name}", "content");
            files.WriteTextFile(Profile, $"cache/content/{name}.meta", JsonConvert.SerializeObject(lastRead));
        }

        var options = new FileContentCacheOptions(new FileRetentionPolicy(TimeSpan.FromDays(7), 30), "test");
        var cache =
            new FileContentCache(files, new FallbackLogger(), new NoMetricsRecorderFactory(), Profile.ToPath("cache"), options);
        Finish(cache.Initialize());
        Finish(cache.Prune());

        // Sorted because the enumeration order is not part of the check. The orphan, metadata
        // without content, must be gone.
        Assert.Equal(
            ["few-days", "few-days.meta", "few-sessions", "few-sessions.meta"],
            files.EnumerateFiles(Profile, "cache/content").Select(Path.GetFileName).Order());
    }
}
