namespace Brassline.Engine;

/// <summary>
/// An object's rectangle on a canvas. The object's local position is measured from its anchor in the parent's rectangle to
/// its own pivot, with y up; on an overlay canvas its world position is its place on the screen.
/// </summary>
public sealed class Rect : Component
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that the object stands on, turns about and grows from.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Its size; with the anchors apart, what is added to the span between them.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the object's own space, as of the last layout.</summary>
    public Area Local
    {
        get
        {
            Vector2 size = Size + Span;
            return new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The smallest upright rectangle around it on the screen.</summary>
    public Area OnScreen
    {
        get
        {
            Canvas? canvas = Canvas.Around(Object);
            Area local = Local;
            Vector2 first = Corner(Anchor.BottomLeft);
            return new Area(first, first).Including(Corner(Anchor.TopLeft)).Including(Corner(Anchor.TopRight))
                .Including(Corner(Anchor.BottomRight));

            Vector2 Corner(Vector2 corner)
            {
                Vector3 world = Object.ToWorld(new Vector3(local.At(corner), 0));
                return canvas?.ToScreen(world) ?? world.AsVector2();
            }
        }
    }

    Vector2 Span { get; set; }

    /// <summary>
    /// The point of the object's own plane that is seen at a point of the screen; not a number if there is none.
    /// </summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal) && Canvas.Around(Object) is { } canvas
            ? canvas.FromScreen(point, toLocal)
            : Vector2.NaN;

    /// <summary>Lays out a branch now. The engine does so at the end of every frame for whatever is active.</summary>
    public static void Arrange(SceneObject branch) => Arrange(branch, AreaOf(branch.Parent), includingInactive: true);

    internal static Area AreaOf(SceneObject? holder) =>
        holder?.OwnRect is { } rect ? rect.Local : default;

    // A branch is laid out again only where something that its layout reads has changed, or the rectangle it lies in: most
    // of the interface stands still from one frame to the next. It counts as settled before it is laid out, so that a change
    // that laying it out makes is looked at again in the next frame, as it was when every frame laid out everything.
    internal static void Arrange(SceneObject branch, Area outer, bool includingInactive)
    {
        if (!includingInactive && branch.LayoutSettled && branch.ArrangedIn == outer) return;

        (branch.LayoutSettled, branch.ArrangedIn) = (true, outer);
        Area inner = default;
        if (branch.OwnRect is { } rect)
        {
            rect.Fit(outer);
            if (branch.OwnLayout is { Enabled: true } layout) layout.Arrange(rect);
            inner = rect.Local;
        }

        List<SceneObject> children = branch.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (includingInactive || children[i].Active) Arrange(children[i], inner, includingInactive);
        }
    }

    protected override void OnEnable() => Fit(AreaOf(Object.Parent));

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;

        field = value;
        Owner?.UnsettleLayout();
    }

    void Fit(Area outer)
    {
        if (Object.OwnCanvas is { IsRoot: true }) return;

        Span = outer.Size * (AnchorMax - AnchorMin);
        Object.LayoutOffset = new Vector3(outer.At(AnchorMin) + Span * Pivot, 0);
    }
}
