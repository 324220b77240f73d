using Newtonsoft.Json;
using RiviDezuz.Varnel;

namespace Brassline.Game;

/// <summary>
/// The charms, the order they are earned in and who owns which. A charm is known by its project index p (its place in
/// <see cref="charms"/>), its unlock position u and, once earned, its offset k = u + 1, which the stored keys use.
/// </summary>
public sealed class CharmManager : Manager<CharmManager>
{
    public const string SelectedCharmKey = "SelectedCharm";
    public const string CurrentProgressKey = "CurrentProgress", CurrentProgressLevelKey = "CurrentProgressLevel";

    /// <summary>The highest offset there is.</summary>
    public const int MaxOffset = 20;

    const float Patience = 5;

    IReadOnlyList<CharmData> sortedCharms = [];
    bool usingRemoteValues;

    /// <summary>The charms' figures, in project order.</summary>
    public required IReadOnlyList<CharmSO> charms { get; init; }

    public required CharmsMapData charmsMapData { get; init; }

    public CharmsRemoteConfig? remoteConfig { get; private set; }

    /// <summary>The offset of the equipped charm, 0 for none; a value out of range reads as none.</summary>
    public static int SelectedCharm
    {
        get => Store.GetInt(SelectedCharmKey) is >= 0 and <= MaxOffset and int offset ? offset : 0;
        set => Store.SetInt(SelectedCharmKey, value);
    }

    /// <summary>The gauge's percent towards the next charm.</summary>
    public static int CurrentProgress
    {
        get => Math.Clamp(Store.GetInt(CurrentProgressKey), 0, 99);
        set => Store.SetInt(CurrentProgressKey, value);
    }

    /// <summary>Gauges filled so far, which is the unlock position of the next charm.</summary>
    public static int CurrentProgressLevel
    {
        get => Math.Max(Store.GetInt(CurrentProgressLevelKey), 0);
        set => Store.SetInt(CurrentProgressLevelKey, value);
    }

    public IReadOnlyList<CharmData> SortedCharms => usingRemoteValues ? sortedCharms : charmsMapData.charms;

    public static string OwnedKey(int offset) => $"charm{offset}openned";

    public static bool IsCharmOwned(int offset) => Store.GetInt(OwnedKey(offset)) == 1;

    /// <summary>Gives the charm of this offset for good and equips it.</summary>
    public static void OwnAndEquip(int offset)
    {
        Store.SetInt(OwnedKey(offset), 1);
        SelectedCharm = offset;
    }

    /// <summary>The project index of the charm at this unlock position.</summary>
    public int GetCharmIndex(int unlockedIndex) => At(unlockedIndex).projectIndex;

    public int GetStepsToUnlock(int unlockedIndex) => At(unlockedIndex).stepsToUnlock;

    public bool IsCharmUnlocked(int charmIndex) => Store.GetInt(PrefKeys.CharmUnlocked(charmIndex)) == 1;

    public void UnlockCharm(int charmIndex) => Store.SetInt(PrefKeys.CharmUnlocked(charmIndex), 1);

    public CharmSO GetCharmData(int charmIndex) => charms[charmIndex];

    /// <summary>The figures of the charm that an offset stands for, or none for offset 0.</summary>
    public CharmSO? GetCharmDataOfOffset(int offset) =>
        offset is >= 1 and <= MaxOffset ? charms[GetCharmIndex(offset - 1)] : null;

    /// <summary>
    /// Orders the charms as the document lists them, and gives each the steps of the entry of its own name. A document
    /// that cannot be read, or that leaves a charm out, changes nothing.
    /// </summary>
    public static IReadOnlyList<CharmData>? ApplyOrder(IReadOnlyList<CharmData> charms, CharmsRemoteConfig document)
    {
        var firstEntry = new Dictionary<string, int>();
        for (int i = document.charms.Count - 1; i >= 0; i--)
            if (document.charms[i] is { name: { } name }) firstEntry[name] = i;

        foreach (CharmData charm in charms)
            if (!firstEntry.ContainsKey(charm.name))
            {
                Log.Warning($"The charm {charm.name} is not in CHARMS_CONFIG; the built-in order holds.");
                return null;
            }

        CharmData[] sorted = [.. charms.OrderBy(charm => firstEntry[charm.name])];
        foreach (CharmData charm in sorted) charm.stepsToUnlock = document.charms[firstEntry[charm.name]].stepsToUnlock;
        return sorted;
    }

    protected override void OnCreate() => Run(ApplyRemoteOrder());

    CharmData At(int unlockedIndex)
    {
        IReadOnlyList<CharmData> order = SortedCharms;
        return order[Math.Clamp(unlockedIndex, 0, order.Count - 1)];
    }

    IEnumerator<Wait> ApplyRemoteOrder()
    {
        float began = Time.Now;
        while (!Config.Initialized && Time.Now - began < Patience) yield return Wait.Frame;

        try
        {
            remoteConfig = JsonConvert.DeserializeObject<CharmsRemoteConfig>(VUZ.CharmsConfig);
        }
        catch (JsonException)
        {
            remoteConfig = null;
        }

        if (remoteConfig?.charms is null)
        {
            Log.Warning("CHARMS_CONFIG cannot be read; the built-in order holds.");
            yield break;
        }

        if (ApplyOrder(charmsMapData.charms, remoteConfig) is not { } sorted) yield break;

        sortedCharms = sorted;
        usingRemoteValues = true;
    }
}
