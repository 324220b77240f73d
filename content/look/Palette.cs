namespace Brassline.Content;

/// <summary>The paints of the toy world.</summary>
public static class Palette
{
    public static readonly Paint Ink = 0x1B1F3B, Panel = 0x2E3A87, LightPanel = 0x4656C4, Paper = 0xFFF6E5, White = 0xFFFFFF;
    public static readonly Paint Green = Shiny(0x4CD137), Amber = Shiny(0xFFB81F), Orange = Shiny(0xF58A07);
    public static readonly Paint Coral = Shiny(0xFF5A5F), Sky = Shiny(0x35B7FF), Violet = Shiny(0xA862FF);
    public static readonly Paint Teal = Shiny(0x1FD6B5), Pink = Shiny(0xFF6BC1);
    public static readonly Paint Brass = Shiny(0xF2B134), Gold = Shiny(0xFFD22E), Steel = Shiny(0xBCC8E4), Iron = Shiny(0x4A5487);
    public static readonly Paint Wood = 0xC9793C, PaleWood = 0xF0B871, Energy = ((Paint)0x7DFBFF).Glow;

    static readonly Paint[] Levels = [Steel, Green, Sky, Orange, Teal, Violet, Pink, Coral, Gold];

    /// <summary>The paint of a part's level, from 1; the paints come round again after the last.</summary>
    public static Paint LevelPaint(int level) => Levels[Math.Max(level - 1, 0) % Levels.Length];

    static Paint Shiny(Paint paint) => paint.Gloss;
}
