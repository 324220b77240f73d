namespace Brassline.Game;

// The end of a run, and the second try that may follow it.
public sealed partial class PlayerController
{
    const int FirstRecordReviveLevel = 5, MaxRevivedRate = 2000;
    const float ReviveLeap = 45, ReviveBlastRadius = 25;

    bool firstFail, isOnFeverNoFail;

    /// <summary>The wind around a revived runner.</summary>
    public required ParticleEffect FeverRuzgar { get; init; }

    public required ParticleEffect FeverBomb { get; init; }

    /// <summary>
    /// The run has ended where the runner stands. The range fires without a run going on, and ends none.
    /// </summary>
    public bool RunIsOver => !gameOn && ShotsFired > 0 && !isPlayingShootingRange;

    /// <summary>
    /// Once a level: after a record run or, where the remote list says so, a few rows short of the next weapon.
    /// </summary>
    public bool CanRevive()
    {
        if (firstFail) return false;

        FinalManager final = FinalManager.Instance;
        // Read as the array it is: through a list, reading it would be compiled at the end of the process's first run.
        int[] allowances = VUZValuesManager.Instance.ReviveBlocksBeforeWeapon;
        int allowance = allowances[Math.Min(final.CurrentEndWeapon, allowances.Length - 1)];
        if (allowance < 1) return GameManager.Level >= FirstRecordReviveLevel && final.LookBestScore();

        int total = final.TotalBlocks(FinalPieceType.Regular), reached = final.ReachedBlockNumber, left = total - reached;
        Log.Info($"Total Regular Blocks: {total}, Reached blocks number: {reached}, Remaining blocks before end: {left}");
        return GameManager.Level >= VUZValuesManager.Instance.ReviveFirstLevel && left <= allowance;
    }

    /// <summary>Offers the revive.</summary>
    public void PauseGame()
    {
        firstFail = true;
        UIManager.Instance.OpenRevievObject();
    }

    /// <summary>Leaps back for a second try, with a faster gun.</summary>
    public void GoLife()
    {
        (isOnFeverNoFail, run) = (true, false);
        LeapBack(ReviveLeap, height: 8, 0.6f, Ease.OutQuad).OnComplete(StartFever);
        After(1, () => isOnFeverNoFail = false);
    }

    public void StopFeverEffect()
    {
        CurrentWeapon.FeverObject?.Active = false;
        FeverRuzgar.Stop();
        FeverBomb.Stop();
    }

    void EndRun()
    {
        if (!gameOn || isOnFeverNoFail) return;

        Haptics.Light();
        gameOn = false;
        if (CanRevive()) PauseGame();
        else FinalManager.Instance.AdjustHighScore();
    }

    void StartFever()
    {
        gameOn = run = true;
        Rate = Math.Min((int)(Rate * (Rate < 300 ? 1.75f : 1.3f)), MaxRevivedRate);
        AdjustFireRate();
        FeverBomb.Play();
        CurrentWeapon.OpenFever();
        FeverRuzgar.Play();
        foreach (Collider near in Physics.OverlapSphere(Position, ReviveBlastRadius, Layers.All, []))
        {
            if (near.Object.TryGet(out TasController? stone)) stone.DelayDead();
        }
    }
}
