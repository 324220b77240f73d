/*
 * Counts hits against a limit that OnCreate reads from a curve at the current level. The dummy
 * passes its hits to Hit for as long as IsBroken is false. Hit updates the display, sheds the
 * pieces that are due and, at the limit, switches the shield off.
 */
namespace Brassline.Game;

/// <summary>Takes a number of hits, whatever their damage. The visor goes at half of them, the case at the last.</summary>
public sealed class DummyShield : Component
{
    int shieldHitAmount;

    /// <summary>The hits it takes, by player level.</summary>
    public required Curve shieldHealth { get; init; }

    public required WorldText shieldHealthText { get; init; }
    public required HealthBar shieldHealthImage { get; init; }
    public required IReadOnlyList<RigidBody> shieldCasePieces { get; init; }
    public required IReadOnlyList<RigidBody> shieldVisorPieces { get; init; }

    public int hitCountToBreakShield { get; private set; }
    public bool IsBroken => shieldHitAmount >= hitCountToBreakShield;

    public void Hit()
    {
        shieldHitAmount++;
        ShowStrength();
        // This is whole-number division: with a limit of 5 the visor goes at the second hit, and
        // with a limit of 1 it goes together with the case.
        if (shieldHitAmount >= hitCountToBreakShield / 2) Shed(shieldVisorPieces);
        if (!IsBroken) return;

        Shed(shieldCasePieces);
        Object.Active = false;
    }

    public void Break()
    {
        shieldHitAmount = hitCountToBreakShield;
        Hit();
    }

    protected override void OnCreate()
    {
        hitCountToBreakShield = (int)shieldHealth.Evaluate(GameManager.Level);
        ShowStrength();
    }

    void ShowStrength()
    {
        shieldHealthText.Show(hitCountToBreakShield - shieldHitAmount);
        shieldHealthImage.Fill = 1 - (float)shieldHitAmount / hitCountToBreakShield;
    }

    void Shed(IReadOnlyList<RigidBody> pieces)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            // Hit sheds the visor again at each hit past the half, so pieces that are already
            // loose are skipped and not blasted twice.
            if (!pieces[i].IsKinematic) continue;

            pieces[i].Loosen().AddExplosion(16, Position + Chance.InsideUnitSphere, radius: 20);
            pieces[i].ClearAway(delay: 0.8f);
        }
    }
}
