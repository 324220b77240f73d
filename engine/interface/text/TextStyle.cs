namespace Brassline.Engine;

public enum Align { Start, Centre, End }

/// <summary>How letters look: their size, the colours at the top and foot of a capital, and whether ink surrounds them.</summary>
public readonly record struct TextStyle(float Size, Color Top, Color Bottom, bool Outlined = true)
{
    public static readonly TextStyle Hero = White(168), Title = White(88), Heading = White(68), Label = White(50),
        Caption = White(34);

    public TextStyle Gold => Filled(0xFFF7B8, 0xFFB81F);

    public TextStyle Gain => Filled(0xD2FF8A, 0x4CD137);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Filled(Color top, Color bottom) => this with { Top = top, Bottom = bottom };

    /// <summary>One colour and no outline: for paper and for quiet actions.</summary>
    public TextStyle Plain(Color color) => this with { Top = color, Bottom = color, Outlined = false };

    static TextStyle White(float size) => new(size, Color.White, 0xDFE7FF);
}
