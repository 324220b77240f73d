using System.Net;

namespace Orvo.Sdk;

/// <summary>Runs a request with its timeouts and retries, and turns every failure into one kind of exception.</summary>
sealed class HttpRequestRunner<TResponse>(HttpRequestDescription request, Func<HttpResponseMessage, TResponse> read)
    : IHttpRequest<TResponse>
{
    const double BasePauseSeconds = 2, PauseSecondsPerFailure = 1.25;

    public Task<TResponse> ExecuteAsync(CancellationToken cancellation = default) =>
        Background.Run(() => RunWithRetriesAsync(cancellation));

    async Task<TResponse> RunWithRetriesAsync(CancellationToken caller)
    {
        using var total = new CancellationTokenSource(request.TotalTimeout ?? Timeout.InfiniteTimeSpan, Clock.Provider);
        using var overall = CancellationTokenSource.CreateLinkedTokenSource(caller, total.Token);
        HttpResponseMessage? response = null;
        int attempt = 0;
        try
        {
            if (request.DnsTimeout is { } limit)
                await DnsResolver.Resolve(request.Uri.DnsSafeHost, limit, request.Logger, overall.Token);

            byte[]? body = request.EncodeBody();
            while (true)
            {
                bool isLast = ++attempt > request.Retries;
                request.Logger.LogTrace($"HTTP request to {request.Target}. Attempt {attempt} of {request.Retries + 1}");
                try
                {
                    response = await Send(body, overall.Token, caller);
                    if (isLast || response.StatusCode < HttpStatusCode.InternalServerError) break;
                }
                catch (Exception exception) when (!caller.IsCancellationRequested)
                {
                    request.Logger.LogWarning(
                        $"HTTP request to {request.Target} failed. {exception.GetType()}: {exception.Message}");
                    if (isLast) throw;
                }

                await Clock.Delay(TimeSpan.FromSeconds(BasePauseSeconds + PauseSecondsPerFailure * attempt), overall.Token);
            }

            return response.IsSuccessStatusCode ? read(response) : throw Refusal(response.StatusCode);
        }
        catch (Exception exception)
        {
            var failure = HttpRequestExecutionException.From(exception, caller);
            (failure.AttemptsMade, failure.HttpResponseMessage) = (attempt, response);
            throw failure;
        }
    }

    async Task<HttpResponseMessage> Send(byte[]? body, CancellationToken overall, CancellationToken caller)
    {
        using var single = new CancellationTokenSource(request.SingleRequestTimeout, Clock.Provider);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(overall, single.Token);
        using HttpRequestMessage message = request.CreateMessage(body);
        HttpClient client = HttpClientFactory.Instance.CreateClient(request.HttpClientName);
        var metrics = new HttpMetrics(request);
        metrics.RecordRequest(body?.Length ?? 0);
        try
        {
            HttpResponseMessage response = await Background.Track(client.SendAsync(message, either.Token));
            request.Logger.LogTrace($"HTTP response from {request.Target}: {response.StatusCode}");
            metrics.RecordResponse(response);
            return response;
        }
        catch (Exception exception)
        {
            metrics.RecordFailure(HttpRequestExecutionException.From(exception, caller).Cause, exception);
            throw;
        }
    }

    static HttpRequestExecutionException Refusal(HttpStatusCode status) => new(
        $"Response finished with status code other than 2xx. Status code: {(int)status} ({status})",
        HttpRequestFailureCause.NonSuccessStatusCode);
}
