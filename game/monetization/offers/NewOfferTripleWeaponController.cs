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
}
