namespace Brassline.Engine;

public enum CanvasSpace
{
    /// <summary>Over everything that cameras draw.</summary>
    Overlay,

    /// <summary>Fills its camera's picture from a distance, so that nearer things stand in front of it.</summary>
    Camera,

    /// <summary>Stands in the world at its object's pose.</summary>
    World,
}

/// <summary>The root of a piece of interface. A canvas inside another only gives its branch a sorting order of its own.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Live = [];

    public CanvasSpace Space
    {
        get;
        set
        {
            field = value;
            if (!IsLive) return;

            if (value == CanvasSpace.Overlay) Object.At(Vector3.Zero).Turned().Scaled(1);
            Arrange(includingInactive: true);
        }
    }

    /// <summary>Higher lies on top; of two equals, the one switched on later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The camera that sees it, unless it is an overlay; the main one if none is given.</summary>
    public Camera? Camera { get => field ?? Camera.FindMain(); set; }

    /// <summary>How far before its camera a canvas in camera space stands.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Around(Object.Parent)?.Root ?? this;

    internal bool IsRoot => Root == this;

    /// <summary>The canvas of the object or of the nearest above it that has one, as the layout keeps them at hand.</summary>
    internal static Canvas? Around(SceneObject? holder)
    {
        for (; holder is not null; holder = holder.Parent)
        {
            if (holder.OwnCanvas is { } canvas) return canvas;
        }
        return null;
    }

    /// <summary>The canvases that are switched on, bottom first.</summary>
    internal static List<Canvas> Sorted
    {
        get
        {
            // An insertion sort: stable, and nearly always done already.
            for (int i = 1; i < Live.Count; i++)
            {
                for (int at = i; at > 0 && Live[at - 1].Rank.CompareTo(Live[at].Rank) > 0; at--)
                    (Live[at - 1], Live[at]) = (Live[at], Live[at - 1]);
            }
            return Live;
        }
    }

    (bool, int) Rank => (Root.Space == CanvasSpace.Overlay, SortingOrder);

    internal static void ArrangeAll()
    {
        foreach (Canvas canvas in Live)
        {
            if (canvas.IsRoot) canvas.Arrange(includingInactive: false);
        }
    }

    /// <summary>Where a point of the canvas is seen; not a number if no camera sees it.</summary>
    internal Vector2 ToScreen(Vector3 world) =>
        Root.Space == CanvasSpace.Overlay ? world.AsVector2()
        : Root.Camera is { } camera && camera.Reaches(world) ? camera.WorldToScreen(world)
        : Vector2.NaN;

    internal Vector2 FromScreen(Vector2 point, in Matrix4x4 toLocal)
    {
        if (Root.Space == CanvasSpace.Overlay) return Vector2.Transform(point, toLocal);
        if (Root.Camera is not { } camera) return Vector2.NaN;

        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(point);
        (origin, direction) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        float reach = -origin.Z / direction.Z;
        return reach > 0 ? (origin + direction * reach).AsVector2() : Vector2.NaN;
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        if (IsRoot) Arrange(includingInactive: true);
    }

    protected override void OnDisable() => Live.Remove(this);

    void Arrange(bool includingInactive)
    {
        if (Space == CanvasSpace.Overlay)
        {
            var centre = new Vector3(Screen.Centre, 0);
            Object.LayoutOffset = Object.Parent?.ToLocal(centre) ?? centre;
        }
        else if (Space == CanvasSpace.Camera && Camera is { } camera)
        {
            Vector3 centre = camera.ScreenToWorld(Screen.Centre, Distance);
            Object.Place(centre, camera.Object.Rotation);
            Vector3 foot = camera.ScreenToWorld(Screen.Centre with { Y = 0 }, Distance);
            Object.WorldScale = new Vector3(Vector3.Distance(centre, foot) / Screen.Centre.Y);
        }
        Rect.Arrange(Object, default, includingInactive);
    }
}
