using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvo.Sdk;

/// <summary>A value as an object of named numbers. Whatever the object leaves out, or gives as null, stays as it was.</summary>
abstract class ObjectFormConverter<T, TNumber>(string[] names, Func<T?, TNumber[]> split, Func<TNumber[], T> join)
    : JsonConverter<T>
{
    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        new JObject(names.Zip(split(value), (name, number) => new JProperty(name, number))).WriteTo(writer);

    public sealed override T? ReadJson(JsonReader reader, Type type, T? existing, bool hasExisting, JsonSerializer serializer)
    {
        JToken token = JToken.Load(reader);
        if (token is not JObject members) return ReadOtherForm(token, existing);

        return join([.. names.Zip(split(existing), (name, old) =>
            members[name] is { Type: not JTokenType.Null } number ? number.ToObject<TNumber>()! : old)]);
    }

    protected virtual T? ReadOtherForm(JToken token, T? existing) =>
        throw new JsonSerializationException($"A {typeof(T).Name} must be given as an object.");
}
