namespace Brassline.Content;

/// <summary>The environments, by the index that level documents give.</summary>
public static class Environments
{
    /// <summary>How far the scenery runs: past the longest level and its block run.</summary>
    public const float Reach = 2400;

    const int Count = 14;
    const float Start = -60;

    // PENDING(scenery): thirteen more.
    public static IReadOnlyList<LevelSceneData> All => field ??= [.. Enumerable.Repeat(Lagoon.Data, Count)];

    /// <summary>Copies of a stretch of scenery, end to end along the whole track, with the floor at their y = 0.</summary>
    public static SceneryPlacement[] EndToEnd(float length) =>
    [
        .. Enumerable.Range(0, (int)MathF.Ceiling((Reach - Start) / length))
            .Select(i => new SceneryPlacement(V(0, DontDestroyPooller.FloorY, Start + i * length), Vector3.Zero, Vector3.One)),
    ];
}
