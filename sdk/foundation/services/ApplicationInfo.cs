using System.Runtime.InteropServices;

namespace Orvo.Sdk;

public enum TargetRuntimePlatform { Android, IOs, Unsupported }

/// <summary>Facts about the application and the device, as one platform reports them.</summary>
public interface IApplicationInfo
{
    bool IsEditor { get; }
    bool IsDevelopmentBuild { get; }
    string ApplicationVersion { get; }
    string VersionCode { get; }
    string ApplicationIdentifier { get; }
    string DeviceOs { get; }
    string OsRelease { get; }
    TargetRuntimePlatform TargetRuntimePlatform { get; }
    string RuntimePlatformName { get; }
    string UserAgent { get; }
    string DeviceModel { get; }
    string DeviceUniqueIdentifier { get; }
    string Region { get; }
}

/// <summary>The facts of the platform in force.</summary>
public static class ApplicationInfo
{
    public static IApplicationInfo Platform { get; set; } = new DesktopApplicationInfo();

    public static string PersistentDataPath => Folders.Persistent;
    public static string StreamingAssetsPath => Folders.Shipped;
    public static string TemporaryCachePath => Folders.Cache;

    public static bool IsEditor => Platform.IsEditor;
    public static bool IsDevelopmentBuild => Platform.IsDevelopmentBuild;
    public static string ApplicationVersion => Platform.ApplicationVersion;
    public static string VersionCode => Platform.VersionCode;
    public static string ApplicationIdentifier => Platform.ApplicationIdentifier;
    public static string DeviceOs => Platform.DeviceOs;
    public static string OsRelease => Platform.OsRelease;
    public static TargetRuntimePlatform TargetRuntimePlatform => Platform.TargetRuntimePlatform;
    public static string RuntimePlatformName => Platform.RuntimePlatformName;
    public static string UserAgent => Platform.UserAgent;
    public static string DeviceModel => Platform.DeviceModel;
    public static string DeviceUniqueIdentifier => Platform.DeviceUniqueIdentifier;
    public static string Region => Platform.Region;
}

/// <summary>A desktop is neither phone system, and gives away nothing that identifies the machine.</summary>
public sealed record DesktopApplicationInfo : IApplicationInfo
{
    public bool IsEditor { get; init; }
    public bool IsDevelopmentBuild => Application.Options.Developer;
    public string ApplicationVersion => Application.Version;
    public string VersionCode => "1";
    public string ApplicationIdentifier => Application.Identifier;
    public string DeviceOs => Application.OperatingSystemDescription;
    public string OsRelease => Environment.OSVersion.Version.ToString();
    public TargetRuntimePlatform TargetRuntimePlatform { get; init; } = TargetRuntimePlatform.Unsupported;
    public string RuntimePlatformName { get; init; } = Application.PlatformName;
    public string UserAgent =>
        TargetRuntimePlatform == TargetRuntimePlatform.Unsupported ? "OTHER" : $"{TargetRuntimePlatform}".ToUpperInvariant();

    public string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string DeviceUniqueIdentifier => Guid.Empty.ToString();

    /// <summary>The country in a locale such as "en_GB.UTF-8", or the empty text.</summary>
    public string Region => Environment.GetEnvironmentVariable("LANG")?.Split('_', '.', '@') is [_, { Length: 2 } country, ..]
        ? country
        : "";
}
