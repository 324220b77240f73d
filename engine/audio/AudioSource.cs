namespace Brassline.Engine;

/// <summary>Plays clips. Whatever it is playing stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    float endTime;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => Time.RealNow < endTime;

    /// <summary>Starts its clip from the beginning, in place of whatever it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever it is playing.</summary>
    public void PlayOnce(SoundClip clip) => Begin(clip, loop: false);

    public void Stop()
    {
        endTime = 0;
        Mixer.Stop(this);
    }

    // Synthesizing a long clip at its first play would cost that frame several milliseconds.
    protected override void OnCreate()
    {
        if (Mixer.IsOn && Clip is { } clip) Background.Run(() => { _ = clip.Samples; });
    }

    protected override void OnDisable() => Stop();

    void Begin(SoundClip clip, bool loop)
    {
        if (!IsLive || Pitch <= 0) return;

        endTime = loop ? float.PositiveInfinity : MathF.Max(endTime, Time.RealNow + clip.Length / Pitch);
        Mixer.Start(this, clip, loop);
    }
}

/// <summary>The player's ears: while one is disabled on an active object, the game is muted.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Created = [];

    public static bool IsMuted => Created.Exists(static listener => !listener.Enabled && listener.Object.IsActiveInTree);

    protected override void OnCreate() => Created.Add(this);

    protected override void OnDestroy() => Created.Remove(this);
}
