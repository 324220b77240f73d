namespace Brassline.Desktop;

/// <summary>Draws the texts of the world. One that lies behind a floating number fades, so that two never read as one.</summary>
sealed class WorldTextPainter(QuadBatch quads, TextPainter texts)
{
    /// <summary>A text sorts as if this much nearer, so that neither its pane nor the flash of a hit covers it.</summary>
    const float Lead = 3;

    /// <summary>A digit with its outline, in ems.</summary>
    const float DigitWidth = 0.66f, DigitHeight = 0.95f;

    /// <summary>A text is at its faintest once this share of the smaller of the two is overlapped.</summary>
    const float FullOverlap = 0.3f, Faintest = 0.08f;

    readonly List<Placed> placed = [];
    readonly List<Placed> floating = [];

    public void Draw(Camera camera, DrawList list)
    {
        Matrix4x4 toClip = list.View.WorldToClip;
        for (int i = 0; i < WorldText.All.Count; i++)
        {
            if (WorldText.All[i].Object.Layer.Overlaps(camera.Mask)) Place(WorldText.All[i], list, toClip, camera.Reach);
        }

        foreach (Placed one in placed)
        {
            quads.Group(one.Distance - Lead);
            texts.Draw(one.Sheet with { Alpha = one.Sheet.Alpha * Boldness(one) }, one.Text, one.PixelsPerUnit);
        }
        placed.Clear();
        floating.Clear();
    }

    static float Surface(Area area) => area.IsEmpty ? 0 : area.Size.X * area.Size.Y;

    void Place(WorldText text, DrawList list, in Matrix4x4 toClip, float farClip)
    {
        CameraView view = list.View;
        var sheet = new Sheet(quads, text.Object.DrawMatrix, 1);
        if (text.Billboard) sheet = sheet with { Right = view.Right * sheet.Right.Length(), Up = view.Up * sheet.Up.Length() };
        sheet = sheet with { Origin = sheet.Origin + view.Up * text.Lift };
        Vector3 halfWidth = sheet.Right * (text.Size * text.Characters.Length / 2);
        if (text.Color.A <= 0 || !view.Sees(sheet.Origin, halfWidth, sheet.Up * text.Size, Vector3.Zero, farClip)) return;

        Vector4 top = Vector4.Transform(sheet.Origin + view.Up * sheet.Up.Length(), toClip),
            middle = Vector4.Transform(sheet.Origin, toClip);
        float pixelsPerUnit = (top.Y - middle.Y) / middle.W * quads.Picture.Height / 2, clearness = list.Clearness(sheet.Origin);
        if (!(pixelsPerUnit * text.Size > 1) || clearness <= 0) return;

        Vector2 centre = new Vector2(middle.X * quads.Picture.Width, middle.Y * quads.Picture.Height) / (2 * middle.W);
        float width = MathF.Min(DigitWidth * text.Size * text.Characters.Length, text.MaxWidth);
        Vector2 half = new Vector2(width, DigitHeight * text.Size) * pixelsPerUnit / 2;
        var pixels = new Area(centre - half, centre + half);
        placed.Add(new Placed(text, sheet with { Alpha = clearness }, pixels, view.DistanceTo(sheet.Origin), pixelsPerUnit));
        if (text.Billboard) floating.Add(placed[^1]);
    }

    float Boldness(in Placed one)
    {
        float overlap = 0;
        foreach (Placed other in floating)
        {
            if (other.Distance < one.Distance - Lead && Surface(other.Pixels.Within(one.Pixels)) is > 0 and var shared)
                overlap = MathF.Max(overlap, shared / MathF.Min(Surface(one.Pixels), Surface(other.Pixels)));
        }
        return float.Lerp(1, Faintest, Numbers.Clamp01(overlap / FullOverlap));
    }

    /// <param name="Pixels">Roughly what it covers of the picture.</param>
    readonly record struct Placed(WorldText Text, Sheet Sheet, Area Pixels, float Distance, float PixelsPerUnit);
}
