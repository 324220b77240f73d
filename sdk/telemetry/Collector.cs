namespace Orvo.Sdk.OpenTelemetry;

/// <summary>The receiver at the other end of a telemetry output. Nothing sent to it is retried.</summary>
readonly struct Collector(string endpoint, IHttpAuthentication? credentials, ILogger logger)
{
    static readonly TimeSpan SinkTimeout = TimeSpan.FromSeconds(5);

    // Telemetry that measured its own requests would never run out of things to send.
    static readonly HttpRequestMetricsOptions Unmeasured = new() { SendMetrics = false };

    public Task Send(object document, CancellationToken cancellation) => HttpRequestBuilder.Post(endpoint)
        .AddAuthorization(credentials)
        .SetJsonRequestBody(document, OtlpJson.Settings)
        .SetSingleRequestTimeout(SinkTimeout)
        .UseHttpClient("sdk.orvo_open_telemetry")
        .SetMetricsOptions(Unmeasured)
        .SetLogger(logger)
        .Build()
        .ExecuteAsync(cancellation);

    /// <summary>Never fails. Being out of reach is no error; anything else is logged as one, about the subject named.</summary>
    public async Task SendOrDrop(object document, string subject, CancellationToken cancellation)
    {
        try
        {
            await Send(document, cancellation);
        }
        catch (HttpRequestExecutionException failure)
        {
            if (failure.IsNetworkFailure || failure.Cause == HttpRequestFailureCause.Cancellation) return;

            logger.LogError($"HTTP request exception when sinking {subject}.", failure);
        }
        catch (Exception exception)
        {
            logger.LogError($"Exception sinking {subject}.", exception);
        }
    }
}
