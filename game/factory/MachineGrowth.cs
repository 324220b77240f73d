namespace Brassline.Game;

/// <summary>Adds parts to a machine's model as it levels up, and a brass cap at its last level.</summary>
public sealed class MachineGrowth : Component
{
    /// <summary>Each part shows from its level on.</summary>
    public required IReadOnlyList<(SceneObject Part, int FromLevel)> parts { get; init; }

    public SceneObject? cap { get; init; }

    public void Show(int level, int lastLevel)
    {
        foreach ((SceneObject part, int from) in parts) part.Active = level >= from;
        cap?.Active = lastLevel >= 0 && level >= lastLevel;
    }
}
