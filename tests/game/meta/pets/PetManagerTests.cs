/*
 * Checks which pet is equipped, shown and offered. Each test spawns a PetManager, with stored keys
 * set beforehand where it must read them on starting, then compares the stored selection with the
 * pet models that are active. The last test covers the damage arithmetic alone.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class PetManagerTests : EngineTest
{
    static PetManager Spawn() => Pets.Beside(out _).Spawn().Get<PetManager>();

    /// <summary>
    /// Lists the indices of the active models, so an empty string means no pet is shown and two
    /// pets at once would give two numbers.
    /// </summary>
    static string Shown(PetManager pets) =>
        string.Join(" ", pets.tanks.Index().Where(tank => tank.Item.Object.Active).Select(tank => tank.Index));

    [Fact]
    public void AnOlderInstallsPetIsEquippedOnceAndALaterChoiceStands()
    {
        Store.SetInt("IsTankOpen", 1);
        PetManager pets = Spawn();
        Assert.Equal((1, "1"), (PetManager.SelectedPet, Shown(pets)));

        pets.EquipPet(0, singleUse: false);
        // Switching the object off and on makes the manager start up again. The old flag is still
        // set, so only IsNewPetSet keeps pet 1 from replacing the choice of none.
        pets.Object.Active = false;
        pets.Object.Active = true;

        Assert.Equal((0, 1), (Store.GetInt(PetManager.SelectedPetKey), Store.GetInt("IsNewPetSet")));
        Assert.Empty(Shown(pets));
    }

    [Fact]
    public void ASingleUseEquipShowsThePetWithoutStoringIt()
    {
        Store.SetInt(PetManager.SelectedPetKey, 2);
        PetManager pets = Spawn();

        pets.EquipPet(pets.pets[5], singleUse: true);

        Assert.Equal((2, "5"), (Store.GetInt(PetManager.SelectedPetKey), Shown(pets)));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-2)]
    public void ASelectionThatNamesNoPetReadsAsNone(int stored)
    {
        Store.SetInt(PetManager.SelectedPetKey, stored);
        PetManager pets = Spawn();

        // Only the reading turns to 0; the stored number is left alone.
        Assert.Equal((0, stored), (PetManager.SelectedPet, Store.GetInt(PetManager.SelectedPetKey)));
        Assert.Empty(Shown(pets));
    }

    [Fact]
    public void OffersGoByLevelAndOwnership()
    {
        PetManager pets = Spawn();
        Store.SetInt("Level", 16);
        Assert.True(pets.CanShowOffer());
        Assert.Equal("buzz", pets.offeredPet!.id);
        Assert.Equal("buzz", pets.CanShowOfferOnlyLast()!.id);
        Assert.True(pets.IsNextUnlockablePet(pets.pets[1]));

        // The catch-up offer looks only at the highest pet the level allows.
        pets.UnlockPet(2);
        Assert.False(pets.CanShowOffer());
        Assert.Null(pets.CanShowOfferOnlyLast());
        Assert.True(pets.IsNextUnlockablePet(pets.pets[1]));

        pets.UnlockPet(pets.pets[1]);
        Assert.False(pets.IsNextUnlockablePet(pets.pets[3]));
        // The key is the pet's id, here scout, with isUnlocked added.
        Assert.Equal(1, Store.GetInt("scoutisUnlocked"));
    }

    [Theory]
    [InlineData(150, true, 75)]
    [InlineData(250, true, 99)]
    [InlineData(1, true, 0)]
    [InlineData(0, false, 1)]
    [InlineData(198, false, 99)]
    public void AVolleySplitsThePetsDamageWithinTheCap(int damage, bool twoMuzzles, int each) =>
        Assert.Equal(each, PetController.BulletDamage(damage, twoMuzzles));
}
