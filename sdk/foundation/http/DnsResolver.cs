using System.Net;
using System.Net.Sockets;

namespace Orvo.Sdk;

/// <summary>Looks a host up ahead of a request. Requests that want the same host at once share the look-up.</summary>
static class DnsResolver
{
    static readonly Lock Gate = new();
    static readonly Dictionary<string, Task<IPAddress[]>> Lookups = [];

    public static async Task Resolve(string host, TimeSpan limit, ILogger logger, CancellationToken cancellation)
    {
        logger.LogTrace($"DNS resolution for {host} started. Timeout: {limit}");
        try
        {
            await Background.Track(LookUp(host).WaitAsync(limit, Clock.Provider, cancellation));
            logger.LogTrace($"DNS resolution for {host} finished.");
        }
        catch (Exception exception) when (exception is TimeoutException or SocketException or ArgumentException)
        {
            string failure = exception is TimeoutException ? "DNS resolution timed out." : "Failed to resolve DNS.";
            throw new HttpRequestExecutionException(failure, HttpRequestFailureCause.ConnectionError, exception);
        }
    }

    static Task<IPAddress[]> LookUp(string host)
    {
        lock (Gate)
        {
            return Lookups.GetValueOrDefault(host) is { IsCompleted: false } running
                ? running
                : Lookups[host] = Dns.GetHostAddressesAsync(host);
        }
    }
}
