namespace Brassline.Game;

/// <summary>Offers the dual gun for the coming run, and for the two after it when the remote value says so.</summary>
public sealed class NewOfferDoubleWeaponController : NewOfferPopup
{
    const string PlayableCountKey = "doubleGunPlayableCount";
    const int TwoLoads = 2;

    protected override bool Declines() => MultishootController.IsPermanentDualGun;

    protected override void Reward()
    {
        PlayerController.Instance.doubleWeapon = true;
        if (VUZ.DoubleGunDuration == TwoLoads) Store.SetInt(PlayableCountKey, TwoLoads);
    }

    // The factory's tutorial points at the bottom bar, which the popup hides for a while.
    protected override void OnClosed()
    {
        if (UIManager.Current is { tutorialMetaStarted: true } ui) ui.OpenMetaTutorial();
    }
}
