namespace Brassline.Game;

/// <summary>The stored keys and the remote name of one seasonal event.</summary>
public sealed record SeasonKeys(
    string Name, string IsEventActive, string HasEventExpired, string IsOfferPurchased, string EventExpirationDate,
    string MenuNotification, string SkinAvailable)
{
    public SeasonSkin Skin { get; } = new(SkinAvailable);

    /// <summary>Whether the seasonal skin was claimed; writing it also makes the skin available, or not.</summary>
    public bool OfferPurchased
    {
        get => Store.GetBool(IsOfferPurchased);
        set
        {
            Store.SetBool(IsOfferPurchased, value);
            Skin.SkinAvailable = value;
        }
    }
}

/// <summary>Whether a seasonal skin may be shown, and who wants to know when that changes.</summary>
public sealed class SeasonSkin(string key)
{
    public event Action<bool>? SkinAvailableChanged;

    public bool SkinAvailable
    {
        get => Store.GetBool(key);
        set
        {
            Store.SetBool(key, value);
            SkinAvailableChanged?.Invoke(value);
        }
    }
}

/// <summary>
/// A seasonal event: from the first start on which the remote value names it, a window of a week in which its skin is offered
/// from a menu button with a countdown. A window that ended never opens again.
/// </summary>
public abstract class SeasonalEventManager(SeasonKeys keys) : Component
{
    const int DefaultHours = 168;

    bool screenOpen;

    /// <summary>The catalogue item of the seasonal skin.</summary>
    public required string offerId { get; init; }
    public int eventDurationInHours { get; init; } = DefaultHours;
    public bool removedFromBuild { get; init; }
    public required SceneObject mainMenuButton { get; init; }
    public required SceneObject notificationDot { get; init; }
    public required IAPPopup offerPopup { get; init; }
    public required TimerComponent menuButtonTimer { get; init; }

    protected SeasonKeys Keys => keys;

    public bool IsEventActive => Store.GetBool(Keys.IsEventActive);

    public bool HasEventExpired => Store.GetBool(Keys.HasEventExpired);

    /// <summary>A window end that does not read counts as over.</summary>
    DateTime EventExpirationDate => StoredTime.Read(Keys.EventExpirationDate, DateTimeKind.Local) ?? DateTime.MinValue;

    public void ShowScreen()
    {
        if (screenOpen) return;

        if (IAPManager.Current?.Find(offerId) is not { } offer) return;

        screenOpen = true;
        if (SpawnManager.Current is { } board) board.mergeInputBlocker.Active = true;
        offerPopup.Closed = HideScreen;
        offerPopup.Show(offer, timed: true, EventExpirationDate);
    }

    /// <summary>Every way the popup goes comes here, so the board is always let go.</summary>
    public void HideScreen()
    {
        offerPopup.Hide();
        notificationDot.Active = false;
        if (!screenOpen) return;

        screenOpen = false;
        if (SpawnManager.Current is { } board) board.mergeInputBlocker.Active = false;
    }

    public void OnMenuButtonTapped()
    {
        Store.SetBool(Keys.MenuNotification, true);
        notificationDot.Active = false;
        ShowScreen();
    }

    protected override void OnCreate()
    {
        if (removedFromBuild) return;

        HideAll();
    }

    protected override void OnStart()
    {
        if (!removedFromBuild) Run(StartUp());
    }

    protected override void OnEnable()
    {
        if (IAPManager.Current is not { } catalogue) return;

        catalogue.ItemClaimed -= OnItemClaimed;
        catalogue.ItemClaimed += OnItemClaimed;
    }

    protected override void OnDestroy() => IAPManager.Current?.ItemClaimed -= OnItemClaimed;

    IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(static () => VUZValuesManager.IsInitialized);

        if (VUZ.ActiveEvent != Keys.Name)
        {
            HideAll();
            yield break;
        }

        CheckEventExpiration();
        if (HasEventExpired) yield break;
        if (Keys.OfferPurchased)
        {
            HideAll();
            yield break;
        }

        if (!IsEventActive) StartEvent();
        menuButtonTimer.OnTimerEnd -= OnTimerEnd;
        menuButtonTimer.OnTimerEnd += OnTimerEnd;
        menuButtonTimer.Init(EventExpirationDate);
        ShowMenuButton();
    }

    void StartEvent()
    {
        Store.SetBool(Keys.IsEventActive, true);
        StoredTime.Write(Keys.EventExpirationDate, Clock.Now.AddHours(eventDurationInHours));
    }

    void CheckEventExpiration()
    {
        if (!IsEventActive || Clock.Now <= EventExpirationDate) return;

        Store.SetBool(Keys.HasEventExpired, true);
        HideAll();
    }

    void OnTimerEnd()
    {
        CheckEventExpiration();
        HideAll();
    }

    void ShowMenuButton()
    {
        mainMenuButton.Active = true;
        notificationDot.Active = !Store.GetBool(Keys.MenuNotification);
    }

    void HideAll()
    {
        mainMenuButton.Active = false;
        HideScreen();
    }

    void OnItemClaimed(PurchasableItemSO item)
    {
        if (item.productID == offerId) HideAll();
    }
}

public sealed class HalloweenManager() : SeasonalEventManager(Halloween), ISeasonalEvent
{
    public static SeasonKeys Season => Halloween;

    public static readonly SeasonKeys Halloween = new("halloween", "IsHalloweenEventActive", "HasHalloweenEventExpired",
        "IsHalloweenOfferPurchased", "HalloweenEventExpirationDate", "HalloweenMenuNotification", "HalloweenSkinAvailable");

    public static bool IsHalloweenOfferPurchased { get => Halloween.OfferPurchased; set => Halloween.OfferPurchased = value; }
}

public sealed class ChristmasManager() : SeasonalEventManager(Christmas), ISeasonalEvent
{
    public static SeasonKeys Season => Christmas;

    public static readonly SeasonKeys Christmas = new("christmas", "Christmas_IsEventActive", "Christmas_HasEventExpired",
        "Christmas_IsOfferPurchased", "Christmas_EventExpirationDate", "ChristmasMenuNotification", "ChristmasSkinAvailable");

    public static bool IsOfferPurchased { get => Christmas.OfferPurchased; set => Christmas.OfferPurchased = value; }
}
