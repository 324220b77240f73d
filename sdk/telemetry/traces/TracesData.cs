using Newtonsoft.Json;

namespace Orvo.Sdk.OpenTelemetry.Traces;

/// <summary>The body of a traces request. Unlike the other documents it is written in snake case.</summary>
sealed record TracesData([property: JsonProperty("resource_spans")] IReadOnlyList<ResourceSpans> ResourceSpans)
{
    public int GetSpanCount() => ResourceSpans.SelectMany(resource => resource.ScopeSpans).Sum(scope => scope.Spans.Count);
}

sealed record ResourceSpans(Resource Resource, [property: JsonProperty("scope_spans")] IReadOnlyList<ScopeSpans> ScopeSpans);

sealed record ScopeSpans(IReadOnlyList<SpanData> Spans);

/// <summary>Nothing in the SDK records spans, so one carries nothing.</summary>
sealed record SpanData;
