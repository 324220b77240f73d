/*
 * Plays the visible side of a chest on a card, while RoomChestBase keeps the opened state and
 * grants the reward. A press on the button goes to Click, which only announces it; Open then
 * starts the sequence. OpenChest raises onWaitingOpen and pauses on _waitingOpen until
 * OnOpenAnimationOver is called, then fades the chest icon and uncovers the reward. After that the
 * base class picks the gems, skin or custom step, which adds its effect and shows or hides the
 * amount.
 */
namespace RiviDezuz.Internal.MetaSystems;

/// <summary>A chest card: the closed chest, which fades away on opening to show the reward and its amount.</summary>
public sealed class UIRoomChest : RoomChestBase
{
    const float FadeSeconds = 0.25f;

    bool _waitingOpen;

    public required Button button { get; init; }
    public required Group canvasGroup { get; init; }
    public required Image chestIcon { get; init; }
    public required SceneObject rewardBlock { get; init; }
    public required Image rewardIcon { get; init; }
    public required Label amountText { get; init; }
    public required SceneObject rewardMultiplierBlock { get; init; }
    public required Image rewardMultiplierBackground { get; init; }
    public required Label rewardMultiplierText { get; init; }
    public required SceneObject openEffect { get; init; }
    public required SceneObject gemsEffect { get; init; }
    public required SceneObject skinEffect { get; init; }

    /// <summary>Starts the showing motion; <see cref="IsIdle"/> tells when it is over.</summary>
    public event Action? onVisible, onNotVisible;

    /// <summary>Starts the opening motion, whose end calls <see cref="OnOpenAnimationOver"/>.</summary>
    public event Action? onWaitingOpen;

    public Func<bool> IsIdle { get; set; } = () => true;

    protected override void OnCreate() => button.Clicked += Click;

    public override IEnumerator<Wait> SetVisible(bool visible)
    {
        yield return Wait.For(base.SetVisible(visible));
        openEffect.Active = false;
        // Hiding only makes the card transparent; its object is not deactivated here.
        canvasGroup.Alpha = visible ? 1 : 0;
        if (!visible)
        {
            onNotVisible?.Invoke();
            yield break;
        }

        // Opening fades this icon to 0, so a reused card needs its full alpha back.
        chestIcon.Color = Color.White;
        rewardBlock.Active = false;
        IsOpened = false;
        onVisible?.Invoke();
        yield return Wait.Until(IsIdle);
    }

    public override void SetInteractable(bool interactable) => button.Interactable = interactable;

    public override void SetReward(ChestRewardData data)
    {
        base.SetReward(data);
        rewardIcon.Sprite = data.Icon ?? Sprite.Solid;
        rewardIcon.Color = data.IconColor;
        // This is the amount before multiplying. Opening replaces it through ShowAmount with the
        // sum granted: 50 at x1.5 reads 50 here and 75 afterwards.
        if (data.isCurrency) amountText.Show(data.amount);
    }

    /// <summary>Shows the badge of the money still to be won; an open chest has none.</summary>
    public void SetRewardMultiplier(float multiplier, Color backgroundColor)
    {
        // The opening flag counts as well, so a refresh while the chest is opening does not bring
        // back the badge that Open has hidden.
        rewardMultiplierBlock.Active = !IsOpened && !_isOpening && multiplier > 1;
        if (multiplier <= 1) return;

        rewardMultiplierText.Text = UIChestRoom.MultiplierText(multiplier);
        rewardMultiplierBackground.Color = backgroundColor;
    }

    public override bool Open()
    {
        // A refused call leaves here, so pressing again does not switch off the effects of an
        // opening already under way or finished.
        if (!base.Open()) return false;

        gemsEffect.Active = skinEffect.Active = rewardMultiplierBlock.Active = false;
        return true;
    }

    public void OnOpenAnimationOver() => _waitingOpen = false;

    protected override IEnumerator<Wait> AnimateOpenGems()
    {
        gemsEffect.Active = true;
        yield return Wait.For(base.AnimateOpenGems());
    }

    protected override IEnumerator<Wait> AnimateOpenSkin()
    {
        skinEffect.Active = true;
        yield return Wait.For(base.AnimateOpenSkin());
    }

    protected override IEnumerator<Wait> AnimateOpenCustom()
    {
        // Custom rewards share the skin effect; they have none of their own on the card.
        skinEffect.Active = true;
        yield return Wait.For(base.AnimateOpenCustom());
    }

    protected override IEnumerator<Wait> OpenChest()
    {
        // An effect left on from an earlier opening is kept off for at least a frame, so that
        // activating it below starts it afresh.
        if (openEffect.Active)
        {
            openEffect.Active = false;
            yield return Wait.Frame;
        }

        // Set before the event is raised: a handler may call OnOpenAnimationOver at once, and
        // setting the flag afterwards would undo that and leave the wait without an end. Whoever
        // plays the motion must make that call, or the chest stays in its opening state.
        _waitingOpen = true;
        onWaitingOpen?.Invoke();
        yield return Wait.While(() => _waitingOpen);

        openEffect.Active = true;
        yield return chestIcon.FadeTo(0, FadeSeconds);
        // Uncovered only after the icon has faded, so the chest and its reward do not overlap.
        rewardBlock.Active = true;
    }

    protected override void ShowAmount(int amount)
    {
        amountText.Show(amount);
        amountText.Object.Active = true;
    }

    protected override void HideAmount() => amountText.Object.Active = false;
}

/// <summary>A key slot that is filled or empty.</summary>
public sealed class UIChestRoomKey : ChestRoomKeyBase
{
    public required SceneObject owned { get; init; }
    public required SceneObject notOwned { get; init; }

    public override void SetOwned(bool owned)
    {
        base.SetOwned(owned);
        // The parameter hides the property of the same name, so the scene object has to be reached
        // through this.
        this.owned.Active = owned;
        notOwned.Active = !owned;
    }
}
