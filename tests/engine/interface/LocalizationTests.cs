/*
 * Ships small string files, one folder for each locale, and checks the texts that labels and
 * Localization.Get make of them as the selected locale changes. Ship has to run before the texts
 * that need its entries are asked for.
 */
namespace Brassline.Tests;

public sealed class LocalizationTests : EngineTest
{
    [Fact]
    public void BoundTextsFollowTheLanguageAndFallBackToEnglishUntilTheyAreOverwritten()
    {
        Ship("en/home.json", """{ "level": "Level {0}" }""");
        Ship("en/win.json", """{ "claim": "Claim" }""");
        Ship("de/all.json", """{ "level": "Stufe {0}" }""");
        Label[] labels = [Bound("level", 8), Bound("claim"), Bound("unknown"), Bound("level", 1)];
        Assert.Equal("Level 8", labels[0].Text);
        // Showing a value of its own unbinds the label, so the change of language below leaves +25
        // alone.
        labels[3].Show(25, "+");

        Localization.SelectedLocale = "de";

        Assert.Equal(["en", "de"], Localization.AvailableLocales);
        // German has no claim, so the English one serves; a key found in neither language is shown
        // as it is.
        Assert.Equal(["Stufe 8", "Claim", "unknown", "+25"], labels.Select(label => label.Text));
    }

    [Fact]
    public void AnEntryPlaceReadsTheEntryNamedByItsPrefixAndTheValueInLowerCase()
    {
        Ship("en/all.json", """{ "prize": "{0:entry skin.} for {1:0.0}", "skin.mavi": "Ocean" }""");
        Ship("de/all.json", """{ "skin.mavi": "Ozean" }""");

        Assert.Equal("Ocean for 2.5", Localization.Get("prize", "Mavi", 2.5));
        Localization.SelectedLocale = "de";
        // The pattern comes from English, which alone has it, yet the entry named inside it is
        // looked up in German first.
        Assert.Equal("Ozean for 2.5", Localization.Get("prize", "Mavi", 2.5));
        Assert.Equal("skin.camo for 1.0", Localization.Get("prize", "Camo", 1));
    }

    static Label Bound(string key, params object[] arguments) => Ui.Label(new LocalizedString(key, arguments)).Get<Label>();

    static void Ship(string path, string json)
    {
        var file = new FileInfo(Path.Combine(Folders.Shipped, "Strings", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, json);
    }
}
