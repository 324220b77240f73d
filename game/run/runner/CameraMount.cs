namespace Brassline.Game;

/// <summary>
/// Carries the camera poses under the runner. It trails the steering and goes only part of the way, so that the runner is
/// seen to cross the track and still never leaves the picture.
/// </summary>
public sealed class CameraMount : Component
{
    const float Share = 0.7f, ShareWithExtraGuns = 0.98f, Briskness = 11;

    float worldX;

    protected override void OnLateFrame()
    {
        PlayerController runner = PlayerController.Instance;
        if (!runner.control)
        {
            worldX = Position.X;
            return;
        }

        float runnerX = runner.Position.X;
        float goal = runnerX * (runner.doubleWeapon ? ShareWithExtraGuns : Share);
        worldX = float.Lerp(goal, worldX, MathF.Exp(-Briskness * Time.Delta));
        Object.LocalPosition = Vector3.Right * (worldX - runnerX);
    }
}
