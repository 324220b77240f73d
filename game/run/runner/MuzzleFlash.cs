namespace Brassline.Game;

/// <summary>
/// One gun's flash. It is rebuilt when its look changes, and kept out of the gun so that it never takes its stretch.
/// </summary>
sealed class MuzzleFlash
{
    ParticleEffect? effect;
    Template? builtFrom;

    public void Prepare(Template? look, SceneObject holder)
    {
        if (look is null || look == builtFrom) return;

        effect?.Object.Destroy();
        (effect, builtFrom) = (look().Spawn(holder).Get<ParticleEffect>(), look);
    }

    public void Play(Template? look, SceneObject holder, Vector3 muzzle)
    {
        Prepare(look, holder);
        effect?.Object.Place(muzzle);
        effect?.Play();
    }
}
