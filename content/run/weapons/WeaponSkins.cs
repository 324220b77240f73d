/*
 * Lists the paint jobs and turns them into what the rest of the game uses. Data and Catalogue
 * number the skins by their place in All, and GunMeshes picks a skin by the same index and has it
 * Draw the weapon's body. The order of the rows is therefore part of the contract.
 */
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The sixteen whole-weapon skins, in the order of their stored index.</summary>
static class WeaponSkins
{
    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, and the table
    /// reads these.
    /// </summary>
    static readonly Paint Night = 0x2B2466, Basalt = 0x45304F, Ember = 0xFF8A2B, Lime = 0xA6FF4D;

    /// <summary>
    /// Add new skins at the end, since a row put in between would shift the index of those after
    /// it. Data is filled from this table when the class is set up, so it has to stay below. A
    /// skin's name is also part of its text key, as in "skin.gold".
    /// </summary>
    public static readonly WeaponSkin[] All =
    [
        new("default", null),
        new("gold", Livery.Of(Gold, Amber, Paper, 0xFFF3B0, 0xA8641C), Stickers.Twinkle, White.Glow) { Aura = 0xFFF3B0 },
        new("camogreen", Livery.Of(0x7FA845, 0x4E7136, 0xD9C58A, Lime, 0x35452F), Stickers.Blotch, 0x3F5F2E, 0xCDBB7C, 0x5C4A2B),
        new("mavi", Livery.Of(0x2A7FF0, 0x9BE3FF, White, dark: Panel), Stickers.Wave, White, 0x9BE3FF),
        new("lava", Livery.Of(Basalt, 0xE8432E, Ember, Ember, 0x2A1F38), Stickers.Crack, Ember.Glow, Gold.Glow)
            { Aura = Ember, BulletType = 0 },
        new("space", Livery.Of(Night, Violet, Steel, 0xE6A8FF), Stickers.Twinkle, White.Glow, Energy, Pink.Glow)
            { Aura = 0xC9A8FF, BulletType = 3 },
        new("greenflame", Livery.Of(0x1F3D3A, Green, Lime, Lime, 0x182A30), Stickers.Flame, Lime.Glow, Green.Glow)
            { Aura = Lime, BulletType = 2 },
        new("wood", Livery.Of(Wood, PaleWood, 0x8A4B26, Amber, 0x6B3A22), Stickers.Wave, 0x8A4B26),
        new("metal", Livery.Of(Steel, 0x7F8BB5, 0xE8EEFF), Stickers.Dot, Iron),
        new("rainbow", Livery.Of(Paper, Sky, Pink, Gold, Violet), Stickers.Wave, Coral, Orange, Gold, Green, Sky, Violet)
            { Aura = Pink },
        new("pink", Livery.Of(Pink, 0xFFD3EC, White, 0xFFF0FA, 0xA8347F), Stickers.Heart, White, 0xFFD3EC),
        new("hex", Livery.Of(Panel, Teal, Steel, dark: 0x232A5C), Stickers.Hexagon, Energy, Teal) { BulletType = 1 },
        new("halloween", Livery.Of(Orange, 0x7A3FD0, Lime, Lime, Night), Stickers.Bat, Ink) { Aura = Violet },
        new("christmas", Livery.Of(0xE8333F, 0x23A455, White, 0xFFF3B0, 0x1B6B45), Stickers.Snowflake, White) { Aura = White },
        new("easter", Livery.Of(0xFFF09A, 0xA8E8FF, 0xFFB3D9, dark: 0x9C86DB), Stickers.Dot, Pink, Sky, Green, Violet),
        new("pack", Livery.Of(0x252A4D, Gold, Gold, 0xFFE98A, 0x1B1F3B), Stickers.Star, Gold) { Aura = Gold },
    ];

    /// <summary>Every weapon takes the same paint jobs.</summary>
    public static WeaponData Data { get; } = new()
    {
        skins = [.. All.Select((skin, index) =>
            new WeaponData.SkinData(index, skin.BulletType, skin.Aura is { } aura ? () => WeaponEffects.Aura(aura) : null))],
    };

    /// <summary>
    /// Built at the first request, as it draws a swatch for each skin, and kept from then on.
    /// </summary>
    public static SkinsUiData Catalogue => field ??=
        new([.. All.Select((skin, index) => new SkinUiData(skin.Name, index, new($"skin.{skin.Name}"), skin.Swatch()))]);
}

/// <summary>A paint job, with stickers strewn over its main paint.</summary>
/// <param name="Livery">None leaves the weapon its own.</param>
sealed record WeaponSkin(string Name, Livery? Livery, float[]? Sticker = null, params Paint[] StickerPaints)
{
    /// <summary>
    /// Type 0 is a real one, which lava uses, so a skin that names none needs a value outside the
    /// range.
    /// </summary>
    public int BulletType { get; init; } = -1;

    /// <summary>The colour of the motes that rise from the weapon, if any do.</summary>
    public Paint? Aura { get; init; }

    /// <summary>
    /// The smith must already carry this skin's livery, as GunMeshes.Build sees to.
    /// </summary>
    public void Draw(Smith smith, GunDesign design)
    {
        design.Body(smith);
        // Only the default skin has no sticker, and only it has no livery. Any skin with stickers
        // needs a livery too, because the next step relies on it.
        if (Sticker is null) return;

        // The body is drawn a second time, on its own, to get a surface to strew over. It stays in
        // side-view coordinates, because the smith that draws the stickers already centres and
        // turns them.
        Mesh plain = Mesh.Build(toy => design.Body(new Smith(toy, Livery!)));
        Stickers.Strew(smith, plain.Surface, Sticker, StickerPaints);
    }

    public Sprite Swatch()
    {
        // The default skin has no colours of its own, since it follows each weapon's.
        Livery paints = Livery ?? Livery.Of(Sky, Steel);
        // The arc runs clockwise through the lower right, so the second colour fills that half.
        // The outline comes last to cover the ends of the arc and the band.
        return new(96, 96, $"""
            <circle cx="48" cy="48" r="43" fill="{Hex(paints.Main)}"/>
            <path d="M78 18A43 43 0 0 1 18 78Z" fill="{Hex(paints.Second)}"/>
            <path d="M78 18L18 78" stroke="{Hex(paints.Trim)}" stroke-width="12"/>
            <circle cx="48" cy="48" r="43" fill="none" stroke="{Hex(Ink)}" stroke-width="7"/>
            """);
    }

    /// <summary>
    /// Channels are expected from 0 to 1, or a pair of digits would overflow. The cast cuts off
    /// fractions: 0.5 gives 127, written 7F.
    /// </summary>
    static string Hex(Paint paint) => $"#{(int)(paint.Rgb.X * 255):X2}{(int)(paint.Rgb.Y * 255):X2}{(int)(paint.Rgb.Z * 255):X2}";
}
