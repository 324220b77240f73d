namespace Brassline.Game;

/// <summary>The menu's reminder of the charm last earned and not yet owned, which a video makes the player's.</summary>
public sealed class MergeCharm : Manager<MergeCharm>
{
    public const string Placement = "CharmOpenInMerge";

    /// <summary>The whole element, hidden once there is nothing to claim.</summary>
    public required SceneObject Element { get; init; }

    /// <summary>The waiting charm's picture.</summary>
    public Image? picture { get; init; }

    public IReadOnlyList<Sprite> Pictures { get; init; } = [];

    /// <summary>Where the card stands on the screen at its full size, while it shows.</summary>
    public Area? Place => Element.IsActiveInTree && Element.Parent is { } place ? place.Get<Rect>().OnScreen : null;

    static int Level => CharmManager.CurrentProgressLevel;

    public void ClickClaimWithRewarded() => AdManager.Instance.CallRewarded(Placement, OpenCharm);

    public void OpenCharm()
    {
        CharmManager.OwnAndEquip(Level);
        if (WeaponManager.Instance.currentCharm is { } charm)
        {
            charm.Object.Active = true;
            charm.RefreshCharm();
        }
        Element.Active = false;
    }

    protected override void OnStart()
    {
        int level = Level;
        if (level <= 0 || CharmManager.IsCharmOwned(level))
        {
            Element.Active = false;
            return;
        }

        int shown = Math.Min(level, CharmManager.MaxOffset);
        if (picture is not null && CharmManager.Current is { } charms) picture.Sprite = Pictures[charms.GetCharmIndex(shown - 1)];
    }
}
