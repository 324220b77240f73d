/*
 * Runs the menu's popups as one coroutine, started once loading is over. Before each popup opens,
 * _waitForOffer is raised, and WaitForOffer polls it until OfferClosed or OfferPanelDisabled
 * lowers it, so a popup that does neither would hold up the rest. Flags in the store decide what
 * is due, and the one kept per level stops that level's offers from being shown again. Some steps
 * end the series early, so their order decides what the player sees on a given visit.
 */
using RiviDezuz.Internal.MetaSystems;
using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>
/// The popups that greet the player in the menu, one at a time and each only when it is due: rate-us, the weapon's pack,
/// the daily gift, the extra video offer, the chain offers or the level's offers, and the egg hunt's prize. Every popup
/// of the series is a child of this object and tells it when it has closed.
/// </summary>
public sealed partial class OfferManager : Manager<OfferManager>
{
    const float Poll = 0.2f, RiseSeconds = 0.6f, GrowSeconds = 0.8f;
    const string RateUsKey = "ShouldShowRateUs", PackKey = "ShouldShowIapPackPerWeapon", PackIndexKey = "IapPackPerWeaponIndex";
    const string ReviewClickedKey = "reviewClicked", MetaIdleTutorialKey = "MetaIdleTutorial";

    readonly Wait waitForSeconds = Wait.Seconds(Poll);

    bool _waitForOffer, _extraRvFullBoardOfferShown;

    public static bool ShouldShowRateUs { get => Store.GetInt(RateUsKey) == 1; set => Store.SetBool(RateUsKey, value); }

    public static bool ShouldShowIapPackPerWeapon { get => Store.GetInt(PackKey) == 1; set => Store.SetBool(PackKey, value); }

    public static int IapPackPerWeaponIndex { get => Store.GetInt(PackIndexKey); set => Store.SetInt(PackIndexKey, value); }

    public required NewOfferFullLv _upgradeFullLv1Offer { get; init; }
    public required IReadOnlyList<RvOffersIdMap> rvOffers { get; init; }
    public required SceneObject _reviewUI { get; init; }
    public EggHuntPopup? eggHuntPopup { get; init; }

    /// <summary>True while a popup of the series is open.</summary>
    public bool IsWaiting => _waitForOffer;

    public void OfferClosed() => _waitForOffer = false;

    public void OfferPanelEnabled() => SpawnManager.Instance.isOfferActive = true;

    /// <summary>
    /// Called from the OnDisable of an offer popup, so it serves a popup that declines at once as
    /// well as one that closes normally. The wait is lowered before the board is looked up, because
    /// the series must go on even when there is no board.
    /// </summary>
    public void OfferPanelDisabled()
    {
        _waitForOffer = false;
        if (SpawnManager.Current is not { } board) return;

        board.isOfferActive = false;
        board.OnPieceAddedRemoved();
    }

    /// <summary>Opens the offer panel with the first catalogue offer that the player does not own yet.</summary>
    public void ShowIAPOffer()
    {
        if (IAPManager.Current?.offers.FirstOrDefault(item => !item.IsOwned()) is { } item)
            IAPUiManager.Instance.LoadAndShowIAPPanel(item, isTimed: false);
    }

    /// <summary>
    /// The closing step of a series that ran to an end: it spawns the gold piece and advances the
    /// battle pass. The exits for the factory tutorial and for a level already shown skip it.
    /// </summary>
    public void FinishOfferFlow()
    {
        SpawnManager.Instance.SpawnGoldPiece();
        BattlePassManager.Current?.AddProgress();
    }

    protected override void OnStart()
    {
        if (Kontrol.Current is { IsLoading: true } boot) boot.OnLoadingFinished += StartSeries;
        else StartSeries();
    }

    protected override void OnDestroy()
    {
        if (Kontrol.Current is { } boot) boot.OnLoadingFinished -= StartSeries;
    }

    void StartSeries()
    {
        // Unsubscribed here so that a later loading does not start a second series beside this
        // one.
        if (Kontrol.Current is { } boot) boot.OnLoadingFinished -= StartSeries;
        Run(OffersChainCR());
    }

    IEnumerator<Wait> OffersChainCR()
    {
        // The steps below read the remote values, such as ExtraRVEnabled and OffersConfig, so
        // nothing is decided before they have arrived.
        yield return Wait.Until(static () => VUZValuesManager.IsInitialized);

        LimitedTimeOfferManager.Current?.Init();
        int level = GameManager.Level;
        if (IsFactoryTutorialDue(level)) yield break;

        if (ShouldShowRateUs && Store.GetInt(ReviewClickedKey) == 0)
        {
            _waitForOffer = true;
            _reviewUI.Active = true;
            // Cleared while the popup is still open, so leaving the menu without an answer does
            // not bring it back.
            ShouldShowRateUs = false;
            yield return Wait.For(WaitForOffer());
        }

        if (ShouldShowIapPackPerWeapon && IAPManager.Current is { } catalogue)
        {
            ShouldShowIapPackPerWeapon = false;
            _waitForOffer = true;
            PurchasableItemSO pack = catalogue.IapPackPerWeaponOffer;
            LimitedTimeOfferManager.Current?.ShowOfferPerWeapon(pack);
            IAPUiManager.Instance.LoadAndShowIAPPanel(pack, isTimed: true);
            yield return Wait.For(WaitForOffer());
            // Ends the series without marking the level as shown, so its offers stay due for the
            // next one.
            FinishOfferFlow();
            yield break;
        }

        // The popup is opened elsewhere; here the series only waits for it to report that it
        // closed.
        if (DailyRewardsManager.Instance?.CheckForReward() == true)
        {
            _waitForOffer = true;
            yield return Wait.For(WaitForOffer());
        }

        // The popups above do not depend on the level's offers and may appear on every visit; from
        // here on, one complete series per level is enough.
        if (Store.GetInt(PrefKeys.OfferByLevelShown(level)) == 1) yield break;

        if (level > 2) yield return Wait.For(CheckExtraRvOffer());

        // The chain offers take the place of the level's offers on this visit and, like the pack,
        // leave the level unmarked.
        if (ChainOffersManager.Current is { } chain && chain.ShouldAutoOpen())
        {
            yield return waitForSeconds;
            _waitForOffer = true;
            chain.ShowScreen();
            yield return Wait.For(WaitForOffer());
            FinishOfferFlow();
            yield break;
        }

        yield return Wait.For(ShowPopupOffers(level));
        if (eggHuntPopup is not null && EasterManager.HasCompletedEggHunt)
        {
            _waitForOffer = true;
            eggHuntPopup.Show();
            yield return Wait.For(WaitForOffer());
        }
        yield return waitForSeconds;

        FinishOfferFlow();
        // Written only after the last popup has closed, so a series cut short starts over on the
        // next visit.
        Store.SetInt(PrefKeys.OfferByLevelShown(level), 1);
    }

    static bool IsFactoryTutorialDue(int level) =>
        (Store.GetInt(MetaIdleTutorialKey) == 0 && level >= VUZ.TaFactoryIntroduction) || UIManager.Current is { tutorialMetaStarted: true };

    /// <summary>
    /// Polls every 0.2 seconds and ends at once if the flag is already down.
    /// </summary>
    IEnumerator<Wait> WaitForOffer()
    {
        while (_waitForOffer) yield return waitForSeconds;
    }

    IEnumerator<Wait> CheckExtraRvOffer()
    {
        if (!VUZValuesManager.Instance.ExtraRVEnabled || !OrvoQuill.Bridge.IsRewardedVideoAdAvailable(AdManager.EXTRA_RV_ID))
            yield break;

        // Must come before the popup is shown, because OnShown reads the flag to choose the piece
        // level; the popup drops it again when disabled.
        _upgradeFullLv1Offer.EnableExtraOffer();
        // The wait is raised before the popup opens; raised afterwards, it would overwrite the
        // release from a popup that declined, and the series would never continue.
        _extraRvFullBoardOfferShown = _waitForOffer = true;
        ShowPopup(_upgradeFullLv1Offer);
        yield return Wait.For(WaitForOffer());
    }

    IEnumerator<Wait> ShowPopupOffers(int level)
    {
        foreach (OfferData offer in VUZValuesManager.Instance.OffersConfig.ForLevel(level))
        {
            if (offer.offerType == OfferType.RV)
            {
                NewOfferPopup? popup = rvOffers.FirstOrDefault(pair => pair.id == offer.offerId)?.offer;
                // An id without a popup is passed over. The full-board popup serves both as the
                // extra offer and as a level's offer, so it is skipped here if this series has
                // already shown it as the extra one.
                if (popup is null || (popup == _upgradeFullLv1Offer && _extraRvFullBoardOfferShown)) continue;

                _waitForOffer = true;
                ShowPopup(popup);
                yield return Wait.For(WaitForOffer());
            }
            else if (offer.offerType == OfferType.IAP && IAPManager.Current?.Find(offer.offerId) is { } item
                && IAPManager.Instance.offers.Contains(item))
            {
                _waitForOffer = true;
                // Settled before the panel opens, because the panel is told whether the offer is
                // timed; without a LimitedTimeOfferManager it is not.
                bool timed = LimitedTimeOfferManager.Current?.ShowOfferAsTimed(item, offer.timeAvailableInMinutes) == true;
                IAPUiManager.Instance.LoadAndShowIAPPanel(item, timed);
                yield return Wait.For(WaitForOffer());
            }
        }
    }

    void ShowPopup(NewOfferPopup popup)
    {
        OfferPanelEnabled();
        popup.Show();
        // A popup that declined has already hidden itself inside Show, so it gets no entrance.
        if (popup.Object.Active) popup.PlayEntrance(RiseSeconds, GrowSeconds);
    }
}
