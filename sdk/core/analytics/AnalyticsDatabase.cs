using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>What analytics remembers of the install, to enrich its events.</summary>
public sealed class AnalyticsDatabase
{
    const string FilePath = "Analytics/analytics-database.json";
    const string LegacyKey = SdkKeys.Prefix + "analytics-database";

    static readonly JsonSerializerSettings Reading =
        new(PlainJson.Settings) { NullValueHandling = NullValueHandling.Ignore };

    IFileSystem files = IFileSystem.Default;

    // Whoever takes the text to write holds the file until it is written, so that an older text never lands last.
    readonly Lock waiting = new(), writing = new();
    string? unwritten;
    bool changed;

    public event Action? AnalyticsDatabaseUpdated;

    public LevelHistory LevelHistory { get; } = new();
    public AdsHistory AdsHistory { get; } = new();
    public InstallHistory InstallHistory { get; } = new();
    public AnalyticsProperties UserProperties { get; } = new();

    static ILogger Logger => LoggerFactory.Create(typeof(AnalyticsDatabase));

    /// <summary>Reads the file, or else moves the data that older versions kept in the store into it.</summary>
    public static AnalyticsDatabase Load(IFileSystem files)
    {
        var database = new AnalyticsDatabase { files = files };
        try
        {
            bool hasFile = files.FileExists(TargetDirectory.Persistent, FilePath);
            if (hasFile || Store.Has(LegacyKey))
            {
                string json = hasFile ? files.ReadTextFile(TargetDirectory.Persistent, FilePath) : Store.GetString(LegacyKey);
                JsonConvert.PopulateObject(json, database, Reading);
                if (hasFile || database.Write(PlainJson.Write(database))) Store.Delete(LegacyKey);
            }
        }
        catch (Exception exception) when (exception is JsonException or FileOperationException)
        {
            Logger.LogWarning($"The analytics database is unreadable, and starts afresh. {exception.Message}");
            database = new AnalyticsDatabase { files = files };
        }

        database.InstallHistory.InstallTimestamp ??= SystemTime.UtcNow;
        Background.Run(RehearseSave);
        Application.Quitting += database.Flush;
        return database;
    }

    /// <summary>
    /// Takes the text at the top of the next frame and writes it on a worker: a level's start and end save, in frames that
    /// have much else to do, and the disk takes longer than all of it. Saves until then are taken together, a text not yet
    /// written gives way to the next, and quitting writes what waits. Called on the main thread.
    /// </summary>
    public void Save()
    {
        AnalyticsDatabaseUpdated?.Invoke();
        if (changed) return;

        changed = true;
        MainThread.Post(TakeText);
    }

    /// <summary>Writes the last save, if it is not written yet, on the main thread.</summary>
    public void Flush()
    {
        TakeText();
        WriteWaiting();
    }

    void TakeText()
    {
        if (!changed) return;

        changed = false;
        string json = PlainJson.Write(this);
        bool idle;
        lock (waiting) (idle, unwritten) = (unwritten is null, json);
        if (idle) Background.Run(WriteWaiting).Forget();
    }

    void WriteWaiting()
    {
        lock (writing)
        {
            string? json;
            lock (waiting) (json, unwritten) = (unwritten, null);
            if (json is not null) Write(json);
        }
    }

    /// <returns>Whether the file was written; a failure is logged.</returns>
    bool Write(string json)
    {
        try
        {
            files.WriteTextFile(TargetDirectory.Persistent, FilePath, json);
            return true;
        }
        catch (FileOperationException exception)
        {
            Logger.LogError("Error saving AnalyticsDatabase", exception);
            return false;
        }
    }

    // The serializer takes long over a shape that is new to it, and the first real save comes as a level starts.
    static void RehearseSave()
    {
        var sample = new AnalyticsDatabase();
        sample.LevelHistory.GetOrCreateLevel(0);
        PlainJson.Write(sample);
    }
}

public sealed class LevelHistory
{
    public int CurrentLevelId { get; set; }
    public Dictionary<int, LevelAnalytics?> Levels { get; } = [];

    public LevelAnalytics GetOrCreateLevel(int level) => Levels[level] = Levels.GetValueOrDefault(level) ?? new LevelAnalytics();
}

/// <summary>One level's record. Its moments are in total gameplay seconds.</summary>
public sealed class LevelAnalytics
{
    /// <summary>Starts since the last completion.</summary>
    public int Attempts { get; set; }

    /// <summary>Completions after the first.</summary>
    public int PreviousWins { get; set; }

    public bool LastTryWins { get; set; }
    public long? StartedAt { get; set; }
    public long? CompletedAt { get; set; }
}

public sealed class AdsHistory
{
    public int InterstitialAdsWatched { get; set; }
    public int RewardedAdsWatched { get; set; }
}

public sealed class InstallHistory
{
    public DateTime? InstallTimestamp { get; set; }
}
