/*
 * Draws the badge that the curtain and the loading screen share. Cog is a sprite of its own, made
 * by turning one path around the centre, and also serves alone as a loose wheel. Badge lays the
 * dial and the blaster over it and hands out the cog, so that a caller can turn it while the rest
 * stays upright.
 */
namespace Brassline.Content;

/// <summary>The game's badge: a blaster on a brass cog.</summary>
public static class Emblem
{
    /// <summary>
    /// Must divide 360, since AroundTheCog divides whole numbers: 12 gives steps of 30 degrees,
    /// while 7 would give 51 and leave a gap.
    /// </summary>
    const int Teeth = 12;
    /// <summary>
    /// The topmost tooth of a 600 square. Its foot at y 70 lies inside the disc, whose rim is at
    /// 62, so no seam shows.
    /// </summary>
    const string Tooth = "M258 70L270 26Q273 16 284 16H316Q327 16 330 26L342 70Z";

    /// <summary>
    /// The dark shapes come first, their stroke leaving an outline 11 wide around the brass. Dial
    /// hides the hub in the badge, but it shows where the cog stands alone.
    /// </summary>
    public static readonly Sprite Cog = new(600, 600, $"""
        <radialGradient id="brass">
          <stop offset=".7" stop-color="#F2A11F"/><stop offset="1" stop-color="#FFD95A"/>
        </radialGradient>
        <g fill="#1B1F3B" stroke="#1B1F3B" stroke-width="22" stroke-linejoin="round">
          {AroundTheCog(Tooth)}<circle cx="300" cy="300" r="238"/>
        </g>
        <g fill="#FFD24D">{AroundTheCog(Tooth)}</g>
        <circle cx="300" cy="300" r="238" fill="url(#brass)"/>
        <circle cx="300" cy="300" r="194" fill="#E0800F"/>
        <path d="M300 110V490M135 205L465 395M135 395L465 205" stroke="#FFC43A" stroke-width="46"/>
        <circle cx="300" cy="300" r="82" fill="#35B7FF" stroke="#1B1F3B" stroke-width="20"/>
        <g fill="#FFF2B0" stroke="#A55E12" stroke-width="4">{AroundTheCog("M291 84a9 9 0 1 0 18 0a9 9 0 1 0 -18 0")}</g>
        """);

    static readonly Sprite Dial = new(380, 380, """
        <linearGradient id="enamel" x2="0" y2="1">
          <stop stop-color="#FFF6E5"/><stop offset="1" stop-color="#F8D9A4"/>
        </linearGradient>
        <circle cx="190" cy="190" r="176" fill="#D2AB7A" stroke="#1B1F3B" stroke-width="11"/>
        <ellipse cx="190" cy="199" rx="166" ry="161" fill="url(#enamel)"/>
        """);

    public static SceneObject Badge(out SceneObject cog) => Ui.Node("badge", 600, 600)
        .Child(Ui.Image(Cog), out cog)
        .Child(Ui.Image(Dial))
        .Child(Ui.Icon("blaster", 290).At(4, 4).Turned(z: 14));

    static string AroundTheCog(string path) => string.Concat(
        Enumerable.Range(0, Teeth).Select(i => $"""<path d="{path}" transform="rotate({360 / Teeth * i} 300 300)"/>"""));
}
