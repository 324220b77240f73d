/*
 * Draws the leaderboard's pictures as SVG text wrapped in 128 by 128 sprites, and defines the
 * three leagues with their shields. StripedCloth and CrossedCloth produce only the cloth, which
 * Flag clips and frames. Flags, Climb and Leagues are built once, when the class is first
 * initialised.
 */
using RiviDezuz.Internal.MetaSystems;

namespace Brassline.Content;

/// <summary>The leaderboard's pictures: the flags of its invented players, the league shields and the player's arrow.</summary>
static class LeaderboardArt
{
    const string Ink = "#1B1F3B";

    /// <summary>
    /// This table and Crosses must stay above Flags: static initialisers run in textual order, and
    /// Flags would otherwise read null.
    /// </summary>
    static readonly string[][] Stripes =
    [
        ["#EC3B52", "#FFFFFF", "#2A55C9"], ["#2FA524", "#FFFFFF", "#F58A07"], ["#1B1F3B", "#EC3B52", "#FFC933"],
        ["#35B7FF", "#FFFFFF", "#35B7FF"], ["#FFC933", "#2FA524", "#EC3B52"], ["#8549DE", "#FFFFFF", "#8549DE"],
        ["#FFFFFF", "#EC3B52"], ["#2A55C9", "#FFC933"],
    ];

    static readonly (string Field, string Cross, bool Centred)[] Crosses =
    [
        ("#2A55C9", "#FFC933", false), ("#EC3B52", "#FFFFFF", false), ("#2FA524", "#FFFFFF", true), ("#FFFFFF", "#EC3B52", true),
        ("#1E8FF0", "#FFFFFF", false), ("#F58A07", "#1B1F3B", true), ("#8549DE", "#FFC933", false), ("#1B1F3B", "#35B7FF", true),
    ];

    /// <summary>Sixteen flags: half in stripes, half with a cross.</summary>
    public static IReadOnlyList<Sprite> Flags { get; } =
    [
        .. Stripes.Select((colours, index) => Flag(StripedCloth(colours, sideways: index % 2 == 0))),
        .. Crosses.Select(cross => Flag(CrossedCloth(cross.Field, cross.Cross, cross.Centred))),
    ];

    /// <summary>
    /// Later paths paint over earlier ones: a dark copy shifted down by 4, the outlined rim, the
    /// face, a lighter right half, then the star.
    /// </summary>
    public static Sprite Shield(Hue hue) => new(128, 128, $"""
        <path d="M64 8L112 24V60C112 90 92 110 64 122C36 110 16 90 16 60V24Z" fill="{Ink}" transform="translate(0 4)"/>
        <path d="M64 8L112 24V60C112 90 92 110 64 122C36 110 16 90 16 60V24Z" fill="{Hex(hue.Shade)}" stroke="{Ink}" stroke-width="7"/>
        <path d="M64 20L100 32V60C100 84 84 100 64 110C44 100 28 84 28 60V32Z" fill="{Hex(hue.Face)}"/>
        <path d="M64 20L100 32V60C100 84 84 100 64 110Z" fill="{Hex(hue.Rim)}" fill-opacity=".35"/>
        <path d="M64 40L71 55L87 57L75 68L78 84L64 76L50 84L53 68L41 57L57 55Z" fill="#FFFFFF" stroke="{Ink}" stroke-width="4"/>
        """);

    /// <summary>The player's mark: an arrow that climbs.</summary>
    public static Sprite Climb { get; } = new(128, 128, $"""
        <circle cx="64" cy="64" r="56" fill="{Ink}"/>
        <circle cx="64" cy="62" r="48" fill="#4CD137"/>
        <path d="M64 28L94 62H76V96H52V62H34Z" fill="#FFFFFF" stroke="{Ink}" stroke-width="6" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Ordered from lowest to highest with each range starting where the last one ends.
    /// LeaderboardScreen reverses the order for display.
    /// </summary>
    public static IReadOnlyList<LeagueSO> Leagues { get; } =
    [
        new(0, 1000, 0, new LocalizedString("league.bronze"), Shield(new Hue(0xF3C49B, 0xD0844B, 0xA65A2A, 0x6E3A1C))),
        new(1000, 3000, 1, new LocalizedString("league.silver"), Shield(Hue.Grey)),
        new(3000, 100000, 2, new LocalizedString("league.gold"), Shield(Hue.Brass)),
    ];

    /// <summary>
    /// The clip keeps the cloth within x 10 to 118 and y 25 to 99, so cloths may draw past those
    /// edges.
    /// </summary>
    static Sprite Flag(string cloth) => new(128, 128, $"""
        <clipPath id="cloth"><rect x="10" y="25" width="108" height="74" rx="13"/></clipPath>
        <rect x="4.5" y="19.5" width="119" height="88" rx="18" fill="{Ink}"/>
        <g clip-path="url(#cloth)">{cloth}<rect y="91" width="128" height="8" fill="{Ink}" fill-opacity=".2"/></g>
        """);

    static string StripedCloth(string[] colours, bool sideways)
    {
        // Three upright stripes are 108 / 3 = 36 apart, at x 10, 46 and 82. Each is drawn one unit
        // wider to cover the seam with the next, and the clip trims the last.
        float step = (sideways ? 108f : 74f) / colours.Length;
        return string.Concat(colours.Select((colour, i) => sideways
            ? $"""<rect x="{10 + i * step}" y="25" width="{step + 1}" height="74" fill="{colour}"/>"""
            : $"""<rect x="10" y="{25 + i * step}" width="108" height="{step + 1}" fill="{colour}"/>"""));
    }

    /// <summary>
    /// The upright bar stands at 64, the cloth's middle, or at 48 for an off-centre cross; the
    /// level bar stays at 62, halfway down.
    /// </summary>
    static string CrossedCloth(string field, string cross, bool centred) => $"""
        <rect width="128" height="128" fill="{field}"/>
        <path d="M{(centred ? 64 : 48)} 25V99M10 62H118" stroke="{cross}" stroke-width="16"/>
        """;

    /// <summary>
    /// Expects channels from 0 to 1 and drops the fraction, so 0.5 gives 127, or 7F. Alpha is left
    /// out.
    /// </summary>
    static string Hex(Color colour) => $"#{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}";
}
