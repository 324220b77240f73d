using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brassline.Desktop;

/// <param name="Colour">Premultiplied, as <see cref="Engine.Color.Packed"/>. Without alpha it adds light.</param>
readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Colour);

/// <summary>Draws textured quads with premultiplied alpha, in one call for each run that shares a texture.</summary>
sealed unsafe class QuadBatch
{
    const int Capacity = 4096;

    // Without centroid, multisampling reads past a quad's edge into its neighbour on the atlas.
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerTint;
        uniform mat4 toClip;
        centroid out vec2 uv;
        out vec4 tint;

        void main() {
            uv = cornerUv;
            tint = cornerTint;
            gl_Position = vec4(position, 1) * toClip;
        }
        """;

    const string FragmentShader = """
        centroid in vec2 uv;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 pixel;

        void main() { pixel = texture(picture, uv) * tint; }
        """;

    static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    readonly ShaderProgram shader = new(VertexShader, FragmentShader);
    readonly List<QuadCorner> corners = new(Capacity * 4);
    readonly List<Entry> entries = new(Capacity);
    readonly QuadCorner[] staged = new QuadCorner[Capacity * 4];
    readonly uint array, buffer;
    Matrix4x4 toClip;
    PixelArea? limit;
    float distance;
    bool depthTested, grouped;

    public QuadBatch()
    {
        ushort[] pattern = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        fixed (ushort* data = indices) Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        buffer = Rlgl.LoadVertexBuffer(null, staged.Length * sizeof(QuadCorner), true);
        GpuGeometry.Describe(0, 3, Gl.Float, sizeof(QuadCorner), 0);
        GpuGeometry.Describe(1, 2, Gl.Float, sizeof(QuadCorner), sizeof(Vector3));
        GpuGeometry.Describe(2, 4, Gl.UnsignedByte, sizeof(QuadCorner), sizeof(Vector3) + sizeof(Vector2));
        Rlgl.DisableVertexArray();
    }

    /// <summary>Where the picture lies in the target being drawn to.</summary>
    public PixelArea Picture { get; private set; }

    /// <summary>Directs all drawing, meshes too, to this part of the target.</summary>
    public void Aim(PixelArea picture)
    {
        Flush();
        Picture = picture;
        Rlgl.Viewport(picture.X, picture.Y, picture.Width, picture.Height);
    }

    /// <summary>What follows is in reference pixels from the bottom left, over everything drawn so far.</summary>
    public void BeginScreen() => Begin(ScreenToClip, depthTest: false);

    public void Begin(in Matrix4x4 worldToClip, bool depthTest)
    {
        Flush();
        (toClip, depthTested) = (worldToClip, depthTest);
    }

    /// <summary>The quads that follow lie this far away. Groups are drawn from far to near, each in its own order.</summary>
    public void Group(float distanceAhead) => (distance, grouped) = (distanceAhead, true);

    /// <summary>Confines what follows to a rectangle of the picture, in reference pixels.</summary>
    public void Clip(Vector2 low, Vector2 high) => Clip(Picture.Part(low, high));

    public void Clip(PixelArea area)
    {
        Flush();
        if (limit is { } bound) area = area.Within(bound);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    public void Unclip()
    {
        Flush();
        if (limit is { } bound) Clip(bound);
        else Rlgl.DisableScissorTest();
    }

    /// <summary>The part of the target that all is confined to, if only a part.</summary>
    public PixelArea? Limited => limit;

    /// <summary>Confines all that follows, clearing too, to a part of the target, whatever is clipped within it.</summary>
    public void Limit(PixelArea? area)
    {
        limit = null;
        if (area is { } bound) Clip(bound);
        else Unclip();
        limit = area;
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Add(uint texture, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        entries.Add(new Entry(distance, corners.Count, texture));
        corners.AddRange(a, b, c, d);
    }

    /// <summary>A parallelogram from its bottom left corner and its two edges.</summary>
    public void Add(
        uint texture, Vector3 corner, Vector3 width, Vector3 height, Vector2 uvTopLeft, Vector2 uvBottomRight, uint colour) =>
        Add(texture,
            new(corner, new(uvTopLeft.X, uvBottomRight.Y), colour), new(corner + width, uvBottomRight, colour),
            new(corner + width + height, new(uvBottomRight.X, uvTopLeft.Y), colour), new(corner + height, uvTopLeft, colour));

    public void Flush() => Flush(shader, blend: true);

    /// <summary>Draws what has gathered with another fragment shader, or without blending.</summary>
    public void Flush(ShaderProgram? with, bool blend)
    {
        if (entries.Count > 0) Draw(with ?? shader, blend);
        entries.Clear();
        corners.Clear();
        (distance, grouped) = (0, false);
    }

    public static ShaderProgram Filter(string fragmentShader, string variant = "PLAIN") => new(VertexShader, fragmentShader, variant);

    void Draw(ShaderProgram with, bool blend)
    {
        if (grouped) entries.Sort(FarFirst);

        with.Use();
        with.Set("toClip", toClip);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (depthTested) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        if (blend) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();

        Rlgl.EnableVertexArray(array);
        int count = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            CollectionsMarshal.AsSpan(corners).Slice(entries[i].First, 4).CopyTo(staged.AsSpan(4 * count++));
            if (count < Capacity && i + 1 < entries.Count && entries[i + 1].Texture == entries[i].Texture) continue;

            Gl.Refill<QuadCorner>(buffer, staged.AsSpan(0, count * 4));
            Rlgl.EnableTexture(entries[i].Texture);
            Rlgl.DrawVertexArrayElements(0, count * 6, null);
            Gl.DrawCalls++;
            count = 0;
        }
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Sorts as many entries as a busy frame groups: the sort is generic code over an entry, and would otherwise be compiled
    /// when a frame first groups more than sixteen quads, in the middle of a run. Any thread may do it.
    /// </summary>
    internal static void CompileSort()
    {
        List<Entry> some = [];
        for (int i = 0; i < 40; i++) some.Add(new Entry(i % 7, 4 * i, (uint)(i % 3)));
        some.Sort(FarFirst);
    }

    static readonly Comparison<Entry> FarFirst =
        static (a, b) => a.Distance == b.Distance ? a.First - b.First : b.Distance.CompareTo(a.Distance);

    readonly record struct Entry(float Distance, int First, uint Texture);
}
