namespace Orvo.Sdk;

public enum TargetDirectory { None, Cache, Persistent, StreamingAssets }

public static class TargetDirectoryExtensions
{
    public static string ToPath(this TargetDirectory directory, string relativePath) => directory switch
    {
        TargetDirectory.Cache => Path.Combine(ApplicationInfo.TemporaryCachePath, relativePath),
        TargetDirectory.Persistent => Path.Combine(ApplicationInfo.PersistentDataPath, relativePath),
        TargetDirectory.StreamingAssets => Path.Combine(ApplicationInfo.StreamingAssetsPath, relativePath),
        _ => relativePath,
    };
}
