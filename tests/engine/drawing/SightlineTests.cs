namespace Brassline.Tests;

public sealed class SightlineTests : EngineTest
{
    static readonly Mesh Cube = Mesh.Build(toy => toy.Box(0xFFFFFF, default, new Vector3(2)));

    // A turned, scaled cube 10 units ahead fills the middle of the picture from 8 units on; a see-through, ground or far
    // one does not stand in the way, nor does one off to the side.
    [Theory]
    [InlineData(1f, Shading.Toon, 0f, 8f)]
    [InlineData(1f, Shading.Unlit, 0f, 8f)]
    [InlineData(0.5f, Shading.Toon, 0f, float.PositiveInfinity)]
    [InlineData(1f, Shading.Ground, 0f, float.PositiveInfinity)]
    [InlineData(1f, Shading.Toon, 6f, float.PositiveInfinity)]
    public void TheNearestSolidMeshOnTheLineOfSightIsFound(float opacity, Shading shading, float aside, float expected)
    {
        Camera camera = Spawn(new Camera());
        MeshView cube = Spawn(new MeshView(Cube) { Color = Color.White.WithAlpha(opacity), Shading = shading });
        cube.Object.At(aside, 0, 10).Turned(y: 90).Scaled(2);

        Frames();

        float nearest = Sightlines.Nearest(camera, Screen.Centre);

        if (float.IsPositiveInfinity(expected)) Assert.True(float.IsPositiveInfinity(nearest), $"met at {nearest}");
        else Assert.InRange(nearest, expected - 0.05f, expected + 0.05f);
    }

    static T Spawn<T>(T component) where T : Component => new SceneObject("thing").Add(component).Spawn().Get<T>();
}
