namespace Brassline.Engine;

/// <summary>A mono sound, synthesized from its tones when it is first heard.</summary>
public sealed class SoundClip(params Tone[] tones)
{
    public const int SampleRate = 44_100;

    /// <summary>In seconds.</summary>
    public float Length { get; } = tones.Max(tone => tone.Delay + tone.Seconds);

    public float[] Samples => field ??= Synthesize();

    float[] Synthesize()
    {
        float[] samples = new float[(int)(Length * SampleRate) + 1];
        foreach (Tone tone in tones) tone.AddTo(samples);
        return samples;
    }
}
