namespace Brassline.Game;

// Moving between the halls, by the arrows or by a swipe.
public sealed partial class FactoryManager
{
    public void ScrollToArea(int index)
    {
        CurrentArea = index;
        FactoryUi.Instance.ScrollToArea(index);
        FactoryUi.Instance.UpdateLockedPanel(areas[index].UnlockLevel, index);
        OnAreaScroll?.Invoke();
    }

    /// <summary>The arrows: −1 and +1. Nothing happens past either end.</summary>
    public void OnScrollAreaClicked(int direction)
    {
        int target = CurrentArea + direction;
        if (target >= 0 && target < reachableAreas) ScrollToArea(target);
    }

    public void OnSwipe(SwipeData swipe)
    {
        if (swipe.Direction == SwipeDirection.Left) OnScrollAreaClicked(+1);
        else if (swipe.Direction == SwipeDirection.Right) OnScrollAreaClicked(-1);
    }
}
