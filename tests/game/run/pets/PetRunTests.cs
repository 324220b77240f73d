using Brassline.Game;

namespace Brassline.Tests;

public sealed class PetRunTests
{
    [Fact]
    public void ThePetKeepsBesideTheRunnerAndItsBulletsHit() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 16", "set SelectedPet 1", "set scoutisUnlocked 1");
        PetController pet = PetManager.Instance.ShownPet!;
        game.Do("steer 3", "wait 1");
        Assert.Equal(runner.Position.X - pet.distancePlayer.X, pet.Position.X, tolerance: 0.3f);
        Assert.Equal(runner.Position.Z + pet.distancePlayer.Z, pet.Position.Z, tolerance: 0.5f);

        TasController stone = game.PutStone(30, ahead: 25, x: pet.Position.X);
        game.Wait(3);

        // The scout fires a single 3 every 0.9 s; the runner holds its own fire.
        Assert.InRange(stone.Health, 18, 27);
        Assert.Equal(0, (30 - stone.Health) % 3);
    });

    [Fact]
    public void APickupLendsTheNextPetForTheRunAlone() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 20", "set scoutisUnlocked 1");
        Assert.Null(PetManager.Instance.ShownPet);

        game.Put<TankCollectable>(new() { levelItemType = LevelItemType.TankCollectable }, ahead: 15, x: runner.Position.X);
        game.Wait(1.5f);

        Assert.Equal("buzz", PetManager.Instance.ShownPet?.petData.id);
        game.Do("expect SelectedPet null", "expect buzzisUnlocked null", "expect NewTankOfferOpen 1", "not-see pet-offer");
    });
}
