namespace Brassline.Game;

// Into the block run, and the prize at its far end.
public sealed partial class PlayerController
{
    const int LastEarlyWeapon = 3;

    static SceneObject CameraRig => CameraController.Instance.Object;

    /// <summary>Stops before the prize, shows it off and hands it over.</summary>
    public IEnumerator<Wait> FinalNewWeaponEnum()
    {
        Store.SetInt(UIManager.PlaysWithThisWeaponKey, 0);
        control = run = false;
        yield return Wait.Frame;

        NewWeaponCameraPos.Position = NewWeaponCameraPos.Position with { X = 0 };
        MoveCameraTo(NewWeaponCameraPos, 0.5f);
        yield return Wait.Seconds(0.5f);

        FinalManager.Instance.FinalWeaponScale();
        yield return Wait.Seconds(0.5f);

        ClaimNewWeapon();
    }

    static void ClaimNewWeapon()
    {
        FinalManager final = FinalManager.Instance;
        final.CloseAltTaraf();
        WeaponManager.Instance.ClickLevelUpFinal();
        UIManager.Instance.ChangeRenderCanvasForNewWeapon();
        UIManager.Instance.ToogleCoin(false);
        MultishootController.Instance.CloseAll();
        ArmNewWeaponOffers();
        EventsManager.Instance.LogEndOfLevel(final.CurrentSegmentReached?.segmentMultiplier ?? -1, true);
        if (GameManager.MaxWeaponReached <= LastEarlyWeapon) return;

        Store.SetInt(FinalManager.BestRowKey, FinalManager.CarriedScoreRow);
        Store.SetFloat(FinalManager.CarriedScoreKey, Store.GetFloat(FinalManager.HighScoreKey));
    }

    /// <summary>A new weapon earns energy, and makes rate-us and the weapon's pack due at the next menu.</summary>
    static void ArmNewWeaponOffers()
    {
        EnergySystemManager.Instance.WeaponReached();
        OfferManager.ShouldShowRateUs = true;
        if (!VUZ.IapPerWeaponEnabled || OfferManager.IapPackPerWeaponIndex == GameManager.CurrentWeaponIndex) return;

        OfferManager.ShouldShowIapPackPerWeapon = true;
        OfferManager.IapPackPerWeaponIndex = GameManager.CurrentWeaponIndex;
    }

    /// <summary>Brings the camera back at once from a new weapon's prize to where the block run watched the runner from.</summary>
    public void ReturnCameraFromPrize()
    {
        CameraRig.KillTweens();
        (CameraRig.LocalPosition, CameraRig.LocalRotation) = (FinalCameraPos.LocalPosition, FinalCameraPos.LocalRotation);
    }

    static void MoveCameraTo(SceneObject pose, float seconds)
    {
        CameraRig.MoveLocalTo(pose.LocalPosition, seconds, Ease.Linear);
        CameraRig.RotateLocalTo(pose.LocalRotation, seconds, Ease.Linear);
    }

    void EnterBlockRun()
    {
        Haptics.Light();
        FinalManager.Instance.ChangeMaterials();
        MoveCameraTo(FinalCameraPos, 1);
        FinalManager.Instance.Action();
    }

    void ReachNewWeapon(Collider trigger)
    {
        StopFeverEffect();
        trigger.Enabled = false;
        Run(FinalNewWeaponEnum());
    }
}
