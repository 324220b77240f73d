/*
 * Builds the settings popup once, hidden, and wires it to the SettingsPopup component that runs
 * it. Create lays out the sheet first and catches toggles, labels and buttons in out variables as
 * they are made. It then hands them to SettingsPopup and subscribes that component's methods to
 * the clicks. Row and Rule only make pieces of the sheet and keep no state. The caller gets an
 * inactive object and has to activate it to show it.
 */
namespace Brassline.Content;

/// <summary>The settings popup: a sheet of switches, the language picker, and the small print.</summary>
public static class SettingsScreen
{
    const int SortingOrder = 70;
    /// <summary>
    /// The sheet is three rows, 492 units, centred at 139, so it ends at -107. The picker's heading
    /// sits at PickerY + 114 = -189, just under that edge, so a fourth row would need the picker
    /// moved.
    /// </summary>
    const float SheetWidth = 780, RowHeight = 164, PickerY = -303;

    public static SceneObject Create()
    {
        // Rows are placed from the sheet's middle, at 164, 0 and -164, and the rules fall halfway
        // between, at 82 and -82.
        SceneObject popup = Ui.Popup("settings-popup", new LocalizedString("settings.title"), Hue.Blue, 900, 1110,
            out Button close,
            Ui.Slab(Hue.Paper, SheetWidth, RowHeight * 3).At(0, 139).With(
                Row("sound", "sound", "settings.sound", out UIToggle sound).At(0, RowHeight),
                Rule().At(0, RowHeight / 2),
                Row("vibration", "vibration", "settings.vibration", out UIToggle haptics),
                Rule().At(0, -RowHeight / 2),
                Row("power-save", "battery", "settings.powerSave", out UIToggle powerSave).At(0, -RowHeight)),
            Ui.Node("languages").At(0, PickerY).As(out SceneObject languages)
                .Child(Ui.Label(new LocalizedString("settings.language"), TextStyle.Label.Sized(44), SheetWidth).At(0, 114))
                .Child(Ui.Well(516, 116)
                    .Child(Ui.Icon("flag-en", 108).At(-150, -2), out Image flag)
                    .Child(Ui.Label(new LocalizedString("language.name"), TextStyle.Label.Sized(58), 290).At(65, 2)))
                .Child(Ui.ArrowButton("previous-language", pointsLeft: true).At(-338, 0), out Button previous)
                .Child(Ui.ArrowButton("next-language", pointsLeft: false).At(338, 0), out Button next),
            Ui.Label("", TextStyle.Caption.Plain(Hue.Mist), SheetWidth).Pin(Anchor.Bottom, 0, 104).As(out Label version),
            Ui.Button("privacy", new LocalizedString("settings.privacy"), Hue.Blue, 480, 104)
                .Pin(Anchor.Bottom, 0, -6).As(out Button privacy));

        var settings = new SettingsPopup
        {
            soundToggle = sound,
            hapticsToggle = haptics,
            powerSaveToggle = powerSave,
            languagesRoot = languages,
            flag = flag,
            Flags = Languages.Flags,
            versionText = version,
            gdprButton = privacy.Object,
        };
        // Closing only deactivates the popup, so the same object, with its handlers, can be shown
        // again.
        close.Clicked += () => popup.Active = false;
        previous.Clicked += settings.OnPreviousLanguageClicked;
        next.Clicked += settings.OnNextLanguageClicked;
        privacy.Clicked += settings.OnGDPRButtonClicked;
        return popup.Add(new Canvas { SortingOrder = SortingOrder }).Add(settings).Inactive();
    }

    /// <summary>
    /// The toggle goes back through the out parameter because SettingsPopup needs the component
    /// itself, not the row around it.
    /// </summary>
    static SceneObject Row(string name, string icon, string key, out UIToggle toggle) =>
        Ui.Node($"{name}-row", SheetWidth, RowHeight)
            .Child(Ui.Icon(icon, 104).Pin(Anchor.Left, 88))
            .Child(Ui.Label(new LocalizedString(key), TextStyle.Label.Plain(Hue.Night), 340, Align.Start).Pin(Anchor.Left, 168))
            .Child(Ui.Toggle(name).Pin(Anchor.Right, -146, -2), out toggle);

    static SceneObject Rule() => Ui.Image(Sprite.Solid, Hue.Paper.Lip.WithAlpha(0.45f)).Sized(SheetWidth - 72, 4);
}
