/*
 * Wears a flag down by the player's power at each hit and keeps its cloth moving for a while
 * afterwards. OnHit restarts the flutter clock, OnFrame stops the cloth when the clock runs out,
 * and Tear opens the way once the health is gone. Health must be set before the run starts, when
 * StartGame scales and shows it.
 */
namespace Brassline.Game;

/// <summary>A sheet of cloth that blows the runner back until it has been shot to shreds. Bullets fly on through it.</summary>
public sealed class FlagController : Component
{
    const int LastUnscaledLevel = 80, TearRate = 30;
    const float FlutterSeconds = 3;

    bool started;
    float startTime;

    public required WorldText HealtText { get; init; }
    public required SceneObject WindObject { get; init; }
    public required TearableCloth Cloth { get; init; }

    /// <summary>What the runner meets, and what bullets do.</summary>
    public required IReadOnlyList<Collider> Colliders { get; init; }

    public int Health { get; set; }
    public bool killable { get; private set; } = true;

    public void OnHit()
    {
        // Hits on a torn flag must not restart the clock, or the cloth would keep moving under
        // fire.
        if (!killable) return;

        Health -= PlayerController.Instance.Power;
        (started, startTime) = (true, 0);
        StartFlag();
        if (Health > 0) HealtText.Show(Health);
        else Tear();
    }

    public void StartWind() => Run(Gust());

    /// <summary>
    /// This sets no clock: called on its own, it leaves the cloth moving until StopFlag.
    /// </summary>
    public void StartFlag() => Cloth.Enabled = true;

    public void StopFlag() => Cloth.Enabled = started = false;

    protected override void OnCreate()
    {
        StopFlag();
        GameManager.Instance.OnGoRun += StartGame;
    }

    protected override void OnStart() => HealtText.Show(Health);

    protected override void OnFrame()
    {
        if (started && (startTime += Time.Delta) >= FlutterSeconds) StopFlag();
    }

    protected override void OnDestroy() => GameManager.Current?.OnGoRun -= StartGame;

    void StartGame()
    {
        if (GameManager.Level > LastUnscaledLevel) Health = (int)(Health * FinalManager.Instance.GetMultiplierFlag());
        HealtText.Show(Health);
    }

    void Tear()
    {
        // The cloth rips only while it is enabled, which OnHit has just seen to. At 30 threads a
        // second the 14 in the seam take about 0.47 seconds, well within the 3 of the flutter.
        killable = HealtText.Object.Active = false;
        (Cloth.TearResistance, Cloth.TearRate) = (0, TearRate);
        foreach (Collider collider in Colliders) collider.Enabled = false;
    }

    /// <summary>
    /// Tearing is held off for about 0.7 seconds, the gust and the calm after it; a rip that falls
    /// due meanwhile goes on afterwards.
    /// </summary>
    IEnumerator<Wait> Gust()
    {
        yield return Wait.Frame;
        (Cloth.CanTear, WindObject.Active) = (false, true);
        yield return Wait.Seconds(0.2f);
        WindObject.Active = false;
        yield return Wait.Seconds(0.5f);
        Cloth.CanTear = true;
    }
}
