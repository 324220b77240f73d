/*
 * Checks that the named sounds exist once at a usable loudness, and that AudioManager hands out
 * voices and gets them back.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void EveryNamedSoundIsAudibleAndDoesNotClip()
    {
        foreach (object? name in typeof(SoundNames).GetFields().Select(field => field.GetValue(null)))
        {
            Sound sound = Assert.Single(Sounds.All, sound => sound.name.Equals(name));
            Assert.InRange(sound.clip.Samples.Max(MathF.Abs) * sound.volume, 0.15f, 0.9f);
        }
    }

    [Fact]
    public void OverlappingPlaysTakeAVoiceEachAndGiveItBackAcrossALevelChange()
    {
        new SceneObject("audio").Add(Sounds.Manager(), out AudioManager audio).Spawn();
        int Busy() => audio.audioSourcePool.GetAllSpawned().Count(voice => voice.Get<AudioSource>().IsLive);

        audio.PlaySound(SoundNames.RockHit);
        audio.PlaySound(SoundNames.RockHit);
        audio.PlaySound("no such sound");
        // The same sound twice takes two voices, and the unknown name takes none.
        Assert.Equal(2, Busy());

        // Killing the tweens plays the level change: voices must come back without one.
        Tween.KillAll();
        Seconds(1);
        Assert.Equal(0, Busy());
    }
}
