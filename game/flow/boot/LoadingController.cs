namespace Brassline.Game;

/// <summary>A plain loading bar, for a screen that needs no entrance: it shows only that loading has begun.</summary>
public sealed class LoadingController : Component
{
    public required Image bar { get; init; }

    public IEnumerator<Wait> Fill()
    {
        for (float counter = 0; bar.Fill < Kontrol.FirstStretch;)
        {
            bar.Fill = counter += Kontrol.FirstStep;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate() => Object.KeepAcrossLoads();
}
