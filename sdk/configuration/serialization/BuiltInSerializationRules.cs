using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>
/// Any member type will do, except curves, what lives in a scene, and dictionary interfaces that are not keyed by text.
/// </summary>
sealed class BuiltInSerializationRules : IConfigSerializationExtension
{
    public static bool IsEngineObject(Type type) => type.IsAssignableTo(typeof(SceneElement));

    public bool CanSerialize(Type memberType) =>
        !IsEngineObject(memberType) && memberType != typeof(Curve) && !IsDictionaryWithoutTextKeys(memberType);

    public IReadOnlyList<JsonConverter> CreateConverters() => [.. CustomConverters.All, new TypeJsonConverter()];

    static bool IsDictionaryWithoutTextKeys(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IDictionary<,>)
        && type.GenericTypeArguments[0] != typeof(string);
}
