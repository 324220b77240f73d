namespace Brassline.Engine;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One voice of the synthesizer: a wave that swells, glides and dies away.</summary>
/// <param name="Frequency">In hertz. For noise it is the brightness.</param>
public sealed record Tone(Wave Wave, float Frequency, float Seconds, float Volume = 0.5f)
{
    const float ReleaseSeconds = 0.005f, VibratoHertz = 18;

    /// <summary>The frequency that it has glided to by its end.</summary>
    public float? GlideTo { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds until it is at full volume.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How sharply it dies away: 0 holds, 1 is even, 4 is a pluck.</summary>
    public float Decay { get; init; } = 2;

    /// <summary>How far its frequency wobbles, as a share of itself.</summary>
    public float Vibrato { get; init; }

    /// <summary>The frequency of a note, in semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>This tone once for each step of a tune, in semitones above its own frequency.</summary>
    public IEnumerable<Tone> Tune(float secondsApart, params int[] semitones) => semitones.Select((step, i) => this with
    {
        Frequency = Frequency * MathF.Pow(2, step / 12f),
        GlideTo = GlideTo * MathF.Pow(2, step / 12f),
        Delay = Delay + i * secondsApart,
    });

    internal void AddTo(Span<float> samples)
    {
        var dice = new Dice((int)Frequency);
        Span<float> own = samples[(int)(Delay * SoundClip.SampleRate)..];
        (float phase, float hiss) = (0, 0);
        for (int i = 0; i < Math.Min(own.Length, (int)(Seconds * SoundClip.SampleRate)); i++)
        {
            float time = i / (float)SoundClip.SampleRate, progress = time / Seconds;
            float hertz = Frequency * MathF.Pow((GlideTo ?? Frequency) / Frequency, progress);
            float step = hertz * (1 + Vibrato * float.SinPi(2 * VibratoHertz * time)) / SoundClip.SampleRate;
            phase = (phase + step) % 1;
            float value = Wave switch
            {
                Wave.Sine => float.SinPi(2 * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Wave.Square => Math.Clamp(4 * float.SinPi(2 * phase), -0.7f, 0.7f),
                Wave.Saw => MathF.Min(phase / 0.92f, (1 - phase) / 0.08f) * 2 - 1,
                _ => Hiss(ref hiss, dice.Range(-1f, 1f), MathF.Min(1, step * MathF.Tau)),
            };
            float edges = MathF.Min(time < Attack ? time / Attack : 1, (Seconds - time) / ReleaseSeconds);
            own[i] += value * Volume * edges * MathF.Pow(1 - progress, Decay);
        }
    }

    // Low-passed noise, made up for the loudness that the filter takes.
    static float Hiss(ref float level, float noise, float openness)
    {
        level += (noise - level) * openness;
        return level * MathF.Sqrt((2 - openness) / openness);
    }
}
