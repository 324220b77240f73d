namespace Brassline.Game;

/// <summary>
/// A weapon piece on the merge board: a model with a level badge, to be dragged, merged and fitted to the weapon.
/// </summary>
public sealed partial class Chest : SpawnableGridElement
{
    /// <summary>A level is stored as one digit.</summary>
    public const int TopLevel = 8;

    const float SettleSeconds = 0.1f, HeldLabelScale = 1.2f;

    Tween move;
    bool canCreateHologramOutlines;

    /// <summary>Holds all that is seen of it, so that it scales in without its collider.</summary>
    public required SceneObject Body { get; init; }

    public required MeshView Model { get; init; }

    /// <summary>The model of each level.</summary>
    public required Func<int, Mesh> Boxes { get; init; }

    /// <summary>Marks the pieces that the dragged one could merge with.</summary>
    public required SceneObject Outline { get; init; }

    /// <summary>The badge of each level.</summary>
    public required IReadOnlyList<Sprite> SpriteArray { get; init; }

    public required WorldQuad Image { get; init; }
    public required WorldText LevelText { get; init; }
    public required Collider boxCollider { get; init; }

    public int CurrentLevel { get; private set; }

    /// <summary>The weapon's number of levels when the piece was placed.</summary>
    public int MaxLevel { get; private set; }

    public Bounds SelectionBounds => boxCollider.Bounds;

    /// <summary>It would raise the weapon's lowest part.</summary>
    public bool FitsWeapon => WeaponManager.Instance.GetCurrentWeapon() is var weapon
        && weapon.HasUpgradableParts() && weapon.GetPartLevel(weapon.GetLowestPart()) < CurrentLevel;

    public void Init()
    {
        MaxLevel = WeaponManager.Instance.GetMaxPieceLevel();
        Image.Object.Scaled(1);
        Object.Layer = GameLayers.Selectable;
        ScaleIn();
    }

    public void StartWithLevel(int level, bool isRewarded)
    {
        ShowLevel(level);
        cantDrag = isRewarded;
        if (isRewarded) StartOffer();
    }

    public void Select()
    {
        move.Kill();
        canCreateHologramOutlines = true;
        Object.Layer = Layers.Default;
        Image.Object.ScaleTo(HeldLabelScale, SettleSeconds);
    }

    /// <summary>Follows the pointer, and shows on the weapon the part that it would become.</summary>
    public void Drag(Vector3 point)
    {
        Position = point;
        if (!FitsWeapon) return;

        WeaponManager weapons = WeaponManager.Instance;
        int part = weapons.GetCurrentWeapon().GetLowestPart();
        if (canCreateHologramOutlines) OpenHologram(part);
        canCreateHologramOutlines = false;
        weapons.lastPartIndex = part;
        weapons.ChangeVisualOfNextLevel(part, CurrentLevel);
    }

    public void OpenHologram(int partIndex)
    {
        WeaponUpgradePanel.Instance.AdjustNextLevel(partIndex);
        WeaponManager.Instance.OpenHolograms(partIndex, CurrentLevel);
    }

    /// <summary>Moves into a slot.</summary>
    public void Drop(SpawnController slot)
    {
        SlideInto(slot, SettleSeconds);
        LetGo();
    }

    /// <summary>Returns to its own slot at once.</summary>
    public void Drop()
    {
        Object.At(Vector3.Zero);
        LetGo();
    }

    /// <summary>Makes way for a piece dropped on its slot.</summary>
    public void ChangeSpawn(SpawnController slot)
    {
        SlideInto(slot, 0.2f);
        slot.CurrentElement = this;
    }

    public Tween FlyOnto(SpawnController slot)
    {
        move.Kill();
        return move = Object.MoveLocalTo(CurrentSpawn.Seat.ToLocal(slot.Seat.Position), 0.3f, Ease.InOutCubic);
    }

    public void ClearSpawn() => CurrentSpawn.Clear();

    public void ReturnToPool()
    {
        move.Kill();
        EndOffer();
        ForgetSlot();
        if (isGoldPiece) Object.Inactive().Destroy();
        else ObjectPooler.Instance.ReturnMergePiece(this);
        Model.Mesh = null;
    }

    public void LevelUp(Vector3 leveledUpChestPosition, int levelUpCount)
    {
        EndOffer();
        Gold?.goldParticle.Active = false;
        ShowLevel(Math.Min(CurrentLevel + levelUpCount, TopLevel));
        ScaleIn();
        AudioManager.Instance.PlaySound(SoundNames.Merge);
        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.MergePieceUpgrade, leveledUpChestPosition);
        UIManager.Instance.OnPieceLevelledUp(this);
        SpawnManager.Instance.onPieceLevelReachedEvent.Invoke(CurrentLevel);
    }

    public void OpenOutLineWithLevel(int level) => Outline.Active |= level == CurrentLevel;

    public void CloseOutLineWithLevel(int level) => Outline.Active &= level != CurrentLevel;

    void ShowLevel(int level)
    {
        CurrentLevel = level;
        Outline.Active = false;
        Model.Mesh = Boxes(level);
        Image.Sprite = SpriteArray[level];
        LevelText.Show(new LocalizedString("board.pieceLevel", level + 1));
    }

    void ScaleIn()
    {
        Body.KillTweens();
        Body.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero);
    }

    void SlideInto(SpawnController slot, float seconds)
    {
        move.Kill();
        HandOverTo(slot);
        move = Object.MoveLocalTo(Vector3.Zero, seconds, Ease.Linear);
    }

    void LetGo()
    {
        Object.Layer = GameLayers.Selectable;
        Image.Object.ScaleTo(1, SettleSeconds);
    }
}
