namespace Brassline.Game;

// The offer of a pet for a video, beside the gun offers.
public sealed partial class MultishootController
{
    public const string PetPlacement = "NewPetOfferRunner";
    const string SkipPetKey = "SkipPet", IsTankOpenKey = "IsTankOpen";

    /// <summary>The pet-offer card.</summary>
    public required SceneObject TankUIButton { get; init; }

    /// <summary>The offered pet's picture on the card.</summary>
    public required Image tankImage { get; init; }

    /// <summary>The offered pet's name on the card.</summary>
    public required Label tankName { get; init; }

    /// <summary>The pet currently offered.</summary>
    public PetData? lastPet { get; private set; }

    public void ClickRobotWithRewarded()
    {
        if (Store.GetInt(SkipPetKey) > 0)
        {
            OpenRobot();
            Store.Increment(SkipPetKey, -1);
            EventManager.AdSkipped?.Invoke();
            return;
        }
        Watch(PetPlacement, OpenRobot);
    }

    public void OpenRobot()
    {
        if (lastPet is null) return;

        Store.SetInt(IsTankOpenKey, 1);
        lastPet.UnLock();
        PetManager.Instance.EquipPet(lastPet, singleUse: false);
        Runner.OpenTank();
        TankUIButton.Active = false;
    }

    /// <summary>The runner picked a pet up from the track.</summary>
    public void CloseTankUI() => TankUIButton.Active = false;

    void OfferPet()
    {
        lastPet = GameManager.Level > Remote.pet_introduction ? PetManager.Instance.CanShowOfferOnlyLast() : null;
        TankUIButton.Active = lastPet is not null;
        if (lastPet is null) return;

        tankImage.Sprite = lastPet.modelSprite ?? Sprite.Solid;
        tankName.Show(new LocalizedString($"pet.{lastPet.id}"));
        // The card was baked ahead with the picture it had before, and shows as soon as the runner may be steered.
        Interface.Expect(TankUIButton);
    }
}
