using System.IO.Compression;
using System.Net.Http.Headers;
using System.Text;

namespace Orvo.Sdk;

public enum HttpCompression { None, Gzip }

/// <summary>Everything about a request, from which each attempt makes its own message.</summary>
sealed record HttpRequestDescription(HttpMethod Method, Uri Uri)
{
    public (string Name, string Value)[] Headers { get; init; } = [];
    public (string Name, string Value)[] QueryParams { get; init; } = [];
    public Func<string>? ContentSource { get; init; }
    public int Retries { get; init; }
    public string HttpClientName { get; init; } = "default";
    public TimeSpan SingleRequestTimeout { get; init; } = TimeSpan.FromSeconds(100);
    public TimeSpan? DnsTimeout { get; init; }
    public TimeSpan? TotalTimeout { get; init; }
    public HttpRequestMetricsOptions MetricsOptions { get; init; } = new();
    public ILogger Logger { get; init; } = LoggerFactory.Create(typeof(HttpRequestBuilder));
    public HttpCompression Compression { get; init; }

    /// <summary>What the log calls the request. It leaves out the query and any credentials.</summary>
    public string Target => Uri.Host + Uri.AbsolutePath;

    public byte[]? EncodeBody()
    {
        if (ContentSource is null) return null;

        byte[] plain = Encoding.UTF8.GetBytes(ContentSource());
        if (Compression == HttpCompression.None) return plain;

        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal)) gzip.Write(plain);
        return packed.ToArray();
    }

    public HttpRequestMessage CreateMessage(byte[]? body)
    {
        var message = new HttpRequestMessage(Method, UriWithQuery());
        foreach ((string name, string value) in Headers) message.Headers.TryAddWithoutValidation(name, value);
        if (body is null) return message;

        message.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        if (Compression == HttpCompression.Gzip) message.Content.Headers.ContentEncoding.Add("gzip");
        return message;
    }

    Uri UriWithQuery()
    {
        if (QueryParams.Length == 0) return Uri;

        IEnumerable<string> added =
            QueryParams.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}");
        return new UriBuilder(Uri) { Query = string.Join('&', added.Prepend(Uri.Query)).TrimStart('?', '&') }.Uri;
    }
}
