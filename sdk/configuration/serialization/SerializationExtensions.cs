/*
 * Gathers the extensions once and answers for all of them: which member types are allowed, and
 * which converters the serializer gets. An extension that cannot be created is logged and left
 * out.
 */
using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>Teaches the catalog about member types. Found by plug-in discovery.</summary>
public interface IConfigSerializationExtension
{
    bool CanSerialize(Type memberType);

    IReadOnlyList<JsonConverter>? CreateConverters();
}

/// <summary>What all the extensions together can read and write.</summary>
static class SerializationExtensions
{
    public static IReadOnlyList<IConfigSerializationExtension> Extensions { get; } =
        ReflectionUtility.CreateAll<IConfigSerializationExtension>(
            (type, failure) => Log.Info($"Failed to create instance of {type}: {failure}"));

    /// <summary>
    /// Static initializers run in textual order, so this must stay below Extensions, which it
    /// reads.
    /// </summary>
    public static IReadOnlyList<JsonConverter> JsonConverters { get; } =
        [.. Extensions.SelectMany(extension => extension.CreateConverters() ?? [])];

    /// <summary>
    /// One yes is enough, and no extension can veto another. An extension that throws counts as a
    /// no, so the rest are still asked.
    /// </summary>
    public static bool IsTypeSupported(Type memberType) => Extensions.Any(extension =>
    {
        try
        {
            return extension.CanSerialize(memberType);
        }
        catch (Exception)
        {
            return false;
        }
    });
}
