namespace Brassline.Engine;

/// <summary>
/// Finds the triangles of a model that lie wholly inside one of its closed, convex shapes, where no view can reach them. A
/// software renderer still fills every such triangle before its depth test throws the pixels away.
/// </summary>
static class Burial
{
    /// <summary>How far inside every face of the other shape a corner must lie, in the model's units.</summary>
    const float Depth = 1e-3f;

    /// <summary>How far out of its own faces a corner of a convex shape may stray, for rounding.</summary>
    const float Slack = 1e-4f;

    const float WeldsPerUnit = 2000, PlaneSteps = 1e5f;

    /// <summary>The indices of the triangles that some other shape does not enclose.</summary>
    /// <param name="shapes">Runs of <paramref name="indices"/>, one for each shape.</param>
    public static int[] Unburied(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices, IReadOnlyList<(int First, int Count)> shapes)
    {
        var solids = new List<Solid>();
        for (int s = 0; s < shapes.Count; s++)
        {
            if (Solid.Of(vertices, indices, shapes[s], s) is { } solid) solids.Add(solid);
        }

        var kept = new List<int>(indices.Count);
        for (int s = 0; s < shapes.Count; s++)
        {
            (int first, int count) = shapes[s];
            for (int i = first; i < first + count; i += 3)
            {
                Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
                if (!Sunk(solids, s, a, b, c)) kept.AddRange(indices[i], indices[i + 1], indices[i + 2]);
            }
        }
        return [.. kept];
    }

    static bool Sunk(List<Solid> solids, int shape, Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (Solid solid in solids)
        {
            if (solid.Shape != shape && solid.Encloses(a) && solid.Encloses(b) && solid.Encloses(c)) return true;
        }
        return false;
    }

    sealed class Solid(int shape, Vector3 low, Vector3 high, List<(Vector3 Normal, float Offset)> faces)
    {
        public int Shape => shape;

        public bool Encloses(Vector3 point)
        {
            if (Vector3.Min(point, low) != low || Vector3.Max(point, high) != high) return false;

            foreach ((Vector3 normal, float offset) in faces)
            {
                if (Vector3.Dot(normal, point) - offset > -Depth) return false;
            }
            return true;
        }

        /// <summary>The shape as a solid, if it is closed and convex with its triangles facing outwards.</summary>
        public static Solid? Of(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices, (int First, int Count) run, int shape)
        {
            (int first, int count) = run;
            if (count < 12) return null;

            // Every edge of a closed surface is shared by exactly two of its triangles, once in each direction.
            var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
            var corners = new Dictionary<(int, int, int), Vector3>();
            var planes = new HashSet<(int, int, int, int)>();
            var faces = new List<(Vector3, float)>(count / 3);
            (Vector3 low, Vector3 high) = (new(float.MaxValue), new(float.MinValue));
            float volume = 0;
            for (int i = first; i < first + count; i += 3)
            {
                Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
                (low, high) = (Vector3.Min(low, Vector3.Min(a, Vector3.Min(b, c))), Vector3.Max(high, Vector3.Max(a, Vector3.Max(b, c))));
                volume += Vector3.Dot(a, Vector3.Cross(b, c));
                Vector3 normal = Vector3.Cross(b - a, c - a);
                if (normal.LengthSquared() < 1e-14f) return null;

                normal = Vector3.Normalize(normal);
                float offset = Vector3.Dot(normal, a);
                // The flat faces of a shape are made of many triangles; one plane for each will do.
                Vector3 key = Vector3.Round(normal * PlaneSteps);
                if (planes.Add(((int)key.X, (int)key.Y, (int)key.Z, (int)MathF.Round(offset * PlaneSteps)))) faces.Add((normal, offset));
                foreach ((Vector3 from, Vector3 to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
                {
                    (var p, var q) = (Weld(from), Weld(to));
                    if (p == q) return null;

                    edges[(p, q)] = edges.GetValueOrDefault((p, q)) + 1;
                    corners[p] = from;
                }
            }
            if (volume <= 0) return null;

            foreach (((var p, var q), int times) in edges)
            {
                if (times != 1 || edges.GetValueOrDefault((q, p)) != 1) return null;
            }
            foreach (Vector3 corner in corners.Values)
            {
                foreach ((Vector3 normal, float offset) in faces)
                {
                    if (Vector3.Dot(normal, corner) - offset > Slack) return null;
                }
            }
            return new Solid(shape, low, high, faces);
        }

        static (int, int, int) Weld(Vector3 point)
        {
            Vector3 spot = Vector3.Round(point * WeldsPerUnit);
            return ((int)spot.X, (int)spot.Y, (int)spot.Z);
        }
    }
}
