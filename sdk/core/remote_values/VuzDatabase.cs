using Newtonsoft.Json.Linq;
using Orvo.Sdk;

namespace RiviDezuz.Varnel;

/// <summary>
/// Where the game's remote values land. The JSON type picks the table and nothing is coerced: a key that the game reads
/// as a double must be sent as 2.0, not 2.
/// </summary>
public sealed class VuzDatabase
{
    readonly ILogger logger = LoggerFactory.Create(typeof(VuzDatabase));

    public VuzCollection<bool> Booleans { get; } = new();
    public VuzCollection<int> Ints { get; } = new();
    public VuzCollection<double> Doubles { get; } = new();

    /// <summary>Texts, and objects and arrays as their JSON.</summary>
    public VuzCollection<string> Strings { get; } = new();

    /// <summary>Every accepted variable as it was received.</summary>
    public VuzCollection<JToken> Raw { get; } = new();

    public int Count => Booleans.Count + Ints.Count + Doubles.Count + Strings.Count;

    public static bool IsSupportedJTokenType(JTokenType type) =>
        type is JTokenType.Object or JTokenType.Array
            or JTokenType.Integer or JTokenType.Float or JTokenType.String or JTokenType.Boolean;

    /// <summary>Applies what changed. A variable that is no longer sent keeps its value.</summary>
    public void Update(IEnumerable<KeyValuePair<string, JToken>> variables)
    {
        try
        {
            foreach ((string key, JToken value) in variables)
            {
                if (!Raw.TryGet(key, out Observable<JToken>? held) || !JToken.DeepEquals(held, value))
                    SetCollectionParameter(key, value);
            }
        }
        catch (Exception exception)
        {
            logger.LogError("There was an error trying to update VUZ database", exception);
        }
    }

    public void SetCollectionParameter(string key, JToken value)
    {
        if (!IsSupportedJTokenType(value.Type))
        {
            logger.LogWarning($"Cannot recognize standard type {value.Type} : please get in touch with your publishing manager.");
            return;
        }

        Raw.AddOrSet(key, value);
        switch (value.Type)
        {
            case JTokenType.Integer: Set(Ints, key, (int)value); break;
            case JTokenType.Float: Set(Doubles, key, (double)value); break;
            case JTokenType.Boolean: Set(Booleans, key, (bool)value); break;
            default: Set(Strings, key, value.ToString()); break;
        }
    }

    static void Set<T>(VuzCollection<T> table, string key, T value)
    {
        table.AddOrSet(key, value);
        DynamicVariable<T>.Set(key.ToUpperInvariant(), value);
    }
}
