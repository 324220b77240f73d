namespace Brassline.Game;

public sealed partial class PlayerController
{
    const int MostRateFromMiniGame = 450;
    const float NearestAim = 10;

    /// <summary>The level's mini-game has been entered; there is no second one.</summary>
    public bool inState { get; private set; }

    /// <summary>The player is aiming in a mini-game.</summary>
    public bool shotting { get; private set; }

    // PENDING(run) track|    /// <summary>Walks up to the stand, then aims and fires by hand until the game closes.</summary>
    // PENDING(run) track|    public IEnumerator<Wait> MiniGameEnum(Collider coll)
    // PENDING(run) track|    {
    // PENDING(run) track|        inState = true;
    // PENDING(run) track|        yield return Wait.Frame;
    // PENDING(run) track|
    // PENDING(run) track|        MiniGameController game = MiniGameController.Instance;
    // PENDING(run) track|        control = run = false;
    // PENDING(run) track|        game.OnEnterArea(coll.Object.Get<MiniGameDoor>().miniGameDifficulty);
    // PENDING(run) track|        GetParentWeapon.RotateLocalTo(Quaternion.Identity, 0.1f);
    // PENDING(run) track|        Object.MoveTo(game.WeaponPosTransform.Position, 0.5f, Ease.Linear);
    // PENDING(run) track|        CameraRig.RotateTo(game.CameraSecondPos.Rotation, 0.5f, Ease.Linear);
    // PENDING(run) track|        CameraRig.MoveTo(game.CameraSecondPos.Position, 0.5f, Ease.Linear);
    // PENDING(run) track|        yield return Wait.Seconds(0.7f);
    // PENDING(run) track|
    // PENDING(run) track|        shotting = game.isStarted = true;
    // PENDING(run) track|        if (game.MiniGameType != MiniGameType.BonusCards) UIManager.Instance.OpenCrosshair(false);
    // PENDING(run) track|        while (shotting)
    // PENDING(run) track|        {
    // PENDING(run) track|            Aim(game);
    // PENDING(run) track|            yield return Wait.Frame;
    // PENDING(run) track|        }
    // PENDING(run) track|    }
    // PENDING(run) track|
    // PENDING(run) track|    public void FireToTarget() => FireToTarget(MiniGameController.Instance.HitPointTransform.Position);

    public void CloseTarget() => shotting = false;

    /// <param name="offset">How many upgrades were won.</param>
    public void WinMiniGame(int offset) => Run(LeaveAsWinner(offset));

    public void LoseMiniGame()
    {
        UIManager.Instance.CloseCrosshair(true);
        After(0.5f, RunOn);
    }

    // PENDING(run) track|    void Aim(MiniGameController game)
    // PENDING(run) track|    {
    // PENDING(run) track|        Vector3 aim = game.HitPointTransform.Position;
    // PENDING(run) track|        bool isAhead = aim.Z >= Position.Z + NearestAim;
    // PENDING(run) track|        GetParentWeapon.Rotation = isAhead ? Quaternion.Facing((aim - GetParentWeapon.Position) with { Y = 0 }) : Quaternion.Identity;
    // PENDING(run) track|        if (!Pointer.Pressed) return;
    // PENDING(run) track|
    // PENDING(run) track|        UIManager.Instance.OpenCrosshair(false);
    // PENDING(run) track|        if (game.MiniGameType == MiniGameType.BonusCards) CrosshairController.Instance.PositionChanged();
    // PENDING(run) track|        if (isAhead) FireToTarget();
    // PENDING(run) track|    }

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
