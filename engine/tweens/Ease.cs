/*
 * Maps plain progress to eased progress. Evaluate splits an ease into a family and a variant, and
 * derives the out and in-out forms from the family's in curve, so In holds one formula per family.
 */
namespace Brassline.Engine;

/// <summary>After <see cref="Linear"/> the eases come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Eases
{
    const float Overshoot = 1.70158f, InOutOvershoot = Overshoot * 1.525f;

    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends bypass the curves, as InExpo at 0 would give 2^-10, about 0.001, and not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1) return Numbers.Clamp01(t);

        // Relies on the enum's order: InOutQuad is 6, so the variant is (6 - 1) % 3 = 2 and the
        // family 6 - 2 = 4, InQuad.
        int variant = (ease - Ease.InSine) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t, Overshoot),
            1 => 1 - In(family, 1 - t, Overshoot),
            _ => t < 0.5f ? In(family, 2 * t, InOutOvershoot) / 2 : 1 - In(family, 2 - 2 * t, InOutOvershoot) / 2,
        };
    }

    static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -float.Exp2(10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        // Four parabolas that meet at height 1: where t * Arcs is 2, both 0.5² + 0.75 and 0.25² +
        // 0.9375 give 1.
        const float Arcs = 2.75f;
        (float centre, float floor) = (t * Arcs) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * Arcs - centre;
        return offset * offset + floor;
    }
}
