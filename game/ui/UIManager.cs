using Orvo.Sdk;

namespace Brassline.Game;

/// <summary>The hub of the level scene's interface: the home page, the start of a run, and the coin counter.</summary>
public sealed partial class UIManager : Manager<UIManager>
{
    const float NextWeaponPreviewSeconds = 3.2f;

    public required Canvas mainCanvas { get; init; }

    /// <summary>The parent of every popup.</summary>
    public required SceneObject popups { get; init; }

    /// <summary>Holds the menu's video offers, and shows with the menu.</summary>
    public required SceneObject rewardedParent { get; init; }

    public required SceneObject IdlePage { get; init; }
    public required SceneObject GameUI { get; init; }
    public required SceneObject TapToPlay { get; init; }
    public required SceneObject SettingsButton { get; init; }
    public required SceneObject buttonsGroupParent { get; init; }
    public required SceneObject BattleButton { get; init; }
    public required SceneObject specialBattleButton { get; init; }
    public required Label CoinText { get; init; }
    public required SceneObject CoinTransform { get; init; }
    public required SceneObject moneyImage { get; init; }
    public required CurrencyRewardVfx moneyRewardVfx { get; init; }

    public Button battleButton => BattleButton.Get<Button>();

    public void AddCoin(int amount, string itemType, string itemId, ResourceFlowReason reason)
    {
        if (PlayerController.Instance.noMoneyGain) return;

        if (amount > 0) GameManager.GiveCoins(amount, itemType, itemId, reason);
        if (!GameManager.Instance.Running) AdjustBuyButtons();
    }

    public void AdjustCoinText() => CoinText.Show(GameManager.Coins);

    public void MoneyScale()
    {
        CoinTransform.KillTweens();
        CoinTransform.ScaleTo(1.2f, 0.08f, Ease.Linear).From(Vector3.One).Looped(2, LoopType.Yoyo);
    }

    public void ToogleCoin(bool shown) => CoinTransform.Active = shown;

    public void EnableMainMenu(bool enable)
    {
        IdlePage.Active = rewardedParent.Active = enable;
        BattlePassManager.Current?.StatusButton(enable);
        bottomBarButtons.Object.Active = enable; // Until it is initialised, it hides itself again.
        SettingsButton.SetParent(enable ? IdlePage : GameUI, keepWorldPose: false);
    }

    public void AdjustBattleButtons()
    {
        specialBattleButton.Active = GameManager.ShouldLoadSpecialLevel;
        BattleButton.Active = !specialBattleButton.Active;
    }

    public void CloseButtons() =>
        CurrentChestButton.Active = BattleButton.Active = specialBattleButton.Active = buttonsGroupParent.Active = false;

    public void OpenButtons()
    {
        buttonsGroupParent.Active = true;
        AdjustBattleButtons();
        AdjustBuyButtons();
        SpringIn(CurrentChestButton);
        SpringIn(BattleButton.Active ? BattleButton : specialBattleButton);
    }

    public void ClickGoBattle()
    {
        if (!SpendEnergy()) return;

        EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.Started);
        Run(GoBattleDelay());
    }

    public IEnumerator<Wait> GoBattleDelay()
    {
        yield return Wait.Frame;
        CloseAllTutorial();
        GameManager.Instance.environmentCamera.Object.Active = true;
        if (Store.GetBool(CameraController.ShowNewWeaponKey))
        {
            EnableMainMenu(false);
            Run(CameraController.Instance.ShowNextWeapon());
            yield return Wait.Seconds(NextWeaponPreviewSeconds);
        }
        else
        {
            yield return Wait.Frame;
        }

        // The menu goes with the workshop: without its desk, the menu's camera sees nothing below the workshop's floor.
        EnableMainMenu(false);
        Store.SetBool(BattleTutorialEndedKey, true);
        EnterRunMode();
        StartRun();
    }

    public void CloseTapToPlay()
    {
        TapToPlay.Active = false;
        EventsManager.Instance.LogOnboardingCheckpoint(AnalyticsConstants.Started);
        StartRun();
    }

    // The run ends in this popup: its pictures are baked while it plays, and not in its first frame.
    void StartRun()
    {
        Interface.Expect(RevivePopup.Object);
        Run(PlayerController.Instance.StartGame());
    }

    public void NextLevel()
    {
        PiecesBoughtWithCashThisLevel = 0;
        GameManager.Instance.NextLevel();
    }

    /// <summary>Pays a point of energy for a run; with none left it opens the refill popup instead.</summary>
    public static bool SpendEnergy()
    {
        EnergySystemManager energy = EnergySystemManager.Instance;
        if (!energy.HasEnergy)
        {
            EnergySystemUi.Current?.OpenBuyEnergyPopup();
            return false;
        }
        energy.UseEnergy();
        return true;
    }

    protected override void OnStart()
    {
        SetUpBuying();
        AdjustCoinText();
        if (GameManager.Level >= 1) OpenMenu();
        else OpenTapToPlay();
        Analytics.MainMenuLoaded();
    }

    static void SpringIn(SceneObject button) => button.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero);

    void OpenMenu()
    {
        // The menu counts as the end of the level before it.
        EventsManager.Instance.LogOnboardingCheckpoint(GameManager.Level, AnalyticsConstants.MergeSceneLoaded);
        StartBuyTutorialIfDue();
        AdjustBuyButtons();
        AdjustBattleButtons();
        if (StartMetaTutorial()) bottomBarButtons.GetButton(MenuType.MetaFactory)?.ShowNotificationDot();
        OpenBottomBar();
    }

    /// <summary>A new player skips the menu: the run stands ready and starts at their tap.</summary>
    void OpenTapToPlay()
    {
        TapToPlay.Active = true;
        After(0.02f, ClickGoBattleWithTutorial);
    }

    void ClickGoBattleWithTutorial()
    {
        CloseAllTutorial();
        EnableMainMenu(false);
        EnterRunMode();
    }

    void EnterRunMode()
    {
        Store.SetBool(TutorialEndedKey, true);
        CloseTutorial();
        GameManager.Instance.GoRunner();
    }
}
