namespace Brassline.Engine;

/// <summary>The air of a place: its sky, its fog and the tints of its light.</summary>
/// <param name="Horizon">The colour of the fog, and of the background below the skyline.</param>
/// <param name="Shade">The ambient tint of what the sun does not reach.</param>
/// <param name="Rim">The light on a toy's edges.</param>
/// <param name="Shadow">The colour of blob shadows.</param>
public sealed record Atmosphere(Color Horizon, Color Shade, Color Rim, Color Shadow)
{
    public static Atmosphere Noon { get; } = new(Horizon: 0xCDF3F7, Shade: 0x9EA3E0, Rim: 0xE0F6FF, Shadow: 0x4A3F8F);

    /// <summary>It stays until it is set again, also across scene loads.</summary>
    public static Atmosphere Current { get; set; } = Noon;

    public static bool FogEnabled { get; set; } = true;

    /// <summary>
    /// Painted across the top of the picture, behind everything. Its bottom edge should be the horizon's colour.
    /// </summary>
    public Sprite? Skyline { get; init; }

    /// <summary>Multiplies the sun's own colour.</summary>
    public Color Sunlight { get; init; } = Color.White;

    public float FogStart { get; init; } = 78;

    /// <summary>Nothing fogged is drawn beyond this distance, or beyond the camera's far clip if that is nearer.</summary>
    public float FogEnd { get; init; } = 115;
}

/// <summary>
/// The one light. It shines along its object's forward axis; without one the sun stands high behind the right shoulder.
/// </summary>
public sealed class Sun : Component, ITinted
{
    static readonly Vector3 UsualDirection = Quaternion.Euler(50, -30, 0).Turn(Vector3.Forward);
    static readonly Color UsualColor = new(1.05f, 1.02f, 0.97f);
    static Sun? shining;

    public Color Color { get; set; } = UsualColor;

    internal static Vector3 Direction => shining?.Object.Forward ?? UsualDirection;

    internal static Color Light => shining?.Color ?? UsualColor;

    protected override void OnEnable() => shining = this;

    protected override void OnDisable()
    {
        if (shining == this) shining = null;
    }
}

/// <summary>What the player trades for battery.</summary>
public static class Quality
{
    /// <summary>At 0 the world is drawn with fewer pixels and without smoothed edges; 1 is full quality.</summary>
    public static int Level { get; set; } = 1;

    /// <summary>The share of the window's resolution that the world is drawn at. The interface stays sharp.</summary>
    public static float ResolutionScale { get; set; } = 1;
}
