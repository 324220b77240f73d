namespace Brassline.Game;

// The camera's poses on the shooting range.
public sealed partial class CameraController
{
    const float RangeSeconds = 1;

    /// <summary>Where the camera jumps to as the range opens.</summary>
    public SceneObject? shootingRangeStartPos { get; private set; }

    /// <summary>Where it then settles, seeing every lane and the gun.</summary>
    public SceneObject? shootingRangePos { get; private set; }

    /// <summary>The range, which stands apart from the rig, hands over its poses.</summary>
    public void UseShootingRangePoses(SceneObject start, SceneObject settled) => (shootingRangeStartPos, shootingRangePos) = (start, settled);

    public void SetupShootingRangeCamera()
    {
        if (shootingRangeStartPos is null || shootingRangePos is null) return;

        following?.Stop();
        Object.KillTweens();
        Object.SetParent(null);
        Object.Place(shootingRangeStartPos.Position, shootingRangeStartPos.Rotation);
        Object.RotateTo(shootingRangePos.Rotation, RangeSeconds);
        Object.MoveTo(shootingRangePos.Position, RangeSeconds);
        ZoomTo(RunFieldOfView);
    }

    /// <summary>Back to the menu's pose at once.</summary>
    public void EndShootingRangeCamera()
    {
        Object.KillTweens();
        Object.Place(IdlePose.Position, IdlePose.Rotation);
        ZoomTo(IdleFieldOfView);
    }
}
