using System.Globalization;

namespace Brassline.Game;

/// <summary>Times kept as text in the store, in the invariant culture's general form.</summary>
public static class StoredTime
{
    static readonly HashSet<string> Warned = [];

    /// <summary>A UTC time on the player's wall clock.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.Provider.LocalTimeZone),
        DateTimeKind.Local);

    public static string Format(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    public static void Write(string key, DateTime time) => Store.SetString(key, Format(time));

    /// <summary>Null when the key is absent or empty; a text that does not read counts as absent, with one warning.</summary>
    public static DateTime? Read(string key, DateTimeKind kind)
    {
        string text = Store.GetString(key);
        if (text.Length == 0) return null;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
            return DateTime.SpecifyKind(time, kind);

        if (Warned.Add(key)) Log.Warning($"The stored time {key} cannot be read and is taken as absent.");
        return null;
    }
}
