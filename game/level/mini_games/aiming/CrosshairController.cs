namespace Brassline.Game;

/// <summary>Keeps the crosshair of the interface over the mini-game's aim point.</summary>
public sealed class CrosshairController : Manager<CrosshairController>
{
    /// <summary>Blinks where the player has tapped.</summary>
    public void PositionChanged()
    {
        Object.KillTweens();
        Object.Sequence().Then(Object.ScaleTo(1, 0.1f).From(Vector3.Zero)).Pause(0.1f).Then(Object.ScaleTo(0, 0.2f));
    }

    protected override void OnLateFrame()
    {
        if (MiniGameController.Current is { } game)
            Object.LocalPosition = new Vector3(UIManager.GetObjectCanvasPos(game.HitPointTransform.Position), 0);
    }
}
