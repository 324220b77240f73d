namespace Brassline.Engine;

/// <summary>What the host decides before the game starts.</summary>
public sealed record LaunchOptions
{
    public string Profile { get; init; } = Folders.DefaultProfile;
    public string ShippedFolder { get; init; } = AppContext.BaseDirectory;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Guid.NewGuid().GetHashCode();
    public bool Offline { get; init; }

    /// <summary>Shows the tuning tools.</summary>
    public bool Developer { get; init; }

    /// <summary>Overrides the address in the settings file.</summary>
    public string? LiveOpsHost { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";
}

/// <summary>The game cannot start, for a reason that one line explains to the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
