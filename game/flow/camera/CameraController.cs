namespace Brassline.Game;

// PENDING(flow): the bodies.
/// <summary>Moves the camera rig between the poses of the game's modes.</summary>
public sealed class CameraController : Manager<CameraController>
{
    public bool active => IsLive;

    public void GoIdle() { }

    public void GoRun() { }

    public void FailAction() { }

    public void Shake() { }

    public IEnumerator<Wait> ShowNextWeapon()
    {
        yield break;
    }

    public void AdjustCameraForNewWeaponClaim() { }

    public void SetAudioListenerState(bool on) { }

    public void SetCameraState(bool on) { }
}
