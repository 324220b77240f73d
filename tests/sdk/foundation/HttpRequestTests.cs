/*
 * Sends requests made by HttpRequestBuilder to a loopback server and checks what arrives, which
 * failures are retried and how the final exception describes them. Elapsed time is read from the
 * test's Clock, and Fail turns a request that must not succeed into its exception.
 */
using System.Net;
using Orvo.Sdk;

namespace Brassline.Tests;

public sealed class HttpRequestTests : EngineTest
{
    [Fact]
    public void ARequestCarriesItsBodyQueryAndCredentials()
    {
        using var server = new LoopbackServer(_ => Reply.Json("""{"answer":42}"""));
        // The address already has a query, so the added parameter must be joined with "&", and the
        // "&" inside its value sent as %26.
        RequestBuilder<HttpResponse<Dictionary<string, int>>> builder =
            HttpRequestBuilder.Post<Dictionary<string, int>>(server.Address + "/p?a=1")
            .AddQueryParam("b", "x&y")
            .AddAuthorization(new BasicHttpAuthentication { Username = "me", Password = "pw" })
            .SetJsonPayload(new { word = "é" })
            .SetCompression()
            .SetDnsTimeout(TimeSpan.FromSeconds(5));

        Assert.Equal(42, Finish(builder.Build().ExecuteAsync()).Body!["answer"]);
        ReceivedRequest sent = Assert.Single(server.Requests);
        Assert.Equal(("/p?a=1&b=x%26y", """{"word":"é"}"""), (sent.Path, sent.Body));
        // The credentials are "me:pw" in Base64. The body compares as plain text above although it
        // was sent with gzip.
        Assert.Equal(("Basic bWU6cHc=", "gzip"), (sent.Headers["Authorization"], sent.Headers["Content-Encoding"]));
        // A builder can be used once: it was built above, so a second Build throws.
        Assert.Throws<InvalidOperationException>(builder.Build);
    }

    /// <summary>
    /// Two retries make three attempts for the 503, with pauses that add up to 7.75 seconds. A 404
    /// or an unreadable 200 ends after one attempt without a pause, and the exception still carries
    /// the status code.
    /// </summary>
    [Theory]
    [InlineData(503, "{}", "application/json", HttpRequestFailureCause.NonSuccessStatusCode, 3, 7.75)]
    [InlineData(404, "{}", "application/json", HttpRequestFailureCause.NonSuccessStatusCode, 1, 0)]
    [InlineData(200, "{", "application/json", HttpRequestFailureCause.UnsupportedResponsePayload, 1, 0)]
    [InlineData(200, "{}", "text/html", HttpRequestFailureCause.UnsupportedResponsePayload, 1, 0)]
    public void OnlyServerErrorsAreRetriedAfterGrowingPauses(
        int status, string body, string type, HttpRequestFailureCause cause, int attempts, double seconds)
    {
        using var server = new LoopbackServer(_ => Reply.Json(body, status) with { ContentType = type });
        DateTime start = Clock.UtcNow;

        var failure = Fail(HttpRequestBuilder.Post<Dictionary<string, int>>(server.Address).SetRetries(2).Build().ExecuteAsync());

        Assert.Equal((cause, attempts, (HttpStatusCode)status), (failure.Cause, failure.AttemptsMade, failure.StatusCode));
        Assert.Equal(attempts, server.Requests.Count);
        Assert.Equal(seconds, (Clock.UtcNow - start).TotalSeconds, tolerance: 0.2);
    }

    [Theory]
    [InlineData(false, HttpRequestFailureCause.Timeout)]
    [InlineData(true, HttpRequestFailureCause.Cancellation)]
    public void TheTotalTimeoutOrTheCallerEndsTheRetries(bool cancel, HttpRequestFailureCause cause)
    {
        // The server fails each time and nine retries are allowed, so only the caller after 1
        // second, or the total timeout after 2, ends the request. Both fall into the first pause,
        // hence one received request.
        using var server = new LoopbackServer(_ => Reply.Empty(500));
        using var caller = new CancellationTokenSource();
        Task request = HttpRequestBuilder.GetRaw(server.Address).SetRetries(9).SetTotalTimeout(TimeSpan.FromSeconds(2))
            .Build().ExecuteAsync(caller.Token);
        Seconds(1);
        if (cancel) caller.Cancel();

        Assert.Equal((cause, 1), (Fail(request).Cause, server.Requests.Count));
    }

    /// <summary>
    /// Assert.Throws accepts only this exact exception type, so a bare cancellation or timeout
    /// exception would fail the test.
    /// </summary>
    HttpRequestExecutionException Fail(Task request) => Assert.Throws<HttpRequestExecutionException>(() => Finish(request));
}
