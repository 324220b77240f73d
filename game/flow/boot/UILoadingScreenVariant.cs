namespace Brassline.Game;

/// <summary>The loading screen: an entrance, and a progress that its widgets follow.</summary>
public sealed class UILoadingScreenVariant : Component
{
    /// <summary>Starts the entrance.</summary>
    public required Func<Tween> sequencer { get; init; }

    public required Action<float> onLoadingProgressChanged { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float LoadingProgress
    {
        get;
        set => onLoadingProgressChanged(field = Numbers.Clamp01(value));
    }

    public IEnumerator<Wait> Play()
    {
        yield return sequencer();
    }
}
