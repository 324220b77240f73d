namespace Brassline.Engine;

public enum QuadFacing
{
    /// <summary>Turns to the camera.</summary>
    Billboard,

    /// <summary>Stands in its object's xy plane, to be read from -z.</summary>
    Sign,

    /// <summary>Lies in its object's xz plane with its top towards +z, under all other quads.</summary>
    Decal,

    /// <summary>Trails behind its object along -z, its top at the object and its face to the camera.</summary>
    Streak,
}

/// <summary>A sprite in the world.</summary>
public sealed class WorldQuad(Sprite sprite, Vector2 size, QuadFacing facing) : Visual, ITinted
{
    public Sprite Sprite { get; set; } = sprite.Announce();

    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows through whatever stands before it.</summary>
    public bool OnTop { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>A billboard's turn in the picture, in degrees.</summary>
    public float Roll { get; set; }

    /// <summary>Degrees a second added to <see cref="Roll"/>.</summary>
    public float Spin { get; set; }

    /// <summary>How often a second the picture slides out at its top and in again at its bottom.</summary>
    public float ScrollRate { get; set; }

    public static SceneObject Billboard(Sprite sprite, float height, Color? tint = null, bool additive = false) =>
        Create("billboard", new(sprite, sprite.Size * (height / sprite.Size.Y), QuadFacing.Billboard), tint, additive);

    public static SceneObject Sign(Sprite sprite, float width, float height, Color? tint = null, bool additive = false) =>
        Create("sign", new(sprite, new(width, height), QuadFacing.Sign), tint, additive);

    public static SceneObject Decal(Sprite sprite, float width, float depth, Color? tint = null, bool additive = false) =>
        Create("decal", new(sprite, new(width, depth), QuadFacing.Decal), tint, additive);

    public static SceneObject Streak(Sprite sprite, float width, float length, Color? tint = null, bool additive = false) =>
        Create("streak", new(sprite, new(width, length), QuadFacing.Streak), tint, additive);

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 pose = Object.DrawMatrix;
        (Vector3 at, Vector3 x, Vector3 y, Vector3 z) =
            (pose.Translation, pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        Vector2 half = Size / 2;
        Quad quad = facing switch
        {
            QuadFacing.Billboard =>
                list.View.Billboard(Sprite, at, half * new Vector2(x.Length(), y.Length()), Roll + Spin * Time.Now),
            QuadFacing.Sign => new(Sprite, at, x * half.X, y * half.Y),
            QuadFacing.Decal => Quad.Decal(Sprite, at, x * half.X, z * half.Y),
            _ => list.View.Streak(Sprite, at - z * Size.Y, at, Size.X * x.Length()),
        };
        if (OnTop) quad = quad with { Pass = QuadPass.OnTop };
        list.Add(quad with { Scroll = Numbers.Fraction(Time.Elapsed * ScrollRate) }, Color, Additive, Fogged);
    }

    static SceneObject Create(string name, WorldQuad quad, Color? tint, bool additive)
    {
        (quad.Color, quad.Additive) = (tint ?? Color.White, additive);
        return new SceneObject(name).Add(quad);
    }
}
