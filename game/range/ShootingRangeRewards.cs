namespace Brassline.Game;

/// <summary>What a game on the range pays, in coins and board pieces.</summary>
public readonly record struct ShootingRangeRewards(int RegularCash, int PreciseCash, int Pieces, int BackupCash, int PieceLevel)
{
    static readonly ShootingRangeConfig BuiltIn =
        new RemoteDocument<ShootingRangeConfig>("", BuiltInDocuments.ShootingRange).Read(BuiltInDocuments.ShootingRange);

    public int TotalCash => RegularCash + PreciseCash + BackupCash;

    /// <param name="freeSlots">Empty slots of the board: each special hit takes one, or pays coins when none is left.</param>
    public static ShootingRangeRewards For(ShootingRangeConfig config, int weapon, int regular, int precise, int special, int freeSlots)
    {
        int perHit = ByWeapon(config.targetRewardPerWeapon, BuiltIn.targetRewardPerWeapon, weapon);
        int perSpecial = ByWeapon(config.specialTargetRewardPerWeapon, BuiltIn.specialTargetRewardPerWeapon, weapon);
        int preciseCash = (int)MathF.Round(config.preciseHitMultiplier * (precise * perHit), MidpointRounding.ToEven);
        int pieces = Math.Min(special, Math.Max(freeSlots, 0));
        return new ShootingRangeRewards(
            RegularCash: regular * perHit,
            PreciseCash: preciseCash,
            Pieces: pieces,
            BackupCash: (special - pieces) * perSpecial,
            PieceLevel: ByWeapon(config.pieceLevelPerWeapon, BuiltIn.pieceLevelPerWeapon, weapon));
    }

    /// <summary>A table by weapon: past its end its last entry, and the built-in one when it is empty.</summary>
    public static int ByWeapon(int[] table, int[] builtIn, int weapon)
    {
        if (table.Length == 0) table = builtIn;
        return table.Length == 0 ? 0 : table[Math.Clamp(weapon, 0, table.Length - 1)];
    }
}
