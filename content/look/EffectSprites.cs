namespace Brassline.Content;

/// <summary>The pictures that effects, shadows and glows are made of. Most are white, so that they can be tinted.</summary>
public static class EffectSprites
{
    public static readonly Sprite Blob = Radial(1, 1, 0.92f, 0.4f, 0);
    public static readonly Sprite Glow = Radial(1, 0.62f, 0.28f, 0.08f, 0);

    /// <summary>A soft-edged hoop, for shock waves.</summary>
    public static readonly Sprite Ring = Radial(0, 0, 0, 0, 0, 0.05f, 0.2f, 0.5f, 1, 0);

    public static readonly Sprite Dot = new(64, 64, """<circle cx="32" cy="32" r="30" fill="#fff"/>""");

    public static readonly Sprite Confetti = new(32, 48, """<rect x="2" y="2" width="28" height="44" rx="5" fill="#fff"/>""");

    public static readonly Sprite SoftBox = new(128, 128, """
        <filter id="f" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="6"/></filter>
        <rect x="18" y="18" width="92" height="92" rx="10" fill="#fff" filter="url(#f)"/>
        """);

    /// <summary>
    /// Its head is at the top. It covers the head and, below that, a taper kept two pixels wide of its sides, where filtering
    /// can read nothing from it: a trail of every bullet is drawn over a third fewer pixels.
    /// </summary>
    public static readonly Sprite Streak = new(32, 128, $"""
        <linearGradient id="g" x2="0" y2="1">{WhiteStops(1, 0.8f, 0)}</linearGradient>
        <path d="M2 16A14 14 0 0 1 30 16L18 128H14Z" fill="url(#g)"/>
        """)
    {
        Cover =
        [
            Sheet(0, 0), Sheet(32, 0), Sheet(32, 24), Sheet(0, 24),
            Sheet(0, 24), Sheet(32, 24), Sheet(20.25f, 128), Sheet(11.75f, 128),
        ],
    };

    static Vector2 Sheet(float x, float y) => new(x / 32, y / 128);

    public static readonly Sprite Twinkle = new(128, 128, """
        <path d="M64 2Q70 58 126 64Q70 70 64 126Q58 70 2 64Q58 58 64 2Z" fill="#fff"/>
        """);

    public static readonly Sprite Star = new(128, 128, Spikes(64, 5, "#fff", i => i % 2 == 0 ? 62 : 29));

    public static readonly Sprite Puff = new(128, 128, """
        <linearGradient id="g" gradientUnits="userSpaceOnUse" x2="0" y1="72" y2="115">
          <stop stop-color="#fff"/><stop offset="1" stop-color="#D5D2F0"/>
        </linearGradient>
        <g fill="url(#g)">
          <circle cx="62" cy="50" r="34"/><circle cx="32" cy="74" r="26"/>
          <circle cx="94" cy="72" r="28"/><circle cx="62" cy="84" r="28"/>
        </g>
        """);

    /// <summary>A fiery bang, in its own colours.</summary>
    public static readonly Sprite Burst = new(256, 256, Bang("#FF7A1A", 126) + Bang("#FFD83A", 102) + Bang("#fff", 62));

    /// <summary>The bang in white.</summary>
    public static readonly Sprite Flash = new(256, 256, Bang("#fff", 126));

    public static readonly Sprite Rays = new(256, 256, $"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="126">{WhiteStops(1, 0)}</radialGradient>
        {string.Concat(Enumerable.Range(0, 12).Select(ray =>
            $"""<path d="M128 128L255 111V145Z" fill="url(#g)" transform="rotate({ray * 30} 128 128)"/>"""))}
        """);

    /// <summary>A door's glass: densest at the floor, with two glints.</summary>
    public static readonly Sprite Pane = new(128, 128, $"""
        <linearGradient id="g" x2="0" y2="1">{WhiteStops(0.5f, 0.72f, 0.9f)}</linearGradient>
        <rect width="128" height="128" fill="url(#g)"/>
        <path d="M44 0H72L0 92V56ZM80 0H88L0 113V103Z" fill="#fff" opacity="0.3"/>
        """);

    /// <summary>Gives an object a round blob shadow, or a square one.</summary>
    /// <param name="floorY">The world height that the shadow keeps to, for things that leave the floor.</param>
    public static SceneObject Shadow(
        this SceneObject caster, float width, float depth, float opacity = 0.45f, float? floorY = null, bool square = false) =>
        caster.Add(new BlobShadow(square ? SoftBox : Blob, new(width, depth)) { Opacity = opacity, FloorY = floorY });

    static Sprite Radial(params float[] opacities) => new(128, 128, $"""
        <radialGradient id="g">{WhiteStops(opacities)}</radialGradient><circle cx="64" cy="64" r="63" fill="url(#g)"/>
        """);

    static string WhiteStops(params float[] opacities) => string.Concat(opacities.Select((opacity, i) =>
        $"""<stop offset="{i / (opacities.Length - 1f)}" stop-color="#fff" stop-opacity="{opacity}"/>"""));

    static string Bang(string fill, float size) =>
        Spikes(128, 9, fill, i => size * (i % 2 == 1 ? 0.42f : i % 4 == 0 ? 1 : 0.76f));

    static string Spikes(float middle, int count, string fill, Func<int, float> radius)
    {
        IEnumerable<Vector2> corners = Enumerable.Range(0, count * 2).Select(i => Polar(180f * i / count - 90, radius(i)));
        string points = string.Join(' ', corners.Select(corner => $"{middle + corner.X:F1},{middle + corner.Y:F1}"));
        return $"""<polygon fill="{fill}" points="{points}"/>""";
    }
}
