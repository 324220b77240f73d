namespace Brassline.Content;

/// <summary>
/// Grows its object with the camera's distance, up to a limit, so that the prize at the far end of a long block run still
/// reads as a weapon worth having; from near by it is its own size.
/// </summary>
public sealed class Beckoning : Component
{
    /// <summary>Nearer than this the prize keeps its size; farther it grows in step, so that it looks as big as from here.</summary>
    const float NearDistance = 70;

    const float MostScale = 2.6f;

    protected override void OnLateFrame()
    {
        if (Camera.FindMain() is not { } camera) return;

        float scale = Math.Clamp(camera.DistanceTo(Position) / NearDistance, 1, MostScale);
        if (scale != Object.Scale.X) Object.Scale = new Vector3(scale);
    }
}
