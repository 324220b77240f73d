/*
 * Holds the texts of checkpoints and their suffixes; EventsManager also uses a checkpoint's full
 * id as its Store key, so after a change of text an install that had sent it sends it again.
 */
namespace Brassline.Game;

/// <summary>The names of the one-time checkpoints.</summary>
public static class AnalyticsConstants
{
    public const string Loaded = "Loaded";
    public const string Started = "Started";
    public const string MergeSceneLoaded = "MergeSceneLoaded";
    public const string BlockReached = "BlockReached";
    public const string EoLReached = "EoLReached";
    public const string BestScoreAnimationComplete = "BestScoreAnimationComplete";
    public const string RewardsScreenLoaded = "RewardsScreenLoaded";
    public const string RewardsCollected = "RewardsCollected";

    /// <summary>
    /// The level counts from 1: level 3 with Started gives "Level3Started".
    /// </summary>
    public static string ComposeLevelCheckpointId(int lvlNum, string suffix) => $"Level{lvlNum}{suffix}";
}
