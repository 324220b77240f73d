namespace Orvo.Sdk;

/// <summary>The current time, by the engine's replaceable clock.</summary>
public static class SystemTime
{
    public static DateTime UtcNow => Clock.UtcNow;

    public static long UnixSeconds => Clock.Provider.GetUtcNow().ToUnixTimeSeconds();
}
