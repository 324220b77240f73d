namespace Brassline.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        SceneObject parent = new SceneObject("parent").At(10, 0).Turned(y: 90).Scaled(2).Spawn();
        SceneObject kept = new SceneObject("kept").At(0, 0, 1).Turned(x: 30).Spawn(),
            carried = new SceneObject("carried").At(0, 0, 1).Spawn();
        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        AssertNear(new(0, 0, 1), kept.Position);
        AssertNear(Quaternion.Euler(30, 0, 0).Turn(Vector3.Forward), kept.Forward);
        AssertNear(Vector3.One, kept.WorldScale);
        AssertNear(new(12, 0, 0), carried.Position);

        parent.Position = Vector3.Zero;
        AssertNear(new(2, 0, 0), carried.Position);
    }

    [Theory]
    [InlineData(50, 330, 0)]
    [InlineData(350, 200, 15)]
    [InlineData(90, 40, 0)]
    public void AnglesComeBackAsGiven(float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.Euler(x, y, z).Angles, 0.05f);

    [Fact]
    public void WhatTheStepMovesIsDrawnAtASteadySpeed()
    {
        new SceneObject("runner").Add(new EveryStep(runner => runner.Position += Vector3.Forward * 20 * Time.Step))
            .Child(new SceneObject("camera"), out SceneObject camera).Spawn();
        Frames(4);

        for (int frame = 0; frame < 30; frame++)
        {
            float before = camera.DrawMatrix.Translation.Z;
            Frames();
            Assert.Equal(20 * FrameSeconds, camera.DrawMatrix.Translation.Z - before, tolerance: 1e-3f);
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but it is {actual}.");
}
