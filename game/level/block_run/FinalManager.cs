namespace Brassline.Game;

/// <summary>The corridor of numbered rows that ends every level. Its rows outlive the level and are reset for the next.</summary>
public sealed partial class FinalManager : LastingManager<FinalManager>
{
    const int SafeBoxInterval = 5, SafeBoxSkins = 4, RowsPerCoin = 5, MostCoins = 4, DifficultyCycle = 80;
    const float FinishDistance = 38.5f, CorridorFarClip = 600;

    readonly List<FinalParca> rows = [];

    // An unreadable document counts as an empty one, which leaves the rows to the fallback tables.
    readonly RemoteDocument<FinalSegmentsRemoteConfig> remoteRows = new("EOL_BLOCKS_CONFIG", BuiltInDocuments.Empty);

    SegmentConfig[] segments = [];

    public required FinalWeaponTasData finalWeaponTasData { get; init; }

    /// <summary>The rows that serve when the remote document has none, by end weapon less one.</summary>
    public required IReadOnlyList<FinalHealthsSO> finalHealthsSo { get; init; }

    /// <summary>The camera pose that shows off the end weapon before a run.</summary>
    public required SceneObject finalCameraPos { get; init; }

    /// <summary>The first two rows' local places; the rest follow at the same step.</summary>
    public required Vector3 segment1Pos { get; init; }

    public required Vector3 segment2Pos { get; init; }

    /// <summary>Builds the row of an index, with the floor and the blocks that belong there.</summary>
    public required Func<int, SceneObject> segmentTemplate { get; init; }

    public required SceneObject finalObject { get; init; }

    /// <summary>The weapon that the block run leads to.</summary>
    public int CurrentEndWeapon { get; private set; }

    public int GiftBoxCashMultiplier { get; private set; } = 1;

    /// <summary>The last row entered in this level, gift rows aside.</summary>
    public FinalParca? CurrentSegmentReached { get; set; }

    /// <summary>Counted from 1; 0 before the first row.</summary>
    public int ReachedBlockNumber => CurrentSegmentReached?.segmentMultiplier ?? 0;

    /// <summary>The rows of this level.</summary>
    public IEnumerable<FinalParca> Rows => rows.Take(segments.Length);

    public void SetupFinal()
    {
        CurrentSegmentReached = null;
        CurrentEndWeapon = GameManager.MaxWeaponReached + 1;
        FinalSegmentsConfig config = ChooseRows();
        (segments, GiftBoxCashMultiplier) = (config.segments, config.giftBoxCashMultiplier);

        while (rows.Count < segments.Length) AddRow();
        ClearCollectables();
        bool showKey = LevelShowsKey();
        int keyRow = showKey ? ChooseKeyRow() : -1;
        for (int i = 0; i < rows.Count; i++)
        {
            if (i >= segments.Length) rows[i].Hide();
            else rows[i].ResetForLevel(segments[i], Math.Min(i / RowsPerCoin + 1, MostCoins), showKey && i == keyRow);
        }
        finalObject.Position = rows[segments.Length - 1].Position + Vector3.Forward * FinishDistance;

        ResetBillboard();
        ResetEndWeapon();
        ShowEasterEgg();
    }

    /// <summary>The rows of that type in this level, plus one.</summary>
    public int TotalBlocks(FinalPieceType type) => segments.Count(segment => segment.type == type) + 1;

    /// <summary>The multiplier that the run has earned.</summary>
    public int GetCurrentParcaOffset() => ReachedBlockNumber;

    /// <summary>What stones on the track multiply their health by.</summary>
    public float GetMultiplierTas() => finalWeaponTasData.GetMultiplier(
        FinalWeaponTasData.DifficultyTable, GameManager.Level % DifficultyCycle, GameManager.MaxWeaponReached);

    /// <summary>The same, for dummies and flags.</summary>
    public float GetMultiplierFlag() => GetMultiplierTas();

    /// <summary>The runner has crossed the end line.</summary>
    public void Action()
    {
        Camera distant = GameManager.Instance.environmentCamera;
        distant.Animate(distant.FarClip, CorridorFarClip, 0.5f, clip => distant.FarClip = clip);
        EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.EoLReached);
    }

    FinalSegmentsConfig ChooseRows() =>
        remoteRows.Read(VUZValuesManager.Instance.EndOfLevelBlocksJson).For(CurrentEndWeapon)
        ?? FinalSegmentsConfig.Regular(CurrentEndWeapon, finalHealthsSo[CurrentEndWeapon - 1].Healths);

    void AddRow()
    {
        int index = rows.Count, number = index + 1;
        FinalParca row = segmentTemplate(index).At(segment1Pos + (segment2Pos - segment1Pos) * index)
            .Spawn(Object).Get<FinalParca>();
        row.Init(number, safeBoxSkin: number % SafeBoxInterval == 0 ? index / SafeBoxInterval % SafeBoxSkins : null);
        rows.Add(row);
    }
}
