using Newtonsoft.Json;

namespace Brassline.RobustnessBenchmark;

/// <summary>Garbage in all stored strings at once and in all stored numbers at once; then in each key alone.</summary>
static class StoredGarbage
{
    /// <summary>Strings that the veteran has no cause to store, as they would look.</summary>
    static readonly Dictionary<string, object> Rare = new()
    {
        ["SelectedUserLocale"] = "English (en)",
        ["RvLimitResetTime"] = "01/15/2030 12:00:00",
        ["orvo_rewarded_video_accumulated_revenue"] = "0.02",
        ["orvo_rewarded_video_accumulated_currency"] = "USD",
        ["com.rividezuz.orvoquill.analytics-database"] = "{}",
        ["com.rividezuz.analytics.app_killed_key"] = """{"AdType":1,"PlacementId":"unit","Timestamp":"2030-01-15T12:00:00Z"}""",
    };

    public static IEnumerable<Trial> Trials(bool isShort, Veteran veteran)
    {
        Dictionary<string, JValue> stored =
            veteran.Stored.UnionBy(Rare, entry => entry.Key).ToDictionary(entry => entry.Key, entry => new JValue(entry.Value));
        ILookup<bool, string> isString = stored.Keys.ToLookup(key => stored[key].Type == JTokenType.String);

        foreach (string kind in isShort ? ["broken", "huge"] : Garbage.Kinds)
            yield return veteran.Spoilt($"every string {kind}", Damage(isString[true], kind));

        // The level is left alone: it is what shows that no progress is lost.
        foreach (string kind in (string[])["negative", "huge"])
            yield return veteran.Spoilt($"every number {kind}", Damage(isString[false].Except(["Level"]), kind));
        if (isShort) yield break;

        foreach (string key in isString[true])
        {
            foreach ((string name, JValue garbage) in Garbage.Each(stored[key]))
                yield return veteran.Spoilt($"{key} {name}", [Line(key, garbage)]);
        }

        // One number at a time too: a garbled number is one out of range, of the wrong type or gone.
        foreach (string key in isString[false].Except(["Level"]))
        {
            foreach (string kind in (string[])["negative", "huge", "absent", "wrong type"])
            {
                if (Garbage.Spoil(stored[key], kind) is { } garbage && !garbage.Equals(stored[key]))
                    yield return veteran.Spoilt($"{key} {kind}", [Line(key, garbage)]);
            }
        }

        IEnumerable<string> Damage(IEnumerable<string> keys, string kind) =>
            keys.Select(key => Line(key, Garbage.Spoil(stored[key], kind)!));
    }

    static string Line(string key, JValue value) => $"set {JsonConvert.ToString(key)} {value.ToString(Formatting.None)}";
}
