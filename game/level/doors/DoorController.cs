namespace Brassline.Game;

/// <summary>A gate that shows a value, grows under fire and changes one of the runner's stats when it is passed.</summary>
public sealed partial class DoorController : Component
{
    const int DoubledRewardsFromLevel = 81;
    const float MaxRewardedRate = 400, FacingCheckInterval = 0.04f, CloseDepth = 8, CloseTime = 0.07f;

    DoorData data = new();
    DoorRv? rvDoor;
    int multiHitCount;

    /// <summary>Everything that shakes at a hit.</summary>
    public required SceneObject Frame { get; init; }

    public required SceneObject NormalDoorGO { get; init; }
    public required Collider Collider { get; init; }
    public required Template rvDoorTemplate { get; init; }

    /// <summary>One part of each tower, from <see cref="TowerTypes.Brick"/> on.</summary>
    public required Template[] towerTemplates { get; init; }

    /// <summary>Each blockade, from <see cref="BlockTypes.Wood"/> on.</summary>
    public required Template[] blockadeTemplateTypes { get; init; }

    public required float LeftXOffset { get; init; }
    public required float RightXOffset { get; init; }
    public required int MoneyIncreaseValue { get; init; }

    /// <summary>The other door of a pair.</summary>
    public DoorController? OtherDoor { get; set; }

    /// <summary>Keeps the document's value when the level's door values are generated.</summary>
    public bool ValueChangeable { get; set; }

    public DoorType DoorType => data.doorType;

    /// <summary>The value of every kind of door but Power.</summary>
    public int Value { get; set; }

    public float doorPowerFloat { get; set; }
    public float DoorIncreaseValue { get; set; }
    public float ScaleValue => data.doorScaleValue;
    public bool RewardedDoor => data.doorRewardedDoor;
    public bool RewardedDoorFirst => data.doorRewardedDoorFirst;
    public bool isFeverPickup => data.doorIsFeverPickup;

    public bool canIncreaseWhenHit => data.doorCanIncreaseWhenHit;

    /// <summary>The runner has already bounced off the blocked door.</summary>
    public bool IsTouched { get; set; }

    /// <summary>What the hits of extra bullets added: it is shown, but not given.</summary>
    float UnearnedGain => DoorIncreaseValue * multiHitCount;

    public void SetDoor(DoorData doorData)
    {
        data = doorData;
        (Value, doorPowerFloat, DoorIncreaseValue) = (data.doorValue, data.doorPowerFloat, data.doorIncreaseValue);
        if (RewardedDoor) BecomeRewarded();
        BuildBlockade();
        BuildTower();
        if (data.doorCanMove) StartSliding();
        AdjustDoor();
    }

    public float GetPower() => doorPowerFloat - UnearnedGain;

    public float GetRate() => RewardedDoor ? Math.Clamp(Value - UnearnedGain, 0, MaxRewardedRate) : Value - UnearnedGain;

    public float GetRange() => Value - UnearnedGain;

    /// <summary>Drops the door, and its twin with it, after the runner has passed.</summary>
    public void CloseDoor()
    {
        Drop();
        OtherDoor?.Collider.Enabled = false;
        OtherDoor?.Drop();
    }

    protected override void OnEnable()
    {
        Localization.SelectedLocaleChanged += AdjustDoor;
        Run(KeepFacingTheRunner());
    }

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= AdjustDoor;

    void BecomeRewarded()
    {
        NormalDoorGO.Active = false;
        rvDoor = rvDoorTemplate().Spawn(Frame).Get<DoorRv>();
        if (RewardedDoorFirst) rvDoor.ShowAsFree();
        if (GameManager.Level >= DoubledRewardsFromLevel) Value *= 2;
    }

    void StartSliding()
    {
        bool fromRight = data.doorRightStart || (!data.doorLeftStart && Chance.Range(0, 2) == 1);
        Object.Place(Position with { X = fromRight ? RightXOffset : LeftXOffset });
        if (data.doorMoveTime <= 0) return;

        Object.MoveTo(Axis.X, fromRight ? LeftXOffset : RightXOffset, data.doorMoveTime, Ease.Linear).Looped(type: LoopType.Yoyo);
    }

    // A door on a turning mount would otherwise show its back for half of each turn.
    IEnumerator<Wait> KeepFacingTheRunner()
    {
        while (true)
        {
            yield return Wait.Seconds(FacingCheckInterval);
            if (Object.Forward.Z < 0) Object.Rotate(y: 180);
        }
    }

    void Drop()
    {
        sinking.Kill();
        Object.MoveTo(Axis.Y, Position.Y - CloseDepth, CloseTime, Ease.Linear).ThenInactive();
    }
}
