using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>Plays a group of tweeners and tells when the last has finished.</summary>
public sealed class TweenerListener : Component
{
    public event Action? OnOver;

    public required IReadOnlyList<BaseTweener> Tweens { get; init; }

    public void Play()
    {
        foreach (BaseTweener tweener in Tweens) tweener.Play();
        Run(AwaitAll());
    }

    IEnumerator<Wait> AwaitAll()
    {
        foreach (BaseTweener tweener in Tweens)
        {
            while (tweener.IsPlaying) yield return Wait.Frame;
        }
        OnOver?.Invoke();
    }
}
