namespace Brassline.Game;

// What the merge board sees of the weapon: where its parts are, and what a dragged piece would turn them into.
public sealed partial class WeaponManager
{
    public const int NoPart = -1;

    /// <summary>Markers that follow the middle of each part of the current weapon.</summary>
    public required IReadOnlyList<WeaponPart> PartMarkers { get; init; }

    /// <summary>The pulsing shell around the previewed part.</summary>
    public required HologramDisplay Hologram { get; init; }

    /// <summary>The previewed part itself.</summary>
    public required HologramDisplay NextLevelVisual { get; init; }

    /// <summary>The part whose preview was last built.</summary>
    public int lastSelectedIndex { get; set; } = NoPart;

    /// <summary>The part that the dragged piece would upgrade.</summary>
    public int lastPartIndex { get; set; }

    public void UpdatePartPositions()
    {
        for (int part = 0; part < PartMarkers.Count; part++)
            PartMarkers[part].SetTarget(GetCurrentWeapon().Model.Parts[part].Object);
    }

    public void OpenHolograms(int part, int level) => Preview(Hologram, part, level);

    /// <summary>Stands the part at that level in place of the one that the weapon has.</summary>
    public void ChangeVisualOfNextLevel(int part, int level)
    {
        if (part == lastSelectedIndex) return;

        lastSelectedIndex = part;
        Preview(NextLevelVisual, part, level);
        IReadOnlyList<MeshView> parts = GetCurrentWeapon().Model.Parts;
        for (int other = 0; other < parts.Count; other++) parts[other].Enabled = other != part;
    }

    public void CloseVisualObject()
    {
        lastSelectedIndex = NoPart;
        Hologram.Object.Active = NextLevelVisual.Object.Active = false;
        foreach (MeshView part in GetCurrentWeapon().Model.Parts) part.Enabled = true;
    }

    void Preview(HologramDisplay display, int part, int level)
    {
        WeaponController weapon = GetCurrentWeapon();
        display.SetMesh(weapon.Model.Parts[part].Object, weapon.Model.Variant(part, Math.Clamp(level, 0, weapon.MaxLevel), 0));
    }
}
