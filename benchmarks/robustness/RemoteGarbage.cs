namespace Brassline.RobustnessBenchmark;

/// <summary>
/// Garbage in all remote keys at once; then, because one key's garbage can hide another's, in each key that the game reads
/// and in each member of its document.
/// </summary>
static class RemoteGarbage
{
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

        foreach ((string key, JValue sound) in veteran.ReadKeys.OrderBy(entry => entry.Key))
        {
            IEnumerable<(string, JValue?)> wholes = Garbage.Kinds.Select(kind => (kind, Garbage.Spoil(sound, kind)));
            foreach ((string name, JValue? garbage) in wholes.Concat(Garbage.SpoilMembers(sound)))
            {
                if (garbage?.Equals(sound) == false) yield return veteran.Spoilt($"{key} {name}", [Features.Line(key, garbage)]);
            }
        }
    }
}
