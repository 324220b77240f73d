namespace Brassline.Game;

/// <summary>Paints its object by the level of the hanging targets, after a short gleam.</summary>
public sealed class PipeMaterialAdjust : Component
{
    public required MeshView meshRenderer { get; init; }

    /// <summary>By level; the last serves all higher ones.</summary>
    public required IReadOnlyList<(Color First, Color Next)> Paints { get; init; }

    protected override void OnEnable()
    {
        if (TargetManager.Level < 0) return;

        (meshRenderer.Color, Color next) = Paints[Math.Min(TargetManager.Level, Paints.Count - 1)];
        After(0.2f, () => meshRenderer.Color = next);
    }
}
