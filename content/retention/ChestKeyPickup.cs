/*
 * Builds the key pickup as a small tree: a root that bobs, a model that turns, and a glow, a
 * sparkle and a burst beside the model. ChestRoomKey on the root is handed the model, the bobbing,
 * the key counter and both particle effects, while Spinning drives the turn and puts the glow out.
 * The mesh is built on first use and shared by every key after that.
 */
using Brassline.Game.ChestRoom;
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The golden key that stands over a stone of the block run, turning and bobbing in a sparkle.</summary>
public static class ChestKeyPickup
{
    static Mesh Key => field ??= Mesh.Build(toy =>
    {
        toy.Ring(Gold, Up * 1.55f, Forward, 0.85f, 0.32f);
        toy.Rod(Gold, Up * 0.9f, Up * -1.9f, 0.27f);
        // Both teeth start at x = 0.11 (0.42 - 0.62 / 2 and 0.34 - 0.46 / 2), inside the shaft, so
        // they join it without a gap.
        toy.Box(Gold, V(0.42f, -1.55f, 0), V(0.62f, 0.34f, 0.3f), 0.08f);
        toy.Box(Gold, V(0.34f, -1.0f, 0), V(0.46f, 0.3f, 0.3f), 0.08f);
        toy.Details(() =>
        {
            toy.Disc(Brass, Up * 0.75f, Up, 0.4f, 0.22f);
            toy.Ball(Coral, Up * 1.55f, 0.28f);
        });
    }, sides: 14);

    public static SceneObject Create()
    {
        SceneObject sparkle = ParticleEffect.Playing("sparkle", new Emitter(Twinkle)
        {
            Rate = 6,
            Radius = 1.4f,
            Life = (0.5f, 0.9f),
            Speed = (0.5f, 1.5f),
            Size = (0.5f, 0.9f),
            Colors = [Gold.Lighter(0.5f), White],
            SizeOverLife = Emitter.Pop,
            Additive = true,
        }).At(0, 0.3f);
        SceneObject burst = ParticleEffect.Create("collect burst",
            LevelEffects.Twinkles(14, Gold.Lighter(0.4f)),
            new Emitter(Ring) { Burst = 1, Life = 0.45f, Size = (5, 5), SizeOverLife = Emitter.Pop, Colors = [Gold] });

        // The turn is applied to the model and the bobbing to the root, so the two motions do not
        // overwrite each other and the glow rises and falls with the key.
        return new SceneObject("chest-key")
            .Child(WorldQuad.Billboard(Glow, 5, Gold.Lighter(0.3f).WithAlpha(0.7f)).At(0, 0.2f, 0.4f), out SceneObject glow)
            .Child(new SceneObject("model").Scaled(0.9f).Mesh(Key), out SceneObject model)
            .Child(sparkle)
            .Child(burst)
            .Add(new Sway(1.4f, travel: Up * 0.35f), out Sway bob)
            .Add(new ChestRoomKey
            {
                model = model,
                animator = bob,
                playerKeys = ChestRoomKeys.PlayerKeys,
                particleSystemToStop = [sparkle.Get<ParticleEffect>()],
                onCollectedParticles = [burst.Get<ParticleEffect>()],
            })
            .Add(new Spinning { Model = model, Glow = glow });
    }

    /// <summary>Turns the key about its upright axis; the glow goes with the key when it is taken.</summary>
    sealed class Spinning : Component
    {
        public required SceneObject Model { get; init; }
        public required SceneObject Glow { get; init; }

        protected override void OnFrame()
        {
            // A root without a parent counts as a taken key. Otherwise the model turns 120 degrees
            // a second, a full turn in three seconds.
            if (Object.Parent is null) Glow.Active = false;
            else Model.Rotate(y: 120 * Time.Delta);
        }
    }
}
