namespace Brassline.Desktop;

/// <summary>Draws the texts of the world, each as bold as it stands: one that gives way to a nearer number fades.</summary>
sealed class WorldTextPainter(QuadBatch quads, TextPainter texts)
{
    /// <summary>A text sorts as if this much nearer, so that neither its pane nor the flash of a hit covers it.</summary>
    const float Lead = 3;

    readonly List<Placed> placed = [];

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
            texts.Draw(one.Sheet, one.Text, one.PixelsPerUnit);
        }
        placed.Clear();
    }

    void Place(WorldText text, DrawList list, in Matrix4x4 toClip, float farClip)
    {
        CameraView view = list.View;
        var sheet = new Sheet(quads, text.Object.DrawMatrix, 1);
        if (text.Billboard) sheet = sheet with { Right = view.Right * sheet.Right.Length(), Up = view.Up * sheet.Up.Length() };
        sheet = sheet with { Origin = sheet.Origin + view.Up * text.Lift };
        Vector3 halfWidth = sheet.Right * (text.Size * text.Characters.Length / 2);
        if (text.Color.A <= 0 || text.Boldness <= 0
            || !view.Sees(sheet.Origin, halfWidth, sheet.Up * text.Size, Vector3.Zero, farClip)) return;

        Vector4 top = Vector4.Transform(sheet.Origin + view.Up * sheet.Up.Length(), toClip),
            middle = Vector4.Transform(sheet.Origin, toClip);
        float pixelsPerUnit = (top.Y - middle.Y) / middle.W * quads.Picture.Height / 2, clearness = list.Clearness(sheet.Origin);
        if (!(pixelsPerUnit * text.Size > 1) || clearness <= 0) return;

        float distance = view.DistanceTo(sheet.Origin);
        placed.Add(new Placed(text, sheet with { Alpha = clearness * text.Boldness }, distance, pixelsPerUnit));
    }

    readonly record struct Placed(WorldText Text, Sheet Sheet, float Distance, float PixelsPerUnit);
}
