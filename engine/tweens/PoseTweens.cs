/*
 * Starts tweens that move, turn, scale, hop, punch or shake a scene object. Plain tweens go
 * straight to a shared Tweenable, which pairs a getter with a setter. Hops, punches and shakes
 * need a path of their own, so they take a Hop or Swing from the Spares pool, fill it in and play
 * it with linear progress, and its Blend shapes the motion. On release the object drops its
 * references and goes back to the pool, so each new use must set up its state again.
 */
namespace Brassline.Engine;

/// <summary>
/// The values index both the per-axis arrays and a vector's elements, so X, Y and Z must stay 0, 1
/// and 2.
/// </summary>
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

    /// <summary>
    /// A quaternion does not count whole turns, so the tweens that add degrees work on LocalAngles
    /// instead.
    /// </summary>
    static readonly Tweenable<SceneObject, Quaternion>
        Rotation = Tweenable.Of<SceneObject>(o => o.Rotation, (o, value) => o.Rotation = value),
        LocalRotation = Tweenable.Of<SceneObject>(o => o.LocalRotation, (o, value) => o.LocalRotation = value);

    /// <summary>
    /// Static fields are initialized in the order they are written, so these must stay below the
    /// properties they are built from.
    /// </summary>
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

        // Works on LocalPosition, so the amount is not in world axes as the goal of MoveTo is.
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

    /// <summary>
    /// The setter reads the whole vector again at each write and replaces one element, so changes
    /// made to the other two during the tween survive.
    /// </summary>
    static Tweenable<SceneObject, float>[] ByAxis(Tweenable<SceneObject, Vector3> whole) =>
    [
        .. Enumerable.Range(0, 3).Select(axis =>
            Tweenable.Of<SceneObject>(
                o => whole.Get(o)[axis], (o, value) => whole.Set(o, whole.Get(o).WithElement(axis, value)))),
    ];

    /// <summary>
    /// With 0 jumps the arc stays at 0 and the object goes straight to the goal.
    /// </summary>
    static Tween Jump(
        Tweenable<SceneObject, Vector3> property, SceneObject target, Vector3 goal, float height, int jumps, float seconds) =>
        new(Spares<Hop>.Take().Play(property, target, goal, height, jumps, seconds));

    static Tween Punch(
        Tweenable<SceneObject, Vector3> property, SceneObject target, Vector3 amount, float seconds, int vibrato)
    {
        Swing swing = Spares<Swing>.Take().Begin(vibrato, seconds);
        // Fills the stops between the two ends, which stay zero. At vibrato 10 for 0.5 seconds
        // there are 5 legs, and the stops are 0, 1, -0.8, 0.6, -0.4 and 0 times the amount.
        for (int leg = 1; leg < swing.Legs; leg++) swing.Stop(leg, (leg - 1) % 2 == 0 ? amount : -amount);
        return new(swing.Play(property, target, seconds));
    }

    static Tween Shake(
        Tweenable<SceneObject, Vector3> property, SceneObject target, Vector3 strength, float seconds, int vibrato)
    {
        Swing swing = Spares<Swing>.Take().Begin(vibrato, seconds);
        // Normalizing leaves the random point its direction alone, so the swings shrink evenly
        // through Stop and not by chance.
        for (int leg = 1; leg < swing.Legs; leg++) swing.Stop(leg, Jitter.InsideUnitSphere.Normalized * strength);
        return new(swing.Play(property, target, seconds));
    }

    /// <summary>A tween of an object's vector property, which the pools keep as they keep the others.</summary>
    abstract class PoseTween : Tweening<Vector3>
    {
        /// <summary>
        /// Both are null while the tween lies in the pool; Play sets them and Forget clears them.
        /// </summary>
        Tweenable<SceneObject, Vector3> property = null!;
        SceneObject target = null!;

        private protected override Vector3 Value { get => property.Get(target); set => property.Set(target, value); }

        private protected void Play(Tweenable<SceneObject, Vector3> tweened, SceneObject subject, Vector3 goal, float seconds)
        {
            (property, target) = (tweened, subject);
            // Blend shapes the motion itself and needs plain progress; another ease here would be
            // applied on top of it.
            Play(subject, goal, seconds, Ease.Linear);
        }

        private protected override Vector3 Add(Vector3 a, Vector3 b) => property.Add(a, b);

        /// <summary>
        /// Must run before the tween is kept, since the pool may then hand it to a new user. It
        /// also stops a pooled tween from holding on to a scene object.
        /// </summary>
        private protected void Forget() => (property, target) = (null!, null!);
    }

    /// <summary>Hops in arcs of a height on the way to the goal.</summary>
    sealed class Hop : PoseTween
    {
        float height;
        int jumps;

        internal Hop Play(
            Tweenable<SceneObject, Vector3> tweened, SceneObject subject, Vector3 goal, float arcHeight, int count, float seconds)
        {
            (height, jumps) = (arcHeight, count);
            Play(tweened, subject, goal, seconds);
            return this;
        }

        private protected override Vector3 Blend(Vector3 from, Vector3 to, float progress)
        {
            // The fraction of the current hop. With 2 jumps, progress 0.25 gives 0.5, where 4 *
            // 0.5 * 0.5 = 1 lifts the object by the full height. At progress 1 it is 0, so the
            // last hop lands on the goal.
            float arc = progress * jumps % 1;
            return Vector3.Lerp(from, to, progress) + Vector3.Up * (4 * height * arc * (1 - arc));
        }

        private protected override void Release()
        {
            Forget();
            Spares<Hop>.Keep(this);
        }
    }

    /// <summary>Visits ever smaller offsets from the starting value, and returns to it.</summary>
    sealed class Swing : PoseTween
    {
        /// <summary>
        /// Stays with the pooled object and grows when needed, so it may be longer than Legs + 1.
        /// </summary>
        Vector3[] stops = [];

        internal int Legs { get; private set; }

        /// <summary>Makes room for the stops, the first and last of which are the starting value.</summary>
        internal Swing Begin(int vibrato, float seconds)
        {
            // Part legs are dropped, so 10 * 0.25 gives 2. The minimum of 2 leaves a stop between
            // the two ends even in a very short swing. Stop divides by this number, so Begin must
            // come first.
            Legs = Math.Max((int)(vibrato * seconds), 2);
            if (stops.Length < Legs + 1) stops = new Vector3[Legs + 1];
            // An earlier use may have left offsets behind, and the first and last stops must be
            // zero.
            Array.Clear(stops);
            return this;
        }

        /// <summary>The offset of a stop, before it dies down.</summary>
        internal void Stop(int leg, Vector3 offset) => stops[leg] = offset * (1 - (leg - 1f) / Legs);

        internal Swing Play(Tweenable<SceneObject, Vector3> tweened, SceneObject subject, float seconds)
        {
            // A goal of zero, made relative, is the starting value, which agrees with the zero
            // offset of the last stop.
            Play(tweened, subject, Vector3.Zero, seconds);
            Relative();
            return this;
        }

        private protected override Vector3 Blend(Vector3 from, Vector3 to, float progress)
        {
            // At progress 1 the plain index would be Legs, one too many; the clamp keeps the last
            // leg and lets it run to its end. With 5 legs, progress 0.5 gives leg 2, half done,
            // which OutQuad turns into 0.75 of the way from stop 2 to stop 3.
            int leg = Math.Clamp((int)(progress * Legs), 0, Legs - 1);
            return from + Vector3.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad.Evaluate(progress * Legs - leg));
        }

        private protected override void Release()
        {
            Forget();
            Spares<Swing>.Keep(this);
        }
    }
}
