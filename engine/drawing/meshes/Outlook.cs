using System.Buffers;

namespace Brassline.Engine;

/// <summary>
/// Finds the triangles of a model that some look along a cone of directions reaches: drawn with depth along each of many
/// directions with the meshes it is always drawn beside, those that come out in front at a sample somewhere. A software
/// renderer fills the others as well, before its depth test throws their pixels away. An outline's hull is swelled for each
/// look as the renderer swells it, and keeps the triangles whose backs come out in front of the surfaces somewhere.
/// </summary>
static class Outlook
{
    /// <summary>Directions spread over the cone; its rim gets a quarter as many more.</summary>
    const int Looks = 240;

    /// <summary>How far behind the nearest depth a triangle may still count as in front, in the model's units.</summary>
    const float DepthSlack = 2e-3f;

    /// <summary>A triangle that faces away by less than this is still asked: a look between two of ours may see it.</summary>
    const float Grazing = 0.05f;

    /// <summary>
    /// The indices of each surface's triangles that show somewhere, and of each hull's where the narrowing swells outlines: null
    /// for a hull that stays whole.
    /// </summary>
    /// <param name="offsets">Where each surface stands, in the axes that they share.</param>
    public static (int[][] Surfaces, int[]?[] Hulls) Seen(Geometry[] surfaces, Geometry?[] hulls, Vector3[] offsets, Narrowing how)
    {
        var faces = new Faces[surfaces.Length];
        var outlines = new Faces?[surfaces.Length];
        // Rented, as it is large: made anew for every model, it would fill the heap for large objects, which only a full
        // collection empties.
        float[] depths = [];
        try
        {
            for (int i = 0; i < surfaces.Length; i++)
            {
                faces[i] = new Faces(surfaces[i], offsets[i]);
                if (how.Outline is { } swell && hulls[i] is { } hull) outlines[i] = new Faces(hull, offsets[i], swell);
            }
            Look(how, faces, outlines, ref depths);
            return ([.. faces.Select(each => each.Kept())], [.. outlines.Select(each => each?.Kept())]);
        }
        finally
        {
            if (depths.Length > 0) ArrayPool<float>.Shared.Return(depths);
            foreach (Faces? each in faces) each?.Dispose();
            foreach (Faces? each in outlines) each?.Dispose();
        }
    }

    static void Look(Narrowing how, Faces[] faces, Faces?[] outlines, ref float[] depths)
    {
        foreach (Vector3 look in how.Sight.Spread(Looks))
        {
            Vector3 across = Vector3.Cross(look, MathF.Abs(look.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
            Vector3 up = Vector3.Cross(across, look);
            (Vector2 low, Vector2 high) = (new(float.MaxValue), new(float.MinValue));
            // A swelled hull reaches past its surface, where nothing lies in front of it: the grid takes that in too.
            foreach (Faces? each in outlines) each?.Swell(look);
            foreach (Faces? each in (IEnumerable<Faces?>)[.. faces, .. outlines])
            {
                if (each is null) continue;

                (Vector2 eachLow, Vector2 eachHigh) = each.Spread(across, up);
                (low, high) = (Vector2.Min(low, eachLow), Vector2.Max(high, eachHigh));
            }
            if (low.X > high.X) break;

            var grid = new Grid((int)((high.X - low.X) / how.Spacing) + 2, (int)((high.Y - low.Y) / how.Spacing) + 2);
            Fit(ref depths, grid.Width * grid.Height);
            Array.Fill(depths, float.PositiveInfinity, 0, grid.Width * grid.Height);
            foreach (Faces each in faces)
            {
                each.Place(across, up, look, low, how.Spacing);
                grid.Fill(each, look, depths);
            }
            foreach (Faces each in faces) Try(each, grid, look, depths, facing: 1);
            foreach (Faces? each in outlines)
            {
                if (each is null) continue;

                each.Place(across, up, look, low, how.Spacing);
                Try(each, grid, look, depths, facing: -1);
            }
        }
    }

    /// <summary>Marks the triangles not yet seen that come out in front here, of those that face the look, or for a hull away.</summary>
    static void Try(Faces faces, Grid grid, Vector3 look, float[] depths, int facing)
    {
        for (int t = 0; t < faces.Count; t++)
        {
            if (!faces.Seen[t] && facing * faces.Facing(t, look) < Grazing)
                faces.Seen[t] = grid.Cover(faces.Corner(t, 0), faces.Corner(t, 1), faces.Corner(t, 2), depths, write: false);
        }
    }

    static void Fit(ref float[] buffer, int length)
    {
        if (buffer.Length >= length) return;

        if (buffer.Length > 0) ArrayPool<float>.Shared.Return(buffer);
        buffer = ArrayPool<float>.Shared.Rent(length);
    }

    /// <summary>A geometry's triangles, with their corners placed along one look.</summary>
    sealed class Faces : IDisposable
    {
        readonly Geometry geometry;
        readonly OutlineSwell? swell;
        readonly Vector3[] rest, at, normals, placed;

        /// <param name="swell">For a hull: how the renderer swells it, which moves its corners with the look.</param>
        public Faces(Geometry geometry, Vector3 offset, OutlineSwell? swell = null)
        {
            (this.geometry, this.swell) = (geometry, swell);
            (Vertex[] vertices, int corners) = (geometry.Vertices, geometry.Vertices.Length);
            Count = geometry.Indices.Length / 3;
            (rest, at, placed) = (Rent<Vector3>(corners), Rent<Vector3>(corners), Rent<Vector3>(corners));
            for (int i = 0; i < corners; i++) rest[i] = at[i] = vertices[i].Position + offset;
            normals = Rent<Vector3>(Count);
            Turn();
            Seen = Rent<bool>(Count);
            Array.Clear(Seen, 0, Count);
        }

        public int Count { get; }
        public bool[] Seen { get; }

        public void Dispose()
        {
            foreach (Vector3[] rented in (ReadOnlySpan<Vector3[]>)[rest, at, normals, placed]) ArrayPool<Vector3>.Shared.Return(rented);
            ArrayPool<bool>.Shared.Return(Seen);
        }

        /// <summary>Moves a hull's corners to where the renderer swells them for this look, and turns its faces with them.</summary>
        public void Swell(Vector3 look)
        {
            Vertex[] vertices = geometry.Vertices;
            for (int i = 0; i < vertices.Length; i++) at[i] = rest[i] + swell!.Value.Offset(vertices[i].Normal, look);
            Turn();
        }

        /// <summary>Below zero for a triangle that faces the look.</summary>
        public float Facing(int triangle, Vector3 look) => Vector3.Dot(normals[triangle], look);

        public Vector3 Corner(int triangle, int corner) => placed[geometry.Indices[3 * triangle + corner]];

        /// <summary>The least and the most that its corners reach across the look and up it; the least is above the most for none.</summary>
        public (Vector2 Low, Vector2 High) Spread(Vector3 across, Vector3 up)
        {
            (Vector2 low, Vector2 high) = (new(float.MaxValue), new(float.MinValue));
            for (int i = 0; i < geometry.Vertices.Length; i++)
            {
                var flat = new Vector2(Vector3.Dot(at[i], across), Vector3.Dot(at[i], up));
                (low, high) = (Vector2.Min(low, flat), Vector2.Max(high, flat));
            }
            return (low, high);
        }

        /// <summary>In samples from the low corner, so that sample (x, y) lies at whole x and y, with depth along the look.</summary>
        public void Place(Vector3 across, Vector3 up, Vector3 look, Vector2 low, float spacing)
        {
            for (int i = 0; i < geometry.Vertices.Length; i++)
            {
                var flat = new Vector2(Vector3.Dot(at[i], across), Vector3.Dot(at[i], up));
                placed[i] = new((flat - low) / spacing, Vector3.Dot(at[i], look));
            }
        }

        void Turn()
        {
            int[] indices = geometry.Indices;
            for (int t = 0; t < Count; t++)
            {
                Vector3 a = at[indices[3 * t]], b = at[indices[3 * t + 1]], c = at[indices[3 * t + 2]];
                normals[t] = Vector3.Cross(b - a, c - a).Normalized;
            }
        }

        static T[] Rent<T>(int length) => ArrayPool<T>.Shared.Rent(length);

        public int[] Kept()
        {
            var kept = new int[3 * Seen.AsSpan(0, Count).Count(true)];
            int taken = 0;
            for (int t = 0; t < Count; t++)
            {
                if (!Seen[t]) continue;

                geometry.Indices.AsSpan(3 * t, 3).CopyTo(kept.AsSpan(taken));
                taken += 3;
            }
            return kept;
        }
    }

    readonly record struct Grid(int Width, int Height)
    {
        /// <summary>Lowers the depths to those of the faces that face the look.</summary>
        public void Fill(Faces faces, Vector3 look, float[] depths)
        {
            for (int t = 0; t < faces.Count; t++)
            {
                if (faces.Facing(t, look) < 0)
                    Cover(faces.Corner(t, 0), faces.Corner(t, 1), faces.Corner(t, 2), depths, write: true);
            }
        }

        /// <summary>
        /// Either lowers the depths to the triangle's where it covers a sample, or tells whether it comes out in front at one of
        /// them; one too small to cover any is asked at the sample nearest its middle.
        /// </summary>
        public bool Cover(Vector3 a, Vector3 b, Vector3 c, float[] depths, bool write)
        {
            float area = Edge(a, b, c.X, c.Y);
            int left = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.X, MathF.Min(b.X, c.X))));
            int right = Math.Min(Width - 1, (int)MathF.Floor(MathF.Max(a.X, MathF.Max(b.X, c.X))));
            int bottom = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
            int top = Math.Min(Height - 1, (int)MathF.Floor(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            bool covers = false;
            if (area != 0)
            {
                float inverse = 1 / area;
                for (int y = bottom; y <= top; y++)
                {
                    // Only the stretch of the row between the edges is tried, with a sample to spare either side.
                    (float from, float to) = (left, right);
                    Narrow(b, c, y, area, ref from, ref to);
                    Narrow(c, a, y, area, ref from, ref to);
                    Narrow(a, b, y, area, ref from, ref to);
                    int end = (int)MathF.Min(right, to + 1);
                    for (int x = (int)MathF.Max(left, from - 1); x <= end; x++)
                    {
                        float u = Edge(b, c, x, y) * inverse, v = Edge(c, a, x, y) * inverse, w = 1 - u - v;
                        if (u < 0 || v < 0 || w < 0) continue;

                        covers = true;
                        float depth = u * a.Z + v * b.Z + w * c.Z;
                        ref float nearest = ref depths[y * Width + x];
                        if (write) nearest = MathF.Min(nearest, depth);
                        else if (depth <= nearest + DepthSlack) return true;
                    }
                }
            }
            if (write || covers) return false;

            Vector3 middle = (a + b + c) / 3;
            int column = Math.Clamp((int)MathF.Round(middle.X), 0, Width - 1);
            int row = Math.Clamp((int)MathF.Round(middle.Y), 0, Height - 1);
            return middle.Z <= depths[row * Width + column] + DepthSlack;
        }

        /// <summary>Shortens the stretch of the row to where the point lies on the triangle's side of the edge from p to q.</summary>
        static void Narrow(Vector3 p, Vector3 q, int y, float area, ref float from, ref float to)
        {
            // Along the row the edge's share of the area changes sign where (q.Y − p.Y) · (x − p.X) = (q.X − p.X) · (y − p.Y),
            // and inside the triangle it has the sign of the whole area.
            float slope = q.Y - p.Y;
            if (slope == 0) return;

            float crossing = p.X + (q.X - p.X) * (y - p.Y) / slope;
            if (slope < 0 == area > 0) from = MathF.Max(from, MathF.Floor(crossing));
            else to = MathF.Min(to, MathF.Ceiling(crossing));
        }

        /// <summary>Twice the signed area of the triangle from p to q to the point.</summary>
        static float Edge(Vector3 p, Vector3 q, float x, float y) => (q.X - p.X) * (y - p.Y) - (q.Y - p.Y) * (x - p.X);
    }
}
