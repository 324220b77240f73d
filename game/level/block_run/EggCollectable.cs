namespace Brassline.Game;

/// <summary>An Easter egg that sits on a block of the block run, and is found when that block breaks.</summary>
public sealed class EggCollectable : Component
{
    const float SpinSeconds = 1;

    TasController? block;
    bool collected;

    public required SceneObject model { get; init; }
    public required IReadOnlyList<Mesh> eggTypes { get; init; }
    public required MeshView eggModel { get; init; }
    public required ParticleEffect onCollectedParticles { get; init; }

    public void PlaceOn(TasController stone)
    {
        block = stone;
        collected = false;
        model.Active = true;
        model.Scale = Vector3.One;
    }

    public void Collect()
    {
        if (collected) return;

        collected = true;
        Object.SetParent(null, keepWorldPose: true);
        model.SpinBy(new Vector3(0, 1080, 0), SpinSeconds, Ease.Linear);
        model.ScaleTo(0, SpinSeconds, Ease.InBack).ThenInactive();
        onCollectedParticles.Play();
        EasterManager.CollectEasterEgg();
    }

    protected override void OnEnable() => eggModel.Mesh = eggTypes[Chance.Range(0, eggTypes.Count)];

    // A block breaks once, when its health reaches nought.
    protected override void OnFrame()
    {
        if (!collected && block is { IsBroken: true }) Collect();
    }
}
