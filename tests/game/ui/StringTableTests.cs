/*
 * Checks that the text tables, the fonts and the keys used in the source code agree with each
 * other. English is the reference for each other language. Keys and literals are found by running
 * regular expressions over the source files, so these tests need the source tree on disk as well
 * as the shipped content. A last test plays a level to look for keys that a search of the code
 * cannot find.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Brassline.Content;
using Brassline.Game;
using SkiaSharp;

namespace Brassline.Tests;

public sealed partial class StringTableTests : EngineTest
{
    static readonly string[] SourceFolders = ["content", "game", "meta_systems", "sdk"];

    public StringTableTests()
    {
        // The tables and fonts are read from the build output, and the option has to be set before
        // Reopen for the reopened engine to use it.
        Options = Options with { ShippedFolder = AppContext.BaseDirectory };
        Reopen();
    }

    public static TheoryData<string> Locales => ["en", "hi", "ja", "ko", "ru"];

    static IReadOnlyDictionary<string, string> English => Localization.Table(Localization.English);

    [Theory]
    [MemberData(nameof(Locales))]
    public void ALanguageHasEveryKeyWithTheSamePlaceholdersAndAFlag(string locale)
    {
        IReadOnlyDictionary<string, string> table = Localization.Table(locale);

        Assert.Empty(English.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(English.Keys));
        // Looking up the English entry relies on the two checks above, which have shown that both
        // tables hold the same keys.
        Assert.DoesNotContain(table, entry => entry.Value == "" || Placeholders(entry.Value) != Placeholders(English[entry.Key]));
        Assert.Contains("<svg", Languages.Flags[locale].Flag.Svg);
    }

    [Theory]
    [MemberData(nameof(Locales))]
    public void ALanguagesFontsHoldEveryGlyphOfItsTextsAndOfLiterals(string locale)
    {
        using SKFont main = Open(FontAsset.Main.Path);
        using SKFont fallback = Open(Languages.Fonts.FallbackFor(locale) ?? FontAsset.Main.Path);
        IEnumerable<char> used =
            Localization.Table(locale).Values.Concat(InSources(Literal())).SelectMany(text => text).Distinct();

        // Comparing with an empty string makes a failure list the missing letters. A glyph in
        // either font is enough.
        Assert.Equal("",
            string.Concat(used.Where(letter =>
                letter != '\n' && !main.ContainsGlyph(letter) && !fallback.ContainsGlyph(letter))));
    }

    [Fact]
    public void EveryKeyInTheCodeIsInTheTable()
    {
        HashSet<string> areas = [.. English.Keys.Select(key => key.Split('.')[0])];
        // Other dotted literals, such as file names, are dropped unless their first segment is
        // also that of a key, as home is in home.battle.
        IEnumerable<string> dotted = InSources(DottedName()).Where(name => areas.Contains(name.Split('.')[0]));
        List<string> used = [.. InSources(NamedEntry()), .. dotted];

        // Guards against a search that finds nothing, which would let the next check pass without
        // testing anything.
        Assert.Contains("home.battle", used);
        Assert.Empty(used.Except(English.Keys));
    }

    // Keys that are put together while the game runs escape a search of the code.
    [Fact]
    public void NoTextOfALevelReadsAsAKey() => FreshGame.Play(static game =>
    {
        game.Do("set Level 8", "set sname 8", "start");
        IEnumerable<string> weapons = WeaponManager.Instance.WeaponArray.Select(weapon => weapon.weaponSkillsSo.WeaponSkillText);

        // The pattern expects quotes around a name, so they are added to the displayed text.
        Assert.DoesNotContain(Scenes.All<Lettering>().Select(lettering => lettering.Text).Concat(weapons),
            text => DottedName().IsMatch($"\"{text}\""));
    });

    static SKFont Open(string path) => new(SKTypeface.FromFile(FontAsset.FileOf(path)));

    /// <summary>
    /// Sorted, so a translation may reorder its placeholders, but a missing or repeated one still
    /// differs.
    /// </summary>
    static string Placeholders(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order());

    /// <summary>
    /// The compiler fills in the path of this file, and four steps up lead to the root of the
    /// sources. Lines are searched one by one, so a call split before its key is not found, and
    /// lines that start as comments are skipped.
    /// </summary>
    static IEnumerable<string> InSources(Regex pattern, [CallerFilePath] string thisFile = "") => SourceFolders
        .SelectMany(folder =>
            Directory.GetFiles(Path.GetFullPath($"{thisFile}/../../../../{folder}"), "*.cs", SearchOption.AllDirectories))
        .SelectMany(File.ReadLines)
        .Where(line => !line.TrimStart().StartsWith("//"))
        .SelectMany(line => pattern.Matches(line).Select(match => match.Groups[1].Value));

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The comma or bracket after the quote leaves out keys joined from several pieces.
    /// </summary>
    [GeneratedRegex("""LocalizedString\("([^"]+)"[,)]""")]
    private static partial Regex NamedEntry();

    /// <summary>
    /// The outer spaces keep the pattern's quotes apart from the raw string's delimiters, and the
    /// option makes the expression ignore them.
    /// </summary>
    [GeneratedRegex(""" "([a-z][\w-]*(?:\.[\w-]+)+)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex DottedName();

    [GeneratedRegex(""" "([^"]*)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal();
}
