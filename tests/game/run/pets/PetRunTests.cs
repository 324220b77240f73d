using Brassline.Game;

namespace Brassline.Tests;

public sealed class PetRunTests
{
    [Fact]
    public void ThePetDrivesLevelWithTheRunnerAndItsBulletsHit() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 16", "set SelectedPet 1", "set scoutisUnlocked 1");
        PetController pet = PetManager.Instance.ShownPet!;
        game.Do("steer -3", "wait 1");
        Assert.Equal(runner.Position.X - pet.distancePlayer.X, pet.Position.X, tolerance: 0.3f);
        Assert.Equal(runner.Position.Z, pet.Position.Z, tolerance: 0.05f);

        TasController stone = game.PutStone(30, ahead: 25, x: pet.Position.X);
        game.Wait(3);

        // The scout fires a single 3 every 0.9 s; the runner holds its own fire.
        Assert.InRange(stone.Health, 18, 27);
        Assert.Equal(0, (30 - stone.Health) % 3);
    });

    [Fact]
    public void F8SilencesAndHidesThePetUntilPressedAgain() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 16", "set SelectedPet 1", "set scoutisUnlocked 1");
        PetController pet = PetManager.Instance.ShownPet!;
        game.Do("steer 2", "wait 0.5", "press F8");
        Assert.True(pet.stopFire);
        Assert.All(pet.Object.Children, child => Assert.False(child.Active));

        TasController stone = game.PutStone(30, ahead: 25, x: pet.Position.X);
        game.Wait(3);
        Assert.Equal(30, stone.Health);

        // It keeps driving beside the runner meanwhile, and comes back as it was.
        Assert.Equal(runner.Position.X - pet.distancePlayer.X, pet.Position.X, tolerance: 0.3f);
        game.Do("press F8");
        Assert.False(pet.stopFire);
        Assert.All(pet.Object.Children, child => Assert.True(child.Active));
        TasController next = game.PutStone(30, ahead: 25, x: pet.Position.X);
        game.Wait(3);
        Assert.True(next.Health < 30);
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
