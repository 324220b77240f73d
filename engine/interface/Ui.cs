namespace Brassline.Engine;

/// <summary>
/// Builds the pieces of a screen, each a dormant object with a <see cref="Rect"/>. Place them with <c>At</c>, <c>Pin</c> and
/// <c>Stretched</c>, nest them with <c>Child</c> and <c>With</c>. Lengths are reference pixels.
/// </summary>
public static partial class Ui
{
    const float LineHeight = 1.3f, WidestLabel = 1000;

    /// <summary>An overlay canvas over the whole screen; inside another canvas, a branch with its own sorting order.</summary>
    public static SceneObject Canvas(string name, int sortingOrder = 0) =>
        Node(name, Screen.Width, Screen.Height).Add(new Canvas { SortingOrder = sortingOrder });

    /// <summary>A canvas that fills a camera's picture from a distance, behind whatever is nearer.</summary>
    public static SceneObject CameraCanvas(string name, float distance, Camera? camera = null) =>
        Node(name, Screen.Width, Screen.Height)
            .Add(new Canvas { Space = CanvasSpace.Camera, Camera = camera, Distance = distance });

    /// <summary>A canvas that stands in the world, so many pixels to the unit.</summary>
    public static SceneObject WorldCanvas(string name, float width, float height, float pixelsPerUnit = 100) =>
        Node(name, width, height).Scaled(1 / pixelsPerUnit).Add(new Canvas { Space = CanvasSpace.World });

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(string name, float width = 0, float height = 0) =>
        new SceneObject(name).Add(new Rect { Size = new Vector2(width, height) });

    /// <summary>An empty rectangle that fills its parent, with a <see cref="Group"/> to fade it by.</summary>
    public static SceneObject Page(string name) => Node(name).Stretched().Add(new Group());

    /// <summary>A sprite at its natural size.</summary>
    public static SceneObject Image(Sprite sprite, Color? color = null)
    {
        Vector2 size = sprite.Size - sprite.Overhang.Total;
        return Node("image", size.X, size.Y).Add(new Image { Sprite = sprite, Color = color ?? Color.White });
    }

    public static SceneObject Icon(string name, float size) => Image(Sprite.Icon(name)).Sized(size, size).Named($"{name}-icon");

    /// <summary>A flat colour that fills its parent.</summary>
    public static SceneObject Fill(Color color) => Image(Sprite.Solid, color).Stretched();

    /// <summary>One line that shrinks to the width. It stands on the point it is aligned to: its left end for a start.</summary>
    public static SceneObject Label(Words words, TextStyle? style = null, float width = WidestLabel, Align align = Align.Centre)
    {
        var label = new Label { Style = style ?? TextStyle.Label, Align = align };
        label.Show(words);
        return Node("label", width, label.Style.Size * LineHeight).Pivoted(new Vector2((int)align / 2f, 0.5f)).Add(label);
    }

    /// <summary>Text that wraps, and then shrinks, to fit a box.</summary>
    public static SceneObject Paragraph(Words words, TextStyle style, float width, float height, Align align = Align.Centre)
    {
        SceneObject paragraph = Label(words, style, width, align).Sized(width, height);
        paragraph.Get<Label>().Wraps = true;
        return paragraph;
    }

    /// <summary>What an inset camera sees, over whatever lies behind the rectangle.</summary>
    public static SceneObject View(Camera camera, float width, float height) =>
        Node("view", width, height).Add(new Viewport { Camera = camera });

    /// <summary>An invisible button.</summary>
    public static SceneObject Hotspot(string name, float width = 0, float height = 0) =>
        Node(name, width, height).Add(new Button());

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> items) => Grid(Layout.Row, gap, items).Named("row");

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> items) =>
        Grid(Layout.Column, gap, items).Named("column");

    public static SceneObject Grid(int columns, float gap, params IEnumerable<SceneObject> items) =>
        Node("grid").Add(new Layout { Columns = columns, Gap = new Vector2(gap) }).With(items);

    /// <summary>A window onto a larger content, such as a column.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content, bool sideways = false)
    {
        Vector2 start = sideways ? Anchor.Left : Anchor.Top;
        return Node(name, width, height).Child(content.Pin(start).Pivoted(start))
            .Add(new Mask()).Add(new ScrollView { Content = content.Rect, Sideways = sideways });
    }
}
