namespace Brassline.Game;

/// <summary>
/// Offers to fill the empty slots of the board with pieces of one level. As the extra offer, for a video of the extra unit,
/// the pieces are two levels above the best the player has, and the pieces already there are raised to them too.
/// </summary>
public sealed class NewOfferFullLv : NewOfferPopup
{
    const string Placement = "FullPieceOffer";
    const int ExtraGap = 2;

    bool shownInScene;

    public bool isExtraOffer { get; private set; }

    public int pieceLevel { get; private set; }

    /// <summary>Takes the shown level as its argument.</summary>
    public required Label description { get; init; }

    public required string descriptionKey { get; init; }

    public required IReadOnlyList<Image> pieceLevelIcons { get; init; }

    /// <summary>By piece level.</summary>
    public required IReadOnlyList<Sprite> pieceSprites { get; init; }

    public required SceneObject skipItOption { get; init; }

    public void EnableExtraOffer() => isExtraOffer = true;

    protected override void OnShown()
    {
        rvButton.canUseExtraRv = isExtraOffer;
        if (shownInScene) return;

        shownInScene = true;
        skipItOption.Active = !isExtraOffer;
        if (isExtraOffer)
        {
            int best = Math.Max(SpawnManager.Instance.GetHighestPieceLevelOnBoard(),
                WeaponManager.Instance.GetCurrentWeapon().GetHighestEquippedPartLevel());
            pieceLevel = Math.Clamp(best + ExtraGap, 0, SpawnManager.GetItemMaxLevel());
        }
        else pieceLevel = Store.GetInt("MaxWeapon") > 0 ? 1 : 0;

        description.Show(new LocalizedString(descriptionKey, pieceLevel + 1));
        Sprite sprite = pieceSprites[Math.Min(pieceLevel, pieceSprites.Count - 1)];
        foreach (Image icon in pieceLevelIcons) icon.Sprite = sprite;
        AdManager.Instance.LogRvSuggested(isExtraOffer ? HotRvButtonModel.EXTRA_PREFIX + Placement : Placement, isExtraOffer);
    }

    protected override void Reward() => SpawnManager.Instance.AddFullLvl(pieceLevel, isExtraOffer);

    protected override void OnDisable()
    {
        base.OnDisable();
        isExtraOffer = false;
    }
}
