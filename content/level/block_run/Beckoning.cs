namespace Brassline.Content;

/// <summary>
/// Grows its object with the camera's distance, up to a limit, so that the prize at the far end of a long block run still
/// reads as a weapon worth having; from near by it is its own size. Grown from far off it would rise under the top bar, so it
/// sinks as far as it must to keep its top in sight below the bar.
/// </summary>
public sealed class Beckoning : Component
{
    /// <summary>Nearer than this the prize keeps its size; farther it grows in step, so that it looks as big as from here.</summary>
    const float NearDistance = 70;

    const float MostScale = 2.6f;

    /// <summary>The top of the weapon above the prize's foot, at its own size.</summary>
    const float TopHeight = 10;

    /// <summary>How far down the top bar reaches, with room to spare, in reference pixels.</summary>
    const float UnderTheBar = 250;

    float home;

    protected override void OnCreate() => home = Object.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        if (Camera.FindMain() is not { } camera) return;

        float scale = Math.Clamp(camera.DistanceTo(Position) / NearDistance, 1, MostScale);
        if (scale != Object.Scale.X) Object.Scale = new Vector3(scale);

        Vector3 foot = Position - Vector3.UnitY * (Object.LocalPosition.Y - home);
        Vector3 top = foot + Vector3.UnitY * (TopHeight * scale);
        float shown = camera.WorldToScreen(top).Y, limit = Screen.Size.Y - UnderTheBar,
            perUnit = shown - camera.WorldToScreen(top - Vector3.UnitY).Y, sink = 0;
        if (shown > limit && perUnit > 0) sink = (shown - limit) / perUnit;
        if (home - sink != Object.LocalPosition.Y) Object.LocalPosition = Object.LocalPosition with { Y = home - sink };
    }
}
