/*
 * Runs the operations of all patches against one catalog and collects the ids of the entries they
 * changed. Each operation gets the entry it targets, and an exception goes to the optional report
 * before the loop moves on. The result holds the same catalog object that was passed in.
 */
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

sealed record PatchingResult(JObject Catalog, IReadOnlySet<string> ModifiedConfigIds);

/// <summary>Applies patches to a catalog document in place, by rising priority. A failed operation stops no other.</summary>
static class PatchApplier
{
    public static PatchingResult ApplyPatches(JObject catalog, IEnumerable<CompletePatchData> patches, IPatchingReport? report)
    {
        HashSet<string> modified = [];
        // OrderBy is stable, so patches of equal priority keep their incoming order and the later
        // one writes last.
        foreach (CompletePatchData patch in patches.OrderBy(patch => patch.Priority))
        {
            foreach (IPatchOperation operation in patch.Operations)
            {
                try
                {
                    if (operation.ApplyTo(EntryOf(catalog, operation.TargetConfigId))) modified.Add(operation.TargetConfigId);
                }
                catch (Exception exception)
                {
                    report?.LogFailedOperation(operation, patch, exception);
                }
            }
        }

        return new PatchingResult(catalog, modified);
    }

    /// <summary>
    /// An absent entry is created empty and attached to the catalog, so that a patch can introduce
    /// a configuration. An entry that is present but holds a JSON null, text or an array throws
    /// instead.
    /// </summary>
    static JObject EntryOf(JObject catalog, string id) =>
        (catalog[id] ??= new JObject()) as JObject ?? throw new InvalidOperationException("The entry is not a JSON object.");
}

interface IPatchingReport
{
    void LogFailedOperation(IPatchOperation operation, CompletePatchData patch, Exception error);
}

sealed class PatchingReport : IPatchingReport
{
    public void LogFailedOperation(IPatchOperation operation, CompletePatchData patch, Exception error) => Log.Error(
        $"Failed to apply patch operation '{operation.GetType().Name}'\n" +
        $"Config Id: {operation.TargetConfigId}\nSource: {patch.SourceName}\n{error}");
}
