namespace Brassline.Game;

/// <summary>Slows the game down for a close look.</summary>
public static class SlowmoToggler
{
    const float SlowScale = 0.25f;

    public static bool IsSlow => Time.Scale == SlowScale;

    public static void Slowmo(bool on) => Time.Scale = on ? SlowScale : 1;
}
