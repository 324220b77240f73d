namespace Brassline.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1. A literal like <c>0xFF5A5F</c> converts to an opaque colour.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    public Color(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha)
    {
    }

    public Vector3 Rgb => new(R, G, B);

    /// <summary>A byte for each channel, red lowest.</summary>
    public uint Packed
    {
        get
        {
            Vector4 bytes = Vector4.Clamp(new(R, G, B, A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    public static implicit operator Color(int hex) => new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.Rgb * b.Rgb, a.A * b.A);

    public static Color operator +(Color a, Color b) => new(a.Rgb + b.Rgb, a.A + b.A);

    public static Color Lerp(Color from, Color to, float amount) =>
        new(Vector3.Lerp(from.Rgb, to.Rgb, amount), float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount) => Lerp(this, other, amount);

    public Color Lighter(float amount) => Mix(White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deeper, cooler version of itself, never towards grey.</summary>
    public Color Darker(float amount) => Mix(new Color(Rgb * Rgb * new Vector3(0.45f, 0.36f, 0.6f), A), amount);
}

/// <summary>Anything with a colour that can be tweened.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
