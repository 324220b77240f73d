namespace Brassline.Content;

/// <summary>
/// Puts a thing away as the runner passes it, before it can loom between the runner and the camera. It goes by distance
/// alone, so it returns when the runner is thrown back.
/// </summary>
public sealed class Overtaken : Component
{
    const float Stretch = 5;

    readonly float from;
    readonly Action<SceneObject, float> pose;
    float gone;

    Overtaken(float from, Action<SceneObject, float> pose) => (this.from, this.pose) = (from, pose);

    /// <summary>
    /// A holder that shrinks away with what it holds, about its own origin, from the moment the runner comes that near.
    /// </summary>
    public static SceneObject Shrinking(SceneObject held, float from = -4) =>
        new SceneObject("holder").Child(held).Add(new Overtaken(from, static (holder, gone) => holder.Scaled(1 - gone)));

    /// <summary>Lowers its object, which must stand at its parent's origin, into the floor once the gun is through.</summary>
    public static Overtaken Sinking(float depth) => new(-3, (gantry, gone) => gantry.At(0, -depth * gone));

    protected override void OnFrame()
    {
        if (PlayerController.Current is not { } runner) return;

        float now = Numbers.Clamp01((runner.Position.Z - Position.Z - from) / Stretch);
        if (now != gone) pose(Object, gone = now);
    }
}
