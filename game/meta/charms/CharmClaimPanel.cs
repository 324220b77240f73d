using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The panel that offers a charm the gauge has just unlocked: the charm arrives on the weapon, the figures show what it
/// adds, and a video makes it the player's.
/// </summary>
public sealed class CharmClaimPanel : Component
{
    public const string Placement = "Final_Charm";

    const float CanvasDistance = 18.5f, CameraSeconds = 0.5f;

    bool isDone;
    int level;

    public required Label currentPower { get; init; }
    public required Label nextPower { get; init; }
    public required Label currentRate { get; init; }
    public required Label nextRate { get; init; }
    public required Label currentRange { get; init; }
    public required Label nextRange { get; init; }

    /// <summary>Bounce in turn when the panel shows.</summary>
    public required IReadOnlyList<SceneObject> bounceObjects { get; init; }

    /// <summary>Bursts when the charm is on.</summary>
    public required SceneObject confettiParticleImage { get; init; }

    /// <summary>The free claim, which this panel never offers.</summary>
    public IReadOnlyList<SceneObject> freeButtons { get; init; } = [];

    public required IReadOnlyList<SceneObject> rewardedButtons { get; init; }

    /// <summary>The player has finished with the panel.</summary>
    public bool IsDone
    {
        get => isDone;
        set
        {
            isDone = value;
            if (!value) return;

            // The canvas goes back to lying over the screen. It is not switched off and on to lay itself out again, which
            // would end the end-of-level screen's routines that wait for this panel.
            Canvas canvas = UIManager.Instance.mainCanvas;
            (canvas.Space, canvas.Camera) = (CanvasSpace.Overlay, null);
            CameraController.Instance.WeaponCamera.Object.Active = false;
        }
    }

    /// <summary>The figures a charm adds at that many charms: power goes up by one, rate and range by 5 to 8 each.</summary>
    public static (int Power, int RateAndRange) Figures(int charms) => (charms, new Dice(charms).Range(5, 9) * charms);

    public void ClickBuySkin() => AdManager.Instance.CallRewarded(Placement, BuyButtonWithRewarded);

    public void BuyButtonWithRewarded()
    {
        CharmManager.OwnAndEquip(level);
        IsDone = true;
    }

    public void NoThanks()
    {
        IsDone = true;
        AdManager.Instance.CallInterstitial("EndLevelInterstitial", null);
    }

    /// <summary>Poses the weapons for the charm, and brings it in.</summary>
    public void WeaponEffect(int charmIndex)
    {
        WeaponManager weapons = WeaponManager.Instance;
        weapons.MoveAll();
        GameManager.Instance.canForceOpenCharm = true;

        // First, so that the charm is drawn with the weapon even where its flight takes it off the weapon.
        Canvas canvas = UIManager.Instance.mainCanvas;
        (canvas.Space, canvas.Camera, canvas.Distance) = (CanvasSpace.Camera, CameraController.Instance.cameraMain, CanvasDistance);
        SceneObject held = weapons.HeldWeapon.Object;
        CameraController.Instance.DrawOverInterface(held);
        if ((held.FindBelow<CharmController>() ?? weapons.currentCharm) is { } charm)
        {
            charm.Object.Active = true;
            charm.ForceOpenCharm(charmIndex, this);
        }
        else Log.Warning("No Charm Controller Found");
    }

    protected override void OnEnable()
    {
        isDone = false;
        for (int i = 0; i < bounceObjects.Count; i++)
        {
            SceneObject bouncing = bounceObjects[i];
            bouncing.KillTweens();
            bouncing.ScaleTo(1.25f, 0.5f, Ease.OutBounce).Delayed(1 + 0.5f * i);
            bouncing.ScaleTo(1, 0.4f).Delayed(1 + 0.5f * i + 0.51f);
        }
    }

    protected override void OnStart() => Run(Present());

    IEnumerator<Wait> Present()
    {
        DirectorLightt.Instance.GoShop();
        yield return Wait.Frame;

        level = Math.Max(CharmManager.CurrentProgressLevel, 1);
        foreach (SceneObject free in freeButtons) free.Active = false;
        foreach (SceneObject rewarded in rewardedButtons) rewarded.Active = true;
        (int power, int rateAndRange) = Figures(level - 1);
        currentPower.Show(power, "+");
        currentRate.Show(rateAndRange, "+");
        currentRange.Show(rateAndRange, "+");
        (power, rateAndRange) = Figures(level);
        nextPower.Show(power, "+");
        nextRate.Show(rateAndRange, "+");
        nextRange.Show(rateAndRange, "+");

        // After a new weapon's page the camera still looks at the prize's stand, far from the weapon that gets the charm:
        // it comes back before it moves to the charm's pose, which bringing it back would cut short.
        if (Store.GetBool(CameraController.ShowNewWeaponKey)) PlayerController.Instance.ReturnCameraFromPrize();
        if (UIManager.Instance.isNewCharmUnlocked)
        {
            SceneObject eye = CameraController.Instance.Object, pose = PlayerController.Instance.failCamPos;
            eye.RotateTo(pose.Rotation, CameraSeconds, Ease.Linear);
            eye.MoveTo(pose.Position, CameraSeconds, Ease.Linear);
        }
        WeaponEffect(CharmManager.Instance.GetCharmIndex(level - 1));
    }
}
