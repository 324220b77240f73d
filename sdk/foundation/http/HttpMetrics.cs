namespace Orvo.Sdk;

public sealed record HttpRequestMetricsOptions
{
    public bool SendMetrics { get; init; } = true;
    public bool SendResponseTimeMetric { get; init; } = true;
    public bool SendRequestSizeMetric { get; init; } = true;
    public bool SendResponseSizeMetric { get; init; } = true;
    public IReadOnlyList<IMetricLabel>? CustomLabels { get; init; }
    public bool IncludePathLabel { get; init; } = true;
}

/// <summary>Measures one attempt, from the moment it is created.</summary>
sealed class HttpMetrics(HttpRequestDescription request)
{
    readonly HttpRequestMetricsOptions options = request.MetricsOptions;
    readonly ForegroundOnlyStopwatch stopwatch = ForegroundOnlyStopwatchSource.SharedInstance.StartNew();

    public void RecordRequest(int bytes)
    {
        if (options.SendRequestSizeMetric) Record("sdk.http.request_size", "b", bytes);
    }

    public void RecordResponse(HttpResponseMessage response)
    {
        var status = new StatusCodeLabel((int)response.StatusCode);
        RecordTime(status);
        if (options.SendResponseSizeMetric)
            Record("sdk.http.response_size", "b", response.Content.Headers.ContentLength ?? 0, status);
    }

    public void RecordFailure(HttpRequestFailureCause cause, Exception exception) =>
        RecordTime(new MetricLabel("cause", cause.ToString()), new MetricLabel("exception", exception.GetType().Name));

    void RecordTime(params IMetricLabel[] labels)
    {
        if (options.SendResponseTimeMetric) Record("sdk.http.response_time", "s", stopwatch.Elapsed.TotalSeconds, labels);
    }

    void Record(string name, string unit, double value, params IMetricLabel[] labels)
    {
        if (!options.SendMetrics) return;

        List<IMetricLabel> shared =
            [new MetricLabel("hostname", request.Uri.Host), new MetricLabel("method", request.Method.Method)];
        if (options.IncludePathLabel) shared.Add(new MetricLabel("path", request.Uri.AbsolutePath));
        shared.AddRange(options.CustomLabels ?? []);
        IMetricRecorderFactory.Default.CreateGauge(name, unit, shared).Record(value, labels);
    }

    sealed record StatusCodeLabel(int? IntValue) : IMetricLabel
    {
        public string Name => "status_code";
    }
}
