using Image = Brassline.Engine.Image;

namespace Brassline.Desktop;

/// <summary>
/// What each kind of thing on the screen adds to a <see cref="Fingerprint"/>: all that its picture depends on, as a piece
/// of its own with the rectangle it covers.
/// </summary>
static class PictureSources
{
    /// <summary>Reference pixels around a thing's box that outlines, glows and the edge filter may reach.</summary>
    public const float WorldMargin = 12, InterfaceMargin = 48;

    /// <summary>A digit with its outline, in ems, as the world's texts are laid out.</summary>
    const float DigitWidth = 0.7f, DigitHeight = 1.1f;

    static int insets;

    /// <summary>The camera's view, then each visual's meshes and quads.</summary>
    public static void Add(this Fingerprint print, Camera camera, DrawList list)
    {
        print.Begin(camera);
        print.Add(list.View.WorldToClip);
        print.Add(list.View.Eye);
        print.AddThing(list.Atmosphere);
        print.Add((list.ToSun, list.Sunlight, camera.InkWidth, camera.Clear));
        print.End(Area.WholeScreen);

        Matrix4x4 toClip = list.View.WorldToClip;
        ReadOnlySpan<(MeshBatch Batch, MeshInstance Instance)> added = list.Added;
        // Each copy is a piece of its own, so that one that moves does not make its visual's others count as changed.
        foreach (VisualSpan span in list.Spans)
        {
            for (int i = span.FirstMesh; i < span.FirstMesh + span.Meshes; i++)
            {
                (MeshBatch batch, MeshInstance instance) = added[i];
                MeshStyle style = batch.Style;
                print.Begin(span.Visual);
                print.AddThing(style.Mesh);
                print.Add((style.Mesh.Surface.Version, style.Mesh.Hull?.Version ?? -1, style.Shading));
                print.Add((style.Outlined, style.Fogged, style.SeeThrough, style.Mirrored));
                print.Add(instance);
                print.End(Outset(ScreenBounds.Of(toClip, style.Mesh, instance.Pose), WorldMargin));
            }
            for (int i = span.FirstQuad; i < span.FirstQuad + span.Quads; i++)
            {
                Quad quad = list.Quads[i];
                print.Begin(span.Visual);
                print.AddThing(quad.Sprite);
                print.Add((quad.Centre, quad.HalfWidth, quad.HalfHeight));
                print.Add((quad.Pass, quad.Colour, quad.Scroll));
                print.End(Outset(ScreenBounds.Of(toClip, quad), WorldMargin));
            }
        }
    }

    public static void Add(this Fingerprint print, WorldText text, in CameraView view)
    {
        print.Begin(text);
        print.Add(text.Characters);
        print.Add(text.Object.DrawMatrix);
        print.Add((text.Style, text.Color, text.Align));
        print.Add((text.Size, text.MaxWidth, text.Billboard, text.Lift, text.Boldness));

        Matrix4x4 pose = text.Object.DrawMatrix;
        pose.Translation += view.Up * text.Lift;
        (Vector3 right, Vector3 up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        if (text.Billboard) (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        float width = MathF.Min(DigitWidth * text.Size * Math.Max(text.Characters.Length, 1), text.MaxWidth);
        Area bounds = ScreenBounds.Of(view.WorldToClip, pose.Translation, right * width, up * (DigitHeight * text.Size), Vector3.Zero);
        print.End(Outset(bounds, WorldMargin));
    }

    /// <summary>A component of the interface. Those in the world or before a camera cover the whole picture.</summary>
    /// <returns>What it covers of the screen, in reference pixels.</returns>
    public static Area Add(this Fingerprint print, in Shown shown, bool inWorld = false)
    {
        if (shown.Alpha <= 0 || shown.Component is not (Image or Label or Viewport)) return default;

        print.Begin(shown.Component);
        print.Add((shown.Alpha, shown.Greyed, shown.Clip, shown.Rect.Local));
        print.Add(shown.Rect.Object.DrawMatrix);
        Area bounds = inWorld ? Area.WholeScreen : Outset(shown.Rect.OnScreen, InterfaceMargin);
        switch (shown.Component)
        {
            case Image image:
                print.AddThing(image.Sprite);
                print.Add((image.Color, image.Fill, image.FillMode, image.Offset, image.Greyed));
                break;
            case Label label:
                print.Add(label.Characters);
                print.Add((label.Style, label.Color, label.Align, label.Wraps, label.ArchRadius));
                break;
            default:
                // What an inset camera sees is not gathered: it is drawn afresh in every frame, but only within its rectangle.
                print.Add(++insets);
                break;
        }
        print.End(bounds);
        return bounds;
    }

    static Area Outset(Area area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));
}
