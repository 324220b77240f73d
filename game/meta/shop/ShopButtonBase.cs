namespace Brassline.Game;

/// <summary>An item of the skins shop that can be bought and worn. It keeps nothing: it reads the store each time.</summary>
public abstract class ShopButtonBase : Component
{
    /// <summary>Where the shared buy buttons stand while this item is chosen.</summary>
    public required SceneObject actionButtonPosition { get; init; }

    public event Action? onLocked, onUnlocked, onSelected, onUnselected;

    public abstract string Identifier { get; }
    public abstract bool IsUnlocked { get; set; }
    public abstract bool IsSelected { get; set; }

    public void Refresh()
    {
        if (IsUnlocked) onUnlocked?.Invoke();
        else onLocked?.Invoke();
    }

    protected void RaiseSelected() => onSelected?.Invoke();

    public void UnEquip() => onUnselected?.Invoke();
}

/// <summary>The parts of an item's tile that say what it costs and whether it is worn.</summary>
public sealed record ShopTileLooks
{
    public required Image background { get; init; }
    public required Sprite selectedSprite { get; init; }
    public required Sprite unselectedSprite { get; init; }
    public required SceneObject selectedTick { get; init; }
    public required SceneObject equipableMark { get; init; }
    public required SceneObject moneyBadge { get; init; }
    public required SceneObject rewardedBadge { get; init; }
    public required Label moneyText { get; init; }

    /// <summary>"FREE", shown while one video is enough.</summary>
    public required SceneObject rewardedFreeText { get; init; }

    /// <summary>"{0}/{1}", shown while more videos are needed.</summary>
    public required Label rewardedCountText { get; init; }

    public required Button buyButton { get; init; }
    public SceneObject? lockedObject { get; init; }
    public Label? lockedText { get; init; }
}
