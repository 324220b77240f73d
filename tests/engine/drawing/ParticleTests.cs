/*
 * Plays particle effects through simulated time and checks how many particles live, when an effect
 * counts as playing and where its particles are drawn. The tests vary one shared emitter whose
 * particles live a second, start it through Play, then move time on with Seconds or Frames.
 * Time.Scale, Screen.IsShown and Scenes.WorldHidden are static, so a test that changes one sets it
 * back.
 */
namespace Brassline.Tests;

public sealed class ParticleTests : EngineTest
{
    static readonly Emitter Sparks = new(Sprite.Solid) { Life = 1, SizeOverLife = Emitter.Steady };

    [Fact]
    public void ABurstComesOnceAfterItsDelayAndWaitsWhileTimeStands()
    {
        ParticleEffect effect = Play(ParticleEffect.Create("burst", Sparks with { Burst = 5, Delay = 0.5f }));

        Seconds(0.4f);
        Assert.Equal((0, true), (effect.LiveCount, effect.IsPlaying));
        Seconds(0.2f);
        Time.Scale = 0;
        Seconds(2);
        Assert.Equal(5, effect.LiveCount);
        Time.Scale = 1;
        // The burst came at 0.5 s and had lived 0.1 s when time stopped, so one more second
        // outlasts it.
        Seconds(1);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void AStreamKeepsItsRateUntilItsParentIsStoppedAndLeavesTheRulesDiceAlone()
    {
        ParticleEffect parent = Play(ParticleEffect.Create("parent")
            .Child(ParticleEffect.Create("stream", Sparks with { Rate = 20 }), out ParticleEffect stream));

        Seconds(3);
        // 20 a second living 1 s each keep about 20 alive; half a second after the stop, the
        // younger half is left.
        Assert.InRange(stream.LiveCount, 19, 21);
        parent.Stop();
        Seconds(0.5f);
        Assert.InRange(stream.LiveCount, 9, 11);
        parent.Clear();
        Assert.False(stream.IsPlaying);
        // The first value drawn from Chance still equals that of fresh dice with the same seed, so
        // the particles drew none.
        Assert.Equal(new Dice(Options.Seed).Value, Chance.Value);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 30)]
    public void ParticlesFlyAlongTheObjectsAxesAndFollowItOnlyWhenLocal(bool local, float z)
    {
        Emitter jet = Sparks with { Burst = 1, Speed = 4, Direction = Vector3.Forward, Spread = 0, Local = local };
        Screen.IsShown = true;
        try
        {
            ParticleEffect effect = Play(ParticleEffect.Create("jet", jet).At(0, 0, 10).Turned(y: 90));
            var list = new DrawList();

            Frames(31);
            effect.Object.At(0, 0, 30);
            list.Fill(new SceneObject("camera").Add(new Camera()).Spawn().Get<Camera>());

            // The quarter turn points forward along x, where half a second at 4 units a second
            // gives 2. z stays at the birthplace's 10, or follows the object to 30 when local.
            Assert.InRange(Vector3.Distance(new Vector3(2, 0, z), Assert.Single(list.Quads).Centre), 0, 0.01f);
        }
        finally
        {
            Screen.IsShown = false;
        }
    }

    [Fact]
    public void AWorldHiddenUntilTheNextSceneKeepsItsSparksWhileTheInterfaceKeepsPlayingItsOwn()
    {
        ParticleEffect world = Play(ParticleEffect.Create("world", Sparks with { Burst = 5 }));
        ParticleEffect overlay = Play(ParticleEffect.Create("overlay", Sparks with { Burst = 5 }).OnLayer(Layers.Interface));
        Frames(2);

        Scenes.WorldHidden = true;
        Seconds(2);
        Assert.Equal((5, 0), (world.LiveCount, overlay.LiveCount));
        Scenes.WorldHidden = false;
        Seconds(2);
        Assert.False(world.IsPlaying);
    }

    static ParticleEffect Play(SceneObject template)
    {
        ParticleEffect effect = template.Spawn().Get<ParticleEffect>();
        effect.Play();
        return effect;
    }
}
