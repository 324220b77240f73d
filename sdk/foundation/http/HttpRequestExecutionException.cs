using System.Net;
using Newtonsoft.Json;

namespace Orvo.Sdk;

public enum HttpRequestFailureCause
{
    Other,
    NonSuccessStatusCode,
    Timeout,
    UnsupportedResponsePayload,
    ConnectionError,
    Cancellation,
}

/// <summary>Every failure of a request.</summary>
public sealed class HttpRequestExecutionException(string failure, HttpRequestFailureCause cause, Exception? inner = null)
    : Exception("Network request failed: " + failure, inner)
{
    public HttpRequestFailureCause Cause => cause;
    public int AttemptsMade { get; internal set; }

    /// <summary>The last response, if any attempt got one.</summary>
    public HttpResponseMessage? HttpResponseMessage { get; internal set; }

    public HttpStatusCode? StatusCode => HttpResponseMessage?.StatusCode;

    /// <summary>The server could not be reached in time, as opposed to answering badly.</summary>
    public bool IsNetworkFailure => Cause is HttpRequestFailureCause.Timeout or HttpRequestFailureCause.ConnectionError;

    internal static HttpRequestExecutionException From(Exception exception, CancellationToken caller) => exception switch
    {
        HttpRequestExecutionException known => known,
        OperationCanceledException when caller.IsCancellationRequested =>
            new("Request was cancelled by the caller.", HttpRequestFailureCause.Cancellation, exception),
        OperationCanceledException => new("Client side timeout.", HttpRequestFailureCause.Timeout, exception),
        HttpRequestException => new(exception.Message, HttpRequestFailureCause.ConnectionError, exception),
        JsonException =>
            new(
                $"Payload deserialization error: {exception.Message}.",
                HttpRequestFailureCause.UnsupportedResponsePayload,
                exception),
        _ => new($"Unexpected error: {exception.GetType()} {exception.Message}", HttpRequestFailureCause.Other, exception),
    };
}
