namespace Brassline.Game;

// A pet's bullets fly like the runner's, from a pool of their own.
public sealed partial class BulletController
{
    public static void CreatePetBullet(in Shot shot)
    {
        ObjectPooler.Instance.SpawnFromPool(PoolNames.PetBullet, shot.Position, Quaternion.Euler(shot.Angles))
            .Get<BulletController>().Setup(shot);
    }
}
