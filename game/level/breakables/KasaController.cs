/*
 * Loses health with each hit and spins its handle for a moment, driven by hitTime, which OnHit
 * sets to zero and OnFrame counts up. At no health it leaps away, shrinks and goes inactive
 * instead of being destroyed, so ResetForNextLevel can bring the same crate back.
 */
namespace Brassline.Game;

/// <summary>A crate, or safe box, of the block run. It pays nothing, but breaks in style.</summary>
public sealed class KasaController : Component, IShotable
{
    const float HandleSpinTime = 0.2f, HandleSpeed = 1000, BreakTime = 0.7f, MoneyEffectTime = 2;

    static readonly Vector3 BreakJump = new(0, 2, 7);

    /// <summary>
    /// Starts at the full spin time, which means the handle is still.
    /// </summary>
    float hitTime = HandleSpinTime;

    public required HitPulse Pulse { get; init; }
    public required MeshView Look { get; init; }

    /// <summary>Its look in each skin.</summary>
    public required IReadOnlyList<Mesh> safeBoxMaterials { get; init; }

    public required SceneObject safeBoxHandleTransform { get; init; }
    public required Collider Collider { get; init; }
    public required WorldText HealthText { get; init; }

    public int Health { get; set; }
    public int MaxHealth { get; private set; }
    public int SafeBoxType { get; private set; }

    public static Vector3 RandomPointOnCircleEdge(float radius) => TasController.RandomPointOnCircleEdge(radius);

    /// <summary>
    /// The skin indexes the mesh list, so it must lie within it.
    /// </summary>
    public void SetMaterialType(int skin) => (SafeBoxType, Look.Mesh) = (skin, safeBoxMaterials[skin]);

    public void ResetForNextLevel(int health, Vector3 localPosition)
    {
        (Health, MaxHealth, hitTime) = (health, health, HandleSpinTime);
        HealthText.Show(health);
        // Tweens of an unfinished break have to end before the pose is restored, or they would go
        // on moving and shrinking the crate.
        Object.KillTweens();
        Pulse.Stop();
        (Object.LocalPosition, Object.LocalRotation, Object.Scale) = (localPosition, Quaternion.Identity, Vector3.One);
        safeBoxHandleTransform.LocalRotation = Quaternion.Identity;
        (Object.Active, HealthText.Object.Active, Collider.Enabled) = (true, true, true);
    }

    public void OnHit(int damage)
    {
        // Break turns the collider off, so a crate cannot break twice.
        if (!Collider.Enabled) return;

        Health -= damage;
        if (Health <= 0)
        {
            Break();
            return;
        }
        (hitTime, Resting) = (0, false);
        HealthText.Show(Health);
        Look.Flash();
        Pulse.Play();
    }

    protected override void OnFrame()
    {
        // Its handle spins only after a hit.
        if (hitTime >= HandleSpinTime)
        {
            Resting = true;
            return;
        }

        // A hit turns the handle about 200 degrees, 1000 a second for 0.2 seconds; another hit
        // meanwhile starts the time afresh.
        hitTime += Time.Delta;
        safeBoxHandleTransform.Rotate(z: HandleSpeed * Time.Delta);
    }

    void Break()
    {
        (Collider.Enabled, HealthText.Object.Active) = (false, false);

        SceneObject burst = ObjectPooler.Instance.SpawnEffect(PoolNames.MoneyVfx, Position);
        // The burst is pooled, so tweens left from an earlier use are stopped before its new
        // switch-off is timed.
        burst.KillTweens();
        burst.Delay(MoneyEffectTime, () => burst.Active = false).InRealTime();

        // Leap, half turn and shrinking start together and share one duration, so the crate
        // vanishes as it lands.
        Object.JumpTo(Position + BreakJump, height: 4, jumps: 1, BreakTime);
        Object.SpinBy(Vector3.Right * -180, BreakTime, Ease.Linear);
        Object.ScaleTo(0, BreakTime, Ease.Linear).ThenInactive();
    }
}
