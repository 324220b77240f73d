using Brassline.Game;
using Brassline.Playtest;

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

    // Hovering at its height, a plane stands right in front of the blocks that stopped the runner and hides their numbers.
    // It flies level again before a second try fires.
    [Fact]
    public void APlaneSetsDownOutOfTheWayOfTheLastNumbersAndFliesAgainForASecondTry() => FreshGame.Play(static game =>
    {
        float aim = 0;
        (PlayerController runner, PetController plane) = StopAtTheFirstRow(game, 0,
            inFlight: plane => aim = plane._bulletExitPos.Position.Y);

        Camera camera = Camera.FindMain()!;
        List<Sighting> numbers = Interface.VisibleTexts().FindAll(seen =>
            seen.Object.FindAbove<IShotable>() is not null && seen.Object.TryGet(out WorldText? _));
        Assert.NotEmpty(numbers);
        Assert.All(numbers, seen => Assert.True(HiddenShare(camera, seen) == 0, $"{seen.Text}: {HiddenShare(camera, seen)}"));

        runner.PauseGame();
        runner.GoLife();
        Time.Scale = 1;
        game.Until(() => runner.gameOn);
        Assert.Equal(aim, plane._bulletExitPos.Position.Y, tolerance: 0.01f);
    });

    // Set down beside the runner, a plane sat on the floor's multiplier next to it. Wherever the runner stops, it keeps off
    // the multipliers of the row that stopped it.
    [Theory]
    [InlineData(-4.5f)]
    [InlineData(0f)]
    [InlineData(4.5f)]
    public void APlaneSetsDownOffTheFloorsMultipliersBesideTheRunner(float x) => FreshGame.Play(x, static (game, x) =>
    {
        (PlayerController runner, PetController plane) = StopAtTheFirstRow(game, x);

        Camera camera = Camera.FindMain()!;
        List<Sighting> multipliers = Interface.VisibleTexts().FindAll(seen => seen.Object.TryGet(out WorldText? _)
            && seen.Object.FindAbove<FinalParca>() is not null && seen.Object.FindAbove<IShotable>() is null
            && MathF.Abs(seen.Object.Position.Z - runner.Position.Z) < 10);
        Assert.Equal(2, multipliers.Count);
        // As wide as a multiplier comes, reaching in furthest towards the middle of the track.
        foreach (Sighting seen in multipliers) seen.Object.Get<WorldText>().Show(38, "X");
        game.Wait(0.1f);
        multipliers = [.. multipliers.Select(seen => Interface.VisibleTexts().Find(now => now.Object == seen.Object))];
        Assert.All(multipliers, seen => Assert.Equal("X38", seen.Text));

        // The runner and its gun may stand on one of them: only what the plane hides counts.
        float[] withPlane = [.. multipliers.Select(seen => HiddenShare(camera, seen, samples: 12))];
        plane.Object.Children[0].Active = false;
        float[] without = [.. multipliers.Select(seen => HiddenShare(camera, seen, samples: 12))];
        Assert.Equal(without, withPlane);
    });

    /// <summary>A run with the first plane, standing at x, that the first row of the block run stops; a second on.</summary>
    static (PlayerController, PetController) StopAtTheFirstRow(Session game, float x, Action<PetController>? inFlight = null)
    {
        game.Do("set Level 3", "set OfferByLevel3 1", "set SelectedPet 2", "start", "until battle", "wait 1", "tap battle",
            $"steer {x}");
        PlayerController runner = PlayerController.Instance;
        PetController plane = PetManager.Instance.ShownPet!;
        game.Until(() => runner.gameOn);
        inFlight?.Invoke(plane);
        runner.Object.Place(runner.Position with { Z = FinalManager.Instance.Position.Z - 10 });
        runner.Power = 1;
        game.Until(() => runner.RunIsOver);
        game.Wait(1);
        return (runner, plane);
    }

    /// <summary>The share of a world text that some solid thing in front of it hides.</summary>
    static float HiddenShare(Camera camera, Sighting seen, int samples = 5)
    {
        WorldText text = seen.Object.Get<WorldText>();
        int hidden = 0;
        for (int i = 0; i < samples * samples; i++)
        {
            Vector2 point = seen.Area.At(new Vector2(i % samples + 0.5f, i / samples + 0.5f) / samples);
            (Vector3 origin, Vector3 direction) = camera.ScreenToRay(point);
            Vector3 facing = text.Billboard ? camera.Object.Forward : text.Object.WorldMatrix.Z.AsVector3();
            float distance = Vector3.Dot(text.ShownPosition(camera) - origin, facing) / Vector3.Dot(direction, facing);
            // The block that the number is printed on stands just behind it.
            if (Sightlines.Nearest(camera, point) < distance - 0.3f) hidden++;
        }
        return hidden / (float)(samples * samples);
    }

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
