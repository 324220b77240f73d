/*
 * Draws one button of the bottom bar from its data and passes presses on. The bar calls Init on
 * its buttons whenever its page history changes, so the look is worked out afresh there from the
 * player's level and the current page. A press runs through OnClick to OnClickedEvent, where the
 * bar decides whether to switch. The dot's state lives in the store, and Init shows it again from
 * there.
 */
namespace Brassline.Game;

/// <summary>One button of the bottom bar: open, chosen or locked, with a dot that waits in the store until it is pressed.</summary>
public sealed class BottomBarButton : Component
{
    public required BottomBarButtonData buttonData { get; init; }
    public required Image icon { get; init; }
    public required Image background { get; init; }
    public required Button button { get; init; }
    public required Label nameTextField { get; init; }
    public required SceneObject lockedIcon { get; init; }
    public SceneObject? notificationDot { get; init; }
    public required Sprite bgSelected { get; init; }
    public required Sprite bgUnselected { get; init; }
    public required Sprite bgLocked { get; init; }
    public required LocalizedString levelToUnlockString { get; init; }
    public bool listenOnTick { get; init; }

    /// <summary>The chosen button stands taller, its icon larger and higher.</summary>
    public required Action<bool> Raise { get; init; }

    public BottomBarMenu? Menu { get; private set; }

    public event Action<MenuType>? OnClickedEvent;

    public MenuType MenuType => buttonData.menuType;

    /// <summary>
    /// Built from the enum member's name, as in "BottomBarButton_ShopNotification", so renaming a
    /// member would lose its stored dot.
    /// </summary>
    public string NotificationKey => $"BottomBarButton_{MenuType}Notification";

    bool HasPendingDot => Store.GetInt(NotificationKey) == 1;

    public bool IsAvailable() => buttonData.IsAvailable;

    /// <summary>
    /// Safe to repeat, since it subscribes to nothing. Locked wins over chosen: a button that is
    /// not available is never raised, even when its page is the current one.
    /// </summary>
    public void Init(BottomBarMenu menu, MenuType currentMenu)
    {
        Menu = menu;
        bool available = buttonData.IsAvailable;
        icon.Sprite = available ? buttonData.iconAvailable : buttonData.iconUnavailable;
        bool chosen = available && currentMenu == MenuType;
        background.Sprite = !available ? bgLocked : chosen ? bgSelected : bgUnselected;
        Raise(chosen);
        button.Interactable = available;
        ShowName();
        lockedIcon.Active = !available;
        if (HasPendingDot) notificationDot?.Active = true;
    }

    /// <summary>
    /// The dot goes before the event is raised, so it clears even when the bar ignores a press on
    /// the current page.
    /// </summary>
    public void OnClick()
    {
        HideNotificationDot();
        OnClickedEvent?.Invoke(MenuType);
    }

    public void ShowNotificationDot() => SetDot(true);

    public void HideNotificationDot() => SetDot(false);

    public void Tick() => buttonData.Tick(this);

    protected override void OnCreate()
    {
        button.Clicked += OnClick;
        Localization.SelectedLocaleChanged += ShowName;
    }

    /// <summary>
    /// The event belongs to Localization and outlives this button; left attached, it would call
    /// ShowName on a destroyed one.
    /// </summary>
    protected override void OnDestroy() => Localization.SelectedLocaleChanged -= ShowName;

    /// <summary>Its name, or the level that opens it; again in each language chosen.</summary>
    void ShowName() => nameTextField.Show(buttonData.IsAvailable ? buttonData.ButtonName : $"{levelToUnlockString} {buttonData.UnlockLevel}");

    void SetDot(bool shown)
    {
        Store.SetInt(NotificationKey, shown ? 1 : 0);
        notificationDot?.Active = shown;
    }
}
