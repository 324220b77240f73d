namespace Brassline.Game;

/// <summary>The whole-weapon skins of one weapon.</summary>
public sealed class WeaponData
{
    public required IReadOnlyList<SkinData> skins { get; init; }

    /// <param name="skinMaterial">The paint job that the weapon's meshes are built in; 0 is its own.</param>
    /// <param name="bulletType">From 0 up, replaces the weapon's bullet colour.</param>
    public sealed record SkinData(int skinMaterial, int bulletType = -1, Template? specialEffect = null)
    {
        public static readonly SkinData Default = new(0);
    }
}
