/*
 * Stores a response and its segmentation file as two files in the profile and reads them back.
 * Save writes temporary copies, moves them into place and reports failure through its result; Load
 * also takes over a response left at the legacy path. Load does not check that the two files
 * belong together, which CachedLiveOpsClient does by hash.
 */
namespace Orvo.Sdk;

interface ILiveOpsResponseCache
{
    /// <returns>Whether the response and its segmentation file are both in place.</returns>
    Task<bool> Save(ConfigResponseData response, byte[]? overrides);

    Task<(ConfigResponseData? Response, byte[]? Overrides)> Load();
}

/// <summary>Keeps the last response in the profile for the next start. A damaged file is logged and deleted.</summary>
sealed class LiveOpsResponseCache(IFileSystem fileSystem, ILogger logger) : ILiveOpsResponseCache
{
    const TargetDirectory Profile = TargetDirectory.Persistent;
    const string TemporarySuffix = ".temp";

    /// <summary>
    /// Static, so all instances share it. It is not re-entrant: Load must not hold it when calling
    /// Save, which waits for it too.
    /// </summary>
    static readonly SemaphoreSlim FileLock = new(1);

    public async Task<(ConfigResponseData? Response, byte[]? Overrides)> Load()
    {
        ConfigResponseData? legacy = await LoadResponse(LiveOpsFiles.LegacyResponse);
        ConfigResponseData? current = await LoadResponse(LiveOpsFiles.CachedResponse);
        byte[]? overrides = await LoadOverrides();
        // The legacy file goes only when a current response was read or the legacy one has been
        // saved in its place. If that save fails, the file stays for the next start.
        if (legacy is not null && (current is not null || await Save(legacy, overrides))) Discard(LiveOpsFiles.LegacyResponse);

        return (current ?? legacy, overrides);
    }

    public async Task<bool> Save(ConfigResponseData response, byte[]? overrides)
    {
        const string ResponsePath = LiveOpsFiles.CachedResponse, OverridesPath = LiveOpsFiles.CachedOverrides;

        await FileLock.WaitAsync();
        try
        {
            // Both are written before either is replaced, so a full disk leaves the old pair whole.
            await fileSystem.WriteTextFileAsync(Profile, ResponsePath + TemporarySuffix, PlainJson.Write(response));
            if (overrides is not null) await fileSystem.WriteBinaryFileAsync(Profile, OverridesPath + TemporarySuffix, overrides);

            // The moves are two separate steps. If only the first happens, ReadSegments turns down
            // a pair that does not match at the next load.
            fileSystem.MoveFile(Profile, ResponsePath + TemporarySuffix, ResponsePath);
            // An old file has to go, because ReadSegments refuses a file that the response does
            // not name.
            if (overrides is null) fileSystem.DeleteFile(Profile, OverridesPath);
            else fileSystem.MoveFile(Profile, OverridesPath + TemporarySuffix, OverridesPath);
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError(exception is FileOperationException
                ? $"Failed to save LiveOpsConfig to cache. {exception.Message}"
                : $"Failed to serialize LiveOpsConfig. {exception.GetType().Name} {exception.Message}");
            return false;
        }
        finally
        {
            FileLock.Release();
        }
    }

    Task<ConfigResponseData?> LoadResponse(string path) => Read(
        path,
        async () => PlainJson.Read<ConfigResponseData>(await fileSystem.ReadTextFileAsync(Profile, path)),
        "Failed to read LiveOpsConfig  cache.",
        "Failed to deserialize LiveOpsConfig cache.");

    Task<byte[]?> LoadOverrides() => Read(
        LiveOpsFiles.CachedOverrides,
        () => fileSystem.ReadBinaryFileAsync(Profile, LiveOpsFiles.CachedOverrides),
        "Failed to read overrides from cache.",
        "Failed to load overrides from cache.");

    async Task<T?> Read<T>(string path, Func<Task<T>> read, string unreadable, string malformed) where T : class
    {
        // Checked outside the lock, so the file may vanish before it is read; the first catch
        // treats that as absent too.
        if (!fileSystem.FileExists(Profile, path)) return null;

        await FileLock.WaitAsync();
        try
        {
            // Awaited here rather than returned as a task, so that the catch blocks see a failure
            // and the lock is held until the read ends.
            return await read();
        }
        catch (FileOperationException exception) when (exception.Reason == FileFailureReason.FileNotFound)
        {
            return null;
        }
        catch (Exception exception)
        {
            logger.LogError(exception is FileOperationException
                ? $"{unreadable} {exception.Message}"
                : $"{malformed} {exception.GetType().Name} {exception.Message}");
            // Deleted while the lock is still held, so a file that a waiting Save puts in place
            // afterwards is not the one removed.
            Discard(path);
            return null;
        }
        finally
        {
            FileLock.Release();
        }
    }

    /// <summary>
    /// A file that cannot be deleted is only logged, so Load still returns what it has read.
    /// </summary>
    void Discard(string path)
    {
        try
        {
            fileSystem.DeleteFile(Profile, path);
        }
        catch (FileOperationException exception)
        {
            logger.LogWarning(exception.Message);
        }
    }
}
