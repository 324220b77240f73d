namespace Brassline.Game;

// The stop at a mini-game, where the player aims and fires by hand.
public sealed partial class PlayerController
{
    const int MostRateFromMiniGame = 450;
    const float NearestAim = 10;

    /// <summary>The level's mini-game has been entered; there is no second one.</summary>
    public bool inState { get; private set; }

    /// <summary>The player is aiming in a mini-game.</summary>
    public bool shotting { get; private set; }

    /// <summary>Walks up to the stand, then aims and fires by hand until the game closes.</summary>
    public IEnumerator<Wait> MiniGameEnum(Collider coll)
    {
        inState = true;
        yield return Wait.Frame;

        MiniGameController game = MiniGameController.Instance;
        control = run = false;
        game.OnEnterArea(coll.Object.Get<MiniGameDoor>().miniGameDifficulty);
        GetParentWeapon.RotateLocalTo(Quaternion.Identity, 0.1f);
        Object.MoveTo(game.WeaponPosTransform.Position, 0.5f, Ease.Linear);
        CameraRig.RotateTo(game.CameraSecondPos.Rotation, 0.5f, Ease.Linear);
        CameraRig.MoveTo(game.CameraSecondPos.Position, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.7f);

        shotting = game.isStarted = true;
        if (!game.IsCardGame) UIManager.Instance.OpenCrosshair(false);
        while (shotting)
        {
            Aim(game);
            yield return Wait.Frame;
        }
    }

    public void FireToTarget() => FireToTarget(MiniGameController.Instance.HitPointTransform.Position);

    public void CloseTarget() => shotting = false;

    /// <param name="offset">How many upgrades were won.</param>
    public void WinMiniGame(int offset) => Run(LeaveAsWinner(offset));

    public void LoseMiniGame()
    {
        UIManager.Instance.CloseCrosshair(true);
        After(0.5f, RunOn);
    }

    void Aim(MiniGameController game)
    {
        Vector3 aim = game.HitPointTransform.Position;
        bool isAhead = aim.Z >= Position.Z + NearestAim;
        GetParentWeapon.Rotation =
            isAhead ? Quaternion.Facing((aim - GetParentWeapon.Position) with { Y = 0 }) : Quaternion.Identity;
        if (!Pointer.PressedOnWorld) return;

        UIManager.Instance.OpenCrosshair(false);
        if (game.IsCardGame) CrosshairController.Instance.PositionChanged();
        if (isAhead) FireToTarget();
    }

    IEnumerator<Wait> LeaveAsWinner(int upgrades)
    {
        UIManager.Instance.CloseCrosshair(true);
        yield return Wait.Seconds(0.3f);

        Run(CurrentWeapon.Scale());
        yield return Wait.Seconds(0.2f);

        int most = Rate + MostRateFromMiniGame;
        CurrentWeapon.OnMiniGamePassed(upgrades);
        Rate = Math.Min(Rate, most);
        AdjustFireRate();
        RunOn();
    }

    void RunOn()
    {
        CameraController.Instance.GoRun();
        control = run = true;
    }
}
