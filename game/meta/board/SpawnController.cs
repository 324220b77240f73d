namespace Brassline.Game;

/// <summary>One slot of the merge board.</summary>
public sealed class SpawnController : Component, IDropable
{
    /// <summary>Raised after every drop of a piece on a slot, with the slot it came from and the one it went to.</summary>
    public static event Action<SpawnController, SpawnController>? Swapped;

    public event Action? Filled;

    /// <summary>Where its element floats, facing the camera.</summary>
    public required SceneObject Seat { get; init; }

    public SpawnableGridElement? CurrentElement
    {
        get;
        set
        {
            field = value;
            Filled?.Invoke();
        }
    }

    public bool IsFull => CurrentElement is not null;

    public Chest? CurrentChest => CurrentElement as Chest;

    static SpawnManager Board => SpawnManager.Instance;

    public void Clear() => CurrentElement = null;

    public bool CanMerge(Chest? piece) =>
        CurrentChest is { CurrentLevel: var level } own && own != piece && level == piece?.CurrentLevel
        && level < own.MaxLevel - 1 && level != GameManager.Instance.maxPieceLevel - 1;

    /// <summary>Takes the piece in: it merges with what lies here, or sends that to the slot it came from.</summary>
    public void Drop(Chest piece, int partIndex)
    {
        SpawnController from = piece.CurrentSpawn;
        Chest? other = CurrentChest;
        bool merges = CanMerge(piece);
        if (other is null || merges) from.Clear();
        else if (other != piece) other.ChangeSpawn(from);

        piece.Drop(this);
        if (merges)
        {
            other?.ReturnToPool();
            piece.LevelUp(Seat.Position, 1);
        }
        AddChest(piece);
        Swapped?.Invoke(from, this);
    }

    public void AddChest(Chest piece)
    {
        CurrentElement = piece;
        Board.CheckThirdLevelTutorial();
    }

    public void CreateChest(int level, bool isRewardedGold = false, bool isInit = false)
    {
        Chest piece = isRewardedGold ? Board.GoldPieceTemplate().Get<Chest>() : ObjectPooler.Instance.GetMergePiece();
        piece.PlaceIn(this);
        piece.Init();
        level = UIManager.HasBoughtFirstPiece ? Math.Clamp(level, 0, Chest.TopLevel) : 0;
        if (!isRewardedGold && !isInit) Board.onPieceLevelReachedEvent.Invoke(level);
        piece.StartWithLevel(level, isRewardedGold);
        AddChest(piece);
    }

    public void CreateMysteryBox(int occurence)
    {
        var box = Board.MysteryBoxTemplate().Get<MysteryBox>();
        box.occurence = occurence;
        box.PlaceIn(this);
        CurrentElement = box;
    }

    protected override void OnDestroy()
    {
        if (CurrentChest is { isGoldPiece: false } piece && ObjectPooler.Current.Exists()) piece.ReturnToPool();
    }
}
