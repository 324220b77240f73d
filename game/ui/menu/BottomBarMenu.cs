namespace Brassline.Game;

/// <summary>
/// The menu's navigation: one button per page, a history of the pages chosen, and a tick once a second that lets a button
/// raise its own dot. It shows only once two of its buttons are open.
/// </summary>
public sealed class BottomBarMenu : Component
{
    const float TickSeconds = 1;

    readonly Stack<MenuType> _menuHistory = new();
    bool _initialized;
    Coroutine? _tickCR;

    public required IReadOnlyList<BottomBarButton> buttons { get; init; }

    /// <summary>Raised when the player picks another page, before the bar switches.</summary>
    public event Action<MenuType>? OnMenuButtonClicked;

    public MenuType CurrentMenu => _menuHistory.TryPeek(out MenuType top) ? top : MenuType.None;

    public bool IsInitialized => _initialized;

    public void Init(MenuType startingMenuType)
    {
        if (_initialized) return;

        if (!ShouldEnable())
        {
            Object.Active = false;
            return;
        }

        _initialized = true;
        Object.Active = true;
        PushBar(startingMenuType);
        foreach (BottomBarButton button in buttons) button.OnClickedEvent += OnButtonClicked;
        UpdateButtons();
        KeepTicking();
    }

    public void PushBar(MenuType menu)
    {
        _menuHistory.Push(menu);
        UpdateButtons();
    }

    /// <summary>Goes back one page; with nothing to go back to, to the home page.</summary>
    public bool PopBar()
    {
        if (_menuHistory.Count < 2)
        {
            Log.Info("Can't pop menu history, will default to home");
            _menuHistory.TryPop(out _);
            _menuHistory.Push(MenuType.Home);
            UpdateButtons();
            return false;
        }

        _menuHistory.Pop();
        UpdateButtons();
        return true;
    }

    public void Set(MenuType menu)
    {
        _menuHistory.TryPop(out _);
        PushBar(menu);
    }

    public void UpdateButtons()
    {
        foreach (BottomBarButton button in buttons) button.Init(this, CurrentMenu);
    }

    public BottomBarButton? GetButton(MenuType menu)
    {
        foreach (BottomBarButton button in buttons)
        {
            if (button.MenuType == menu) return button;
        }
        return null;
    }

    protected override void OnEnable()
    {
        if (!_initialized) Object.Active = false;
        else KeepTicking();
    }

    protected override void OnDestroy() => _tickCR?.Stop();

    bool ShouldEnable()
    {
        int available = 0;
        foreach (BottomBarButton button in buttons)
        {
            if (button.IsAvailable() && ++available >= 2) return true;
        }
        return false;
    }

    // Hiding the bar with the menu ends the routine.
    void KeepTicking()
    {
        if (_tickCR is not { IsRunning: true }) _tickCR = Run(Ticking());
    }

    void OnButtonClicked(MenuType menu)
    {
        if (menu == CurrentMenu) return;

        OnMenuButtonClicked?.Invoke(menu);
        Set(menu);
    }

    IEnumerator<Wait> Ticking()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            // By index: a list behind its interface hands out a new enumerator.
            for (int i = 0; i < buttons.Count; i++)
            {
                if (buttons[i].listenOnTick) buttons[i].Tick();
            }
        }
    }
}
