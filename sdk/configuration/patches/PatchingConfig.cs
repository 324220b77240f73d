namespace Orvo.Sdk;

/// <summary>Which patch sources take part. It is read before any patch, so only the shipped catalog can set it.</summary>
[Config("sdk-config-patching")]
public sealed class PatchingConfig
{
    public bool UseAllPatchSources { get; set; } = true;

    /// <summary>Unless all are used: the sources that take part, from the lowest priority to the highest.</summary>
    public List<Type?> IncludedPatchSources { get; set => field = value ?? []; } = [];

    internal bool Includes(IPatchSource source) => UseAllPatchSources || IncludedPatchSources.Contains(source.GetType());

    internal int PriorityOf(IPatchSource source) =>
        UseAllPatchSources ? source.DefaultPatchPriority : IncludedPatchSources.IndexOf(source.GetType());
}
