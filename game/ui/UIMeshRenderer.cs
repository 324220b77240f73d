namespace Brassline.Game;

/// <summary>Shows a mesh in a canvas, stretched to the object's rectangle, through the object's <see cref="Viewport"/>.</summary>
public sealed class UIMeshRenderer : Component
{
    Vector2 cachedSize;

    public required Mesh mesh { get; init; }

    /// <summary>Stands before the viewport's camera, which sees nothing else; its colour and shading are the material.</summary>
    public required MeshView Material { get; init; }

    public bool preserveAspect { get; init; }

    /// <summary>Cuts the children off at its rectangle, which is the only shape that masks have.</summary>
    public bool mask { get; init; }

    /// <summary>Whether the mesh shows while it is a mask.</summary>
    public bool showMaskGraphic { get; init; }

    Viewport View => Object.Get<Viewport>();

    protected override void OnEnable() => SetupMesh();

    protected override void OnDisable() => View.Enabled = false;

    protected override void OnFrame()
    {
        if (Object.Rect.Local.Size != cachedSize) Fit();
    }

    void SetupMesh()
    {
        if (mask && !Object.Has<Mask>()) Object.Add(new Mask());
        View.Enabled = !mask || showMaskGraphic;
        Material.Mesh = mesh;
        Fit();
    }

    // One unit of the camera's picture is one reference pixel.
    void Fit()
    {
        Vector2 size = cachedSize = Object.Rect.Local.Size;
        if (preserveAspect && mesh.Size is { X: > 0, Y: > 0 })
        {
            float aspect = mesh.Size.X / mesh.Size.Y;
            size = aspect > size.X / size.Y ? size with { Y = size.X / aspect } : size with { X = aspect * size.Y };
        }

        Vector2 factor = size / (2 * mesh.High.AsVector2());
        Material.Object.Scaled(factor.X, factor.Y, factor.X);
        View.Camera.OrthographicHeight = cachedSize.Y;
    }
}
