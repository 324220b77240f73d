namespace Brassline.Engine;

/// <summary>Rattles the picture of every camera on or under its object, without moving the object.</summary>
public sealed class CameraShake : Component
{
    const float UnitsPerMagnitude = 0.06f, DegreesPerMagnitude = 0.2f, RadiansPerRoughness = 9;

    float start, magnitude, roughness, fadeIn, fadeOut;

    /// <summary>From 0 at rest up to the magnitude of the shake.</summary>
    public float Strength
    {
        get
        {
            float age = Time.Now - start;
            if (age >= fadeIn + fadeOut) return 0;

            float envelope = age < fadeIn ? age / fadeIn : 1 - (age - fadeIn) / fadeOut;
            return magnitude * envelope * envelope;
        }
    }

    internal Matrix4x4 Offset
    {
        get
        {
            (float strength, float phase) = (Strength, (Time.Now - start) * roughness * RadiansPerRoughness);
            // A sine each: the framework's sine over a vector is generic code, which a shake's first frames would compile.
            Vector3 sway = new Vector3(MathF.Sin(phase), MathF.Sin(1.37f * phase), MathF.Sin(0.83f * phase)) * strength;
            return Space.Pose(sway with { Z = 0 } * UnitsPerMagnitude, roll: sway.Z * DegreesPerMagnitude);
        }
    }

    /// <summary>Replaces the running shake, unless that is still the stronger.</summary>
    /// <param name="magnitude">1 is a tremor, 4 an explosion.</param>
    /// <param name="roughness">How quickly it rattles.</param>
    public void ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        if (magnitude < Strength) return;

        (start, this.magnitude, this.roughness, this.fadeIn, this.fadeOut) = (Time.Now, magnitude, roughness, fadeIn, fadeOut);
    }
}
