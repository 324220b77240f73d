/*
 * Action kicks the spring with a random negative roll; OnFrame advances the spring and writes its
 * pose over the local rotation, hit or no hit.
 */
namespace Brassline.Game;

/// <summary>Knocks a gallery's target askew with every hit.</summary>
public sealed class TargetRecoil : Component
{
    const float LeastRoll = -11, MostRoll = 30;

    public required RecoilSpring Spring { get; init; }

    /// <summary>Limits the roll.</summary>
    public bool Ads { get; init; }

    public void Action() => Spring.Kick(new Vector3(0, 0, Chance.Range(-40f, -10f)));

    protected override void OnFrame()
    {
        Quaternion pose = Spring.Advance();
        Object.LocalRotation = Ads ? WithRollLimited(pose) : pose;
    }

    static Quaternion WithRollLimited(Quaternion pose)
    {
        // Twice the arctangent of Z/W is the roll in degrees. A pose rolled by -40 is held at -11,
        // and its Z/W goes from about -0.364 to -0.096.
        float roll = Math.Clamp(2 * MathF.Atan(pose.Z / pose.W) / Space.Degree, LeastRoll, MostRoll);
        return Quaternion.Normalize(new Quaternion(pose.X / pose.W, pose.Y / pose.W, MathF.Tan(roll * Space.Degree / 2), 1));
    }
}
