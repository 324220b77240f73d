namespace Brassline.Game;

/// <summary>
/// Keeps a side band's pattern running forward while the runner runs, in step with its neighbours'. It stands still
/// before the run and after it, so that a still track, such as behind "TAP TO PLAY", is not drawn again.
/// </summary>
public sealed class SideBandManager : Component
{
    const float RepeatsPerSecond = 2;

    // Shared by every band, and moved once a frame.
    static float scrolled;
    static int movedInFrame = -1;

    public required MeshView meshRenderer { get; init; }

    /// <summary>The length of one repeat of the pattern.</summary>
    public required float Repeat { get; init; }

    protected override void OnCreate() => meshRenderer.ScrollPeriod = Vector3.Forward * Repeat;

    protected override void OnFrame()
    {
        if (movedInFrame != Time.FrameCount && PlayerController.Current is { run: true })
            scrolled = Numbers.Fraction(scrolled + Time.Delta * RepeatsPerSecond);
        movedInFrame = Time.FrameCount;
        meshRenderer.Scrolled = scrolled;
    }
}
