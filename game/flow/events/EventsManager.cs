using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The game's own analytics events.</summary>
public sealed class EventsManager : LastingManager<EventsManager>
{
    const int LastOnboardingLevel = 4;

    static int LevelNumber => GameManager.Level + 1;

    /// <summary>Sends the checkpoint once for each install.</summary>
    public void LogCheckpoint(string id)
    {
        if (Store.GetBool(id)) return;

        Analytics.Checkpoint(id);
        Store.SetBool(id, true);
    }

    /// <summary>Sends a checkpoint of the level being played, if it is one of the first four.</summary>
    public void LogOnboardingCheckpoint(string suffix) => LogOnboardingCheckpoint(LevelNumber, suffix);

    /// <param name="levelNumber">Counted from 1.</param>
    public void LogOnboardingCheckpoint(int levelNumber, string suffix)
    {
        if (levelNumber <= LastOnboardingLevel) LogCheckpoint(AnalyticsConstants.ComposeLevelCheckpointId(levelNumber, suffix));
    }

    public void LogEndOfLevel(int currentEoLPieceMultiplier, bool weaponUnlocked)
    {
        int reached = currentEoLPieceMultiplier + (weaponUnlocked ? 1 : 0);
        Analytics.DesignEvent("EndOfLevel",
            new DesignDimensions($"Level{LevelNumber}", AnalyticsConstants.BlockReached, $"{reached}"));
    }

    public void OnOpenNewWeapon(int weaponIndex)
    {
        Analytics.DesignEvent("Weapons", new DesignDimensions($"Weapon{weaponIndex}", "ClaimLevel", $"{LevelNumber}"));
        Analytics.Checkpoint($"Weapon_Unlocked_{weaponIndex}");
    }
}
