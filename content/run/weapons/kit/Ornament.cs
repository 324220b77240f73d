/*
 * Holds the flat shapes that deck a gun's parts, and draws them. Each shape is a corner rounding
 * and an outline of x, y pairs, made once and shared by all guns that use it. Draw moves, turns
 * and scales the drawing space, then hands the outline to Smith.Plate.
 */
namespace Brassline.Content;

/// <summary>A flat flourish about one unit high that stands on the origin and sweeps back.</summary>
sealed class Ornament(float rounding, params float[] outline)
{
    /// <summary>
    /// The first number is the rounding, the rest are pairs. Each outline starts on y = 0 in front
    /// of the origin and ends on y = 0 behind it, so the foot sits flat on whatever it is placed
    /// on.
    /// </summary>
    public static readonly Ornament
        Fin = new(0.08f, 0.35f, 0, -0.15f, 0.7f, -0.6f, 0.9f, -0.4f, 0),
        Vane = new(0.06f, 0.4f, 0, 0.1f, 0.7f, -0.6f, 0.7f, -0.6f, 0.42f, -0.35f, 0.36f, -0.35f, 0),
        Horn = new(0.18f, 0.28f, 0, 0.12f, 0.6f, -0.75f, 1.05f, -0.3f, 0.45f, -0.28f, 0),
        Feather = new(0.1f, 0.3f, 0, 0.1f, 0.55f, -0.95f, 1, -0.62f, 0.62f, -0.9f, 0.56f, -0.5f, 0.3f, -0.7f, 0.2f, -0.25f, 0),
        Funnel = new(0.05f, 0.16f, 0, 0.05f, 0.5f, 0.16f, 0.85f, -0.48f, 0.72f, -0.26f, 0.44f, -0.18f, 0),
        Leaf = new(0.3f, 0.1f, 0, 0.3f, 0.55f, -0.55f, 1.15f, -0.5f, 0.3f, -0.08f, 0),
        Bolt = new(0.03f, 0.25f, 0, 0.12f, 0.62f, -0.1f, 0.5f, -0.5f, 1.15f, -0.42f, 0.2f, -0.18f, 0.3f, -0.15f, 0),
        Petal = new(0.4f, 0.12f, 0, 0.36f, 0.9f, -0.7f, 0.9f, -0.12f, 0),
        Pennant = new(0.03f, 0.1f, 0, 0.1f, 1, -0.85f, 0.95f, -0.55f, 0.72f, -0.85f, 0.46f, -0.08f, 0.46f, -0.08f, 0),
        Shard = new(0.03f, 0.2f, 0, 0.1f, 0.6f, -0.4f, 1.1f, -0.45f, 0.45f, -0.2f, 0),
        Spade = new(0.1f, 0.1f, 0, 0.08f, 0.3f, 0.42f, 0.42f, -0.06f, 1, -0.5f, 0.38f, -0.12f, 0.3f, -0.12f, 0),
        Heart = new(0.2f, 0.08f, 0, 0.52f, 0.6f, 0.26f, 0.95f, 0, 0.66f, -0.26f, 0.95f, -0.52f, 0.6f, -0.08f, 0),
        Flame = new(0.1f, 0.35f, 0, 0.25f, 0.5f, -0.1f, 0.85f, -0.12f, 0.5f, -0.8f, 1, -0.5f, 0.35f, -0.85f, 0.38f, -0.35f, 0),
        Note = new(0.1f, 0.2f, 0, 0.2f, 1, -0.2f, 0.8f, -0.6f, 0.75f, -0.55f, 0.35f, -0.02f, 0.55f, -0.02f, 0),
        BatWing = new(0.05f, 0.3f, 0, 0.15f, 0.75f, -0.95f, 1, -0.6f, 0.6f, -0.85f, 0.35f, -0.45f, 0.28f, -0.45f, 0),
        Sparkle =
            new(0.03f, 0.06f, 0, 0.14f, 0.42f, 0.48f, 0.56f, 0.14f, 0.7f, 0, 1.1f, -0.14f, 0.7f, -0.48f, 0.56f, -0.14f, 0.42f,
            -0.06f, 0),
        Crown = new(0.04f, 0.34f, 0, 0.52f, 0.75f, 0.2f, 0.48f, 0, 0.92f, -0.2f, 0.48f, -0.52f, 0.75f, -0.34f, 0);

    /// <summary>
    /// Not above Smith's limit for thin plates, so a smith that isn't fine draws ornaments without
    /// bevels, at whatever size.
    /// </summary>
    const float Thickness = 0.3f;

    /// <summary>
    /// Size scales the thickness too. At angle 0 the ornament stands up; positive angles tip it to
    /// the rear, and 180 hangs it upside down.
    /// </summary>
    public void Draw(Smith smith, Paint paint, float x, float y, float size = 1, float angle = 0) =>
        smith.At(x, y, () => smith.Plate(paint, Thickness, rounding, outline), angle, size);
}
