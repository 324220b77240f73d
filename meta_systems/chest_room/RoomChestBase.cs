namespace RiviDezuz.Internal.MetaSystems;

/// <summary>One chest of the room: closed, opening, then open with its reward shown.</summary>
public abstract class RoomChestBase : Component
{
    bool isOpened;
    protected bool _isOpening;

    /// <summary>The currency paid at the press, and what its handler still shows.</summary>
    int grantedAmount;
    IEnumerator<Wait>? paying;

    /// <summary>Every chest's press goes to every room.</summary>
    public static event Action<RoomChestBase>? Clicked;

    /// <summary>Raised when a chest has finished opening.</summary>
    public static event Action<RoomChestBase>? Opened;

    public event Action? onOpened, onClosed;

    public IRoomChestGetCurrencyHandler _getCurrencyHandler { get; init; } = new DefaultGetCurrencyHandler();

    public ChestRoomBase? ChestRoom { get; private set; }

    public ChestRewardData Data { get; private set; }

    public bool IsOpened
    {
        get => isOpened;
        protected set
        {
            isOpened = value;
            if (!value)
            {
                onClosed?.Invoke();
                return;
            }

            onOpened?.Invoke();
            Opened?.Invoke(this);
        }
    }

    public bool IsOpening => _isOpening;

    protected float Multiplier => ChestRoom?.CurrentRewardsMultiplier ?? 1;

    public virtual void Initialize(ChestRoomBase chestRoom, ChestRewardData data)
    {
        ChestRoom = chestRoom;
        SetReward(data);
    }

    /// <summary>Closes the chest again; a screen also shows or hides it.</summary>
    public virtual IEnumerator<Wait> SetVisible(bool visible)
    {
        IsOpened = _isOpening = false;
        yield break;
    }

    public abstract void SetInteractable(bool interactable);

    public virtual void SetReward(ChestRewardData data)
    {
        Data = data;
        Object.Name = data.ToString();
    }

    public virtual void Click()
    {
        if (IsOpened || _isOpening) return;

        Clicked?.Invoke(this);
    }

    /// <summary>
    /// Starts the opening. The reward is granted here, in the frame the key is spent, so that a game closed during the
    /// opening keeps it; the opening only shows it.
    /// </summary>
    public virtual bool Open()
    {
        if (IsOpened || _isOpening) return false;

        _isOpening = true;
        Grant();
        Run(Opening());
        return true;

        IEnumerator<Wait> Opening()
        {
            yield return Wait.For(AnimateOpen());
            IsOpened = true;
        }
    }

    protected virtual IEnumerator<Wait> AnimateOpen()
    {
        yield return Wait.For(OpenChest());
        if (Data.isCurrency) yield return Wait.For(AnimateOpenGems());
        else if (Data.isAsset) yield return Wait.For(AnimateOpenSkin());
        else if (Data.isCustom) yield return Wait.For(AnimateOpenCustom());
    }

    /// <summary>Pays the reward now. A currency handler's first step pays; whatever it shows after runs with the opening.</summary>
    void Grant()
    {
        (paying, grantedAmount) = (null, 0);
        if (Data.isCurrency)
        {
            grantedAmount = (int)MathF.Round(Data.amount * Multiplier);
            IEnumerator<Wait> steps = _getCurrencyHandler.Get(this, grantedAmount);
            if (steps.MoveNext()) paying = steps;
        }
        else if (Data.isAsset) Data.unlockable?.Unlock();
        else if (Data.isCustom) Data.customReward?.OnOpened(this);
    }

    protected virtual IEnumerator<Wait> AnimateOpenGems()
    {
        ShowAmount(grantedAmount);
        if (paying is not { } steps) yield break;

        paying = null;
        do yield return steps.Current;
        while (steps.MoveNext());
    }

    protected virtual IEnumerator<Wait> AnimateOpenSkin()
    {
        HideAmount();
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> AnimateOpenCustom()
    {
        // A custom reward shows its own amount: any multiplying is its business.
        if (Data.customReward is { ShowAmount: true } reward) ShowAmount(reward.Amount);
        else HideAmount();
        yield return Wait.Frame;
    }

    protected abstract IEnumerator<Wait> OpenChest();

    protected abstract void ShowAmount(int amount);

    protected abstract void HideAmount();
}

/// <summary>One slot of the room's key display.</summary>
public abstract class ChestRoomKeyBase : Component
{
    public bool IsOwned { get; protected set; }

    public virtual void SetOwned(bool owned) => IsOwned = owned;
}
