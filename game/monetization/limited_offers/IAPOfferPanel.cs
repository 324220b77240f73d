/*
 * Fills the cards, the timer and the look from one catalogue item, then activates the panel;
 * LoadAndShowIAPPanel does all of this and Show only forwards to it. Three ways lead out: a claim,
 * the close button after its animation, and the end of the timer. They meet in CloseOfferPanel,
 * which hides the panel and tells OfferManager. The fields _purchasableItemSo and _isTimed hold
 * the offer last loaded, and closing reads them to know what to undo.
 */
namespace Brassline.Game;

/// <summary>
/// The panel that presents one catalogue offer: a card for each item of a bundle, a look by the kind of offer, a countdown
/// when the offer is timed, and one tap to claim it.
/// </summary>
public sealed class IAPOfferPanel : Component, IOfferPanel
{
    const float CloseSeconds = 0.3f;

    PurchasableItemSO? _purchasableItemSo;
    bool _isTimed, closing;
    /// <summary>
    /// The backdrop's colour as it was at creation, kept because the closing animation fades the
    /// backdrop and the next offer needs the full colour back.
    /// </summary>
    Color backdropColor;

    /// <summary>By kind: none, money, dual gun, tickets, weapon pack.</summary>
    public required IReadOnlyList<IAPOfferUiData> offerTypes { get; init; }
    public required IReadOnlyList<ProductPanel> productPanels { get; init; }
    public required LimitedOfferTimerText limitedOfferTimerText { get; init; }
    public required SceneObject popup { get; init; }
    public required Label title { get; init; }
    public required Image background { get; init; }
    public required SceneObject foreground { get; init; }
    public required SceneObject foregroundVfx { get; init; }
    public required SceneObject weaponsRenderTexture { get; init; }
    public required Image backdrop { get; init; }

    /// <summary>Takes a closing weapon pack to its button, so that the player sees where to find it again.</summary>
    public required TweenToTarget popupMoveTween { get; init; }

    public bool IsOpen => Object.Active;

    /// <summary>
    /// A nonzero OfferUiType on the item wins over the kind derived from its purchasable type. The
    /// cast is unchecked, so a number outside the enum simply matches no look and ends at the first
    /// entry of offerTypes.
    /// </summary>
    public static IAPOfferUiData.OfferType KindOf(PurchasableItemSO item) => item.OfferUiType != 0
        ? (IAPOfferUiData.OfferType)item.OfferUiType
        : item.purchasableType switch
        {
            IAPManager.PurchasableType.Money => IAPOfferUiData.OfferType.Money,
            IAPManager.PurchasableType.DualGun => IAPOfferUiData.OfferType.DoubleGun,
            IAPManager.PurchasableType.SkipRv => IAPOfferUiData.OfferType.SkipIts,
            IAPManager.PurchasableType.WeaponPack => IAPOfferUiData.OfferType.WeaponPack,
            _ => IAPOfferUiData.OfferType.None,
        };

    public void Show(PurchasableItemSO item, bool isTimed) => LoadAndShowIAPPanel(item, isTimed);

    public void LoadAndShowIAPPanel(PurchasableItemSO item, bool timed)
    {
        (_purchasableItemSo, _isTimed) = (item, timed);
        // An owned item is not presented again, yet OfferManager still hears that the offer
        // closed. Timed offers skip this test.
        if (!timed && item.IsOwned())
        {
            OfferManager.Current?.OfferClosed();
            return;
        }

        foreach (ProductPanel card in productPanels) card.Object.Active = false;
        bool hasItems = item.purchasableType is IAPManager.PurchasableType.Bundle or IAPManager.PurchasableType.WeaponPack
            && item.bundleItems.Count > 0;
        // A bundle without items falls back to one card for the item itself. The loop stops at the
        // shorter list: three items on four cards leave the fourth hidden, while five items show
        // only the first four.
        IReadOnlyList<PurchasableItemSO> shown = hasItems ? item.bundleItems : [item];
        for (int i = 0; i < shown.Count && i < productPanels.Count; i++)
        {
            productPanels[i].Object.Active = true;
            if (hasItems) productPanels[i].ShowInBundle(shown[i]);
            else productPanels[i].Item = shown[i];
        }

        // Detached whatever the previous offer was, since _isTimed already describes the new one.
        // This also keeps a reload from closing the panel twice.
        limitedOfferTimerText.OnTimerEnd -= CloseOfferPanel;
        limitedOfferTimerText.Object.Active = timed;
        if (timed)
        {
            limitedOfferTimerText.OnTimerEnd += CloseOfferPanel;
            limitedOfferTimerText.SetPurchasableItem(item);
        }

        IAPOfferUiData.OfferType kind = KindOf(item);
        // Needs at least one entry in offerTypes, as the first is the look for a kind that has
        // none.
        IAPOfferUiData look = offerTypes.FirstOrDefault(type => type.offerType == kind) ?? offerTypes[0];
        title.Show(look.title);
        background.Color = look.background;
        bool pack = item.purchasableType == IAPManager.PurchasableType.WeaponPack;
        foregroundVfx.Active = kind == IAPOfferUiData.OfferType.Money || pack;
        weaponsRenderTexture.Active = pack;
        foreground.Active = !pack;
        if (pack) ShopCameraController.Current?.EnableIapPerWeapon();

        // The closing animation leaves the popup at scale 0, the backdrop faded and closing set,
        // so all three are restored before the panel shows again.
        closing = false;
        popup.KillTweens();
        popup.Scale = Vector3.One;
        backdrop.KillTweens();
        backdrop.Color = backdropColor;
        Object.Active = true;
    }

    public void OnClaimClick()
    {
        // A tap during the closing animation claims nothing. A successful pass closes at once,
        // without the animation.
        if (closing || _purchasableItemSo is not { } item) return;

        IAPManager.Instance.ClaimItem(item);
        CloseOfferPanel();
    }

    public void OnCloseOfferClick()
    {
        if (closing) return;

        // Blocks a second close and a claim for the 0.3 seconds of the animation. The panel stays
        // active until then, and OnOutroComplete does the real closing.
        closing = true;
        backdrop.FadeTo(0, CloseSeconds);
        if (_purchasableItemSo?.purchasableType == IAPManager.PurchasableType.WeaponPack) popupMoveTween.StartTween();
        popup.ScaleTo(0, CloseSeconds, Ease.InBack).OnComplete(OnOutroComplete);
    }

    public void OnOutroComplete() => CloseOfferPanel();

    public void CloseOfferPanel()
    {
        // The timer can end while the closing animation runs, so this may be called twice; only
        // the first call reports to OfferManager.
        if (!Object.Active) return;

        if (_isTimed) limitedOfferTimerText.OnTimerEnd -= CloseOfferPanel;
        Object.Active = false;
        OfferManager.Current?.OfferClosed();
        // Only a weapon pack switched on the shop camera's view and the render texture, so only a
        // pack switches them off.
        if (_purchasableItemSo?.purchasableType != IAPManager.PurchasableType.WeaponPack) return;

        weaponsRenderTexture.Active = false;
        ShopCameraController.Current?.CloseIapPerWeapon();
    }

    protected override void OnCreate()
    {
        backdropColor = backdrop.Color;
        Object.Active = false;
    }
}

/// <summary>A look of the offer panel for one kind of offer.</summary>
public sealed record IAPOfferUiData(IAPOfferUiData.OfferType offerType, LocalizedString title, Color background)
{
    public enum OfferType { None = 0, Money = 1, DoubleGun = 3, SkipIts = 4, WeaponPack = 5 }
}
