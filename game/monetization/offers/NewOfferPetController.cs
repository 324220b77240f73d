/*
 * Takes the pet that PetManager has on offer, remembers it in a field while the popup is open, and
 * unlocks and equips that same pet when the video is rewarded.
 */
namespace Brassline.Game;

/// <summary>Offers the pet that unlocks at the player's level, when it is not owned yet.</summary>
public sealed class NewOfferPetController : NewOfferPopup
{
    const string LastPetIndexKey = "LastPetIndex", IsTankOpenKey = "IsTankOpen";

    PetData? pet;

    public required Image petImage { get; init; }
    public required Label petName { get; init; }

    protected override bool Declines() => PetManager.Current is not { } pets || !pets.CanShowOffer();

    protected override void OnShown()
    {
        PetManager pets = PetManager.Instance;
        // Cannot be reached without a PetManager, since the base popup calls OnShown only after
        // Declines has said no.
        pet = pets.offeredPet!;
        Store.SetInt(LastPetIndexKey, pets.IndexOf(pet));
        (petImage.Enabled, petImage.Sprite) = (pet.modelSprite is not null, pet.modelSprite ?? Sprite.Solid);
        petName.Show(new LocalizedString($"pet.{pet.id}"));
    }

    protected override void Reward()
    {
        // Nothing is granted unless OnShown has chosen a pet.
        if (pet is null) return;

        Store.SetInt(IsTankOpenKey, 1);
        PlayerController.Instance.OpenTank();
        PetManager.Instance.UnlockPet(pet);
        PetManager.Instance.EquipPet(pet, singleUse: false);
    }
}
