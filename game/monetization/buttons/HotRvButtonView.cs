namespace Brassline.Game;

/// <summary>The look of the video offer on the same object.</summary>
public abstract class HotRvButtonView : Component
{
    public HotRvButtonModel model => field ??= Object.Get<HotRvButtonModel>();

    public void OnRvButtonClicked() => model.OnRvButtonClicked();

    protected abstract void OnRvButtonStateChanged(bool isHotRv, bool isAvailable);

    protected abstract void OnRvRewarded(bool isHotRv);

    protected override void OnCreate()
    {
        model.OnRvButtonStateChanged += OnRvButtonStateChanged;
        model.OnRvRewarded += OnRvRewarded;
    }

    protected override void OnDestroy()
    {
        model.OnRvButtonStateChanged -= OnRvButtonStateChanged;
        model.OnRvRewarded -= OnRvRewarded;
    }
}

/// <summary>The three buttons of an offer, of which one shows.</summary>
public sealed record RvButtonLooks(SceneObject regularRvButton, SceneObject hotRvButton, SceneObject unavailableRvButton);

/// <summary>Shows the regular, the hot or the unavailable button. An offer of extra value looks hot.</summary>
public abstract class ThreeStateRvButtonView : HotRvButtonView
{
    public required RvButtonLooks Looks { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Looks.regularRvButton.OnClick(OnRvButtonClicked);
        Looks.hotRvButton.OnClick(OnRvButtonClicked);
    }

    protected override void OnRvButtonStateChanged(bool isHotRv, bool isAvailable)
    {
        bool special = isHotRv || model.IsExtraValueRv;
        Looks.regularRvButton.Active = isAvailable && !special;
        Looks.hotRvButton.Active = isAvailable && special;
        Looks.unavailableRvButton.Active = !isAvailable;
    }

    protected override void OnRvRewarded(bool isHotRv) { }
}
