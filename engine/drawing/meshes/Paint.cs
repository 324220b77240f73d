namespace Brassline.Engine;

/// <summary>How a surface takes the light. It travels in the alpha of the vertex colour.</summary>
public enum Finish : byte { Matte = 0, Gloss = 127, Glow = 255 }

/// <summary>A colour and a finish. A literal like <c>0xFF5A5F</c> converts to matte paint.</summary>
public readonly record struct Paint(Vector3 Rgb, Finish Finish = Finish.Matte)
{
    public Paint Matte => this with { Finish = Finish.Matte };
    public Paint Gloss => this with { Finish = Finish.Gloss };
    public Paint Glow => this with { Finish = Finish.Glow };

    /// <summary>As a vertex colour.</summary>
    public uint Packed => new Color(Rgb, (byte)Finish / 255f).Packed;

    public static implicit operator Paint(int hex) => new(((Color)hex).Rgb);

    public static implicit operator Paint(Color color) => new(color.Rgb);

    public static implicit operator Color(Paint paint) => new(paint.Rgb);

    public Color WithAlpha(float alpha) => new(Rgb, alpha);

    public Paint Mix(Paint other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, amount) };

    public Paint Lighter(float amount) => Mix(0xFFFFFF, amount);

    /// <inheritdoc cref="Color.Darker"/>
    public Paint Darker(float amount) => this with { Rgb = new Color(Rgb).Darker(amount).Rgb };

    public override string ToString() => $"{Rgb} {Finish}";
}
