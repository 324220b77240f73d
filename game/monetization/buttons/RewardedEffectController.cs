/*
 * Enabling the object starts a coroutine that sweeps it from StartX to EndX after a random pause,
 * again and again. Disabling stops the coroutine and kills the object's tweens, and the next
 * enable rewinds before it starts afresh. The pass count outlives both.
 */
namespace Brassline.Game;

/// <summary>The shine that runs over a video button, which gives a throb after every third pass.</summary>
public sealed class RewardedEffectController : Component
{
    const float PassSeconds = 1, Swell = 1.05f, SwellSeconds = 0.2f;
    const int PassesPerPulse = 3;

    int count;

    public required float StartX { get; init; }
    public required float EndX { get; init; }

    /// <summary>What throbs; the parent if none is given.</summary>
    public SceneObject? ScaleObject { get; init; }

    protected override void OnEnable()
    {
        if (Object.Parent is { } window && !window.Has<Mask>()) window.Add(new Mask());
        Rewind();
        Run(Shine());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Object.KillTweens();
    }

    void Rewind() => Object.LocalPosition = Object.LocalPosition with { X = StartX };

    IEnumerator<Wait> Shine()
    {
        yield return Wait.Seconds(Chance.Range(0f, 1f));
        while (true)
        {
            float pause = Chance.Range(1f, 2f);
            Rewind();
            Object.MoveLocalTo(Axis.X, EndX, PassSeconds, Ease.Linear).Delayed(pause);
            yield return Wait.Seconds(pause + PassSeconds);

            // Passes 3, 6 and 9 throb, as the count runs on; the two yoyo loops take the scale to
            // 1.05 and back.
            if (++count % PassesPerPulse == 0)
                (ScaleObject ?? Object.Parent)?.ScaleTo(Swell, SwellSeconds, Ease.Linear).Delayed(0.1f).Looped(2, LoopType.Yoyo);
        }
    }
}
