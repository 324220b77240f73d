namespace Brassline.Content;

/// <summary>
/// Grows its object with the camera's distance, up to a limit, so that the prize at the far end of a long block run still
/// reads as a weapon worth having; from near by it is its own size. Grown from far off it would rise under the top bar, so it
/// grows only as far as its top stays in sight below the bar, standing on its pedestal. From the far end of a very long run
/// that would leave it too small to want, so there it keeps a least size and sinks as far as it must. It measures the top of
/// its meshes only when told that they changed: walking them in every frame cost the menu, behind which the level waits.
/// </summary>
public sealed class Beckoning : Component
{
    /// <summary>Nearer than this the prize keeps its size; farther it grows in step, so that it looks as big as from here.</summary>
    const float NearDistance = 70;

    const float MostScale = 2.6f;

    /// <summary>From far off it is never smaller than this, even if it must sink to keep under the bar.</summary>
    const float LeastFarScale = 2.2f;

    /// <summary>The top of the weapon above the prize's foot, at its own size, until its meshes have been measured.</summary>
    const float GuessedTopHeight = 10;

    /// <summary>How far down the top bar reaches, with room for the camera's shake, in reference pixels.</summary>
    const float UnderTheBar = 250;

    float home, measuredTop;
    bool stale = true;

    /// <summary>What stands on it, or how, has changed: it measures its top again in its next frame.</summary>
    public void Remeasure() => stale = true;

    protected override void OnCreate() => home = Object.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        if (Camera.FindMain() is not { } camera) return;

        // Measured at its own size: its growing and sinking leave that as it is.
        if (stale) (measuredTop, stale) = (MeasuredTop(Object, Position.Y) / Object.Scale.Y, false);
        Vector3 foot = Position - Vector3.UnitY * (Object.LocalPosition.Y - home);
        float topHeight = measuredTop > 0 ? measuredTop : GuessedTopHeight;

        // The top's height on the screen grows about in step with the scale, from the foot.
        float limit = Screen.Size.Y - UnderTheBar, footShown = camera.WorldToScreen(foot).Y,
            ownSize = camera.WorldToScreen(foot + Vector3.UnitY * topHeight).Y - footShown,
            fits = ownSize > 0 ? (limit - footShown) / ownSize : MostScale,
            grown = Math.Clamp(camera.DistanceTo(Position) / NearDistance, 1, MostScale),
            scale = Math.Clamp(fits, MathF.Min(grown, LeastFarScale), grown);
        if (scale != Object.Scale.X) Object.Scale = new Vector3(scale);

        Vector3 highest = foot + Vector3.UnitY * (topHeight * scale);
        float shown = camera.WorldToScreen(highest).Y,
            perUnit = shown - camera.WorldToScreen(highest - Vector3.UnitY).Y, sink = 0;
        if (shown > limit && perUnit > 0) sink = (shown - limit) / perUnit;
        if (home - sink != Object.LocalPosition.Y) Object.LocalPosition = Object.LocalPosition with { Y = home - sink };
    }

    /// <summary>How far above that height the highest of the shown meshes reaches, in world units; 0 if none shows.</summary>
    static float MeasuredTop(SceneObject holder, float baseY)
    {
        float top = 0;
        if (!holder.Active) return top;

        if (holder.TryGet(out MeshView? view) && view is { Enabled: true, Mesh: { } mesh })
        {
            Matrix4x4 pose = holder.WorldMatrix;
            Vector3 half = mesh.Size / 2;
            float middle = Vector3.Transform(mesh.Centre, pose).Y,
                reach = MathF.Abs(pose.M12) * half.X + MathF.Abs(pose.M22) * half.Y + MathF.Abs(pose.M32) * half.Z;
            top = middle + reach - baseY;
        }
        // By index: a list behind its interface hands out a new enumerator.
        IReadOnlyList<SceneObject> children = holder.Children;
        for (int i = 0; i < children.Count; i++) top = MathF.Max(top, MeasuredTop(children[i], baseY));
        return top;
    }
}
