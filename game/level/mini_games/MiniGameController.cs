namespace Brassline.Game;

/// <summary>
/// A fairground booth across the track. The run stops for one of five galleries or, every third time, the card game.
/// </summary>
public sealed partial class MiniGameController : Manager<MiniGameController>
{
    const string PlayCountKey = "MiniGamePlayCount", NextTypeKey = "LastMiniGameType";
    const int PlaysPerCardGame = 3, GalleryTypes = 5;
    const float SunkenY = -20;

    static readonly LocalizedString timeUpString = new("mini-game.time-up");

    /// <summary>The galleries, by type. Only the one that is played is built.</summary>
    public required IReadOnlyList<Template> miniGameTargetControllers { get; init; }

    public required CardGame Cards { get; init; }
    public required IReadOnlyList<SceneObject> closeListOnCardType { get; init; }

    /// <summary>Where the runner stands while shooting.</summary>
    public required SceneObject WeaponPosTransform { get; init; }

    public required SceneObject CameraSecondPos { get; init; }

    /// <summary>The aim point, which carries an <see cref="AimPath"/>.</summary>
    public required SceneObject HitPointTransform { get; init; }

    public required WorldText infoText { get; init; }

    // These three go by difficulty.
    public required IReadOnlyList<SceneObject> Doors { get; init; }
    public required IReadOnlyList<SceneObject> DifficultyImages { get; init; }
    public required IReadOnlyList<WorldText> coinTexts { get; init; }

    /// <summary>The booth, which sinks when the game is over.</summary>
    public required SceneObject Downable { get; init; }

    /// <summary>Where in the booth a gallery stands.</summary>
    public required SceneObject Stage { get; init; }

    public required ParticleEffect gateDestroyAnimator { get; init; }

    public MiniGameType miniGameType { get; private set; }
    public MiniGameDifficulty currenDifficulty { get; private set; }

    /// <summary>The runner has reached the stand.</summary>
    public bool isStarted { get; set; }

    public bool IsCardGame => miniGameType == MiniGameType.BonusCards;

    public void OnEnterArea(MiniGameDifficulty miniGameDifficulty)
    {
        if (IsCardGame)
        {
            Cards.Open();
            return;
        }
        currenDifficulty = miniGameDifficulty;
        UIManager.Instance.ToogleTapToShot(true);
        foreach (SceneObject door in Doors) door.Active = false;
        DifficultyImages[(int)miniGameDifficulty].Active = true;
        MiniGameTargetController.Instance.Started();
        MiniGameTargetController.Instance.SetDifficulty((int)miniGameDifficulty);
    }

    public void WinAction()
    {
        Sink(delay: IsCardGame ? 0 : 1);
        gateDestroyAnimator.Play();
        After(0.5f, () =>
        {
            PlayerController.Instance.CloseTarget();
            PlayerController.Instance.WinMiniGame(1 + (IsCardGame ? Cards.winIndex : (int)currenDifficulty));
            CloseTutorial();
        });
        ShowerCoins();
    }

    public void FailAction()
    {
        Sink(delay: 0);
        PlayerController.Instance.CloseTarget();
        PlayerController.Instance.LoseMiniGame();
        CloseTutorial();
        UIManager.Instance.ShowEvolveText(timeUpString.ToString(), isPositive: false);
    }

    public void CloseTutorial()
    {
        UIManager.Instance.ToogleTapToShot(false);
        CardGame.TapHint.Active = false;
    }

    protected override void OnStart()
    {
        miniGameType = NextType();
        SetPrizes();
        if (!IsCardGame)
        {
            SetType(miniGameType);
            return;
        }
        foreach (SceneObject hidden in Doors.Concat(closeListOnCardType)) hidden.Active = false;
        Cards.cardDoor.Active = Cards.Object.Active = true;
    }

    // In the card game the player aims: the runner fires at the aim point later in the same frame.
    protected override void OnFrame()
    {
        if (!isStarted || !IsCardGame || !Pointer.PressedOnWorld) return;

        (Vector3 origin, Vector3 direction) = Camera.Main.ScreenToRay(Pointer.Position);
        if (Physics.Raycast(origin, direction, Camera.Main.FarClip, GameLayers.Target, out RayHit hit))
            HitPointTransform.Position = hit.Point;
    }

    static MiniGameType NextType()
    {
        if (Store.Increment(PlayCountKey) >= PlaysPerCardGame)
        {
            Store.SetInt(PlayCountKey, 0);
            return MiniGameType.BonusCards;
        }
        int next = Store.GetInt(NextTypeKey) % GalleryTypes;
        Store.SetInt(NextTypeKey, next + 1);
        return (MiniGameType)Math.Max(next, 0);
    }

    void SetType(MiniGameType type)
    {
        miniGameTargetControllers[(int)type]().Spawn(Stage);
        HitPointTransform.Get<AimPath>().Follow(type);
        infoText.Text = type switch
        {
            MiniGameType.Wheel => "TAP TO SHOT WHEELS",
            MiniGameType.Fruits => "TAP TO SHOT FRUIT",
            MiniGameType.Animal => "TAP TO SHOT AIM",
            _ => infoText.Text,
        };
    }

    void Sink(float delay) =>
        Downable.MoveTo(Axis.Y, SunkenY, 1, Ease.Linear).Delayed(delay)
            .OnComplete(() => Downable.Active = HitPointTransform.Active = false);
}
