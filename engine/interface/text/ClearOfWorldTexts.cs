namespace Brassline.Engine;

/// <summary>
/// Keeps its rectangle on an overlay clear of the world's texts while it is switched on: a number in the world that passes
/// behind it gives way, as the camera swings over a level's signs under the level's name.
/// </summary>
public sealed class ClearOfWorldTexts : Component
{
    protected override void OnEnable() => WorldText.KeepClear(Object.Get<Rect>(), on: true);

    protected override void OnDisable() => WorldText.KeepClear(Object.Get<Rect>(), on: false);
}
