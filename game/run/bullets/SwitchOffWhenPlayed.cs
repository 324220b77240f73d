namespace Brassline.Game;

/// <summary>Frees a pooled effect for its next use as soon as its last particle is gone.</summary>
public sealed class SwitchOffWhenPlayed : Component
{
    protected override void OnFrame() => Object.Active = Object.Get<ParticleEffect>().IsPlaying;
}
