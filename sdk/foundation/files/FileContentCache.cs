using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>A file goes once it is unread for longer than both limits.</summary>
public sealed record FileRetentionPolicy(TimeSpan Duration, int NumberOfSessions);

public sealed record FileContentCacheOptions(FileRetentionPolicy RetentionPolicy, string CacheName, bool SendMetrics = true);

/// <summary>Kept in a ".meta" file beside each cached file.</summary>
public sealed record ContentMetadata(DateTime LastReadUtc, int LastReadSessionNumber);

/// <summary>A folder of downloaded files that forgets those nobody reads any more.</summary>
public sealed class FileContentCache(
    IFileSystem files, ILogger logger, IMetricRecorderFactory metrics, string baseDirectory, FileContentCacheOptions options)
{
    const string MetadataExtension = ".meta";

    readonly string contentDirectory = Path.Combine(baseDirectory, "content");
    readonly string statePath = Path.Combine(baseDirectory, "cache.json");
    readonly IMetricRecorder fileCount = metrics.CreateGauge("sdk.file_cache.total_file_count", LabelsOf(options));
    readonly IMetricRecorder fileSize = metrics.CreateGauge("sdk.file_cache.total_file_size", "bytes", LabelsOf(options));

    public int SessionNumber { get; private set; }

    /// <summary>Counts this run as a session.</summary>
    public Task Initialize() => Background.Run(() =>
    {
        SessionNumber = (Read<State>(statePath)?.SessionNumber ?? 0) + 1;
        files.WriteTextFile(TargetDirectory.None, statePath, PlainJson.Write(new State(SessionNumber)));
        RecordMetrics();
    });

    public Task Prune(CancellationToken cancellation = default) => Background.Run(() =>
    {
        foreach (string path in files.EnumerateFiles(TargetDirectory.None, contentDirectory))
        {
            cancellation.ThrowIfCancellationRequested();
            if (IsMetadata(path))
            {
                if (!files.FileExists(TargetDirectory.None, path[..^MetadataExtension.Length]))
                    files.DeleteFile(TargetDirectory.None, path);
            }
            else if (ShouldBePruned(Read<ContentMetadata>(path + MetadataExtension) ?? new ContentMetadata(default, 0)))
            {
                files.DeleteFile(TargetDirectory.None, path);
                files.DeleteFile(TargetDirectory.None, path + MetadataExtension);
            }
        }

        RecordMetrics();
    });

    static IMetricLabel[] LabelsOf(FileContentCacheOptions options) => [new MetricLabel("cache_name", options.CacheName)];

    static bool IsMetadata(string path) => path.EndsWith(MetadataExtension, StringComparison.Ordinal);

    bool ShouldBePruned(ContentMetadata metadata) =>
        SystemTime.UtcNow - metadata.LastReadUtc > options.RetentionPolicy.Duration
        && SessionNumber - metadata.LastReadSessionNumber > options.RetentionPolicy.NumberOfSessions;

    T? Read<T>(string path) where T : class
    {
        if (!files.FileExists(TargetDirectory.None, path)) return null;

        try
        {
            return PlainJson.Read<T>(files.ReadTextFile(TargetDirectory.None, path));
        }
        catch (Exception exception) when (exception is JsonException or FileOperationException)
        {
            return null;
        }
    }

    void RecordMetrics()
    {
        if (!options.SendMetrics) return;

        try
        {
            IReadOnlyList<FileInfo> content = files.EnumerateFileInfos(TargetDirectory.None, contentDirectory);
            fileCount.Record(content.Count);
            fileSize.Record(content.Sum(file => file.Length));
        }
        catch (Exception exception)
        {
            logger.LogError("Error while recording metrics.", exception);
        }
    }

    sealed record State(int SessionNumber);
}
