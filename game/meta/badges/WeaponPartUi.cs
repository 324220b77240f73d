namespace Brassline.Game;

/// <summary>The badge of one weapon part, which follows the part on the screen.</summary>
public sealed class WeaponPartUi : Component
{
    public const int TopIcon = 8, NextIcon = 9;

    SceneObject? target;

    /// <summary>An icon for each level below the top, then <see cref="TopIcon"/> and <see cref="NextIcon"/>.</summary>
    public required IReadOnlyList<SceneObject> levelArray { get; init; }

    public required Image circleImage { get; init; }

    public void Show(SceneObject follow, Sprite circle, int icon)
    {
        (target, circleImage.Sprite, Object.Active) = (follow, circle, true);
        for (int i = 0; i < levelArray.Count; i++) levelArray[i].Active = i == icon;
    }

    protected override void OnLateFrame()
    {
        if (target.Exists()) Object.At(new Vector3(UIManager.GetObjectCanvasPos(target.Position), 0));
    }
}
