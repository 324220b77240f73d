namespace Brassline.Game;

public sealed partial class PlayerController
{
    const int LastEarlyWeapon = 3, LateHighScoreSegment = 15;

    static SceneObject CameraRig => CameraController.Instance.Object;

    /// <summary>Stops before the prize, shows it off and hands it over.</summary>
    public IEnumerator<Wait> FinalNewWeaponEnum()
    {
        Store.SetInt("PlayCountAfterLastWeapon", 0);
        Control = IsRunning = false;
        yield return Wait.Frame;

        NewWeaponCameraPos.Position = NewWeaponCameraPos.Position with { X = 0 };
        MoveCameraTo(NewWeaponCameraPos, 0.5f);
        yield return Wait.Seconds(0.5f);

        // PENDING(run) final|        FinalManager.Instance.FinalWeaponScale();
        yield return Wait.Seconds(0.5f);

        // PENDING(run) final|        ClaimNewWeapon();
    }

    // PENDING(run) final|    static void ClaimNewWeapon()
    // PENDING(run) final|    {
    // PENDING(run) final|        FinalManager final = FinalManager.Instance;
    // PENDING(run) final|        final.CloseAltTaraf();
    // PENDING(run) final|        WeaponManager.Instance.ClickLevelUpFinal();
    // PENDING(run) final|        UIManager.Instance.ChangeRenderCanvasForNewWeapon();
    // PENDING(run) final|        UIManager.Instance.ToogleCoin(false);
        MultishootController.Instance.CloseAll();
    // PENDING(run) final|        EventsManager.Instance.LogEndOfLevel(final.CurrentSegmentReached?.SegmentMultiplier ?? -1, true);
    // PENDING(run) final|        if (GameManager.MaxWeaponReached <= LastEarlyWeapon) return;
    // PENDING(run) final|
    // PENDING(run) final|        Store.SetInt("CurrentHighScoreParca", LateHighScoreSegment);
    // PENDING(run) final|        Store.SetFloat("DefaultHighScore", Store.GetFloat("HighScore"));
    // PENDING(run) final|    }

    static void MoveCameraTo(SceneObject pose, float seconds)
    {
        CameraRig.MoveLocalTo(pose.LocalPosition, seconds, Ease.Linear);
        CameraRig.RotateLocalTo(pose.LocalRotation, seconds, Ease.Linear);
    }

    void EnterBlockRun()
    {
        Haptics.Light();
        // PENDING(run) final|        FinalManager.Instance.ChangeMaterials();
        MoveCameraTo(FinalCameraPos, 1);
        // PENDING(run) final|        FinalManager.Instance.Action();
    }

    // PENDING(run) level|    void ReachNewWeapon(Collider trigger)
    // PENDING(run) level|    {
    // PENDING(run) level|        StopFeverEffect();
    // PENDING(run) level|        trigger.Enabled = false;
    // PENDING(run) level|        Run(FinalNewWeaponEnum());
    // PENDING(run) level|    }
}
