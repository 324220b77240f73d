namespace Brassline.Game;

/// <summary>A level item placed by hand, which unlike one of a document has a rotation and a scale of its own.</summary>
public sealed record LevelItemData(LevelObstacleConfig Item)
{
    public Vector3 position { get; init; }
    public Vector3 localEulerAngle { get; init; }
    public Vector3 scale { get; init; } = Vector3.One;

    public void LoadFromData(SceneObject spawnRoot)
    {
        LevelsDataInGameManager loader = LevelsDataInGameManager.Instance;
        if (loader.TemplateOf(Item, () => loader.spikes[0]) is { } template) loader.Place(Item, SetPos(template()), spawnRoot);
    }

    SceneObject SetPos(SceneObject placed)
    {
        (placed.LocalPosition, placed.LocalAngles, placed.Scale) = (position, localEulerAngle, scale);
        return placed;
    }
}
