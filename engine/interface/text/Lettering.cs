namespace Brassline.Engine;

/// <summary>
/// What labels and world texts share. The text may hold line breaks, <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=70%&gt;</c> and
/// <c>&lt;sprite=coin&gt;</c> (an icon).
/// </summary>
public abstract class Lettering : Component, ITinted
{
    const int LongestNumber = 32;

    char[] characters = [];
    int length, localeVersion;
    string? text = "";
    LocalizedString? bound;

    public TextStyle Style { get; set; } = TextStyle.Label;

    /// <summary>Multiplies the fill; its opacity fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Align Align { get; set; } = Align.Centre;

    public string Text
    {
        get
        {
            FollowLocale();
            return text ??= new string(Characters);
        }
        set
        {
            Write(value);
            (text, bound) = (value, null);
        }
    }

    /// <summary>What a player reads: the text without its markup.</summary>
    public string PlainText => Markup.Strip(Characters);

    /// <summary>The text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters
    {
        get
        {
            FollowLocale();
            return characters.AsSpan(0, length);
        }
    }

    /// <summary>How many characters the text holds, markup included, without reading them.</summary>
    protected int CharacterCount
    {
        get
        {
            FollowLocale();
            return length;
        }
    }

    /// <summary>Shows a literal, or an entry of the string table, which then follows the language.</summary>
    public void Show(Words words)
    {
        Text = words.ToString();
        (bound, localeVersion) = (words.Entry, Localization.Version);
    }

    /// <summary>Shows a number without allocating.</summary>
    public void Show(long number, string prefix = "", string suffix = "") => Show(number, "", prefix, suffix);

    /// <summary>Shows a number in a format such as "0.0" or "N0" without allocating.</summary>
    public void Show<T>(T number, string format, string prefix, string suffix) where T : ISpanFormattable
    {
        Span<char> line = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(line);
        number.TryFormat(line.Slice(prefix.Length, LongestNumber), out int digits, format, null);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        Write(line[..(prefix.Length + digits + suffix.Length)]);
        (text, bound) = (null, null);
    }

    void FollowLocale()
    {
        if (bound is { } entry && localeVersion != Localization.Version) Show(entry);
    }

    void Write(ReadOnlySpan<char> value)
    {
        if (characters.Length < value.Length) characters = new char[value.Length + 8];
        value.CopyTo(characters);
        length = value.Length;
    }
}
