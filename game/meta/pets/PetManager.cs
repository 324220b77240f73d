namespace Brassline.Game;

/// <summary>
/// The pets, their models in the level and the one equipped. Index 0 of both lists stands for no pet.
/// </summary>
public sealed class PetManager : Manager<PetManager>
{
    public const string SelectedPetKey = "SelectedPet";

    const string IsNewPetSetKey = "IsNewPetSet", IsTankOpenKey = "IsTankOpen", LastPetIndexKey = "LastPetIndex";

    public required IReadOnlyList<PetData> pets { get; init; }

    /// <summary>The pets' models in the level, in the order of <see cref="pets"/>.</summary>
    public required IReadOnlyList<PetController> tanks { get; init; }

    /// <summary>The pet that <see cref="CanShowOffer"/> found last.</summary>
    public PetData? offeredPet { get; private set; }

    /// <summary>The index of the equipped pet, 0 for none; a value that names no pet reads as none.</summary>
    public static int SelectedPet
    {
        get
        {
            int selected = Store.GetInt(SelectedPetKey);
            return selected >= 0 && selected < (Current?.pets.Count ?? int.MaxValue) ? selected : 0;
        }
        set => Store.SetInt(SelectedPetKey, value);
    }

    /// <summary>The equipped pet's model, if one is shown.</summary>
    public PetController? ShownPet { get; private set; }

    public void EquipPet(int index, bool singleUse)
    {
        DisablePets();
        if (index > 0 && index < tanks.Count)
        {
            ShownPet = tanks[index];
            ShownPet.Object.Active = true;
        }
        if (!singleUse) SelectedPet = index;
    }

    public void EquipPet(PetData pet, bool singleUse) => EquipPet(IndexOf(pet), singleUse);

    public void UnlockPet(int index) => pets[index].UnLock();

    public void UnlockPet(PetData pet) => pet.UnLock();

    public void DisablePets()
    {
        ShownPet = null;
        foreach (PetController tank in tanks) tank.Object.Active = false;
    }

    public int IndexOf(PetData pet)
    {
        for (int i = 0; i < pets.Count; i++)
            if (pets[i] == pet) return i;
        throw new ArgumentException($"The pet {pet.id} is not in the list.", nameof(pet));
    }

    /// <summary>Finds a pet that unlocks at exactly the player's level and is not owned.</summary>
    public bool CanShowOffer()
    {
        foreach (PetData pet in pets)
            if (pet.levelToUnlock == GameManager.Level && !pet.IsUnlocked())
            {
                offeredPet = pet;
                return true;
            }
        return false;
    }

    /// <summary>The highest pet that the player's level allows, unless it is owned already.</summary>
    public PetData? CanShowOfferOnlyLast()
    {
        PetData? last = null;
        foreach (PetData pet in pets)
            if (pet.CanUnlock()) last = pet;
        return last is { } found && !found.IsUnlocked() ? found : null;
    }

    /// <summary>Whether this is the first pet, in list order, that may be unlocked and is not owned.</summary>
    public bool IsNextUnlockablePet(PetData pet)
    {
        foreach (PetData candidate in pets)
            if (candidate.CanUnlock() && !candidate.IsUnlocked() && !candidate.isDefault) return candidate == pet;
        return false;
    }

    /// <summary>The pet that the pet offer showed last.</summary>
    public PetData GetNonPurchasedPet() => pets[Math.Clamp(Store.GetInt(LastPetIndexKey), 0, pets.Count - 1)];

    public bool IsLastOfferPurchased() => GetNonPurchasedPet().IsUnlocked();

    /// <summary>The next pet by list order that is still locked and not the no-pet entry, for the track to bring.</summary>
    public PetData? NextLockedPet()
    {
        foreach (PetData pet in pets)
            if (!pet.isDefault && !pet.IsUnlocked()) return pet;
        return null;
    }

    protected override void OnEnable()
    {
        if (Store.GetInt(IsNewPetSetKey) == 0)
        {
            if (Store.GetInt(IsTankOpenKey) == 1) SelectedPet = 1;
            Store.SetInt(IsNewPetSetKey, 1);
        }
        EquipPet(SelectedPet, singleUse: true);
    }
}
