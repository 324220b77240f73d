namespace Brassline.Content;

/// <summary>A gallery's figure in its three stages of ruin, built when it is first shown.</summary>
/// <param name="build">Is given the stage, from 0.</param>
public sealed class StagedMesh(Action<Toy, int> build)
{
    readonly PassingMesh[] stages =
        [.. Enumerable.Range(0, 3).Select(stage => new PassingMesh(() => Mesh.Build(toy => build(toy, stage), sides: 18)))];

    public IEnumerable<Mesh> Stages => stages.Select(stage => stage.Get());

    /// <summary>A zigzag of ink that thins as it runs from one point to another.</summary>
    public static void Crack(Toy toy, Vector2 from, Vector2 to, float z, float width = 0.24f) => toy.Details(() =>
    {
        const int Legs = 4;

        Vector2 way = to - from, aside = new Vector2(-way.Y, way.X) * 0.09f, last = from;
        for (int leg = 1; leg <= Legs; leg++)
        {
            Vector2 next = from + way * leg / Legs + (leg % 2 == 0 ? aside : -aside), step = next - last;
            toy.Box(Palette.Ink, new Vector3((last + next) / 2, z), V(step.Length() + 0.08f, width * (1.2f - 0.2f * leg), 0.1f),
                0, roll: MathF.Atan2(step.Y, step.X) / Degree);
            last = next;
        }
    });

    /// <summary>Two sticking plasters, crossed.</summary>
    public static void Plaster(Toy toy, Vector3 at) => toy.Details(() =>
    {
        toy.Box(0xFFE3C2, at, V(1.5f, 0.48f, 0.2f), 0.08f, roll: 35);
        toy.Box(Palette.Paper, at - Forward * 0.05f, V(1.5f, 0.48f, 0.2f), 0.08f, roll: -50);
    });
}
