using System.Net;

namespace Orvo.Sdk;

public sealed record HttpClientOptions
{
    /// <summary>Refused: a handler cannot outlive the client that is rotated out. Use <see cref="HandlerFactory"/>.</summary>
    public HttpMessageHandler? Handler { get; init; }

    public Func<HttpMessageHandler>? HandlerFactory { get; init; }
    public TimeSpan ExpireTime { get; init; } = TimeSpan.FromMinutes(15);
    public Dictionary<string, string> Headers { get; init; } = [];
    public TimeSpan? Timeout { get; init; }
}

/// <summary>Keeps one client for each name, and replaces it now and then so that changed addresses are noticed.</summary>
public sealed class HttpClientFactory
{
    readonly Lock gate = new();
    readonly Dictionary<string, ActiveClient> clients = [];
    readonly ILogger logger = LoggerFactory.Create(typeof(HttpClientFactory));

    public static HttpClientFactory Instance { get; } = new();

    /// <summary>The client of that name. Without options, a replacement is made like the client before it.</summary>
    public HttpClient CreateClient(string name, HttpClientOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (options?.Handler is not null)
            throw new ArgumentException("Do not use Handler in HttpClientOptions, as it will cause issues during rotation.");

        lock (gate)
        {
            if (clients.TryGetValue(name, out ActiveClient? held) && SystemTime.UtcNow - held.Created <= held.Options.ExpireTime)
                return held.Client;

            // The old client may still carry a request, so it is left to the collector.
            options ??= held?.Options ?? new HttpClientOptions();
            return (clients[name] = new ActiveClient(Build(options), options, SystemTime.UtcNow)).Client;
        }
    }

    HttpClient Build(HttpClientOptions options)
    {
        HttpMessageHandler handler = options.HandlerFactory?.Invoke()
            ?? new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate };
        var client = new HttpClient(handler) { Timeout = options.Timeout ?? Timeout.InfiniteTimeSpan };
        foreach ((string header, string value) in options.Headers)
        {
            if (!client.DefaultRequestHeaders.TryAddWithoutValidation(header, value))
                logger.LogWarning("Unable to add default header " + header);
        }

        return client;
    }

    sealed record ActiveClient(HttpClient Client, HttpClientOptions Options, DateTime Created);
}
