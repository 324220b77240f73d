/*
 * Builds the charm pictures as SVG text and keeps each finished sprite, so a picture is drawn on
 * first request and reused afterwards. Picture and DarkPicture look up a drawing function by charm
 * index and hand it a colour mapper, which lets one set of shapes serve both the painted and the
 * shadowed version. The function returns bare shapes on a 128 by 128 canvas, and Draw wraps them
 * with the outlines. Those outlines have a fixed colour that bypasses the mapper, so both versions
 * share the same silhouette.
 */
namespace Brassline.Content;

/// <summary>
/// Flat pictures of the charms, in project order, in the icons' style: the full one for a gauge that is filling and for
/// cards, and a dark one, the same outline in shadow, for the charm still to come.
/// </summary>
public static class CharmPictures
{
    /// <summary>
    /// Two shades are needed because a single one would flatten a charm completely. Parts painted
    /// pure white take the lighter shade, so a ghost's body still stands apart from its eyes.
    /// </summary>
    const string Shadow = "#3A47A8", ShadowLight = "#4656C4";

    /// <summary>
    /// The position in this list is the charm index that callers pass, so it has to follow the
    /// project order of the charms: Flag answers to 0 and WaterGun to 19. Reordering it silently
    /// swaps pictures, and a new charm needs its drawing at the matching place.
    /// </summary>
    static readonly Func<Func<string, string>, string>[] Drawings =
    [
        Flag, Boxling, Ghost, Pizza, Knuckle, Duck, Dino, Dice, Cat, Basketball,
        Alien, ChocoBomb, Coffee, Helmet, Knife, Penguin, Gun, Twisty, Snowman, WaterGun,
    ];

    /// <summary>
    /// Both caches take their length from Drawings, and static fields are initialised in textual
    /// order, so they must stay below that list. Moved above it, they would read a null array and
    /// the class would fail to initialise.
    /// </summary>
    static readonly Sprite?[] Full = new Sprite?[Drawings.Length], Dark = new Sprite?[Drawings.Length];

    /// <summary>
    /// The identity mapper keeps each colour as written. An index outside 0 to 19 throws on the
    /// array access, before anything is drawn or stored.
    /// </summary>
    public static Sprite Picture(int charm) => Full[charm] ??= Draw(Drawings[charm](static color => color));

    /// <summary>
    /// The mapper compares the exact text "#FFFFFF". An off-white such as "#FFF6E5", or white
    /// written in lower case, therefore becomes Shadow like the other paints. Write white in this
    /// one form wherever a detail should remain visible in the dark picture.
    /// </summary>
    public static Sprite DarkPicture(int charm) =>
        Dark[charm] ??= Draw(Drawings[charm](static color => color == "#FFFFFF" ? ShadowLight : Shadow));

    // The art is drawn three times: a dropped outline, an outline, and the paint on top.
    static Sprite Draw(string art) => new(128, 128, $"""
        <g stroke-linejoin="round" stroke-linecap="round">
        <use href="#art" y="3" stroke="#1B1F3B" stroke-width="11"/>
        <use href="#art" stroke="#1B1F3B" stroke-width="11"/>
        <g id="art">{art}</g>
        </g>
        """);

    /// <summary>
    /// Shapes paint in the order written, later ones on top, here and in the drawings below. A
    /// shape without a stroke of its own inherits the outline's stroke from Draw, while one that
    /// sets its stroke keeps that colour and width in all three passes. The cloth starts at x 39,
    /// where the pole ends (30 + 9).
    /// </summary>
    static string Flag(Func<string, string> c) => $"""
        <rect x="30" y="14" width="9" height="102" rx="4" fill="{c("#BCC8E4")}"/>
        <path d="M39 18 L104 26 L96 48 L104 70 L39 64 Z" fill="{c("#FF5A5F")}"/>
        <circle cx="34" cy="14" r="8" fill="{c("#FFD22E")}"/>
        <path d="M62 34 l4 9 10 1 -8 6 3 10 -9 -6 -9 6 3 -10 -8 -6 10 -1 z" fill="{c("#FFFFFF")}"/>
        """;

    /// <summary>
    /// The feet come first, so the box hides their top 4 units (100 to 104) and they seem to stand
    /// under it. The lid is 96 wide against the box's 88 and overhangs it by 4 on each side.
    /// </summary>
    static string Boxling(Func<string, string> c) => $"""
        <rect x="30" y="100" width="22" height="16" rx="5" fill="{c("#7A4326")}"/>
        <rect x="76" y="100" width="22" height="16" rx="5" fill="{c("#7A4326")}"/>
        <rect x="20" y="28" width="88" height="76" rx="14" fill="{c("#FFB81F")}"/>
        <rect x="16" y="22" width="96" height="16" rx="6" fill="{c("#F58A07")}"/>
        <circle cx="48" cy="62" r="8" fill="{c("#1B1F3B")}"/><circle cx="80" cy="62" r="8" fill="{c("#1B1F3B")}"/>
        <path d="M52 84 Q64 94 76 84" fill="none" stroke="{c("#FF5A5F")}" stroke-width="6"/>
        """;

    /// <summary>
    /// The body is white, so in the dark picture it takes the lighter shade and the eyes and mouth
    /// stay readable against it.
    /// </summary>
    static string Ghost(Func<string, string> c) => $"""
        <path d="M22 112 V56 Q22 14 64 14 Q106 14 106 56 V112 L92 100 L78 112 L64 100 L50 112 L36 100 Z" fill="{c("#FFFFFF")}"/>
        <ellipse cx="50" cy="56" rx="8" ry="11" fill="{c("#1B1F3B")}"/><ellipse cx="78" cy="56" rx="8" ry="11" fill="{c("#1B1F3B")}"/>
        <ellipse cx="64" cy="80" rx="7" ry="9" fill="{c("#FF6BC1")}"/>
        """;

    /// <summary>
    /// The crust is painted after the slice, because its band from y 16 to 38 has to cover the
    /// slice's straight top edge at 28.
    /// </summary>
    static string Pizza(Func<string, string> c) => $"""
        <path d="M16 28 L112 28 L64 118 Z" fill="{c("#FFD22E")}"/>
        <rect x="10" y="16" width="108" height="22" rx="11" fill="{c("#F58A07")}"/>
        <circle cx="50" cy="52" r="9" fill="{c("#FF5A5F")}"/><circle cx="76" cy="60" r="8" fill="{c("#FF5A5F")}"/>
        <circle cx="62" cy="86" r="7" fill="{c("#FF5A5F")}"/>
        """;

    /// <summary>
    /// The finger holes are painted discs, not cut-outs, so nothing behind the picture shows
    /// through them. Rings and holes both turn to Shadow in the dark picture. The 5 unit gap
    /// between the outer rings' lowest point (52 + 15 = 67) and the bar at 72 is closed by the
    /// outline, which reaches 5.5 out from each shape.
    /// </summary>
    static string Knuckle(Func<string, string> c) => $"""
        <rect x="22" y="72" width="84" height="26" rx="13" fill="{c("#F2B134")}"/>
        <circle cx="32" cy="52" r="15" fill="{c("#FFD22E")}"/><circle cx="54" cy="48" r="15" fill="{c("#FFD22E")}"/>
        <circle cx="76" cy="48" r="15" fill="{c("#FFD22E")}"/><circle cx="98" cy="52" r="15" fill="{c("#FFD22E")}"/>
        <circle cx="32" cy="52" r="6" fill="{c("#2E3A87")}"/><circle cx="54" cy="48" r="6" fill="{c("#2E3A87")}"/>
        <circle cx="76" cy="48" r="6" fill="{c("#2E3A87")}"/><circle cx="98" cy="52" r="6" fill="{c("#2E3A87")}"/>
        """;

    static string Duck(Func<string, string> c) => $"""
        <ellipse cx="70" cy="86" rx="44" ry="28" fill="{c("#FFD22E")}"/>
        <circle cx="52" cy="46" r="24" fill="{c("#FFD22E")}"/>
        <path d="M28 48 L10 54 L28 60 Z" fill="{c("#F58A07")}"/>
        <circle cx="46" cy="40" r="5" fill="{c("#1B1F3B")}"/>
        <path d="M72 84 Q90 74 100 88" fill="none" stroke="{c("#FFB81F")}" stroke-width="7"/>
        """;

    /// <summary>
    /// The spikes are three open subpaths. Filling closes each one by itself, but the outline
    /// follows just the two sides that are written.
    /// </summary>
    static string Dino(Func<string, string> c) => $"""
        <path d="M70 30 l8 -14 6 16 M88 50 l12 -10 0 16 M96 74 l14 -4 -6 14" fill="{c("#FFB81F")}"/>
        <ellipse cx="66" cy="84" rx="40" ry="30" fill="{c("#4CD137")}"/>
        <ellipse cx="54" cy="44" rx="30" ry="24" fill="{c("#4CD137")}"/>
        <circle cx="46" cy="38" r="6" fill="{c("#1B1F3B")}"/>
        <path d="M34 56 Q46 62 58 56" fill="none" stroke="{c("#FFFFFF")}" stroke-width="5"/>
        <ellipse cx="46" cy="112" rx="12" ry="7" fill="{c("#2FB06A")}"/><ellipse cx="84" cy="112" rx="12" ry="7" fill="{c("#2FB06A")}"/>
        """;

    /// <summary>
    /// The pips lie on the diagonal at 40, 64 and 88, so the middle one sits at the centre of the
    /// face (18 + 92 / 2 = 64).
    /// </summary>
    static string Dice(Func<string, string> c) => $"""
        <rect x="18" y="18" width="92" height="92" rx="18" fill="{c("#FFFFFF")}"/>
        <circle cx="40" cy="40" r="9" fill="{c("#FF5A5F")}"/><circle cx="64" cy="64" r="9" fill="{c("#FF5A5F")}"/>
        <circle cx="88" cy="88" r="9" fill="{c("#FF5A5F")}"/>
        """;

    static string Cat(Func<string, string> c) => $"""
        <path d="M20 60 L24 14 L52 34 Z M108 60 L104 14 L76 34 Z" fill="{c("#F58A07")}"/>
        <ellipse cx="64" cy="70" rx="46" ry="40" fill="{c("#F58A07")}"/>
        <ellipse cx="46" cy="64" rx="7" ry="9" fill="{c("#1B1F3B")}"/><ellipse cx="82" cy="64" rx="7" ry="9" fill="{c("#1B1F3B")}"/>
        <path d="M58 80 L70 80 L64 87 Z" fill="{c("#FF6BC1")}"/>
        <path d="M10 84 H40 M88 84 H118" fill="none" stroke="{c("#FFFFFF")}" stroke-width="4"/>
        """;

    /// <summary>
    /// The seams use a paint that is not white, so in the dark picture they merge with the ball and
    /// leave a plain disc.
    /// </summary>
    static string Basketball(Func<string, string> c) => $"""
        <circle cx="64" cy="64" r="48" fill="{c("#F58A07")}"/>
        <path d="M16 64 H112 M64 16 V112 M30 30 Q52 64 30 98 M98 30 Q76 64 98 98" fill="none" stroke="{c("#1B1F3B")}" stroke-width="5"/>
        """;

    /// <summary>
    /// Each eye's rotation repeats the eye's own centre as its pivot, so moving an eye means
    /// changing both pairs of numbers. Otherwise it would swing away from its place.
    /// </summary>
    static string Alien(Func<string, string> c) => $"""
        <path d="M48 28 L34 10 M80 28 L94 10" fill="none" stroke="{c("#BCC8E4")}" stroke-width="6"/>
        <circle cx="34" cy="10" r="7" fill="{c("#FF6BC1")}"/><circle cx="94" cy="10" r="7" fill="{c("#FF6BC1")}"/>
        <path d="M64 22 Q112 22 106 66 Q98 116 64 116 Q30 116 22 66 Q16 22 64 22 Z" fill="{c("#1FD6B5")}"/>
        <ellipse cx="46" cy="68" rx="13" ry="17" transform="rotate(-25 46 68)" fill="{c("#1B1F3B")}"/>
        <ellipse cx="82" cy="68" rx="13" ry="17" transform="rotate(25 82 68)" fill="{c("#1B1F3B")}"/>
        """;

    static string ChocoBomb(Func<string, string> c) => $"""
        <circle cx="60" cy="74" r="42" fill="{c("#7A4326")}"/>
        <rect x="48" y="24" width="24" height="14" rx="4" fill="{c("#BCC8E4")}"/>
        <path d="M60 24 Q66 12 82 14" fill="none" stroke="{c("#FFF6E5")}" stroke-width="5"/>
        <path d="M90 14 l5 -10 3 11 11 -2 -8 8 8 7 -11 -1 -2 11 -5 -10" fill="{c("#FFD22E")}"/>
        <ellipse cx="44" cy="60" rx="10" ry="7" fill="{c("#FFF6E5")}"/>
        """;

    static string Coffee(Func<string, string> c) => $"""
        <path d="M92 56 Q118 56 112 78 Q106 94 88 90" fill="none" stroke="{c("#FFFFFF")}" stroke-width="10"/>
        <path d="M18 40 H98 L90 112 H26 Z" fill="{c("#FFFFFF")}"/>
        <rect x="20" y="64" width="76" height="14" fill="{c("#FF5A5F")}"/>
        <ellipse cx="58" cy="40" rx="40" ry="8" fill="{c("#7A4326")}"/>
        <path d="M44 26 Q38 18 46 10 M66 26 Q60 18 68 10" fill="none" stroke="{c("#BCC8E4")}" stroke-width="4"/>
        """;

    static string Helmet(Func<string, string> c) => $"""
        <path d="M16 86 Q16 24 64 24 Q112 24 112 86 Z" fill="{c("#4CD137")}"/>
        <rect x="8" y="82" width="112" height="16" rx="8" fill="{c("#2FB06A")}"/>
        <path d="M64 42 l6 13 14 2 -10 9 3 14 -13 -7 -13 7 3 -14 -10 -9 14 -2 z" fill="{c("#FFD22E")}"/>
        """;

    /// <summary>
    /// Blade and guard are laid down before the handle, and the guard from y 50 to 62 covers the
    /// blade's upper edge at 60.
    /// </summary>
    static string Knife(Func<string, string> c) => $"""
        <path d="M58 60 L84 60 L70 122 L54 110 Z" fill="{c("#E9EDF8")}"/>
        <rect x="44" y="50" width="48" height="12" rx="5" fill="{c("#BCC8E4")}"/>
        <rect x="58" y="8" width="22" height="44" rx="8" fill="{c("#7A4326")}"/>
        <circle cx="69" cy="20" r="4" fill="{c("#FFD22E")}"/>
        """;

    static string Penguin(Func<string, string> c) => $"""
        <ellipse cx="64" cy="68" rx="40" ry="48" fill="{c("#4A5487")}"/>
        <ellipse cx="64" cy="78" rx="26" ry="34" fill="{c("#FFFFFF")}"/>
        <circle cx="52" cy="44" r="5" fill="{c("#1B1F3B")}"/><circle cx="76" cy="44" r="5" fill="{c("#1B1F3B")}"/>
        <path d="M56 54 L72 54 L64 64 Z" fill="{c("#F58A07")}"/>
        <ellipse cx="48" cy="116" rx="12" ry="6" fill="{c("#F58A07")}"/><ellipse cx="80" cy="116" rx="12" ry="6" fill="{c("#F58A07")}"/>
        """;

    /// <summary>
    /// The body goes over the barrel and the grip to hide where they join: the barrel ends at x 38,
    /// 8 units inside the body that starts at 30.
    /// </summary>
    static string Gun(Func<string, string> c) => $"""
        <rect x="8" y="38" width="30" height="14" rx="6" fill="{c("#4A5487")}"/>
        <path d="M70 56 L98 56 L90 112 L66 106 Z" fill="{c("#FFB81F")}"/>
        <rect x="30" y="28" width="86" height="34" rx="12" fill="{c("#35B7FF")}"/>
        <circle cx="62" cy="45" r="7" fill="{c("#FFD22E")}"/>
        """;

    /// <summary>
    /// The swirl is four arcs with radii 6, 12, 18 and 24. Each ends one radius away in both x and
    /// y and has the large-arc flag set, which makes it three quarters of a turn. Changing a radius
    /// means changing that arc's end offsets too.
    /// </summary>
    static string Twisty(Func<string, string> c) => $"""
        <rect x="59" y="76" width="10" height="44" rx="5" fill="{c("#FFF6E5")}"/>
        <circle cx="64" cy="52" r="40" fill="{c("#FF6BC1")}"/>
        <path d="M64 52 m0 -6 a6 6 0 1 1 -6 6 a12 12 0 1 1 12 12 a18 18 0 1 1 -18 -18 a24 24 0 1 1 24 24" fill="none" stroke="{c("#FFFFFF")}" stroke-width="6"/>
        """;

    /// <summary>
    /// The two balls overlap between y 60 and 70, and the scarf comes last so that it covers the
    /// seam.
    /// </summary>
    static string Snowman(Func<string, string> c) => $"""
        <circle cx="64" cy="90" r="30" fill="{c("#FFFFFF")}"/>
        <circle cx="64" cy="48" r="22" fill="{c("#FFFFFF")}"/>
        <rect x="42" y="22" width="44" height="8" rx="3" fill="{c("#1B1F3B")}"/>
        <rect x="50" y="4" width="28" height="22" rx="3" fill="{c("#1B1F3B")}"/>
        <path d="M64 50 L86 54 L64 58 Z" fill="{c("#F58A07")}"/>
        <circle cx="56" cy="42" r="4" fill="{c("#1B1F3B")}"/><circle cx="72" cy="42" r="4" fill="{c("#1B1F3B")}"/>
        <rect x="40" y="64" width="48" height="10" rx="5" fill="{c("#FF5A5F")}"/>
        """;

    static string WaterGun(Func<string, string> c) => $"""
        <rect x="8" y="50" width="28" height="12" rx="5" fill="{c("#35B7FF")}"/>
        <path d="M74 66 L100 66 L94 116 L70 110 Z" fill="{c("#1FD6B5")}"/>
        <rect x="28" y="44" width="90" height="26" rx="12" fill="{c("#F58A07")}"/>
        <ellipse cx="74" cy="34" rx="24" ry="16" fill="{c("#35B7FF")}"/>
        <rect x="44" y="54" width="30" height="6" rx="3" fill="{c("#FFFFFF")}"/>
        """;
}
