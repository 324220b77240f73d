using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The shooting range beside the level, out of the board's view: four lanes, the gun's stand, and its screens.</summary>
public static class ShootingRange
{
    /// <summary>Where the runner stands on the range.</summary>
    public static readonly Vector3 Origin = V(-400, Runner.FloorY, 0);

    // Each lane stands further back and a step higher than the one before, so that from the camera's pose the four rows of
    // targets sit one above another and none hides the next.
    const float LaneZ = 24, LaneGap = 6, LaneRise = 2, HalfTravel = 25, Lanes = 4;
    const float BackZ = LaneZ + LaneGap * (Lanes - 1) + 6;

    static Mesh Gallery => field ??= Mesh.Build(toy =>
    {
        for (int i = 0; i < 17; i++)
            toy.Box(PaleWood.Mix(Wood, 0.05f + i % 2 * 0.12f), V(0, -0.3f, -12 + 4 * i), V(70, 0.6f, 3.94f), 0.06f);
        toy.Box(0x3350C8, V(0, 16, BackZ + 1), V(90, 36, 1));
        for (int x = -30; x <= 30; x += 10) toy.Box(0x4656C4, V(x, 14, BackZ + 0.4f), V(8, 16, 0.3f), 0.4f);
        for (int lane = 0; lane < Lanes; lane++)
        {
            (float y, float z) = (LaneRise * lane, LaneZ + LaneGap * lane);
            if (lane > 0)
            {
                toy.Box(Wood, V(0, y / 2, z + 0.2f), V(70, y, LaneGap), 0.1f);
                toy.Box(Brass, V(0, y - 0.1f, z - LaneGap / 2 + 0.3f), V(70, 0.25f, 0.5f), 0.08f);
            }
            toy.Box(Steel, V(0, y + 0.08f, z - 0.45f), V(60, 0.16f, 0.14f), 0.04f);
            toy.Box(Steel, V(0, y + 0.08f, z + 0.85f), V(60, 0.16f, 0.14f), 0.04f);
        }
        toy.Box(Coral, V(0, 1.1f, LaneZ - 2.2f), V(64, 2.2f, 0.8f), 0.2f);
        toy.Details(() =>
        {
            for (int i = 0; i < 16; i++) toy.Box(i % 2 == 0 ? White : Coral.Darker(0.1f), V(-30 + 4 * i, 1.6f, LaneZ - 2.62f), V(4, 0.5f, 0.04f), 0);
        });
        toy.Box(Brass, V(0, 2.3f, LaneZ - 2.2f), V(64, 0.25f, 1), 0.1f);
        toy.Box(LightPanel, V(0, 0.3f, -0.6f), V(8, 0.6f, 4), 0.3f);
    }, sides: 10);

    static readonly Sprite Reticle = new(128, 128, """
        <circle cx="64" cy="64" r="44" fill="none" stroke="#1B1F3B" stroke-width="16"/>
        <circle cx="64" cy="64" r="44" fill="none" stroke="#FFFFFF" stroke-width="8"/>
        <path d="M64 6V34M64 94V122M6 64H34M94 64H122" stroke="#FF5A5F" stroke-width="8" stroke-linecap="round"/>
        """);

    /// <summary>The range in the world, and its screens, which <paramref name="screens"/> gives back.</summary>
    public static SceneObject Create(out SceneObject screens)
    {
        SceneObject[] points = [.. Enumerable.Range(0, (int)Lanes).Select(i =>
            new SceneObject($"spawn {i}").At(i % 2 == 0 ? -HalfTravel : HalfTravel, LaneRise * i, LaneZ))];
        SceneObject crosshair = WorldQuad.Billboard(Reticle, 2.2f).Named("crosshair").Inactive();
        var spawner = new ShootinRangeTargetSpawner
        {
            spawnPoints = points,
            travelDistance = 2 * HalfTravel,
            zDistanceBetweenTargets = LaneGap,
            minYSpawnPos = 3.3f,
            maxYSpawnPos = 3.9f,
        };
        var aim = new ShootingRangePlayerController
        {
            crosshairTransform = crosshair,
            xSensitivity = -1.2f, // the gun goes the way of the drag
            ySensitivity = 0.6f,
            xLeftClamp = -7,
            xRightClamp = 7,
            yDownClamp = -1,
            yUpClamp = 1 + LaneRise * (Lanes - 1), // the top lane's middle, from the muzzle's height at rest
        };
        SceneObject range = new SceneObject("shooting range").At(Origin)
            .Child(new SceneObject("gallery").Mesh(Gallery, outlined: false))
            .With(points)
            .Child(crosshair)
            .Child(new SceneObject("stand").At(0, 0, 0), out SceneObject stand)
            .Child(new SceneObject("camera start").At(0, 34, -40).Turned(x: 32), out SceneObject cameraStart)
            .Child(new SceneObject("camera pose").At(0, 24, -24).Turned(x: 25), out SceneObject cameraPose)
            .Add(spawner).Add(aim);

        screens = RangeScreens.Create(out ShootingRangeManager menu, out ShootingRangeUi ui);
        var game = new ShootingRangeGameManager
        {
            featureManager = menu,
            uiManager = ui,
            playerController = aim,
            shootingRange = range,
            playerPosition = stand,
            targetSpawner = spawner,
            cameraStartPose = cameraStart,
            cameraPose = cameraPose,
        };
        return new SceneObject("range").Child(range).Add(game);
    }
}
