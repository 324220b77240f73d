using System.Net;
using Newtonsoft.Json;

namespace Orvo.Sdk;

public sealed record HttpResponse(HttpStatusCode StatusCode, string Body);

/// <summary>The body is null when the server sent nothing, or the JSON null.</summary>
public sealed record HttpResponse<T>(HttpStatusCode StatusCode, T? Body);

public interface IHttpRequest<TResponse>
{
    /// <summary>Runs off the caller's thread.</summary>
    /// <exception cref="HttpRequestExecutionException">For every failure of the exchange.</exception>
    Task<TResponse> ExecuteAsync(CancellationToken cancellation = default);
}

/// <summary>Where every network request of the SDK starts.</summary>
public static class HttpRequestBuilder
{
    public static RequestBuilder<HttpResponse> Post(string uri) => Post(new Uri(uri));

    public static RequestBuilder<HttpResponse> Post(Uri uri) =>
        new(HttpMethod.Post, uri, (response, _) => new HttpResponse(response.StatusCode, TextOf(response)));

    public static RequestBuilder<HttpResponse<T>> Post<T>(string uri) => Post<T>(new Uri(uri));

    public static RequestBuilder<HttpResponse<T>> Post<T>(Uri uri) => new(HttpMethod.Post, uri, Deserialize<T>);

    public static RequestBuilder<HttpResponseMessage> GetRaw(string uri) => GetRaw(new Uri(uri));

    /// <summary>The response comes with its whole body already in memory.</summary>
    public static RequestBuilder<HttpResponseMessage> GetRaw(Uri uri) => new(HttpMethod.Get, uri, (response, _) => response);

    static HttpResponse<T> Deserialize<T>(HttpResponseMessage response, JsonSerializerSettings settings)
    {
        string type = response.Content.Headers.ContentType?.MediaType ?? "";
        if (!type.EndsWith("json", StringComparison.OrdinalIgnoreCase))
        {
            throw new HttpRequestExecutionException(
                $"Could not find a suitable deserializer for content type '{type}'",
                HttpRequestFailureCause.UnsupportedResponsePayload);
        }

        return new HttpResponse<T>(response.StatusCode, JsonConvert.DeserializeObject<T>(TextOf(response), settings));
    }

    static string TextOf(HttpResponseMessage response)
    {
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return reader.ReadToEnd();
    }
}
