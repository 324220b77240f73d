namespace Brassline.Game;

/// <summary>An item on a belt. Each machine it passes turns it into the next thing.</summary>
public sealed class FactoryProductionObject : Component
{
    /// <summary>Ingots, cylinders, bullets and the box, in that order.</summary>
    public required IReadOnlyList<SceneObject> looks { get; init; }

    /// <summary>1 to 4 show a look; anything else shows none.</summary>
    public void UpdatePiece(int stage)
    {
        for (int i = 0; i < looks.Count; i++) looks[i].Active = i == stage - 1;
    }
}
