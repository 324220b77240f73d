/*
 * Checks sound by having the mixer fill one second of samples and examining them, and checks when
 * a listener mutes the game. The mixer's switch is static, so the constructor turns it on and
 * Dispose turns it off again for other tests.
 */
namespace Brassline.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// Half a second at 400 waves a second holds 200 waves.
    /// </summary>
    static readonly SoundClip Beep = new(new Tone(Wave.Sine, 400, 0.5f) { Decay = 0 });

    public SoundTests() => Mixer.IsOn = true;

    public override void Dispose()
    {
        Mixer.IsOn = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(1, false, 200)]
    [InlineData(2, false, 200)]
    [InlineData(1, true, 400)]
    [InlineData(2, true, 800)]
    public void ASecondOfOutputHoldsAsManyWavesAsPitchAndLoopingGive(float pitch, bool loop, int waves)
    {
        // Played once at pitch 2, the clip runs twice as fast for half as long, so it still gives
        // 200 waves. Looped, it fills the whole second with 800.
        Play(new AudioSource { Clip = Beep, Pitch = pitch, Loop = loop });

        float[] heard = Listen();

        // Each wave falls through zero once, so the falls are counted, with two to spare either
        // way.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First > 0 && pair.Second <= 0), waves - 2, waves + 2);
    }

    [Fact]
    public void APileOfSoundsStaysInRangeAndEndsWithItsSource()
    {
        AudioSource source = Play(new AudioSource { Clip = Beep, Loop = true });
        // A hundred and one sounds at once would add up far beyond 1; the output must stay loud
        // yet within range.
        for (int i = 0; i < 100; i++) source.PlayOnce(Beep);

        Assert.InRange(Listen().Max(MathF.Abs), 0.9f, 1);
        Assert.Contains(Listen(), sample => sample != 0);
        source.Object.Active = false;
        Assert.DoesNotContain(Listen(), sample => sample != 0);
    }

    [Fact]
    public void ADisabledListenerMutesTheGameOnlyWhileItsSceneLasts()
    {
        SceneObject ears = new SceneObject("ears").Add(new AudioListener(), out AudioListener listener).Spawn();
        Assert.False(AudioListener.IsMuted);

        listener.Enabled = false;
        Assert.True(AudioListener.IsMuted);

        ears.Destroy();
        // Lets the destruction take effect before the mute is read.
        Frames();
        Assert.False(AudioListener.IsMuted);
    }

    static AudioSource Play(AudioSource source)
    {
        new SceneObject("source").Add(source).Spawn();
        source.Play();
        return source;
    }

    static float[] Listen()
    {
        float[] second = new float[SoundClip.SampleRate];
        Mixer.Fill(second, volume: 1);
        return second;
    }
}
