/*
 * Uploads a mesh's vertices and indices and records in a vertex array how the shader reads them,
 * together with the rows of an instance buffer that the caller owns. MeshPainter keeps one copy
 * for each geometry, refills the shared instance buffer before each Draw, and disposes copies that
 * stay idle. Draw sends the vertices again once the geometry's version has changed.
 */
using System.Buffers;
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>A geometry's copy on the graphics card, wired to the shared buffer of instances.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    const uint FirstInstanceAttribute = 3;

    readonly Geometry source;
    readonly uint array, vertexBuffer, indexBuffer;
    int version;

    public GpuGeometry(Geometry geometry, uint instanceBuffer)
    {
        (source, version) = (geometry, geometry.Version);
        // Bound before the rest, because the vertex array records the index buffer and the
        // attributes that are set up while it is bound.
        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        if (IsIndexed)
        {
            int count = geometry.Indices.Length;
            ushort[] indices = ArrayPool<ushort>.Shared.Rent(count);
            for (int i = 0; i < count; i++) indices[i] = (ushort)geometry.Indices[i];
            fixed (ushort* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, count * sizeof(ushort), false);
            ArrayPool<ushort>.Shared.Return(indices);
        }

        Vertex[] vertices = LaidOut();
        fixed (Vertex* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), version > 0);
        Describe(0, 3, Gl.Float, sizeof(Vertex), 0);
        Describe(1, 3, Gl.Float, sizeof(Vertex), sizeof(Vector3));
        Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), 2 * sizeof(Vector3));

        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (uint row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            // Each row of four floats takes an attribute of its own: row 4 goes to attribute 7 at
            // byte 64, the shader's tint. Divisor 1 steps it once per instance instead of once per
            // vertex.
            Describe(FirstInstanceAttribute + row, 4, Gl.Float, sizeof(MeshInstance), (int)row * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public int LastUsedFrame { get; set; }

    // The window library draws 16-bit indices only; a larger mesh repeats its vertices instead.
    bool IsIndexed => source.Vertices.Length <= ushort.MaxValue;

    /// <summary>Declares an attribute of the bound vertex buffer. Bytes are read as 0 to 1.</summary>
    public static void Describe(uint attribute, int components, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    public void Draw(int instances)
    {
        if (version != source.Version)
        {
            version = source.Version;
            Vertex[] vertices = LaidOut();
            // Overwrites in place: the buffer keeps the size it was created with, so a new version
            // must not lay out more vertices. Indices are not sent again.
            fixed (Vertex* data = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
        }

        Rlgl.EnableVertexArray(array);
        if (IsIndexed) Rlgl.DrawVertexArrayElementsInstanced(0, source.Indices.Length, null, instances);
        else Rlgl.DrawVertexArrayInstanced(0, source.Indices.Length, instances);
        Gl.DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>
    /// Without an index buffer, each index becomes a vertex: 0, 1, 2, 0, 2, 3 turns four vertices
    /// into six. Draw can therefore count indices either way.
    /// </summary>
    Vertex[] LaidOut() => IsIndexed ? source.Vertices : Array.ConvertAll(source.Indices, index => source.Vertices[index]);
}
