namespace Brassline.Game;

/// <summary>Anything that the runner's bullets can damage.</summary>
public interface IShotable
{
    int Health { get; set; }

    int MaxHealth { get; }

    void OnHit(int damage);

    /// <summary>Follows every <see cref="OnHit"/> by a bullet. Only dummies pay.</summary>
    void GetCoinOnHit(int coin) { }
}
