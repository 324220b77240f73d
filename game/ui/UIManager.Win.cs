using Orvo.Sdk;

namespace Brassline.Game;

// The end of a level: the new-weapon page, and the way to the reward.
public sealed partial class UIManager
{
    public const string PlaysWithThisWeaponKey = "PlayCountAfterLastWeapon";

    const float PageSeconds = 0.8f, NewWeaponCanvasDistance = 6.71f;

    bool winUI, closingNewWeapon;

    public required SceneObject WinUI { get; init; }
    public required SceneObject endLevelBackground { get; init; }
    public required SceneObject NewWeaponPage { get; init; }
    public required IReadOnlyList<SceneObject> newWeaponParticles { get; init; }

    /// <summary>Makes the reward count towards the best-score bonus.</summary>
    public bool BestScore { get; init; }

    public void ShowEndLevelBackground() => endLevelBackground.Active = true;

    public void OpenNewWeaponUI()
    {
        ShowEndLevelBackground();
        CloseButtons();
        NewWeaponPage.Active = true;
        NewWeaponPage.ScaleTo(1, PageSeconds, Ease.InOutBack).From(Vector3.Zero).OnComplete(() =>
        {
            AudioManager.Instance.PlaySound(SoundNames.NewItem);
            foreach (SceneObject particles in newWeaponParticles) particles.Active = true;
        });
    }

    /// <summary>Moves the interface behind the weapon camera, so that the prize stands in front of its page.</summary>
    public void ChangeRenderCanvasForNewWeapon()
    {
        (mainCanvas.Space, mainCanvas.Distance) = (CanvasSpace.Camera, NewWeaponCanvasDistance);
        CameraController.Instance.AdjustCameraForNewWeaponClaim();
    }

    /// <summary>The page's claim button. It stays pressable while the page shrinks, but counts once.</summary>
    public void ClaimNewWeapon()
    {
        if (closingNewWeapon) return;

        closingNewWeapon = true;
        CloseNewWeaponUI();
        NewItemController.Instance.Exit();
    }

    public void CloseNewWeaponUI()
    {
        NewWeaponPage.KillTweens();
        NewWeaponPage.ScaleTo(0, PageSeconds, Ease.InOutBack).ThenInactive();
        ToogleCoin(true);
        FinalManager.Instance.WeaponScaleZero(() => mainCanvas.Space = CanvasSpace.Overlay);
        Store.SetBool(CameraController.ShowNewWeaponKey, true);
        OpenLeaderBoardUi(isBestScore: false, isNewWeaponUnlocked: false);
    }

    public void OpenLeaderBoardUi(bool isBestScore, bool isNewWeaponUnlocked)
    {
        GameUI.Active = false;
        OpenWinUi();
    }

    public void ToWinUi() => After(0.5f, OpenWinUi);

    public void OpenWinUi()
    {
        if (winUI) return;

        winUI = true;
        ExpectWinUi();
        Run(WinWithDelay());
    }

    /// <summary>
    /// Has the reward's pictures baked while the second try is offered or the level's end is delayed, so that they are not
    /// baked in its first frame; baked with the run, they would weigh on a large window's memory before they are needed.
    /// </summary>
    void ExpectWinUi()
    {
        Interface.Expect(endLevelBackground);
        Interface.Expect(WinUI);
    }

    /// <summary>Brings a page up from below the screen, and returns the move.</summary>
    static Tween SwoopIn(SceneObject page)
    {
        page.Active = true;
        page.ScaleTo(1, PageSeconds, Ease.InOutBack).From(Vector3.Zero);
        return page.MoveLocalTo(Axis.Y, 0, 0.6f, Ease.InOutBack).From(-Screen.Height);
    }

    IEnumerator<Wait> WinWithDelay()
    {
        AdManager.Instance.InRunner = false;
        yield return Wait.Frame;

        BoostController.Current?.Object.Active = false;
        if (!GameManager.IsPlayingSpecialLevel) Analytics.LevelCompleted();
        GameManager.Instance.levelCompletedEvent.Invoke();
        Store.Increment(PlaysWithThisWeaponKey);
        Log.Info($"Open ComplatedEvet = {GameManager.Level + 1}");
        if (!GameManager.IsPlayingSpecialLevel) GameManager.LevelDataIndex++;
        yield return Wait.Seconds(0.5f);

        ShowEndLevelBackground();
        // The backdrop hides the world until the next level is built, so moving it would only cost.
        Scenes.WorldHidden = true;
        GameUI.Active = false;
        SwoopIn(WinUI).OnComplete(() => AudioManager.Instance.PlaySound(SoundNames.WinUi));
    }
}
