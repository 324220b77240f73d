/*
 * Takes a target from its chain to the pipe. OnHit marks it dead, reports to the TargetManager
 * above it and starts RideBand, which tweens it onto the band and then sets isGoForward. From then
 * on OnStep drives it, until OnTriggerEnter meets a pipe collider, hides the target and starts
 * that pipe's spline follower.
 */
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>A hanging target. One bullet knocks it onto the side band, which it rides backwards into the next pipe.</summary>
public sealed class TargetController : Component
{
    const float RideHeight = -8.229836f, RideX = -8.66f, RideSpeed = 100, Beat = 0.2f;

    public static ScriptableEvent onTargetHitEvent { get; } = new("TargetHit");

    public required Collider boxCollider { get; init; }

    /// <summary>The disc, which lies down for the ride.</summary>
    public required SceneObject Look { get; init; }

    /// <summary>Its scale on the band.</summary>
    public required float RideScale { get; init; }

    public required SceneObject chain { get; init; }

    /// <summary>The targets that hang from the same chain.</summary>
    public IReadOnlyList<TargetController> otherTarget { get; set; } = [];

    public bool dead { get; private set; }
    public bool isGoForward { get; private set; }

    public void OnHit()
    {
        // The manager counts targets down, so each may report only once.
        if (dead) return;

        onTargetHitEvent.Invoke();
        (dead, boxCollider.Enabled) = (true, false);
        Run(RideBand());
        // The shake ends after 0.5 seconds, before the ride starts at about 0.6. OnStep steers by
        // the forward direction, which a longer shake would still be turning.
        Object.ShakeRotation(new Vector3(90), 0.5f, vibrato: 5);
        // With no other targets this is true at once, so a lone target hides its chain at the
        // first hit.
        if (otherTarget.All(static other => other.dead)) chain.Active = false;
        Object.FindAbove<TargetManager>()?.OnTargetHit();
    }

    protected override void OnStep()
    {
        if (isGoForward) Position -= Object.Forward * (RideSpeed * Time.Step);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isGoForward || other.Object.Tag != Tags.PipeCollider) return;

        Object.Active = false;
        other.Object.Get<PipeCollider>().pipeController.ActivateSplineFollower();
    }

    IEnumerator<Wait> RideBand()
    {
        yield return Wait.Frame;
        var leap = new Vector3(Chance.Range(-2f, 2f), Chance.Range(3f, 6f), Chance.Range(0, 6));
        Object.MoveTo(Position + leap, 0.15f, Ease.Linear);
        // The leap takes 0.15 seconds, so it is over before the next tween takes hold of the
        // height.
        yield return Wait.Seconds(Beat);

        Object.MoveTo(Axis.Y, RideHeight, Beat, Ease.Linear);
        Look.RotateLocalTo(Quaternion.Identity, Beat);
        Look.ScaleTo(RideScale, Beat);
        yield return Wait.Seconds(Beat);

        yield return Object.MoveTo(Axis.X, RideX, Beat, Ease.Linear);
        // The collider was off during the flight and is needed again to meet the pipe; dead still
        // keeps further hits out.
        boxCollider.Enabled = isGoForward = true;
    }
}
