namespace Brassline.Engine;

/// <summary>One material of the interface, from its lit top edge down to the lip it stands on.</summary>
public sealed record Hue(Color Rim, Color Face, Color Shade, Color Lip)
{
    /// <summary>Outlines.</summary>
    public static readonly Color Ink = 0x1B1F3B;

    /// <summary>Wells, and text on paper.</summary>
    public static readonly Color Night = 0x232A63;

    /// <summary>Quiet text on a panel.</summary>
    public static readonly Color Mist = 0xB4BFFA;

    /// <summary>Buy, on, gain.</summary>
    public static readonly Hue Green = new(0xBDFB7E, 0x4CD137, 0x2FA524, 0x1B7628);

    /// <summary>Video offers.</summary>
    public static readonly Hue Amber = new(0xFFEE8A, 0xFFB81F, 0xF58A07, 0xB9550A);

    /// <summary>Navigation.</summary>
    public static readonly Hue Blue = new(0xA5ECFF, 0x35B7FF, 0x1E8FF0, 0x175BBF);

    /// <summary>Battle, close, alerts.</summary>
    public static readonly Hue Coral = new(0xFFB8A6, 0xFF5A5F, 0xEC3B52, 0xA32048);

    public static readonly Hue Grey = new(0xE9EDF8, 0xB4BBD2, 0x8E94A8, 0x5C627E);

    public static readonly Hue Disabled = new(Grey.Face, Grey.Shade, Grey.Shade, Grey.Lip);

    /// <summary>Trim and screws.</summary>
    public static readonly Hue Brass = new(0xFFF2B0, 0xF2B134, 0xE0951C, 0xA55E12);

    /// <summary>Panels.</summary>
    public static readonly Hue Indigo = new(0x8796F5, 0x4656C4, 0x2E3A87, 0x232A63);

    /// <summary>Lists.</summary>
    public static readonly Hue Paper = new(0xFFFFFF, 0xFFF6E5, 0xF8E4C0, 0xD2AB7A);
}
