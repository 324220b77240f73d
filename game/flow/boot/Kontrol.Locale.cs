namespace Brassline.Game;

// The player's language: the system's at the first launch, and their own choice from then on.
public sealed partial class Kontrol
{
    const string FirstTimeKey = "FirstTimeLocaleSet", LocaleKey = "SelectedUserLocale";

    static readonly Dictionary<string, string> Languages = new()
    {
        ["en"] = "English",
        ["fr"] = "French",
        ["de"] = "German",
        ["es"] = "Spanish",
        ["it"] = "Italian",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["hi"] = "Hindi",
    };

    public static event Action? OnLocaleChanged;

    /// <summary>True until the language has been taken from the system once.</summary>
    public static bool FirstTimeLocaleSet
    {
        get => Store.GetBool(FirstTimeKey, fallback: true);
        set => Store.SetBool(FirstTimeKey, value);
    }

    /// <summary>The code of the stored language, or null if the game does not have it.</summary>
    public static string? SelectedUserLocale =>
        Localization.AvailableLocales.FirstOrDefault(code =>
            LocaleName(code) == Store.GetString(LocaleKey, LocaleName(Localization.English)));

    /// <summary>The name that a language is stored under, such as "English (en)".</summary>
    public static string LocaleName(string code) => $"{Languages.GetValueOrDefault(code, code)} ({code})";

    static void SetLocale()
    {
        Localization.SelectedLocaleChanged += OnSelectedLocaleChanged;
        if (FirstTimeLocaleSet) TakeSystemLanguage();
        else if (SelectedUserLocale is { } chosen) Localization.SelectedLocale = chosen;
        else Log.Error("Selected locale not found, setting to default locale");
    }

    static void TakeSystemLanguage()
    {
        string system = Application.Options.Language;
        if (Localization.AvailableLocales.Contains(system))
        {
            Log.Info($"Use localization is true, setting locale to {LocaleName(system)}");
            Localization.SelectedLocale = system;
        }
        FirstTimeLocaleSet = false;
    }

    static void OnSelectedLocaleChanged()
    {
        string name = LocaleName(Localization.SelectedLocale);
        Store.SetString(LocaleKey, name);
        Log.Info($"Selected user locale set to {name}");
        OnLocaleChanged?.Invoke();
    }
}
