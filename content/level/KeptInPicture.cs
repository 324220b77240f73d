namespace Brassline.Content;

/// <summary>
/// Shrinks a sign beside the track about its middle as it nears a side of the picture, so that it leaves whole instead of
/// being cut by the edge: at any size it still fits between its middle and the edge.
/// </summary>
public sealed class KeptInPicture : Component
{
    /// <summary>Half the sign's width, in world units, at its full size.</summary>
    public required float HalfWidth { get; init; }

    float shown = 1;

    protected override void OnLateFrame()
    {
        if (Camera.FindMain() is not { } camera) return;

        Vector3 middle = Object.Position;
        if (!camera.Reaches(middle)) return;

        Vector2 centre = camera.WorldToScreen(middle);
        float half = Vector2.Distance(camera.WorldToScreen(middle + camera.Object.Right * HalfWidth), centre);
        float room = MathF.Min(centre.X, Screen.Size.X - centre.X), now = half > 0 ? Numbers.Clamp01(room / half) : 1;
        if (now != shown) Object.Scaled(shown = now);
    }
}
