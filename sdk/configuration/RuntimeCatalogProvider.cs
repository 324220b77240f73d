namespace Orvo.Sdk;

interface ICatalogProvider
{
    /// <summary>The catalog's JSON text, if there is one.</summary>
    string? GetCatalog();
}

/// <summary>Reads the catalog that ships with the game.</summary>
public sealed class RuntimeCatalogProvider(ILogger logger, IFileSystem fileSystem) : ICatalogProvider
{
    public const string CatalogPath = "Orvo/Configuration/Catalog.json";

    public string? GetCatalog()
    {
        if (fileSystem.FileExists(TargetDirectory.StreamingAssets, CatalogPath))
            return fileSystem.ReadTextFile(TargetDirectory.StreamingAssets, CatalogPath);

        logger.LogWarning("ConfigCatalog.json not found.");
        return null;
    }
}
