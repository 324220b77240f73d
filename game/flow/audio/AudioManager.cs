namespace Brassline.Game;

/// <summary>A clip under a name, and how it is played.</summary>
/// <param name="PitchSpread">Each play is detuned by up to this share, so that a stream of hits does not drone.</param>
public sealed record Sound(string name, SoundClip clip, float volume = 1, float pitch = 1, bool looping = false,
    float PitchSpread = 0);

/// <summary>Plays the game's short sounds by name, each on a free source of a small pool.</summary>
public sealed class AudioManager : LastingManager<AudioManager>
{
    readonly Dictionary<string, (Sound Sound, AudioSource Source)> byName = [];

    // Detuning is only heard, so it leaves the rules' generator alone.
    readonly Dice detuning = new(1);

    /// <summary>The player's sound switch.</summary>
    public static bool soundOn { get; set; } = true;

    /// <summary>Objects with an <see cref="AudioSource"/> and a <see cref="PooledVoice"/>.</summary>
    public required PoolObject audioSourcePool { get; init; }

    public required IReadOnlyList<Sound> sounds { get; init; }

    public void PlaySound(string name)
    {
        if (!soundOn || Find(name) is not var (sound, _)) return;

        audioSourcePool.GetNonActive().Get<PooledVoice>()
            .Play(sound, sound.pitch * (1 + sound.PitchSpread * detuning.Range(-1f, 1f)));
    }

    /// <summary>Stops the sound's own source; the plays of <see cref="PlaySound"/> go on.</summary>
    public void StopSound(string name) => Find(name)?.Source.Stop();

    /// <summary>Asks the sound's own source, not the plays of <see cref="PlaySound"/>.</summary>
    public bool CheckIfSoundPlaying(string name) => Find(name)?.Source.IsPlaying ?? false;

    public void AddSounds(IEnumerable<Sound> more)
    {
        foreach (Sound sound in more)
        {
            Object.Add(new AudioSource { Clip = sound.clip, Volume = sound.volume, Pitch = sound.pitch, Loop = sound.looping },
                out var source);
            byName.TryAdd(sound.name, (sound, source));
        }
    }

    protected override void OnCreate()
    {
        AddSounds(sounds);
        audioSourcePool.SpawnPool(Object);
    }

    (Sound Sound, AudioSource Source)? Find(string name)
    {
        if (byName.TryGetValue(name, out var found)) return found;

        Log.Info($"Sound: {name}not found!");
        return null;
    }
}
