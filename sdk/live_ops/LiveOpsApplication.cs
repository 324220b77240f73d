using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>The server-side environment that this build is tied to, if any.</summary>
public sealed record LiveOpsApplication(string? EnvironmentName = null);

public sealed class DebugOptions
{
    /// <summary>Asks the server to explain what it dislikes about the attributes sent.</summary>
    public bool ShowUserAttributesWarnings { get; set; }
}

interface IActiveApplicationProvider
{
    LiveOpsApplication? ActiveApplication { get; }

    void Initialize();
}

/// <summary>Takes the environment's name from a shipped file, which most builds do not have.</summary>
sealed class ResourcesApplicationProvider(ILogger logger, IFileSystem fileSystem) : IActiveApplicationProvider
{
    public const string ResourcePath = "Orvo/liveops_active_environment.json";

    public LiveOpsApplication? ActiveApplication { get; private set; }

    public void Initialize()
    {
        ActiveApplication = new LiveOpsApplication();
        if (!fileSystem.FileExists(TargetDirectory.StreamingAssets, ResourcePath)) return;

        try
        {
            string text = fileSystem.ReadTextFile(TargetDirectory.StreamingAssets, ResourcePath);
            ActiveApplication = new LiveOpsApplication(
                JsonConvert.DeserializeObject<Environment>(text, PlainJson.Settings)?.Name);
        }
        catch (Exception exception)
        {
            logger.LogError("Failed to deserialize environment from resources.", exception);
        }
    }

    sealed record Environment([property: JsonProperty("name")] string? Name);
}
