/*
 * Turns marked-up text into placed glyphs and keeps one result per lettering. Of returns that
 * result while characters, box, alignment and wrapping are unchanged; otherwise Shape fills the
 * glyph list and Shrink then breaks it into lines at smaller and smaller fits. Pens are in ems
 * before shrinking, so whoever draws must multiply the text's size by Fit.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brassline.Desktop;

/// <summary>
/// A text's glyphs, broken into lines and shrunk to a box. It is worked out again only when the text or the box changes.
/// </summary>
sealed class TextLayout
{
    public const float CapHeight = 0.705f, IconSize = 1.3f;

    const float LineHeight = 1.2f, IconAdvance = 1.24f, ShrinkStep = 0.95f, Smallest = 0.2f;

    /// <summary>
    /// Keyed by the lettering's identity without keeping it alive, so a layout goes when its text
    /// does.
    /// </summary>
    static readonly ConditionalWeakTable<Lettering, TextLayout> Known = [];

    readonly List<char> text = [];
    readonly List<Glyph> glyphs = [];
    (Vector2 Box, Align Align, bool Wraps) frame;

    /// <summary>
    /// A view into the list itself: it holds only until Of works this lettering out again.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The share of its size at which the text fits.</summary>
    public float Fit { get; private set; } = 1;

    /// <param name="box">The room it has, in ems.</param>
    public static TextLayout Of(Lettering lettering, Vector2 box, bool wraps)
    {
        TextLayout layout = Known.GetValue(lettering, static _ => new TextLayout());
        ReadOnlySpan<char> characters = lettering.Characters;
        if (layout.frame == (box, lettering.Align, wraps) && characters.SequenceEqual(CollectionsMarshal.AsSpan(layout.text)))
            return layout;

        // Set before Shrink, which reads the box, alignment and wrapping from here.
        layout.frame = (box, lettering.Align, wraps);
        layout.text.Clear();
        layout.text.AddRange(characters);
        layout.Shape(characters);
        layout.Shrink();
        return layout;
    }

    static Color? ParseColor(ReadOnlySpan<char> value) =>
        int.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out int hex) ? (Color)hex : null;

    // Japanese has no spaces: a line may end before any character but its punctuation.
    static bool MayStartLine(char before, char character) =>
        before == ' ' || character is >= '\u3041' and <= '\u9FFF' and not 'ー';

    void Shape(ReadOnlySpan<char> characters)
    {
        glyphs.Clear();
        // Colour and scale stay on the model until the next tag. Sizes replace each other: 150%
        // and then 50% gives 0.5, not 0.75.
        var model = new Glyph(1, null);
        for (var markup = new Markup(characters); markup.MoveNext();)
        {
            switch (markup.Kind)
            {
                case MarkupKind.Color: model.Color = ParseColor(markup.Value); break;
                case MarkupKind.Size:
                    model.Scale = float.TryParse(markup.Value.TrimEnd('%'), out float percent) ? percent / 100 : 1;
                    break;
                case MarkupKind.Sprite:
                    glyphs.Add(model with { Icon = Sprite.Icon(markup.Value.ToString()), Advance = IconAdvance * model.Scale });
                    break;
                default: ShapeByFont(markup.Value, model); break;
            }
        }
    }

    void ShapeByFont(ReadOnlySpan<char> rest, Glyph model)
    {
        while (!rest.IsEmpty)
        {
            var typeface = Typeface.For(rest[0]);
            int length = 1;
            // Zero-width joiners stay in the run whichever font has them, since they steer how
            // their neighbours are shaped.
            while (length < rest.Length && (Typeface.For(rest[length]) == typeface || rest[length] is '\u200C' or '\u200D'))
                length++;
            typeface.Shape(rest[..length], model, glyphs);
            rest = rest[length..];
        }
    }

    void Shrink()
    {
        Vector2 size;
        for (Fit = 1; ; Fit *= ShrinkStep)
        {
            // Smaller letters leave more ems to a line: a box 10 wide at a fit of 0.95 breaks at
            // about 10.5.
            size = BreakLines(frame.Wraps ? frame.Box.X / Fit : float.PositiveInfinity);
            if (!frame.Wraps || size.Y * Fit <= frame.Box.Y || Fit < Smallest) break;
        }
        // Catches what breaking cannot solve, such as one long word or unwrapped text: 8 ems in a
        // box of 6 fit at 0.75.
        Fit = MathF.Min(Fit, MathF.Min(frame.Box.X / size.X, frame.Box.Y / size.Y));

        // Centres the block from the top capitals to the last baseline: two lines measure 2.2, so
        // the baselines land at 0.2475 and -0.9525.
        var lift = new Vector2(0, (size.Y - 1 - CapHeight) / 2);
        foreach (ref Glyph glyph in CollectionsMarshal.AsSpan(glyphs)) glyph.Pen += lift;
    }

    /// <summary>Sets every pen, the first line at height 0, and returns the size of the whole.</summary>
    Vector2 BreakLines(float room)
    {
        Span<Glyph> rest = CollectionsMarshal.AsSpan(glyphs);
        (float widest, float y) = (0.01f, 0);
        for (; !rest.IsEmpty; y -= LineHeight)
        {
            Span<Glyph> line = rest[..LineLength(rest, room)];
            float width = 0, x = 0;
            foreach (ref Glyph glyph in line)
            {
                glyph.Pen = new Vector2(x, y);
                x += glyph.Advance;
                // Trailing spaces move the pen but not the width, so they do not push aligned
                // lines off centre.
                if (!char.IsWhiteSpace(glyph.Character)) width = x;
            }
            foreach (ref Glyph glyph in line) glyph.Pen -= new Vector2(width * (int)frame.Align / 2, 0);
            widest = MathF.Max(widest, width);
            rest = rest[line.Length..];
        }
        return new Vector2(widest, MathF.Max(1 - y - LineHeight, 1));
    }

    /// <summary>
    /// Returns at least 1 for a filled span, which keeps BreakLines advancing. A word with no break
    /// before it overruns the room whole.
    /// </summary>
    static int LineLength(ReadOnlySpan<Glyph> rest, float room)
    {
        (float x, int lastBreak) = (0, 0);
        for (int i = 0; i < rest.Length; i++)
        {
            if (rest[i].Character == '\n') return i + 1;
            if (i > 0 && MayStartLine(rest[i - 1].Character, rest[i].Character)) lastBreak = i;

            x += rest[i].Advance;
            // A space may hang past the edge; the next visible glyph breaks the line.
            if (x > room && lastBreak > 0 && rest[i].Character != ' ') return lastBreak;
        }
        return rest.Length;
    }
}
