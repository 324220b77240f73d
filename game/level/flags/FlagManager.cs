namespace Brassline.Game;

/// <summary>A row of flags across the track. Its own trigger lies beyond them.</summary>
public sealed class FlagManager : Component
{
    /// <summary>From left to right.</summary>
    public required IReadOnlyList<FlagController> Flags { get; init; }

    public void CloseFlags()
    {
        foreach (FlagController flag in Flags) flag.StopFlag();
        Object.Active = false;
    }
}
