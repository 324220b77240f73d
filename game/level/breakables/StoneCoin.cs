namespace Brassline.Game;

/// <summary>A coin that sits on a stone until a hit shakes it off.</summary>
/// <param name="seat">Its place on the stone.</param>
public sealed class StoneCoin(Vector3 seat) : Component
{
    public required RigidBody Body { get; init; }
    public required Collider Collider { get; init; }

    public void Seat(bool shown)
    {
        Object.KillTweens();
        (Body.IsKinematic, Collider.Enabled) = (true, true);
        (Object.LocalPosition, Object.LocalRotation, Object.Scale) = (seat, Quaternion.Identity, Vector3.One);
        Object.Active = shown;
    }

    /// <summary>It hops off towards the runner, so that it lands in sight and not inside the stone.</summary>
    public void Release()
    {
        Body.IsKinematic = false;
        Body.Velocity = new Vector3(seat.X + Chance.Range(-0.6f, 0.6f), Chance.Range(6f, 9f), Chance.Range(-5f, -3.5f));
        Body.Spin = Vector3.Up * Chance.Range(-8f, 8f);
    }
}
