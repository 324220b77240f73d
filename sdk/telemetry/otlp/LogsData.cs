/*
 * Shapes the OTLP logs body as nested records, whose property names become the JSON names in camel
 * case.
 */
using Newtonsoft.Json;

namespace Orvo.Sdk.OpenTelemetry;

/// <summary>The body of a logs request.</summary>
sealed record LogsData(IReadOnlyList<ResourceLogs> ResourceLogs)
{
    public int GetLogRecordsCount() =>
        ResourceLogs.SelectMany(resource => resource.ScopeLogs).Sum(scope => scope.LogRecords.Count);
}

sealed record ResourceLogs([property: JsonProperty("resource")] Resource Resources, IReadOnlyList<ScopeLogs> ScopeLogs);

sealed record ScopeLogs(IReadOnlyList<LogRecord> LogRecords);

/// <summary>
/// Renaming a member changes what the collector receives: StringValue in the body is written as
/// "stringValue".
/// </summary>
readonly record struct LogRecord(
    ulong TimeUnixNano, int SeverityNumber, LogRecordBody Body, IReadOnlyList<IMetricLabel> Attributes);

readonly record struct LogRecordBody(string? StringValue);
