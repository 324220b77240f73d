namespace Brassline.Game;

/// <summary>A gallery: one target to be shot to pieces in ten seconds, before a wall that cracks along with it.</summary>
public class MiniGameTargetController : Manager<MiniGameTargetController>
{
    const string FirstShotKey = "FirstShot";
    const int Seconds = 10, CentreDamage = 5, Stages = 3;

    IReadOnlyList<SceneObject> breakableTargets = [];
    int count;

    /// <summary>By difficulty, and hidden at first. The first three children of each are its stages of ruin.</summary>
    public required IReadOnlyList<SceneObject> targets { get; init; }

    /// <summary>Intact, cracked, more cracked, broken.</summary>
    public required IReadOnlyList<SceneObject> Walls { get; init; }

    public required TargetRecoil targetRecoil { get; init; }
    public required ParticleEffect changeParticle { get; init; }

    /// <summary>Holds the bar and the clock.</summary>
    public required SceneObject canvasTest { get; init; }

    public required HealthBar filledHp { get; init; }
    public required WorldText timeText { get; init; }

    public required int Health { get; set; }
    public int MaxHealth { get; private set; }

    /// <summary>The stage of ruin that shows.</summary>
    public int current { get; private set; }

    /// <summary>Hits count.</summary>
    public bool started { get; private set; }

    public bool dead { get; private set; }
    public bool FailedGame { get; private set; }

    public void Started()
    {
        canvasTest.Active = true;
        ShowProgress();
        Run(Countdown());
    }

    public virtual void SetDifficulty(int difficulty) => UseTarget(targets[difficulty]);

    /// <summary>The aim point has entered the centre zone.</summary>
    public virtual void GoGreenMat() { }

    /// <summary>The aim point has left the centre zone.</summary>
    public virtual void GoRedMat() { }

    public void OnHit(bool center)
    {
        if (!started) return;

        Store.SetBool(FirstShotKey, true);
        if (++count >= 2) MiniGameController.Instance.CloseTutorial();
        Health -= center ? CentreDamage : 1;
        ShowProgress();
        targetRecoil.Action();
        if (Health > 0)
        {
            int third = MaxHealth / Stages;
            ShowStage(Health >= 2 * third ? 0 : Health >= third ? 1 : 2);
            return;
        }
        DestroyTarget();
        MiniGameController.Instance.WinAction();
        ShowOnly(Walls, Stages);
    }

    protected override void OnCreate() => MaxHealth = Health;

    protected void UseTarget(SceneObject ActiveTarget)
    {
        ActiveTarget.Active = true;
        breakableTargets = [.. ActiveTarget.Children.Take(Stages)];
        ShowOnly(breakableTargets, 0);
    }

    protected virtual void DestroyTarget()
    {
        (started, dead) = (false, true);
        canvasTest.Active = targetRecoil.Object.Active = false;
        ObjectPooler.Instance.CloseBullets();
        changeParticle.Play();
    }

    static void ShowOnly(IReadOnlyList<SceneObject> models, int shown)
    {
        for (int i = 0; i < models.Count; i++) models[i].Active = i == shown;
    }

    void ShowProgress() => filledHp.Fill = 1 - (float)Health / MaxHealth;

    void ShowTime(int seconds) => timeText.Show(seconds, "00", "00:", "");

    void ShowStage(int stage)
    {
        if (stage == current) return;

        current = stage;
        changeParticle.Play();
        ShowOnly(breakableTargets, stage);
        ShowOnly(Walls, stage);
    }

    IEnumerator<Wait> Countdown()
    {
        int remaingTime = Seconds;
        ShowTime(remaingTime);
        yield return Wait.Seconds(0.5f);
        started = true;
        yield return Wait.Frame;

        while (!dead && remaingTime > 0)
        {
            // The clock waits for a player who has never hit a target yet.
            if (Store.GetInt(FirstShotKey) > 0) ShowTime(remaingTime--);
            yield return Wait.Seconds(1);
        }
        if (dead) yield break;

        FailedGame = true;
        DestroyTarget();
        MiniGameController.Instance.FailAction();
    }
}
