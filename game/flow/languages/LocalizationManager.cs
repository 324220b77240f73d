namespace Brassline.Game;

/// <summary>The game's door to its string table.</summary>
public static class LocalizationManager
{
    public const string TableName = "GameStringTable";

    public static event Action? OnChangedLocalization;

    public static string GetLocalizadText(string itemName, params ReadOnlySpan<object?> arguments) =>
        Localization.Get(itemName, arguments);

    public static void SetSelectedLocale(string locale)
    {
        Localization.SelectedLocale = locale;
        OnChangedLocalization?.Invoke();
    }
}

/// <summary>The flag that stands for a language.</summary>
public sealed record LocaleFlagMetadata(Sprite Flag);
