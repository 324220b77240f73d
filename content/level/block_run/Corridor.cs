using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The block run's floor and furniture.</summary>
public static class Corridor
{
    /// <summary>The length of a floor piece, which lies evenly about its origin.</summary>
    public const float PieceLength = 20;

    public const float HalfWidth = 8.2f;

    /// <summary>
    /// The record's sign stands beside the track, left of the rail, so that it never lies over the blocks or their numbers;
    /// the right is where the run's offers hang.
    /// </summary>
    public const float SignX = -(HalfWidth + 2.3f), SignY = 4.6f;

    const float MastX = HalfWidth + 1.3f, TileLength = 5, ApronHalfWidth = 10.9f, ApronEnd = 12;

    static readonly Paint[] FloorPaints = [0x675DD0, 0x5C53C4];
    static readonly int[] Sides = [-1, 1];

    /// <summary>The floors that the rows take in turn.</summary>
    public static Mesh[] Floors => field ??= [.. FloorPaints.Select(Floor)];

    public static Mesh Rails => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        foreach (int side in Sides)
        {
            toy.Box(Amber, V(side * (HalfWidth + 0.4f), -0.3f, 0), V(0.8f, 1.6f, PieceLength), 0.22f);
            foreach (int end in Sides)
                toy.Box(Panel, V(side * (HalfWidth + 0.4f), -1, end * PieceLength / 4), V(1.15f, 4, 1.2f), 0.25f);
        }
    }));

    /// <summary>The chequered end line, and the apron that covers the end of the track's own floor.</summary>
    public static Mesh EndLine => field ??= Mesh.Build(toy => toy.Details(() =>
    {
        const int Across = 12, Deep = 3;
        const float Square = 2 * ApronHalfWidth / Across, Start = -Deep * Square / 2;

        for (int i = 0; i < Across * Deep; i++)
        {
            Vector3 at = V((i % Across + 0.5f) * Square - ApronHalfWidth, 0, Start + (i / Across + 0.5f) * Square);
            toy.Patch((i % Across + i / Across) % 2 == 0 ? White : Ink, at + Up * 0.03f, Square, Square);
        }
        foreach (int side in Sides)
            toy.Patch(Panel, V(side * (ApronHalfWidth + HalfWidth) / 2, 0, ApronEnd / 2), ApronHalfWidth - HalfWidth, ApronEnd);
    }));

    public static Mesh EndPosts => field ??= Mesh.Build(toy =>
    {
        foreach (int side in Sides)
        {
            Vector3 foot = V(side * 9.5f, 0, 1);
            toy.Disc(Panel, foot + Up * 0.4f, Up, 1, 0.8f);
            toy.Rod(Paper.Gloss, foot, foot + Up * 9, 0.28f);
            toy.Ball(Gold, foot + Up * 9.3f, 0.6f);
            toy.Box(White, foot + V(side * -1.9f, 7.4f, 0), V(3.2f, 2.4f, 0.14f), 0);
            toy.Details(() =>
            {
                for (int i = 0; i < 12; i++)
                {
                    if ((i % 4 + i / 4) % 2 == 0)
                        toy.Box(Ink, foot + V(side * -(0.7f + i % 4 * 0.8f), 6.6f + i / 4 * 0.8f, 0), V(0.8f, 0.8f, 0.2f), 0);
                }
            });
        }
    }, sides: 10);

    public static Mesh Pedestal => field ??= Mesh.Build(toy =>
    {
        toy.Disc(Paper, V(0, 0.5f, 0), Up, 5.5f, 1, 0.25f);
        toy.Lathe(Coral, default, Up, 0.25f, 0, 1, 4.2f, 1, 4.2f, 1.9f, 2.6f, 2.1f, 2.3f, 3.2f, 0, 3.2f);
        toy.Disc(Gold, V(0, 3.4f, 0), Up, 3.5f, 0.7f, 0.25f);
    }, sides: 20);

    /// <summary>A sign of two lines, about its middle.</summary>
    public static Mesh Billboard => field ??= Mesh.Build(toy =>
    {
        toy.Box(Gold, default, V(3.9f, 3.1f, 0.6f), 0.28f);
        toy.Details(() => toy.Box(Panel, V(0, 0, -0.25f), V(3.4f, 2.6f, 0.2f), 0.1f));
    }, sides: 10, cornerSteps: 2);

    /// <summary>The sign's mast, a post at the other end, and the line on the floor between them.</summary>
    public static Mesh RecordLine => field ??= Mesh.Build(toy =>
    {
        toy.Rod(Paper.Gloss, V(SignX, -2, 0.4f), V(SignX, SignY - 1.5f, 0.4f), 0.26f);
        toy.Rod(Paper.Gloss, V(MastX, -2, 0), V(MastX, 2, 0), 0.26f);
        toy.Ball(Coral, V(MastX, 2.2f, 0), 0.55f);
        toy.Details(() =>
        {
            for (int dash = -3; dash <= 3; dash++) toy.Patch(Gold.Glow, V(dash * 2.3f, 0.04f, 0), 1.5f, 0.6f);
        });
    }, sides: 10);

    static Mesh Floor(Paint paint) => Mesh.Build(toy => toy.Details(() =>
    {
        const float Seam = 0.14f, TileWidth = 2 * HalfWidth / 3;

        // Tiles and seams lie side by side: painting the floor twice would be the costliest thing in the picture.
        for (float z = (TileLength - PieceLength) / 2; z < PieceLength / 2; z += TileLength)
        {
            toy.Patch(paint.Darker(0.35f), V(0, 0, z + (TileLength - Seam) / 2), 2 * HalfWidth, Seam);
            for (int lane = -1; lane <= 1; lane++)
            {
                Vector3 middle = V(lane * TileWidth, 0, z - Seam / 2);
                bool isPale = (lane + (int)MathF.Floor(z / TileLength)) % 2 != 0;
                toy.Patch(isPale ? paint.Lighter(0.04f) : paint, middle - Right * Seam / 2, TileWidth - Seam, TileLength - Seam);
                toy.Patch(paint.Darker(0.35f), middle + Right * (TileWidth - Seam) / 2, Seam, TileLength - Seam);
                foreach (int corner in (int[])[0, 1, 2, 3])
                    toy.Patch(paint.Lighter(0.22f),
                        middle + V(Sides[corner % 2] * 2.2f, 0.01f, Sides[corner / 2] * 1.95f), 0.24f, 0.3f);
            }
        }
    }));
}
