namespace Brassline.Engine;

/// <summary>What solid things stand between a camera and the world behind them, for whoever plays without eyes.</summary>
public static class Sightlines
{
    /// <summary>
    /// How far along the ray through a point of the screen the first opaque mesh is met; infinity if none is. Ground meshes
    /// lie under everything and are not asked.
    /// </summary>
    public static float Nearest(Camera camera, Vector2 screenPoint)
    {
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(screenPoint);
        float nearest = float.PositiveInfinity;
        foreach (Visual visual in Visual.Live)
        {
            if (visual is not MeshView { Mesh: { } mesh, Color.A: >= 1, Shading: Shading.Toon or Shading.Unlit } view
                || !view.Object.Layer.Overlaps(camera.Mask)
                || !Matrix4x4.Invert(view.Object.WorldMatrix, out Matrix4x4 toLocal))
                continue;

            Vector3 from = Vector3.Transform(origin, toLocal), along = Vector3.TransformNormal(direction, toLocal);
            if (Enters(from, along, mesh.Low, mesh.High) is { } entry && entry < nearest)
                nearest = FirstHit(mesh.Surface, from, along, nearest);
        }
        return nearest;
    }

    /// <summary>Where the ray enters the box, if it meets it at all ahead of its origin.</summary>
    static float? Enters(Vector3 from, Vector3 along, Vector3 low, Vector3 high)
    {
        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis], step = along[axis];
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < low[axis] || start > high[axis]) return null;
                continue;
            }
            float near = (low[axis] - start) / step, far = (high[axis] - start) / step;
            if (near > far) (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave) return null;
        }
        return enter;
    }

    static float FirstHit(Geometry surface, Vector3 from, Vector3 along, float nearest)
    {
        Vertex[] vertices = surface.Vertices;
        int[] indices = surface.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position, ab = vertices[indices[i + 1]].Position - a,
                ac = vertices[indices[i + 2]].Position - a;
            Vector3 p = Vector3.Cross(along, ac);
            float determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-12f) continue;

            Vector3 s = (from - a) / determinant;
            float u = Vector3.Dot(s, p);
            if (u < 0 || u > 1) continue;

            Vector3 q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(along, q);
            if (v < 0 || u + v > 1) continue;

            float t = Vector3.Dot(ac, q);
            if (t > 0 && t < nearest) nearest = t;
        }
        return nearest;
    }
}
