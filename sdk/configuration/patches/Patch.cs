using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>Supplies changes to the catalog. Found by plug-in discovery.</summary>
public interface IPatchSource
{
    /// <summary>Where two patches write the same place, the higher priority wins.</summary>
    int DefaultPatchPriority { get; }

    /// <summary>Changes whenever the next patch could differ from the last.</summary>
    Guid PatchGuid { get; }

    void Initialize();

    /// <summary>Called on a worker thread, once for each catalog update.</summary>
    Task<Patch> ReadPatchAsync();

    void Deinitialize();
}

/// <summary>One change to one configuration's JSON.</summary>
public interface IPatchOperation
{
    string TargetConfigId { get; }

    /// <returns>Whether the JSON changed.</returns>
    bool ApplyTo(JObject config);
}

/// <summary>Everything that one source changes in the catalog.</summary>
public sealed class Patch(Guid guid, IEnumerable<IPatchOperation> operations)
{
    public Guid Guid => guid;

    public IReadOnlyList<IPatchOperation> Operations { get; } = [.. operations];
}
