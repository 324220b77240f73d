namespace Brassline.Game;

/// <summary>A dummy's shot. It does no damage, but pushes back the runner that it meets.</summary>
public sealed class DummyBullet : Component
{
    float lifeTime;

    public required float lifeMaxTime { get; init; }
    public required float bulletSpeed { get; init; }

    public void EnableDummyBullet() => lifeTime = 0;

    protected override void OnStep()
    {
        lifeTime += Time.Step;
        Position += Object.Forward * bulletSpeed * Time.Step;
        if (lifeTime > lifeMaxTime) Object.Active = false;
    }
}
