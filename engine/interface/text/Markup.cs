using System.Text;

namespace Brassline.Engine;

public enum MarkupKind { Text, Color, Size, Sprite }

/// <summary>
/// Walks the pieces of a rich text. Whatever is not one of its tags is text, so a stray "&lt;" shows as itself.
/// </summary>
public ref struct Markup(ReadOnlySpan<char> text)
{
    ReadOnlySpan<char> rest = text;

    public MarkupKind Kind { get; private set; }

    /// <summary>The characters of a text or the value of a tag; empty for a closing tag.</summary>
    public ReadOnlySpan<char> Value { get; private set; }

    public static string Strip(ReadOnlySpan<char> text)
    {
        var plain = new StringBuilder();
        for (var markup = new Markup(text); markup.MoveNext();)
        {
            if (markup.Kind == MarkupKind.Text) plain.Append(markup.Value);
        }
        return plain.ToString().Trim();
    }

    public bool MoveNext()
    {
        if (rest.IsEmpty) return false;
        if (TakeTag()) return true;

        int length = rest[1..].IndexOf('<') is >= 0 and int next ? next + 1 : rest.Length;
        Kind = MarkupKind.Text;
        Value = rest[..length];
        rest = rest[length..];
        return true;
    }

    bool TakeTag()
    {
        int end = rest[0] == '<' ? rest.IndexOf('>') : -1;
        if (end < 0) return false;

        ReadOnlySpan<char> tag = rest[1..end].TrimStart('/');
        int equals = tag.IndexOf('=');
        Kind = (equals < 0 ? tag : tag[..equals]) switch
        {
            "color" => MarkupKind.Color,
            "size" => MarkupKind.Size,
            "sprite" => MarkupKind.Sprite,
            _ => MarkupKind.Text,
        };
        if (Kind == MarkupKind.Text) return false;

        Value = equals < 0 ? [] : tag[(equals + 1)..];
        rest = rest[(end + 1)..];
        return true;
    }
}
