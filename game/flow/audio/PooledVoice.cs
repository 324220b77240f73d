namespace Brassline.Game;

/// <summary>Plays one sound and then frees its object. It keeps its own time, since a level change kills every tween.</summary>
public sealed class PooledVoice : Component
{
    const float RestSeconds = 0.5f;

    float freeAt;

    public required AudioSource Source { get; init; }

    public void Play(Sound sound, float pitch)
    {
        (Source.Volume, Source.Pitch) = (sound.volume, pitch);
        freeAt = Time.RealNow + sound.clip.Length + RestSeconds;
        Object.Active = true;
        Source.PlayOnce(sound.clip);
    }

    protected override void OnFrame() => Object.Active = Time.RealNow < freeAt;
}
