/*
 * Runs a visit as a chain of calls: EnterShootingRange sets the scene, StartGame lets play run,
 * TimeUp halts it when the timer ends, and ExitShootingRange puts things back. After TimeUp the
 * game either ends or waits on the revive screen for OnRevive. Pausing goes through SetGamePaused,
 * which keeps the player controller and the target spawner in step. The hit counts gathered by
 * OnTargetHit go out as analytics in EndGame.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>One visit to the range: the gun and camera go over, games are played against the clock, and everyone comes back.</summary>
public sealed class ShootingRangeGameManager : Manager<ShootingRangeGameManager>
{
    /// <summary>
    /// Set when the revive is offered, not when it is accepted, so a game offers it at most once.
    /// </summary>
    bool revived;
    ShootingRangeConfig config = new();

    public required ShootingRangeManager featureManager { get; init; }
    public required ShootingRangeUi uiManager { get; init; }
    public required ShootingRangePlayerController playerController { get; init; }
    public float fireRange { get; init; } = 1;
    public required SceneObject shootingRange { get; init; }
    public required SceneObject playerPosition { get; init; }
    public required ShootinRangeTargetSpawner targetSpawner { get; init; }

    /// <summary>The camera's poses: where it jumps to, and where it settles.</summary>
    public required SceneObject cameraStartPose { get; init; }

    public required SceneObject cameraPose { get; init; }

    public int TargetsHit { get; private set; }
    public int SpecialTargetsHit { get; private set; }
    public int PreciseHits { get; private set; }

    /// <summary>From entering until leaving.</summary>
    public bool IsVisiting { get; private set; }

    public ShootingRangeConfig Config => config;

    public void EnterShootingRange()
    {
        config = VUZValuesManager.Instance.ShootingRangeConfig;
        targetSpawner.Config = config;
        IsVisiting = true;
        WeaponManager.Instance.GetCurrentWeapon().GoShootingRange();
        CameraController.Instance.SetupShootingRangeCamera();
        UIManager.Instance.GoShootingRange();
        PlayerController runner = PlayerController.Instance;
        runner.StartShootingRange(config.fireRate, fireRange);
        runner.Object.Place(playerPosition.Position, playerPosition.Rotation);

        TargetsHit = SpecialTargetsHit = PreciseHits = 0;
        playerController.OnShootingRangeEnter();
        uiManager.OnShootingRangeEnter(this);
        // Must be paired with the removal in ExitShootingRange: left on, the next visit would run
        // TimeUp twice, and the second call would find revived set and end the game at once.
        uiManager.gameTimer.OnTimerEnd += TimeUp;
        shootingRange.Active = true;
        Analytics.Checkpoint(ShootingRangeManager.Checkpoint("Step2"));
    }

    public void StartGame()
    {
        revived = false;
        uiManager.OnGameStart();
        SetGamePaused(false);
        Analytics.Checkpoint(ShootingRangeManager.Checkpoint("Step3"));
    }

    public void SetGamePaused(bool paused)
    {
        playerController.OnShootingRangePause(paused);
        targetSpawner.PauseGame(paused);
    }

    public void TimeUp()
    {
        SetGamePaused(true);
        // With 10 extra seconds, the first time-up shows the revive screen and the next ends the
        // game; with 0, the first ends it.
        if (revived || config.rvExtraPlayTimeInSeconds <= 0) EndGame();
        else
        {
            revived = true;
            uiManager.ShowReviveScreen();
        }
    }

    /// <summary>
    /// Play is still paused from TimeUp. Accepting lifts that pause, and the spawner keeps its
    /// elapsed time, so targets do not slow back down.
    /// </summary>
    public void OnRevive(bool revive)
    {
        if (revive) SetGamePaused(false);
        else EndGame();
    }

    /// <summary>
    /// A hit adds to one count only, special first: a special hit that is also precise leaves
    /// PreciseHits alone.
    /// </summary>
    public void OnTargetHit(bool isSpecial, bool isPreciseHit)
    {
        if (isSpecial) SpecialTargetsHit++;
        else if (isPreciseHit) PreciseHits++;
        else TargetsHit++;
        uiManager.OnTargetHit();
    }

    /// <summary>
    /// Does not pause play itself; TimeUp has done that before either path here leads to it.
    /// </summary>
    public void EndGame()
    {
        uiManager.ShowEndScreen();
        Analytics.DesignEvent("Shooting_Range_Regular_Targets_Hit", Value(TargetsHit));
        Analytics.DesignEvent("Shooting_Range_Precise_Targets_Hit", Value(PreciseHits));
        Analytics.DesignEvent("Shooting_Range_Special_Targets_Hit", Value(SpecialTargetsHit));
    }

    public void ExitShootingRange()
    {
        WeaponManager.Instance.GetCurrentWeapon().EndShootingRange();
        PlayerController.Instance.EndShootingRange();
        CameraController.Instance.EndShootingRangeCamera();
        UIManager.Instance.EndShootingRange();
        playerController.OnShootingRangeExit();
        uiManager.gameTimer.OnTimerEnd -= TimeUp;
        featureManager.OnExitShootingRange();
        shootingRange.Active = false;
        IsVisiting = false;
        Analytics.Checkpoint(ShootingRangeManager.Checkpoint("Step4"));
    }

    protected override void OnCreate() => shootingRange.Active = false;

    protected override void OnStart() => CameraController.Instance.UseShootingRangePoses(cameraStartPose, cameraPose);

    static DesignDimensions Value(int count) => new(Score: count);
}
