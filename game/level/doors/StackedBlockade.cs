namespace Brassline.Game;

/// <summary>A blockade of planks, bricks or slabs, which loses pieces in step with its health.</summary>
public sealed class StackedBlockade : Blockade
{
    const float BlastRadius = 10;

    static readonly Blast Chip = new(Force: 22, Scatter: 1, Lift: 0), Collapse = new(Force: 28, Scatter: 2, Lift: 0.3f);

    int droppedCount;

    protected override void ShowDamage(float healthLeft, Vector3? bulletPoint)
    {
        int due = Numbers.Round((1 - healthLeft) * Pieces.Length);
        for (; droppedCount < due; droppedCount++)
        {
            if (bulletPoint is not null) Spark(Pieces[droppedCount].Position);

            // The last hit leaves its pieces to the collapse, which throws them harder.
            if (healthLeft > 0) KnockOff(Pieces[droppedCount], Chip);
        }
    }

    protected override void Break()
    {
        foreach (RigidBody piece in Pieces)
        {
            if (piece.IsKinematic) KnockOff(piece, Collapse);
        }
    }

    // Sideways off the track, down and away from the camera, from just above, inside and before it: thrown up and towards the
    // camera they would fly between it and the door's value, which shows over the wall as it comes down.
    void KnockOff(RigidBody piece, Blast blast)
    {
        float side = Position.X is var x && MathF.Abs(x) > 0.5f ? MathF.Sign(x) : piece.Position.X >= Position.X ? 1 : -1;
        Vector3 centre = piece.Position + new Vector3(-side * 1.4f, 0.6f, -0.6f) + Chance.InsideUnitSphere * blast.Scatter * 0.3f;
        piece.Loosen().AddExplosion(blast.Force, centre, BlastRadius, blast.Lift);
        piece.ClearAway();
    }

    readonly record struct Blast(float Force, float Scatter, float Lift);
}
