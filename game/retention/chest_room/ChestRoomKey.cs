using Orvo.Sdk;

namespace Brassline.Game.ChestRoom;

/// <summary>The key that lies on a stone of the block run. Breaking the stone collects it.</summary>
public sealed class ChestRoomKey : Component
{
    public const int MostKeys = 3;

    const float CollectSeconds = 1, Turns = 1080;

    /// <summary>Raised at every collect, also when the player already held every key.</summary>
    public static event Action<ChestRoomKey>? Collected;

    public required SceneObject model { get; init; }

    /// <summary>Its idle spin and bob, stopped when it is collected.</summary>
    public required Component animator { get; init; }

    public required IntScriptableData playerKeys { get; init; }
    public required IReadOnlyList<ParticleEffect> particleSystemToStop { get; init; }
    public required IReadOnlyList<ParticleEffect> onCollectedParticles { get; init; }

    public void Collect()
    {
        Object.SetParent(null);
        if (playerKeys.Value <= MostKeys - 1) playerKeys.Value++;
        animator.Enabled = false;

        Vector3 angles = model.Rotation.Angles;
        model.Sequence()
            .Then(model.SpinBy(new Vector3(angles.X, angles.Y - Turns, angles.Z), CollectSeconds, Ease.Linear))
            .With(model.ScaleTo(0, CollectSeconds, Ease.InBack))
            .OnComplete(() =>
            {
                model.Active = false;
                Object.Delay(CollectSeconds, Object.Destroy);
            });

        foreach (ParticleEffect effect in particleSystemToStop)
        {
            effect.Stop();
            effect.Clear();
        }
        foreach (ParticleEffect effect in onCollectedParticles) effect.Play();
        Collected?.Invoke(this);
    }

    protected override void OnEnable()
    {
        if (playerKeys.Value >= MostKeys) Object.Active = false;
    }
}
