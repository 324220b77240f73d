namespace Brassline.Game;

/// <summary>The offer of a merge piece to a player who is out of coins. Piece tickets are spent before anything else.</summary>
public sealed class GunMergePieceRvButtonModel : HotRvButtonModel
{
    public override string RvName => "BuyPieceRewarded";

    protected override int HotRvFirstThreshold => VUZ.RvBuypieceHotFirstthreshold;

    protected override int HotRvFrequency => VUZ.RvBuypieceHotFrequency;

    protected override int HotRvWatcherThreshold => VUZ.RvBuypieceHotWatcherthreshold;

    public override void OnRvButtonClicked()
    {
        if (SkipType.Piece.Held <= 0)
        {
            base.OnRvButtonClicked();
            return;
        }

        RvRewarded(IsExtraValueRv);
        SkipType.Piece.Spend();
    }
}

/// <summary>Also shows the better piece of a hot offer, and how many videos the day has left.</summary>
public sealed class GunMergePieceRvButtonView : ThreeStateRvButtonView
{
    /// <summary>By piece level.</summary>
    public required IReadOnlyList<Sprite> pieceIcons { get; init; }

    public required Image HotIcon { get; init; }

    /// <summary>Each stands on a badge that comes and goes with it.</summary>
    public required IReadOnlyList<Label> LimitLabels { get; init; }

    protected override void OnRvButtonStateChanged(bool isHotRv, bool isAvailable)
    {
        base.OnRvButtonStateChanged(isHotRv, isAvailable);
        HotIcon.Sprite = pieceIcons[SpawnManager.GetItemLevelPlus()];

        int limit = VUZValuesManager.Instance.RvDailyLimit;
        foreach (Label label in LimitLabels)
        {
            label.Object.Parent?.Active = limit > 0 && isAvailable && !AdManager.Instance.HasSkipRvTickets;
            label.Show(limit - AdManager.Instance.RvsWatchedToday);
        }
    }
}
