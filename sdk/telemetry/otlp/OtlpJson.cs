/*
 * Holds the JSON rules shared by the logs and metrics documents. Settings applies the label
 * converter to everything that implements IMetricLabel, while the number converter is attached to
 * the metric points by attribute. Both write numbers through MetricValueConverter.Write, so points
 * and fractional labels look alike.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Orvo.Sdk.OpenTelemetry;

/// <summary>How the documents are written: compact, in camel case, without absent members.</summary>
static class OtlpJson
{
    public static JsonSerializerSettings Settings { get; } = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new MetricLabelConverter()],
    };

    /// <summary>
    /// Expects UTC, no earlier than 1970. A tick is 100 nanoseconds, so one second past the epoch
    /// is 10,000,000 ticks and gives 1,000,000,000.
    /// </summary>
    public static ulong ToUnixNano(DateTime utc) => (ulong)(utc - DateTime.UnixEpoch).Ticks * TimeSpan.NanosecondsPerTick;
}

/// <summary>Documents are only ever sent.</summary>
abstract class WriteOnlyConverter<T> : JsonConverter<T>
{
    public sealed override T ReadJson(JsonReader reader, Type type, T? existing, bool hasExisting, JsonSerializer serializer) =>
        throw new NotSupportedException("Telemetry documents cannot be read.");
}

/// <summary>A plain decimal with at most two places.</summary>
sealed class MetricValueConverter : WriteOnlyConverter<double>
{
    public static void Write(JsonWriter writer, double value)
    {
        // Zeros go before the point, so that 100.00 stops at "100." and ends as "100", and 2.50
        // becomes "2.5". NaN and the infinities have no JSON number and become 0.
        string text = double.IsFinite(value) ? value.ToString("F2").TrimEnd('0').TrimEnd('.') : "0";
        // A small negative such as -0.001 rounds to "-0.00" and is trimmed to "-0", which is
        // written as 0.
        writer.WriteRawValue(text == "-0" ? "0" : text);
    }

    public override void WriteJson(JsonWriter writer, double value, JsonSerializer serializer) => Write(writer, value);
}

/// <summary>A label as a key with one typed value.</summary>
sealed class MetricLabelConverter : WriteOnlyConverter<IMetricLabel>
{
    public override void WriteJson(JsonWriter writer, IMetricLabel? label, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        WriteMember(writer, "key", label!.Name);
        writer.WritePropertyName("value");
        writer.WriteStartObject();
        // The first value present wins, so a label never carries two. With none, the value is an
        // empty object.
        if (label.StringValue is { } text) WriteMember(writer, "stringValue", text);
        else if (label.BoolValue is { } flag) WriteMember(writer, "boolValue", flag);
        else if (label.IntValue is { } whole) WriteMember(writer, "intValue", whole);
        else if ((label.FloatValue ?? label.DoubleValue ?? label.LongValue) is { } number)
        {
            writer.WritePropertyName("doubleValue");
            MetricValueConverter.Write(writer, number);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    static void WriteMember(JsonWriter writer, string name, object value)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value);
    }
}
