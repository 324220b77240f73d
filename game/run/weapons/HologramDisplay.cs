namespace Brassline.Game;

/// <summary>A ghost of a part that the weapon could have.</summary>
public sealed class HologramDisplay : Component
{
    const float Swell = 1.05f, PulseSeconds = 1;

    /// <summary>On a child, so that the ghost swells about its own middle.</summary>
    public required MeshView View { get; init; }

    /// <summary>Pulses while shown.</summary>
    public bool canScale { get; init; }

    public void SetMesh(SceneObject socket, Mesh mesh)
    {
        Vector3 middle = (mesh.Low + mesh.High) / 2;
        View.Mesh = mesh;
        View.Object.LocalPosition = -middle;
        Object.At(middle).Spawn(socket).Active = true;
    }

    protected override void OnEnable()
    {
        if (canScale) Object.ScaleTo(Swell, PulseSeconds).From(Vector3.One).Looped(type: LoopType.Yoyo);
    }

    protected override void OnDisable() => Object.KillTweens();
}
