namespace Brassline.Game;

/// <summary>Fills as the runner nears the finish line.</summary>
public sealed class LevelProgressBarController : Component
{
    const float CatchUpRate = 2;

    public required Image FilledImage { get; init; }
    public required Label currentLevelText { get; init; }
    public required Label nextLevelText { get; init; }
    public bool started { get; set; } = true;

    // The menu has its timeline in this place, and the bar shows in the run's first frame.
    protected override void OnStart()
    {
        Object.Active = GameManager.Instance.Running;
        if (!Object.Active) Interface.ExpectLater(Object);
        GameManager.Instance.OnGoRun += () => Object.Active = true;
        currentLevelText.Show(GameManager.Level);
        nextLevelText.Show(GameManager.Level + 1);
    }

    protected override void OnFrame()
    {
        if (!started || !GameManager.Instance.IsLevelLoaded) return;

        float finish = FinalManager.Instance.Position.Z, runner = PlayerController.Instance.Position.Z;
        FilledImage.Fill = Numbers.Lerp(FilledImage.Fill, Numbers.InverseLerp(0, finish, runner), CatchUpRate * Time.Delta);
    }
}
