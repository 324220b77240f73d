/*
 * Turns cached, shipped or fetched data into a LiveOpsResponse. GetLocalConfig tries the cache and
 * then the shipped files, while FetchConfig asks the server from a background task. On either path
 * a response with segments gets out only after its bit arrays decode and its file passes the
 * checks in ReadSegments. The last accepted response stays in one field, which supplies the hashes
 * for the next request, the content of groups the server left out, and the basis for spotting an
 * unchanged configuration. Initialize must come before a fetch, or the request carries an empty
 * token.
 */
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>Gets responses from the disk and from the server, and lets through only those that can be used whole.</summary>
sealed class CachedLiveOpsClient(
    ILiveOpsClient wireClient,
    ILiveOpsResponseCache cache,
    ILogger logger,
    IFileSystem fileSystem,
    IActiveApplicationProvider applicationProvider)
{
    string token = "";
    /// <summary>
    /// Replaced as a whole once a response has passed its checks. Volatile makes the new pair
    /// visible to a fetch on another thread.
    /// </summary>
    volatile Held? last;

    public DebugOptions DebugOptions { get; } = new();

    public void Initialize(string liveOpsToken) => token = liveOpsToken;

    /// <summary>The cached response, else the shipped one, else one empty group.</summary>
    public async Task<LiveOpsResponse> GetLocalConfig()
    {
        (ConfigResponseData? data, byte[]? overrides) = await cache.Load();
        // A cached pair that does not belong together, such as a new response beside an older
        // file, fails the hash check in TryHold and falls through to the shipped one.
        if (TryHold(data, overrides, ConfigSource.LocalCache) is { } cached) return cached;

        string? text = await fileSystem.TryReadTextFileAsync(TargetDirectory.StreamingAssets, LiveOpsFiles.DefaultConfig);
        data = text is null ? null : PlainJson.Read<ConfigResponseData>(text);
        if (TryHold(data, await ReadDefaultCdnFile(), ConfigSource.Embedded) is { } embedded) return embedded;

        logger.LogError($"Default response data {(data is null ? "not found" : "invalid")}, using empty response data instead.");
        // This fallback is not stored in last, and its hash is null, so no later request tells the
        // server that the device already has the group.
        var general = new ConfigGroup(ConfigurationGroup.GeneralGroupId, hash: null, type: null, new JObject());
        return new LiveOpsResponse(new ConfigResponseData { ConfigGroups = [general] }, null, ConfigSource.None);
    }

    public Task<LiveOpsResponse> FetchConfig(
        string userId, IReadOnlyDictionary<string, object> attributes, CancellationToken cancellation = default)
    {
        // Built before the switch to a background thread, so the attributes are turned into JSON
        // here and later changes to the caller's dictionary do not reach the request.
        PostConfigRequestBody payload = GetPostPayload(userId, attributes);
        return Background.Run(() => Fetch(payload, cancellation));
    }

    async Task<LiveOpsResponse> Fetch(PostConfigRequestBody payload, CancellationToken cancellation)
    {
        LiveOpsConfigResponse received = await wireClient.GetConfig(payload, cancellation);
        logger.LogTrace("Remote config received from server");
        if (ApplicationInfo.IsEditor && received.Warnings is [_, ..] warnings)
            logger.LogWarning("Received the following warnings from Orvo Console:\n" + string.Join('\n', warnings));

        // Read once, so that filling, comparing and reusing the file all work against the same
        // response even if last is replaced meanwhile.
        Held? previous = last;
        ConfigResponseData data = FillUnchangedGroups(ConfigResponseData.FromLiveOpsConfiguration(received), previous?.Data);
        EnsureBitArraysDecode(data);
        if (previous is not null && WillProduceTheSameConfig(data, previous.Data))
            return new LiveOpsResponse(data, null, ConfigSource.Remote) { WillProduceSameConfigAsPrevious = true };

        byte[]? overrides = null;
        if (data.NamesSegmentationFile)
        {
            // The bytes are reused only if address and hash both match. A held response that names
            // a file has its bytes, because ReadSegments throws without them.
            overrides = previous is not null && NameTheSameFile(data, previous.Data)
                ? previous.Overrides
                : await wireClient.GetRawCdnFile(data.CdnFileUrl!, cancellation);
        }

        // Comes before the save, so a file that fails its checks throws while the cache and last
        // still hold the earlier response.
        SegmentConfigs? segments = ReadSegments(data, overrides);
        // A failed save fails the whole fetch. Since last is not replaced, the next request sends
        // the earlier hashes again.
        if (!await cache.Save(data, overrides)) throw new IOException("Cannot save liveops response to the cache");

        last = new Held(data, overrides);
        return new LiveOpsResponse(data, segments, ConfigSource.Remote);
    }

    /// <summary>
    /// Lists only groups with both an id and a hash. Of "general" with hash "a1" and "shop" with a
    /// null hash, only "general" is sent, so the server has no cause to leave out the content of
    /// "shop".
    /// </summary>
    PostConfigRequestBody GetPostPayload(string userId, IReadOnlyDictionary<string, object> attributes) => new()
    {
        TokenId = token,
        Debug = new LiveOpsDebugParameter(DebugOptions.ShowUserAttributesWarnings),
        CurrentConfigGroups =
        [
            .. from known in last?.Data.ConfigGroups ?? []
               where known.Id != "" && known.Hash is not null
               select new CurrentConfigGroup(known.Id, known.Hash!),
        ],
        DeviceId = userId,
        Attributes = JObject.FromObject(attributes),
        Environment = applicationProvider.ActiveApplication?.EnvironmentName,
    };

    /// <summary>
    /// Any exception from the checks becomes null, which sends the caller on to its next source.
    /// Only a response that passed replaces last.
    /// </summary>
    LiveOpsResponse? TryHold(ConfigResponseData? data, byte[]? overrides, ConfigSource source)
    {
        if (data is null) return null;

        try
        {
            EnsureBitArraysDecode(data);
            var response = new LiveOpsResponse(data, ReadSegments(data, overrides), source);
            last = new Held(data, overrides);
            return response;
        }
        catch (Exception exception)
        {
            logger.LogWarning($"Ignoring the {source} live-ops response. {exception.Message}");
            return null;
        }
    }

    async Task<byte[]?> ReadDefaultCdnFile()
    {
        // Null is acceptable for a response that names no file; ReadSegments rejects one that
        // does.
        if (!fileSystem.FileExists(TargetDirectory.StreamingAssets, LiveOpsFiles.DefaultCdnFile)) return null;

        try
        {
            return await fileSystem.ReadBinaryFileAsync(TargetDirectory.StreamingAssets, LiveOpsFiles.DefaultCdnFile);
        }
        catch (FileOperationException)
        {
            return null;
        }
    }

    /// <summary>The server leaves out the content of a group whose hash we sent.</summary>
    static ConfigResponseData FillUnchangedGroups(ConfigResponseData data, ConfigResponseData? previous)
    {
        return data with { ConfigGroups = [.. data.ConfigGroups.Select(Fill)] };

        // If "general" comes back without content and the held "general" has {"x":1}, the new
        // group gets {"x":1} under the hash just received. With no held group of that id the
        // content stays null.
        ConfigGroup Fill(ConfigGroup group) => new(group.Id, group.Hash, group.Type, group.Config ?? OldContent(group.Id));

        JToken? OldContent(string id) => previous?.ConfigGroups.FirstOrDefault(old => old.Id == id)?.Config;
    }

    /// <summary>
    /// Builds the segmentation and drops it, so that whatever its constructor throws surfaces
    /// before the response is held or saved, not later while groups are resolved.
    /// </summary>
    static void EnsureBitArraysDecode(ConfigResponseData data) => _ = new UserSegmentation(data);

    /// <summary>
    /// The user's segments count only when a file is named, because without one the groups are used
    /// just as they came.
    /// </summary>
    static bool WillProduceTheSameConfig(ConfigResponseData data, ConfigResponseData previous) =>
        NameTheSameFile(data, previous)
        && ConfigGroup.AreSame(data.ConfigGroups, previous.ConfigGroups)
        && (!data.NamesSegmentationFile || PlaceTheUserAlike(data, previous));

    static bool NameTheSameFile(ConfigResponseData one, ConfigResponseData other) =>
        one.CdnFileUrl == other.CdnFileUrl && one.CdnFileMd5Hash == other.CdnFileMd5Hash;

    /// <summary>
    /// Order matters for the variants: [a, b] against [b, a] counts as a change and leads to a new
    /// computation.
    /// </summary>
    static bool PlaceTheUserAlike(ConfigResponseData one, ConfigResponseData other) =>
        one.SegmentBitArray == other.SegmentBitArray
        && one.TestSegmentBitArray == other.TestSegmentBitArray
        && one.VariantIds.SequenceEqual(other.VariantIds);

    /// <summary>Throws unless the file is the one that the response names, and sound.</summary>
    static SegmentConfigs? ReadSegments(ConfigResponseData data, byte[]? overrides)
    {
        if (overrides is null)
            return data.NamesSegmentationFile ? throw new InvalidDataException("Its segmentation file is missing.") : null;

        if (!data.NamesSegmentationFile) throw new InvalidDataException("It names no segmentation file, yet there is one.");
        if (!Md5Match(overrides, data.CdnFileMd5Hash)) throw new InvalidDataException("Hash does not match remote file.");
        if (!Overrides.VerifyOverrides(overrides))
            throw new InvalidDataException("Segmentation file data do not match Overrides layout.");

        return SegmentsConfigsConverter.Convert(Overrides.GetRootAsOverrides(overrides));
    }

    /// <summary>
    /// A null hash equals no text, so a response that names a file but gives no hash is refused.
    /// </summary>
    static bool Md5Match(byte[] bytes, string? md5Hash) =>
        Convert.ToHexString(MD5.HashData(bytes)).Equals(md5Hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>One object, so that no thread sees a response with another's segmentation file.</summary>
    sealed record Held(ConfigResponseData Data, byte[]? Overrides);
}
