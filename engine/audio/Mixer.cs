namespace Brassline.Engine;

/// <summary>
/// Sums the sounds that are playing, for a host with a device. The device's thread may call <see cref="Fill"/>.
/// </summary>
public static class Mixer
{
    const int MostVoices = 24;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = new(MostVoices);

    /// <summary>Until a host turns it on, nothing is synthesized or mixed.</summary>
    public static bool IsOn { get; set; }

    /// <summary>Writes the next samples.</summary>
    public static void Fill(Span<float> output, float volume)
    {
        output.Clear();
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                Voice voice = Voices[i];
                if (voice.AddTo(output)) Voices[i] = voice;
                else Voices.RemoveAt(i);
            }
        }

        // A pile of shots saturates softly instead of crackling.
        foreach (ref float sample in output) sample = MathF.Tanh(sample * volume);
    }

    internal static void Start(AudioSource source, SoundClip clip, bool loop)
    {
        if (!IsOn) return;

        var voice = new Voice(source, clip.Samples, source.Volume, source.Pitch, loop);
        lock (Gate)
        {
            if (Voices.Count == MostVoices) Voices.RemoveAt(Math.Max(0, Voices.FindIndex(static playing => !playing.Loop)));
            Voices.Add(voice);
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].Source == source) Voices.RemoveAt(i);
            }
        }
    }

    record struct Voice(AudioSource Source, float[] Samples, float Volume, float Pitch, bool Loop)
    {
        double position;

        /// <summary>False once it has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            int last = Samples.Length - 1;
            foreach (ref float sample in output)
            {
                if (position >= last && (!Loop || last == 0)) return false;
                if (position >= last) position %= last;

                int index = (int)position;
                sample += float.Lerp(Samples[index], Samples[index + 1], (float)(position - index)) * Volume;
                position += Pitch;
            }
            return true;
        }
    }
}
