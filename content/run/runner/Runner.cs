/*
 * Builds the whole runner: the robot, the carried guns, the door and fever effects, the camera
 * poses, the powers and the pet. The pieces are captured through out variables while the tree is
 * built, and PlayerController comes last because it takes references to them. Positions are in the
 * runner's own frame, with y up from the floor and z ahead. Weapons and chase poses are passed on
 * as arrays, so their order matters.
 */
namespace Brassline.Content;

/// <summary>The runner: a small robot, its big gun on the firing line, and the poses that the camera follows it from.</summary>
public static class Runner
{
    /// <summary>
    /// The runner's root stands at this height, so a child's y of 0 is on the floor and the gun, at
    /// 3, is at -6 in the world.
    /// </summary>
    public const float FloorY = -9;

    const float FiringHeight = 3, GunAhead = 2;

    /// <summary>
    /// ChaseLook and the first chase pose both derive from this point, so they move together. With
    /// these numbers the look is (0, -16, 21.5), about 37 degrees down, while the pose pitches 25.5
    /// degrees; the gun therefore sits below the middle of the view.
    /// </summary>
    static readonly Vector3 ChaseEye = new(0, 19, -19.5f);

    // Shots fall on fixed steps: these come to 4, 5.6, 7.5, 9, 11, 15 and 22 a second.
    static readonly Curve RateCurve =
        new((0, 0.21f), (100, 0.15f), (250, 0.105f), (450, 0.075f), (800, 0.055f), (1500, 0.035f), (2740, 0.02f));

    static readonly Sprite SightLine = new(16, 256, """
        <linearGradient id="g" x2="0" y2="1">
          <stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </linearGradient>
        <rect x="3" width="10" height="256" rx="5" fill="url(#g)"/>
        """);

    /// <summary>From the chase camera to the gun holder, in the runner's frame.</summary>
    public static Vector3 ChaseLook => new Vector3(0, FiringHeight, GunAhead) - ChaseEye;

    public static SceneObject Create()
    {
        // A pose's place in the array is its weapon's index, from 0 to WeaponCount - 1. The same
        // objects become children of "guns" and the controller's Weapons.
        SceneObject[] poses = [.. Enumerable.Range(0, WeaponManager.WeaponCount).Select(WeaponPoses.Carried)];
        SceneObject[] chase =
            [Pose("chase", ChaseEye.Y, ChaseEye.Z, 25.5f), Pose("low chase", 15, -20, 20), Pose("high chase", 26, -19, 35)];
        // The sensor reaches from z 1 to 6, around and ahead of the gun, and leaves out the bullet
        // layer so that shots do not touch it. Holder, pivot, recoil and rest are nested so that
        // each motion has a transform of its own and none overwrites another. HitRotate is added
        // disabled and must come before the controller that refers to it.
        return new SceneObject("runner", Tags.Player) { Layer = GameLayers.Runner }.At(0, FloorY)
            .Sensor(Volume.Box(1, 4.2f, 5).At(0, 1.9f, GunAhead + 1.5f), touches: Layers.All.Without(GameLayers.Bullet))
            .Child(Robot.Create().At(1.55f, 0, -0.45f))
            .Child(new SceneObject("gun holder").At(0, FiringHeight, GunAhead)
                .Child(new SceneObject("gun pivot")
                    .Child(new SceneObject("recoil")
                        .Add(new WeaponRecoil())
                        .Child(new SceneObject("rest").Add(new GunRest())
                            .Child(new SceneObject("guns").With(poses)
                                .Child(RunnerEffects.Charge().Inactive(), out SceneObject charge), out SceneObject guns))),
                                    out SceneObject pivot),
                out SceneObject holder)
            .Child(Marks())
            .Child(new SceneObject("effects").At(0, FiringHeight, GunAhead)
                .Child(RunnerEffects.GoodDoor(), out ParticleEffect good)
                .Child(RunnerEffects.BadDoor(), out ParticleEffect bad)
                .Child(RunnerEffects.Upgrade(), out ParticleEffect upgrade)
                .Child(RunnerEffects.FeverWind(), out ParticleEffect wind)
                .Child(RunnerEffects.FeverBlast(), out ParticleEffect blast)
                .Child(new SceneObject("purse").At(0, 0, 3), out SceneObject purse))
            .Child(new SceneObject("camera mount").Add(new CameraMount()).With(chase)
                .Child(Pose("fail", 25.5f, -27, 26), out SceneObject fail)
                .Child(Pose("block run", 24, -23, 23.5f), out SceneObject blockRun)
                .Child(Pose("new weapon", 13, -13.5f, 15), out SceneObject newWeapon))
            .Child(Powers.Create(), out PowerController powers)
            .Child(Pets.Beside(out SceneObject tank))
            .Add(new HitRotate { Enabled = false }, out HitRotate hitRotate)
            .Add(new PlayerController
            {
                ForwardSpeed = 20,
                SwipeSpeed = 0.85f,
                pushDelayInSecond = 0.5f,
                rateCurve = RateCurve,
                powerController = powers,
                WeaponHitAndRotateParent = holder,
                GetParentWeapon = pivot,
                hitRotate = hitRotate,
                weaponParentTransform = guns,
                Weapons = poses,
                RunCameraPoses = chase,
                failCamPos = fail,
                FinalCameraPos = blockRun,
                NewWeaponCameraPos = newWeapon,
                FireParticleArray = Bullets.MuzzleFlashes,
                powerShotVfx = charge,
                GreenParticleSystem = good,
                RedParticleSystem = bad,
                BlendParticleSystem = upgrade,
                FeverRuzgar = wind,
                FeverBomb = blast,
                MoneyTransform = purse,
                TankGO = tank,
            });
    }

    /// <summary>
    /// A negative value for ahead puts the camera behind the runner, and a positive pitch looks
    /// down.
    /// </summary>
    static SceneObject Pose(string name, float height, float ahead, float pitch) =>
        new SceneObject(name).At(0, height, ahead).Turned(pitch);

    /// <summary>
    /// The middle shadow belongs to the main gun and is not handed to GunMarks, which gets only the
    /// two side shadows and the sight line.
    /// </summary>
    static SceneObject Marks() => new SceneObject("gun marks")
        .Child(GunShadow(0))
        .Child(GunShadow(-PlayerController.ExtraGunOffset), out SceneObject second)
        .Child(GunShadow(PlayerController.ExtraGunOffset), out SceneObject third)
        .Child(WorldQuad.Streak(SightLine, 0.26f, 1, Palette.Coral.WithAlpha(0.5f)).Turned(y: 180), out SceneObject sight)
        .Add(new GunMarks { SightLine = sight, SecondShadow = second, ThirdShadow = third });

    /// <summary>
    /// The shadow's place is relative to the runner, but FloorY is passed as the floor's height in
    /// the world.
    /// </summary>
    static SceneObject GunShadow(float x) =>
        new SceneObject("gun shadow").At(x + 0.2f, 0, GunAhead + 1).Shadow(2.8f, 8, 0.33f, FloorY);
}
