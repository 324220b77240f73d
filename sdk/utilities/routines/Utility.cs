namespace Orvo.Sdk;

/// <summary>Steps for routines.</summary>
public static class Utility
{
    /// <summary>Advances every step once a frame, whatever it yields, until all have ended.</summary>
    public static IEnumerator<Wait> Parallel(params IEnumerator<Wait>[] steps)
    {
        while (true)
        {
            bool more = false;
            foreach (IEnumerator<Wait> step in steps) more |= step.MoveNext();
            if (!more) yield break;

            yield return Wait.Frame;
        }
    }

    extension(Tween)
    {
        /// <summary>Sets a value every frame: first the start, and always the end last.</summary>
        public static IEnumerator<Wait> Interpolate<T>(
            Func<T, T, float, T> interpolation, T from, T to, float duration, Action<T> setter, Func<float, float> easing,
            bool useTimeScale = true)
        {
            for (float time = 0; time < duration;)
            {
                setter(interpolation(from, to, easing(time / duration)));
                time += useTimeScale ? Time.Delta : Time.RealDelta;
                yield return Wait.Frame;
            }
            setter(interpolation(from, to, easing(1)));
        }
    }
}

/// <summary>The eases that routines and tweeners take as functions.</summary>
public static class Easing
{
    public static float Linear(float t) => t;

    public static float BackIn(float t) => Ease.InBack.Evaluate(t);

    public static float BackOut(float t) => Ease.OutBack.Evaluate(t);

    public static float QuadraticOut(float t) => Ease.OutQuad.Evaluate(t);

    public static float QuarticOut(float t) => Ease.OutQuart.Evaluate(t);
}
