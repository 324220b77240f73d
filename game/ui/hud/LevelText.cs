/*
 * Chooses one of three captions when it starts and again whenever GameManager reports a loaded
 * level.
 */
namespace Brassline.Game;

/// <summary>Names what is about to be played: the tutorial, a numbered level or a special one.</summary>
public sealed class LevelText : Component
{
    public required SceneObject tutorialText { get; init; }
    public required Label levelText { get; init; }
    public required SceneObject specialLevelText { get; init; }

    protected override void OnStart()
    {
        GameManager.LevelLoaded += Refresh;
        Refresh(0);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its scene object
    /// is gone.
    /// </summary>
    protected override void OnDestroy() => GameManager.LevelLoaded -= Refresh;

    void Refresh(int _)
    {
        levelText.Show(new LocalizedString("hud.level", GameManager.Level));
        // The order matters: a special level wins over the tutorial, and the number shows only
        // when neither does.
        specialLevelText.Active = GameManager.ShouldLoadSpecialLevel;
        tutorialText.Active = !specialLevelText.Active && GameManager.Level == 0;
        levelText.Object.Active = !specialLevelText.Active && !tutorialText.Active;
    }
}
