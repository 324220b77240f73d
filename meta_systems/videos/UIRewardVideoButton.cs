/*
 * Runs a button that pays out for a rewarded video or a ticket. UpdateButtonStatus picks the mode
 * on start, on enabling, and on ad and ticket events. A click then spends a ticket and pays at
 * once, or asks OrvoQuillProxy for a video and pays when the reward arrives. Every started button
 * hears that reward, so the static waiting field and CurrentPlacementName settle whose it is.
 */
using Orvo.Sdk;

namespace RiviDezuz.Internal.MetaSystems;

/// <summary>How a video button shows that it has no video.</summary>
public enum ButtonDisableMode { None, SetInteractable, SetObjectActive, Spinner }

/// <summary>
/// Makes the button on its object pay for a watched video or, while the player holds tickets, for one of those.
/// </summary>
public sealed class UIRewardVideoButton : ProductContainerBase<RewardVideoProductData>
{
    /// <summary>
    /// The button that asked for the last video. A close does not end its wait: the reward may follow the close.
    /// </summary>
    static UIRewardVideoButton? waiting;

    /// <summary>
    /// wasOffered holds the offer seen at the last video update, informedOffered whether it needs
    /// no report; a suggestion takes both being false. Starting informedOffered at true lets a
    /// button whose mode leaves Interactable alone begin without a report.
    /// </summary>
    bool started, wasOffered, informedOffered = true;

    public event Action? onRewardedVideoAdRewardedCallback;

    public static string? CurrentPlacementName { get; private set; }

    public string placement { get; set; } = "";
    public ButtonDisableMode buttonDisableMode { get; init; } = ButtonDisableMode.SetInteractable;

    /// <summary>What it shows while it costs a video.</summary>
    public required SceneObject rvMode { get; init; }

    /// <summary>What it shows while it costs a ticket.</summary>
    public SceneObject? skipWithTicketsMode { get; init; }

    public Image? rvTicketsIcon { get; init; }
    public SceneObject? spinner { get; init; }

    /// <summary>Null unless tickets may be spent.</summary>
    static IRvTicketsProvider? Tickets =>
        MetaServices.RewardVideoService is { SkipRewardedVideoWithTickets: true } service ? service.RvTicketsProvider : null;

    Button Button => field ??= Object.Get<Button>();

    bool IsOffered => Object.IsActiveInTree && Button.Interactable;

    /// <summary>Acts as a press on it would.</summary>
    public void Submit()
    {
        if (started && IsOffered) OnButtonClicked();
    }

    protected override void OnProductChanged() => placement = product?.placementId ?? placement;

    protected override void OnStart()
    {
        Button.Clicked += OnButtonClicked;
        // The ad events stay subscribed until OnDestroy, not just while enabled: SetObjectActive
        // switches the object off, and an availability event has to switch it on again.
        OrvoQuillProxy.Events.onRewardedVideoAdStartedEvent += EventsOnRewardedVideoAdStartedEvent;
        OrvoQuillProxy.Events.onRewardedVideoAvailabilityChangedEvent += EventsOnRewardedVideoAvailabilityChangedEvent;
        OrvoQuillProxy.Events.onRewardedVideoAdRewardedEvent += EventsOnRewardedVideoAdRewardedEvent;
        started = true;
        UpdateButtonStatus();
    }

    protected override void OnEnable()
    {
        Tickets?.RvTicketsChanged += RvTicketsOnValueChange;
        if (started) UpdateButtonStatus();
    }

    protected override void OnDisable()
    {
        Tickets?.RvTicketsChanged -= RvTicketsOnValueChange;
        informedOffered = wasOffered = false;
    }

    protected override void OnDestroy()
    {
        OrvoQuillProxy.Events.onRewardedVideoAdStartedEvent -= EventsOnRewardedVideoAdStartedEvent;
        OrvoQuillProxy.Events.onRewardedVideoAvailabilityChangedEvent -= EventsOnRewardedVideoAvailabilityChangedEvent;
        OrvoQuillProxy.Events.onRewardedVideoAdRewardedEvent -= EventsOnRewardedVideoAdRewardedEvent;
        // The static field would otherwise hold on to a destroyed button.
        if (waiting == this) waiting = null;
    }

    void OnButtonClicked()
    {
        if (skipWithTicketsMode is { Active: true })
        {
            // The ticket goes before the payment. The change event this raises may already have
            // put the button back into video mode.
            Tickets?.RvTickets -= 1;
            Pay();
            UpdateButtonStatus();
            return;
        }

        ShowAvailability(false);
        (waiting, CurrentPlacementName) = (this, placement);
        // Comes after waiting and CurrentPlacementName are set, because a bridge may raise the
        // reward inside this call; it would otherwise find no waiting button and go unpaid.
        OrvoQuillProxy.Instance.ShowRewardedVideoAd(placement);
    }

    void EventsOnRewardedVideoAdStartedEvent(AdInfo ad) => UpdateButtonStatus();

    void EventsOnRewardedVideoAvailabilityChangedEvent(bool available, AdInfo ad) => UpdateButtonStatus();

    void EventsOnRewardedVideoAdRewardedEvent(VideoAdReward reward, AdInfo ad)
    {
        if (waiting != this) return;

        // Compared before the name is cleared. The wait ends even on a mismatch, and before Pay,
        // so that a callback asking for another video keeps its new wait.
        bool isOwn = reward.placementName == CurrentPlacementName;
        (waiting, CurrentPlacementName) = (null, "");
        if (isOwn) Pay();
    }

    void RvTicketsOnValueChange(int count)
    {
        // With the tickets gone the button costs a video again, and clearing both flags lets that
        // count as a new offer.
        if (count == 0) informedOffered = wasOffered = false;
        UpdateButtonStatus();
    }

    void Pay()
    {
        onRewardedVideoAdRewardedCallback?.Invoke();
        product?.Apply(this);
    }

    void UpdateButtonStatus()
    {
        // Tickets win over videos if there is a mode to show them, a provider and at least one
        // ticket.
        IRvTicketsProvider? spendable = skipWithTicketsMode is not null && Tickets is { RvTickets: > 0 } held ? held : null;
        rvMode.Active = spendable is null;
        skipWithTicketsMode?.Active = !rvMode.Active;
        if (spendable is not null)
        {
            (informedOffered, Button.Interactable) = (false, true);
            rvTicketsIcon?.Sprite = spendable.Icon;
            spinner?.Active = false;
            return;
        }

        ShowAvailability(OrvoQuillProxy.Instance.IsRewardedVideoAdAvailable());
        // Where ShowAvailability has just cleared informedOffered, wasOffered prevents repeats: on
        // an active button, available, available, unavailable, available makes two suggestions.
        if (IsOffered && !informedOffered && !wasOffered)
        {
            MetaServices.RewardVideoService?.SuggestRewardVideo(placement);
            informedOffered = true;
        }
        wasOffered = IsOffered;
    }

    void ShowAvailability(bool available)
    {
        if (buttonDisableMode == ButtonDisableMode.SetObjectActive) Object.Active = available;
        else if (buttonDisableMode != ButtonDisableMode.None) (Button.Interactable, informedOffered) = (available, false);

        if (buttonDisableMode == ButtonDisableMode.Spinner) spinner?.Active = !available;
    }
}
