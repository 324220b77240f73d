namespace Brassline.Game;

/// <summary>The popup of a seasonal offer: its item's card, the countdown to the window's end, and one tap to claim it.</summary>
public sealed class IAPPopup : Component
{
    PurchasableItemSO? item;

    public required IReadOnlyList<ProductPanel> productPanels { get; init; }
    public required TimerComponent timer { get; init; }
    public required SceneObject timerRow { get; init; }

    /// <summary>Told when the popup goes by itself: claimed, or out of time.</summary>
    public Action? Closed { get; set; }

    public void Show(PurchasableItemSO shown, bool timed, DateTime expiry)
    {
        item = shown;
        if (shown.IsOwned() && !shown.isTimed)
        {
            // Owned already, and not one to offer again: the popup goes at once, and its holder is told.
            Hide();
            Closed?.Invoke();
            return;
        }

        Object.Active = true;

        foreach (ProductPanel card in productPanels) card.Object.Active = false;
        bool bundle = shown.purchasableType == IAPManager.PurchasableType.Bundle;
        IReadOnlyList<PurchasableItemSO> items = bundle ? shown.bundleItems : [shown];
        for (int i = 0; i < items.Count && i < productPanels.Count; i++)
        {
            productPanels[i].Object.Active = true;
            if (bundle) productPanels[i].ShowInBundle(items[i]);
            else productPanels[i].Item = items[i];
        }

        timerRow.Active = timed;
        timer.OnTimerEnd -= OnTimeUp;
        if (!timed) return;

        timer.OnTimerEnd += OnTimeUp;
        timer.Init(expiry);
        timer.Object.Active = true;
    }

    public void Hide()
    {
        timer.OnTimerEnd -= OnTimeUp;
        Object.Active = false;
    }

    /// <summary>The action button: claims the item shown, and goes.</summary>
    public void CloseOfferPanel()
    {
        if (item is not { } claimed || !Object.Active) return;

        IAPManager.Instance.ClaimItem(claimed);
        Hide();
        Closed?.Invoke();
    }

    void OnTimeUp()
    {
        Hide();
        Closed?.Invoke();
    }
}
