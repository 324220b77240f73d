namespace Brassline.Game;

/// <summary>
/// A popup of the menu that offers one reward for a video. It may find, when shown, that it has nothing to offer and hide
/// at once; it leaves the same way whether the reward was taken or refused, and takes no tap while it leaves.
/// </summary>
public abstract class NewOfferPopup : Component
{
    const float DropSeconds = 0.6f, ShrinkSeconds = 0.8f;

    Vector3 restingPosition;
    bool closing, placed;

    /// <summary>What rises, grows and shrinks: the body of the popup, without the dimmer.</summary>
    public required SceneObject panel { get; init; }

    public required HotRvButtonModel rvButton { get; init; }

    public bool IsClosing => closing;

    /// <summary>Opens the popup, unless it declines.</summary>
    public void Show()
    {
        if (!placed) (restingPosition, placed) = (panel.LocalPosition, true);
        panel.KillTweens();
        (panel.LocalPosition, panel.Scale, closing) = (restingPosition, Vector3.One, false);
        Object.Get<Group>().Interactable = true;
        Object.Active = true;
        if (Declines()) Object.Active = false;
        else OnShown();
    }

    public void PlayEntrance(float riseSeconds, float growSeconds)
    {
        panel.MoveLocalTo(restingPosition, riseSeconds, Ease.InOutBack).From(restingPosition - new Vector3(0, Screen.Height, 0));
        panel.ScaleTo(1, growSeconds, Ease.InOutBack).From(Vector3.Zero);
    }

    public void ClickNoThanks()
    {
        if (closing) return;

        OnRefused();
        Close();
    }

    /// <summary>True when there is nothing to offer now.</summary>
    protected virtual bool Declines() => false;

    protected virtual void OnShown() { }

    protected abstract void Reward();

    protected virtual void OnRefused() { }

    /// <summary>Runs when the popup has left the screen, before it hides.</summary>
    protected virtual void OnClosed() { }

    protected override void OnCreate() => rvButton.OnRvRewarded += OnRvRewarded;

    protected override void OnDestroy() => rvButton.OnRvRewarded -= OnRvRewarded;

    protected override void OnDisable() => OfferManager.Current?.OfferPanelDisabled();

    void OnRvRewarded(bool isHotRv)
    {
        if (closing) return;

        Reward();
        Close();
    }

    void Close()
    {
        closing = true;
        Object.Get<Group>().Interactable = false;
        panel.KillTweens();
        panel.MoveLocalTo(Axis.Y, restingPosition.Y - Screen.Height, DropSeconds, Ease.OutBack);
        panel.ScaleTo(0, ShrinkSeconds, Ease.OutBack).OnComplete(() =>
        {
            OnClosed();
            Object.Active = false;
        });
    }
}

/// <summary>The video button of an offer popup, named after its placement.</summary>
public sealed class OfferRvButtonModel(string placement) : NeverHotRvButtonModel(placement);

public sealed class OfferRvButtonView : ThreeStateRvButtonView;
