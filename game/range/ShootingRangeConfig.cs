namespace Brassline.Game;

/// <summary>The shooting range's tuning. What a document leaves out is 0, false or empty.</summary>
public sealed record ShootingRangeConfig
{
    public int firstLevel { get; init; }
    public bool forceTutorial { get; init; }
    public int playTimeLimitInSeconds { get; init; }
    public int featureCooldownInMinutes { get; init; }

    /// <summary>0 or less offers no revive.</summary>
    public int rvExtraPlayTimeInSeconds { get; init; }

    public bool rvMultiplierEnabled { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float fireRate { get; init; }

    public float regularTargetSpawnMinIntervalInSeconds { get; init; }
    public float regularTargetSpawnMaxIntervalInSeconds { get; init; }
    public float specialTargetSpawnMinIntervalInSeconds { get; init; }
    public float specialTargetSpawnMaxIntervalInSeconds { get; init; }
    public float regularTargetStartSpeed { get; init; }
    public float specialTargetStartSpeed { get; init; }

    /// <summary>Percent of speed added at each interval.</summary>
    public float speedIncreaseFactor { get; init; }

    public float speedIncreaseIntervalInSeconds { get; init; }

    /// <summary>By current weapon; coins of a regular or precise hit.</summary>
    public int[] targetRewardPerWeapon { get; init; } = [];

    /// <summary>By current weapon; coins of a special hit when the board has no room.</summary>
    public int[] specialTargetRewardPerWeapon { get; init; } = [];

    /// <summary>By current weapon; the board piece of a special hit, counted from 1.</summary>
    public int[] pieceLevelPerWeapon { get; init; } = [];

    public float preciseHitMultiplier { get; init; }
}
