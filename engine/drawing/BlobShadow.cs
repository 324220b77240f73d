namespace Brassline.Engine;

/// <summary>A soft, level patch of shade under its object, nudged away from the sun.</summary>
public sealed class BlobShadow(Sprite sprite, Vector2 size) : Visual
{
    const float Nudge = 0.15f;

    public Vector2 Size { get; set; } = size;

    public float Opacity { get; set; } = 0.45f;

    /// <summary>
    /// The world height that it stays at while its object flies or hops; without one it lies at the object's feet.
    /// </summary>
    public float? FloorY { get; set; }

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 pose = Object.DrawMatrix;
        Vector2 extent = Size * new Vector2(pose.X.Length(), pose.Z.Length());
        Vector3 across = (pose.X.AsVector3() with { Y = 0 }).Normalized;
        if (across == Vector3.Zero) across = Vector3.Right;

        Vector3 at = pose.Translation - list.ToSun * (MathF.Min(extent.X, extent.Y) * Nudge);
        at.Y = FloorY ?? pose.Translation.Y;
        Quad quad = Quad.Decal(sprite, at, across * extent.X / 2, Vector3.Cross(across, Vector3.Up) * extent.Y / 2);
        list.Add(quad, list.Atmosphere.Shadow.WithAlpha(Opacity));
    }
}
