namespace Brassline.Game;

// The pet that drives beside the runner.
public sealed partial class PlayerController
{
    const string NewTankOfferOpenKey = "NewTankOfferOpen";

    float tankPlace;
    bool tankPlaceKept;

    /// <summary>Holds the pets beside the runner; it shows when the run starts.</summary>
    public required SceneObject TankGO { get; init; }

    /// <summary>Shows the pet and slides it out to its place.</summary>
    public void OpenTank()
    {
        if (!tankPlaceKept) (tankPlace, tankPlaceKept) = (TankGO.LocalPosition.X, true);
        TankGO.Active = true;
        TankGO.KillTweens();
        TankGO.MoveLocalTo(Axis.X, tankPlace, 0.5f, Ease.Linear).From(0);
    }

    void CollectPet(Collider pickup)
    {
        Consume(pickup, 0.4f);
        OpenTank();
        MultishootController.Instance.CloseTankUI();
        Store.SetInt(NewTankOfferOpenKey, 1);
        if (pickup.Object.FindAbove<TankCollectable>() is { petData: { } pet })
            PetManager.Instance.EquipPet(pet, singleUse: true);
    }
}
