/*
 * Posts the device's state to the configuration endpoint and downloads raw files from full
 * addresses. GetConfig times the request, turns a failure into a LiveOpsRequestException and
 * reports the outcome through RequestCompleted either way. GetRawCdnFile wraps failures alike but
 * raises no event. Both take the retry count and the timeout of a single attempt from the same
 * LiveOpsClientConfig.
 */
namespace Orvo.Sdk;

/// <summary>How a configuration request went. The error is null if it succeeded.</summary>
public sealed record CompletedRequestInfo(string RequestPath, string UserId, string? Error, TimeSpan Duration);

interface ILiveOpsClient
{
    Task<LiveOpsConfigResponse> GetConfig(PostConfigRequestBody payload, CancellationToken cancellation);

    Task<byte[]> GetRawCdnFile(string cdnFileUrl, CancellationToken cancellation);
}

/// <summary>Talks to the live-ops server. Every failure leaves it as a <see cref="LiveOpsRequestException"/>.</summary>
sealed class LiveOpsClient(LiveOpsClientConfig config, ILogger logger) : ILiveOpsClient
{
    /// <summary>
    /// Raised from the finally block of GetConfig, so handlers run before the caller sees the
    /// result or the exception.
    /// </summary>
    public event Action<CompletedRequestInfo>? RequestCompleted;

    /// <summary>
    /// With a blank host GetConfig can't build its address and fails without sending anything, so
    /// this can be asked first.
    /// </summary>
    public bool HasHost => !string.IsNullOrWhiteSpace(config.LiveOpsHost);

    public async Task<LiveOpsConfigResponse> GetConfig(PostConfigRequestBody payload, CancellationToken cancellation)
    {
        long started = Clock.Provider.GetTimestamp();
        string? error = null;
        logger.LogTrace("Fetching LiveOps config");
        try
        {
            // The request path starts with a slash, so it replaces any path in the host setting: a
            // host ending in "/game" still gives "/api/v4/config".
            var address = new Uri(new Uri(config.LiveOpsHost), config.ConfigRequestPath);
            HttpResponse<LiveOpsConfigResponse> response = await HttpRequestBuilder.Post<LiveOpsConfigResponse>(address)
                .SetRetries(config.RequestRetryCount)
                .SetJsonRequestBody(payload)
                .UseHttpClient("sdk-liveops")
                .SetSingleRequestTimeout(config.SingleRequestTimeout)
                .Build()
                .ExecuteAsync(cancellation);
            // Thrown inside the try, so an empty body is reported and wrapped like any other
            // failure.
            return response.Body ?? throw new InvalidDataException("The response is empty.");
        }
        catch (HttpRequestExecutionException failure)
        {
            // Set before the throw, because the finally block reports it. Reading the error body
            // comes second and can only add detail to the exception.
            error = $"Error code {failure.StatusCode}: {failure.HttpResponseMessage}";
            throw new LiveOpsRequestException(await ReadErrorBody(failure.HttpResponseMessage), failure);
        }
        catch (Exception exception)
        {
            // An OperationCanceledException lands here too, so callers must look at the inner
            // exception to tell a cancellation from a failure.
            error = $"{exception.GetType().Name}: {exception.Message}";
            throw new LiveOpsRequestException(exception);
        }
        finally
        {
            // The time covers the retries and, after an HTTP failure, the reading of the error
            // body.
            TimeSpan duration = Clock.Provider.GetElapsedTime(started);
            TrackRequestCompleted(new CompletedRequestInfo(config.ConfigRequestPath, payload.DeviceId, error, duration));
        }
    }

    public async Task<byte[]> GetRawCdnFile(string cdnFileUrl, CancellationToken cancellation)
    {
        logger.LogTrace("Fetching LiveOps CDN file");
        try
        {
            using HttpResponseMessage response = await HttpRequestBuilder.GetRaw(new Uri(cdnFileUrl))
                .SetRetries(config.RequestRetryCount)
                .SetSingleRequestTimeout(config.SingleRequestTimeout)
                .UseHttpClient("sdk-liveops-cdn")
                .Build()
                .ExecuteAsync(cancellation);
            // Awaited here and not returned as a task, since the response is disposed when the
            // method leaves this block.
            return await response.Content.ReadAsByteArrayAsync(cancellation);
        }
        catch (Exception exception)
        {
            throw new LiveOpsRequestException(exception);
        }
    }

    static async Task<LiveOpsErrorResponse?> ReadErrorBody(HttpResponseMessage? response)
    {
        if (response is null) return null;

        try
        {
            // LiveOpsErrorResponse refuses unknown members, so JSON of some other shape ends in
            // the catch instead of giving an error with empty fields.
            return PlainJson.Read<LiveOpsErrorResponse>(await response.Content.ReadAsStringAsync());
        }
        catch (Exception)
        {
            return null; // The status code has to tell the story alone.
        }
    }

    void TrackRequestCompleted(CompletedRequestInfo info) =>
        RequestCompleted.SafeInvoke(info, logger, "Error while invoking RequestCompleted");
}
