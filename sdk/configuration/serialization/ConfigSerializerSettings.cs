using Newtonsoft.Json;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Orvo.Sdk;

/// <summary>How catalog entries become objects. A member that cannot be read keeps its default.</summary>
static class ConfigSerializerSettings
{
    public static JsonSerializerSettings Create() => new()
    {
        Converters = [.. SerializationExtensions.JsonConverters],
        ContractResolver = new ConfigContractResolver(),
        DateParseHandling = DateParseHandling.None,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new CatalogTypeBinder(),

        // A patch appends its members, so "$type" need not come first.
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        Error = HandleSerializationError,
    };

    static void HandleSerializationError(object? sender, ErrorEventArgs args)
    {
        // A misdeclared callback is a fault in the code, which must not pass for bad data.
        Exception error = args.ErrorContext.Error;
        bool misdeclared = error is JsonException && error.Message.StartsWith("Serialization Callback", StringComparison.Ordinal);
        if (misdeclared) Log.Error(error);
        else args.ErrorContext.Handled = true;
    }
}
