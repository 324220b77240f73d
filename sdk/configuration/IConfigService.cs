namespace Orvo.Sdk;

/// <summary>Hands out configurations and keeps them in step with the patch sources.</summary>
public interface IConfigService
{
    bool IsInitialized { get; }

    Task Initialize();

    void Deinitialize();

    IConfigHandle<T> GetHandle<T>() where T : class;

    /// <summary>Applies changed patches in the background. A request made during an update is dropped.</summary>
    void RequestCatalogUpdate();

    void LoadDefaultCatalog();
}
