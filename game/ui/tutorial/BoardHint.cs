namespace Brassline.Game;

/// <summary>Keeps a tutorial hand on a move that can really be made, however the player rearranges the board.</summary>
public sealed class BoardHint : Component
{
    const float FadeSeconds = 0.15f;

    SpawnController? from, to;
    (SpawnController?, SceneObject?) shownMove;

    public required ParmakControl Hand { get; init; }

    /// <summary>Fades while there is no such move, and while the player is making one.</summary>
    public required Group Group { get; init; }

    /// <summary>Given for a hint that leads to the weapon; without it the hint leads to a merge.</summary>
    public SceneObject? Weapon { get; init; }

    /// <summary>Prefers the slots given, and tells whether there is a move to show.</summary>
    public bool Show(SpawnController? first = null, SpawnController? second = null)
    {
        (from, to, Object.Active) = (first, second, true);
        return IsPossible(from, to) || FindMove();
    }

    public void Hide() => Object.Active = false;

    protected override void OnEnable() => Group.Alpha = 0;

    protected override void OnFrame()
    {
        bool possible = IsPossible(from, to) || FindMove();
        SceneObject? goal = Weapon ?? to?.Object;
        if (from is not null && goal is not null) Hand.SetPos(from.Object, goal);

        // Only the newest of several hints shows.
        bool shown = possible && (ParmakControl.Instance ?? Hand) == Hand
            && !GameManager.Instance.isMovingMergePiece && !SpawnManager.Instance.IsAutoMerging;

        // A finger halfway along an old move would point at the wrong piece.
        if (shown && shownMove != (from, goal)) Hand.Restart();
        shownMove = shown ? (from, goal) : default;
        Group.Alpha = Numbers.MoveTowards(Group.Alpha, shown ? 1 : 0, Time.RealDelta / FadeSeconds);
    }

    bool IsPossible(SpawnController? source, SpawnController? target) => source?.CurrentChest is { cantDrag: false } piece
        && (Weapon is not null ? piece.FitsWeapon : target is { CurrentChest.cantDrag: false } && target.CanMerge(piece));

    /// <summary>Takes the move of the highest piece that has one.</summary>
    bool FindMove()
    {
        from = null;
        foreach (SpawnController source in SpawnManager.Instance.SpawnArray)
        {
            foreach (SpawnController target in SpawnManager.Instance.SpawnArray)
            {
                bool isHigher = from is null || source.CurrentChest?.CurrentLevel > from.CurrentChest?.CurrentLevel;
                if (isHigher && IsPossible(source, target)) (from, to) = (source, target);
            }
        }
        return from is not null;
    }
}
