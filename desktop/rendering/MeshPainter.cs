using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>Draws a list's meshes, each batch in one call, and keeps on the graphics card only those that are in use.</summary>
sealed unsafe class MeshPainter
{
    const int MostInstances = 512, IdleFramesKept = 900;
    const int CullCounterClockwise = 0, CullClockwise = 1;

    /// <summary>The share of its distance by which the ground is pushed away, which leaves it in place in the picture.</summary>
    const float GroundSetBack = 0.015f;

    /// <summary>
    /// A software renderer moves corners on this thread and fills pixels on others, but only once it is flushed. Flushing
    /// after so many triangles lets the two go on side by side, which saves a fifth of the frame.
    /// </summary>
    const int TrianglesPerFlush = 10_000;

    /// <summary>How far behind a camera without perspective the eye is taken to be.</summary>
    const float DistantEye = 1000;

    static readonly Shading[] Shadings = Enum.GetValues<Shading>();

    readonly ShaderProgram[] surfaces = Array.ConvertAll(Shadings, shading => Compile(shading.ToString().ToUpperInvariant()));
    readonly ShaderProgram hull = Compile("HULL");
    readonly Dictionary<Geometry, GpuGeometry> uploaded = [];
    readonly uint instanceBuffer = Rlgl.LoadVertexBuffer(null, MostInstances * sizeof(MeshInstance), true);
    readonly bool isSoftware = Gl.IsSoftware;
    int frame, unflushed;

    /// <summary>The ground comes last, so that its hidden pixels cost little.</summary>
    public void DrawSolid(DrawList list, float inkWidth)
    {
        Rlgl.DisableColorBlend();
        DrawPass(list, Shading.Toon, seeThrough: false);
        DrawPass(list, Shading.Unlit, seeThrough: false);
        Phases.End("surfaces");
        DrawPass(list, Shading.Toon, seeThrough: false, inkWidth);
        Phases.End("outlines");
        DrawPass(list, Shading.Ground, seeThrough: false);
        Flush();
        Phases.End("ground");
    }

    public void DrawSeeThrough(DrawList list)
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (Shading shading in Shadings) DrawPass(list, shading, seeThrough: true);
        Rlgl.EnableDepthMask();
    }

    public void EndFrame()
    {
        if (++frame % IdleFramesKept != 0) return;

        foreach ((Geometry geometry, GpuGeometry copy) in uploaded)
        {
            if (frame - copy.LastUsedFrame < IdleFramesKept) continue;

            copy.Dispose();
            uploaded.Remove(geometry);
        }
    }

    static ShaderProgram Compile(string variant) => new(MeshShaders.Vertex, MeshShaders.Fragment, variant);

    /// <param name="inkWidth">If given, the pass draws the outlines of its meshes instead of their surfaces.</param>
    void DrawPass(DrawList list, Shading shading, bool seeThrough, float? inkWidth = null)
    {
        bool outlines = inkWidth is not null;
        ShaderProgram shader = outlines ? hull : surfaces[(int)shading];
        bool? fogged = null;
        for (int i = 0; i < list.Batches.Count; i++)
        {
            MeshBatch batch = list.Batches[seeThrough ? list.Batches.Count - 1 - i : i];
            MeshStyle style = batch.Style;
            if (style.Shading != shading || style.SeeThrough != seeThrough || (outlines && !style.Outlined)) continue;

            if (fogged is null) Prepare(shader, list, inkWidth ?? 0);
            if (fogged != style.Fogged) SetFog(shader, list.FogRange(style.Fogged));
            fogged = style.Fogged;

            // In a left-handed world front faces come out clockwise. An outline shows the backs.
            Rlgl.SetCullFace(outlines == style.Mirrored ? CullCounterClockwise : CullClockwise);
            Draw(outlines ? style.Mesh.Hull! : style.Mesh.Surface, batch.Instances);
        }
        Rlgl.DisableVertexArray();
        Gl.Switch(Gl.FirstClipDistance, on: false);
    }

    static void Prepare(ShaderProgram shader, DrawList list, float inkWidth)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Gl.Switch(Gl.FirstClipDistance, on: true);

        CameraView view = list.View;
        shader.Use();
        shader.Set("toClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("gaze", view.Forward);
        shader.Set("viewpoint", view.IsOrthographic ? view.Eye - view.Forward * DistantEye : view.Eye);
        shader.Set("groundSetBack", view.IsOrthographic ? 0.5f / DistantEye : GroundSetBack);
        shader.Set("inkWidth", inkWidth);
        shader.Set("toSun", list.ToSun);
        shader.Set("sunTint", list.Sunlight.Rgb);
        shader.Set("horizon", list.Atmosphere.Horizon.Rgb);
        shader.Set("shadeTint", list.Atmosphere.Shade.Rgb);
        shader.Set("rimTint", list.Atmosphere.Rim.Rgb);
    }

    static void SetFog(ShaderProgram shader, (float Start, float End) range)
    {
        shader.Set("fogLine", range.Start < range.End ? new Vector2(range.Start, 1 / (range.End - range.Start)) : Vector2.Zero);
        shader.Set("farClip", range.End);
    }

    void Draw(Geometry geometry, ReadOnlySpan<MeshInstance> instances)
    {
        if (!uploaded.TryGetValue(geometry, out GpuGeometry? copy))
            uploaded[geometry] = copy = new GpuGeometry(geometry, instanceBuffer);
        copy.LastUsedFrame = frame;
        for (int first = 0; first < instances.Length; first += MostInstances)
        {
            int count = Math.Min(MostInstances, instances.Length - first);
            Gl.Refill(instanceBuffer, instances.Slice(first, count));
            copy.Draw(count);
        }
        unflushed += geometry.Indices.Length / 3 * instances.Length;
        if (unflushed >= TrianglesPerFlush) Flush();
    }

    void Flush()
    {
        if (isSoftware && unflushed > 0) Gl.Flush();
        unflushed = 0;
    }
}
