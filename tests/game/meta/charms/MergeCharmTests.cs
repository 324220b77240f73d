using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class MergeCharmTests
{
    // The card stands where the front of the gun on display would be: the gun gives way while the card shows, the more so as
    // it is long, and takes its place again once the charm is claimed.
    [Theory]
    [InlineData(1)]
    [InlineData(19)]
    public void TheCardHidesNoneOfTheGunOnDisplay(int weapon) => FreshGame.Play(weapon, static (game, weapon) =>
    {
        game.Do("set FirstStarted 1", "set Level 40", "set Tutorial1Started 1", "set tutEnded 1", "set battleTutEnded 1",
            $"set CurrentWeapon {weapon}", $"set MaxWeapon {weapon}", "set CurrentProgressLevel 3", "start", "until battle",
            "wait 2");
        Area card = MergeCharm.Instance.Place!.Value;

        Assert.Equal(0, GunSeenAt(card));

        game.Do("tap charm-merge-claim", "tap grant-reward-button", "wait 2", "not-see charm-merge-claim");
        Assert.NotEqual(0, GunSeenAt(card));
    });

    /// <summary>How many points across the area look onto the gun on display, as against what lies behind it.</summary>
    static int GunSeenAt(Area area)
    {
        const int Samples = 16;
        Camera camera = Camera.Main;
        SceneObject gun = WeaponManager.Instance.GetCurrentWeapon().Object;
        var points = new Vector2[Samples * Samples];
        for (int i = 0; i < points.Length; i++)
            points[i] = area.At(new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples);

        float[] shown = [.. points.Select(point => Sightlines.Nearest(camera, point))];
        gun.Active = false;
        float[] behind = [.. points.Select(point => Sightlines.Nearest(camera, point))];
        gun.Active = true;
        return shown.Zip(behind).Count(pair => pair.First != pair.Second);
    }
}
