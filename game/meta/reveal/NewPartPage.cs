/*
 * Shows what a new part adds, in one of two layouts of which one is active at a time: a single
 * model with before and after figures, or a row of skin tiles that carry their own figures.
 * NewItemController builds the PartGain and calls ShowPlain or ShowSkins, and both go through Open
 * for the heading and the layout. The page stores no choice: a pressed tile hands its place and
 * gain to the callback.
 */
namespace Brassline.Game;

/// <summary>What a part was and what it becomes. Levels are counted from 1.</summary>
public readonly record struct PartGain(int Part, int Level, int NextLevel, PartBonus Current, PartBonus Next);

/// <summary>The two labels of one figure, before and after.</summary>
public readonly record struct FigureTexts(Label Current, Label Next)
{
    public void Show(float current, float next, string format, string prefix = "")
    {
        Current.Show(current, format, prefix, "");
        Next.Show(next, format, prefix, "");
    }
}

/// <summary>The page that reveals a new part.</summary>
public sealed class NewPartPage : Component
{
    public required Label newItemNameText { get; init; }

    /// <summary>In the order of <see cref="WeaponParts"/>.</summary>
    public required IReadOnlyList<LocalizedString> PartNames { get; init; }

    public required SceneObject noWeaponPartSkins { get; init; }
    public required PartShowcase Showcase { get; init; }
    public required FigureTexts LevelTexts { get; init; }
    public required FigureTexts RateTexts { get; init; }
    public required FigureTexts RangeTexts { get; init; }

    public required SceneObject weaponPartSkins { get; init; }
    public required IReadOnlyList<UIWeaponPartSkin> weaponPartSkinsUi { get; init; }

    public void ShowPlain(PartGain gain, Mesh model)
    {
        Open(gain, withSkins: false);
        Showcase.Show(model);
        LevelTexts.Show(gain.Level, gain.NextLevel, "0", "+");
        RateTexts.Show(gain.Current.Rate, gain.Next.Rate, "0.0", "+");
        RangeTexts.Show(gain.Current.Range, gain.Next.Range, "0.0", "+");
    }

    /// <summary>
    /// Skins and percentages are matched to tiles by list position, so both need at least as many
    /// entries as there are tiles. A taken tile reports its sibling index instead, so the tile list
    /// must follow the order of the siblings.
    /// </summary>
    public void ShowSkins(PartGain gain, IReadOnlyList<Mesh> skins, UIWeaponPartSkin.EquippedEvent onEquipped)
    {
        Open(gain, withSkins: true);
        VUZValuesManager remote = VUZValuesManager.Instance;
        int[] shares = remote.WeaponPartSkinSocialProofPercentages;
        foreach ((int index, UIWeaponPartSkin tile) in weaponPartSkinsUi.Index())
        {
            // Only Next is boosted: with a boost of 2, a rate going from 3 to 5 is offered as 3 to
            // 10. The callback gets this same copy, so TakeSkin stores the boosted bonus.
            tile.Init(skins[index], tile.IsRvGated ? gain with { Next = gain.Next * remote.WeaponPartSkinStatBoost } : gain,
                onEquipped);
            tile.SetSocialProof(remote.WeaponPartSkinSocialProofEnabled, shares[index]);
        }
    }

    void Open(PartGain gain, bool withSkins)
    {
        newItemNameText.Show(new LocalizedString("reveal.partName", PartNames[gain.Part], gain.NextLevel));
        (weaponPartSkins.Active, noWeaponPartSkins.Active) = (withSkins, !withSkins);
    }
}
