namespace Brassline.Game;

/// <summary>Holds one part before a camera of its own, centred and as large as any other.</summary>
public sealed class PartShowcase : Component
{
    /// <summary>On a child of <see cref="iconModelParent"/>.</summary>
    public required MeshView View { get; init; }

    public required SceneObject iconModelParent { get; init; }

    /// <summary>What the model's largest dimension is scaled to.</summary>
    public float boundsSizeReference { get; init; } = 6;

    public void Show(Mesh model)
    {
        View.Mesh = model;
        View.Object.LocalPosition = -model.Centre;
        iconModelParent.Scaled(boundsSizeReference / MathF.Max(model.Size.X, MathF.Max(model.Size.Y, model.Size.Z)));
        Object.Active = true;
    }
}
