/*
 * Decides whether the current player level gets a special level first, and records the answer.
 * LoadLevel asks ShouldLoadSpecialLevel and, if it holds, builds from TakeSpecialDocument. The
 * player then accepts through GoSpecialLevel or declines through DenySpecialLevel; both mark the
 * level as played and advance the stored counters.
 */
namespace Brassline.Game;

// A special level is an extra one, offered once before the normal level of a listed player level.
public sealed partial class GameManager
{
    const float ShortestSpecialLevel = 20, LongestSpecialLevel = 2000;

    /// <summary>The special level that was loaded last.</summary>
    public static VUZValuesManager.SpecialLevelDescriptor? SpecialLevelObstaclesConfig { get; set; }

    /// <summary>
    /// LoadLevel clears it and GoSpecialLevel sets it. While it is true, NextLevel leaves Level
    /// alone, so the normal level of the same number comes next.
    /// </summary>
    public static bool IsPlayingSpecialLevel { get; set; }

    /// <summary>How many were offered, whether played or declined.</summary>
    public static int CurrentSpecialLevelIndex
    {
        get => StoredCount("CurrentSpecialLevelIndex");
        set => Store.SetInt("CurrentSpecialLevelIndex", value);
    }

    public static int SpecialLevelCurrentEnvironmentIndex
    {
        get => Store.GetInt("SpecialLevelCurrentEnvironmentIndex");
        set => Store.SetInt("SpecialLevelCurrentEnvironmentIndex", value);
    }

    public static int TotalSpecialLevelsPlayed
    {
        get => Store.GetInt("TotalSpecialLevelsPlayed");
        set => Store.SetInt("TotalSpecialLevelsPlayed", value);
    }

    public static bool CurrentSpecialLevelPlayed
    {
        get => SpecialLevelPlayed(Level);
        set => Store.SetBool(SpecialLevelPlayedKey(Level), value);
    }

    public static bool ShouldLoadSpecialLevel => IsSpecialLevel(Level);

    /// <summary>
    /// The stored count keeps growing and wraps only here: with 3 descriptors, a count of 7 picks
    /// index 1. A missing or empty list gives null.
    /// </summary>
    static VUZValuesManager.SpecialLevelDescriptor? UpcomingSpecialLevel =>
        VUZValuesManager.Instance.SpecialLevels.specialLevels is { Count: > 0 } all
            ? all[CurrentSpecialLevelIndex % all.Count]
            : null;

    public static bool SpecialLevelPlayed(int level) => Store.GetBool(SpecialLevelPlayedKey(level));

    /// <summary>
    /// The final data check is what lets TakeSpecialDocument use the descriptor and its data
    /// without testing for null.
    /// </summary>
    public static bool IsSpecialLevel(int level) =>
        VUZValuesManager.Instance.SpecialLevels is { enabled: true, specialLevelsList: { } levels }
        && levels.Contains(level) && !SpecialLevelPlayed(level) && UpcomingSpecialLevel?.data is not null;

    public void GoSpecialLevel()
    {
        IsPlayingSpecialLevel = CurrentSpecialLevelPlayed = true;
        TotalSpecialLevelsPlayed++;
        StartBattle();
        NextSpecialLevel();
    }

    public void DenySpecialLevel()
    {
        // Must be set before LoadLevel, which would otherwise choose the special document again
        // instead of the shipped one.
        CurrentSpecialLevelPlayed = true;
        NextSpecialLevel();
        LoadLevel();
        StartBattle();
    }

    static string SpecialLevelPlayedKey(int level) => $"CurrentSpecialLevelPlayed_{level}";

    static LevelObstaclesConfig TakeSpecialDocument()
    {
        SpecialLevelObstaclesConfig = UpcomingSpecialLevel!;
        LevelObstaclesConfig document = SpecialLevelObstaclesConfig.data!.WithSoundEnd();

        // A run ends only at its end line, so the line must lie across the track and within reach.
        float length = Math.Clamp(document.finalPosition.z, ShortestSpecialLevel, LongestSpecialLevel);
        // Only the copy is changed: a stored length of 5 becomes 20, and 3000 becomes 2000.
        return document with
        {
            environmentIndex = SpecialLevelCurrentEnvironmentIndex,
            finalPosition = new Vector3Json(0, DontDestroyPooller.FloorY, length),
        };
    }

    static void StartBattle() => UIManager.Instance.Run(UIManager.Instance.GoBattleDelay());

    void NextSpecialLevel()
    {
        CurrentSpecialLevelIndex++;
        // Compares the value after the increment: with 4 scene entries, 2 becomes 3, and 3 wraps
        // to 0.
        if (++SpecialLevelCurrentEnvironmentIndex >= LevelSceneDatas.Count) SpecialLevelCurrentEnvironmentIndex = 0;
    }
}
