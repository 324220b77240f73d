namespace Brassline.Game;

// The game starts in its everyday look, and dresses for the season once the remote values say which it is.
public sealed partial class Kontrol
{
    public required GameTheme defaultTheme { get; init; }
    public required GameTheme halloweenTheme { get; init; }
    public required GameTheme christmasTheme { get; init; }
    public required GameTheme easterTheme { get; init; }

    IEnumerator<Wait> ApplySeasonalTheme()
    {
        while (!VUZValuesManager.IsInitialized) yield return Wait.Frame;

        VUZValuesManager values = VUZValuesManager.Instance;
        if (values.HalloweenEvent) halloweenTheme.SetAsCurrent();
        else if (values.ChristmasEvent) christmasTheme.SetAsCurrent();
        else if (values.EasterEvent) easterTheme.SetAsCurrent();
    }
}
