/*
 * Settles the end of a run and keeps the billboard on the best row. AdjustHighScore compares the
 * row reached with the stored best row; a higher one goes through RecordBest, which stores score
 * and row together and opens the leaderboard after the billboard's move, while any other run opens
 * it after a short delay. ResetBillboard serves the start of a level and needs the segments and
 * rows laid out first, since PlaceBillboard reads both.
 */
namespace Brassline.Game;

// The end of a run, and the billboard that marks the best one.
public sealed partial class FinalManager
{
    public const string HighScoreKey = "HighScore", BestRowKey = "CurrentHighScoreParca", CarriedScoreKey = "DefaultHighScore";

    /// <summary>After a late weapon is unlocked, records go on from the carried score as if it stood on this row.</summary>
    public const int CarriedScoreRow = 15;

    const float LowestShownScore = 15, ResultDelay = 0.7f, BillboardTravel = 3, BillboardSwell = 1.2f, SwellTime = 0.2f;

    /// <summary>Where the run's distance is measured from.</summary>
    public required SceneObject StartPos { get; init; }

    public required SceneObject highscoreBillBoardTransform { get; init; }
    public required WorldText scoreText { get; init; }
    public required ParticleEffect billboardParticles { get; init; }

    float Distance => Vector3.Distance(StartPos.Position, PlayerController.Instance.Position);

    /// <summary>
    /// Compares distance with the stored score, whereas AdjustHighScore decides by row.
    /// </summary>
    public bool LookBestScore() => Store.GetFloat(HighScoreKey) < Distance;

    /// <summary>Ends the run: records a new best if it is one, and moves on to the reward.</summary>
    public void AdjustHighScore()
    {
        ShowAdBeforeReward();
        CameraController.Instance.FailAction();
        EventsManager.Instance.LogEndOfLevel(CurrentSegmentReached?.segmentMultiplier ?? -1, weaponUnlocked: false);
        EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.BlockReached);

        // Reaching the best row again is not a record; the run must get at least one row further.
        if (ReachedBlockNumber > Store.GetInt(BestRowKey)) RecordBest(ReachedBlockNumber);
        else this.Delay(ResultDelay, () => UIManager.Instance.OpenLeaderBoardUi(isBestScore: false, isNewWeaponUnlocked: false));
    }

    static void ShowAdBeforeReward()
    {
        VUZValuesManager values = VUZValuesManager.Instance;
        if (!values.IsBeforeEolReward) return;

        bool shown = AdManager.Instance.CallInterstitial("Before_EOL_Rewards", null);
        if (shown && values.IsTriggerWatchedRvCountAsInterval) AdManager.Instance.WatchedRVs = 0;
    }

    void RecordBest(int row)
    {
        float carried = Store.GetFloat(CarriedScoreKey);
        // One random step serves for the whole gap: with 500 carried and row 18, three rows add 84
        // to 99. With nothing carried, the measured distance is the score.
        float score = carried > 0 ? carried + Chance.Range(28f, 33f) * (row - CarriedScoreRow) : Distance;
        if (AdManager.Current is { } ads) Store.Increment(PlayerController.DoubleGunSecondKey, -(int)ads.RunnerTime);
        Store.SetFloat(HighScoreKey, score);
        Store.SetInt(BestRowKey, row);

        // Placed first, because the slide's goal is worked out from the billboard's new position.
        SceneObject billboard = PlaceBillboard(row, score, shown: true);
        billboard.Sequence()
            .Then(billboard.MoveTo(billboard.Position + Vector3.Forward * BillboardTravel, ResultDelay, Ease.Linear))
            .Then(billboardParticles.Play)
            .Then(billboard.ScaleTo(BillboardSwell, SwellTime, Ease.Linear))
            .Then(billboard.ScaleTo(1, SwellTime, Ease.Linear))
            .OnComplete(() => UIManager.Instance.OpenLeaderBoardUi(isBestScore: true, isNewWeaponUnlocked: false));
        Log.Info($"New High Score = {score:0.0}");
    }

    void ResetBillboard()
    {
        float best = Store.GetFloat(HighScoreKey);
        bool shown = best > LowestShownScore;
        PlaceBillboard(shown ? Store.GetInt(BestRowKey) : 1, best, shown);
    }

    SceneObject PlaceBillboard(int row, float score, bool shown)
    {
        // Row numbers start at 1 and the list at 0. The upper bound is this level's row count, as
        // the list may also hold hidden rows: a best of 40 in a level of 30 stands on row 30. An
        // empty level would make the clamp throw.
        SceneObject billboard =
            highscoreBillBoardTransform.Place(rows[Math.Clamp(row, 1, segments.Length) - 1].GetBillboardPosition());
        (billboard.Scale, billboard.Active) = (Vector3.One, shown);
        // Only the text is doubled: a stored 120.4 reads 241M.
        scoreText.Text = $"{2 * score:0}M";
        return billboard;
    }
}
