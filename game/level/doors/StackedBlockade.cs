namespace Brassline.Game;

/// <summary>A blockade of planks, bricks or slabs, which loses pieces in step with its health.</summary>
public sealed class StackedBlockade : Blockade
{
    const float BlastRadius = 10;

    static readonly Blast Chip = new(Force: 15, Scatter: 1, Lift: 1), Collapse = new(Force: 20, Scatter: 2, Lift: 2);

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

    static void KnockOff(RigidBody piece, Blast blast)
    {
        Vector3 centre = piece.Position + Vector3.Forward + Chance.InsideUnitSphere * blast.Scatter;
        piece.Loosen().AddExplosion(blast.Force, centre, BlastRadius, blast.Lift);
        piece.ClearAway();
    }

    readonly record struct Blast(float Force, float Scatter, float Lift);
}
