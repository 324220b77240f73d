/*
 * Moves numbers, vectors and colours from one value to another and writes each step to a component
 * or an object. The work is split over two overrides: Lerp mixes the origin and target for a given
 * progress, and Show puts the result where it can be seen. The float, int and vector classes
 * supply only Lerp, and the sealed classes built on them add Show; the colour tweener does both.
 */
namespace Orvo.Sdk;

public class FloatTweener : Tweener<float>
{
    protected override float Lerp(float origin, float target, float progress) => float.Lerp(origin, target, progress);
}

public class IntTweener : Tweener<int>
{
    /// <summary>
    /// The cast cuts towards zero, so counting up from 0 to 10 gives 5 at a progress of 0.59. Going
    /// through float also rounds whole numbers beyond 16,777,216.
    /// </summary>
    protected override int Lerp(int origin, int target, float progress) => (int)float.Lerp(origin, target, progress);
}

public class Vector3Tweener : Tweener<Vector3>
{
    protected override Vector3 Lerp(Vector3 origin, Vector3 target, float progress) => Vector3.Lerp(origin, target, progress);
}

public sealed class IntegerTextTweener : IntTweener
{
    /// <summary>
    /// Searched for at the first read and then kept; a text given in the initializer prevents the
    /// search.
    /// </summary>
    public Lettering Text { get => field ??= Object.GetBelow<Lettering>(); init; }

    protected override void Show(int value) => Text.Show(value);
}

public sealed class ImageFillTweener : FloatTweener
{
    public Image Image { get => field ??= Object.GetBelow<Image>(); init; }

    /// <summary>
    /// A value that overshoots, such as 1.2, shows as a full image.
    /// </summary>
    protected override void Show(float value) => Image.Fill = Numbers.Clamp01(value);
}

public sealed class CameraFOVTweener : FloatTweener
{
    public Camera Camera { get => field ??= Object.GetBelow<Camera>(); init; }

    protected override void Show(float value) => Camera.FieldOfView = value;
}

/// <summary>The size is half the height of an orthographic picture.</summary>
public sealed class CameraSizeTweener : FloatTweener
{
    public Camera Camera { get => field ??= Object.GetBelow<Camera>(); init; }

    /// <summary>
    /// A tweened size of 5 makes the picture 10 high.
    /// </summary>
    protected override void Show(float value) => Camera.OrthographicHeight = 2 * value;
}

public sealed class GridSpacingTweener : Vector3Tweener
{
    public Layout Grid { get => field ??= Object.GetBelow<Layout>(); init; }

    /// <summary>
    /// The gap has two directions, so Z is dropped.
    /// </summary>
    protected override void Show(Vector3 value) => Grid.Gap = value.AsVector2();
}

/// <summary>
/// Local comes first and so is the default when Space is not set.
/// </summary>
public enum TweenSpace { Local, Global }

public sealed class PositionTweener : Vector3Tweener
{
    public TweenSpace Space { get; init; }

    protected override void Show(Vector3 value)
    {
        // Local movement of an object with a Rect keeps its current Z, so only X and Y follow the
        // tween; global movement sets all three.
        if (Space == TweenSpace.Global) Position = value;
        else Object.LocalPosition = Object.Has<Rect>() ? value with { Z = Object.LocalPosition.Z } : value;
    }
}

public sealed class RotationTweener : Vector3Tweener
{
    /// <summary>
    /// Each angle is mixed as a plain number: from 350 to 10 it turns back through 180, not on
    /// through 360.
    /// </summary>
    protected override void Show(Vector3 value) => Object.LocalAngles = value;
}

public sealed class ScaleTweener : Vector3Tweener
{
    protected override void Show(Vector3 value) => Object.Scale = value;
}

/// <summary>
/// Colours the first thing it finds on or under its object: a group (by alpha alone), an image, a text, or anything else tinted.
/// </summary>
public sealed class ColorTweener : Tweener<Color>
{
    ITinted? visual;

    protected override Color Lerp(Color origin, Color target, float progress) => Color.Lerp(origin, target, progress);

    protected override void Show(Color value)
    {
        // The first find is kept for good. While nothing is found, each call searches again and
        // logs the error.
        visual ??= Object.FindBelow<Group>() ?? Object.FindBelow<Image>() ?? Object.FindBelow<Lettering>()
            ?? Object.FindBelow<ITinted>();
        if (visual is null) Log.Error("Trying to tween color of an uncolored object.");
        else visual.Color = value;
    }
}
