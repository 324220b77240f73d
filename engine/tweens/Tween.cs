namespace Brassline.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays from its creation, goes on while its target is inactive, and ends silently when the
/// target is destroyed. This is a handle: an ended tween is played again for someone else, and a handle kept past its end
/// finds it ended, and changes nothing.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

    readonly Tweening? playing;
    readonly int generation;

    internal Tween(Tweening playing) => (this.playing, generation) = (playing, playing.Generation);

    /// <summary>What it changes; null once it has ended and been let go of.</summary>
    public SceneElement? Target => Live?.Target;

    /// <summary>The length of one loop.</summary>
    public float Duration => Live?.Duration ?? 0;

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive => Live is { IsAlive: true };

    /// <summary>Still the same tween, so that a routine can wait for it.</summary>
    internal Tweening? Live => playing is not null && playing.Generation == generation ? playing : null;

    internal int Generation => generation;

    /// <summary>Ends every tween where it stands, without completions.</summary>
    public static void KillAll() => Tweening.KillAll();

    internal static void AdvanceAll() => Tweening.AdvanceAll();

    public Tween Eased(Ease newEase)
    {
        Live?.Eased(newEase);
        return this;
    }

    public Tween Eased(Func<float, float> shape)
    {
        Live?.Eased(shape);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Live?.Delayed(seconds);
        return this;
    }

    /// <summary>Plays that many times in all; a yoyo's way back counts as one.</summary>
    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart)
    {
        Live?.Looped(count, type);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool ignoreTimeScale = true)
    {
        Live?.InRealTime(ignoreTimeScale);
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        Live?.OnStart(callback);
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        Live?.OnUpdate(callback);
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        Live?.OnComplete(callback);
        return this;
    }

    /// <summary>
    /// Sets its target object inactive once it completes, after the completions; as <c>OnComplete(() => target.Active =
    /// false)</c> would, without making a closure for each tween.
    /// </summary>
    public Tween ThenInactive()
    {
        Live?.ThenInactive();
        return this;
    }

    /// <summary>Stops or starts it where it stands.</summary>
    public Tween Paused(bool paused = true)
    {
        Live?.IsPaused = paused;
        return this;
    }

    /// <summary>Ends it where it stands, without its completion.</summary>
    public void Kill() => Live?.Kill();

    /// <summary>Jumps to the end and runs the completion. An endless tween just stops at the end of a loop.</summary>
    public void Complete() => Live?.Complete();
}
