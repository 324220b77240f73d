using System.Diagnostics.CodeAnalysis;

namespace Brassline.Engine;

/// <summary>
/// Lines up the active children in rows of so many columns: a row, a column or a grid. It takes over their anchors.
/// </summary>
public sealed class Layout : Component
{
    public const int Row = int.MaxValue, Column = 1;

    public int Columns { get; set { field = value; Owner?.UnsettleLayout(); } } = Row;

    public Vector2 Gap { get; set { field = value; Owner?.UnsettleLayout(); } }

    public Edges Padding { get; set { field = value; Owner?.UnsettleLayout(); } }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Gravity { get; set { field = value; Owner?.UnsettleLayout(); } } = Anchor.Centre;

    /// <summary>Sizes its own rectangle to the children.</summary>
    public bool Hugs { get; set { field = value; Owner?.UnsettleLayout(); } } = true;

    protected override void OnEnable() => Object.UnsettleLayout();

    protected override void OnDisable() => Object.UnsettleLayout();

    internal void Arrange(Rect own)
    {
        Vector2 whole = -Gap;
        for (int next = 0; Measure(ref next) is { } line;)
            whole = new Vector2(MathF.Max(whole.X, line.X), whole.Y + line.Y + Gap.Y);
        whole = Vector2.Max(whole, Vector2.Zero);
        if (Hugs) own.Size = whole + Padding.Total;

        Vector2 corner = Padding.BottomLeft + (own.Local.Size - Padding.Total - whole) * Gravity;
        float top = corner.Y + whole.Y;
        for (int first = 0, next = 0; Measure(ref next) is { } line; first = next, top -= line.Y + Gap.Y)
        {
            // A grid's short last row stays under the first columns.
            float left = corner.X + (Columns == Column ? (whole.X - line.X) * Gravity.X : 0);
            for (int i = first; i < next; i++)
            {
                if (!Takes(i, out Rect? child)) continue;

                var bottomLeft = new Vector2(left, top - line.Y + (line.Y - child.Height) * Gravity.Y);
                child.AnchorMin = child.AnchorMax = Anchor.BottomLeft;
                var place = new Vector3(bottomLeft + child.Size * child.Pivot, 0);
                if (child.Object.LocalPosition != place) child.Object.LocalPosition = place;
                left += child.Width + Gap.X;
            }
        }
    }

    /// <summary>The size of the line that starts at a child, moving the index past it; null after the last line.</summary>
    Vector2? Measure(ref int index)
    {
        var line = new Vector2(-Gap.X, 0);
        int count = 0;
        for (; index < Object.ChildList.Count && count < Columns; index++)
        {
            if (!Takes(index, out Rect? child)) continue;

            if (child.Object.OwnLayout is { Enabled: true, Hugs: true } inner) inner.Arrange(child);
            line = new Vector2(line.X + Gap.X + child.Width, MathF.Max(line.Y, child.Height));
            count++;
        }
        return count > 0 ? line : null;
    }

    bool Takes(int index, [NotNullWhen(true)] out Rect? child) =>
        (child = Object.ChildList[index].OwnRect) is not null && child.Object.Active;
}
