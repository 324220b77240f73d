using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Brassline.Engine;

/// <summary>
/// The string table. A language is a shipped folder Strings/code of flat JSON files; what it lacks is taken from English.
/// </summary>
public static class Localization
{
    public const string English = "en";

    static readonly Dictionary<string, Dictionary<string, string>> Tables = [];

    public static event Action? SelectedLocaleChanged;

    /// <summary>The codes of the shipped languages, English first.</summary>
    public static IReadOnlyList<string> AvailableLocales => Directory.Exists(Folder)
        ? [English, .. new DirectoryInfo(Folder).GetDirectories().Select(folder => folder.Name).Except([English]).Order()]
        : [English];

    public static string SelectedLocale
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Version++;
            SelectedLocaleChanged?.Invoke();
        }
    } = English;

    /// <summary>Changes with the language.</summary>
    internal static int Version { get; private set; }

    static string Folder => Path.Combine(Folders.Shipped, "Strings");

    /// <summary>
    /// Compiles the formatting of an entry in place (<c>$"+{amount} {stat}"</c>), generic code over it that would wait
    /// for the first door of a run. Nothing is formatted, so any thread may do it before the tables are read.
    /// </summary>
    internal static void CompileFormatting() =>
        RuntimeHelpers.PrepareMethod(EntryFormatting.MakeGenericMethod(typeof(LocalizedString)).MethodHandle);

    internal static MethodInfo EntryFormatting => typeof(DefaultInterpolatedStringHandler).GetMethods().Single(method =>
        method is { Name: nameof(DefaultInterpolatedStringHandler.AppendFormatted), IsGenericMethodDefinition: true }
        && method.GetParameters().Length == 1);

    /// <summary>
    /// The text in the selected language. A key that no table has reads as itself. A place written <c>{0:entry skin.}</c>
    /// reads as the entry whose key is that prefix and the value in lower case, so that a name handed over as an
    /// identifier shows in the player's language.
    /// </summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments)
    {
        string text = Table(SelectedLocale).GetValueOrDefault(key) ?? Table(English).GetValueOrDefault(key) ?? key;
        return arguments.IsEmpty ? text : string.Format(Entries.Instance, text, arguments);
    }

    sealed class Entries : IFormatProvider, ICustomFormatter
    {
        const string Prefix = "entry ";

        public static readonly Entries Instance = new();

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

        public string Format(string? format, object? argument, IFormatProvider? provider)
        {
            if (format is not null && format.StartsWith(Prefix, StringComparison.Ordinal))
                return Get(format[Prefix.Length..] + argument?.ToString()?.ToLowerInvariant());
            return argument is IFormattable formattable
                ? formattable.ToString(format, System.Globalization.CultureInfo.CurrentCulture)
                : argument?.ToString() ?? "";
        }
    }

    /// <summary>A language's own entries.</summary>
    public static IReadOnlyDictionary<string, string> Table(string locale) =>
        Tables.TryGetValue(locale, out Dictionary<string, string>? table) ? table : Tables[locale] = Load(locale);

    internal static void Reset()
    {
        Tables.Clear();
        SelectedLocaleChanged = null;
        SelectedLocale = English;
    }

    static Dictionary<string, string> Load(string locale)
    {
        Dictionary<string, string> table = [];
        if (!AvailableLocales.Contains(locale) || !Directory.Exists(Path.Combine(Folder, locale))) return table;

        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        foreach (string file in Directory.GetFiles(Path.Combine(Folder, locale), "*.json").Order())
            JsonConvert.PopulateObject(File.ReadAllText(file), table, settings);
        return table;
    }
}
