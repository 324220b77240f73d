namespace Brassline.Game;

/// <summary>
/// Shows the objects that belong to a seasonal skin exactly while the skin is available, and follows the moment it becomes so,
/// even while they are hidden or the screen that holds them is closed.
/// </summary>
public abstract class SeasonSkinToggler : Component
{
    public required IReadOnlyList<SceneObject> elements { get; init; }

    protected abstract SeasonSkin Skin { get; }

    protected override void OnCreate() => Skin.SkinAvailableChanged += Toggle;

    protected override void OnEnable() => Toggle(Skin.SkinAvailable);

    protected override void OnDestroy() => Skin.SkinAvailableChanged -= Toggle;

    void Toggle(bool available)
    {
        foreach (SceneObject element in elements) element.Active = available;
    }
}

public sealed class HalloweenSkinToggler : SeasonSkinToggler
{
    protected override SeasonSkin Skin => HalloweenManager.Halloween.Skin;
}

public sealed class ChristmasSkinToggler : SeasonSkinToggler
{
    protected override SeasonSkin Skin => ChristmasManager.Christmas.Skin;
}

public sealed class EasterSkinToggler : SeasonSkinToggler
{
    protected override SeasonSkin Skin => EasterManager.Easter.Skin;
}
