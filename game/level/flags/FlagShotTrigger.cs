namespace Brassline.Game;

/// <summary>Takes the bullets that fly through a flag. Each dents the cloth and knocks a scrap out of its back.</summary>
public sealed class FlagShotTrigger : Component
{
    const float ScrapSpeed = 75, ScrapSeconds = 0.3f;

    public required Template FlagHitBullet { get; init; }
    public required FlagController Flag { get; init; }

    public void Action(Vector3 HitPoint)
    {
        Vector3 point = HitPoint + new Vector3(Chance.Range(-0.75f, 0.75f), Chance.Range(-1.25f, 1.25f), 0);
        SceneObject scrap = FlagHitBullet().At(point).Spawn();
        scrap.MoveTo(point + Vector3.Forward * (ScrapSpeed * ScrapSeconds), ScrapSeconds, Ease.Linear)
            .OnComplete(() => scrap.Destroy());
        Log.Info("Firlatti");
        Flag.Cloth.Strike(point);
        Flag.OnHit();
    }
}
