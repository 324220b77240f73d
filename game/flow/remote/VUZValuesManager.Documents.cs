/*
 * Gives the JSON reader its target types for the remote documents. Under RemoteDocument's rules a
 * member that is null in the text counts as missing, so its initial value stays. The weapon tables
 * share a base class: HasEntries has to hold before Of is called, because Of relies on at least
 * one entry.
 */
namespace Brassline.Game;

// The shapes of the remote documents. A member that a document lacks keeps the value given here.
public sealed partial class VUZValuesManager
{
    public sealed record SpecialLevelsData
    {
        public bool enabled { get; init; }

        /// <summary>The player levels at which one is offered.</summary>
        public List<int>? specialLevelsList { get; init; }

        /// <summary>From this many played on, the next costs a video; negative for never.</summary>
        public int firstRvGatedSpecialLevel { get; init; } = -1;

        public List<SpecialLevelDescriptor>? specialLevels { get; init; }
    }

    public sealed record SpecialLevelDescriptor(
        string name, string levelImage, string levelDescription, LevelObstaclesConfig? data);

    public sealed record WeaponPowersRemoteConfig
    {
        public int firstLevel { get; init; } = 5;
        public int freeAccesses { get; init; } = 1;
        public int frequency { get; init; } = 1;
    }

    public sealed record TemporaryPieceData
    {
        public int firstLevel { get; init; } = 10;
        public int frequency { get; init; } = 4;
        public int pieceLevelGap { get; init; } = 2;
        public float duration { get; init; } = 10;
    }

    public sealed record MysteryBoxData
    {
        public bool enabled { get; init; }
        public int firstLevel { get; init; } = 10;
        public int goal { get; init; } = 10;
        public int rewardAmount { get; init; } = 1;
        public int rewardLevel { get; init; } = 2;
    }

    /// <summary>
    /// Has no initial values, so members missing from the text become false or 0.
    /// </summary>
    public sealed record NonRvIsPressureConfig(bool enabled, int firstLevelCheck, int regularLevelCheck, int timer);

    public sealed record ChestRoomRemoteConfig
    {
        public int firstLevelWithKey { get; init; } = 3;
        public int keyFrequency { get; init; } = 2;
        /// <summary>
        /// A list in the text replaces this one instead of adding to it: two probabilities sent
        /// give two, not six.
        /// </summary>
        public float[] bestRewardProbabilities { get; init; } = [0.01f, 0.1f, 0.25f, 0.33f];
        public string[] bestRewardSequence { get; init; } = ["skin", "piece"];
        public int[] offeredKeysPerRv { get; init; } = [3, 3, 1, 1, 1];
        public float[] rewardsMultiplierPerRv { get; init; } = [1, 5, 7, 10, 15];
        public float regularMoneyVariance { get; init; } = 0.5f;
        public int[] fallbackMoneyAmount { get; init; } = OneForEachWeapon(step: 500);
        public int[] regularMoneyAmount { get; init; } = OneForEachWeapon(step: 10);

        /// <summary>
        /// Multiplies the weapon's position, counted from 1, by the step: 500 gives 500, 1000, 1500
        /// and so on.
        /// </summary>
        static int[] OneForEachWeapon(int step) =>
            [.. Enumerable.Range(1, WeaponManager.WeaponCount).Select(n => n * step)];
    }

    /// <summary>
    /// Lets a table be tested without knowing its entry type.
    /// </summary>
    interface IWeaponTable
    {
        bool HasEntries { get; }
    }

    abstract class WeaponTable<TEntry> : IWeaponTable
    {
        public List<TEntry> weapons { get; init; } = [];

        /// <summary>
        /// An empty list would make Of look up index -1, and a JSON null inside the array stays in
        /// the list as a null entry, so both count as unusable.
        /// </summary>
        public bool HasEntries => weapons.Count > 0 && weapons.TrueForAll(entry => entry is not null);

        /// <summary>In a table that ends early, the last entry holds for every later weapon.</summary>
        public TEntry Of(int weapon) => weapons[Math.Min(weapon, weapons.Count - 1)];
    }

    sealed class WeaponList : WeaponTable<WeaponData>;

    sealed class WeaponDataList : WeaponTable<WeaponnData>;

    sealed class MergePiecePriceList : WeaponTable<PieceData>;

    sealed record WeaponData(List<SkinData> skins);

    sealed record SkinData(int price);

    /// <summary>
    /// Differs from WeaponData by one letter; this one belongs to WeaponDataList, the other to
    /// WeaponList.
    /// </summary>
    sealed record WeaponnData(int playCountToUnlockWeapon);

    sealed record PieceData(int startingPrice, int increaseAmount);
}
