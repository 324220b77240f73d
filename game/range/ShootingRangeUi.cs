/*
 * Walks one visit through its screens by switching scene objects on and off, and hands control
 * back to the ShootingRangeGameManager given to OnShootingRangeEnter. The start screen and
 * countdown end in the manager's StartGame; OnGameStart runs the timer, whose last seconds set off
 * Warn. A revive runs the timer again, while a refusal calls EndGame. ShowEndScreen fixes the
 * rewards and CountUp merely animates them; the coins and pieces are given by AddRewards when a
 * button is used, after which CloseEndScreen exits the range.
 */
namespace Brassline.Game;

/// <summary>
/// The range's screens: the tutorial, the start, the countdown, the game's timer and counters, the revive offer and the end
/// screen that counts up the rewards and pays them.
/// </summary>
public sealed class ShootingRangeUi : Component
{
    /// <summary>
    /// Separate from ShootingRangeManager.TutorialShownKey, which belongs to the panel on the menu;
    /// this one covers the screen inside the range.
    /// </summary>
    public const string TutorialKey = "HasDisplayedTutorial";

    const int WarningSeconds = 4, Flashes = 6, CountSteps = 10;
    const float FlashSeconds = 0.5f, CountSeconds = 0.66f, PieceCountSeconds = 0.4f;

    /// <summary>
    /// Null until OnShootingRangeEnter. The revive and end screens read it without a check, so
    /// entering has to come first.
    /// </summary>
    ShootingRangeGameManager? game;
    ShootingRangeConfig config = new();
    ShootingRangeRewards rewards;
    bool listeningToTicks, paid;

    public required SceneObject uiParent { get; init; }
    public required SceneObject tutorialScreen { get; init; }
    public required SceneObject startScreen { get; init; }
    public required SceneObject countdownObject { get; init; }
    public required SceneObject hudParent { get; init; }
    public required TimerComponent gameTimer { get; init; }
    public required Image timerImageBg { get; init; }
    public Color timerColorDefault { get; init; } = Hue.Indigo.Face;
    public Color timerColorRed { get; init; } = Hue.Coral.Face;
    /// <summary>Set going in the last seconds.</summary>
    public required Component timerIconTweener { get; init; }
    public required Label targetsHitText { get; init; }
    public required Label specialTargetsHitText { get; init; }
    public required Label preciseHitsText { get; init; }

    public required SceneObject reviveScreen { get; init; }
    public required Label reviveTargetsHitText { get; init; }
    public required Label reviveSpecialHitText { get; init; }
    public required Label revivePreciseHitText { get; init; }
    public required HotRvButtonModel reviveRvButtonModel { get; init; }
    public required Label reviveExtraDurationText { get; init; }

    public required SceneObject endScreen { get; init; }
    public required Label endTargetsHitText { get; init; }
    public required Label endSpecialHitText { get; init; }
    public required Label endPreciseHitText { get; init; }
    public required Label endTargetsRewardText { get; init; }
    public required Label endPreciseRewardText { get; init; }
    public required Label endSpecialRewardText { get; init; }
    public required Label endSpecialBackupRewardText { get; init; }
    public required SceneObject piecesRewardGroup { get; init; }
    public required SceneObject backupCashRewardGroup { get; init; }
    public required HotRvButtonModel multiplierRvButtonModel { get; init; }
    public required SceneObject buttonContinue { get; init; }
    public required SceneObject rvButtonsGroup { get; init; }

    public bool IsRed { get; private set; }

    public ShootingRangeRewards Rewards => rewards;

    public void OnShootingRangeEnter(ShootingRangeGameManager manager)
    {
        game = manager;
        config = manager.Config;
        uiParent.Active = true;
        hudParent.Active = reviveScreen.Active = endScreen.Active = countdownObject.Active = false;
        if (Store.GetInt(TutorialKey) == 1)
        {
            RefreshCounters();
            ShowStartScreen(true);
        }
        else
        {
            ShowTutorialScreen(true);
            // Marked as soon as it is shown, so closing the game during the tutorial does not
            // bring it back.
            Store.SetInt(TutorialKey, 1);
        }
    }

    public void OnCloseTutorialScreen()
    {
        ShowTutorialScreen(false);
        ShowStartScreen(true);
    }

    public void OnStartClicked()
    {
        ShowStartScreen(false);
        ShowCountdown(true);
    }

    public void OnCountdownCompleted()
    {
        ShowCountdown(false);
        game?.StartGame();
    }

    public void OnGameStart()
    {
        RunTimer(config.playTimeLimitInSeconds);
        RefreshCounters();
    }

    public void OnTargetHit() => RefreshCounters();

    public void ShowReviveScreen()
    {
        // Warn has to stop first: left running, it would flip the colour again after the reset.
        // Being cut short, it also misses its own last line that stills the icon, so that is done
        // here.
        StopRoutines();
        timerIconTweener.Enabled = false;
        SetTimerColor(false);
        reviveTargetsHitText.Show(game!.TargetsHit);
        reviveSpecialHitText.Show(game.SpecialTargetsHit);
        revivePreciseHitText.Show(game.PreciseHits);
        reviveExtraDurationText.Show(new LocalizedString("range.extraSeconds", config.rvExtraPlayTimeInSeconds));
        reviveScreen.Active = true;
    }

    public void OnRevive(bool isHot)
    {
        reviveScreen.Active = false;
        // An extra-value video gives 40 seconds in place of the config's time. RunTimer also
        // attaches the tick handler again if the warning had removed it, so the added time gets
        // its own warning.
        RunTimer(reviveRvButtonModel.IsExtraValueRv ? 40 : config.rvExtraPlayTimeInSeconds);
        game?.OnRevive(true);
    }

    public void OnRefuseRevive()
    {
        reviveScreen.Active = false;
        game?.EndGame();
    }

    public void ShowEndScreen()
    {
        StopRoutines();
        timerIconTweener.Enabled = false;
        SetTimerColor(false);
        hudParent.Active = false;
        ShootingRangeGameManager manager = game!;
        // Without a board there are no free slots, and special hits pay coins. With 3 special hits
        // and 2 slots, For gives 2 pieces and one hit's worth of coins.
        int free = SpawnManager.Current?.AvailableSlots ?? 0;
        rewards = ShootingRangeRewards.For(config, GameManager.CurrentWeaponIndex, manager.TargetsHit, manager.PreciseHits,
            manager.SpecialTargetsHit, free);
        paid = false;
        endTargetsHitText.Show(manager.TargetsHit);
        endSpecialHitText.Show(manager.SpecialTargetsHit);
        endPreciseHitText.Show(manager.PreciseHits);
        foreach (Label text in (Label[])[endTargetsRewardText, endPreciseRewardText, endSpecialRewardText, endSpecialBackupRewardText])
            text.Text = "00";
        // With no special hits both amounts are zero, and the piece group still shows, staying at
        // 00.
        piecesRewardGroup.Active = rewards.Pieces > 0 || rewards.BackupCash <= 0;
        backupCashRewardGroup.Active = rewards.BackupCash > 0;
        rvButtonsGroup.Active = config.rvMultiplierEnabled;
        buttonContinue.Active = !config.rvMultiplierEnabled;
        Run(CountUp());
    }

    /// <summary>Pays the coins, times the multiplier, and the pieces while the board has room.</summary>
    public void AddRewards(int multiplier)
    {
        if (paid) return;

        // Set before paying, so a second call for the same end screen gives nothing; ShowEndScreen
        // clears it for the next game.
        paid = true;
        // The product is taken in 64 bits and then capped at int.MaxValue: 600,000,000 coins times
        // 4 gives 2,147,483,647 rather than a wrapped negative.
        long coins = (long)multiplier * rewards.TotalCash;
        GameManager.GiveCoins(int.CreateSaturating(coins), "ShootingRange", "Claim", Orvo.Sdk.ResourceFlowReason.Other);
        for (int i = 0; i < rewards.Pieces; i++)
        {
            // Slots are looked up again for each piece, since the count in rewards dates from the
            // opening of the end screen and each added piece may take one. The multiplier leaves
            // pieces alone.
            if (SpawnManager.Current is not { AvailableSlots: > 0 } board) break;
            board.AddByLevel(rewards.PieceLevel - 1, out _);
        }
        UIManager.Current?.AdjustCoinText();
    }

    public void OnEndScreenClickContinue()
    {
        AddRewards(1);
        CloseEndScreen();
    }

    public void OnMultiplyReward(bool isHot)
    {
        AddRewards(multiplierRvButtonModel.IsExtraValueRv ? 4 : 2);
        CloseEndScreen();
    }

    public void CloseEndScreen()
    {
        endScreen.Active = uiParent.Active = false;
        StopTicks();
        game?.ExitShootingRange();
    }

    public void ShowTutorialScreen(bool shown) => tutorialScreen.Active = shown;

    public void ShowStartScreen(bool shown) => startScreen.Active = shown;

    public void ShowCountdown(bool shown) => countdownObject.Active = shown;

    public void SetTimerColor(bool red)
    {
        timerImageBg.Color = red ? timerColorRed : timerColorDefault;
        IsRed = red;
    }

    protected override void OnCreate()
    {
        uiParent.Active = false;
        reviveRvButtonModel.OnRvRewarded += OnRevive;
        multiplierRvButtonModel.OnRvRewarded += OnMultiplyReward;
    }

    protected override void OnDestroy()
    {
        reviveRvButtonModel.OnRvRewarded -= OnRevive;
        multiplierRvButtonModel.OnRvRewarded -= OnMultiplyReward;
        StopTicks();
    }

    void RunTimer(int seconds)
    {
        hudParent.Active = true;
        gameTimer.Init(Clock.Now.AddSeconds(seconds));
        gameTimer.Object.Active = true;
        // Both the first run and a revive come through here; the flag keeps OnTimerTick attached
        // once even when the timer is started again before the warning.
        if (!listeningToTicks) gameTimer.OnTick += OnTimerTick;
        listeningToTicks = true;
        SetTimerColor(false);
    }

    void StopTicks()
    {
        if (listeningToTicks) gameTimer.OnTick -= OnTimerTick;
        listeningToTicks = false;
    }

    void OnTimerTick(TimeSpan remaining)
    {
        if (remaining.TotalSeconds > WarningSeconds) return;

        // Detached before Warn starts, or each later tick at 4 seconds or less would start another
        // one.
        StopTicks();
        Run(Warn());
    }

    // The last seconds: the clock wobbles and flashes coral.
    IEnumerator<Wait> Warn()
    {
        timerIconTweener.Enabled = true;
        SetTimerColor(true);
        // Six flips half a second apart take 3 seconds. Starting red, an even number of flips ends
        // red, and the colour stays so until SetTimerColor(false) is called.
        for (int flash = 0; flash < Flashes; flash++)
        {
            yield return Wait.RealSeconds(FlashSeconds);
            SetTimerColor(!IsRed);
        }
        timerIconTweener.Enabled = false;
    }

    void RefreshCounters()
    {
        if (game is null) return;

        targetsHitText.Show(game.TargetsHit);
        specialTargetsHitText.Show(game.SpecialTargetsHit);
        preciseHitsText.Show(game.PreciseHits);
    }

    IEnumerator<Wait> CountUp()
    {
        endScreen.Active = true;
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(Count(endTargetsRewardText, rewards.RegularCash, CountSteps, CountSeconds));
        yield return Wait.For(Count(endPreciseRewardText, rewards.PreciseCash, CountSteps, CountSeconds));
        if (rewards.Pieces > 0)
        {
            // As many steps as pieces makes each step one piece: 3 pieces show 1, 2, 3, with about
            // 0.13 seconds between them.
            yield return Wait.For(Count(endSpecialRewardText, rewards.Pieces, rewards.Pieces, PieceCountSeconds));
            if (rewards.BackupCash > 0)
                yield return Wait.For(Count(endSpecialBackupRewardText, rewards.BackupCash, CountSteps, CountSeconds));
        }
        else if (rewards.BackupCash > 0)
            yield return Wait.For(Count(endSpecialBackupRewardText, rewards.BackupCash, CountSteps, CountSeconds));
    }

    /// <summary>A count that stops short of its target by the remainder of the steps shows the target at the end.</summary>
    public static IEnumerator<Wait> Count(Label text, int target, int steps, float seconds)
    {
        // Whole-number division: 47 in 10 steps climbs by 4 to 40, then the last line shows 47. A
        // target of 7 climbs by 0 and shows 0 until the end. Max guards the division when steps is
        // 0, and then the target shows at once.
        int increment = target / Math.Max(steps, 1), value = 0;
        float delay = seconds / Math.Max(steps, 1);
        for (int i = 0; i < steps; i++)
        {
            value += increment;
            text.Show(value);
            yield return Wait.Seconds(delay);
        }
        text.Show(target);
    }
}
