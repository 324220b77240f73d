/*
 * Builds the default JSON for the factory's machines, its boosters and the shooting range. The
 * price tables at the top are expanded by LINQ into config objects, which Json, in the other half
 * of the class, turns into text. Each property does this on its first read and keeps the string,
 * so later reads cost nothing and changes to the tables must be made in the source.
 */
namespace Brassline.Game;

// The factory's and the range's documents as they ship.
public static partial class BuiltInDocuments
{
    /// <summary>
    /// MachineLevels sets only the length of the income lists, so it must match the six prices in
    /// each machine row.
    /// </summary>
    const int HeadLevels = 11, MachineLevels = 6;

    /// <summary>
    /// One entry per hall, in order. The number of first head prices also decides how many lines
    /// the hall gets, here three.
    /// </summary>
    static readonly (int Level, int Price, int[] FirstHeadPrices)[] Halls =
        [(0, 0, [0, 500, 1500]), (20, 1000, [0, 1000, 2000]), (50, 2000, [0, 1000, 2000]), (80, 3000, [0, 500, 1500]),
            (120, 4000, [0, 500, 1500])];

    // The first line's machines of the first hall are cheaper than the others'.
    static readonly int[][] FirstLineMachinePrices =
        [[0, 0, 100, 150, 200, 250], [200, 200, 250, 300, 350, 400], [300, 300, 350, 400, 450, 500], [400, 400, 450, 500, 550, 600]];

    /// <summary>
    /// A row is a machine and a column a level. FactoryMachines reads rows 0 to 3, so a table with
    /// fewer rows would throw.
    /// </summary>
    static readonly int[][] LaterFirstLineMachinePrices =
        [[0, 0, 200, 250, 300, 350], [250, 250, 300, 350, 400, 450], [400, 400, 450, 500, 550, 600], [450, 450, 500, 550, 600, 650]];

    /// <summary>
    /// Serves all four machines of every line after the first, in every hall. The shared array is
    /// only read.
    /// </summary>
    static readonly int[] OtherMachinePrices = [200, 200, 400, 600, 800, 1000];

    /// <summary>
    /// A head's first price comes from its hall and the rest rise by 200 a level: the second line
    /// of the first hall costs 500, 200, 400 and so on up to 2000, eleven prices in all, matched by
    /// incomes from 0.01 to 0.11.
    /// </summary>
    public static string FactoryMachines => field ??= Json(new FactoryMachinesConfig
    {
        factoryAreas = [.. Halls.Select((hall, area) => new FactoryArea
        {
            unlockLevel = hall.Level,
            unlockPrice = hall.Price,
            lines = [.. hall.FirstHeadPrices.Select((first, line) => new LineData
            {
                costPerLevel = [first, .. Enumerable.Range(1, HeadLevels - 1).Select(level => 200 * level)],
                incomePerLevel = Incomes(HeadLevels),
                machines = [.. Enumerable.Range(0, 4).Select(machine => new MachineData
                {
                    costPerLevel = line > 0 ? OtherMachinePrices
                        : area == 0 ? FirstLineMachinePrices[machine] : LaterFirstLineMachinePrices[machine],
                    incomePerLevel = Incomes(MachineLevels),
                })],
            })],
        })],
    });

    public static string FactoryMeta => field ??= Json(new FactoryMetaConfig
    {
        forcedTutorial = false,
        productionSpeedBoosterConfig = Booster(firstOffer: 50),
        incomeBoosterConfig = Booster(firstOffer: 20),
        idleIncomeRvMultiplier = 2,
        rvToMinuteRatio = 0,
        rvForUpgradesEnabled = false,
        rvToMoneyRatio = 0,
        offlineEarningsThreshold = 100,
    });

    /// <summary>
    /// The three per-weapon lists have 20 entries each, by weapon index from 0. Indexes 0 to 4 earn
    /// 5 for a regular target and 50 for a special one, later ones 10 and 100. Their length is
    /// written out here and does not follow WeaponManager.WeaponCount.
    /// </summary>
    public static string ShootingRange => field ??= Json(new ShootingRangeConfig
    {
        firstLevel = 8,
        forceTutorial = false,
        playTimeLimitInSeconds = 40,
        featureCooldownInMinutes = 10,
        rvExtraPlayTimeInSeconds = 20,
        rvMultiplierEnabled = true,
        fireRate = 1,
        regularTargetSpawnMinIntervalInSeconds = 1,
        regularTargetSpawnMaxIntervalInSeconds = 2,
        specialTargetSpawnMinIntervalInSeconds = 20,
        specialTargetSpawnMaxIntervalInSeconds = 25,
        regularTargetStartSpeed = 6,
        specialTargetStartSpeed = 8,
        speedIncreaseFactor = 3,
        speedIncreaseIntervalInSeconds = 10,
        targetRewardPerWeapon = [.. Enumerable.Range(0, 20).Select(weapon => weapon < 5 ? 5 : 10)],
        specialTargetRewardPerWeapon = [.. Enumerable.Range(0, 20).Select(weapon => weapon < 5 ? 50 : 100)],
        pieceLevelPerWeapon = [3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 4, 5, 5, 5, 5, 6, 6, 7, 7],
        preciseHitMultiplier = 2,
    });

    // A cent more a second at each level.
    static float[] Incomes(int levels) => [.. Enumerable.Range(1, levels).Select(level => level / 100f)];

    /// <summary>
    /// The two boosters differ only in the delay before their first offer, 50 and 20 seconds; a
    /// change here reaches both.
    /// </summary>
    static FactoryRvBoosterConfig Booster(int firstOffer) => new()
    {
        firstOfferDelayInSeconds = firstOffer,
        delayBetweenOffersInSeconds = 120,
        offerAvailableTimeInSeconds = 10,
        boostAmount = 2,
        boostDurationInMinutes = 1,
    };
}
