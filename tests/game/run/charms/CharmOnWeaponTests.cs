/*
 * Follows the charm on the weapon from the stored selection to its model, its swing, its reveal
 * and its absence on copied guns. WeaponManager.currentCharm is the player's own charm:
 * _charmsArray holds its models and _upObject is the mount they hang from. The reveal test steps
 * through a fixed timeline, so its waits add up and changing one shifts each check after it.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class CharmOnWeaponTests
{
    /// <summary>
    /// Lists the indices of the active models, so "2" also proves that no second model is showing.
    /// </summary>
    static string Shown(CharmController charm) =>
        string.Join(" ", charm._charmsArray.Index().Where(model => model.Item.Active).Select(model => model.Index));

    /// <summary>
    /// Selections count from 1 and models from 0, so 3 hangs model 2, and 45 lies past the list and
    /// hangs nothing. In the remote row selection 1 means Ghost, whose model keeps index 2: the
    /// list's order changes what a selection means, not where the models sit.
    /// </summary>
    [Theory]
    [InlineData("set SelectedCharm 3", "2")]
    [InlineData("set SelectedCharm 45", "")]
    // A remote order that earns the ghost first hangs the ghost for offset 1.
    [InlineData("remote CHARMS_CONFIG {\"charms\":[{\"name\":\"Ghost\",\"stepsToUnlock\":4},{\"name\":\"Flag\",\"stepsToUnlock\":4},"
        + "{\"name\":\"Boxling\",\"stepsToUnlock\":4},{\"name\":\"Pizza\",\"stepsToUnlock\":4},{\"name\":\"Knuckle\",\"stepsToUnlock\":4},"
        + "{\"name\":\"Duck\",\"stepsToUnlock\":4},{\"name\":\"Dino\",\"stepsToUnlock\":4},{\"name\":\"Dice\",\"stepsToUnlock\":10},"
        + "{\"name\":\"Cat\",\"stepsToUnlock\":10},{\"name\":\"Basketball\",\"stepsToUnlock\":10},{\"name\":\"Alien\",\"stepsToUnlock\":10},"
        + "{\"name\":\"ChocoBomb\",\"stepsToUnlock\":10},{\"name\":\"Coffee\",\"stepsToUnlock\":10},{\"name\":\"Helmet\",\"stepsToUnlock\":10},"
        + "{\"name\":\"Knife\",\"stepsToUnlock\":10},{\"name\":\"Penguin\",\"stepsToUnlock\":10},{\"name\":\"Gun\",\"stepsToUnlock\":10},"
        + "{\"name\":\"Twisty\",\"stepsToUnlock\":10},{\"name\":\"Snowman\",\"stepsToUnlock\":10},{\"name\":\"WaterGun\",\"stepsToUnlock\":10}]}; "
        + "set SelectedCharm 1", "2")]
    public void TheWeaponHangsTheCharmThatTheSelectionStandsFor(string setUp, string shown) =>
        FreshGame.Play((setUp, shown), static (game, row) =>
        {
            // A row packs several script lines into one string, so its JSON must not contain a
            // semicolon followed by a space.
            game.Do([.. row.setUp.Split("; "), "set Level 8", "set Tutorial1Started 1", "start", "wait 1"]);
            CharmController charm = WeaponManager.Instance.currentCharm!;
            Assert.Equal((row.shown != "", row.shown), (charm.Object.Active, Shown(charm)));
        });

    [Fact]
    public void TheChainHangsDownAndSwingsWhenTheWeaponTurns() => FreshGame.Play(static game =>
    {
        game.Do("set Level 8", "set Tutorial1Started 1", "set SelectedCharm 5", "start", "wait 1");
        CharmController charm = WeaponManager.Instance.currentCharm!;
        SceneObject trinket = charm._charmsArray[4];
        // A local function, so that each check reads the positions afresh.
        Vector3 Hanging() => trinket.Position - charm._upObject.Position;
        // A dot product above 0.99 means within about 8 degrees of straight down.
        Assert.True(Vector3.Dot(Vector3.Normalize(Hanging()), Vector3.Down) > 0.99f);

        charm.Object.FindAbove<WeaponController>()!.Object.Turned(y: 200);
        game.Frames(6);
        Assert.True(Vector3.Dot(Vector3.Normalize(Hanging()), Vector3.Down) < 0.99f);
        game.Wait(4);
        Assert.True(Vector3.Dot(Vector3.Normalize(Hanging()), Vector3.Down) > 0.99f);
    });

    [Fact]
    public void ANewCharmSweepsInBesideTheGunWhichFlourishesAndThenHangsFromItAfterThreeSeconds() => FreshGame.Play(static game =>
    {
        game.Do("set Level 8", "set Tutorial1Started 1", "start", "wait 1");
        CharmController charm = WeaponManager.Instance.currentCharm!;
        PlayerController runner = PlayerController.Instance;
        SceneObject mount = charm._upObject, sun = DirectorLightt.Instance.Object;
        (Vector3 restPosition, Quaternion restRotation) = (mount.LocalPosition, mount.LocalRotation);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows about 5 degrees.
        static bool Near(Quaternion a, Quaternion b) => Math.Abs(Quaternion.Dot(a, b)) > 0.999f;

        // The argument is a model index from 0, unlike SelectedCharm, so model 2 is expected
        // below.
        UIManager.Instance.charmClaimPanel.WeaponEffect(2);
        game.Wait(0.3f);
        Assert.True(Near(Quaternion.Euler(50, -23.313f, 0), sun.Rotation));
        // During the reveal the mount hangs from the runner rather than the gun, so the gun's
        // flourish does not swing it along.
        Assert.Same(runner.Object, mount.Parent);
        Assert.True(charm._charmsArray[2].Active);
        Vector3 shown = mount.Position;

        // It sweeps for 0.9 s after half a second, and ends turned as its path says.
        game.Wait(1.3f);
        // The clock stands at 1.6 s, and the sweep ran from 0.5 to 1.4 s.
        Assert.True(Vector3.Distance(shown, mount.Position) > 1);
        Assert.True(Near(Quaternion.Euler(charm.revealPath.SweepTurn), mount.LocalRotation));

        // Half a second later the gun flourishes, for 0.8 s.
        game.Wait(0.5f);
        // At 2.1 s this falls inside the flourish, which lasts from 1.9 to 2.7 s.
        Assert.True(runner.hitRotate!.Enabled);

        // Then the charm goes home in half a second, stiff on its chain, and swings again once there.
        game.Wait(0.9f);
        // At 3.0 s the charm is midway home, between 2.7 and 3.2 s. It already belongs to the gun
        // again but has not reached its place, and its joints must stay kinematic until it does.
        Assert.Same(charm.Object, mount.Parent);
        Assert.True(charm.joints.Kinematic);
        Assert.True(Vector3.Distance(restPosition, mount.LocalPosition) > 0.05f);
        game.Wait(0.4f);
        Assert.True(Vector3.Distance(restPosition, mount.LocalPosition) < 0.001f);
        Assert.True(Near(restRotation, mount.LocalRotation));
        Assert.False(charm.joints.Kinematic);
        Assert.False(runner.hitRotate.Enabled);
    });

    [Fact]
    public void ACopyOfTheWeaponInARunCarriesNoCharm() => FreshGame.Play(static game =>
    {
        game.BeginRun("set SelectedCharm 2", "set PermanentDualGun 1");
        game.Wait(1.5f);
        CharmController own = WeaponManager.Instance.currentCharm!;
        List<CharmController> copies = Scenes.All<CharmController>().FindAll(charm => charm != own && charm.Object.IsActiveInTree);

        // Needed before the next check, which would pass on an empty list.
        Assert.NotEmpty(copies);
        Assert.All(copies, copy => Assert.False(copy._upObject.Active));
        // The copies carry a CharmController too, and none of them may take over Instance.
        Assert.Same(own, CharmController.Instance);
        Assert.True(own._upObject.Active);
    });
}
