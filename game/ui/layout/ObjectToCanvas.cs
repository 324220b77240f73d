namespace Brassline.Game;

/// <summary>Finds where on the main canvas a point of the world is seen.</summary>
public sealed class ObjectToCanvas : Manager<ObjectToCanvas>
{
    public Rect? UI_Canvas { get; private set; }

    /// <summary>Measured from the middle of the canvas.</summary>
    public Vector2 GetObjectCanvasPos(Vector3 position) =>
        (Camera.Main.WorldToViewport(position) - Anchor.Centre) * (UI_Canvas?.Size ?? Screen.Size);

    protected override void OnStart() => UI_Canvas = UIManager.Instance.mainCanvas.Object.Rect;
}
