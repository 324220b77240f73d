namespace Brassline.Content;

/// <summary>Keeps a showpiece turning.</summary>
/// <param name="degreesPerSecond">About its own axes.</param>
public sealed class Spinner(Vector3 degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.LocalRotation *= Quaternion.Euler(degreesPerSecond * Time.Delta);
}
