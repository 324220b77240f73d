namespace Brassline.Game;

/// <summary>Offers the dual and the triple gun for the coming run.</summary>
public sealed class NewOfferTripleWeaponController : NewOfferPopup
{
    protected override bool Declines() => MultishootController.IsPermanentTripleGunPerWeapon(GameManager.CurrentWeaponIndex);

    protected override void Reward()
    {
        PlayerController runner = PlayerController.Instance;
        runner.doubleWeapon = runner.tripleWeapon = true;
    }

    // The factory's tutorial points at the bottom bar, which the popup hides for a while.
    protected override void OnClosed()
    {
        if (UIManager.Current is { tutorialMetaStarted: true } ui) ui.OpenMetaTutorial();
    }

    protected override void OnShown() => After(Wait.Frame, () =>
    {
        if (UIManager.Current is { tutorialMetaStarted: true } ui) ui.CloseMetaTutorial();
    });
}
