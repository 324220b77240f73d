namespace Brassline.Engine;

/// <summary>Vibration. A host whose device can vibrate listens; the desktop does not.</summary>
public static class Haptics
{
    public static event Action? Pulsed;

    public static bool Enabled { get; set; } = true;

    public static void Light()
    {
        if (Enabled) Pulsed?.Invoke();
    }
}
