namespace Brassline.RobustnessBenchmark;

/// <summary>
/// Garbage in all remote keys at once; then, because one key's garbage can hide another's, in each key that the game reads
/// and in each member of its document.
/// </summary>
static class RemoteGarbage
{
    /// <summary>Read only on occasions that the veteran may not have met, or by the SDK through its bindings.</summary>
    static readonly string[] SeldomRead =
    [
        "ADQUALITY_SDK", "DOUBLE_GUN_DURATION", "POWERSAVE_CHECK_LEVEL", "POWERSAVE_FPS_CAP", "POWERSAVE_FPS_THRESHOLD",
        "POWERSAVE_SETTING_ENABLED", "RV_BUYPIECE_HOT_FREQUENCY", "RV_COOLDOWN", "RV_COOLDOWN_RESET",
        "RV_KEEPGUNBONUS_AVAILABLETIME", "RV_REWARDMULTIPLIER_HOT_FREQUENCY", "RV_TRIPLEGUNTIMED_AVAILABLETIME",
        "WATERFALL_BANNER", "WATERFALL_INTERSTITIAL", "WATERFALL_REWARDED", "WEAPONFOUROPENLEVEL", "WEAPONTHREEOPENLEVEL",
    ];

    /// <summary>These decide whether a new player can pay for the tutorial's piece.</summary>
    static readonly string[] FirstMoney = ["EOL_REWARDS", "INITIAL_AVAILABLE_COINS", "WEAPON_PARTS_BALANCING"];

    public static IEnumerable<Trial> Trials(bool isShort, Veteran veteran)
    {
        foreach (string kind in isShort ? ["broken", "negative", "huge"] : Garbage.Kinds)
        {
            string[] everything =
            [
                .. from key in veteran.AllKeys
                   where key.Value.Type != JTokenType.Boolean
                   let garbage = Garbage.Spoil(key.Value, kind)
                   where garbage is not null
                   select Features.Line(key.Key, garbage),
            ];
            yield return veteran.Spoilt($"every key {kind}", everything);
            if (!isShort) yield return Veteran.SpoiltFromTheStart($"every key {kind}", everything);
        }
        if (isShort) yield break;

        foreach (string key in veteran.ReadKeys.Union(SeldomRead).Order())
        {
            foreach ((string name, string line) in Spoilings(key, veteran.AllKeys[key]))
                yield return veteran.Spoilt(name, [line]);
        }
        foreach ((string name, string line) in FirstMoney.SelectMany(key => Spoilings(key, veteran.AllKeys[key])))
            yield return Veteran.SpoiltFromTheStart(name, [line]);
    }

    static IEnumerable<(string Name, string Line)> Spoilings(string key, JValue sound) =>
        Garbage.Each(sound).Select(garbage => ($"{key} {garbage.Name}", Features.Line(key, garbage.Value)));
}
