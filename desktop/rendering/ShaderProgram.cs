/*
 * Compiles a pair of shader sources under one variant and sets the uniforms of the result by name.
 * A uniform goes to whichever program is in use, so Use comes before Set. Each Set finds its place
 * through Locate, which asks for it once per name.
 */
using Raylib_cs;

namespace Brassline.Desktop;

/// <summary>A compiled shader and its uniforms, which can be set while it is in use.</summary>
sealed unsafe class ShaderProgram
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment, string variant = "PLAIN")
    {
        string header = $"#version 330\n#define {variant}\n";
        shader = Raylib.LoadShaderFromMemory(header + vertex, header + fragment);
        // raylib answers a failed compile with its default shader instead of an error, so the id
        // is what tells.
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new LaunchException("The graphics driver does not support OpenGL 3.3.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    /// <summary>The shader multiplies as System.Numerics does: vector first.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    /// <summary>
    /// A name that the shader lacks is remembered too, as -1, which OpenGL ignores when it is set.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
