/*
 * Moves a dummy frame by frame and runs its timed routines. Init starts Attack and Strafe, which
 * loop as coroutines until the dummy dies. Action and GoRun set flags and limits; OnFrame reads
 * them and shifts the position, with WeaveStep adding the sideways part for a dummy that has an
 * Escape.
 */
namespace Brassline.Game;

/// <summary>How a chest dummy runs away.</summary>
/// <param name="DurationToEscape">The seconds after which it speeds up and stops weaving.</param>
public sealed record ChestEscape(float DurationToEscape, float RunSpeed, float EscapeSpeedMultiplier, float StrafeSpeed);

// Strafing, shooting, charging and fleeing.
public sealed partial class DummyController
{
    const float ChargeSpeed = 12, WeaveX = 4.5f, WeavingLimit = 5, EscapingLimit = 0.2f;

    static readonly Vector3 EscapeGoal = new(0, DontDestroyPooller.FloorY, 500);

    float strafeLimit, nextTarget = WeaveX, speedMultiplier = 1;

    /// <summary>
    /// Init reads it once to decide whether Strafe starts, so it must be set before that call.
    /// </summary>
    public bool canStrafe { get; set; }
    public required float walkDurationInSecond { get; init; }
    public required float waitDurationAtSides { get; init; }
    public required float xLimit { get; init; }

    /// <summary>The gun of a dummy that shoots.</summary>
    public RigidBody? rifleModel { get; init; }

    public bool canFire => rifleModel is not null && !isDead;
    public float fireDelayInSec { get; init; } = 0.4f;

    /// <summary>Only the chest dummy has one.</summary>
    public ChestEscape? Escape { get; init; }

    /// <summary>Running at the player.</summary>
    public bool run { get; private set; }

    /// <summary>Woken by its distance trigger.</summary>
    public bool runable { get; private set; }

    public override void Action() => run = !isDead;

    public void GoRun()
    {
        if (isDead) return;

        (runable, strafeLimit, speedMultiplier) = (true, WeavingLimit, 1);
        // From z = 500 on the goal is no longer ahead, so the dummy keeps its heading.
        if (Position.Z < EscapeGoal.Z) Object.RotateTo(Quaternion.Facing(EscapeGoal - Position), 0.2f);
        if (Escape is { } escape)
            After(escape.DurationToEscape, () => (speedMultiplier, strafeLimit) = (escape.EscapeSpeedMultiplier, EscapingLimit));
    }

    protected override void OnFrame()
    {
        if (!run && !runable) return;

        Position += Escape is { } escape
            ? Object.Forward * Time.Delta * escape.RunSpeed * speedMultiplier + Vector3.Right * WeaveStep(escape)
            : Object.Forward * Time.Delta * -ChargeSpeed;
    }

    float WeaveStep(ChestEscape escape)
    {
        // The side changes when the dummy has passed its target: it heads for 4.5 until x exceeds
        // that, then for -4.5 until x is down to it.
        nextTarget = Position.X > nextTarget ? -WeaveX : WeaveX;
        // A limit of 5 leaves the 4.5 whole, while the later 0.2 cuts the sideways speed to under
        // a twentieth. Before GoRun the limit is 0, which means no weaving.
        float step = Math.Clamp(nextTarget, -strafeLimit, strafeLimit) * Time.Delta * escape.StrafeSpeed;
        return Math.Clamp(step, -strafeLimit, strafeLimit);
    }

    IEnumerator<Wait> Attack()
    {
        while (true)
        {
            yield return Wait.Seconds(fireDelayInSec);
            // The dummy may have died during the wait. Passing this check also guarantees the
            // rifleModel used below.
            if (!canFire) yield break;

            SceneObject shot = ObjectPooler.Instance.dummyBulletPool.GetNonActive();
            shot.Get<DummyBullet>().EnableDummyBullet();
            shot.Place(rifleModel!.Position, shot.Rotation).Active = true;
            if (!canStrafe) Pose.Recoil();
        }
    }

    IEnumerator<Wait> Strafe()
    {
        yield return Wait.Seconds(fireDelayInSec);
        while (!isDead)
        {
            float aim = Position.X > 0 ? -xLimit : xLimit;
            yield return Wait.Seconds(waitDurationAtSides);
            // Checked again because a dummy that died while waiting must not start another slide.
            if (!isDead) yield return Object.MoveTo(Axis.X, aim, walkDurationInSecond, Ease.Linear);
        }
    }
}
