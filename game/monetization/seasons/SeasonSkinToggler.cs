namespace Brassline.Game;

/// <summary>A seasonal event as its skin's togglers know it.</summary>
public interface ISeasonalEvent
{
    static abstract SeasonKeys Season { get; }
}

/// <summary>
/// Shows the objects that belong to a seasonal skin exactly while the skin is available, and follows the moment it becomes so,
/// even while they are hidden or the screen that holds them is closed.
/// </summary>
public abstract class SeasonSkinToggler<TEvent> : Component where TEvent : ISeasonalEvent
{
    /// <summary>Whether the season's skin may be shown; writing it stores it and tells every toggler of the season.</summary>
    public static bool SkinAvailable
    {
        get => TEvent.Season.Skin.SkinAvailable;
        set => TEvent.Season.Skin.SkinAvailable = value;
    }

    public static event Action<bool>? SkinAvailableChanged
    {
        add => TEvent.Season.Skin.SkinAvailableChanged += value;
        remove => TEvent.Season.Skin.SkinAvailableChanged -= value;
    }

    public required IReadOnlyList<SceneObject> elements { get; init; }

    protected override void OnCreate() => SkinAvailableChanged += Toggle;

    protected override void OnEnable() => Toggle(SkinAvailable);

    protected override void OnDestroy() => SkinAvailableChanged -= Toggle;

    void Toggle(bool available)
    {
        foreach (SceneObject element in elements) element.Active = available;
    }
}

public sealed class HalloweenSkinToggler : SeasonSkinToggler<HalloweenManager>;

public sealed class ChristmasSkinToggler : SeasonSkinToggler<ChristmasManager>;

public sealed class EasterSkinToggler : SeasonSkinToggler<EasterManager>;
