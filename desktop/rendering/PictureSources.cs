using Image = Brassline.Engine.Image;

namespace Brassline.Desktop;

/// <summary>What each kind of thing on the screen adds to a <see cref="Fingerprint"/>: all that its picture depends on.</summary>
static class PictureSources
{
    static int insets;

    public static void Add(this Fingerprint print, DrawList list)
    {
        print.Add(list.View.WorldToClip);
        print.Add(list.View.Eye);
        print.AddThing(list.Atmosphere);
        print.Add(list.ToSun);
        print.Add(list.Sunlight);
        foreach (MeshBatch batch in list.Batches)
        {
            MeshStyle style = batch.Style;
            print.AddThing(style.Mesh);
            print.Add(style.Mesh.Surface.Version);
            print.Add(style.Mesh.Hull?.Version ?? -1);
            print.Add(style.Shading);
            print.Add((style.Outlined, style.Fogged, style.SeeThrough, style.Mirrored));
            print.Add<MeshInstance>(batch.Instances.AsSpan());
        }
        foreach (Quad quad in list.Quads)
        {
            print.AddThing(quad.Sprite);
            print.Add((quad.Centre, quad.HalfWidth, quad.HalfHeight));
            print.Add((quad.Pass, quad.Colour, quad.Scroll));
        }
    }

    public static void Add(this Fingerprint print, WorldText text)
    {
        print.AddThing(text);
        print.Add(text.Characters);
        print.Add(text.Object.DrawMatrix);
        print.Add((text.Style, text.Color, text.Align));
        print.Add((text.Size, text.MaxWidth, text.Billboard));
    }

    public static void Add(this Fingerprint print, in Shown shown)
    {
        if (shown.Alpha <= 0 || shown.Component is not (Image or Label or Viewport)) return;

        print.AddThing(shown.Component);
        print.Add((shown.Alpha, shown.Greyed, shown.Clip, shown.Rect.Local));
        print.Add(shown.Rect.Object.DrawMatrix);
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
                print.Add(++insets); // What an inset camera sees is not gathered: it is drawn afresh in every frame.
                break;
        }
    }
}
