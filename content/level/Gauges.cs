using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The numbers and bars that show how much a thing can still take.</summary>
public static class Gauges
{
    const float BarHeight = 0.6f;

    static Mesh Trough => field ??= Mesh.Build(toy => toy.Details(() => toy.Box(Ink, default, V(1, 1, 0.1f), 0)));

    static Mesh Filling => field ??= Mesh.Build(toy => toy.Details(() => toy.Box(White, V(0.5f, 0, 0), V(1, 1, 0.1f), 0)));

    /// <summary>A number that floats and faces the camera.</summary>
    public static SceneObject Floating(TextStyle? style = null) =>
        WorldText.Create("", size: 2.5f, style, billboard: true, maxWidth: 6);

    /// <summary>A floating number high over a thing, which shrinks away as the runner passes.</summary>
    public static SceneObject Overhead(out WorldText text, TextStyle? style = null) =>
        Overtaken.Shrinking(Floating(style).As(out text));

    /// <summary>A number painted on the front of a block.</summary>
    public static SceneObject Painted() => WorldText.Create("", size: 2.9f, maxWidth: 3.8f);

    /// <summary>A bar, leaning back to face the chase camera.</summary>
    public static SceneObject Bar(float width, Color color) => new SceneObject("bar").Turned(x: 25)
        .Child(new SceneObject("trough").Scaled(width + 0.3f, BarHeight + 0.3f, 1).Mesh(Trough, shading: Shading.Unlit))
        .Child(new SceneObject("length").At(-width / 2, 0, -0.08f).Scaled(width, BarHeight, 1)
            .Child(new SceneObject("filling").Mesh(Filling, color, shading: Shading.Unlit), out SceneObject filling))
        .Add(new HealthBar { Filling = filling });
}
