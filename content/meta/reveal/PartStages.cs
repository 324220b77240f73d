namespace Brassline.Content;

/// <summary>Small stages far below the world, on each of which a camera of its own looks at one part.</summary>
static class PartStages
{
    const float Spacing = 40;

    public static SceneObject Create() => new SceneObject("part stages").At(0, -500);

    public static PartShowcase Add(SceneObject stages)
    {
        SceneObject stage = new SceneObject("part stage").At(Spacing * stages.Children.Count, 0).Inactive()
            .Child(new SceneObject("camera").At(0, 0, -20)
                .Add(new Camera { IsInset = true, FieldOfView = 21, FarClip = 30, Mask = GameLayers.Reveal, InkWidth = 0.11f }))
            .Child(new SceneObject("turntable").Add(new Turntable())
                .Child(new SceneObject("part").OnLayer(GameLayers.Reveal).Mesh(null, out MeshView view)),
                    out SceneObject turntable)
            .Add(new PartShowcase { View = view, iconModelParent = turntable }, out PartShowcase showcase);
        view.Fogged = false;
        stages.Child(stage);
        return showcase;
    }

    public static SceneObject View(PartShowcase showcase, float size) =>
        Ui.View(showcase.Object.GetNamed("camera").Get<Camera>(), size, size);

    /// <summary>Keeps the part side on, muzzle to the right, and turns it a little to and fro.</summary>
    sealed class Turntable : Component
    {
        protected override void OnFrame() =>
            Object.LocalRotation =
                Quaternion.Euler(-12, 0, 6) * Quaternion.Euler(0, 284 + 22 * MathF.Sin(Time.RealNow * 1.3f), 0);
    }
}
