namespace Brassline.Game;

/// <summary>A pose in degrees that is kicked, follows the kick briskly, and settles back.</summary>
/// <param name="snappiness">How fast the shown pose follows.</param>
/// <param name="returnSpeed">How fast a kick fades.</param>
/// <param name="rest">The pose that it starts in and returns to.</param>
public sealed class RecoilSpring(float snappiness, float returnSpeed, Vector3 rest = default)
{
    readonly Vector3 restRotation = rest;
    Vector3 currentRotation = rest, targetRotation = rest;

    public void Kick(Vector3 degrees) => targetRotation += degrees;

    /// <summary>Moves on by one frame, and gives the pose to show.</summary>
    public Quaternion Advance()
    {
        targetRotation = Vector3.Lerp(targetRotation, restRotation, Numbers.Clamp01(returnSpeed * Time.Delta));
        currentRotation = currentRotation.SweptTowards(targetRotation, snappiness * Time.Step);
        return Quaternion.Euler(currentRotation);
    }
}
