namespace Brassline.Game;

/// <summary>A cloth at rest, as two halves that meet in a ragged seam at x = 0 and hang down from y = 0.</summary>
public sealed record ClothMaterial(Mesh Left, Mesh Right, Color Dye);

/// <summary>Cloth that billows where it is struck and rips along its seam. It moves only while it is enabled.</summary>
public sealed class TearableCloth : Component
{
    const float Calming = 1.6f, DentSeconds = 0.25f, ThreadsInSeam = 14;

    ClothMaterial? material;
    Motion motion;

    public required MeshView LeftHalf { get; init; }
    public required MeshView RightHalf { get; init; }
    public required ParticleEffect Puff { get; init; }
    public required ParticleEffect Shreds { get; init; }

    public bool CanTear { get; set; } = true;

    /// <summary>At 0 its own weight rips it.</summary>
    public float TearResistance { get; set; } = 1;

    /// <summary>Threads of the seam that snap in a second.</summary>
    public int TearRate { get; set; }

    /// <summary>From 0, whole, to 1, ripped to the top and swept aside.</summary>
    public float Torn => motion.Torn;

    public void Dress(ClothMaterial cloth)
    {
        (material, LeftHalf.Mesh, RightHalf.Mesh) = (cloth, cloth.Left.Copy(), cloth.Right.Copy());
        Puff.Color = Shreds.Color = cloth.Dye;
        Drape();
    }

    public void Strike(Vector3 point)
    {
        motion = motion with { Struck = Object.ToLocal(point) with { Z = 0 }, Dent = 1, Stir = 1 };
        Puff.Object.LocalPosition = motion.Struck;
        Puff.Play();
    }

    protected override void OnFrame()
    {
        bool rips = CanTear && TearResistance <= 0;
        if (rips && Torn == 0) Shreds.Play();
        motion = motion with
        {
            Seconds = motion.Seconds + Time.Delta,
            Stir = motion.Stir * MathF.Exp(-Calming * Time.Delta),
            Dent = Numbers.MoveTowards(motion.Dent, 0, Time.Delta / DentSeconds),
            Torn = rips ? Numbers.Clamp01(Torn + TearRate * Time.Delta / ThreadsInSeam) : Torn,
        };
        Drape();
    }

    void Drape()
    {
        if (material is null) return;

        Motion left = motion with { Edge = material.Left.Low.X, Length = material.Left.Size.Y };
        LeftHalf.Mesh?.Bend(material.Left, left, static (point, now) => now.Move(point));
        RightHalf.Mesh?.Bend(material.Right, left with { Edge = material.Right.High.X }, static (point, now) => now.Move(point));
    }

    /// <param name="Edge">The x of the outer edge of the half that is being moved.</param>
    readonly record struct Motion(float Seconds, float Stir, Vector3 Struck, float Dent, float Torn, float Edge, float Length)
    {
        public Vector3 Move(Vector3 point)
        {
            float slack = Numbers.Clamp01(-point.Y / Length);
            float folds = (0.3f + 0.35f * Stir) * MathF.Sin(point.X * 2.2f + point.Y * 0.7f + Seconds * 8);
            float dent = 1.1f * Dent * MathF.Exp(-Vector3.DistanceSquared(point, Struck) / 4);
            point.Z += MathF.Sqrt(slack + 0.02f) * (folds + dent) + slack * slack * Stir * 1.2f;

            // The rip runs up the seam, and what it leaves is swept to the sides like a pair of curtains.
            float parted = Ease.OutCubic.Evaluate(Torn * 2 - (1 - slack)) * MathF.Min(1, 0.25f + slack * 2);
            float inner = 1 - point.X / Edge;
            return point + new Vector3((Edge - point.X) * 0.8f, -point.Y * (0.3f + 0.3f * inner), inner * Stir * 2) * parted;
        }
    }
}
