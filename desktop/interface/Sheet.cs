using Color = Brassline.Engine.Color;

namespace Brassline.Desktop;

/// <summary>A flat surface that pictures and letters are drawn on, on the screen or in the world.</summary>
readonly record struct Sheet(QuadBatch Quads, Vector3 Origin, Vector3 Right, Vector3 Up, float Alpha)
{
    public Sheet(QuadBatch quads, in Matrix4x4 pose, float alpha)
        : this(quads, pose.Translation, pose.X.AsVector3(), pose.Y.AsVector3(), alpha)
    {
    }

    /// <summary>The same surface, measured from another point, in another unit and turned clockwise.</summary>
    public Sheet From(Vector2 origin, float unit = 1, float radians = 0)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        return this with { Origin = At(origin), Right = (Right * cos - Up * sin) * unit, Up = (Up * cos + Right * sin) * unit };
    }

    public uint Pack(Color color) => new Color(color.Rgb * (color.A * Alpha), color.A * Alpha).Packed;

    public QuadCorner Corner(Vector2 point, Vector2 uv, uint colour) => new(At(point), uv, colour);

    public void Draw(Area area, AtlasRegion region, uint top, uint bottom) => Quads.Add(region.Texture,
        Corner(area.Min, region.At(Anchor.BottomLeft), bottom), Corner(area.At(Anchor.BottomRight), region.BottomRight, bottom),
        Corner(area.Max, region.At(Anchor.TopRight), top), Corner(area.At(Anchor.TopLeft), region.TopLeft, top));

    Vector3 At(Vector2 point) => Origin + Right * point.X + Up * point.Y;
}
