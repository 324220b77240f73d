/*
 * Joins a patch to its source and to the priority by which PatchApplier sorts. The factory keeps
 * its PatchingConfig in a static field, so Initialize must run before the first Create, which
 * throws otherwise.
 */
namespace Orvo.Sdk;

/// <summary>A patch with its origin and its place in the order.</summary>
sealed record CompletePatchData(Patch Patch, IPatchSource PatchSource, int Priority)
{
    public Guid Guid => Patch.Guid;

    public IReadOnlyList<IPatchOperation> Operations => Patch.Operations;

    public string SourceName => PatchSource.GetType().Name;
}

/// <summary>Gives patches their priority.</summary>
static class CompletePatchDataFactory
{
    static PatchingConfig? config;

    public static void Initialize(PatchingConfig patchingConfig) =>
        config = patchingConfig ?? throw new ArgumentNullException(nameof(patchingConfig));

    /// <summary>
    /// The priority is fixed at this moment. When only listed sources are used it is the list
    /// position, so the third source gets 2.
    /// </summary>
    public static CompletePatchData Create(Patch patch, IPatchSource source) => config is null
        ? throw new InvalidOperationException("CompletePatchDataFactory must be initialized before use.")
        : new CompletePatchData(patch, source, config.PriorityOf(source));
}
