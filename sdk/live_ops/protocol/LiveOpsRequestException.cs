/*
 * Gives callers one exception type for failed requests, with the cause kept inside and the
 * server's own status and message in the text when its error body could be read.
 */
namespace Orvo.Sdk;

/// <summary>Any failure of a request to the live-ops server.</summary>
public sealed class LiveOpsRequestException : Exception
{
    internal LiveOpsRequestException(Exception cause)
        : base("Internal operation failed.", cause) { }

    internal LiveOpsRequestException(LiveOpsErrorResponse? error, HttpRequestExecutionException cause)
        : base(Describe(error, cause), cause) { }

    /// <summary>
    /// True only for a timeout that the HTTP layer reported as its cause; any other inner exception
    /// gives false.
    /// </summary>
    public bool HttpRequestTimeout => InnerException is HttpRequestExecutionException { Cause: HttpRequestFailureCause.Timeout };

    static string Describe(LiveOpsErrorResponse? error, HttpRequestExecutionException cause) => error is null
        ? $"Server returned code: {cause.StatusCode}."
        : $"Server returned code: {cause.StatusCode}, Status {error.Status} Message: {error.Message}.";
}
