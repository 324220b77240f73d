using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brassline.Desktop;

/// <summary>One shipped font, opened when it is first needed. Its measures are in ems.</summary>
sealed class Typeface(string file)
{
    const int UnitsPerEm = 2048;

    static readonly Dictionary<string, Typeface> Fallbacks = [];
    static readonly Buffer Shaped = new();

    public static Typeface Main { get; } = new(FontAsset.Main.Path);

    public SKTypeface Outlines => field ??= SKTypeface.FromFile(FontAsset.FileOf(file));

    HarfBuzzSharp.Font Shaper => field ??= OpenShaper();

    /// <summary>The main font, or the language's fallback for a character that only it has.</summary>
    public static Typeface For(char character)
    {
        if (char.IsAscii(character) || FontAsset.Main.Fallback is not { } path || Main.Has(character)) return Main;

        if (!Fallbacks.TryGetValue(path, out Typeface? fallback)) Fallbacks[path] = fallback = new Typeface(path);
        return fallback.Has(character) ? fallback : Main;
    }

    /// <summary>Appends the glyphs of a run of text, each a copy of the model.</summary>
    public void Shape(ReadOnlySpan<char> run, Glyph model, List<Glyph> into)
    {
        Shaped.ClearContents();
        Shaped.AddUtf16(run);
        Shaped.GuessSegmentProperties();
        Shaper.Shape(Shaped);

        ReadOnlySpan<GlyphInfo> glyphs = Shaped.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = Shaped.GetGlyphPositionSpan();
        float unit = model.Scale / UnitsPerEm;

        // Tracking keeps a line of ink between letters, but would break the bar that joins Hindi ones.
        float tracking = this == Main ? 0.02f * model.Scale : 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            into.Add(model with
            {
                Typeface = this,
                Id = (ushort)glyphs[i].Codepoint,
                Character = run[(int)glyphs[i].Cluster],
                Advance = positions[i].XAdvance * unit + tracking,
                Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * unit,
            });
        }
    }

    bool Has(char character) => Shaper.TryGetGlyph(character, out _);

    HarfBuzzSharp.Font OpenShaper()
    {
        // Read through Skia: the shaper's own loader cannot open a Windows path with letters outside the system's code page.
        using Blob blob = Outlines.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}

/// <summary>A letter or an inline icon of a text, measured in ems of the text's size.</summary>
/// <param name="Color">Replaces the style's fill.</param>
record struct Glyph(float Scale, Color? Color)
{
    public Typeface? Typeface { get; init; }

    public ushort Id { get; init; }

    public Sprite? Icon { get; init; }

    public char Character { get; init; }

    public float Advance { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>Its start on the baseline, from the point that the text is aligned to.</summary>
    public Vector2 Pen { get; set; }
}
