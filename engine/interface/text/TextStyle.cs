namespace Brassline.Engine;

public enum Align { Start, Centre, End }

/// <summary>How letters look: their size, the colours at the top and foot of a capital, and whether ink surrounds them.</summary>
public readonly record struct TextStyle(float Size, Color Top, Color Bottom, bool Outlined = true)
{
    public static readonly TextStyle Hero = White(168), Title = White(88), Heading = White(68), Label = White(50), Caption = White(34);

    public TextStyle Gold => Filled(0xFFF6B0, 0xFFC02E);

    public TextStyle Gain => Filled(0xE4FFC4, 0x6FE84A);

    public TextStyle Loss => Filled(0xFFD0CC, 0xFF6A6E);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Filled(Color top, Color bottom) => this with { Top = top, Bottom = bottom };

    /// <summary>One colour and no outline: for paper and for quiet actions.</summary>
    public TextStyle Plain(Color color) => this with { Top = color, Bottom = color, Outlined = false };

    static TextStyle White(float size) => new(size, Color.White, Color.White);
}
