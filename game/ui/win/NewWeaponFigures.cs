/*
 * Shows the weapon just gained next to the one before it. Show writes the new weapon's name and
 * skill text, then passes each pair of figures to Compare, which fills both labels and colours the
 * new one.
 */
namespace Brassline.Game;

/// <summary>The new weapon's name and knack, and its figures beside those of the one before.</summary>
public sealed class NewWeaponFigures : Component
{
    public required Label WeaponText { get; init; }
    public required Label SkillText { get; init; }
    public required (Label Current, Label Next) Power { get; init; }
    public required (Label Current, Label Next) Rate { get; init; }
    public required (Label Current, Label Next) Range { get; init; }

    public void Show(WeaponSkillsSO current, WeaponSkillsSO next)
    {
        WeaponText.Show(next.weaponName ?? (Words)"");
        SkillText.Show(next.weaponSkillString ?? (Words)"");
        Compare(Power, current.firePower, next.firePower);
        Compare(Rate, current.fakeRate, next.fakeRate);
        Compare(Range, current.fakeRange, next.fakeRange);
    }

    static void Compare((Label Current, Label Next) row, int current, int next)
    {
        row.Current.Show(current);
        row.Next.Show(next);
        // Only a lower figure turns gold. An equal one counts as a gain: 10 against 10 gets the
        // same style as 12 against 10.
        row.Next.Style = next < current ? row.Next.Style.Gold : row.Next.Style.Gain;
    }
}
