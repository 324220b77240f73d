namespace Brassline.Engine;

public enum Axis { X, Y, Z }

/// <summary>Tweens of an object's pose. Those along one axis leave the other two to whoever else moves the object.</summary>
public static class PoseTweens
{
    const Ease Default = Tweens.DefaultEase;

    static readonly Tweenable<SceneObject, Vector3>
        Position = Tweenable.Of<SceneObject>(o => o.Position, (o, value) => o.Position = value),
        LocalPosition = Tweenable.Of<SceneObject>(o => o.LocalPosition, (o, value) => o.LocalPosition = value),
        Scale = Tweenable.Of<SceneObject>(o => o.Scale, (o, value) => o.Scale = value),
        LocalAngles = Tweenable.Of<SceneObject>(o => o.LocalAngles, (o, value) => o.LocalAngles = value);

    static readonly Tweenable<SceneObject, Quaternion>
        Rotation = Tweenable.Of<SceneObject>(o => o.Rotation, (o, value) => o.Rotation = value),
        LocalRotation = Tweenable.Of<SceneObject>(o => o.LocalRotation, (o, value) => o.LocalRotation = value);

    static readonly Tweenable<SceneObject, float>[]
        PositionOn = ByAxis(Position), LocalPositionOn = ByAxis(LocalPosition), ScaleOn = ByAxis(Scale);

    // Shakes are only seen, so they leave the rules' generator alone.
    static readonly Dice Jitter = new(1);

    extension(SceneObject target)
    {
        public Tween<Vector3> MoveTo(Vector3 position, float seconds, Ease ease = Default) =>
            Position.To(target, position, seconds, ease);

        public Tween<float> MoveTo(Axis axis, float value, float seconds, Ease ease = Default) =>
            PositionOn[(int)axis].To(target, value, seconds, ease);

        public Tween<Vector3> MoveLocalTo(Vector3 position, float seconds, Ease ease = Default) =>
            LocalPosition.To(target, position, seconds, ease);

        public Tween<float> MoveLocalTo(Axis axis, float value, float seconds, Ease ease = Default) =>
            LocalPositionOn[(int)axis].To(target, value, seconds, ease);

        public Tween<Vector3> ScaleTo(Vector3 scale, float seconds, Ease ease = Default) =>
            Scale.To(target, scale, seconds, ease);

        public Tween<Vector3> ScaleTo(float scale, float seconds, Ease ease = Default) =>
            target.ScaleTo(new Vector3(scale), seconds, ease);

        public Tween<float> ScaleTo(Axis axis, float value, float seconds, Ease ease = Default) =>
            ScaleOn[(int)axis].To(target, value, seconds, ease);

        /// <summary>Takes the shortest way.</summary>
        public Tween<Quaternion> RotateTo(Quaternion rotation, float seconds, Ease ease = Default) =>
            Rotation.To(target, rotation, seconds, ease);

        /// <summary>Takes the shortest way.</summary>
        public Tween<Quaternion> RotateLocalTo(Quaternion rotation, float seconds, Ease ease = Default) =>
            LocalRotation.To(target, rotation, seconds, ease);

        /// <summary>Adds to the local angles, by a whole turn or more if asked.</summary>
        public Tween<Vector3> SpinBy(Vector3 degrees, float seconds, Ease ease = Default) =>
            LocalAngles.To(target, degrees, seconds, ease).Relative();

        /// <summary>Hops to a world position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) =>
            Jump(Position, target, position, height, jumps, seconds);

        public Tween JumpLocalTo(Vector3 position, float height, int jumps, float seconds) =>
            Jump(LocalPosition, target, position, height, jumps, seconds);

        /// <summary>Swings out by the amount and dies down to where it began; vibrato is swings a second.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10) =>
            Punch(Scale, target, amount, seconds, vibrato);

        public Tween PunchPosition(Vector3 amount, float seconds, int vibrato = 10) =>
            Punch(LocalPosition, target, amount, seconds, vibrato);

        public Tween PunchRotation(Vector3 degrees, float seconds, int vibrato = 10) =>
            Punch(LocalAngles, target, degrees, seconds, vibrato);

        /// <summary>Trembles at random, ever less, and ends where it began; vibrato is swings a second.</summary>
        public Tween ShakeScale(Vector3 strength, float seconds, int vibrato = 10) =>
            Shake(Scale, target, strength, seconds, vibrato);

        public Tween ShakeRotation(Vector3 degrees, float seconds, int vibrato = 10) =>
            Shake(LocalAngles, target, degrees, seconds, vibrato);
    }

    static Tweenable<SceneObject, float>[] ByAxis(Tweenable<SceneObject, Vector3> whole) =>
    [
        .. Enumerable.Range(0, 3).Select(axis =>
            Tweenable.Of<SceneObject>(
                o => whole.Get(o)[axis], (o, value) => whole.Set(o, whole.Get(o).WithElement(axis, value)))),
    ];

    static Tween Jump(
        Tweenable<SceneObject, Vector3> property, SceneObject target, Vector3 goal, float height, int jumps, float seconds) =>
        (property with
        {
            Blend = (from, to, progress) =>
            {
                float arc = progress * jumps % 1;
                return Vector3.Lerp(from, to, progress) + Vector3.Up * (4 * height * arc * (1 - arc));
            },
        }).To(target, goal, seconds, Ease.Linear);

    static Tween Punch(
        Tweenable<SceneObject, Vector3> property, SceneObject target, Vector3 amount, float seconds, int vibrato) =>
        Swing(property, target, seconds, vibrato, swing => swing % 2 == 0 ? amount : -amount);

    static Tween Shake(
        Tweenable<SceneObject, Vector3> property, SceneObject target, Vector3 strength, float seconds, int vibrato) =>
        Swing(property, target, seconds, vibrato, _ => Jitter.InsideUnitSphere.Normalized * strength);

    /// <summary>Visits ever smaller offsets from the starting value, and returns to it.</summary>
    static Tween Swing(
        Tweenable<SceneObject, Vector3> property, SceneObject target, float seconds, int vibrato, Func<int, Vector3> offset)
    {
        int legs = Math.Max((int)(vibrato * seconds), 2);
        var stops = new Vector3[legs + 1];
        for (int leg = 1; leg < legs; leg++) stops[leg] = offset(leg - 1) * (1 - (leg - 1f) / legs);

        return (property with
        {
            Blend = (from, _, progress) =>
            {
                int leg = Math.Clamp((int)(progress * legs), 0, legs - 1);
                return from + Vector3.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad.Evaluate(progress * legs - leg));
            },
        }).To(target, Vector3.Zero, seconds, Ease.Linear).Relative();
    }
}
