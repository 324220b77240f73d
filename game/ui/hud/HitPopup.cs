/*
 * Animates one pooled damage number: Create takes it from the pool, Setup resets what its last use
 * changed, and OnFrame moves, scales and fades it until it deactivates itself.
 */
namespace Brassline.Game;

/// <summary>A number that leaps out of a hit, swells, shrinks and fades.</summary>
public sealed class HitPopup : Component
{
    const float Lifetime = 1, Drag = 8, FadeRate = 3;

    float disappearTimer;
    Vector3 moveVector;

    public required WorldText textMesh { get; init; }
    public Color NormalColor { get; init; } = Color.White;

    public static HitPopup Create(Vector3 position, int damageAmount)
    {
        HitPopup popup = ObjectPooler.Instance.SpawnFromPool(PoolNames.HitText, position, Quaternion.Identity).Get<HitPopup>();
        popup.Setup(damageAmount);
        return popup;
    }

    public void Setup(int amount)
    {
        textMesh.Show(amount, "+");
        textMesh.Color = NormalColor.WithAlpha(1);
        (disappearTimer, moveVector) = (Lifetime, new Vector3(Chance.Range(0, 2) == 0 ? 4 : -4, 15, -11));
        Object.Scaled(1);
    }

    protected override void OnFrame()
    {
        Position += moveVector * Time.Delta;
        // Slows the flight by a share of its speed: at 60 frames per second, 8/60 or about 13% is
        // lost each frame.
        moveVector -= moveVector * Drag * Time.Delta;
        // Grows from 1 to about 1.5 in the first half second, then shrinks, also during the fade.
        Object.Scale += new Vector3(disappearTimer > Lifetime / 2 ? Time.Delta : -Time.Delta);
        disappearTimer -= Time.Delta;
        if (disappearTimer >= 0) return;

        // At a rate of 3, the fade takes about a third of a second after the timer runs out.
        textMesh.Color = textMesh.Color.WithAlpha(textMesh.Color.A - FadeRate * Time.Delta);
        Object.Active = textMesh.Color.A >= 0;
    }
}
