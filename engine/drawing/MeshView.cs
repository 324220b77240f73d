namespace Brassline.Engine;

public enum Shading
{
    /// <summary>Banded light, rim and glint.</summary>
    Toon,

    /// <summary>Unlit, and set back so that outlines and decals survive where they touch it. The cheapest to draw.</summary>
    Ground,

    /// <summary>Its paint as it is.</summary>
    Unlit,

    /// <summary>A see-through ghost in the tint's colour, bright at its edges.</summary>
    Hologram,
}

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh? mesh = null) : Visual, ITinted
{
    float blinkEnd, blinkSeconds = 1;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies the paint. Less than full opacity makes the mesh see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the lit paint, as thickly as its alpha says.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    public Shading Shading { get; set; }

    public bool Outlined { get; set; } = true;

    public bool Fogged { get; set; } = true;

    /// <summary>For a belt: the mesh keeps sliding by this local offset, its pattern's period, and jumping back.</summary>
    public Vector3 ScrollPeriod { get; set; }

    /// <summary>Periods a second.</summary>
    public float ScrollRate { get; set; }

    /// <summary>Without a rate, how far the mesh has slid, in periods: for a belt that its owner moves and stops.</summary>
    public float Scrolled { get; set; }

    /// <summary>Lights up white and fades back: the answer to a hit.</summary>
    public void Flash(float seconds = 0.12f) => (blinkEnd, blinkSeconds) = (Time.Now + seconds, seconds);

    protected internal override void Draw(DrawList list)
    {
        const float flashStrength = 0.65f;
        if (Mesh is null) return;

        Matrix4x4 pose = Object.DrawMatrix;
        float scrolled = ScrollRate != 0 ? Numbers.Fraction(Time.Elapsed * ScrollRate) : Numbers.Fraction(Scrolled);
        if (scrolled != 0) pose.Translation = Vector3.Transform(ScrollPeriod * scrolled, pose);
        float flash = (blinkEnd - Time.Now) / blinkSeconds;
        Color overlay = flash > 0 ? Color.White.WithAlpha(flash * flashStrength) : Overlay;
        list.Add(Mesh, pose, Color, overlay, Shading, Outlined, Fogged);
    }
}

public sealed partial class SceneObject
{
    public SceneObject Mesh(Mesh? mesh, Color? tint = null, bool outlined = true, Shading shading = Shading.Toon) =>
        Mesh(mesh, out _, tint, outlined, shading);

    public SceneObject Mesh(
        Mesh? mesh, out MeshView view, Color? tint = null, bool outlined = true, Shading shading = Shading.Toon) =>
        Add(new MeshView(mesh) { Color = tint ?? Color.White, Outlined = outlined, Shading = shading }, out view);
}
