namespace Orvo.Sdk;

/// <summary>The SDK's corner of the store.</summary>
static class SdkKeys
{
    public const string Prefix = "com.rividezuz.orvoquill.";

    /// <summary>The store has no long numbers, so they are kept as decimal text.</summary>
    public static long? GetLong(string key) => long.TryParse(Store.GetString(key), out long value) ? value : null;

    public static void SetLong(string key, long value) => Store.SetString(key, value.ToString());
}
