using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brassline.Engine;

/// <summary>The tweens that any object or component can own.</summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    static readonly Tweenable<Component, Color> Tint =
        Tweenable.Of<Component>(target => ((ITinted)target).Color, (target, color) => ((ITinted)target).Color = color);

    static readonly Tweenable<Component, float> Alpha = Tweenable.Of<Component>(
        target => ((ITinted)target).Color.A,
        (target, alpha) => ((ITinted)target).Color = ((ITinted)target).Color.WithAlpha(alpha));

    extension(SceneElement target)
    {
        /// <summary>Hands every value on the way to a callback.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> show, Ease ease = DefaultEase) =>
            new(Spares<Count>.Take().Play(target, from, to, seconds, show, ease));

        /// <summary>A call after a time. Unlike a routine it survives deactivation, and dies with the other tweens.</summary>
        public Tween Delay(float seconds, Action call) =>
            new Tween(Spares<Count>.Take().Play(target, 0, 1, seconds, null, Ease.Linear)).OnComplete(call);

        public Sequence Sequence() => new(Spares<Timeline>.Take().Play(target));

        /// <summary>Ends the tweens of exactly this object or component.</summary>
        public void KillTweens() => Tweening.KillAllOf(target, complete: false);

        public void CompleteTweens() => Tweening.KillAllOf(target, complete: true);
    }

    extension<T>(T target) where T : Component, ITinted
    {
        public Tween<Color> ColorTo(Color color, float seconds, Ease ease = DefaultEase) => Tint.To(target, color, seconds, ease);

        public Tween<float> FadeTo(float alpha, float seconds, Ease ease = DefaultEase) => Alpha.To(target, alpha, seconds, ease);
    }

    /// <summary>Tweens of the framework's value types cannot be compiled ahead, so one of each is played at the start.</summary>
    internal static void WarmUp()
    {
        SceneObject dummy = new SceneObject("warm-up").Mesh(null, out MeshView view);
        Tween[] tweens =
        [
            dummy.MoveTo(Axis.X, 1, seconds: 1).From(0).Relative(),
            dummy.MoveLocalTo(Vector3.One, seconds: 1).Relative(),
            dummy.RotateTo(Quaternion.Identity, seconds: 1),
            view.ColorTo(Color.White, seconds: 1),
        ];
        foreach (Tween tween in tweens)
        {
            tween.Live!.Seek(0.5);
            tween.Kill();
        }
    }

    /// <summary>
    /// Compiles the settings of each kind of handle, which the first door that a run drops or fades would otherwise wait
    /// for: they are small enough to be folded into a caller, so that playing a tween leaves them uncompiled for others.
    /// Any thread may do it.
    /// </summary>
    internal static void CompileHandles()
    {
        foreach (Type handle in (Type[])[typeof(Tween<float>), typeof(Tween<Vector3>), typeof(Tween<Quaternion>), typeof(Tween<Color>)])
        {
            const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
            foreach (MethodInfo method in handle.GetMethods(Declared))
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [handle.GenericTypeArguments[0].TypeHandle]);
        }
    }

    sealed class Count : Tweening
    {
        float from, to;
        Action<float>? show;

        internal Count Play(SceneElement target, float start, float end, float seconds, Action<float>? shown, Ease ease)
        {
            (from, to, show) = (start, end, shown);
            Play(target, seconds, ease);
            return this;
        }

        private protected override void Apply(float progress) =>
            show?.Invoke(progress == 1 ? to : float.Lerp(from, to, progress));

        private protected override void Release()
        {
            show = null;
            Spares<Count>.Keep(this);
        }
    }
}
