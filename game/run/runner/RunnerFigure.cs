/*
 * Poses the robot afresh each frame from the runner's state. The late-frame pass reads the speed,
 * position, shot count and run state from PlayerController and eases them into fields that carry
 * over between frames. Pose then turns those fields and the clock into transforms, so it has to
 * run after them.
 */
namespace Brassline.Game;

/// <summary>
/// Animates the robot from what the runner does: it strides, leans into a turn, braces for a shot and kicks up dust.
/// When the run is over it turns to the player and hops.
/// </summary>
public sealed class RunnerFigure : Component
{
    const float StridesPerUnit = 0.17f, LegSwing = 58, RunningLean = 13, Bob = 0.3f, KeyTurnsPerStride = 0.5f;
    const float CheerTurn = 165, CheerHop = 1.1f, HopsPerSecond = 3;

    float phase, pace, sway, brace, cheer, lastX;
    int shotsSeen;

    public required SceneObject Body { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject Key { get; init; }
    public required SceneObject LeftLeg { get; init; }
    public required SceneObject RightLeg { get; init; }
    public required ParticleEffect Dust { get; init; }

    protected override void OnLateFrame()
    {
        // With no time passed, the sideways speed below could be 0 / 0, and a NaN would stay in
        // sway from then on.
        if (Time.Delta == 0) return;

        PlayerController runner = PlayerController.Instance;
        bool running = runner.gameOn && runner.run;
        if (running && pace < 1) Dust.Play();
        else if (!running) Dust.Stop();

        pace = Numbers.MoveTowards(pace, running ? 1 : 0, 8 * Time.Delta);
        // Wraps after 1 / 0.5 = 2 strides, which is one whole turn of the key, so neither the legs
        // nor the key jump.
        phase = (phase + pace * runner.Speed * StridesPerUnit * Time.Delta) % (1 / KeyTurnsPerStride);
        // The old sway keeps a share of exp(-14 * delta), which smooths alike at any frame rate;
        // the clamp keeps a sudden change of place from spinning the body.
        sway = float.Lerp(Math.Clamp((runner.Position.X - lastX) / Time.Delta, -22, 22), sway, MathF.Exp(-14 * Time.Delta));
        // A new shot sets the full recoil, which fades to about a sixth in 0.1 s.
        brace = runner.ShotsFired != shotsSeen ? 1 : brace * MathF.Exp(-18 * Time.Delta);
        cheer = Numbers.MoveTowards(cheer, runner.RunIsOver ? 1 : 0, 5 * Time.Delta);
        (lastX, shotsSeen) = (runner.Position.X, runner.ShotsFired);
        Pose();
    }

    void Pose()
    {
        (float swing, float lift) = float.SinCosPi(2 * phase);
        float breath = (1 - pace) * MathF.Sin(3 * Time.Now), stride = swing * pace;
        float hop = cheer * MathF.Abs(float.SinPi(HopsPerSecond * Time.Now));
        Object.LocalRotation = Quaternion.Euler(0, sway * 0.8f + CheerTurn * cheer, -sway * 0.6f);
        // The absolute value gives two bobs a stride, one for each leg's swing.
        Body.LocalPosition = new Vector3(0, Bob * pace * MathF.Abs(swing) + 0.04f * breath + CheerHop * hop, -0.12f * brace);
        Body.LocalRotation = Quaternion.Euler(RunningLean * pace - 5 * brace, 5 * stride, 3 * stride);
        Head.LocalRotation =
            Quaternion.Euler(-8 * pace + 4 * pace * MathF.Abs(lift) + 2 * breath - 28 * cheer, sway, -5 * stride);
        Key.LocalRotation = Quaternion.Euler(0, 0, 360 * KeyTurnsPerStride * phase);
        LeftLeg.LocalRotation = Quaternion.Euler(14 * pace + LegSwing * stride, 0, -5);
        RightLeg.LocalRotation = Quaternion.Euler(14 * pace - LegSwing * stride, 0, 5);
    }
}
