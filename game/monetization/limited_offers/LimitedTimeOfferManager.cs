/*
 * Gives running offers a menu button and keeps their end times in the store, from which Init
 * rebuilds the buttons. The list _activeOffers pairs each shown item with its slot, and so decides
 * which slots are free. An offer enters through Init or ShowOfferAsTimed, both by way of
 * SetupOfferUiButton, and leaves through ClearOffer when its time ends or it is claimed. Claims
 * are noticed only after Init, which subscribes to the catalogue.
 */
namespace Brassline.Game;

/// <summary>
/// Catalogue offers that run for a while with a menu button and a countdown, back after restarts until they end. The
/// weapon's pack keeps a slot of its own.
/// </summary>
public sealed class LimitedTimeOfferManager : Manager<LimitedTimeOfferManager>
{
    const int PackMinutes = 1440;

    /// <summary>
    /// Lies before any real clock time, so an item without a stored expiry counts as ended in every
    /// comparison.
    /// </summary>
    static readonly DateTime Never = new(1900, 1, 1);

    readonly List<LimitedOfferUiData> _activeOffers = [];
    bool _initialized;

    public required IReadOnlyList<LimitedOfferUiButton> limitedOfferUiButtons { get; init; }
    public required LimitedOfferUiButton weaponPackOfferUiButton { get; init; }

    /// <summary>When the timed offer ends, in local time; long past when it has none.</summary>
    public static DateTime Expiry(PurchasableItemSO item) =>
        StoredTime.Read(PrefKeys.LimitedOfferExpirationTime(item.productID), DateTimeKind.Local) ?? Never;

    public static bool IsLimitedOfferActive(PurchasableItemSO item) => Store.GetInt(PrefKeys.LimitedOfferActive(item.productID)) == 1;

    public void Init()
    {
        if (_initialized) return;
        // Without a catalogue there are no offers to restore, so Init calls itself again once one
        // exists. The flag stays false until then.
        if (IAPManager.Current is not { } catalogue)
        {
            After(Wait.Until(static () => IAPManager.Current is not null), Init);
            return;
        }

        catalogue.ItemClaimed -= OnItemClaimed;
        catalogue.ItemClaimed += OnItemClaimed;
        _activeOffers.Clear();
        foreach (PurchasableItemSO item in catalogue.offers)
        {
            // The stored expiry decides, and the active flag is rewritten to match: an offer that
            // ended while the game was closed loses its flag here and gets no button.
            bool running = Clock.Now < Expiry(item);
            Store.SetBool(PrefKeys.LimitedOfferActive(item.productID), running);
            if (running) SetupOfferUiButton(item);
        }
        _initialized = true;
    }

    /// <summary>Makes the item a timed offer for so many minutes; false when it stays untimed.</summary>
    public bool ShowOfferAsTimed(PurchasableItemSO item, int minutes)
    {
        // An offer that already holds a slot keeps its end time; asking again does not extend it.
        if (minutes <= 0 || Holds(item) is not null) return false;

        bool isPack = item.purchasableType == IAPManager.PurchasableType.WeaponPack;
        // Packs are left out of the count because they do not use these buttons. With three
        // buttons and three general offers, a fourth is refused, but a pack still passes this
        // test.
        if (!isPack && GeneralCount() >= limitedOfferUiButtons.Count) return false;
        if (IAPManager.Current?.offers.Contains(item) != true)
        {
            Log.Warning($"LimitedTimeOfferManager: ShowOfferAsTimed: No ui data found for {item.productID}");
            return false;
        }

        // The expiry must be stored before the button is set up, because the button's timer reads
        // it as soon as it starts. In the other order it would count towards the old time.
        StoredTime.Write(PrefKeys.LimitedOfferExpirationTime(item.productID), Clock.Now.AddMinutes(minutes));
        Store.SetBool(PrefKeys.LimitedOfferActive(item.productID), true);
        SetupOfferUiButton(item);
        return true;
    }

    /// <summary>A new weapon's pack starts a fresh day.</summary>
    public void ShowOfferPerWeapon(PurchasableItemSO item)
    {
        // ShowOfferAsTimed refuses an item that holds a slot, so the held one is cleared first.
        if (Holds(item) is { } held) ClearOffer(held);
        ShowOfferAsTimed(item, PackMinutes);
    }

    /// <summary>
    /// Frees the buttons but leaves the stored times alone, so the offers still run and a later
    /// Init can bring them back.
    /// </summary>
    protected override void OnDisable()
    {
        IAPManager.Current?.ItemClaimed -= OnItemClaimed;
        foreach (LimitedOfferUiData offer in _activeOffers) Unbind(offer);
        _activeOffers.Clear();
        _initialized = false;
    }

    LimitedOfferUiData? Holds(PurchasableItemSO item) => _activeOffers.Find(offer => offer.purchasableItemSo == item);

    int GeneralCount() => _activeOffers.Count(offer => offer.slot != weaponPackOfferUiButton);

    // The pack has its own slot; the others take the first free one.
    void SetupOfferUiButton(PurchasableItemSO item)
    {
        if (Holds(item) is not null) return;

        // A general slot is free when no active offer refers to it; the order of the buttons
        // decides which is taken.
        LimitedOfferUiButton? slot = item.purchasableType == IAPManager.PurchasableType.WeaponPack
            ? weaponPackOfferUiButton
            : limitedOfferUiButtons.FirstOrDefault(free => _activeOffers.TrueForAll(offer => offer.slot != free));
        if (slot is null) return;

        var offer = new LimitedOfferUiData(item, slot);
        _activeOffers.Add(offer);
        slot.Open = () => IAPUiManager.Instance.LoadAndShowIAPPanel(item, isTimed: true);
        slot.openOfferIcon.Sprite = item.offerButtonSprite ?? item.ProductSprite;
        // Subscribed before SetPurchasableItem starts the countdown below, so its end cannot be
        // missed.
        slot.openOfferButtonTimerText.OnTimerEnd += OnTimerExpired;
        slot.openOfferButton.Active = true;
        slot.openOfferButtonTimerText.SetPurchasableItem(item);
    }

    /// <summary>
    /// Ends the offer for good: unlike a bare Unbind, it also resets the stored time and flag, so
    /// Init will not restore it.
    /// </summary>
    void ClearOffer(LimitedOfferUiData offer)
    {
        _activeOffers.Remove(offer);
        Unbind(offer);
        Store.SetString(PrefKeys.LimitedOfferExpirationTime(offer.purchasableItemSo.productID), "");
        Store.SetBool(PrefKeys.LimitedOfferActive(offer.purchasableItemSo.productID), false);
    }

    static void Unbind(LimitedOfferUiData offer)
    {
        offer.slot.openOfferButton.Active = false;
        offer.slot.Open = null;
        offer.slot.openOfferButtonTimerText.OnTimerEnd -= Instance.OnTimerExpired;
    }

    void OnTimerExpired()
    {
        // The event does not say which timer ended, so each offer is tested against its own
        // expiry. Going backwards keeps the indexes valid while ClearOffer removes entries:
        // removing index 2 leaves 1 and 0 in place.
        for (int i = _activeOffers.Count - 1; i >= 0; i--)
        {
            if (Clock.Now >= Expiry(_activeOffers[i].purchasableItemSo)) ClearOffer(_activeOffers[i]);
        }
    }

    /// <summary>
    /// Runs for claims made anywhere in the catalogue, not just from the offer panel; items without
    /// a slot are ignored.
    /// </summary>
    void OnItemClaimed(PurchasableItemSO item)
    {
        if (Holds(item) is { } offer) ClearOffer(offer);
    }
}

/// <summary>A menu button for a timed offer.</summary>
public sealed class LimitedOfferUiButton : Component
{
    public required SceneObject openOfferButton { get; init; }
    public required Image openOfferIcon { get; init; }
    public required LimitedOfferTimerText openOfferButtonTimerText { get; init; }

    /// <summary>
    /// Set while an offer holds this button and null otherwise, when a click does nothing.
    /// </summary>
    public Action? Open { get; set; }

    public void OnClick() => Open?.Invoke();
}

/// <summary>An offer that holds a slot.</summary>
public sealed record LimitedOfferUiData(PurchasableItemSO purchasableItemSo, LimitedOfferUiButton slot);
