/*
 * Holds the advertising and vendor ids, both EmptyId until UpdateIdentifiersAsync has read them
 * from Platform, which must be replaced before that call to have an effect.
 */
namespace Orvo.Sdk;

/// <summary>The platform's advertising and vendor ids.</summary>
public interface IPlatformIdentifiers
{
    Task<(string Advertising, string Vendor)> Read();
}

/// <summary>The platform's ids, read once during start-up.</summary>
public static class DeviceIdentifiers
{
    public const string EmptyId = "00000000-0000-0000-0000-000000000000";

    public static IPlatformIdentifiers Platform { get; set; } = new DesktopIdentifiers();
    public static string AdvertisingIdentifier { get; private set; } = EmptyId;
    public static string VendorIdentifier { get; private set; } = EmptyId;

    /// <summary>
    /// Both ids change together after the read ends. If it throws, both keep their earlier values.
    /// </summary>
    public static async Task UpdateIdentifiersAsync() => (AdvertisingIdentifier, VendorIdentifier) = await Platform.Read();

    sealed class DesktopIdentifiers : IPlatformIdentifiers
    {
        public Task<(string Advertising, string Vendor)> Read() => Task.FromResult((EmptyId, EmptyId));
    }
}
