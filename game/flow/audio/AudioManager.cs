namespace Brassline.Game;

/// <summary>Plays the game's short sounds by name.</summary>
public sealed class AudioManager : LastingManager<AudioManager>
{
    /// <summary>The player's sound switch.</summary>
    public static bool soundOn { get; set; } = true;

    public void PlaySound(string name)
    {
        // PENDING(flow): play it.
    }
}
