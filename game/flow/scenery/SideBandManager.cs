namespace Brassline.Game;

/// <summary>Keeps a side band's pattern running forward, in step with its neighbours'.</summary>
public sealed class SideBandManager : Component
{
    const float RepeatsPerSecond = 2;

    public required MeshView meshRenderer { get; init; }

    /// <summary>The length of one repeat of the pattern.</summary>
    public required float Repeat { get; init; }

    protected override void OnCreate() =>
        (meshRenderer.ScrollPeriod, meshRenderer.ScrollRate) = (Vector3.Forward * Repeat, RepeatsPerSecond);
}
