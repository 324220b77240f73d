namespace Brassline.Game;

// The weapon's moves between its stand and the runner's hands, and its flourishes.
public sealed partial class WeaponController
{
    const float OutlineDelay = 0.2f, ShrunkScale = 0.7f, SwollenPartScale = 1.4f;

    (Vector3 Position, Quaternion Rotation, Vector3 Scale) idlePose;

    // The size that flourishes return to, however they overlap each other or the move into the run.
    Vector3? carriedScale;

    public SceneObject? FeverObject { get; private set; }
    public ParticleEffect? blendParticle { get; set; }

    Vector3 RestScale => carriedScale ?? idlePose.Scale;

    /// <summary>Flies into the runner's hands, and opens fire on arrival.</summary>
    public void GoRun()
    {
        SceneObject pose = SetupWeaponToPlayerController();
        After(OutlineDelay, () => Model.CloseUp = false);
        Object.MoveLocalTo(pose.LocalPosition, 1).OnComplete(static () => PlayerController.Instance.fireOn = true);
        Object.RotateLocalTo(pose.LocalRotation, 1);
        Object.ScaleTo(pose.Scale, 0.3f);
    }

    public void GoRunWhileRunner()
    {
        SceneObject pose = SetupWeaponToPlayerController();
        Model.CloseUp = false;
        (Object.LocalPosition, Object.LocalRotation, Object.Scale) = (pose.LocalPosition, pose.LocalRotation, pose.Scale);
    }

    public void GoShootingRange() => GoRunWhileRunner();

    /// <summary>Returns to the stand.</summary>
    public void EndShootingRange()
    {
        Object.KillTweens();
        Object.SetParent(WeaponManager.Instance.weaponsParent);
        Object.SiblingIndex = currentWeapon;
        (Object.LocalPosition, Object.LocalRotation, Object.Scale) = idlePose;
        carriedScale = null;
        Model.CloseUp = true;
        EnableRotator();
    }

    public void EnableRotator()
    {
        Rotator rotator = Object.Get<Rotator>();
        rotator.Reset();
        rotator.Enabled = true;
    }

    public void OpenFever() => FeverObject?.Active = true;

    public void StartBlendParticle() => blendParticle?.Play();

    /// <summary>Draws breath and swells back. The battle button waits for it.</summary>
    public IEnumerator<Wait> Scale()
    {
        GameManager game = GameManager.Instance;
        UIManager.Instance.battleButton.Interactable = false;
        yield return Wait.Seconds(0.3f);
        yield return Object.ScaleTo(RestScale * ShrunkScale, game.kuculmesure, game.kuculmeEase);
        Object.ScaleTo(RestScale, game.buyumesure, game.buyumeEase);
        yield return Wait.Seconds(0.45f);
        UIManager.Instance.battleButton.Interactable = true;
    }

    IEnumerator<Wait> ScalePart(SceneObject part)
    {
        yield return Wait.Frame;
        if (!scaleable) yield break;

        yield return part.ScaleTo(SwollenPartScale, 0.5f);
        part.ScaleTo(1, 0.4f);
    }

    void Celebrate()
    {
        UIManager.Instance.UpdateChestPurchaseCoinText();
        EnableRotator();
        Run(Scale());
        WeaponManager.Instance.OnNewWeaponChanged();
    }

    /// <summary>Hands the weapon to the runner, and gives the pose it is carried in.</summary>
    SceneObject SetupWeaponToPlayerController()
    {
        PlayerController runner = PlayerController.Instance;
        SceneObject pose = runner.Weapons[currentWeapon];
        carriedScale = pose.Scale;
        Object.Get<Rotator>().Enabled = false;
        Object.KillTweens();
        Object.SetParent(runner.weaponParentTransform);
        runner.BulletExitPos = BulletExitPos;
        runner.AdjustFireParticle();
        return pose;
    }
}
