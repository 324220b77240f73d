namespace Brassline.Game;

/// <summary>Moves the camera rig between the poses of the game's modes. During a run the rig rides with the runner.</summary>
public sealed partial class CameraController : Manager<CameraController>
{
    public const string ShowNewWeaponKey = "showNewWeaponOnStart";

    const float ModeSeconds = 0.5f, FollowRate = 3, CloseEnough = 0.1f, WeaponCameraDepth = -0.75f;

    /// <summary>From the menu's pose the workshop's wall hides everything farther than this, the level above all.</summary>
    const float IdleDrawnDepth = 75;

    /// <summary>Where the flight to the next weapon sets out from, in the frame of the rig's first parent.</summary>
    public static readonly (Vector3 Position, Quaternion Rotation) Lookout =
        (new Vector3(0, 52, 100), Quaternion.Euler(0, 180, 0));

    readonly CameraShake shake = new();
    Coroutine? following;

    public required Camera cameraMain { get; init; }

    /// <summary>Draws the new weapon over its claim page.</summary>
    public required Camera WeaponCamera { get; init; }

    public required Layers EndWeaponLayerMask { get; init; }
    public required AudioListener audioListener { get; init; }

    /// <summary>The menu is seen through a longer lens than the run.</summary>
    public required float IdleFieldOfView { get; init; }

    public required float RunFieldOfView { get; init; }

    /// <summary>The merge board takes drags only while this holds.</summary>
    public bool active => IsLive;

    static SceneObject IdlePose => WeaponManager.Instance.IdleCameraPos;
    static IReadOnlyList<SceneObject> RunPoses => PlayerController.Instance.RunCameraPoses;

    SceneObject runnerPos => field ??= RunPoses.ElementAtOrDefault(VUZ.CameraType.Value) ?? RunPoses[0];

    public void GoIdle()
    {
        Object.MoveTo(IdlePose.Position, ModeSeconds).OnComplete(() => cameraMain.DrawnDepth = IdleDrawnDepth);
        Object.RotateTo(IdlePose.Rotation, ModeSeconds);
        ZoomTo(IdleFieldOfView);
    }

    public void GoInventory() => JumpTo(InventoryManager.Instance.InventoryCameraTransform);

    public void GoInventoryPet() => JumpTo(InventoryManager.Instance.InventoryPetCameraTransform);

    public void GoRun()
    {
        cameraMain.DrawnDepth = float.PositiveInfinity;
        following?.Stop();
        following = Run(Follow());
        Object.RotateTo(runnerPos.Rotation, ModeSeconds, Ease.Linear);
        ZoomTo(RunFieldOfView);
        After(0.2f, static () => Quality.Level = SettingsPopup.QualityLevel);
    }

    public void FailAction()
    {
        SceneObject pose = PlayerController.Instance.failCamPos;
        following?.Stop();
        Object.MoveLocalTo(pose.LocalPosition, 0.6f, Ease.Linear);
        Object.RotateLocalTo(pose.LocalRotation, 0.4f, Ease.Linear);
    }

    public void Shake()
    {
        Haptics.Light();
        shake.ShakeOnce(magnitude: 4, roughness: 4, fadeIn: 0.1f, fadeOut: 1);
    }

    /// <summary>After a weapon was won, flies to the next one at the far end of the block run, and back.</summary>
    public IEnumerator<Wait> ShowNextWeapon()
    {
        if (!Store.GetBool(ShowNewWeaponKey)) yield break;

        yield return Wait.Seconds(0.1f);
        UIManager.Instance.IdlePage.Active = false;
        yield return Wait.Seconds(0.1f);

        Store.SetBool(ShowNewWeaponKey, false);
        // The flight climbs over the workshop's wall, which would stand as a flat band across the track.
        WorkshopExit.LeaveAll();
        DontDestroyPooller.Instance.LayApproach();
        cameraMain.DrawnDepth = float.PositiveInfinity;
        ZoomTo(RunFieldOfView);
        Object.RotateLocalTo(Lookout.Rotation, 0.5f);
        yield return Object.MoveLocalTo(Lookout.Position, 0.5f);

        SceneObject prize = FinalManager.Instance.finalCameraPos;
        Object.SetParent(null);
        Object.RotateTo(prize.Rotation, 0.5f);
        yield return Object.MoveTo(prize.Position, 2);
        yield return Wait.Seconds(1);

        Object.SetParent(runnerPos.Parent);
        yield return Object.MoveLocalTo(runnerPos.LocalPosition, 1);
        Object.RotateLocalTo(runnerPos.LocalRotation, 0.6f);
    }

    public void AdjustCameraForNewWeaponClaim()
    {
        FinalManager.Instance.ChangeFinalWeaponLayer();
        (WeaponCamera.Clear, WeaponCamera.Depth, WeaponCamera.Mask) = (CameraClear.Depth, WeaponCameraDepth, EndWeaponLayerMask);
        WeaponCamera.Object.Active = true;
    }

    /// <summary>Draws the subject over an interface that lies in the main camera's space, as the prize of a claim.</summary>
    public void DrawOverInterface(SceneObject subject)
    {
        subject.OnLayer(GameLayers.FinalWeapon);
        (WeaponCamera.Clear, WeaponCamera.Depth, WeaponCamera.Mask) = (CameraClear.Depth, WeaponCameraDepth, EndWeaponLayerMask);
        WeaponCamera.Object.Active = true;
    }

    public void SetAudioListenerState(bool on) => audioListener.Enabled = on;

    public void SetCameraState(bool on) => cameraMain.Enabled = on;

    protected override void OnCreate()
    {
        Object.Place(IdlePose.Position, IdlePose.Rotation).Add(shake);
        cameraMain.DrawnDepth = IdleDrawnDepth;
        SetFieldOfView(IdleFieldOfView);
        GameManager.Instance.OnGoRun += GoRun;
        GameManager.Instance.OnGoInventory += GoInventory;
        GameManager.Instance.OnGoIdle += GoIdle;
    }

    void JumpTo(SceneObject pose)
    {
        Object.KillTweens();
        Object.Place(pose.Position, pose.Rotation);
    }

    IEnumerator<Wait> Follow()
    {
        yield return Wait.Frame;

        Object.SetParent(runnerPos.Parent);
        while (Vector3.Distance(Position, runnerPos.Position) > CloseEnough)
        {
            Object.LocalPosition =
                Vector3.Lerp(Object.LocalPosition, runnerPos.LocalPosition, Numbers.Clamp01(Time.Delta * FollowRate));
            yield return Wait.Frame;
        }
    }

    void ZoomTo(float fieldOfView)
    {
        cameraMain.KillTweens();
        cameraMain.Animate(cameraMain.FieldOfView, fieldOfView, 2 * ModeSeconds, SetFieldOfView, Ease.InOutSine);
    }

    void SetFieldOfView(float degrees) =>
        cameraMain.FieldOfView = WeaponCamera.FieldOfView = GameManager.Instance.environmentCamera.FieldOfView = degrees;
}
