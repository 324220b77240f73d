namespace Brassline.Game;

/// <summary>What only a gold piece has.</summary>
/// <param name="rewardedCanvas">The floating video button, dormant until the piece is placed.</param>
public sealed record GoldTrappings(SceneObject goldParticle, SceneObject rewardedCanvas, Image rewardedFill);

// A gold piece waits some seconds for its video, and cannot be dragged until that is watched.
public sealed partial class Chest
{
    public const string GoldPlacement = "RewardedChest";

    const float ButtonLift = 0.8f;

    // The countdown; none once the offer has ended, one way or another.
    Tween? disabling;

    public GoldTrappings? Gold { get; init; }

    public bool isGoldPiece => Gold is not null;

    /// <summary>A gold piece that has not been merged.</summary>
    public bool Glitters => Gold is { goldParticle.Active: true };

    public void RewardButtonClicked()
    {
        disabling?.Paused();
        AdManager.Instance.CallRewarded(GoldPlacement, RewardTaken);
    }

    public void RewardTaken()
    {
        if (IsDestroyed || disabling is null) return;

        EndOffer();
        SpawnManager.Instance.AdjustSpawnString();
    }

    /// <summary>The time has run out.</summary>
    public void DisableObject()
    {
        EndOffer();
        cantDrag = true;
        ClearSpawn();
        SpawnManager.Instance.AdjustSpawnString();
        Body.ScaleTo(0, 0.2f).OnComplete(ReturnToPool);
    }

    protected override void OnLateFrame()
    {
        if (disabling is not null) PlaceButton();
    }

    void StartOffer()
    {
        if (Gold is null) return;

        Gold.rewardedCanvas.Spawn(UIManager.Instance.rewardedParent);
        PlaceButton();
        disabling = Gold.rewardedFill.FillTo(0, VUZValuesManager.Instance.TemporaryPiece.duration, Ease.Linear)
            .OnComplete(DisableObject);
    }

    void EndOffer()
    {
        cantDrag = false;
        if (disabling is null) return;

        disabling?.Kill();
        disabling = null;
        Gold?.rewardedCanvas.Inactive().Destroy();
    }

    void PlaceButton() =>
        Gold?.rewardedCanvas.At(new Vector3(UIManager.GetObjectCanvasPos(Position + Vector3.Up * ButtonLift), 0));
}
