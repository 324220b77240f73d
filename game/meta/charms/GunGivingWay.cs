namespace Brassline.Game;

/// <summary>
/// Shrinks the weapon's display on the menu, the gun with the posts it rests on, towards the butt while the waiting charm's
/// card stands in front of its muzzle, so that the card hides none of the gun: a long gun gives more way than a short one,
/// and each grows back once the card goes.
/// </summary>
public sealed class GunGivingWay : Component
{
    const float Briskness = 8, Gap = 16, Smallest = 0.55f;

    /// <summary>The posts under the gun, which shrink with it.</summary>
    public required SceneObject Posts { get; init; }

    /// <summary>A point on the top of the stand, in the display's space; the display shrinks about the stand's top.</summary>
    public required Vector3 Footing { get; init; }

    readonly List<MeshView> views = [];
    readonly List<Area> parts = [];

    float scale = 1, butt, measured = 1;

    // What the goal was last measured for: the card, the view, the display's place and each part's mesh and pose.
    int measuredFor;

    protected override void OnLateFrame()
    {
        float goal = Goal();
        scale = MathF.Abs(goal - scale) < 0.001f ? goal : float.Lerp(goal, scale, MathF.Exp(-Briskness * Time.RealDelta));
        Vector3 place = (Footing with { X = butt }) * (1 - scale);
        if (Object.Scale.X == scale && Object.LocalPosition == place) return;

        foreach (SceneObject part in (ReadOnlySpan<SceneObject>)[Object, Posts])
        {
            part.Scale = new Vector3(scale);
            part.LocalPosition = place;
        }
    }

    /// <summary>The largest size at which no part of the gun comes near the card; whole while no card shows.</summary>
    float Goal()
    {
        if (MergeCharm.Current is not { Place: { } card } || Camera.FindMain() is not { } camera
            || WeaponManager.Current?.GetCurrentWeapon() is not { } weapon || Object.Parent is not { } holder
            || !Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toOwn))
            return 1;

        // Measured as the gun stands at its full size, so that the goal does not chase itself; and measured again only once
        // something it depends on has changed, not in every frame that the card shows.
        Matrix4x4 toClip = camera.DrawnView().WorldToClip, full = holder.WorldMatrix;
        HashCode signature = new();
        signature.Add(card);
        signature.Add(toClip);
        signature.Add(full);
        views.Clear();
        foreach (MeshView view in weapon.Object.AllBelow(views))
        {
            if (view is not { Mesh: { } mesh, Enabled: true, Object.IsActiveInTree: true }) continue;

            signature.Add(mesh);
            signature.Add(view.Object.WorldMatrix * toOwn);
        }
        if (signature.ToHashCode() is var key && key == measuredFor) return measured;

        measuredFor = key;
        return measured = Measure(card, camera, toOwn, toClip, full);
    }

    float Measure(Area card, Camera camera, Matrix4x4 toOwn, Matrix4x4 toClip, Matrix4x4 full)
    {
        float low = float.MaxValue;
        parts.Clear();
        foreach (MeshView view in views)
        {
            if (view is not { Mesh: { } mesh, Enabled: true, Object.IsActiveInTree: true }) continue;

            Matrix4x4 own = view.Object.WorldMatrix * toOwn;
            for (int corner = 0; corner < 8; corner++)
                low = MathF.Min(low, Vector3.Transform(Corner(mesh, corner), own).X);
            parts.Add(ScreenBounds.Of(toClip, mesh, own * full));
        }
        if (parts.Count == 0) return 1;

        butt = low;
        Vector2 pivot = camera.WorldToScreen(Vector3.Transform(Footing with { X = butt }, full));
        Area kept = card.Outset(new Edges(Gap, Gap));
        if (!Meets(kept, pivot, 1)) return 1;

        // Shrinking draws every part towards the butt's foot, away from the card.
        float fits = Smallest, meets = 1;
        for (int step = 0; step < 10; step++)
        {
            float middle = (fits + meets) / 2;
            if (Meets(kept, pivot, middle)) meets = middle;
            else fits = middle;
        }
        return fits;
    }

    bool Meets(Area card, Vector2 pivot, float size)
    {
        foreach (Area part in parts)
        {
            if (ScreenBounds.Overlap(new Area(pivot + (part.Min - pivot) * size, pivot + (part.Max - pivot) * size), card))
                return true;
        }
        return false;
    }

    static Vector3 Corner(Mesh mesh, int corner) => new(
        (corner & 1) == 0 ? mesh.Low.X : mesh.High.X,
        (corner & 2) == 0 ? mesh.Low.Y : mesh.High.Y,
        (corner & 4) == 0 ? mesh.Low.Z : mesh.High.Z);
}
