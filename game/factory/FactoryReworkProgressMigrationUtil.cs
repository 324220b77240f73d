/*
 * Copies hall unlocks, machine levels and the last login from the old store keys to the keys that
 * AreaView, MachineView and FactoryManager use. FactoryManager runs it before it initialises its
 * halls, so that they start from the carried progress. Old keys are rebuilt from name tables and
 * index helpers, whose exact text must stay as it was stored. The old keys are only read.
 */
using System.Globalization;

namespace Brassline.Game;

/// <summary>Carries the progress of the factory's first design over to this one, once.</summary>
public static class FactoryReworkProgressMigrationUtil
{
    public const string MigratedKey = "FactoryReworkProgressMigrated";

    static readonly string[] OldAreaNames = ["AreaUnlock0", "AreaUnlock", "AreaUnlock2", "AreaUnlock3", "AreaUnlock4"];
    static readonly string[] OldBandNames = ["FirstBulletArea", "SecondBulletArea", "ThirdBulletArea", "4.BulletArea", "5.BulletArea"];

    public static void MigrateProgress(IReadOnlyList<AreaView> areas, string newTimeKey)
    {
        // Without old purchases it returns with the flag unset, so the check is simply made again
        // next time.
        if (Store.GetInt("purchasedMachineCount") == 0 || Store.GetInt(MigratedKey) == 1) return;

        if (Store.Has("LAST_LOGIN") && ParseLastLogin(Store.GetString("LAST_LOGIN")) is { } lastLogin)
            Store.SetString(newTimeKey, FactoryEconomy.Stamp(lastLogin));

        List<FactoryArea> documents = VUZValuesManager.Instance.FactoryMachinesConfig.factoryAreas;
        for (int a = 0; a < Math.Min(areas.Count, OldBandNames.Length); a++)
        {
            // Hall 0 counts as open without a check; for hall 2 the key is
            // "AreaUnlock22AreaisUnlocked".
            if (a > 0 && Store.GetInt($"{OldAreaNames[a]}{GetAreaKey(a)}isUnlocked") != 2) continue;

            Store.SetInt(AreaView.UnlockedKey(a), 1);
            string band = OldBandNames[a];
            for (int l = 0; l < areas[a].lines.Count; l++)
            {
                // A line the document lacks becomes null, and its levels are skipped.
                LineData? line = documents.ElementAtOrDefault(a)?.lines.ElementAtOrDefault(l);
                if (Store.GetInt($"{band}{GetBandKey(l)}isUnlocked") == 2 && line is not null)
                    Store.SetInt(MachineView.LevelKey(a, l, 0), Clamped($"{band}{GetBandKey(l)}level", line.costPerLevel));

                for (int p = 0; p < areas[a].lines[l].machines.Count; p++)
                {
                    string prefix = band + GetPlacerKey(l, p);
                    MachineData? machine = line?.machines.ElementAtOrDefault(p);
                    if (Store.GetInt(prefix + "isUnlocked") == 2 && machine is not null)
                        Store.SetInt(MachineView.LevelKey(a, l, p + 1), Clamped(prefix + "level", machine.costPerLevel));
                }
            }
        }
        // Set last: a run that broke off midway starts over and writes the same values again.
        Store.SetInt(MigratedKey, 1);
    }

    static string GetAreaKey(int area) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", area, "Area");

    static string GetBandKey(int line) => "1Band" + line.ToString(CultureInfo.InvariantCulture);

    static string GetPlacerKey(int line, int placer) =>
        "0Placer" + placer.ToString(CultureInfo.InvariantCulture) + (line == 0 ? "" : (line - 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The last level is the last cost's index: with 5 costs a stored 7 becomes 4. An empty table
    /// gives 0.
    /// </summary>
    static int Clamped(string key, int[] costs) => Math.Clamp(Store.GetInt(key), 0, Math.Max(costs.Length - 1, 0));

    // The old game wrote it in the phone's own form; the invariant one is tried after.
    static DateTime? ParseLastLogin(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime local)) return local;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime invariant)) return invariant;

        Log.Warning($"The last login \"{text}\" cannot be read; the factory counts no time away for it.");
        return null;
    }
}
