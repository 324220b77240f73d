namespace Brassline.Game;

/// <summary>The pointer on the merge board: picks a piece up, carries it and drops it, and opens mystery boxes.</summary>
public sealed class SelectManager : Component
{
    const float Reach = 100;

    readonly List<Collider> hits = [];
    Chest? selectedChest;
    bool mergeOnDrag;

    /// <summary>How far from the camera a piece is carried: in front of both the board and the weapon.</summary>
    public required float CarryDistance { get; init; }

    /// <summary>How far below the carried piece the drop point is probed.</summary>
    public required float dropOffset { get; init; }

    /// <summary>The board lies under the menu, and takes only the presses that the menu lets through.</summary>
    static bool TakesPress => Pointer.PressedOnWorld && Screen.Contains(Pointer.Position)
        && UIManager.Instance.IdlePage.Active && !NewItemController.Instance.IsActive && !SpawnManager.Instance.IsAutoMerging
        && !SpawnManager.Instance.mergeInputBlocker.Active;

    protected override void OnCreate() => mergeOnDrag = VUZValuesManager.Instance.MergeOnDragEnabled;

    protected override void OnStart() => GameManager.Instance.OnGoRun += () => Object.Active = false;

    protected override void OnFrame()
    {
        if (CameraController.Current is not { active: true, cameraMain: var camera }) return;

        if (selectedChest is null && TakesPress) Press(camera);
        if (selectedChest is not { } piece) return;

        piece.Drag(camera.ScreenToWorld(Pointer.Position, CarryDistance));
        if (!Pointer.IsDown) Drop(piece, FindDropable(piece, camera));
        else if (mergeOnDrag && FindDropable(piece, camera) is SpawnController { CurrentChest.cantDrag: false } slot
            && slot.CanMerge(piece))
            Drop(piece, slot);
    }

    protected override void OnDisable()
    {
        if (selectedChest is { } piece) Drop(piece, null);
    }

    static bool Cast(Camera camera, Vector2 point, Layers layers, out RayHit hit)
    {
        (Vector3 origin, Vector3 direction) = camera.ScreenToRay(point);
        return Physics.Raycast(origin, direction, Reach, layers, out hit);
    }

    void Press(Camera camera)
    {
        if (!Cast(camera, Pointer.Position, GameLayers.Selectable, out RayHit hit)) return;

        var element = hit.Collider.Object.Get<SpawnableGridElement>();
        if (element is MysteryBox box) box.Open();
        if (element is not Chest { cantDrag: false } piece) return;

        selectedChest = piece;
        SpawnManager.Instance.OpenOutLineWithLevel(piece.CurrentLevel);
        piece.Select();
        GameManager.Instance.isMovingMergePiece = true;
    }

    /// <summary>The target under the piece, or else the nearest slot that it would touch if it were set down.</summary>
    IDropable? FindDropable(Chest piece, Camera camera)
    {
        Vector2 point = camera.WorldToScreen(piece.Position + Vector3.Down * dropOffset);
        if (!Screen.Contains(point) || !Cast(camera, point, GameLayers.Board | GameLayers.BoardSurface, out RayHit hit))
            return null;
        if (hit.Collider.Object.TryGet(out IDropable? beneath)) return beneath;

        Collider? nearest = null;
        foreach (Collider near in Physics.OverlapBox(hit.Point, piece.SelectionBounds.Size / 2, GameLayers.Board, hits))
        {
            if (!near.Object.Has<SpawnController>()) continue;
            if (nearest is null || Vector3.Distance(near.Position, hit.Point) < Vector3.Distance(nearest.Position, hit.Point))
                nearest = near;
        }
        return nearest?.Object.Get<IDropable>();
    }

    void Drop(Chest piece, IDropable? target)
    {
        selectedChest = null;
        SpawnManager.Instance.CloseOutLineWithLevel(piece.CurrentLevel);
        if (target is null or SpawnController { CurrentElement.cantDrag: true }) piece.Drop();
        else target.Drop(piece, WeaponManager.Instance.lastPartIndex);

        SpawnManager.Instance.AdjustSpawnString();
        WeaponManager.Instance.CloseVisualObject();
        WeaponUpgradePanel.Instance.CloseAllNextLevel();
        GameManager.Instance.isMovingMergePiece = false;
    }
}
