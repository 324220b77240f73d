using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class CharmClaimPageTests
{
    // The level's last block falls at once, so that the block run ends at the next weapon's stand.
    const string ShortBlockRun =
        """remote EOL_BLOCKS_CONFIG {"blocksHpByWeapon":[{"weaponIndex":1,"segments":[{"type":"Regular","health":1},{"type":"Regular","health":1}]}]}""";

    [Fact]
    public void AfterANewWeaponThePageShowsTheWeaponInHandWithItsCharmFromTheCharmsPose() => FreshGame.Play(static game =>
    {
        game.Do(
            "set Level 7", "set Tutorial1Started 1", "set tutEnded 1", "set battleTutEnded 1", "set CurrentProgress 75",
            "set OfferByLevel7 1", "set OfferByLevel8 1", ShortBlockRun,
            "start", "wait 1", "tap battle", "run", "until claim", "wait 2", "tap claim", "until charm-claim", "wait 3");

        // The weapon was won, but the runner still holds the one it came with.
        WeaponManager weapons = WeaponManager.Instance;
        WeaponController held = weapons.HeldWeapon;
        Assert.NotSame(weapons.GetCurrentWeapon(), held);

        // Left at the prize's view, the camera looks at the stand from close by and the charm hangs out of sight.
        SceneObject eye = CameraController.Instance.Object, pose = PlayerController.Instance.failCamPos;
        Assert.InRange(Vector3.Distance(eye.Position, pose.Position), 0, 0.05f);

        // Only what lies on the prize's layer is drawn over the page; the rest lies behind it.
        Assert.Equal(GameLayers.FinalWeapon, held.Object.Layer);
        CharmController? charm = held.Object.FindBelow<CharmController>();
        Assert.True(charm is { Object.IsActiveInTree: true, Object.Layer: var layer } && layer == GameLayers.FinalWeapon);
    });
}
